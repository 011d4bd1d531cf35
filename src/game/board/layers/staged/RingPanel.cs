namespace Marrowdeen;

/// <summary>A coloured ring that waits in an empty cell; a plain piece of its colour that comes to rest beside it on a
/// feed side falls in and becomes a line piece.</summary>
public sealed class RingPanel : Panel
{
    public ColorType m_Color;

    public override void Init(Board board, PanelType type, int def, int val, string addInfo)
    {
        base.Init(board, type, def, val, addInfo);
        SetColorSprite(def);
    }

    public void SetColorSprite(int def)
    {
        m_Color = def == (int)ColorType.Rnd ? Rng.Game.Pick(MatchManager.Instance.m_AppearColor) : (ColorType)def;
        var entry = (int)m_Color - 1;
        if (entry >= 0 && entry < List_Sprite.Count)
            m_SpriteRender!.Name = List_Sprite[entry];
    }

    /// <summary>
    /// Pulls into each waiting ring the first plain piece of its colour that rests on one of the ring's feed sides.
    /// The matching step asks every frame.
    /// </summary>
    public static void CheckRings()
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

    public override void Brust(Board? arroundRoot, Action<bool, Panel> Complete)
    {
        if (arroundRoot is not null)
            Run(Co_ItemCombine(arroundRoot));
        Complete(true, this);
    }

    public IEnumerator Co_ItemCombine(Board arroundRoot)
    {
        var cell = m_Board;
        cell.m_ItemBrusting = true;
        cell.ItemDrop(arroundRoot, false);
        while (cell.m_DropAnim)
            yield return Wait.Frame;

        EffectManager.Instance.ItemChangeEffect(cell.GetBoardPos());
        Sfx.Play("tm");
        var kind = Rng.Game.Range(0, 2) == 1 ? ItemType.Line_Y : ItemType.Line_X;
        cell.GenItem(kind, m_Color, 0, false, false, false);
        MatchManager.Instance.ScoreTextShow(DestoryScore, cell, m_Color);
        cell.m_MatchingCheck = true;
        cell.m_ItemBrusting = false;
        cell.PanelDestroy(this);
    }
}
