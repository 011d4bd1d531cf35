/*
 * Decides in Step_Play whether a bear is due, picks a start cell at random and replaces its piece
 * with a bear. SpwanCnt counts bears still growing in, and Step_Process waits for it to reach zero
 * before the turn passes to the mission step. If no bear is placed, Step_Play ends the step
 * itself.
 */
namespace Marrowdeen;

/// <summary>Places a new bear on a bear start cell at the stage's pace, and ends the obstacle steps.</summary>
public sealed class BearSpawnStep : BaseStep
{
    const float ArriveSeconds = 0.5f;

    public readonly List<int> List_PanelIndex = [];
    public int SpwanCnt;
    public int Bear_Interval;

    public override void Step_Init()
    {
        SpwanCnt = 0;
        Bear_Interval = 0;
    }

    public override void Step_Play()
    {
        var stage = MatchMgr.m_CSD;
        var starts = Board.m_ListBearStartPanel;
        var possible = starts.Count > 0
            && (!stage.isBearMission || MissionMgr.GetMissionLeftCnt(MissionType.Bear, MissionKind.Bear) > 0)
            && JellyBearItem.m_Count < stage.Bear_MaxExist;
        // The counter rises only on turns when a bear is possible, because the increment is
        // skipped otherwise. With an interval of 3, two such turns pass and the third places a
        // bear.
        if (!possible || ++Bear_Interval < stage.Bear_Interval)
        {
            SpecialItemStep_After();
            return;
        }

        Bear_Interval = 0;
        List_PanelIndex.Clear();
        List_PanelIndex.AddRange(Enumerable.Range(0, starts.Count));
        while (List_PanelIndex.Count > 0)
        {
            var r = Rng.Game.Range(0, List_PanelIndex.Count);
            var cell = starts[List_PanelIndex[r]].m_Board;
            List_PanelIndex.RemoveAt(r);
            if (cell.m_Item is null or JellyBearItem)
                continue;
            // Special pieces are spared while other starts remain to be drawn. On the last draw
            // even a bomb is replaced, but one passed over earlier is not tried again.
            if (cell.m_Item is LineXItem or LineYItem or LineCItem or BombItem or RainbowItem && List_PanelIndex.Count > 0)
                continue;

            var bear = cell.GenItem(ItemType.JellyBear, ColorType.Rnd, 0, false, false, false);
            if (bear is null)
                break;
            SpwanCnt++;
            JellyBearSpawn(cell, () => SpwanCnt--);
            break;
        }
        if (SpwanCnt <= 0)
            SpecialItemStep_After();
    }

    public override void Step_Process()
    {
        if (SpwanCnt <= 0)
            SpecialItemStep_After();
    }

    public void JellyBearSpawn(Board board, Action Complete)
    {
        Sfx.Play("bear_jump");
        var node = board.m_Item!.Node;
        node.Zoom = 0;
        node.ScaleTo(1, ArriveSeconds).Ease(Ease.OutBack).OnComplete(() =>
        {
            // The mark is set only when the bear is full size, so it is not matched on this mark
            // while still growing.
            board.m_MatchingCheck = true;
            Complete();
        });
    }
}
