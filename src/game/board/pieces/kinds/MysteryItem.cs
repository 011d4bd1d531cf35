namespace Marrowdeen;

// UNBUILT
/// <summary>A piece that turns into something else when it bursts.</summary>
public sealed class MysteryItem : Item
{
    static readonly SceneStatic<int> count = new();

    /// <summary>The pieces of this kind on the board.</summary>
    public static int m_Count { get => count.Value; set => count.Value = value; }

    public override void Brust(Action Complete) => Complete();

    protected override void OnEnable() => m_Count++;

    protected override void OnDisable()
    {
        base.OnDisable();
        m_Count--;
    }
}
