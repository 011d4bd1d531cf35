namespace Marrowdeen;

// The rainbow: sparks to every piece of a colour that then burst; chains that turn a colour into the partner's kind;
// and two rainbows that blast the whole board ring by ring.
public sealed partial class AbilityManager
{
    const float SparkSeconds = 0.3f, HopSeconds = 0.16f, SerialBurst = 0.05f;

    public void Ability_Rainbow(Board cell, Action complete) =>
        Run(Co_Ability_RainBowColorBrust(cell, m_MatchMgr.m_AppearColor.Count > 0 ? Rng.Game.Pick(m_MatchMgr.m_AppearColor) : ColorType.None, complete));

    public void Ability_RainbowNormal(Board cell, Action complete) =>
        Run(Co_Ability_RainBowColorBrust(cell, Partner(cell)?.m_Item?.m_Color ?? ColorType.None, complete));

    public void Ability_RainbowLine(Board cell) => Run(Co_Ability_RainBowChangeItem(cell, ItemType.Line_X, 0));
    public void Ability_RainbowCross(Board cell) => Run(Co_Ability_RainBowChangeItem(cell, ItemType.Line_C, 0));
    public void Ability_RainbowBomb(Board cell) => Run(Co_Ability_RainBowChangeItem(cell, ItemType.Bomb, 0));
    public void Ability_RainbowButterfly(Board cell) => Run(Co_Ability_RainBowChangeItem(cell, ItemType.Butterfly, 0));
    public void Ability_RainbowRainbow(Board cell, Action? complete) => Run(Co_Ability_RainbowRainbow(cell, complete));

    /// <summary>The rainbow spins and shrinks away while sparks fly to every piece of the colour, and then they all burst.</summary>
    public IEnumerator Co_Ability_RainBowColorBrust(Board cell, ColorType color, Action complete)
    {
        Sfx.Play("line_ready");
        var rainbow = cell.m_Item;
        if (rainbow is not null)
            SpinAway(rainbow);
        yield return Wait.Seconds(0.5f);

        var targets = new List<(Item Piece, int Use, Sequence? Dance)>();
        foreach (var target in m_MatchMgr.m_ListBoard.Where(target => !target.m_ItemBrusting && target.m_Item?.m_Color == color))
        {
            var piece = target.m_Item!;
            var (index, use) = (targets.Count, piece.Use);
            targets.Add((piece, use, null));
            m_EffectMgr.GetRainbowConvertEffect().SetInfo(rainbow?.Node ?? cell, piece, SparkSeconds, color, null, () =>
            {
                if (StillOnBoard(piece, use, color))
                    targets[index] = (piece, use, Dance(piece));
            });
            Sfx.Play("swish");
        }

        // A piece that leaves the board while the sparks fly may be back from the pool as another by the time they
        // land or burst, so it is struck off the moment it goes, and a spark knows its piece by the use it was aimed at.
        var gone = new HashSet<Item>();
        for (var waited = 0f; waited < 1 - 0.0005f; waited += Time.Delta)
        {
            yield return null;
            gone.UnionWith(targets.Where(target => !StillOnBoard(target.Piece, target.Use, color)).Select(target => target.Piece));
        }

        foreach (var (piece, _, dance) in targets)
        {
            dance?.Stop();
            if (dance is not null)
                (piece.Node.Zoom, piece.Node.Rotation) = (1, 0);
        }
        foreach (var (piece, _, _) in targets)
        {
            if (piece is RainbowItem || gone.Contains(piece))
                continue;
            if (piece is IRainbowBurst burst)
                burst.isRainbowBurst = true;
            DirectHit(piece.m_Board, 0);
            if (cell.m_IsJamBoard)
                piece.m_Board.JamPanelCreate(0);
        }
        Sfx.Play("bomb");
        Shake(0.05f);
        yield return null;

        complete();
    }

    /// <summary>Chains of sparks hop over the partner's colour and turn each piece into the partner's kind; then all burst in turn.</summary>
    public IEnumerator Co_Ability_RainBowChangeItem(Board cell, ItemType kind, float delay)
    {
        m_MatchMgr.SpecialEffect = true;
        var partner = Partner(cell);
        var jam = Item.Swap_B?.m_Board.m_IsJamBoard == true;
        if (Item.Swap_B is { } pressedPartner)
            m_EffectMgr.BonusItemChangeEffect(pressedPartner.Position);
        Sfx.Play("ch_2");
        yield return Wait.Seconds(0.2f);

        var color = partner?.m_Item?.m_Color ?? ColorType.None;
        var targets = m_MatchMgr.m_ListBoard
            .Where(target => target != partner && target.m_Item is { } piece && !target.m_ItemBrusting && !target.m_DropAnim && piece.m_Color == color
                && (piece is NormalItem || piece.m_ItemType == kind || kind == ItemType.Line_X && piece.m_ItemType == ItemType.Line_Y))
            .ToList();
        Shuffle(targets);

        var chains = Chains(targets).Select(chain => Run(RainbowChangeEffectVisit(chain, partner ?? cell, kind, jam))).ToList();
        while (chains.Exists(static chain => chain.IsRunning))
            yield return null;

        var bursts = new List<Board>();
        if (partner is not null)
            bursts.Add(partner);
        bursts.AddRange(targets.Where(static target => target.m_Item is not null));
        yield return Wait.Seconds(0.7f);

        for (var i = 0; i < bursts.Count; i++)
            DirectHit(bursts[i], SerialBurst * i);
        m_MatchMgr.SpecialEffect = false;
        yield return null;
    }

    /// <summary>One chain: a spark hops from cell to cell, and each arrival converts its piece.</summary>
    public IEnumerator RainbowChangeEffectVisit(List<Board> targets, Board start, ItemType kind, bool jam = false)
    {
        var previous = start;
        foreach (var target in targets)
        {
            var arrived = false;
            m_EffectMgr.GetRainbowConvertEffect().SetInfo(previous, target, HopSeconds, target.m_Item?.m_Color ?? ColorType.Rnd, null, () =>
            {
                arrived = true;
                RainbowChangeEffectArrived(target, kind, jam);
            });

            // The spark may be taken back before it lands, and then the chain must still go on.
            var waited = 0f;
            while (!arrived && (waited += Time.Delta) < HopSeconds + 0.1f)
                yield return null;
            if (!arrived)
                RainbowChangeEffectArrived(target, kind, jam);
            previous = target;
        }
    }

    /// <summary>Turns the target's piece into the kind, in its own colour; a line comes out as a row or a column at random.</summary>
    public void RainbowChangeEffectArrived(Board target, ItemType kind, bool jam = false)
    {
        // The piece may have burst or gone while the spark flew: then there is nothing to convert.
        if (target.m_Item is not { } piece || target.m_ItemBrusting || target.m_DropAnim)
            return;
        var made = kind == ItemType.Line_X ? (Rng.Game.Range(0, 2) == 0 ? ItemType.Line_Y : ItemType.Line_X) : kind;
        target.GenItem(made, piece.m_Color, 0, false, false, false);
        Sfx.Play("tm");
        m_EffectMgr.ItemChangeEffect(At(target));
        if (jam)
            target.JamPanelCreate(0);
    }

    IEnumerator Co_Ability_RainbowRainbow(Board cell, Action? complete)
    {
        m_MatchMgr.SpecialEffect = true;
        var (a, b) = SwapCells();
        var (first, second) = cell == a ? (a, b) : (b, a);
        yield return Co_GrowAndSign();

        if (second is not null)
            m_EffectMgr.BombBigEffect(At(second));
        yield return Wait.Seconds(0.3f);

        if (second is not null)
            m_EffectMgr.RainbowBigBrustEffect(At(second));
        complete?.Invoke();
        PartnerBurst(first);
        PartnerBurst(second);
        if (b is not null)
        {
            foreach (var ring in Rings(b, Stage.Side - 1))
            {
                foreach (var hit in ring)
                    BlastHit(hit, b.m_IsJamBoard);
                yield return Wait.Seconds(RingStep);
            }
        }
        m_MatchMgr.SpecialEffect = false;
        yield return null;
    }

    /// <summary>The other cell of the swap that the rainbow in this cell is part of.</summary>
    static Board? Partner(Board cell)
    {
        var (a, b) = SwapCells();
        return cell == a ? b : a;
    }

    static bool StillOnBoard(Item piece, int use, ColorType color) =>
        piece.Use == use && piece.Node.ActiveInHierarchy && piece.m_Board is { } cell && cell.m_Item == piece && piece.m_Color == color;

    /// <summary>Up to five chains, about ten targets each; the last takes what is left over.</summary>
    public static List<List<T>> Chains<T>(List<T> targets)
    {
        var count = (int)Math.Round(Math.Clamp(targets.Count / 10.0, 1, 5), MidpointRounding.ToEven);
        var each = targets.Count / count;
        return [.. Enumerable.Range(0, count).Select(chain => targets.GetRange(chain * each, chain == count - 1 ? targets.Count - each * chain : each))];
    }

    static void Shuffle(List<Board> cells)
    {
        for (var i = cells.Count - 1; i > 0; i--)
        {
            var j = Rng.Game.Range(0, i + 1);
            (cells[i], cells[j]) = (cells[j], cells[i]);
        }
    }

    // The rainbow comes forward, swells, turns five times and shrinks to nothing, its aura growing behind it.
    static void SpinAway(Item rainbow)
    {
        rainbow.m_SpriteRender.Node.LocalPosition = new Vec3(0, 0, -2.5f);
        var aura = (rainbow as RainbowItem)?.Aura_Light;
        if (aura is not null)
        {
            aura.LocalPosition = new Vec3(0, 0, -2.4f);
            aura.ScaleTo(1.5f, 1);
        }
        rainbow.Node.Rotation = 0;
        rainbow.Node.KillTweens();
        var spin = rainbow.Node.Sequence().Pause(0.1f).Append(rainbow.Node.ScaleTo(2, 0.2f).Ease(Ease.OutQuad));
        for (var turn = 0; turn < 5; turn++)
            spin.Append(rainbow.Node.RotateBy(360, 0.3f).Ease(Ease.Linear));
        spin.Append(rainbow.Node.ScaleTo(0, 0.2f).Ease(Ease.OutQuad));
        if (aura is not null)
            spin.Call(aura.KillTweens);
    }

    // A piece the spark reached swells, turns once and trembles until it bursts.
    static Sequence Dance(Item piece)
    {
        var node = piece.Node;
        node.KillTweens();
        var x = node.X;
        var dance = node.Sequence()
            .Pause(0.1f)
            .Append(node.ScaleTo(1.25f, 0.2f).Ease(Ease.OutBack))
            .Append(node.RotateBy(360, 0.75f).Ease(Ease.OutQuart))
            .Append(node.MoveXTo(x - 0.02f, 0.03f));
        for (var move = 0; move < 20; move++)
            dance.Append(node.MoveXTo(move % 2 == 0 ? x + 0.04f : x - 0.02f, 0.03f));
        dance.Append(node.ScaleTo(1, 0));
        return dance;
    }
}
