/*
 * Builds the reels that each play one or two calls of the board's effects over a still ReelBoard.
 * An entry couples a name with an action that starts the effect, and may give the picture's width
 * in cells and the moments to photograph; most go through Particle, which empties the middle cell
 * first, while the rest set up nodes of their own for the effect to follow or join. No time passes
 * here: Reel.Film builds a new board, runs the action once, and Reels.Shoot then steps the game to
 * the moments. Names serve as row captions and are what --only searches, so they should stay
 * distinct.
 */
namespace Marrowdeen.Dev;

/// <summary>A reel for every effect of the board, in each of its variants that looks different.</summary>
public static class EffectReels
{
    /// <summary>
    /// Cell (4, 4) works out at world (0, 0), and no action here sets the board's Focus, so this is
    /// also the middle of the picture.
    /// </summary>
    static readonly Vec3 Middle = ReelBoard.Cell(4, 4);

    /// <summary>
    /// Each read builds the list anew, but the actions inside run only when a reel is filmed.
    /// </summary>
    public static IReadOnlyList<Reel> All =>
    [
        .. Enumerable.Range(1, 6).Select(c => Particle($"piece-{(ColorType)c}", e => e.PieceEffect(Middle, (ColorType)c))),
        Particle("bomb", e => e.BombEffect(Middle, ColorType.RED), 6, [0.1f, 0.25f, 0.32f, 0.4f, 0.55f, 0.8f]),
        Particle("bomb-big", e => e.BombBigEffect(Middle), 9, [0.1f, 0.25f, 0.32f, 0.45f, 0.65f, 1f]),
        Particle("spiral", e => e.SpiralEffect(Middle)),
        Particle("donut", e => e.DonutEffect(Middle)),
        Particle("timebomb-BLUE", e => e.TimeBombEffect(Middle, 3)),
        Particle("booster-hit", e => e.CashItemEffect(Middle), 5),
        Particle("jellymon-smoke", e => e.SmokeEffect(Middle), 6),
        .. Enumerable.Range(0, 3).Select(hp => Particle($"wafer-{hp}", e => e.WaferEffect(Middle, hp))),
        .. Enumerable.Range(0, 3).Select(hp => Particle($"bread-{hp}", e => e.BreadEffect(Middle, hp))),
        Particle("lolly-destroyed", e => e.LollyCageEffect(Middle, 1)),
        Particle("lolly-hit", e => e.LollyCageEffect(Middle, 2)),
        Particle("ice-destroyed", e => e.IceCageEffect(Middle, 0)),
        Particle("ice-hit", e => e.IceCageEffect(Middle, 1)),
        Particle("icecream", e => e.IceCreamEffect(Middle, 0)),
        Particle("cake", e => e.CakeEffect(Middle, 0)),
        Particle("jam", e => e.JamEffect(Middle)),
        Particle("cracker-GREEN", e => e.CrackerEffect(Middle, 2)),
        Particle("bottle-broken", e => e.BottleEffect(Middle, 0)),
        Particle("bottle-hit", e => e.BottleEffect(Middle, 1)),
        Particle("bottle-shine", e => e.BottleShine(Middle), 4, [0.1f, 0.3f, 0.6f, 0.9f, 1.2f, 1.5f]),
        Particle("magic-colour", e => e.MagicColorEffect(Middle)),
        Particle("s-tree", e => e.S_TreeEffect(Middle), 4, [0.1f, 0.3f, 0.5f, 0.7f, 0.9f, 1.1f]),
        Particle("jewel-tree", e => e.JewelTreeEffect(Middle)),
        Particle("big-shot", e => e.BigShotEffect(Middle), 6),
        Particle("item-change", e => e.ItemChangeEffect(Middle)),
        Particle("bonus-change", e => e.BonusItemChangeEffect(Middle)),
        Particle("big-burst", e => e.BigBrustEffect(Middle), 7, [0.05f, 0.2f, 0.4f, 0.6f, 0.9f, 1.2f]),
        Particle("rainbow-big-burst", e => e.RainbowBigBrustEffect(Middle), 9, [0.05f, 0.15f, 0.3f, 0.45f, 0.65f, 0.9f]),
        Particle("rainbow-burst", e => e.RainbowBurstEffect(Middle)),
        new("butterfly-trail", board =>
        {
            // The trail needs a moving node to follow, so one is made here, starting at world
            // (-1.44, -1.44), two cells left of the middle and two below it.
            var flyer = board.Field.Child("Flyer", ReelBoard.Cell(2, 6));
            flyer.Add(new Sprite { Name = "item_butterfly_04", Size = (64, 64) });
            board.Effects.ButterflyEffect(flyer, ColorType.BLUE);
            // Linear easing makes equal times equal distances: from -1.44 to 1.44 on both axes,
            // moments 0.2 apart show the flyer 0.576 further on, and at 0.5 it crosses the middle.
            // The last moment, 1.1, comes after the move of length 1 has ended.
            flyer.MoveTo(ReelBoard.Cell(6, 2), 1).Ease(Ease.Linear);
        }, 6, [0.1f, 0.3f, 0.5f, 0.7f, 0.9f, 1.1f]),
        new("swap-shine", board =>
        {
            // This uses a piece the board already laid, and the cell is not cleared, so the shine
            // plays over a visible piece.
            var piece = board.PieceAt(4, 4);
            board.Effects.GetDefaultEffect().SwitchEffect(piece);
        }, 3),
        .. new[] { ColorType.RED, ColorType.PURPLE }.Select(c =>
            new Reel($"obstacle-burst-{c}", board => board.Effects.GetDefaultEffect().DefaultBrustEffect(Middle, c), 4)),
        new("sign-on-bomb", board =>
        {
            var bomb = board.Field.Child("Bomb", Middle).Add(new Sprite { Name = "item_bomb_01", Size = (64, 64) });
            // Five moments lie 0.05 apart up to 0.22, and the last, 0.6, falls after the 0.5
            // passed here.
            board.Effects.SignEffect(bomb, 0.5f);
        }, 2, [0.02f, 0.07f, 0.12f, 0.17f, 0.22f, 0.6f]),
        new("rainbow-sparks", board =>
        {
            var rainbow = board.Field.Child("Rainbow", Middle);
            rainbow.Add(new Sprite { Name = "item_rainbow", Size = (64, 64) });
            // The targets lie up to three cells from the middle in different directions, so the
            // picture takes in the full nine cells.
            foreach (var (x, y) in new[] { (1, 1), (7, 2), (2, 7), (6, 6) })
            {
                var target = board.PieceAt(x, y);
                // The effect is fetched inside the loop, once for each target, while the rainbow
                // node is shared as the common source.
                board.Effects.GetRainbowConvertEffect().SetInfo(rainbow, target, 0.3f, ColorType.Rnd, null, null);
            }
        }, 9, [0.05f, 0.1f, 0.15f, 0.2f, 0.3f, 0.5f]),
        new("ghost-trail", board =>
        {
            // The way from (1, 7) to (7, 1) spans six cells on both axes, which is why this reel
            // is nine cells wide.
            var ghost = board.Field.Child("Ghost", ReelBoard.Cell(1, 7));
            ghost.Add(new Sprite { Name = "item_ghost", Size = (64, 64) });
            var target = board.PieceAt(7, 1);
            board.Effects.GetGhostEffect().SetInfo(ghost, target, 6, 1, -2);
        }, 9, [0.1f, 0.3f, 0.5f, 0.7f, 0.9f, 1.1f]),
        new("rainbow-bolt", board =>
        {
            // Both nodes are bare end points without a sprite, so only the effect shows between
            // them. Columns 2 to 6 fit in a picture of seven cells, which reaches three and a half
            // to either side of column 4.
            var (from, to) = (board.Field.Child("From", ReelBoard.Cell(2, 4)), board.Field.Child("To", ReelBoard.Cell(6, 2)));
            board.Effects.GetRainbowEffect().SetInfo(from, to);
        }, 7),
        new("rainbow-move", board =>
        {
            var (from, to) = (board.Field.Child("From", ReelBoard.Cell(2, 4)), board.Field.Child("To", ReelBoard.Cell(6, 4)));
            board.Effects.GetRainbowMoveEffect().SetInfo(from, to);
        }, 7),
        .. new[] { ColorType.RED, ColorType.YELLOW }.Select(c =>
            new Reel($"row-beam-{c}", board => board.Effects.GetTwinLineEffect().LineXEffect(Middle, c), 9,
                [0.05f, 0.15f, 0.3f, 0.45f, 0.7f, 0.95f])),
        new("column-beam-GREEN", board => board.Effects.GetTwinLineEffect().LineYEffect(Middle, ColorType.GREEN), 9,
            [0.05f, 0.15f, 0.3f, 0.45f, 0.7f, 0.95f]),
        new("cross-beam-BLUE", board => board.Effects.GetTwinLineEffect().LineCEffect(Middle, ColorType.BLUE, false), 9,
            [0.05f, 0.15f, 0.3f, 0.45f, 0.7f, 0.95f]),
        new("bonus-cross-beam", board => board.Effects.GetTwinLineEffect().LineCEffect(Middle, ColorType.None, true), 5,
            [0.03f, 0.08f, 0.15f, 0.25f, 0.35f, 0.45f]),
        new("bomb-line-flash", board =>
        {
            // One effect object is kept for both calls, so the burst and the line shot start at
            // the same instant on the same object.
            var flash = board.Effects.GetLineEffect();
            flash.CombineBrust_Sprite(Middle, ColorType.RED, false);
            flash.LineShotBigEffect(Middle, ColorType.RED, LineType.LineX);
        }, 7, [0.1f, 0.2f, 0.4f, 0.6f, 0.8f, 1f]),
        new("bomb-cross-flash", board =>
        {
            var flash = board.Effects.GetLineEffect();
            // This differs from the line reel above only in the true here and the line type below,
            // so the two sheets' rows can be compared moment by moment.
            flash.CombineBrust_Sprite(Middle, ColorType.RED, true);
            flash.LineShotBigEffect(Middle, ColorType.RED, LineType.CrossLT);
        }, 7, [0.1f, 0.2f, 0.4f, 0.6f, 0.8f, 1f]),
    ];

    /// <summary>
    /// Wraps an effect that needs only the manager into a reel. Leaving out the times passes null
    /// on, and Reel then uses its DefaultTimes.
    /// </summary>
    static Reel Particle(string name, Action<EffectManager> play, float cells = 4, float[]? times = null) =>
        new(name, board =>
        {
            // The piece goes before the effect starts, as it would in a burst. Clear switches the
            // piece's node off, which affects no other reel because each is filmed on a board of
            // its own.
            board.Clear(4, 4);
            play(board.Effects);
        }, cells, times);
}
