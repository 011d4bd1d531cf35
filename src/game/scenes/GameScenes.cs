namespace Marrowdeen;

/// <summary>The game's scenes by name, as a host hands them to the engine.</summary>
public static class GameScenes
{
    public const string Opening = "Opening", Logo = "logo", Game = "Threematch", Editor = "EditorMode";

    public static IReadOnlyDictionary<string, Action<Node>> All { get; } = new Dictionary<string, Action<Node>>
    {
        [Opening] = root => root.Child<GoogleLogo>(),
        [Logo] = root => root.Child<Splash>(),
        [Game] = GameScene.Build,
        [Editor] = EditorScene.Build,
    };
}
