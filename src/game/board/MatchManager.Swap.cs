namespace Marrowdeen;

// The move: two pieces slide past each other, and the swap counts if it makes a line or combines; else they slide back.
public sealed partial class MatchManager
{
    const float SwapStartSpeed = 7, ForwardGain = 2, BackGain = 10, CombineGain = 1;
    const float PressedLift = 0.3f, OtherLift = 0.2f, PressedGrowth = 1.5f;

    /// <summary>Swaps two neighbouring pieces, if both cells allow it now.</summary>
    public void Switching(Item A, Item B) => Run(Co_Switching(A, B));

    /// <summary>Bursts the cells of the groups that the matching pass chose, line pieces a moment later.</summary>
    public void MatchBrust(List<Board> boards)
    {
        foreach (var cell in boards)
        {
            if (!cell.m_isMatchBrust)
                continue;
            cell.m_isMatchBrust = false;
            var delay = cell.m_Item is LineXItem or LineYItem or LineCItem ? 0.1f : 0;
            cell.Brust(false, delay, false, true);
        }
    }

    IEnumerator Co_Switching(Item A, Item B)
    {
        Board cellA = A.m_Board, cellB = B.m_Board;
        if (isSwitching || !cellA.IsNowItemSwitch || !cellB.IsNowItemSwitch || cellA.m_Item != A || cellB.m_Item != B)
            yield break;
        // A booster's blast runs while the board takes swaps. A piece it is bursting stays on its cell until the burst
        // has done: swapped away, it would lie hidden on the other cell, and the burst would take the piece put there.
        if (cellA.m_ItemBrusting || cellB.m_ItemBrusting)
            yield break;

        isSwitching = true;
        Sfx.Play("blockchange");
        EffectManager.Instance.GetDefaultEffect().SwitchEffect(A);
        EffectManager.Instance.GetDefaultEffect().SwitchEffect(B);
        Vec3 startA = cellA.GetBoardPos(), startB = cellB.GetBoardPos();

        var checkCombine_A = A.CheckCombine(B.m_ItemType);
        var checkCombine_B = B.CheckCombine(A.m_ItemType);
        if (checkCombine_A || checkCombine_B)
        {
            yield return Co_Combine(A, B, checkCombine_A, startA, startB);
            yield break;
        }

        (cellA.m_Item, cellB.m_Item) = (B, A);
        var matches = cellA.IsInLine() || cellB.IsInLine();
        yield return Slide(ForwardGain, d =>
        {
            A.Position = Vec3.Lerp(Lifted(startA, PressedLift), startB, d);
            B.Position = Vec3.Lerp(Lifted(startB, OtherLift), startA, d);
            A.Node.Zoom = Math.Max(PressedGrowth - 0.5f * d, 1);
        });

        // The swap is taken for its line, and a blast that took a piece of the line during the slide leaves none.
        matches = matches && (LineStands(cellA) || LineStands(cellB));

        // A blast that reached either cell during the slide bursts the piece now on it. Going back would take that
        // piece home hidden and leave the burst to take the piece that came back, so the two stay where they went.
        if (!matches && BurstDuringSlide(cellA, B, cellB, A))
        {
            (A.m_Board, B.m_Board) = (cellB, cellA);
            (cellA.m_MatchingCheck, cellB.m_MatchingCheck) = (true, true);
            isSwitching = false;
            yield break;
        }

        if (!matches)
        {
            Sfx.Play("popup");
            (cellA.m_Item, cellB.m_Item) = (A, B);
            yield return Slide(BackGain, d =>
            {
                A.Position = Vec3.Lerp(Lifted(startB, PressedLift), startA, d);
                B.Position = Vec3.Lerp(Lifted(startA, OtherLift), startB, d);
            });
            isSwitching = false;
            yield break;
        }

        (A.m_Board, B.m_Board) = (cellB, cellA);
        (cellA.m_MatchingCheck, cellB.m_MatchingCheck) = (true, true);
        MoveApplied();
        SetStep(StepType.Matching);
        isSwitching = false;
    }

    IEnumerator Co_Combine(Item A, Item B, bool aLeads, Vec3 startA, Vec3 startB)
    {
        B.Node.Z = startB.Z + (aLeads ? 0.1f : -0.1f);
        yield return Slide(CombineGain, d =>
        {
            A.Position = Vec3.Lerp(Lifted(startA, PressedLift), startB, d);
            A.Node.Zoom = Math.Max(PressedGrowth - 0.5f * d, 1);
        });

        // A blast that took either piece during the slide has broken the pair up: a leader taken can't combine, and a
        // partner taken has spent its ability on its own. The pair combines nothing, so, like a swap that makes no
        // line, the swap costs no move; the dragged piece, if the blast left it, goes back to its own cell.
        Board cellA = A.m_Board, cellB = B.m_Board;
        if (BurstDuringSlide(cellA, A, cellB, B))
        {
            B.Node.Z = startB.Z;
            if (cellA.m_Item == A && !cellA.m_ItemBrusting && A is { IsDestroyed: false, Active: true })
                SlideHome(A, cellA);
            isSwitching = false;
            yield break;
        }

        if (A is JellyMon)
            A.Position = startA;
        if (aLeads)
            A.m_Board.CombineBrust(B.m_ItemType);
        else
        {
            B.m_Board.CombineBrust(A.m_ItemType);
            Run(ReturnIfLeft(A, B.m_Board));
        }
        (A.m_BrustEffect, A.m_BrustArround) = (false, false);
        MoveApplied();
        if (m_MatchState == MatchState.Playing)
            ComboCnt++;
        SetStep(StepType.Matching);
        isSwitching = false;
    }

    /// <summary>
    /// The dragged piece waits on its partner's cell for the partner's ability to take it. One that the ability
    /// leaves standing goes back to its own cell, so that no piece is drawn where it isn't.
    /// </summary>
    IEnumerator ReturnIfLeft(Item dragged, Board leader)
    {
        // Until then its cell counts as receiving it, so that the turn can't settle while it is out of place.
        var home = dragged.m_Board;
        home.m_DropAnim = true;
        yield return Wait.While(() => leader.m_ItemBrusting);
        if (home.m_Item == dragged && dragged is { IsDestroyed: false, Active: true } && !home.m_ItemBrusting)
            SlideHome(dragged, home);
        else
            home.m_DropAnim = false;
    }

    // The cell counts as receiving the piece on the way, so that the turn can't settle while it is out of place.
    static void SlideHome(Item piece, Board home)
    {
        const float ReturnSeconds = 0.12f;
        home.m_DropAnim = true;
        piece.Node.MoveTo(home.GetBoardPos(), ReturnSeconds).OnComplete(() => home.m_DropAnim = false);
    }

    static bool LineStands(Board cell) => !cell.m_ItemBrusting && cell.IsInLine();

    static bool BurstDuringSlide(Board cellA, Item onA, Board cellB, Item onB) =>
        cellA.m_ItemBrusting || cellB.m_ItemBrusting || cellA.m_Item != onA || cellB.m_Item != onB;

    /// <summary>What every accepted move drives: the move limit, the food window, the spawn quotas and the move hook.</summary>
    void MoveApplied()
    {
        var mission = MissionManager.Instance;
        mission.MoveLimitApply();
        mission.MissionInterval();
        m_ItemMgr.IntervalApplyAll();
        SwitchingApply?.Invoke();
        BaseStep.isItemStep = true;
    }

    /// <summary>Moves on a distance from 0 to 1 once a frame, at a speed that grows with the time since it began.</summary>
    static IEnumerator Slide(float gain, Action<float> place)
    {
        var start = Time.Now;
        var speed = SwapStartSpeed;
        for (var d = 0f; d < 1;)
        {
            var elapsed = (float)(Time.Now - start);
            speed += gain * elapsed;
            d = elapsed * speed;
            place(Math.Clamp(d, 0, 1));
            yield return null;
        }
    }

    static Vec3 Lifted(Vec3 position, float towardsViewer) => position with { Z = position.Z - towardsViewer };
}
