namespace Marrowdeen;

/// <summary>The kinds of piece. The numbers are part of the stage file format.</summary>
public enum ItemType
{
    None = -1,
    Normal, Line_X, Line_Y, Line_C, Bomb, Rainbow, Butterfly, CondItem_Last,
    Donut = 20, Spiral, JellyBear, TimeBomb,
    Mystery = 30, Chameleon,
    JellyMon = 35, Ghost,
    Key = 40,
    BonusCross = 90, BonusBomb,
    Misson_Food1 = 100, Misson_Food2, Misson_Food3, Misson_Food4, Misson_Food5, Misson_Food6,
}

/// <summary>A piece's colour. <see cref="Rnd"/> is one of the colours in play, drawn when the piece is made.</summary>
public enum ColorType { None, RED, YELLOW, GREEN, BLUE, PURPLE, ORANGE, Rnd }

/// <summary>The kinds of layer. Negative kinds are drawn in front of the piece.</summary>
public enum PanelType
{
    Default_Full = 100,
    Default_Empty = 101,
    Creator_Empty = 90,
    Jam = 81,
    Wafer_floor = 80,
    JewelTree_A = 32, JewelTree_B, JewelTree_C, JewelTree_D,
    Ring = 31,
    MagicColor = 30,
    S_Tree = 29,
    Cracker = 28,
    Cake_A = 24, Cake_B, Cake_C, Cake_D,
    ConveyerBelt = 23,
    IceCream_Block = 22,
    IceCream_Creator = 21,
    Bread_Block = 20,
    Fixed_Block = 19,
    Lolly_Cage = -10,
    Ice_Cage = -11,
    Bottle_Cage = -12,
    Creator_Food = -20,
    Creator_Sprial = -21,
    Creator_TimeBomb = -22,
    Creator_Food_Sprial = -23,
    Creator_Food_TimeBomb = -24,
    Creator_Sprial_TimeBomb = -25,
    Creator_Key = -26,
    Creator_Key_Food = -27,
    Creator_Key_TimeBomb = -28,
    Warp_In = -30,
    Warp_Out = -31,
    FoodArrive = -32,
    JellyBearStart = -33,
}

/// <summary>The side a cell is fed from. <see cref="List"/> marks a cell that takes its sides in turn.</summary>
public enum DROP_DIR { U, D, L, R, List }

/// <summary>The eight neighbours of a cell.</summary>
public enum SQR_DIR { NONE, TOP, BOTTOM, LEFT, RIGHT, TOPRIGHT, TOPLEFT, BOTTOMLEFT, BOTTOMRIGHT }
