namespace Marrowdeen;

// UNBUILT
/// <summary>A piece that counts down with every move and loses the stage at zero.</summary>
public sealed class TimeBombItem : Item
{
    static readonly SceneStatic<int> count = new();

    /// <summary>The pieces of this kind on the board.</summary>
    public static int m_Count { get => count.Value; set => count.Value = value; }

    public int m_TimeBombCnt;

    public override void Brust(Action Complete) => Complete();

    public override void MissionApply()
    {
        if (BeginMissionApply())
            Report(MissionType.OrderS, MissionKind.TimeBomb);
    }

    protected override void OnEnable() => m_Count++;

    protected override void OnDisable()
    {
        base.OnDisable();
        m_Count--;
    }
}
