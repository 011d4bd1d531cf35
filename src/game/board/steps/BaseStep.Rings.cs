namespace Marrowdeen;

public abstract partial class BaseStep
{
    /// <summary>
    /// Pulls into each waiting ring the first plain piece of its colour that rests on one of the ring's feed sides.
    /// The matching step asks every frame.
    /// </summary>
    public void CheckRing()
    {
        var rings = Board.m_ListRingPanel;
        for (var i = rings.Count - 1; i >= 0; i--)
        {
            if (i >= rings.Count)
                continue;
            var ring = rings[i];
            var cell = ring.m_Board;
            var feeders = cell.Drops;
            for (var side = 0; side < feeders.Count; side++)
            {
                if (feeders[side] is not { m_Item: NormalItem piece, m_ItemBrusting: false, m_DropAnim: false } feeder || piece.m_Color != ring.m_Color)
                    continue;

                cell.SeleteDropIndex = side;
                ring.Brust(feeder, (_, _) =>
                {
                    cell.m_IsRingBoard = false;
                    Board.m_ListRingPanel.Remove(ring);
                });
                break;
            }
        }
    }
}
