namespace Marrowdeen;

// UNBUILT
public sealed partial class Rate : NormalPop
{
}
