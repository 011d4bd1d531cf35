namespace Marrowdeen;

// UNBUILT
/// <summary>A goal piece to bring down to an exit; it never matches or bursts, and is taken away whole.</summary>
public sealed class FoodItem : Item
{
    static readonly SceneStatic<int> count = new();

    /// <summary>The food pieces on the board.</summary>
    public static int m_Count { get => count.Value; set => count.Value = value; }

    public override void Brust(Action Complete) => Complete();

    public override void Take(Action Complete) => Complete();

    public override void MissionApply()
    {
        if (BeginMissionApply() && m_ItemType is >= ItemType.Misson_Food1 and <= ItemType.Misson_Food6)
            Report(MissionType.Food, MissionKind.StrawberryCake + (m_ItemType - ItemType.Misson_Food1));
    }

    protected override void OnEnable() => m_Count++;

    protected override void OnDisable()
    {
        base.OnDisable();
        m_Count--;
    }
}
