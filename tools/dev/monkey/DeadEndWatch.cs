namespace Marrowdeen.Dev;

/// <summary>
/// Looks at the game now and then, as a player glancing at the screen would, and tells a dead end: nothing to press, a
/// touch lock that never lifts, or a screen that no press, drag or key has changed for minutes. It also notes every
/// screen and popup it has seen.
/// </summary>
public sealed class DeadEndWatch
{
    /// <summary>How often it looks; finding what can be pressed is slow on the map's long list.</summary>
    public const int LookEveryFrames = 120;

    /// <summary>How long the game may offer nothing to press, or keep input locked, before that counts as a dead end.</summary>
    const int NothingToPressFrames = 60 * Engine.FramesPerSecond, TouchLockFrames = 60 * Engine.FramesPerSecond;

    /// <summary>How long the screen may stay the same under random input. A healthy screen answers the back key at least.</summary>
    const int UnchangedFrames = 5 * 60 * Engine.FramesPerSecond;

    /// <summary>A frame so long before any other that the next call looks, and starts the clocks afresh.</summary>
    const long NeverLooked = long.MinValue / 2;

    long lastLook = NeverLooked, lastPressable, lastTouch, lastChange;
    string lastSight = "";

    readonly HashSet<string> reached = [];

    public IReadOnlySet<string> Reached => reached;

    /// <summary>The screen positions of what could be pressed, as of the last look.</summary>
    public List<Vec2> Targets { get; private set; } = [];

    /// <summary>Whether the last call looked afresh.</summary>
    public bool Looked { get; private set; }

    public static string PopupName(int index) => $"popup {index}";

    /// <summary>A restart is a change, and the clocks of the new game start again.</summary>
    public void Restarted() => lastLook = NeverLooked;

    /// <summary>Looks if it is time to, and describes the dead end if the game is in one.</summary>
    public string? Look(GameDriver game, long frame)
    {
        Looked = frame - lastLook >= LookEveryFrames;
        if (!Looked)
            return null;
        if (lastLook < 0)
            (lastPressable, lastTouch, lastChange) = (frame, frame, frame);
        lastLook = frame;

        Targets = [.. game.Reachable().Select(area => area.Node.ScreenPosition)];
        var place = Place(game);
        var popups = Note(game);
        var where = $"on {place}, popups [{string.Join(", ", popups)}]";

        if (Targets.Count > 0)
            lastPressable = frame;
        else if (frame - lastPressable > NothingToPressFrames)
            return $"nothing to press {where}";

        if (Scene.Find<GameManager>() is not { m_isTouch: false })
            lastTouch = frame;
        else if (frame - lastTouch > TouchLockFrames)
            return $"input has been locked for {(frame - lastTouch) / Engine.FramesPerSecond} s {where}";

        var sight = Sight(game, place, popups);
        if (sight != lastSight)
            (lastSight, lastChange) = (sight, frame);
        else if (frame - lastChange > UnchangedFrames)
            return $"nothing has changed for {(frame - lastChange) / Engine.FramesPerSecond} s of random input {where}";
        return null;
    }

    /// <summary>
    /// Notes the screen and the popups open, which is quick enough for every step: a popup that a press closes soon
    /// after it opened would slip between two looks.
    /// </summary>
    public IReadOnlyList<int> Note(GameDriver game)
    {
        reached.Add(Place(game));
        var popups = Scene.Find<Popup_Manager>()?.popup_stack ?? [];
        foreach (var popup in popups)
            reached.Add(PopupName(popup));
        return popups;
    }

    /// <summary>The screen of the game, or the editor.</summary>
    static string Place(GameDriver game) =>
        Scene.Find<GameManager>() is { } manager && game.Engine.Scene.Name == GameScenes.Game ? manager.GetGameState().ToString() : game.Engine.Scene.Name;

    /// <summary>
    /// What a player would notice change: the screen, the popups, what can be pressed and where, every text and every
    /// picture shown. Where things drift (clouds, flyers) is left out, so that decoration does not pass for an answer.
    /// </summary>
    static string Sight(GameDriver game, string place, IReadOnlyList<int> popups)
    {
        var hash = new HashCode();
        hash.Add(place);
        foreach (var popup in popups)
            hash.Add(popup);
        foreach (var area in game.Reachable())
            hash.Add((area.Node.Name, (int)area.Node.ScreenPosition.X / 10, (int)area.Node.ScreenPosition.Y / 10));
        var roots = new[] { game.Engine.Scene.Root, game.Engine.Overlay };
        foreach (var label in roots.SelectMany(root => root.FindAll<Label>()).Where(label => label.Node.ActiveInHierarchy))
            hash.Add(label.Text);
        foreach (var sprite in roots.SelectMany(root => root.FindAll<Sprite>()).Where(sprite => sprite.Node.ActiveInHierarchy))
            hash.Add(sprite.Name);
        return $"{place}:{hash.ToHashCode()}";
    }
}
