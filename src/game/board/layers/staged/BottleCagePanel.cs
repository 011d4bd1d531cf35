namespace Marrowdeen;

/// <summary>A cage that only keys open: every key that bursts sends a copy of itself flying to every cage.</summary>
public sealed class BottleCagePanel : Panel
{
    const float FlightSeconds = 0.7f;

    /// <summary>A key is flying to the cage.</summary>
    public bool isAnim => m_KeysInFlight > 0;

    /// <summary>
    /// Keys burst in one cascade can be in the air together; each hit waits for its own key, and a cage takes no more
    /// keys than it has strength left, so the key that opens it is always the last to land.
    /// </summary>
    int m_KeysInFlight;

    public override void Init(Board board, PanelType type, int def, int val, string addInfo)
    {
        base.Init(board, type, def, val, addInfo);
        m_KeysInFlight = 0;
        SetSprite(Defence);
    }

    public void BottleBrust(KeyItem key)
    {
        if (m_KeysInFlight < Defence)
            Run(Co_BottleBrust(key.m_Color, key.m_Board));
    }

    public IEnumerator Co_BottleBrust(ColorType color, Board board)
    {
        if (board.CreateItem(ItemType.Key, color) is not { } key)
            yield break;
        m_KeysInFlight++;
        m_Board.m_PanelBrusting_Ctn++;
        var landed = false;
        key.Position = board.GetBoardPos() + (0, 0, -1);
        var shine = EffectManager.Instance.BottleShine(board.GetBoardPos());
        var from = key.Position;
        var to = m_Board.GetBoardPos() + (0, 0, -1);
        key.Node.Sequence()
            .Insert(0, key.Node.ScaleTo(1.5f, FlightSeconds / 2).Ease(Ease.OutCubic))
            .Insert(FlightSeconds / 2, key.Node.ScaleTo(0.9f, FlightSeconds / 2).Ease(Ease.InCubic))
            .Insert(0, key.Node.Animate(FlightSeconds, t =>
            {
                key.Position = Vec3.Lerp(from, to, t);
                if (shine?.Node is { IsDestroyed: false } glow)
                    glow.Position = key.Position;
            }).Ease(Ease.Linear))
            .OnComplete(() =>
            {
                landed = true;
                if (shine?.Node is { IsDestroyed: false } glow)
                    glow.SetParent(MatchManager.Instance.GameField);
                key.Destroy();
            });

        while (!landed)
            yield return Wait.Frame;

        m_KeysInFlight--;
        Defence--;
        SetSprite(Defence);
        EffectManager.Instance.BottleEffect(m_Board.GetBoardPos(), Defence);
        Sfx.Play("bottle_destroy");
        MatchManager.Instance.ScoreTextShow(DestoryScore, m_Board, ColorType.None);
        MissionApply();
        m_Board.m_PanelBrusting_Ctn--;
        if (Defence > 0)
            yield break;

        m_Board.m_MatchingCheck = true;
        Board.m_ListBottlePanel.Remove(this);
        if (Board.m_ListBottlePanel.Count == 0 && KeyItem.m_Count > 0)
        {
            foreach (var cell in MatchManager.Instance.m_ListBoard)
            {
                // The plain piece may finish a line with its neighbours, so its cell is looked at again.
                if (cell.m_Item is KeyItem left && cell.GenItem(ItemType.Normal, left.m_Color, 0, false, false, false) is not null)
                    cell.m_MatchingCheck = true;
            }
        }
        m_Board.PanelDestroy(this);
    }

    public override void MissionApply() => MissionManager.Instance.MissionApply(Node, MissionType.OrderN, MissionKind.Bottle);

    protected override void OnDisable()
    {
        base.OnDisable();
        // Only the hits of keys still in the air are given back: another layer of the cell may be in the middle of its own hit.
        if (m_Board is not null)
            m_Board.m_PanelBrusting_Ctn -= m_KeysInFlight;
        m_KeysInFlight = 0;
    }
}
