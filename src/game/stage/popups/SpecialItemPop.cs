namespace Marrowdeen;

// UNBUILT
public sealed partial class SpecialItemPop : NormalPop
{
}
