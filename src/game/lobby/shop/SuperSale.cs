namespace Marrowdeen;

// UNBUILT
public sealed partial class SuperSale : NormalPop
{
}
