namespace Marrowdeen;

// UNBUILT
public sealed partial class OptionPop : NormalPop
{
}
