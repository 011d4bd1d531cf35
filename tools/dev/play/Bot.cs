namespace Marrowdeen.Dev;

/// <summary>Chooses moves from what a player can see: the pieces, the layers and the goals, never the draws to come.</summary>
public sealed class Bot(string policy, Rng rng)
{
    public const string Smart = "smart", Random = "random";

    /// <summary>How many of the best moves are weighed again by what the board would offer after them.</summary>
    const int Shortlist = 5;

    /// <summary>How much the best next move counts against this one: it is not sure, as the pieces that fall in are unknown.</summary>
    const float FollowUp = 0.5f;

    /// <summary>Moves the board turned down since it last changed, which a player would not try again at once.</summary>
    readonly HashSet<(int From, int To)> refused = [];

    /// <summary>Every swap that makes a line or combines, as (from, to) cells.</summary>
    public static List<(Board From, Board To)> Moves(MatchManager match)
    {
        var moves = new List<(Board, Board)>();
        foreach (var cell in match.m_ListBoard)
        {
            foreach (var partner in match.GetCanSwitching(cell))
            {
                if (!moves.Contains((partner, cell)))
                    moves.Add((cell, partner));
            }
        }
        return moves;
    }

    /// <summary>The board would not take the move, as when a piece in it may not be swapped.</summary>
    public void Refused((Board From, Board To) move) => refused.Add((Index(move.From), Index(move.To)));

    /// <summary>A move went through, so what was refused before may be worth a try again.</summary>
    public void Accepted() => refused.Clear();

    /// <summary>Hears whether the board took the move it was given.</summary>
    public void Tried((Board From, Board To) move, bool taken)
    {
        if (taken)
            Accepted();
        else
            Refused(move);
    }

    /// <summary>Moves refused since the board last took one. The bot never tries a refused move again, so they came in a row.</summary>
    public int RefusedCount => refused.Count;

    /// <summary>The refused moves, as "(x, y)-(x, y)".</summary>
    public IEnumerable<string> RefusedMoves => refused.Select(move => $"({move.From % Stage.Side}, {move.From / Stage.Side})-({move.To % Stage.Side}, {move.To / Stage.Side})");

    static int Index(Board cell) => cell.X + Stage.Side * cell.Y;

    /// <summary>The move to make, or null when the board offers none but those it refused.</summary>
    public (Board From, Board To)? Choose(MatchManager match)
    {
        var moves = Moves(match).Where(move => !refused.Contains((Index(move.From), Index(move.To)))).ToList();
        if (moves.Count == 0)
            return null;
        if (policy == Random)
            return moves[rng.Range(0, moves.Count)];

        var scored = moves.Select(move => (Move: move, Worth: Worth(match, move.From, move.To) + rng.Value * 0.5f)).ToList();
        // The few best are weighed again by what the board would offer next, as far as the pieces in sight tell.
        return scored.OrderByDescending(pair => pair.Worth).Take(Shortlist)
            .Select(pair => (pair.Move, Worth: pair.Worth + FollowUp * Next(match, pair.Move.From, pair.Move.To)))
            .MaxBy(pair => pair.Worth).Move;
    }

    /// <summary>
    /// The best move on the board a move leaves once the pieces in sight have fallen: its lines or the area of its
    /// combination are emptied, what stands above them drops, and the cells that new pieces would fill stay empty, since those pieces are unknown.
    /// </summary>
    static float Next(MatchManager match, Board a, Board b)
    {
        var cells = match.m_ListBoard;
        var saved = cells.Select(cell => cell.m_Item).ToArray();
        try
        {
            var emptied = match.IsPossibleCombin(a, b) ? MoveReading.Area(match, a, b) : Lines(a, b);
            foreach (var cell in emptied)
                cell.m_Item = null;
            Settle(cells);
            return Moves(match).Select(move => Worth(match, move.From, move.To)).DefaultIfEmpty(0).Max();
        }
        finally
        {
            for (var i = 0; i < cells.Count; i++)
                cells[i].m_Item = saved[i];
        }
    }

    /// <summary>Swaps the pieces for good, and gives the cells of the lines that makes.</summary>
    static List<Board> Lines(Board a, Board b)
    {
        (a.m_Item, b.m_Item) = (b.m_Item, a.m_Item);
        var lines = new List<MoveReading.Burst>();
        Shape(a, lines);
        Shape(b, lines);
        return [.. lines.SelectMany(line => line.Cells)];
    }

    /// <summary>Lets the pieces fall into the emptied cells along each cell's feed side; a fall is never longer than the board.</summary>
    static void Settle(List<Board> cells)
    {
        for (var (moved, pass) = (true, 0); moved && pass < 2 * Stage.Side; pass++)
        {
            moved = false;
            foreach (var cell in cells)
            {
                if (cell.m_Item is not null || !cell.IsPanelItemExist || !cell.IsPanelItemDrop || cell.GetDropBoard() is not { m_Item: { Drop: true } piece } feeder || !feeder.IsPanelItemDrop)
                    continue;
                (cell.m_Item, feeder.m_Item) = (piece, null);
                moved = true;
            }
        }
    }

    static float Worth(MatchManager match, Board a, Board b)
    {
        if (match.IsPossibleCombin(a, b))
        {
            var pair = Combination(a.m_Item!, b.m_Item!);
            // A pair kept for a pairing goal is not spent for what it would sweep.
            return pair <= 1 ? pair : pair + MoveReading.Hits([new(MoveReading.Area(match, a, b), ColorType.None, a.m_IsJamBoard || b.m_IsJamBoard)]);
        }

        (a.m_Item, b.m_Item) = (b.m_Item, a.m_Item);
        try
        {
            var lines = new List<MoveReading.Burst>();
            var worth = Shape(a, lines) + Shape(b, lines);
            return lines.Count == 0 ? 0 : worth + MoveReading.Hits(lines) + MoveReading.Lowered(a, b) + MoveReading.Lowered(b, a);
        }
        finally
        {
            (a.m_Item, b.m_Item) = (b.m_Item, a.m_Item);
        }
    }

    // A line's own worth: the special piece its shape makes, more when a goal asks for that kind, what spending the
    // specials in it costs, and a little for lying low, where the pieces that fall in after it may make lines of their own.
    static float Shape(Board cell, List<MoveReading.Burst> lines)
    {
        var across = cell.FindMatchesHorizontal();
        var along = cell.FindMatchesVertical();
        if (across.Count == 0 && along.Count == 0)
            return 0;

        var (shape, made) = across.Count >= 4 || along.Count >= 4 ? (40, Kind.Rainbow)
            : across.Count >= 2 && along.Count >= 2 ? (25, IsCorner(cell, across, along) ? Kind.Bomb : Kind.Cross)
            : across.Count >= 3 || along.Count >= 3 ? (15, Kind.Line) : (5, Kind.Plain);
        var group = across.Concat(along).Append(cell).ToList();
        lines.Add(new(group, cell.m_Item!.m_Color, group.Exists(member => member.m_IsJamBoard)));
        var wanted = Wanted();
        var worth = shape + cell.Y * 0.2f;
        if (Kept(made, wanted) || (made != Kind.Plain && MissionManager.Instance.GetMissionLeftCnt(MissionType.OrderS, SingleGoal[made]) > 0))
            worth += 20;
        // Made beside its partner, a special waits only for the swap that pairs them.
        if (made != Kind.Plain && Partners(cell).Any(partner => wanted.Contains((made, partner)) || wanted.Contains((partner, made))))
            worth += 30;
        // A kept special fires in the line all the same, so what it would sweep must not tempt the bot to spend it.
        return worth - group.Sum(member => member.m_Item is { } piece && Kept(KindOf(piece.m_ItemType), wanted) ? 30 + Rank(piece) : 0);
    }

    /// <summary>The kinds of the specials beside a cell that are not in the lines the swap makes there.</summary>
    static IEnumerable<Kind> Partners(Board cell) =>
        new[] { cell.Top, cell.Bottom, cell.Left, cell.Right }.OfType<Board>().Where(next => !next.IsInLine())
            .Select(next => KindOf(next.m_Item?.m_ItemType ?? ItemType.None)).Where(kind => kind != Kind.Plain);

    /// <summary>Runs that meet at their ends make a bomb; crossing ones a cross.</summary>
    static bool IsCorner(Board cell, List<Board> across, List<Board> along) =>
        (across.TrueForAll(member => member.X < cell.X) || across.TrueForAll(member => member.X > cell.X))
        && (along.TrueForAll(member => member.Y < cell.Y) || along.TrueForAll(member => member.Y > cell.Y));

    static readonly Dictionary<Kind, MissionKind> SingleGoal = new()
    {
        [Kind.Line] = MissionKind.Line,
        [Kind.Cross] = MissionKind.Cross,
        [Kind.Bomb] = MissionKind.Bomb,
        [Kind.Rainbow] = MissionKind.Rainbow,
    };

    enum Kind { Plain, Line, Cross, Bomb, Rainbow }

    static Kind KindOf(ItemType piece) => piece switch
    {
        ItemType.Line_X or ItemType.Line_Y => Kind.Line,
        ItemType.Line_C => Kind.Cross,
        ItemType.Bomb => Kind.Bomb,
        ItemType.Rainbow => Kind.Rainbow,
        _ => Kind.Plain,
    };

    static readonly Dictionary<MissionKind, (Kind, Kind)> Pairs = new()
    {
        [MissionKind.Line_Line] = (Kind.Line, Kind.Line),
        [MissionKind.Cross_Line] = (Kind.Cross, Kind.Line),
        [MissionKind.Cross_Cross] = (Kind.Cross, Kind.Cross),
        [MissionKind.Bomb_Line] = (Kind.Bomb, Kind.Line),
        [MissionKind.Bomb_Cross] = (Kind.Bomb, Kind.Cross),
        [MissionKind.Bomb_Bomb] = (Kind.Bomb, Kind.Bomb),
        [MissionKind.Rainbow_Line] = (Kind.Rainbow, Kind.Line),
        [MissionKind.Rainbow_Cross] = (Kind.Rainbow, Kind.Cross),
        [MissionKind.Rainbow_Bomb] = (Kind.Rainbow, Kind.Bomb),
        [MissionKind.Rainbow_Rainbow] = (Kind.Rainbow, Kind.Rainbow),
    };

    /// <summary>The pairings that goals still ask for.</summary>
    static List<(Kind, Kind)> Wanted() =>
        [.. Pairs.Where(pair => MissionManager.Instance.GetMissionLeftCnt(MissionType.OrderS, pair.Key) > 0).Select(pair => pair.Value)];

    static bool Kept(Kind kind, List<(Kind, Kind)> wanted) => kind != Kind.Plain && wanted.Exists(pair => pair.Item1 == kind || pair.Item2 == kind);

    // A pairing goal counts only its own pair, so a player keeps the specials it needs for each other: the pair that
    // serves it comes first, and spending one of its halves on anything else comes last.
    static float Combination(Item a, Item b)
    {
        var (first, second) = (KindOf(a.m_ItemType), KindOf(b.m_ItemType));
        var wanted = Wanted();
        var worth = 60 + Rank(a) + Rank(b);
        if (wanted.Contains((first, second)) || wanted.Contains((second, first)))
            return worth + 100;
        return Kept(first, wanted) || Kept(second, wanted) ? 1 : worth;
    }

    static float Rank(Item piece) => piece.m_ItemType switch
    {
        ItemType.Rainbow => 12,
        ItemType.Bomb or ItemType.Line_C => 8,
        ItemType.Line_X or ItemType.Line_Y => 6,
        _ => 0,
    };
}
