namespace Marrowdeen;

// UNBUILT
/// <summary>A piece that is burst by bursts beside it and never matches.</summary>
public sealed class DonutItem : Item
{
    static readonly SceneStatic<int> count = new();

    /// <summary>The pieces of this kind on the board.</summary>
    public static int m_Count { get => count.Value; set => count.Value = value; }

    public override void Brust(Action Complete) => Complete();

    public override void MissionApply()
    {
        if (BeginMissionApply())
            Report(MissionType.OrderN, MissionKind.Donut);
    }

    protected override void OnEnable() => m_Count++;

    protected override void OnDisable()
    {
        base.OnDisable();
        m_Count--;
    }
}
