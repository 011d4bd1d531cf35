/*
 * Plays the ghost's turn as one timed coroutine that holds SpecialEffect on the match manager from
 * start to finish. After a 0.3 second rise, ChooseGhostTargets picks from the board as it then
 * stands, and the picks become bombs. Their hits are scheduled with a delay, and the routine waits
 * past it before it reports completion.
 */
namespace Marrowdeen;

// The ghost: it rises, and three plain pieces turn into bombs that burst a moment later.
public sealed partial class AbilityManager
{
    const int GhostBombs = 3;
    const float GhostBombDelay = 1, GhostJamDelay = 0.9f;

    public void Ability_Ghost(Board cell, Action? complete, bool iscombine) => Run(Co_Ability_Ghost(cell, complete, iscombine));

    IEnumerator Co_Ability_Ghost(Board cell, Action? complete, bool iscombine)
    {
        m_MatchMgr.SpecialEffect = true;
        var ghost = cell.m_Item;
        if (iscombine)
        {
            var (a, b) = SwapCells();
            // The partner is whichever swap cell is not the ghost's own; without one, nothing is
            // hit.
            if ((b == cell ? a : b) is { } partner)
                ScoringHit(partner);
        }
        (ghost as GhostItem)?.SetBrustSprite();
        if (m_MatchMgr.FocusContainsItem<GhostItem>())
            m_MatchMgr.FocusInit();
        if (ghost is not null)
        {
            ghost.Node.Z -= 2.5f;
            ghost.Node.ScaleTo(2, 0.3f);
        }
        yield return Wait.Seconds(0.3f);

        Sfx.Play("ghost_sound");
        (ghost as GhostItem)?.Animation_play();
        var chosen = ChooseGhostTargets();
        foreach (var target in chosen)
        {
            var bomb = target.GenItem(ItemType.Bomb, ColorType.Rnd, 0, false, false, false);
            if (cell.m_IsJamBoard)
                target.JamPanelCreate(GhostJamDelay);
            if (ghost is not null && bomb is not null)
                m_EffectMgr.GetGhostEffect().SetInfo(ghost, bomb, Vec3.Distance(ghost.Position, bomb.Position), 1, -2);
        }
        foreach (var target in chosen)
            DirectHit(target, GhostBombDelay);
        // The bombs are hit after 1 second, so this wait outlasts them by 0.1.
        yield return Wait.Seconds(1.1f);

        // The callback runs while SpecialEffect is still set.
        complete?.Invoke();
        m_MatchMgr.SpecialEffect = false;
    }

    /// <summary>Three different plain pieces drawn at random, or all of them, in board order, when there are three or fewer.</summary>
    List<Board> ChooseGhostTargets()
    {
        var candidates = m_MatchMgr.m_ListBoard.Where(static cell => cell.m_Item is NormalItem).ToList();
        // This return also keeps the loop below finite: with only two candidates it could never
        // collect three different cells.
        if (candidates.Count <= GhostBombs)
            return candidates;

        var chosen = new List<Board>();
        while (chosen.Count < GhostBombs)
        {
            var drawn = Rng.Game.Pick(candidates);
            if (!chosen.Contains(drawn))
                chosen.Add(drawn);
        }
        return chosen;
    }
}
