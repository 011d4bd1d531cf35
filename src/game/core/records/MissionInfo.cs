namespace Marrowdeen;

/// <summary>One goal of a stage.</summary>
public sealed class MissionInfo
{
    public MissionType type;
    public MissionKind kind;
    public int count;

    public void Copy(MissionInfo info) => (type, kind, count) = (info.type, info.kind, info.count);
}

/// <summary>The groups of goals. A stage switches each group on with a flag of its own.</summary>
public enum MissionType { OrderN, OrderS, Wafer, Food, Bear, IceCream, Jam }

/// <summary>What a goal counts.</summary>
public enum MissionKind
{
    None,
    Red, Yellow, Green, Blue, Purple, Orange,
    Donut, Spiral, Bread, LollyCage, IceCage, Cracker, Bottle, S_Tree,
    Line, Line_Line,
    Cross, Cross_Line, Cross_Cross,
    Bomb, Bomb_Line, Bomb_Cross, Bomb_Bomb,
    Rainbow, Rainbow_Line, Rainbow_Cross, Rainbow_Bomb, Rainbow_Rainbow,
    TimeBomb,
    Wafer,
    StrawberryCake, ChocolatePiece, MintCake, Parfait, WhiteCake, Hamburger,
    Bear,
    IceCream,
    Jam,
}
