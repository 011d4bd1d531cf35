namespace Marrowdeen;

// The goal slots, and the little pictures that fly from a broken piece or layer to its slot.
public sealed partial class UI_ThreeMatch
{
    const float FirstStep = 0.025f, StepPerSequence = 0.003f, Acceleration = 0.01f, FoodPulseSeconds = 0.2f;

    /// <summary>The goal pictures in flight.</summary>
    public readonly List<Sprite> LoadedMissionItemTemps = [];

    public void MissionInit(List<MissionInfo> listInfo)
    {
        var stage = MatchManager.Instance.m_StageIndex;
        FirebaseManager.Instance.LogScreen("ThreeMatch Screen ", stage);
        Stage.Text = Texts.StageName(stage);

        foreach (var slot in m_ListGoalItem)
            slot.Active = false;
        for (var index = 0; index < listInfo.Count && index < m_ListGoalItem.Count; index++)
        {
            m_ListGoalItem[index].Active = true;
            m_ListGoalItem[index].SetInfo(listInfo[index], index, listInfo.Count);
        }
    }

    public void MissionUpdate(int index, MissionInfo info)
    {
        var slot = m_ListGoalItem[index];
        if (info.kind == MissionKind.Jam)
            slot.SetLabel(MissionManager.Instance.JamPercent(info.count), true);
        else
            slot.SetLabel(info.count, false);

        slot.Node.KillTweens();
        slot.Node.Sequence().Append(slot.Node.ScaleTo(1.4f, 0.1f)).Append(slot.Node.ScaleTo(1, 0.05f));
    }

    /// <summary>Flies a goal's picture from what reported it to its slot, then runs <paramref name="action"/>.</summary>
    /// <param name="sequence">The picture's turn among those sent to the slot together; later turns start slower.</param>
    /// <param name="scale">Pulses before it sets off, as food does.</param>
    public IEnumerator GetMissionItemAnim(Node target, int index, MissionKind kind, int sequence, bool scale, Action action)
    {
        var pool = ObjectPool.Instance;
        var node = pool.GetObject(PF_GetMissionItem, Effects);
        var sprite = node.Get<Sprite>()!;
        (node.Zoom, node.Rotation, sprite.Name) = (1, 0, GoalItem.GetMissionSpriteName(kind));
        LoadedMissionItemTemps.Add(sprite);

        var start = (Vec3)target.ScreenPosition;
        var end = m_ListGoalItem[index].Node.Position;
        var control = new Vec3(Rng.Decor.Range(-1f, 1f) * WorldUnit, (start.Y + end.Y) / 2, 0.1f);
        var step = Math.Max(0, FirstStep - StepPerSequence * sequence);
        var progress = 0f;
        node.Position = start;

        if (scale)
        {
            node.ScaleTo(1.5f, FoodPulseSeconds).Loops(2, LoopStyle.Yoyo);
            yield return Wait.Seconds(FoodPulseSeconds);
        }

        while (true)
        {
            step += Time.Delta * Acceleration;
            progress += step;
            node.Rotation = progress * 360;
            node.Position = Bezier.Bezier2(start, control, end, progress);
            if (progress > 1)
                break;
            yield return null;
        }

        pool.Restore(node);
        action();
        LoadedMissionItemTemps.Remove(sprite);
    }

    /// <summary>Takes back every goal picture in flight.</summary>
    public void ClearMissionItemAnim()
    {
        if (LoadedMissionItemTemps.Count == 0)
            return;

        if (ObjectPool.Instance.IsRunning)
        {
            foreach (var sprite in LoadedMissionItemTemps)
                ObjectPool.Instance.Restore(sprite.Node);
            LoadedMissionItemTemps.Clear();
            return;
        }
        foreach (var sprite in LoadedMissionItemTemps)
            sprite.Node.Active = false;
    }
}
