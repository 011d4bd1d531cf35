namespace Marrowdeen;

/// <summary>A coloured ring that waits in an empty cell; a plain piece of its colour that comes to rest beside it on a
/// feed side falls in and becomes a line piece.</summary>
public sealed class RingPanel : Panel
{
    public ColorType m_Color;
    public bool _ok;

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
            m_SpriteRender.Name = List_Sprite[entry];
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
        cell.ItemDrop(arroundRoot);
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
