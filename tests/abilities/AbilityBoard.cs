namespace Marrowdeen.Tests;

/// <summary>
/// The whole game on a stage of our own: a full 9 × 9 board of four colours with no match on it, fed from the top,
/// with special pieces placed where a test asks. It notes the frame in which each cell is first hit.
/// </summary>
public sealed class AbilityBoard : IDisposable
{
    readonly Dictionary<Board, long> firstHit = [];
    readonly Dictionary<Item, Board> homes = [];
    long start;

    public AbilityBoard(Action<Stage>? arrange = null, long seed = 1)
    {
        Game = new GameDriver { Seed = seed };
        var stage = GameDriver.PlainStage();
        arrange?.Invoke(stage);
        Game.PlayExactly(stage);
    }

    public GameDriver Game { get; }
    public MatchManager Match => MatchManager.Instance;
    public AbilityManager Abilities => AbilityManager.Instance;

    /// <summary>A colour for every cell that makes no line of three anywhere.</summary>
    public static ColorType Plain(int x, int y) => GameDriver.PlainColour(x, y);

    public static void Place(Stage stage, int x, int y, ItemType type, ColorType color) =>
        (stage.items[x + Stage.Side * y], stage.colors[x + Stage.Side * y]) = (type, color);

    public Board Cell(int x, int y) => Match.GetBoard(x, y)!;

    public bool Settled => Game.IsSettled;

    /// <summary>Starts noting hits from now; t = 0 is this frame.</summary>
    public void Watch()
    {
        firstHit.Clear();
        homes.Clear();
        foreach (var cell in Match.m_ListBoard)
        {
            if (cell.m_Item is { } piece)
                homes[piece] = cell;
        }
        start = Time.Frame;
        Note();
    }

    /// <summary>Swaps two neighbours with the finger, as a player does, and watches from the frame the pieces meet.</summary>
    public void Swap((int X, int Y) pressed, (int X, int Y) entered)
    {
        var (from, to) = (Cell(pressed.X, pressed.Y).m_Item!.Node.ScreenPosition, Cell(entered.X, entered.Y).m_Item!.Node.ScreenPosition);
        Game.Send(new InputEvent.PointerDown(from));
        Game.Send(new InputEvent.PointerMoved(to));
        Watch();
        Game.Send(new InputEvent.PointerUp(to));
        Note();
    }

    /// <summary>Steps the game, noting every cell whose piece begins to burst.</summary>
    public void Step(float seconds)
    {
        Note();
        for (var frames = (int)MathF.Round(seconds * Engine.FramesPerSecond); frames > 0; frames--)
        {
            Game.Step();
            Note();
        }
    }

    /// <summary>The frame of each cell's first hit since <see cref="Watch"/>, counted from it.</summary>
    public IReadOnlyDictionary<(int X, int Y), long> Hits => firstHit.ToDictionary(hit => (hit.Key.X, hit.Key.Y), hit => hit.Value - start);

    public HashSet<(int X, int Y)> HitCells => [.. Hits.Keys];

    public void Dispose() => Game.Dispose();

    // Only the pieces that stood on the board when watching began count, where they stood: what falls in later and
    // matches by chance is no part of the ability.
    void Note()
    {
        foreach (var cell in Match.m_ListBoard)
        {
            if (cell.m_ItemBrusting && cell.m_Item is { } piece && homes.TryGetValue(piece, out var home) && !firstHit.ContainsKey(home))
                firstHit[home] = Time.Frame;
        }
    }
}
