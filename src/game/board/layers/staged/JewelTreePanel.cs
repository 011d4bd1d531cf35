/*
 * Each accepted hit runs Co_JewelProcess, which grows the next jewel and, on the fourth, clears
 * the tree and flies up to four pieces to plain cells. isCo_Jewel is held for the whole run, so
 * Brust turns away hits that arrive meanwhile. The flying pieces are only for show: on landing,
 * each target cell gets its own piece from GenItem and the flyers are destroyed. For an accepted
 * hit, Complete is called only when the process ends.
 */
namespace Marrowdeen;

/// <summary>
/// A tree over two cells by two that grows a jewel for every hit; the fourth jewel drops the stage's four pieces onto
/// four plain pieces of the board. It is never worn down.
/// </summary>
public sealed class JewelTreePanel : Panel
{
    public const int JewelSlots = 4;

    // Where the jewels hang, from the top-left cell's centre, and how big each grows.
    static readonly Vec3[] JewelPlaces = [(-0.02f, -0.24f, -0.05f), (0.36f, 0.04f, -0.05f), (0.74f, -0.24f, -0.05f), (0.36f, -0.36f, -0.05f)];
    static readonly float[] JewelScales = [0.6f, 0.7f, 0.55f, 0.65f];

    const float GrowSeconds = 0.3f, FlightSeconds = 0.8f;

    /// <summary>
    /// Jewels hanging now, and so the slot the next hit fills: 0 to 3 between hits, 4 only inside
    /// the fourth hit until Jewel_Init resets it.
    /// </summary>
    public int JewelCnt;
    public readonly List<Sprite> m_ListJewel = [];
    public bool isCo_Jewel;

    protected override void Build(Node root)
    {
        base.Build(root);
        for (var j = 0; j < JewelSlots; j++)
            m_ListJewel.Add(root.Sprite($"panel_jewel_{j + 1:00}", JewelPlaces[j], size: (72, 72)));
    }

    public override void Init(Board board, PanelType type, int def, int val, string addInfo)
    {
        base.Init(board, type, def, val, addInfo);
        SetSprite(Defence);
        // One picture over the whole block, drawn from the top-left cell.
        m_SpriteRender!.Node.LocalPosition = (Board.Size / 2, -Board.Size / 2, 0);
        Jewel_Init();
    }

    public void Jewel_Init()
    {
        JewelCnt = 0;
        isCo_Jewel = false;
        foreach (var jewel in m_ListJewel)
        {
            jewel.Node.KillTweens();
            jewel.Node.Active = false;
        }
    }

    public override void Brust(Board? arroundRoot, Action<bool, Panel> Complete)
    {
        if (isCo_Jewel)
        {
            Complete(false, this);
            return;
        }
        Run(Co_JewelProcess(Complete));
    }

    public IEnumerator Co_JewelProcess(Action<bool, Panel> Complete)
    {
        isCo_Jewel = true;
        var grown = m_ListJewel[JewelCnt].Node;
        grown.Active = true;
        grown.Zoom = 0;
        grown.ScaleTo(JewelScales[JewelCnt], GrowSeconds).Ease(Ease.Linear);
        EffectManager.Instance.JewelTreeEffect(grown.Position);
        JewelCnt++;
        yield return Wait.Seconds(0.2f);

        Sfx.Play("cre_candy2");
        // With the 0.2 s above this makes 0.5 s, longer than the 0.3 s of growth, so the last
        // jewel has its full scale when places reads it.
        yield return Wait.Seconds(0.3f);

        if (JewelCnt < JewelSlots)
        {
            isCo_Jewel = false;
            Complete(false, this);
            yield break;
        }

        var stage = MatchManager.Instance.m_CSD;
        var places = m_ListJewel.Select(jewel => (jewel.Node.Position, jewel.Node.Scale)).ToList();
        Jewel_Init();
        // Jewel_Init has just cleared the flag, so it is set again to keep hits out while the
        // pieces fly.
        isCo_Jewel = true;
        var pieces = new List<Item>();
        for (var j = 0; j < JewelSlots; j++)
        {
            if (m_Board.CreateItem(stage.JewelTreeItem[j], stage.JewelTreeItemColor[j]) is not { } piece)
                continue;
            piece.Position = places[j].Position + (0, -0.36f, -1);
            piece.Node.Scale = places[j].Scale;
            EffectManager.Instance.ItemChangeEffect(piece.Position);
            pieces.Add(piece);
        }
        Sfx.Play("tm");
        yield return Wait.Seconds(0.5f);

        var targets = MatchManager.Instance.GetNormalItemBoards(JewelSlots);
        Sfx.Play("blockchange");
        var arrived = 0;
        // Either list can be the shorter: with three pieces and four targets three fly; with four
        // pieces and two targets two fly, and the other two are only destroyed at the end.
        targets = [.. targets.Take(pieces.Count)];
        for (var i = 0; i < targets.Count; i++)
        {
            var (target, piece) = (targets[i], pieces[i]);
            // Marks the cell busy during the flight, so that RingPanel.CheckRings, for one,
            // doesn't pull its old piece away; both flags are cleared after GenItem.
            target.m_ItemBrusting = target.m_DropAnim = true;
            piece.Node.Sequence()
                .Insert(0, piece.Node.ScaleTo(2, FlightSeconds / 2).Ease(Ease.OutCubic))
                .Insert(FlightSeconds / 2, piece.Node.ScaleTo(1, FlightSeconds / 2).Ease(Ease.InCubic))
                .Insert(0, piece.Node.MoveTo(target.GetBoardPos() + (0, 0, -1), FlightSeconds).Ease(Ease.Linear))
                .OnComplete(() => arrived++);
        }
        while (arrived < targets.Count)
            yield return Wait.Frame;

        for (var j = 0; j < targets.Count; j++)
        {
            var target = targets[j];
            target.GenItem(pieces[j].m_ItemType, pieces[j].m_Color, 0, false, false, false);
            EffectManager.Instance.ItemChangeEffect(target.GetBoardPos());
            target.m_ItemBrusting = target.m_DropAnim = false;
            target.m_MatchingCheck = true;
        }
        Sfx.Play("tm");
        foreach (var piece in pieces)
            piece.Destroy();
        // Cleared before Complete, so a hit made from the callback is accepted.
        isCo_Jewel = false;
        Complete(false, this);
    }
}
