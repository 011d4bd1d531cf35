namespace Marrowdeen;

// A stage starts with no ready-made line among its random colours, and the player always has a move: a board
// without one has its plain pieces recoloured, and one that can't be given a move loses the stage.
public sealed partial class MatchManager
{
    /// <summary>Recolouring passes before a board counts as hopeless.</summary>
    public const int MostShufflePasses = 999;

    const float ShrinkSeconds = 0.5f;

    public IEnumerator RegenMatches(Stage stage, bool onlyFalling)
    {
        GenerateNewItems(stage, false);
        yield return Wait.FixedStep;
        for (var pass = 0; pass < MostShufflePasses && MatchsCheckAndChange(stage, 0); pass++) { }
        start_Shuffling();
    }

    /// <summary>Puts the record's pieces in the cells that wait for one.</summary>
    public void GenerateNewItems(Stage stage, bool falling)
    {
        foreach (var cell in m_ListBoard)
        {
            if (cell.IsNowItemEmpty)
                cell.GenItem(stage.items[cell.Index], stage.colors[cell.Index], 0, false, false, false);
        }
    }

    /// <summary>Recolours each random-coloured piece that stands in a line, and each piece that would feed a ring of its colour.</summary>
    public bool MatchsCheckAndChange(Stage stage, int matches)
    {
        var changed = false;
        foreach (var cell in m_ListBoard)
        {
            if (stage.colors[cell.Index] == ColorType.Rnd && cell.m_Item is { } piece && cell.IsInLine())
            {
                changed |= Recolour(piece);
            }
            if (!cell.m_IsRingBoard || cell.GetPanel<RingPanel>() is not { } ring)
                continue;
            if (cell.PossibleDrop_Dirs.Count == 1)
            {
                if (cell.Drop?.m_Item is { } fed && fed.m_Color == ring.m_Color)
                    changed |= Recolour(fed);
            }
            else
            {
                foreach (var feeder in cell.Drops)
                {
                    if (feeder?.m_Item is { } fed && fed.m_Color == ring.m_Color)
                        changed |= Recolour(fed);
                }
            }
        }
        return changed;
    }

    /// <summary>The silent reshuffle of the stage start.</summary>
    public void start_Shuffling()
    {
        if (!ShufflingCheck())
            return;
        if (!ShuffleUntilMove(out _))
            GiveUp();
    }

    /// <summary>Whether no swap can make a line or combine.</summary>
    public bool ShufflingCheck()
    {
        foreach (var cell in m_ListBoard)
        {
            if (GetCanSwitching(cell).Count > 0)
                return false;
        }
        return true;
    }

    /// <summary>The neighbours that the cell's piece can be swapped with to make a line, or else to combine.</summary>
    public List<Board> GetCanSwitching(Board bd)
    {
        var partners = new List<Board>();
        if (!bd.IsNowItemSwitch)
            return partners;

        if (bd.IsNowItemMatch)
        {
            var color = bd.m_Item!.m_Color;
            foreach (var (side, cameFrom) in SwapSides)
            {
                if (bd[side] is { } next && IsPossibleMatch(next, color, cameFrom))
                    partners.Add(next);
            }
            if (partners.Count > 0)
                return partners;
        }
        foreach (var (side, _) in SwapSides)
        {
            if (bd[side] is { } next && IsPossibleCombin(bd, next))
                partners.Add(next);
        }
        return partners;
    }

    /// <summary>Whether a piece of the colour, arriving in the cell from one side, would complete a line there.</summary>
    public bool IsPossibleMatch(Board? bd, ColorType color, SQR_DIR exception)
    {
        if (bd is null || !bd.IsNowItemSwitch)
            return false;
        var across = (exception == SQR_DIR.LEFT ? 0 : Run(bd, color, SQR_DIR.LEFT)) + (exception == SQR_DIR.RIGHT ? 0 : Run(bd, color, SQR_DIR.RIGHT));
        var along = (exception == SQR_DIR.TOP ? 0 : Run(bd, color, SQR_DIR.TOP)) + (exception == SQR_DIR.BOTTOM ? 0 : Run(bd, color, SQR_DIR.BOTTOM));
        return across >= 2 || along >= 2;
    }

    /// <summary>Whether swapping the two pieces combines them.</summary>
    public bool IsPossibleCombin(Board a, Board b) =>
        a.m_Item is { } first && b.m_Item is { } second && a.IsNowItemSwitch && b.IsNowItemSwitch
        && (first.CheckCombine(second.m_ItemType) || second.CheckCombine(first.m_ItemType));

    /// <summary>Starts the animated reshuffle.</summary>
    public void Shuffling() => Run(Co_Shuffling());

    public void ItemSetting(Stage stage) => Run(RegenMatches(stage, false));

    IEnumerator Co_Shuffling()
    {
        m_UIMgr.ShufflingText();
        var plain = m_ListBoard.Select(cell => cell.m_Item).OfType<NormalItem>().ToList();
        foreach (var piece in plain)
            piece.Node.ScaleTo(0, ShrinkSeconds);
        Sfx.Play("shuffle");
        yield return Wait.Seconds(ShrinkSeconds);

        var found = ShuffleUntilMove(out _);
        foreach (var piece in plain.Where(piece => !piece.IsDestroyed && piece.Active))
            piece.Node.ScaleTo(1, ShrinkSeconds);
        yield return Wait.Seconds(ShrinkSeconds);

        if (found)
            SetMatchState(MatchState.Playing);
        else
            GiveUp();
    }

    /// <summary>Recolours the plain pieces, pass after pass, until a move exists; false if none came.</summary>
    bool ShuffleUntilMove(out int tryCount)
    {
        for (tryCount = 0; ShufflingCheck(); tryCount++)
        {
            if (tryCount >= MostShufflePasses)
                return false;
            RecolourPass();
        }
        return true;
    }

    /// <summary>Leaves no plain piece in a line.</summary>
    void RecolourPass()
    {
        foreach (var cell in m_ListBoard)
        {
            if (cell.m_Item is not NormalItem piece)
                continue;
            piece.SetColorRandomOther();
            RecolourOutOfLine(cell, piece);
        }
    }

    /// <summary>A piece in a line takes another colour; true if it changed.</summary>
    static bool Recolour(Item piece)
    {
        var before = piece.m_Color;
        piece.SetColorRandomOther();
        return piece.m_Color != before;
    }

    // Tries each colour in play at most once, so that a cell which every colour would put in a line can't loop for ever.
    void RecolourOutOfLine(Board cell, Item piece)
    {
        if (!cell.IsInLine())
            return;
        var start = Rng.Game.Range(0, m_AppearColor.Count);
        for (var i = 0; i < m_AppearColor.Count && cell.IsInLine(); i++)
            piece.SetColor(m_AppearColor[(start + i) % m_AppearColor.Count]);
    }

    void GiveUp()
    {
        MissionManager.Instance.m_FailType = FailType.ShufflingOver;
        SetStep(StepType.Fail);
    }

    static int Run(Board from, ColorType color, SQR_DIR dir)
    {
        var length = 0;
        for (var cell = from[dir]; cell is { IsNowItemMatch: true, m_ItemBrusting: false, m_DropAnim: false } && cell.m_Item!.m_Color == color; cell = cell[dir])
            length++;
        return length;
    }

    static readonly (SQR_DIR Side, SQR_DIR CameFrom)[] SwapSides =
        [(SQR_DIR.TOP, SQR_DIR.BOTTOM), (SQR_DIR.BOTTOM, SQR_DIR.TOP), (SQR_DIR.LEFT, SQR_DIR.RIGHT), (SQR_DIR.RIGHT, SQR_DIR.LEFT)];
}
