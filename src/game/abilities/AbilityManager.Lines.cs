namespace Marrowdeen;

// The beam that every line ability is made of, the row, column and diagonal abilities, and two lines swapped together.
public sealed partial class AbilityManager
{
    const float ThickDiagonalStart = 0.06f;

    static readonly SQR_DIR[] Diagonals = [SQR_DIR.TOPLEFT, SQR_DIR.TOPRIGHT, SQR_DIR.BOTTOMLEFT, SQR_DIR.BOTTOMRIGHT];

    public void Ability_LineX(Board cell, ColorType color) => Run(Co_Ability_LineX(cell, color));
    public void Ability_LineY(Board cell, ColorType color) => Run(Co_Ability_LineY(cell, color));
    public void Ability_Cross(Board cell, ColorType color) => Run(Co_Ability_Cross(cell, color));
    public void Ability_LineLine(ColorType color) => Run(Co_Ability_LineLine(color));
    public void Ability_CrossLine(ColorType color) => Run(Co_Ability_CrossLine(color));

    /// <summary>Hits each cell from <paramref name="start"/> to the edge, a cell a frame, until a spiral or a tree stops it.</summary>
    public IEnumerator Shot_Dir(Board? start, SQR_DIR dir, bool jam)
    {
        if (start is null)
            yield break;
        foreach (var cell in start.GetBoardDir(dir))
        {
            if (HitStops(cell))
                yield break;
            jam = cell.JamPanelCreateCountinue(jam);
            yield return Wait.Seconds(SerialBrustDelay);
        }
    }

    /// <summary>The beam of the bomb combinations: its second cell follows at once along a line, a little later on a diagonal.</summary>
    public IEnumerator BigShot_Dir(Board? start, SQR_DIR dir, bool jam)
    {
        if (start is null || dir == SQR_DIR.NONE)
            yield break;
        var first = Diagonals.Contains(dir) ? ThickDiagonalStart : 0;
        var run = start.GetBoardDir(dir);
        for (var i = 0; i < run.Count; i++)
        {
            if (HitStops(run[i]))
                yield break;
            jam = run[i].JamPanelCreateCountinue(jam);
            yield return Wait.Seconds(i == 0 ? first : SerialBrustDelay);
        }
    }

    // A spiral or a tree takes the hit and ends the beam there, with no jam.
    static bool HitStops(Board cell)
    {
        RangeHit(cell);
        return cell.m_Item is SpiralItem || cell.GetPanel<S_TreePanel>() is not null;
    }

    IEnumerator Co_Ability_LineX(Board cell, ColorType color)
    {
        m_EffectMgr.GetTwinLineEffect().LineXEffect(At(cell), color);
        Sfx.Play("line");
        Run(Shot_Dir(cell.Left, SQR_DIR.LEFT, cell.m_IsJamBoard));
        Run(Shot_Dir(cell.Right, SQR_DIR.RIGHT, cell.m_IsJamBoard));
        yield return null;
    }

    IEnumerator Co_Ability_LineY(Board cell, ColorType color)
    {
        m_EffectMgr.GetTwinLineEffect().LineYEffect(At(cell), color);
        Sfx.Play("line");
        Run(Shot_Dir(cell.Top, SQR_DIR.TOP, cell.m_IsJamBoard));
        Run(Shot_Dir(cell.Bottom, SQR_DIR.BOTTOM, cell.m_IsJamBoard));
        yield return null;
    }

    IEnumerator Co_Ability_Cross(Board cell, ColorType color)
    {
        m_EffectMgr.GetTwinLineEffect().LineCEffect(At(cell), color, false);
        Sfx.Play("line");
        foreach (var dir in Diagonals)
            Run(Shot_Dir(cell[dir], dir, cell.m_IsJamBoard));
        yield return null;
    }

    IEnumerator Co_Ability_LineLine(ColorType color) => Co_PairLines(color, cross: false);

    IEnumerator Co_Ability_CrossLine(ColorType color) => Co_PairLines(color, cross: true);

    /// <summary>Both swapped pieces go, and the partner's cell sends a line each way; with a cross in the pair, the diagonals too.</summary>
    IEnumerator Co_PairLines(ColorType color, bool cross)
    {
        var (a, b) = SwapCells();
        PartnerBurst(a);
        PartnerBurst(b);
        if (b is not null)
        {
            var colour = b.m_Item?.m_Color ?? color;
            Ability_LineX(b, colour);
            Ability_LineY(b, colour);
            if (cross)
                Ability_Cross(b, colour);
        }
        yield return null;
    }
}
