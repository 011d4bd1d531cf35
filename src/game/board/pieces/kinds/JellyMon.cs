namespace Marrowdeen;

// UNBUILT
/// <summary>A piece that eats the groups it matches in and is dragged to a cell where it lands.</summary>
public sealed class JellyMon : Item
{
    public bool m_IsFull;

    public override void Brust(Action Complete) => Complete();

    /// <summary>Counts one piece eaten.</summary>
    public void EatCount() { }

    public void Animation_play() { }

    /// <summary>The dragged JellyMon was let go over <paramref name="board"/>.</summary>
    public void JellyMonDrop(Board board) => m_MatchMgr.m_TouchState = TouchState.Switching;
}
