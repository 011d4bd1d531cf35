/*
 * Moves the bears once per Step_Play and holds the turn until they have landed. Step_Play swaps
 * each bear with the piece in its GetDropBoard cell, or lets Leave replace it when the climb is
 * over. JumpCnt is the number of jumps still in flight: each jump raises it, its callback lowers
 * it, and Step_Process goes on to BearSpawn at zero. ReplaceBear is static because BaseStep also
 * calls it when the obstacle steps are skipped.
 */
namespace Marrowdeen;

/// <summary>
/// Every bear climbs one cell against the fall, trading places with the piece there. A bear with nowhere left to climb
/// leaves the board and a plain piece of its colour takes its place; that counts nothing towards the bear goal.
/// </summary>
public sealed class BearJumpStep : BaseStep
{
    const float JumpSeconds = 0.5f, BearLift = 0.3f;

    public readonly List<Item> Bears = [];
    public int JumpCnt;
    public Board? board, top_board;

    public override void Step_Init()
    {
        JumpCnt = 0;
        board = top_board = null;
    }

    public override void Step_Play()
    {
        Bears.Clear();
        JumpCnt = 0;

        // Once the bear goal of a bear stage is met, the remaining bears are replaced instead of
        // moved. JumpCnt stays 0, so Step_Process leaves the step on its next run.
        if (MatchMgr.m_CSD.isBearMission && MissionMgr.GetMissionLeftCnt(MissionType.Bear, MissionKind.Bear) <= 0 && JellyBearItem.m_Count > 0)
        {
            ReplaceBear();
            return;
        }

        foreach (var cell in MatchMgr.m_ListBoard)
        {
            board = cell;
            if (cell.m_Item is not JellyBearItem bear || !cell.IsPanelItemDrop)
                continue;

            top_board = cell.GetDropBoard();
            // The climb ends where there is no cell to drop from, or at a warp exit. A bear on a
            // conveyer belt stays there instead of leaving.
            if (top_board is null || cell.m_IsWarpOutBoard)
            {
                if (cell.GetConveyerBeltPanel() is null)
                    Leave(cell, bear);
                continue;
            }

            // Cells swap at once, so this loop can meet the same bear again in its new cell; Bears
            // stops a second jump. Bears do not trade with each other: with one bear under
            // another, the lower can climb only if the upper was visited first and has already
            // moved away.
            if (top_board is { m_Item: { } above, IsPanelItemDrop: true } && above is not JellyBearItem && !Bears.Contains(bear))
            {
                Bears.Add(bear);
                JumpCnt++;
                JellyBearJump(cell, top_board, () => JumpCnt--);
            }
        }
    }

    public override void Step_Process()
    {
        if (JumpCnt <= 0)
            MatchMgr.SetStep(StepType.BearSpawn);
    }

    /// <summary>Every bear on the board becomes a plain piece of its colour.</summary>
    public static void ReplaceBear()
    {
        foreach (var cell in MatchManager.Instance.m_ListBoard)
        {
            if (cell.m_Item is JellyBearItem bear)
                Leave(cell, bear);
        }
    }

    static void Leave(Board cell, Item bear)
    {
        // The plain piece stands in for the bear, so the bear must not report a unit as a replaced piece would.
        bear.m_MissionApplied = true;
        cell.GenItem(ItemType.Normal, bear.m_Color, 0, false, false, false);
        Sfx.Play("bear_goal");
    }

    /// <summary>
    /// Swaps the pieces in the board data first and animates afterwards, so other code sees the new
    /// places while the nodes are still travelling. Both cells must hold a piece.
    /// </summary>
    public void JellyBearJump(Board board, Board top, Action Complete)
    {
        Sfx.Play("bear_jump");
        var bear = board.m_Item!;
        var other = top.m_Item!;
        (board.m_Item, top.m_Item) = (other, bear);
        (bear.m_Board, other.m_Board) = (top, board);

        // The flight tweens change only X and Y, so this Z offset lasts until the final position
        // is set on landing.
        bear.Position += (0, 0, -BearLift);
        var (node, otherNode) = (bear.Node, other.Node);
        var (to, back) = (top.GetBoardPos(), board.GetBoardPos());
        // The three stretches take 0.1 + 0.3 + 0.1 = 0.5 seconds, the same as JumpSeconds. Stretch
        // changes only the Y scale and Squeeze only the X scale, so they can overlap.
        node.Sequence()
            .Append(Stretch(node, 1, 0.8f, 0.1f, Ease.InQuart))
            .Append(Stretch(node, 0.8f, 1.1f, 0.3f, Ease.OutQuart))
            .Append(Stretch(node, 1.1f, 1, 0.1f, Ease.InQuart))
            .Insert(0, otherNode.MoveXTo(otherNode.Parent!.ToLocal(back).X, JumpSeconds).Ease(Ease.OutQuart))
            .Insert(0, otherNode.MoveYTo(otherNode.Parent!.ToLocal(back).Y, JumpSeconds).Ease(Ease.OutQuart))
            .Insert(0, node.MoveXTo(node.Parent!.ToLocal(to).X, JumpSeconds).Ease(Ease.InOutBack))
            .Insert(0, node.MoveYTo(node.Parent!.ToLocal(to).Y, JumpSeconds).Ease(Ease.InOutBack))
            .Insert(0.1f, Squeeze(node, 1, 0.9f))
            .Insert(0.4f, Squeeze(node, 0.9f, 1))
            .OnComplete(() =>
            {
                node.Scale = Vec2.One;
                bear.Position = to;
                other.Position = back;
                // MatchingStep looks only at cells with this mark, so both are marked now that
                // their pieces have changed.
                board.m_MatchingCheck = true;
                top.m_MatchingCheck = true;
                Complete();
            });
    }

    static Tween Stretch(Node node, float from, float to, float seconds, Ease ease) =>
        node.Animate(seconds, t => node.Scale = (node.Scale.X, float.Lerp(from, to, t))).Ease(ease);

    static Tween Squeeze(Node node, float from, float to) =>
        node.Animate(0.1f, t => node.Scale = (float.Lerp(from, to, t), node.Scale.Y)).Ease(Ease.OutQuart);
}
