namespace Marrowdeen;

/// <summary>The designers' flag in the game scene: the stage label shows the moves left when bonus time starts.</summary>
public sealed class Cheat : Component
{
    public bool ShowLeftMove = Settings.Current.ShowLeftMove;

    public static Cheat? Instance => Scene.Find<Cheat>();
}
