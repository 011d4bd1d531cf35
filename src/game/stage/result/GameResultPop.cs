namespace Marrowdeen;

// UNBUILT
public sealed partial class GameResultPop : NormalPop
{
    public void playbuttondisplay() { }
}
