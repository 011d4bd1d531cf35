namespace Marrowdeen;

// The feed chains: where each gravity pass starts, where new pieces enter, and which belt ends where.
public sealed partial class MatchManager
{
    /// <summary>The cells from which each gravity pass walks upstream: the ends of the chains, and every fork.</summary>
    public void GetBoardDropStartSetting()
    {
        foreach (var cell in m_ListBoard)
        {
            if (cell.IsPanelFixed)
                continue;
            if (cell.PossibleDrop_Dirs.Count > 1)
            {
                AddOnce(m_ListDropStart, cell);
                continue;
            }
            if (cell.Drop is { IsPanelFixed: false, PossibleDrop_Dirs.Count: <= 1 })
                continue;
            foreach (var end in FindListDropBoards(cell))
                AddOnce(m_ListDropStart, end);
        }

        // A ring blocks its cell only until a piece of its colour falls in, but the chains are found once, with the
        // ring as a block. Its cell starts a pass of its own, so that once the ring has gone the cell and the chain
        // behind it fill again; while the ring is there, the pass stops at once.
        foreach (var ring in Board.m_ListRingPanel)
            AddOnce(m_ListDropStart, ring.m_Board);
        Debug.Log($"★★★★★★★ LineCount ★★★★★★★ {m_ListDropStart.Count}");
    }

    /// <summary>The end cells of the chains that run downstream from <paramref name="board"/>; never empty.</summary>
    public List<Board> FindListDropBoards(Board board)
    {
        var ends = new List<Board>();
        for (var side = 0; side < 4; side++)
        {
            if (board.IsPanelFixed || board[side] is not { IsPanelFixed: false } next)
                continue;
            if (next.PossibleDrop_Dirs.Count >= 2)
            {
                if (IsCheckSameDirection(next.PossibleDrop_Dirs, board.Drop_Dir))
                    ends.Add(board);
                continue;
            }
            if (next.Drop != board)
                continue;
            if (next.m_IsWarpOutBoard && next.Drop_Dir != board.Drop_Dir)
                continue;
            if (board.m_IsWarpInBoard && board.Drop_Dir == next.Drop_Dir)
                continue;
            if (next.m_IsWarpOutBoard && !ends.Contains(board))
                ends.Add(board);
            ends.AddRange(FindListDropBoards(next));
        }
        if (board is { m_IsWarpInBoard: true, m_WarpOutBoard: { IsPanelFixed: false } exit })
            ends.AddRange(FindListDropBoards(exit));
        if (ends.Count == 0)
            ends.Add(board);
        return ends;
    }

    public static bool IsCheckSameDirection(List<DROP_DIR> dirList, DROP_DIR dir) => dirList.Contains(dir);

    /// <summary>The heads of the chains: cells fed only from outside the board, by plain creators, or not at all.</summary>
    public void GetGravitySetting()
    {
        foreach (var cell in m_ListBoard)
        {
            if (!cell.Drops.Exists(static feeder => feeder is { m_IsCreatorEmpty: false }))
                m_ListDropHead.Add(cell);
        }
        Debug.Log($"★★★★★★★ ListDropHead ★★★★★★★ {m_ListDropHead.Count}");
    }

    /// <summary>Gives each belt's first cell the cell of its last.</summary>
    public void ConveyerBeltAddSetting()
    {
        var belts = Board.m_ListConveyerBeltPanel;
        foreach (var start in belts.Where(belt => belt.m_ConveyerBeltInfo.Type == ConveyerBeltType.Start))
        {
            foreach (var end in belts.Where(belt => belt.m_ConveyerBeltInfo.Type == ConveyerBeltType.End
                && belt.m_ConveyerBeltInfo.WaropIndex == start.m_ConveyerBeltInfo.WaropIndex))
                start.EndBoard = end.m_Board;
        }
    }

    /// <summary>Whether every cell of the column holds a piece.</summary>
    public bool CheckDropEnd(int x, int y) => Enumerable.Range(0, Stage.Side).All(row => GetBoard(x, row)?.m_Item is not null);

    static void AddOnce(List<Board> list, Board cell)
    {
        if (!list.Contains(cell))
            list.Add(cell);
    }
}
