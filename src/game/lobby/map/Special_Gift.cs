namespace Marrowdeen;

// UNBUILT
public sealed partial class Special_Gift : NormalPop
{
}
