namespace Marrowdeen.Tests;

/// <summary>
/// The whole game on a stage of our own: a full 9 × 9 board of four colours with no match on it, fed from the top,
/// with special pieces placed where a test asks. It notes the frame in which each cell is first hit.
/// </summary>
public sealed class AbilityBoard : IDisposable
{
    public const int Red = 1, Yellow = 2, Green = 3, Blue = 4;

    readonly Dictionary<Board, long> firstHit = [];
    long start;

    public AbilityBoard(Action<Stage>? arrange = null, long seed = 1)
    {
        Game = new GameDriver { Seed = seed };
        Game.Launch(new Progress { StagesCleared = 3 });
        Game.AwaitNoPopup();

        var stage = new Stage { limit_Move = 30, isUseGravity = false, appearColor = [true, true, true, true, false, false] };
        stage.missionInfo.Add(new MissionInfo { type = MissionType.OrderN, kind = MissionKind.Red, count = 200 });
        stage.defaultSpawnLine = [.. Enumerable.Repeat(true, Stage.Side)];
        for (var i = 0; i < Stage.CellCount; i++)
        {
            stage.panels[i].listinfo.Add(new PanelData { paneltype = PanelType.Default_Full, defence = 1 });
            (stage.items[i], stage.colors[i]) = (ItemType.Normal, Plain(i % Stage.Side, i / Stage.Side));
        }
        arrange?.Invoke(stage);

        GameManager.Instance.SetGameState(GAMESTATE.ThreeMatch);
        Match.StartGame(stage);
        Game.Step(2);
        while (Popup_Manager.INSTANCE.Top is not null)
            Popup_Manager.INSTANCE.Popup_Pop();
        Match.SetMatchState(MatchState.Playing);
        Game.StepUntil(() => Match.m_StepType == StepType.Wait, 10);
    }

    public GameDriver Game { get; }
    public MatchManager Match => MatchManager.Instance;
    public AbilityManager Abilities => AbilityManager.Instance;

    /// <summary>A colour for every cell that makes no line of three anywhere.</summary>
    public static ColorType Plain(int x, int y) => (ColorType)(1 + (x + 2 * y) % 4);

    public static void Place(Stage stage, int x, int y, ItemType type, ColorType color) =>
        (stage.items[x + Stage.Side * y], stage.colors[x + Stage.Side * y]) = (type, color);

    public Board Cell(int x, int y) => Match.GetBoard(x, y)!;

    public bool Settled => Match.m_ListBoard.TrueForAll(cell => !cell.m_ItemBrusting && !cell.m_DropAnim && cell.m_PanelBrusting_Ctn < 1);

    /// <summary>Starts noting hits from now; t = 0 is this frame.</summary>
    public void Watch()
    {
        firstHit.Clear();
        start = Time.Frame;
        Note();
    }

    /// <summary>Steps the game, noting every cell whose piece begins to burst.</summary>
    public void Step(float seconds)
    {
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

    void Note()
    {
        foreach (var cell in Match.m_ListBoard)
        {
            if (cell.m_ItemBrusting && !firstHit.ContainsKey(cell))
                firstHit[cell] = Time.Frame;
        }
    }
}
