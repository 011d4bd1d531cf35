namespace Marrowdeen;

// UNBUILT
public sealed partial class GameOverPop : NormalPop
{
}
