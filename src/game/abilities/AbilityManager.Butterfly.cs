/*
 * Launches butterflies from a cell and carries out what they do on arrival. The swap entry points
 * burst one or both swapped pieces through PartnerBurst, then launch from the second swap cell
 * with a payload named by an ItemType. Co_Ability_Butterfly picks a target, creates the flyer,
 * reserves the target and hands over to Fly, whose completion calls Deliver. The busy flags on the
 * target are the shared state: they go up at launch and come down in Deliver, or for a bomb when
 * the bomb completes. Deliver also gives the flyer back to the pool, so nothing may use it
 * afterwards.
 */
namespace Marrowdeen;

// Butterflies: a new butterfly flies in one second to a cell the stage's goals choose, and hits it there or fires
// its payload: a row, a column, a diagonal cross or a bomb.
public sealed partial class AbilityManager
{
    const float FlightSeconds = 1, FlightLift = 1, DegreesPerRadian = 57.29578f;

    /// <summary>The layers of the six layer goals; a goal of any of them sends butterflies to all of them.</summary>
    static readonly PanelType[] DestroyableLayers =
        [PanelType.Bread_Block, PanelType.Lolly_Cage, PanelType.Ice_Cage, PanelType.Cracker, PanelType.S_Tree, PanelType.IceCream_Block];

    /// <summary>
    /// An open goal of any of these kinds leads to the same branch of GetMissionTargetBoards, so
    /// GetFlyTargetBoard passes StrawberryCake whichever one is open.
    /// </summary>
    static readonly MissionKind[] CakeFoods =
        [MissionKind.StrawberryCake, MissionKind.ChocolatePiece, MissionKind.MintCake, MissionKind.Parfait, MissionKind.WhiteCake, MissionKind.Hamburger];

    public void Ability_Butterfly(Board cell, ColorType color, ItemType combine) => Run(Co_Ability_Butterfly(cell, color, combine));

    public void Ability_ButterflyButterfly(Board cell, ColorType color)
    {
        var (a, b) = SwapCells();
        PartnerBurst(a);
        PartnerBurst(b);
        if (b is null)
            return;
        // Two butterflies take the colour of Swap_A and one that of Swap_B; a missing piece falls
        // back to the colour passed in.
        var (pressed, other) = (Item.Swap_A?.m_Color ?? color, Item.Swap_B?.m_Color ?? color);
        foreach (var colour in new[] { pressed, pressed, other })
            Ability_Butterfly(b, colour, ItemType.Butterfly);
    }

    public void Ability_LineXButterfly() => LineButterfly(ItemType.Line_X);
    public void Ability_LineYButterfly() => LineButterfly(ItemType.Line_Y);
    public void Ability_CrossButterfly() => LineButterfly(ItemType.Line_C);

    public void Ability_BombButterfly(Board cell)
    {
        var (a, b) = SwapCells();
        // If Swap_A is the bomb, the butterfly is in b, otherwise in a. Only the butterfly's cell
        // gets a PartnerBurst here, and the flight starts from b in both cases.
        var butterfly = Item.Swap_A is BombItem ? b : a;
        PartnerBurst(butterfly);
        if (b is not null)
            Ability_Butterfly(b, butterfly?.m_Item?.m_Color ?? ColorType.None, ItemType.Bomb);
    }

    /// <summary>Flies a new butterfly from the cell to its target; the flight goes on by itself once begun.</summary>
    public IEnumerator Co_Ability_Butterfly(Board origin, ColorType color, ItemType combine)
    {
        var jam = origin.m_IsJamBoard;
        // The target is chosen first, so with nowhere to fly no piece is created; either failure
        // ends the routine before anything is reserved or shown.
        if (GetFlyTargetBoard(jam) is not { } target || origin.CreateItem(ItemType.Butterfly, color) is not { } flyer)
            yield break;

        (flyer as ButterFlyItem)?.Animation_Fly();
        m_EffectMgr.ButterflyEffect(flyer, color);
        Sfx.Play("butterfly_ready");
        // No yield stands between choosing the target and reserving it, so no other flight can
        // make its choice in between.
        Reserve(target, true);
        Fly(flyer, target, () => Deliver(flyer, target, combine, jam));
        yield return null;
    }

    /// <summary>A goal's cells if any goal is open, else keys, then destroyable layers, then any piece that can burst.</summary>
    public Board? GetFlyTargetBoard(bool jam)
    {
        // Only the first of three cases that applies is tried here: wafers, jam if the butterfly
        // left a jammed cell, cake foods. The next pass leaves out jam goals, so a butterfly from
        // an unjammed cell does not seek cells for them.
        var goals = MissionManager.Instance.List_MsInfo_PC;
        var list = new List<Board>();
        if (goals.Exists(static goal => goal.kind == MissionKind.Wafer && goal.count > 0))
            GetMissionTargetBoards(MissionKind.Wafer, list);
        else if (jam)
            GetMissionTargetBoards(MissionKind.Jam, list);
        else if (goals.Exists(static goal => CakeFoods.Contains(goal.kind) && goal.count > 0))
            GetMissionTargetBoards(MissionKind.StrawberryCake, list);

        if (list.Count == 0)
        {
            // Duplicates stay in the list. Open Donut and Bear goals, for example, each add the
            // cells of all four special pieces, so such a cell is listed twice and has two chances
            // in the final pick.
            foreach (var goal in goals.Where(static goal => goal.count >= 1 && goal.kind is not (MissionKind.Wafer or MissionKind.Jam) && !CakeFoods.Contains(goal.kind)))
                GetMissionTargetBoards(goal.kind, list);
        }
        // A Bottle goal blocks this step even when its count is 0, so keys are a fallback only on
        // stages that have no such goal.
        if (list.Count == 0 && !goals.Exists(static goal => goal.kind == MissionKind.Bottle))
            GetMissionTargetBoards(MissionKind.Bottle, list);
        if (list.Count == 0)
        {
            foreach (var cell in Cells.Where(static cell => !cell.m_ItemBrusting && cell.IsNowPanelBrustDestroy))
            {
                // A cake spans four cells, so it is expanded once, from its Cake_A quarter, and
                // the other quarters are passed over.
                if (!cell.m_IsCakeBoard)
                    list.Add(cell);
                else if (cell.GetPanel<CakePanel>() is { m_PanelType: PanelType.Cake_A } first)
                    GetRemainCakeBoard(first, list);
            }
        }
        if (list.Count == 0)
            list.AddRange(Cells.Where(static cell => cell.IsNowItemBrust));

        return list.Count == 0 ? null : Rng.Game.Pick(list);
    }

    /// <summary>Adds the cells that serve a goal of this kind, in board order.</summary>
    public void GetMissionTargetBoards(MissionKind kind, List<Board> list)
    {
        switch (kind)
        {
            // The cast compares the numbers of two enums, so the colours from Red to Orange must
            // keep equal values in MissionKind and ColorType.
            case >= MissionKind.Red and <= MissionKind.Orange:
                list.AddRange(Cells.Where(cell => cell.IsNowItemBrust && cell.m_Item is { m_ItemType: ItemType.Normal } piece && (int)piece.m_Color == (int)kind));
                break;
            // A goal of any of these four pieces sends butterflies to all four.
            case MissionKind.Donut or MissionKind.Spiral or MissionKind.TimeBomb or MissionKind.Bear:
                list.AddRange(Cells.Where(static cell => cell.IsNowItemBrust && cell.m_Item?.m_ItemType is ItemType.Donut or ItemType.Spiral
                    or ItemType.TimeBomb or ItemType.JellyBear));
                break;
            case MissionKind.Bottle:
                list.AddRange(Cells.Where(static cell => cell.IsNowItemBrust && cell.m_Item?.m_ItemType == ItemType.Key));
                break;
            case MissionKind.Bread or MissionKind.LollyCage or MissionKind.IceCage or MissionKind.Cracker or MissionKind.S_Tree or MissionKind.IceCream:
                list.AddRange(Cells.Where(static cell => Idle(cell) && cell.m_ListPanel.Exists(panel => DestroyableLayers.Contains(panel.m_PanelType))));
                break;
            case MissionKind.Wafer:
                list.AddRange(Cells.Where(static cell => Idle(cell) && cell.GetPanel(PanelType.Wafer_floor) is not null && cell.IsNowPanelBrustDestroy));
                break;
            case MissionKind.Jam:
                list.AddRange(Cells.Where(static cell => Idle(cell) && !cell.IsPanelNeverMission && !cell.m_IsJamBoard
                    && (cell.m_ListPanel.Count == 0 || cell.m_ListPanel[0] is { PanelBrust: true, Defence: > 0 })));
                break;
            case var food when CakeFoods.Contains(food):
                foreach (var cell in Cells.Where(static cell => cell.m_Item?.m_ItemType is >= ItemType.Misson_Food1 and <= ItemType.Misson_Food6))
                {
                    // The food itself is not the target; the cells from its DropReference are. A
                    // cake among them is replaced by its remaining quarters, so the butterfly may
                    // strike a quarter that DropReference did not give.
                    foreach (var below in cell.DropReference().Where(static below => below.IsNowBoardBrust))
                    {
                        if (below.m_IsCakeBoard && below.GetPanel<CakePanel>()?.CakePanel_A is { } first)
                            GetRemainCakeBoard(first, list);
                        else
                            list.Add(below);
                    }
                }
                break;
        }
    }

    /// <summary>The quarters of a cake that still have hit points, its top-left first; busy or not.</summary>
    public void GetRemainCakeBoard(CakePanel A, List<Board> list)
    {
        var corner = A.m_Board;
        // Only -1 marks a spent quarter; a Defence of 0 still counts. The three neighbours make up
        // the cake only if A is its top-left quarter, and a missing neighbour or one without a
        // cake panel is skipped.
        if (A.Defence != -1)
            list.Add(corner);
        foreach (var quarter in (ReadOnlySpan<Board?>)[corner.Right, corner.Bottom, corner.BottomRight])
        {
            if (quarter?.GetPanel<CakePanel>() is { Defence: not -1 })
                list.Add(quarter);
        }
    }

    IEnumerable<Board> Cells => m_MatchMgr.m_ListBoard;

    static bool Idle(Board cell) => !cell.m_ItemBrusting && !cell.m_PanelBrusting;

    /// <summary>A reserved cell neither settles, lets its piece fall away, nor counts for a later flight's goals.</summary>
    static void Reserve(Board cell, bool reserved) => (cell.m_ItemBrusting, cell.m_PanelBrusting, cell.m_DropAnim) = (reserved, reserved, reserved);

    void LineButterfly(ItemType line)
    {
        var (a, b) = SwapCells();
        // Swap_A pairs with a, so its type tells which cell holds the line. The butterfly's colour
        // is read before the bursts, while its piece is still in the cell.
        var (lineCell, butterflyCell) = Item.Swap_A?.m_ItemType == line ? (a, b) : (b, a);
        var color = butterflyCell?.m_Item?.m_Color ?? ColorType.None;
        PartnerBurst(lineCell);
        PartnerBurst(butterflyCell);
        if (b is not null)
            Ability_Butterfly(b, color, line);
    }

    // Along an S to the target, swelling and shrinking, turned to face the way it goes.
    static void Fly(Item flyer, Board target, Action arrived)
    {
        var node = flyer.Node;
        // The lift comes before LocalPosition is read, and the target's Z is lowered equally, so
        // both ends of the flight are lifted.
        node.Z -= FlightLift;
        var (from, to) = (node.LocalPosition, node.Parent!.ToLocal(target.GetBoardPos() with { Z = target.GetBoardPos().Z - FlightLift }));
        var way = (to - from).XY;
        // A flight to its own position has no direction; pointing it up avoids dividing by zero.
        var heading = way.Length > 0 ? way / way.Length : new Vec2(0, 1);
        var across = new Vec2(-heading.Y, heading.X);
        var facing = heading.X < 0 ? 1 : -1;
        // A heading of (0, 1) gives 90 - 90 = 0 degrees, so the unturned sprite faces up; (1, 0)
        // gives -90.
        node.Rotation = MathF.Atan2(heading.Y, heading.X) * DegreesPerRadian - 90;

        node.Animate(FlightSeconds, t =>
        {
            // The size runs from 2 through 1.5 at half time to 1 on arrival; the mirroring sign
            // goes on the width alone.
            var size = t < 0.5f ? float.Lerp(2, 1.5f, Ease.OutCubic.Apply(t / 0.5f)) : float.Lerp(1.5f, 1, Ease.InCubic.Apply((t - 0.5f) / 0.5f));
            node.Scale = new Vec2(facing * size, size);
            // Bend is 0 at both ends, so the path still starts at from and lands on to; at a
            // quarter of the time it is 0.5, at three quarters -0.5.
            var bend = across * Bend(t);
            node.LocalPosition = Vec3.Lerp(from, to, t) + new Vec3(bend.X, bend.Y, 0);
        }).Ease(Ease.Linear).OnComplete(arrived);
    }

    // Half a step to one side, a whole step to the other, and half back: the S of the flight.
    static float Bend(float t) => t switch
    {
        < 0.25f => 0.5f * Ease.OutQuad.Apply(t / 0.25f),
        < 0.75f => 0.5f - Ease.OutQuad.Apply((t - 0.25f) / 0.5f),
        _ => -0.5f + 0.5f * Ease.OutQuad.Apply((t - 0.75f) / 0.25f),
    };

    void Deliver(Item flyer, Board target, ItemType combine, bool jam)
    {
        Reserve(target, false);
        if (jam)
            target.JamPanelCreate(0);
        switch (combine)
        {
            case ItemType.Line_X:
                ScoringHit(target);
                Ability_LineX(target, flyer.m_Color);
                break;
            case ItemType.Line_Y:
                ScoringHit(target);
                Ability_LineY(target, flyer.m_Color);
                break;
            case ItemType.Line_C:
                ScoringHit(target);
                Ability_Cross(target, flyer.m_Color);
                break;
            case ItemType.Bomb:
                // The bomb takes time, so the target is reserved again until its callback, which
                // then lands the hit.
                Reserve(target, true);
                Ability_Bomb(target, flyer, 1, () =>
                {
                    Reserve(target, false);
                    ScoringHit(target);
                    ObjectPool.Instance.Restore(flyer.Node);
                });
                // Returning here skips the Restore below: the bomb still holds the flyer, and the
                // callback gives it back.
                return;
            default:
                ScoringHit(target);
                break;
        }
        ObjectPool.Instance.Restore(flyer.Node);
    }
}
