namespace Marrowdeen;

// UNBUILT
/// <summary>A bear, which climbs against the fall after each move.</summary>
public sealed class JellyBearItem : Item
{
    static readonly SceneStatic<int> count = new();

    /// <summary>The pieces of this kind on the board.</summary>
    public static int m_Count { get => count.Value; set => count.Value = value; }

    public override void Brust(Action Complete) => Complete();

    public override void MissionApply()
    {
        if (BeginMissionApply())
            Report(MissionType.Bear, MissionKind.Bear);
    }

    protected override void OnEnable() => m_Count++;

    protected override void OnDisable()
    {
        base.OnDisable();
        m_Count--;
    }
}
