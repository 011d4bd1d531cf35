namespace Marrowdeen.Dev;

/// <summary>
/// What a skilled player reads off the board before a swap: the cells the move's lines clear, the cells the specials
/// in them sweep, the neighbours those bursts hit from beside, the goal pieces that drop because cells below them
/// empty, and the jam the lines spread; each weighed by the goals still open. It reads only what is on screen.
/// </summary>
static class MoveReading
{
    /// <summary>The worth of one unit a goal still asks for, against the 5 to 40 of a line's shape.</summary>
    const float Unit = 15;

    /// <summary>What breaking an obstacle is worth once its goal is met: it still opens the board a little.</summary>
    const float Leftover = 0.5f;

    static MissionManager Goals => MissionManager.Instance;

    static float Wanted(MissionKind kind) => Goals.GetMissionLeftCnt(MissionType.OrderN, kind) > 0 ? Unit : Leftover;

    /// <summary>
    /// What a swap bursts at once: one of its lines, with the lines' colour, or the area of a combination, with none;
    /// and whether it starts on jam, which it then spreads.
    /// </summary>
    public readonly record struct Burst(List<Board> Cells, ColorType Color, bool Jam);

    /// <summary>The goal worth of the cells the swap's bursts clear, and of all that follows from them.</summary>
    public static float Hits(IEnumerable<Burst> groups)
    {
        var direct = new Dictionary<Board, ColorType>();
        var jamSources = new List<List<Board>>();
        foreach (var (cells, color, jam) in groups)
        {
            foreach (var cell in cells)
                direct.TryAdd(cell, color == ColorType.None ? cell.m_Item?.m_Color ?? ColorType.None : color);
            if (jam)
                jamSources.Add(cells);
        }

        // Specials in the lines fire, and those their sweeps reach fire in turn.
        var fired = new Queue<Board>(direct.Keys.Where(IsSweeping));
        var seen = new HashSet<Board>(fired);
        while (fired.TryDequeue(out var special))
        {
            var swept = Sweep(special);
            if (special.m_IsJamBoard)
                jamSources.Add(swept);
            foreach (var cell in swept)
            {
                direct.TryAdd(cell, cell.m_Item?.m_Color ?? ColorType.None);
                if (IsSweeping(cell) && seen.Add(cell))
                    fired.Enqueue(cell);
            }
        }

        var worth = 0f;
        var iceCream = false;
        foreach (var cell in direct.Keys)
        {
            var top = TopLayer(cell, fromBeside: false);
            worth += 1 + Piece(cell) + Layer(top, ref iceCream) + Uncovering(cell, top);
        }

        // Every piece that bursts hits its four neighbours from beside.
        var beside = new Dictionary<Board, HashSet<ColorType>>();
        foreach (var (cell, color) in direct)
        {
            if (!cell.IsNowItemBrust)
                continue;
            foreach (var next in (ReadOnlySpan<Board?>)[cell.Top, cell.Bottom, cell.Left, cell.Right])
            {
                if (next is null || direct.ContainsKey(next))
                    continue;
                if (!beside.TryGetValue(next, out var colors))
                    beside[next] = colors = [];
                colors.Add(color);
            }
        }
        foreach (var (cell, colors) in beside)
            worth += Beside(cell, colors, ref iceCream);

        // Ice cream spreads at the end of every move that hits none of it.
        if (iceCream && Goals.GetMissionLeftCnt(MissionType.IceCream, MissionKind.IceCream) > 0)
            worth += Unit;

        return worth + Food(direct.Keys) + Jam(jamSources);
    }

    /// <summary>What the piece of a cell that is hit directly is worth to the goals.</summary>
    static float Piece(Board cell)
    {
        if (cell.m_Item is not { } piece)
            return 0;
        var worth = 0f;
        switch (piece)
        {
            case JellyBearItem when cell.IsNowItemBrust:
                // A bear climbs a cell every move and leaves unburst at the top, so the one nearest the top comes first.
                if (Goals.GetMissionLeftCnt(MissionType.Bear, MissionKind.Bear) > 0)
                    worth += Unit * (1 + 3f / (1 + StepsToTop(cell)));
                break;
            case TimeBombItem bomb when cell.IsNowItemBrust:
                worth += Wanted(MissionKind.TimeBomb) + Fuse(bomb.m_TimeBombCnt);
                break;
            case KeyItem when cell.IsNowItemBrust:
                // Each key opens one step of every bottle cage.
                if (Goals.GetMissionLeftCnt(MissionType.OrderN, MissionKind.Bottle) > 0)
                    worth += Unit * Math.Min(Board.m_ListBottlePanel.Count, 3);
                break;
            case DonutItem when cell.IsNowItemBrust:
                worth += Wanted(MissionKind.Donut);
                break;
            case SpiralItem when cell.IsNowItemBrust:
                worth += Wanted(MissionKind.Spiral);
                break;
        }
        if (piece.m_Color is >= ColorType.RED and <= ColorType.ORANGE && Goals.GetMissionLeftCnt(MissionType.OrderN, (MissionKind)piece.m_Color) > 0)
            worth += 4;
        if (SingleGoal(piece.m_ItemType) is { } single && Goals.GetMissionLeftCnt(MissionType.OrderS, single) > 0)
            worth += Unit;
        return worth;
    }

    /// <summary>A time bomb at one goes off after this move unless the move bursts it; the lower its count, the sooner it must go.</summary>
    static float Fuse(int count) => count <= 1 ? 50 * Unit : Unit * 6f / (count - 1);

    /// <summary>Moves a bear has before it leaves the board at the top of its climb.</summary>
    static int StepsToTop(Board cell)
    {
        var steps = 0;
        for (var above = cell.GetDropBoard(); above is not null && steps < Stage.Side; above = above.GetDropBoard())
            steps++;
        return steps;
    }

    static MissionKind? SingleGoal(ItemType piece) => piece switch
    {
        ItemType.Line_X or ItemType.Line_Y => MissionKind.Line,
        ItemType.Line_C => MissionKind.Cross,
        ItemType.Bomb => MissionKind.Bomb,
        _ => null,
    };

    /// <summary>The layer a hit on the cell wears, as the cell itself picks it.</summary>
    static Panel? TopLayer(Board cell, bool fromBeside)
    {
        for (var i = cell.m_ListPanel.Count - 1; i >= 0; i--)
        {
            var layer = cell.m_ListPanel[i];
            if (layer.m_PanelType != PanelType.Jam && (!fromBeside || layer.ArountBrust))
                return layer is { PanelBrust: true, Defence: >= 1 } ? layer : null;
        }
        return null;
    }

    static float Layer(Panel? layer, ref bool iceCream)
    {
        if (layer is null)
            return 0;
        iceCream |= layer.m_PanelType == PanelType.IceCream_Block;
        return layer.m_PanelType switch
        {
            PanelType.Wafer_floor => Goals.GetMissionLeftCnt(MissionType.Wafer, MissionKind.Wafer) > 0 ? Unit : 0,
            PanelType.IceCream_Block => Goals.GetMissionLeftCnt(MissionType.IceCream, MissionKind.IceCream) > 0 ? Unit : Leftover,
            PanelType.Bread_Block => Wanted(MissionKind.Bread),
            PanelType.Ice_Cage => Wanted(MissionKind.IceCage),
            PanelType.Lolly_Cage => Wanted(MissionKind.LollyCage),
            PanelType.Cracker => Wanted(MissionKind.Cracker),
            PanelType.S_Tree => Wanted(MissionKind.S_Tree),
            // Cakes blast around them, and jewel trees drop specials: both help whatever the goals.
            >= PanelType.Cake_A and <= PanelType.Cake_D => Unit / 4,
            >= PanelType.JewelTree_A and <= PanelType.JewelTree_D => Unit / 4,
            _ => 0,
        };
    }

    /// <summary>A layer over one that a goal asks for, as a cage over a wafer, must go first: wearing it is half a unit.</summary>
    static float Uncovering(Board cell, Panel? top)
    {
        if (top is null)
            return 0;
        var under = false;
        foreach (var layer in cell.m_ListPanel)
        {
            if (layer == top)
                break;
            var ignored = false;
            under |= layer is { PanelBrust: true, Defence: >= 1 } && Layer(layer, ref ignored) >= Unit;
        }
        return under ? Unit / 2 : 0;
    }

    /// <summary>What a neighbour of the move's bursts gives when it is hit from beside by pieces of these colours.</summary>
    static float Beside(Board cell, HashSet<ColorType> colors, ref bool iceCream)
    {
        switch (cell.m_Item)
        {
            case DonutItem when cell.IsNowItemBrust:
                return Wanted(MissionKind.Donut);
            case SpiralItem when cell.IsNowItemBrust:
                return Wanted(MissionKind.Spiral);
        }
        if (!cell.IsPanelArountBrust || TopLayer(cell, fromBeside: true) is not { } layer)
            return 0;
        // A piece that bursts from beside shields the layers behind it, and a cracker breaks only for its own colour.
        if ((int)layer.m_PanelType >= 1 && cell.IsItemArountBrust)
            return 0;
        if (layer is CrackerPanel cracker && !colors.Contains(cracker.m_Color))
            return 0;
        return Layer(layer, ref iceCream);
    }

    /// <summary>Food drops one cell for every emptied cell under it on its way down; the exits take it.</summary>
    static float Food(IEnumerable<Board> emptied)
    {
        if (FoodItem.m_Count == 0 || !Goals.CSD.isFoodMission)
            return 0;
        var worth = 0f;
        foreach (var cell in emptied)
        {
            if (cell.m_Item is FoodItem || !cell.IsNowItemBrust)
                continue;
            var above = cell.GetDropBoard();
            for (var steps = 0; above is not null && steps < Stage.Side; above = above.GetDropBoard(), steps++)
            {
                if (above.m_Item is FoodItem food && FoodLeft(food.m_ItemType))
                {
                    worth += Unit;
                    break;
                }
                if (above.IsPanelFixed || above.IsPanelCage)
                    break;
            }
        }
        return worth;
    }

    /// <summary>A food piece that the swap itself moves one cell nearer an exit, or one cell away.</summary>
    public static float Lowered(Board from, Board to)
    {
        if (to.m_Item is not FoodItem food || !FoodLeft(food.m_ItemType))
            return 0;
        return Unit * (ToExit(from) - ToExit(to));
    }

    /// <summary>How many cells a piece here is from the nearest food exit.</summary>
    static int ToExit(Board cell) =>
        Board.m_ListFoodArvPanel.Select(exit => Math.Abs(exit.m_Board.X - cell.X) + Math.Abs(exit.m_Board.Y - cell.Y)).DefaultIfEmpty(0).Min();

    static bool FoodLeft(ItemType food) =>
        Goals.GetMissionLeftCnt(MissionType.Food, MissionKind.StrawberryCake + (food - ItemType.Misson_Food1)) > 0;

    /// <summary>A line or a sweep that starts on jam spreads it to every cell it bursts.</summary>
    static float Jam(List<List<Board>> sources)
    {
        if (sources.Count == 0 || Goals.GetMissionLeftCnt(MissionType.Jam, MissionKind.Jam) <= 0)
            return 0;
        return sources.SelectMany(cells => cells).Distinct().Count(cell => !cell.m_IsJamBoard && cell.IsJamPanelPossible()) * Unit * 0.6f;
    }

    static bool IsSweeping(Board cell) => cell.m_Item?.m_ItemType is ItemType.Line_X or ItemType.Line_Y or ItemType.Line_C or ItemType.Bomb;

    /// <summary>The cells a special's own burst reaches: its row, its column, its diagonals, or the blast around it.</summary>
    static List<Board> Sweep(Board cell) => cell.m_Item!.m_ItemType switch
    {
        ItemType.Line_X => [.. cell.GetBoardDir(SQR_DIR.LEFT), .. cell.GetBoardDir(SQR_DIR.RIGHT).Skip(1)],
        ItemType.Line_Y => [.. cell.GetBoardDir(SQR_DIR.TOP), .. cell.GetBoardDir(SQR_DIR.BOTTOM).Skip(1)],
        ItemType.Line_C =>
        [
            .. cell.GetBoardDir(SQR_DIR.TOPLEFT), .. cell.GetBoardDir(SQR_DIR.BOTTOMRIGHT).Skip(1),
            .. cell.GetBoardDir(SQR_DIR.TOPRIGHT).Skip(1), .. cell.GetBoardDir(SQR_DIR.BOTTOMLEFT).Skip(1),
        ],
        _ => [.. cell.GetBoardAround(1), .. Tips(cell)],
    };

    static IEnumerable<Board> Tips(Board cell) =>
        new[] { SQR_DIR.TOP, SQR_DIR.BOTTOM, SQR_DIR.LEFT, SQR_DIR.RIGHT }.Select(dir => cell.GetBoardDir(dir, 3)).Where(run => run.Count == 3).Select(run => run[2]);

    /// <summary>The cells a combination of two specials reaches, roughly: what a player expects of the pair.</summary>
    public static List<Board> Area(MatchManager match, Board a, Board b)
    {
        var (first, second) = (a.m_Item!.m_ItemType, b.m_Item!.m_ItemType);
        if (first == ItemType.Rainbow || second == ItemType.Rainbow)
        {
            var other = first == ItemType.Rainbow ? b.m_Item : a.m_Item;
            if (other.m_ItemType == ItemType.Rainbow)
                return [.. match.m_ListBoard];
            return [.. match.m_ListBoard.Where(cell => cell.m_Item is { } piece && piece.m_Color == other.m_Color && piece.m_Color != ColorType.None)];
        }
        if (first == ItemType.Bomb && second == ItemType.Bomb)
            return b.GetBoardAround(3);
        if (first == ItemType.Bomb || second == ItemType.Bomb)
            return [.. match.m_ListBoard.Where(cell => Math.Abs(cell.X - b.X) <= 1 || Math.Abs(cell.Y - b.Y) <= 1)];
        var lines = match.m_ListBoard.Where(cell => cell.X == b.X || cell.Y == b.Y);
        if (first == ItemType.Line_C || second == ItemType.Line_C)
            lines = lines.Concat(match.m_ListBoard.Where(cell => Math.Abs(cell.X - b.X) == Math.Abs(cell.Y - b.Y)));
        return [.. lines.Distinct()];
    }
}
