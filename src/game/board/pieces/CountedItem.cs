namespace Marrowdeen;

/// <summary>A piece kind whose active pieces are counted, for the spawn quotas, the turn steps and the food windows.</summary>
public abstract class CountedItem<TSelf> : Item where TSelf : CountedItem<TSelf>
{
    static readonly SceneStatic<int> count = new();

    /// <summary>Pieces of this kind taken from the pool and not yet returned, hidden ones included.</summary>
    public static int m_Count => count.Value;

    protected override void OnEnable() => count.Value++;

    protected override void OnDisable()
    {
        count.Value--;
        base.OnDisable();
    }
}
