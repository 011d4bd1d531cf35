namespace Marrowdeen;

// UNBUILT
public sealed partial class Game_Center : NormalPop
{
}
