namespace Marrowdeen;

/// <summary>
/// One cell of the 9 × 9 field: at most one piece, a floor, a stack of layers (the last on top), the sides it is fed
/// from, the marks of the special cells, and the busy flags that tell the turn when the board has settled. The 81 cells
/// live as long as the game scene and are laid out again for every stage.
/// </summary>
public sealed partial class Board : Component, IKeptBetweenStages
{
    /// <summary>The width and height of a cell in world units.</summary>
    public const float Size = 0.72f;

    static readonly SceneStatic<List<Board>> magicColorBoards = new(null!);
    static readonly SceneStatic<List<BottleCagePanel>> bottlePanels = new(null!);
    static readonly SceneStatic<List<RingPanel>> ringPanels = new(null!);
    static readonly SceneStatic<List<Panel>> warpPanels = new(null!), foodExitPanels = new(null!), bearStartPanels = new(null!);
    static readonly SceneStatic<List<ConveyerBeltPanel>> beltPanels = new(null!);
    static readonly SceneStatic<int> warpCount = new();
    static readonly SceneStatic<bool> tutorialSeed = new();
    static readonly SceneStatic<List<ColorType>> seeds = new(null!);

    public MatchManager MatchMgr => MatchManager.Instance;
    public ItemManager ItemMgr => ItemManager.Instance;

    public int X { get; private set; }
    public int Y { get; private set; }
    public int Index => X + Stage.Side * Y;
    public Stage m_CSD = null!;

    /// <summary>The floor, kept apart from the stack. None on a hole or a creator.</summary>
    public Panel? m_DefaultPanel;

    public readonly List<Panel> m_ListPanel = [];
    public Item? m_Item;

    public static List<Board> m_ListMagicColorBoard => magicColorBoards.Value ??= [];
    public static List<BottleCagePanel> m_ListBottlePanel => bottlePanels.Value ??= [];
    public static List<RingPanel> m_ListRingPanel => ringPanels.Value ??= [];
    public static ref int m_WarpCount => ref warpCount.Value;
    public static List<Panel> m_ListWarpPanel => warpPanels.Value ??= [];
    public static List<Panel> m_ListFoodArvPanel => foodExitPanels.Value ??= [];
    public static List<Panel> m_ListBearStartPanel => bearStartPanels.Value ??= [];
    public static List<ConveyerBeltPanel> m_ListConveyerBeltPanel => beltPanels.Value ??= [];

    // Creators: a plain one spawns what the top of a chain would; the others their own kinds first.
    public bool m_IsCreatorEmpty;
    public bool m_IsCreatorFood, m_IsCreatorSprial, m_IsCreatorTimeBomb, m_IsCreatorFoodSprial, m_IsCreatorFoodTimeBomb;
    public bool m_IsCreatorSprialTimeBomb, m_IsCreatorKey, m_IsCreatorKeyFood, m_IsCreatorKeyTimeBomb;

    public bool m_IsWarpInBoard, m_IsWarpOutBoard;
    public Board? m_WarpOutBoard, m_WarpInBoard;
    public bool m_IsConveyerBeltBoard, m_IsCakeBoard, m_IsJamBoard, m_IsRingBoard;

    /// <summary>What the piece turns into when its burst completes; <see cref="ItemType.None"/> empties the cell.</summary>
    public ItemType m_NextItemType = ItemType.None;

    // Busy: the piece bursts or is taken; a layer hit is starting; layer hits are outstanding; a piece moves in.
    public bool m_ItemBrusting, m_PanelBrusting;
    public int m_PanelBrusting_Ctn;
    public bool m_DropAnim;

    /// <summary>The matching step must look at this cell again.</summary>
    public bool m_MatchingCheck;

    /// <summary>The cell belongs to a group chosen in this frame's matching pass.</summary>
    public bool m_isMatchBrust;

    /// <summary>The piece a conveyor-belt move carries for this cell.</summary>
    public Item? CoveyerItem;

    public bool isListDrop;
    public readonly List<DROP_DIR> PossibleDrop_Dirs = [];
    public int SeleteDropIndex;

    /// <summary>The next top spawns take their colours from <see cref="List_Seed"/>, first entry first.</summary>
    public static bool isTutorialSeed { get => tutorialSeed.Value; set => tutorialSeed.Value = value; }

    public static List<ColorType> List_Seed => seeds.Value ??= [];

    public GravityDisplayer? m_GravityDisplayer;

    // What the last gravity pass found here.
    public Board? _drop;
    public bool IsCrtItemExist, IsTopDropPossible = true;
    public Board? Side;
    public SQR_DIR Side_Dir = SQR_DIR.TOPLEFT;

    public readonly List<Board> List_Around = [];

    // The score popup: one per burst of the cell, showing the sum of its piece and its layer.
    public bool ScoreShowing;
    public int m_BrustScore;
    public bool m_ItemScoreDelay, m_PanelScoreDelay;

    // A cell keeps its place in the field for the whole scene, so its neighbours are found once.
    Board?[]? neighbours;

    public Board? Top => Neighbour(0, -1);
    public Board? Bottom => Neighbour(0, 1);
    public Board? Left => Neighbour(-1, 0);
    public Board? Right => Neighbour(1, 0);
    public Board? TopLeft => Neighbour(-1, -1);
    public Board? TopRight => Neighbour(1, -1);
    public Board? BottomLeft => Neighbour(-1, 1);
    public Board? BottomRight => Neighbour(1, 1);

    Board? Neighbour(int dx, int dy)
    {
        if (neighbours is null)
        {
            var field = MatchMgr;
            neighbours = new Board?[9];
            for (var i = 0; i < 9; i++)
                neighbours[i] = field.GetBoard(X + i % 3 - 1, Y + i / 3 - 1);
        }
        return neighbours[dx + 1 + 3 * (dy + 1)];
    }

    public Board? this[DROP_DIR dir] => dir switch
    {
        DROP_DIR.U => Top,
        DROP_DIR.D => Bottom,
        DROP_DIR.L => Left,
        DROP_DIR.R => Right,
        _ => null,
    };

    public Board? this[SQR_DIR dir] => dir switch
    {
        SQR_DIR.TOP => Top,
        SQR_DIR.BOTTOM => Bottom,
        SQR_DIR.LEFT => Left,
        SQR_DIR.RIGHT => Right,
        SQR_DIR.TOPRIGHT => TopRight,
        SQR_DIR.TOPLEFT => TopLeft,
        SQR_DIR.BOTTOMLEFT => BottomLeft,
        SQR_DIR.BOTTOMRIGHT => BottomRight,
        _ => null,
    };

    /// <summary>0 top, 1 bottom, 2 right, 3 left: unlike <see cref="DROP_DIR"/>, where 2 is left.</summary>
    public Board? this[int side] => side switch
    {
        0 => Top,
        1 => Bottom,
        2 => Right,
        3 => Left,
        _ => null,
    };

    public bool Equals(Board? bd) => bd is not null && bd.X == X && bd.Y == Y;

    public Vec3 GetBoardPos() => Position;

    public override string ToString() => $"cell ({X}, {Y})";

    /// <summary>The depth of a layer kind: behind the piece for positive kinds, in front for the others.</summary>
    public static float LayerDepth(PanelType type) => (int)type > 0 ? (int)type / 100f : (int)type / 100f - 0.5f;
}
