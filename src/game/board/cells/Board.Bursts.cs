namespace Marrowdeen;

// Every hit on the board ends here: the cell bursts its piece or hits its top layer, adds up the score of what broke,
// reports the goal units, and puts the next piece in place. The cell stays busy until each part has reported back.
public sealed partial class Board
{
    const float LayerHitSeconds = 0.15f, MysteryChangeDelay = 0.2f;

    /// <param name="rangebrust">One of many hits of an ability: a delayed one leaves the cell idle while it waits.</param>
    /// <param name="sound">The piece may play its own burst sound.</param>
    /// <param name="comboscore">The piece scores by the combo.</param>
    public void Brust(bool rangebrust, float delay, bool sound, bool comboscore)
    {
        if (delay > 0 && rangebrust)
            After(delay, () => Run(Co_Brust(0, sound, comboscore)));
        else
            Run(Co_Brust(delay, sound, comboscore));
    }

    /// <summary>Bursts the piece as the leading half of a swap of two special pieces.</summary>
    public void CombineBrust(ItemType combinetype)
    {
        if (m_ItemBrusting || m_Item is not { } piece)
            return;
        (m_ItemScoreDelay, m_ItemBrusting) = (true, true);
        ShowSore_Init(this, piece.m_Color);
        piece.CombineBrust(combinetype, () => PieceBurstDone(piece, false));
    }

    /// <summary>Takes the piece away whole: a food piece at its exit.</summary>
    public void Take()
    {
        if (m_ItemBrusting || m_Item is not { } piece)
            return;
        m_ItemBrusting = true;
        piece.Take(() => Run(Co_Taken(piece)));
    }

    /// <summary>Bursts the side neighbours whose pieces burst from beside, or hits their layers that do.</summary>
    public void AroundBrust()
    {
        List_Around.Clear();
        foreach (var next in (ReadOnlySpan<Board?>)[Top, Bottom, Left, Right])
        {
            if (next is not null)
                List_Around.Add(next);
        }

        foreach (var next in List_Around)
        {
            if (next.IsNowItemBrust && next.IsItemArountBrust && next.m_Item is { } piece)
            {
                (next.m_ItemBrusting, next.m_ItemScoreDelay) = (true, true);
                next.ShowSore_Init(next, piece.m_Color);
                piece.Brust(() =>
                {
                    next.m_BrustScore += piece.GetDestoryScore(false);
                    next.m_ItemScoreDelay = false;
                    Run(next.Co_Completed(piece));
                });
            }
            else if (next.IsPanelArountBrust)
                next.PanelBrust(this);
        }
    }

    /// <summary>Hits the top layer that can take the hit; <paramref name="arroundRoot"/> is the cell whose burst hits it from beside.</summary>
    public void PanelBrust(Board? arroundRoot)
    {
        if (m_PanelBrusting || m_ListPanel.Count == 0)
            return;

        Panel? layer = null;
        for (var i = m_ListPanel.Count - 1; i >= 0 && layer is null; i--)
        {
            var candidate = m_ListPanel[i];
            if (candidate.m_PanelType != PanelType.Jam && (arroundRoot is null || candidate.ArountBrust))
                layer = candidate;
        }
        if (layer is null || !layer.PanelBrust || layer.Defence < 1)
            return;

        // A piece that bursts from beside shields the layers behind it.
        if ((int)layer.m_PanelType >= 1 && IsItemArountBrust)
            return;

        m_PanelBrusting_Ctn++;
        (m_PanelBrusting, m_PanelScoreDelay) = (true, true);
        ShowSore_Init(this, ColorType.None);
        layer.Brust(arroundRoot, (took, panel) =>
        {
            if (took)
                m_BrustScore += panel.DestoryScore;
            m_PanelScoreDelay = false;
            Run(Co_LayerHit(panel, took, panel.Defence == 0));
        });
    }

    /// <summary>Starts the cell's score popup unless one is waiting already.</summary>
    public void ShowSore_Init(Board db, ColorType Color)
    {
        if (ScoreShowing)
            return;
        ScoreShowing = true;
        Run(Co_ShowScore(db, Color));
    }

    /// <summary>Replaces the cell's piece by a new one; none for <see cref="ItemType.None"/>.</summary>
    /// <param name="falling">The piece comes in from the feed side; the caller starts its fall.</param>
    /// <param name="score">Scores the piece's creation.</param>
    public Item? GenItem(ItemType type, ColorType color, int val = 0, bool falling = false, bool score = false, bool copy = false)
    {
        if (type == ItemType.None)
            return null;
        if (m_Item is { } old)
        {
            if (!(type == ItemType.Normal && old is JellyBearItem))
                old.MissionApply();
            ItemDestroy();
        }
        if (MakeItem(type, color, val, copy) is not { } piece)
            return null;
        m_Item = piece;

        if (falling)
        {
            piece.Position = GetBoardPos() + GetDropVector() * Size;
            piece.m_CreateAnim = true;
            piece.Node.Zoom = 0.3f;
            piece.Node.ScaleTo(1, 0.13f).OnComplete(() =>
            {
                piece.m_CreateAnim = false;
                if (m_Item is { } current)
                    current.m_CreateAnim = false;
            });
        }
        else
            piece.Position = GetBoardPos();

        // As with bursts, a kind that scores nothing as it is made floats no number: the bonus pieces would show 0.
        if (score && piece.CreateScore > 0)
            MatchMgr.ScoreTextShow(piece.CreateScore, this, color);
        return piece;
    }

    /// <summary>A new piece at the cell's place, not on the cell: for pieces that fly elsewhere first.</summary>
    public Item? CreateItem(ItemType type, ColorType color)
    {
        if (MakeItem(type, color, 0, false) is not { } piece)
            return null;
        piece.Position = GetBoardPos();
        return piece;
    }

    Item? MakeItem(ItemType type, ColorType color, int val, bool copy)
    {
        if (ItemMgr.CreateItem(type)?.Get<Item>() is not { } piece)
        {
            Debug.LogError($"No piece template for {type}");
            return null;
        }
        piece.Init(this, type, color, val, copy);
        return piece;
    }

    IEnumerator Co_Brust(float delay, bool sound, bool comboscore)
    {
        if (!IsNowItemBrust || m_Item is not { } piece)
        {
            m_PanelBrusting = true;
            if (delay > 0)
                yield return Wait.Seconds(delay);
            m_PanelBrusting = false;
            PanelBrust(null);
            yield break;
        }

        (m_ItemScoreDelay, m_ItemBrusting) = (true, true);
        ShowSore_Init(this, piece.m_Color);
        if (delay > 0)
            yield return Wait.Seconds(delay);
        piece.m_BrustSound = sound;
        piece.Brust(() => PieceBurstDone(piece, comboscore));
    }

    void PieceBurstDone(Item piece, bool comboscore)
    {
        m_BrustScore += piece.GetDestoryScore(comboscore);
        m_ItemScoreDelay = false;
        PanelBrust(null);
        Run(Co_Completed(piece));
    }

    /// <summary>After a piece's burst: its neighbours, its goal units, and the next piece of the cell.</summary>
    IEnumerator Co_Completed(Item piece)
    {
        if (piece.m_BrustArround && !IsItemArountBrust)
            AroundBrust();

        if (piece.m_ItemType == ItemType.Mystery && m_NextItemType == ItemType.None)
        {
            yield return Wait.Seconds(MysteryChangeDelay);
            MysteryChange(piece.m_Color);
            m_MatchingCheck = true;
        }
        else
        {
            piece.SetVisible(false);
            var color = piece.m_Color;
            yield return Wait.Seconds(piece.ItemDestoryTime);

            m_Item?.MissionApply();
            switch (m_NextItemType)
            {
                case >= ItemType.Normal and <= ItemType.Bomb:
                    GenItem(m_NextItemType, color, 0, false, true, false);
                    m_MatchingCheck = true;
                    break;
                case ItemType.Rainbow:
                    GenItem(ItemType.Rainbow, ColorType.None, 0, false, true, false);
                    m_MatchingCheck = true;
                    break;
                case ItemType.None:
                    ItemDestroy();
                    break;
            }
            m_NextItemType = ItemType.None;
        }

        if (MatchMgr.m_StepType != StepType.Matching || MatchMgr.m_Step is null)
            MatchMgr.SetStep(StepType.Matching);
        m_ItemBrusting = false;
    }

    IEnumerator Co_LayerHit(Panel layer, bool took, bool destroyed)
    {
        if (!took)
        {
            m_PanelBrusting = false;
            m_PanelBrusting_Ctn--;
            yield break;
        }
        if (destroyed)
            layer.SetVisible(false);
        yield return Wait.Seconds(LayerHitSeconds);
        m_PanelBrusting = false;
        yield return Wait.Seconds(Math.Max(layer.PanelDestoryTime - LayerHitSeconds, 0));

        layer.MissionApply();
        if (destroyed)
            PanelDestroy(layer);
        m_MatchingCheck = true;
        m_PanelBrusting_Ctn--;
        if (MatchMgr.m_StepType != StepType.Matching || MatchMgr.m_Step is null)
            MatchMgr.SetStep(StepType.Matching);
    }

    IEnumerator Co_Taken(Item piece)
    {
        piece.SetVisible(false);
        piece.MissionApply();
        MatchMgr.ScoreTextShow(piece.GetDestoryScore(false), this, piece.m_Color);
        yield return Wait.Seconds(piece.ItemDestoryTime);
        if (m_Item == piece)
            ItemDestroy();
        m_ItemBrusting = false;
    }

    IEnumerator Co_ShowScore(Board db, ColorType color)
    {
        while (m_ItemScoreDelay || m_PanelScoreDelay)
            yield return null;
        if (m_BrustScore > 0)
            MatchMgr.ScoreTextShow(m_BrustScore, db, color);
        (ScoreShowing, m_BrustScore) = (false, 0);
    }
}
