namespace Marrowdeen;

// UNBUILT
public sealed partial class GameinfoPop : NormalPop
{
}
