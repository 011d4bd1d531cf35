namespace Marrowdeen;

/// <summary>
/// One stage as its file holds it; the fields' names and order are the file format. Cells are numbered
/// x + 9 × y from the top left. A member missing from the file keeps the value given here.
/// </summary>
public sealed class Stage
{
    public const int Side = 9, CellCount = Side * Side, ColorCount = 6, JewelCount = 4;

    /// <summary>For each cell the sides it may be fed from, the usual one first. Read only with <see cref="isUseGravity"/>.</summary>
    public List<DROP_DIR[]> DropDirs = [];

    public bool isUseGravity;
    public Pannels[] panels = [.. Enumerable.Range(0, CellCount).Select(_ => new Pannels())];
    public ItemType[] items = new ItemType[CellCount];
    public ColorType[] colors = new ColorType[CellCount];

    /// <summary>The cells whose pieces pulse when the stage starts.</summary>
    public List<int> focus = [];

    // The columns in which each kind of piece may enter.
    public bool[] defaultSpawnLine = new bool[Side];
    public bool[] foodSpawnLine = new bool[Side];
    public bool[] SpiralSpawnLine = new bool[Side];
    public bool[] DonutSpawnLine = new bool[Side];
    public bool[] TimeBombSpawnLine = new bool[Side];
    public bool[] MysterySpawnLine = new bool[Side];
    public bool[] ChameleonSpawnLine = new bool[Side];
    public bool[] KeySpawnLine = new bool[Side];

    // The same by row, for stages with their own gravity.
    public bool[] defaultSpawnLineY = Filled(true, Side);
    public bool[] foodSpawnLineY = Filled(true, Side);
    public bool[] SpiralSpawnLineY = Filled(true, Side);
    public bool[] DonutSpawnLineY = Filled(true, Side);
    public bool[] TimeBombSpawnLineY = Filled(true, Side);
    public bool[] MysterySpawnLineY = Filled(true, Side);
    public bool[] ChameleonSpawnLineY = Filled(true, Side);
    public bool[] KeySpawnLineY = Filled(true, Side);

    /// <summary>Which colours are in play, from red to orange.</summary>
    public bool[] appearColor = new bool[ColorCount];

    public long scoreStar1, scoreStar2, scoreStar3;
    public int limit_Move;

    public MissionType missionType;
    public bool isOrderNMission, isOrderSMission, isWaferMission, isFoodMission, isBearMission, isIceCreamMission, isJamMission;
    public List<MissionInfo> missionInfo = [];

    // Spawn quotas: the fewest and most on the board, the moves between two windows, and the spawns in each.
    public int food_MaxExist, food_Interval, food_SpawnCnt;
    public int Spiral_MinExist, Spiral_MaxExist, Spiral_Interval, Spiral_SpawnCnt;
    public int Donut_MinExist, Donut_MaxExist, Donut_Interval, Donut_SpawnCnt;
    public int TimeBomb_MinExist, TimeBomb_MaxExist, TimeBomb_Interval, TimeBomb_SpawnCnt, TimeBomb_FirstCount = 15;
    public int Bear_MaxExist, Bear_Interval;
    public int IceCream_Interval = 1, IceCreamCreator_Interval = 1;
    public MysterySettingType Mystery_SettingType;
    public int Mystery_MinExist, Mystery_MaxExist, Mystery_Interval, Mystery_SpawnCnt;
    public int Chameleon_MinExist, Chameleon_MaxExist, Chameleon_Interval, Chameleon_SpawnCnt;
    public int Key_MinExist, Key_MaxExist, Key_Interval, Key_SpawnCnt;

    public S_TreeSettingType S_Tree_SettingType;
    public ItemType[] JewelTreeItem = Filled(ItemType.Line_X, JewelCount);
    public ColorType[] JewelTreeItemColor = Filled(ColorType.Rnd, JewelCount);

    /// <summary>Feeds every cell from above, in place of any sides that the file listed.</summary>
    public void CreateGravity() => DropDirs = [.. Enumerable.Range(0, CellCount).Select(_ => new[] { DROP_DIR.U })];

    static T[] Filled<T>(T value, int count) => [.. Enumerable.Repeat(value, count)];
}
