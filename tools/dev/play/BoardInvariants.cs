namespace Marrowdeen.Dev;

/// <summary>What must hold whenever the board waits for a move. Each fault is named with its cell.</summary>
public static class BoardInvariants
{
    const float Slack = 0.001f;

    static string Why(Item piece) =>
        !piece.Node.ActiveInHierarchy ? "its node is hidden" : !piece.m_SpriteRender.Node.Active ? "its picture is hidden" : $"it has no picture {piece.m_SpriteRender.Name}";

    /// <summary>
    /// A neighbour that feeds the cell straight and holds a piece free to fall: gravity takes it on every pass, so
    /// the board can't be at rest with it there. Warps carry pieces past their neighbours, so they are left out.
    /// </summary>
    static Board? FeederThatCouldPass(Board cell) =>
        cell.m_IsWarpOutBoard ? null : cell.Drops.FirstOrDefault(feeder => feeder is { IsNowItemDrop: true, m_IsWarpInBoard: false, m_DefaultPanel: not null });

    /// <summary>A cell that a burst, a layer's hits or a falling piece still keeps from rest.</summary>
    public static bool IsBusy(Board cell) => cell.m_ItemBrusting || cell.m_PanelBrusting || cell.m_PanelBrusting_Ctn != 0 || cell.m_DropAnim;

    public static List<string> Faults(MatchManager match, bool everyCellFilled = true)
    {
        var faults = new List<string>();
        var onBoard = new Dictionary<Item, Board>();
        foreach (var cell in match.m_ListBoard)
        {
            if (IsBusy(cell))
                faults.Add($"{cell} is busy");
            if (everyCellFilled && cell.IsNowItemEmpty)
                faults.Add($"{cell} waits for a piece");
            else if (cell.IsNowItemEmpty && FeederThatCouldPass(cell) is { } feeder)
                faults.Add($"{cell} waits for the piece that {feeder} could pass on");
            if (cell.m_Item is not { } piece)
                continue;
            if (!onBoard.TryAdd(piece, cell))
                faults.Add($"{cell} and {onBoard[piece]} hold the same piece");
            if (piece.m_Board != cell)
                faults.Add($"the piece of {cell} thinks it is on {piece.m_Board}");
            if (!piece.Node.ActiveInHierarchy || !piece.m_SpriteRender.Node.Active || piece.m_SpriteRender.Picture is null)
                faults.Add($"the {piece.m_ItemType} piece of {cell} is not shown ({Why(piece)})");
            // A time bomb near zero pulses after every move, also while the board already waits.
            var pulsing = piece is TimeBombItem { m_TimeBombCnt: <= TimeBombItem.WarningCount };
            if (Vec2.Distance(piece.Position.XY, cell.GetBoardPos().XY) > Slack || (!pulsing && Math.Abs(piece.Node.Zoom - 1) > Slack))
                faults.Add($"the {piece.m_ItemType} piece of {cell} is drawn at {piece.Position} x{piece.Node.Zoom}");
            if (cell.IsNowItemMatch && cell.IsInLine())
                faults.Add($"{cell} stands in an unburst line");
        }

        foreach (var piece in match.GameField.FindAll<Item>().Where(piece => piece.Node.ActiveInHierarchy && !onBoard.ContainsKey(piece)))
            faults.Add($"a {piece.m_ItemType} piece is shown on no cell, at {piece.Position}");

        (string Name, int Live, Func<Item, bool> Is)[] counted =
        [
            ("donuts", DonutItem.m_Count, piece => piece is DonutItem),
            ("spirals", SpiralItem.m_Count, piece => piece is SpiralItem),
            ("bears", JellyBearItem.m_Count, piece => piece is JellyBearItem),
            ("time bombs", TimeBombItem.m_Count, piece => piece is TimeBombItem),
            ("mysteries", MysteryItem.m_Count, piece => piece is MysteryItem),
            ("chameleons", ChameleonItem.m_Count, piece => piece is ChameleonItem),
            ("keys", KeyItem.m_Count, piece => piece is KeyItem),
            ("food", FoodItem.m_Count, piece => piece is FoodItem),
        ];
        foreach (var (name, live, isKind) in counted)
        {
            var seen = onBoard.Keys.Count(isKind);
            if (live != seen)
                faults.Add($"{live} {name} are counted, {seen} are on the board");
        }
        return faults;
    }
}
