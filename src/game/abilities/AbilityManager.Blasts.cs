/*
 * Plays the abilities that clear an area of the board, each as a coroutine that a public Ability_
 * method starts through Run. A coroutine shows its effects, waits for them, calls complete where
 * it takes one, and hits cells in waves or fires beams. Rings and Tips choose the cells around a
 * centre, and BlastHit also gets the centre's jam flag. The swapped pairs take their cells from
 * SwapCells. The beams, the cake and the JellyMon hold the match manager's SpecialEffect flag up
 * while they run.
 */
namespace Marrowdeen;

// The area abilities: the bomb and its combinations, the bonus pieces, the cake's blast and the JellyMon's landing.
public sealed partial class AbilityManager
{
    const float SignSeconds = 0.5f, RingStep = 0.1f, CakeRingStep = 0.15f;
    const int CakeRings = 7;

    static readonly DROP_DIR[] TipSides = [DROP_DIR.U, DROP_DIR.D, DROP_DIR.L, DROP_DIR.R];

    public void Ability_Bomb(Board cell, Item piece, int range, Action? complete) => Run(Co_Ability_Bomb(cell, piece, range, complete));
    public void Ability_BonusCross(Board cell) => Run(Co_Ability_BonusCross(cell));
    public void Ability_BonusBomb(Board cell, int range) => Run(Co_Ability_BonusBomb(cell));
    public void Ability_BombLine(ColorType color, Action? complete) => Run(Co_Ability_BombLine(color, complete));
    public void Ability_BombCross(ColorType color, Action? complete) => Run(Co_Ability_BombCross(color, complete));
    public void Ability_BombBomb(Board cell, int range, Action? complete) => Run(Co_Ability_BombBomb(range, complete));
    public void Ability_CakePanel(Board cell, Action? complete) => Run(Co_Ability_CakePanel(cell, complete));
    public void Ability_JellyMon(Board cell, int range, Action? complete) => Run(Co_Ability_JellyMon(cell, range, complete));

    /// <summary>
    /// The sign starts at once, the explosion at 0.3 s and the first hits at 0.6 s. By then
    /// complete has been called, so the caller's own step comes before any neighbour is hit.
    /// </summary>
    IEnumerator Co_Ability_Bomb(Board cell, Item piece, int range, Action? complete)
    {
        m_EffectMgr.SignEffect(piece.m_SpriteRender, SignSeconds);
        yield return Wait.Seconds(0.3f);

        m_EffectMgr.BombEffect(At(cell), piece.m_Color);
        yield return Wait.Seconds(0.3f);

        Shake(0.05f);
        Sfx.Play("bomb");
        complete?.Invoke();
        // With a range of 2 the waves are the ring at radius 1, the ring at radius 2, and then up
        // to four single cells at distance 3. The tips join as a wave of their own, and near the
        // edges, where there are none, no empty wave costs a wait.
        var lists = Rings(cell, range);
        if (Tips(cell, range) is { Count: > 0 } tips)
            lists.Add(tips);
        foreach (var list in lists)
        {
            foreach (var hit in list)
                BlastHit(hit, cell.m_IsJamBoard);
            yield return Wait.Seconds(SerialBrustDelay);
        }
    }

    IEnumerator Co_Ability_BonusCross(Board cell)
    {
        m_EffectMgr.GetTwinLineEffect().LineCEffect(At(cell), cell.m_Item?.m_Color ?? ColorType.None, true);
        Sfx.Play("line");
        foreach (var dir in Diagonals)
        {
            var run = cell.GetBoardDir(dir, 2);
            // The delay grows along each run from 0 for its first cell, and the four runs start
            // together, so the hits spread outwards evenly.
            for (var k = 0; k < run.Count; k++)
                RangeHit(run[k], (BC_adddelay + SerialBrustDelay) * k);
        }
        yield return null;
    }

    IEnumerator Co_Ability_BonusBomb(Board cell)
    {
        m_EffectMgr.BombEffect(At(cell), ColorType.None);
        yield return Wait.Seconds(0.3f);

        Shake(0.03f);
        Sfx.Play("bomb");
        // Only the four direct neighbours are hit; a side beyond the board's edge is null and is
        // passed over.
        foreach (var side in (ReadOnlySpan<Board?>)[cell.Top, cell.Bottom, cell.Left, cell.Right])
        {
            if (side is not null)
                RangeHit(side);
        }
    }

    // A bomb swapped with a row or column line fires three thick beams along each side.
    IEnumerator Co_Ability_BombLine(ColorType color, Action? complete) => Co_BombBeams(color, complete, cross: false, b =>
    [
        (SQR_DIR.TOP, [b.Left, b.Top, b.Right]),
        (SQR_DIR.BOTTOM, [b.Left, b.Bottom, b.Right]),
        (SQR_DIR.RIGHT, [b.Top, b.Right, b.Bottom]),
        (SQR_DIR.LEFT, [b.Top, b.Left, b.Bottom]),
    ]);

    // A bomb swapped with a cross fires three thick beams along each diagonal.
    IEnumerator Co_Ability_BombCross(ColorType color, Action? complete) => Co_BombBeams(color, complete, cross: true, b =>
    [
        (SQR_DIR.TOPLEFT, [b.Top, b.Left, b.TopLeft]),
        (SQR_DIR.BOTTOMRIGHT, [b.Bottom, b.Right, b.BottomRight]),
        (SQR_DIR.TOPRIGHT, [b.Top, b.Right, b.TopRight]),
        (SQR_DIR.BOTTOMLEFT, [b.Bottom, b.Left, b.BottomLeft]),
    ]);

    /// <summary>
    /// Shared by both bomb and line swaps, which differ only in the flash and in the table that
    /// beams builds. That table is asked for only once the second cell is known to exist. Without
    /// that cell the waits, the bursts and complete still happen, so the caller is not left
    /// waiting.
    /// </summary>
    IEnumerator Co_BombBeams(ColorType color, Action? complete, bool cross, Func<Board, (SQR_DIR Dir, Board?[] Starts)[]> beams)
    {
        m_MatchMgr.SpecialEffect = true;
        var (a, b) = SwapCells();
        if (b is not null)
            m_EffectMgr.ItemChangeEffect(At(b));
        yield return Wait.Seconds(0.4f);

        Sfx.Play("crossbomb");
        if (b is not null)
            ShowBombFlash(b, color, cross);
        PartnerBurst(a);
        PartnerBurst(b);
        complete?.Invoke();
        if (b is not null)
        {
            // The middle beam starts one step ahead of the centre and the outer two beside it:
            // upwards, for example, they start from Left, Top and Right.
            foreach (var (dir, starts) in beams(b))
                ThickBeams(b, dir, starts);
        }
        yield return Wait.Seconds(0.5f);

        m_MatchMgr.SpecialEffect = false;
        yield return null;
    }

    /// <summary>The pressed piece of a swapped pair grows over its partner and gives its sign before the pair goes off.</summary>
    IEnumerator Co_GrowAndSign()
    {
        // The piece is kept in a local, so the growth and the sign concern the same one even if
        // Swap_A changes during the wait.
        var grower = Item.Swap_A;
        if (grower is not null)
        {
            grower.Node.Z -= 1;
            grower.Node.ScaleTo(2.5f, 0.3f);
        }
        // As long as the growth takes, so the sign begins at full size. Both waits run without a
        // piece too, which keeps the timing at 0.6 s.
        yield return Wait.Seconds(0.3f);

        if (grower is not null)
            m_EffectMgr.SignEffect(grower.m_SpriteRender, SignSeconds);
        yield return Wait.Seconds(0.3f);
    }

    IEnumerator Co_Ability_BombBomb(int range, Action? complete)
    {
        // The blast is centred on the second swapped cell, read before the waits begin.
        var (_, b) = SwapCells();
        yield return Co_GrowAndSign();

        if (b is not null)
            m_EffectMgr.BombBigEffect(At(b));
        yield return Wait.Seconds(0.3f);

        Sfx.Play("bomb");
        PartnerBurst(b);
        complete?.Invoke();
        // Leaves only after complete, so the caller hears of the end even with no cell to blast.
        if (b is null)
            yield break;
        foreach (var ring in Rings(b, range))
        {
            foreach (var hit in ring)
                BlastHit(hit, b.m_IsJamBoard);
            yield return Wait.Seconds(RingStep);
        }
    }

    /// <summary>
    /// The cake covers two by two cells and topLeft names its upper left one. Half a cell right and
    /// half a cell down from there is the middle of the four, where the explosion is shown.
    /// </summary>
    IEnumerator Co_Ability_CakePanel(Board topLeft, Action? complete)
    {
        m_MatchMgr.SpecialEffect = true;
        m_EffectMgr.BombBigEffect(At(topLeft) + new Vec3(Board.Size / 2, -Board.Size / 2, 0));
        yield return Wait.Seconds(0.3f);

        complete?.Invoke();
        CakePanel.IsCakeAbility = true;
        // Seven rings at 0.15 s each take 1.05 s, and IsCakeAbility stays set for just that time,
        // the last wait included.
        for (var radius = 1; radius <= CakeRings; radius++)
        {
            foreach (var hit in topLeft.GetBoardAround2X2(radius, true))
            {
                // Cells that belong to a cake are left out of the blast.
                if (!hit.m_IsCakeBoard)
                    BlastHit(hit, topLeft.m_IsJamBoard);
            }
            yield return Wait.Seconds(CakeRingStep);
        }

        m_MatchMgr.SpecialEffect = false;
        CakePanel.IsCakeAbility = false;
        yield return null;
    }

    IEnumerator Co_Ability_JellyMon(Board cell, int range, Action? complete)
    {
        m_MatchMgr.SpecialEffect = true;
        m_EffectMgr.SmokeEffect(At(cell));
        Shake(0.05f);
        Sfx.Play("bomb");
        var rings = Rings(cell, range);

        // A cell that already has a next item keeps it and is not hit itself, so complete can come
        // at once.
        if (cell.IsItemHaveNextItem)
        {
            complete?.Invoke();
            HitAll(rings, cell.m_IsJamBoard);
        }
        else
        {
            // Set before the hit, so that the next item is already in place when the cell's burst
            // begins.
            cell.m_NextItemType = ItemType.JellyMon;
            RangeHit(cell);
            HitAll(rings, cell.m_IsJamBoard);
            // Looks once a frame until the cell's burst is over, and only then reports completion.
            while (cell.m_ItemBrusting)
                yield return null;
            complete?.Invoke();
        }

        if (m_MatchMgr.m_StepType != StepType.Matching)
            m_MatchMgr.SetStep(StepType.Matching);
        m_MatchMgr.SpecialEffect = false;

        static void HitAll(List<List<Board>> rings, bool jam)
        {
            // All the rings are hit in the same frame, unlike the bomb's, which go one after
            // another.
            foreach (var hit in rings.SelectMany(ring => ring))
                BlastHit(hit, jam);
        }
    }

    /// <summary>The big flash of a bomb swapped with a line or a cross, and blue beams through the cell and beside it.</summary>
    void ShowBombFlash(Board centre, ColorType color, bool cross)
    {
        // One line effect serves for the flash and both big shots, while each blue beam takes its
        // own twin effect. A cross gets three diagonal pairs, from the centre and the cells above
        // and below; a line gets three rows and three columns.
        var flash = m_EffectMgr.GetLineEffect();
        flash.CombineBrust_Sprite(At(centre), color, cross);
        if (cross)
        {
            foreach (var cell in (ReadOnlySpan<Board?>)[centre.Top, centre, centre.Bottom])
            {
                if (cell is not null)
                    m_EffectMgr.GetTwinLineEffect().LineCEffect(At(cell), ColorType.BLUE, false);
            }
            flash.LineShotBigEffect(At(centre), color, LineType.CrossLT);
            flash.LineShotBigEffect(At(centre), color, LineType.CrossRT);
            return;
        }

        foreach (var row in (ReadOnlySpan<Board?>)[centre.Top, centre, centre.Bottom])
        {
            if (row is not null)
                m_EffectMgr.GetTwinLineEffect().LineXEffect(At(row), ColorType.BLUE);
        }
        foreach (var column in (ReadOnlySpan<Board?>)[centre.Left, centre, centre.Right])
        {
            if (column is not null)
                m_EffectMgr.GetTwinLineEffect().LineYEffect(At(column), ColorType.BLUE);
        }
        flash.LineShotBigEffect(At(centre), color, LineType.LineX);
        flash.LineShotBigEffect(At(centre), color, LineType.LineY);
    }

    /// <summary>Three thick beams the same way, from the cells given, each where it is on the board.</summary>
    void ThickBeams(Board centre, SQR_DIR dir, params Board?[] starts)
    {
        // Each beam is a coroutine of its own, so the three travel side by side.
        foreach (var start in starts)
            Run(BigShot_Dir(start, dir, centre.m_IsJamBoard));
    }

    /// <summary>The rings of radius 1 to <paramref name="range"/> around the cell, each row by row from the top.</summary>
    static List<List<Board>> Rings(Board centre, int range) => [.. Enumerable.Range(1, range).Select(radius => centre.GetBoardAround(radius, true))];

    /// <summary>The cells one step beyond the rings straight up, down, left and right, where the board reaches.</summary>
    static List<Board> Tips(Board centre, int range)
    {
        var tips = new List<Board>();
        foreach (var side in TipSides)
        {
            Board? cell = centre;
            // Takes range + 1 steps, since the count starts at 0: with a range of 2 it ends three
            // cells away, just past the last ring. Stepping off the board makes the cell null,
            // which ends the walk and leaves that side without a tip.
            for (var step = 0; step <= range && cell is not null; step++)
                cell = cell[side];
            if (cell is not null)
                tips.Add(cell);
        }
        return tips;
    }
}
