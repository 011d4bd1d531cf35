namespace Marrowdeen;

// The sides a cell is fed from, the cells around it, and the runs of one colour through it.
public sealed partial class Board
{
    /// <summary>The side in use. Only a side in <see cref="PossibleDrop_Dirs"/> can be set.</summary>
    public DROP_DIR Drop_Dir
    {
        get => PossibleDrop_Dirs.Count > 0 ? PossibleDrop_Dirs[Math.Min(SeleteDropIndex, PossibleDrop_Dirs.Count - 1)] : DROP_DIR.U;
        set
        {
            var index = PossibleDrop_Dirs.IndexOf(value);
            if (index >= 0)
                SeleteDropIndex = index;
        }
    }

    /// <summary>The feeder: the neighbour on the side in use.</summary>
    public Board? Drop => PossibleDrop_Dirs.Count > 0 ? this[Drop_Dir] : null;

    /// <summary>One neighbour (or none) for each side the cell may be fed from, in list order.</summary>
    public List<Board?> Drops
    {
        get
        {
            var drops = new List<Board?>(PossibleDrop_Dirs.Count);
            foreach (var dir in PossibleDrop_Dirs)
                drops.Add(this[dir]);
            return drops;
        }
    }

    /// <summary>The feeder's neighbours beside the fall line, as seen facing the fall.</summary>
    public Board? DropLeft => Drop is not { } feeder ? null : Drop_Dir switch
    {
        DROP_DIR.U => feeder.Left,
        DROP_DIR.D => feeder.Right,
        DROP_DIR.L => feeder.Bottom,
        DROP_DIR.R => feeder.Top,
        _ => null,
    };

    public Board? DropRight => Drop is not { } feeder ? null : Drop_Dir switch
    {
        DROP_DIR.U => feeder.Right,
        DROP_DIR.D => feeder.Left,
        DROP_DIR.L => feeder.Top,
        DROP_DIR.R => feeder.Bottom,
        _ => null,
    };

    /// <summary>The side neighbours this cell feeds.</summary>
    public List<Board> DropReference()
    {
        var fed = new List<Board>(4);
        for (var side = 0; side < 4; side++)
        {
            if (this[side] is not { } next || IsPanelFixed || next.IsPanelFixed)
                continue;
            if (next.Drop == this || (next.PossibleDrop_Dirs.Count > 1 && next.Drops.Contains(this)))
                fed.Add(next);
        }
        return fed;
    }

    /// <summary>The same walk, passing over only plain creators.</summary>
    public List<Board> GravityReference()
    {
        var fed = new List<Board>(4);
        for (var side = 0; side < 4; side++)
        {
            if (this[side] is not { m_IsCreatorEmpty: false } next)
                continue;
            if (next.Drop == this || (next.PossibleDrop_Dirs.Count > 1 && next.Drops.Contains(this)))
                fed.Add(next);
        }
        return fed;
    }

    /// <summary>Points to the feed side.</summary>
    public Vec3 GetDropVector() => Drop_Dir switch
    {
        DROP_DIR.D => (0, -1, 0),
        DROP_DIR.L => (-1, 0, 0),
        DROP_DIR.R => (1, 0, 0),
        _ => (0, 1, 0),
    };

    /// <summary>One cell along the fall, a little further back.</summary>
    public Vec3 GetWarpDropVector() => Drop_Dir switch
    {
        DROP_DIR.U => (0, -Size, 0.02f),
        DROP_DIR.D => (0, Size, 0.02f),
        DROP_DIR.L => (Size, 0, 0.02f),
        DROP_DIR.R => (-Size, 0, 0.02f),
        _ => (0, 1, 0),
    };

    /// <summary>Where a marker on the downstream edge stands, relative to the cell.</summary>
    public Vec3 GetDropPanelPostion(PanelType type)
    {
        var z = LayerDepth(type);
        return Drop_Dir switch
        {
            DROP_DIR.U => (0, -Size / 2, z),
            DROP_DIR.D => (0, Size / 2, z),
            DROP_DIR.L => (Size / 2, 0, z),
            DROP_DIR.R => (-Size / 2, 0, z),
            _ => Vec3.Zero,
        };
    }

    public void SetDropRotation(Node marker)
    {
        marker.Rotation = Drop_Dir switch
        {
            DROP_DIR.U => 0,
            DROP_DIR.D => 180,
            DROP_DIR.L => 90,
            DROP_DIR.R => -90,
            _ => marker.Rotation,
        };
    }

    /// <summary>This cell, then each next one in the direction to the edge, at most <paramref name="rimit"/> when above 0.</summary>
    public List<Board> GetBoardDir(SQR_DIR dir, int rimit = 0)
    {
        var cells = new List<Board>();
        for (Board? cell = this; cell is not null && (rimit <= 0 || cells.Count < rimit); cell = cell[dir])
            cells.Add(cell);
        return cells;
    }

    /// <summary>The square around the cell, row by row from the top; with <paramref name="onlyboundary"/>, its ring.</summary>
    public List<Board> GetBoardAround(int range, bool onlyboundary = false) => Square(-range, range, onlyboundary);

    /// <summary>The same around the 2 × 2 block whose top-left cell this is.</summary>
    public List<Board> GetBoardAround2X2(int range, bool onlyboundary = false) => Square(-range, range + 1, onlyboundary);

    List<Board> Square(int from, int to, bool onlyboundary)
    {
        var cells = new List<Board>();
        for (var dy = from; dy <= to; dy++)
        {
            for (var dx = from; dx <= to; dx++)
            {
                var onRing = dy == from || dy == to || dx == from || dx == to;
                if ((!onlyboundary || onRing) && MatchMgr.GetBoard(X + dx, Y + dy) is { } cell)
                    cells.Add(cell);
            }
        }
        return cells;
    }

    /// <summary>Appends the run cells from here in one direction, up to the first that is not one.</summary>
    public void FindMatches_Dir_Recursive(ColorType color, List<Board> countedItem, SQR_DIR dir)
    {
        for (var cell = this[dir]; cell is not null && cell.IsRunCell(color); cell = cell[dir])
            countedItem.Add(cell);
    }

    public List<Board> FindMatchesHorizontal() => FindRun(SQR_DIR.LEFT, SQR_DIR.RIGHT);

    public List<Board> FindMatchesVertical() => FindRun(SQR_DIR.TOP, SQR_DIR.BOTTOM);

    /// <summary>The cells that make a line with this one: both runs that hold at least <paramref name="matches"/> cells.</summary>
    public List<Board> FindMatchesAround(int matches)
    {
        var found = new List<Board>();
        if (m_Item is not { Match: true } item)
            return found;

        foreach (var (first, second) in (ReadOnlySpan<(SQR_DIR, SQR_DIR)>)[(SQR_DIR.LEFT, SQR_DIR.RIGHT), (SQR_DIR.TOP, SQR_DIR.BOTTOM)])
        {
            var run = new List<Board>();
            FindMatches_Dir_Recursive(item.m_Color, run, first);
            FindMatches_Dir_Recursive(item.m_Color, run, second);
            if (run.Count >= Math.Max(matches, 1))
            {
                foreach (var cell in run)
                {
                    if (!found.Contains(cell))
                        found.Add(cell);
                }
            }
        }
        return found;
    }

    /// <summary>Whether the cell is part of a line of three of its piece's colour, without making lists.</summary>
    public bool IsInLine()
    {
        if (m_Item is not { Match: true } item)
            return false;
        var color = item.m_Color;
        return RunLength(color, SQR_DIR.LEFT) + RunLength(color, SQR_DIR.RIGHT) >= 2
            || RunLength(color, SQR_DIR.TOP) + RunLength(color, SQR_DIR.BOTTOM) >= 2;
    }

    int RunLength(ColorType color, SQR_DIR dir)
    {
        var length = 0;
        for (var cell = this[dir]; cell is not null && cell.IsRunCell(color); cell = cell[dir])
            length++;
        return length;
    }

    List<Board> FindRun(SQR_DIR first, SQR_DIR second)
    {
        var run = new List<Board>();
        if (m_Item is not { } item)
            return run;
        FindMatches_Dir_Recursive(item.m_Color, run, first);
        FindMatches_Dir_Recursive(item.m_Color, run, second);
        if (run.Count < 2)
            run.Clear();
        return run;
    }

    bool IsRunCell(ColorType color) => IsNowItemMatch && !m_ItemBrusting && !m_DropAnim && m_Item!.m_Color == color;
}
