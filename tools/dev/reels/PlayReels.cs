/*
 * Films specials, swaps and boosters in the real game instead of on a still board. PlayReel.Film
 * takes a plain stage, lets Arrange change its data, starts the game on it, lets Trigger make the
 * move, and hands over to Reels.Shoot, so moments count from the trigger. PlayReels lists the
 * reels and builds them with small helpers, all of which place pieces by writing the stage's items
 * and colours side by side. Arrange must do its work before the game starts, and Trigger can only
 * act on the running match.
 */
using System.Collections;
using SkiaSharp;

namespace Marrowdeen.Dev;

/// <summary>A special, a pair of specials or a booster, played in the real game on a board of our own.</summary>
public sealed record PlayReel(string Name, Action<Stage> Arrange, Action<GameDriver, MatchManager> Trigger, float[] Times) : IReel
{
    /// <summary>
    /// Unlike Reel, there are no default times to fall back on: each play reel names its own.
    /// </summary>
    public float[] Moments => Times;

    public List<SKBitmap> Film(float scale, out List<string> errors)
    {
        // Each film gets a driver of its own, disposed on return. The bitmaps outlive it and
        // belong to the caller.
        using var game = new GameDriver();
        var stage = GameDriver.PlainStage();
        // Arrange edits the stage while it is still plain data, before PlayExactly is given it.
        Arrange(stage);
        var match = game.PlayExactly(stage);
        Trigger(game, match);
        // The picture is 9.6 cells wide around cell (4, 4), and drawn smaller than the effect
        // reels: with the sheets' scale of 0.75 it comes to 9.6 x 70.3 x 0.75 x 0.6, cut down to
        // 303 pixels a side.
        var film = Reels.Shoot(game, Moments, match.GetBoard(4, 4)!.Node.ScreenPosition, 9.6f * ReelBoard.CellScreenUnits, scale * 0.6f);
        errors = [.. game.Errors.Distinct()];
        return film;
    }
}

/// <summary>Every special's burst, every pair of specials and every booster, as a player sees them.</summary>
public static class PlayReels
{
    /// <summary>
    /// Shared by the reels whose action is over soonest; the other reels use Slow or spell out
    /// moments of their own. The numbers must rise, since Shoot steps by the difference between
    /// neighbours.
    /// </summary>
    static readonly float[] Quick = [0.05f, 0.15f, 0.3f, 0.5f, 0.8f, 1.2f];
    static readonly float[] Slow = [0.2f, 0.5f, 0.8f, 1.1f, 1.5f, 2.2f];

    /// <summary>
    /// Typed by the interface so that Reels.Run can join this list to the effect reels, which are
    /// of another type.
    /// </summary>
    public static IReadOnlyList<IReel> All =>
    [
        Burst("row", ItemType.Line_X, Quick),
        Burst("column", ItemType.Line_Y, Quick),
        Burst("cross", ItemType.Line_C, Quick),
        Burst("bomb", ItemType.Bomb, [0.1f, 0.35f, 0.6f, 0.7f, 0.9f, 1.2f]),
        Burst("rainbow", ItemType.Rainbow, Slow),
        Burst("butterfly", ItemType.Butterfly, [0.1f, 0.3f, 0.5f, 0.7f, 0.9f, 1.1f]),
        Burst("ghost", ItemType.Ghost, [0.1f, 0.3f, 0.6f, 0.9f, 1.4f, 2f]),
        Burst("bonus-cross", ItemType.BonusCross, Quick),
        Burst("bonus-bomb", ItemType.BonusBomb, Quick),
        Pair("line+line", ItemType.Line_X, ItemType.Line_Y, Quick),
        Pair("cross+line", ItemType.Line_C, ItemType.Line_X, Quick),
        Pair("cross+cross", ItemType.Line_C, ItemType.Line_C, Quick),
        Pair("bomb+line", ItemType.Bomb, ItemType.Line_X, [0.2f, 0.45f, 0.6f, 0.75f, 1f, 1.4f]),
        Pair("bomb+cross", ItemType.Bomb, ItemType.Line_C, [0.2f, 0.45f, 0.6f, 0.75f, 1f, 1.4f]),
        Pair("bomb+bomb", ItemType.Bomb, ItemType.Bomb, [0.3f, 0.6f, 0.9f, 1.15f, 1.35f, 1.8f]),
        Pair("rainbow+plain", ItemType.Rainbow, ItemType.Normal, Slow),
        Pair("rainbow+line", ItemType.Rainbow, ItemType.Line_X, [0.3f, 0.6f, 1f, 1.5f, 2f, 2.6f]),
        Pair("rainbow+cross", ItemType.Rainbow, ItemType.Line_C, [0.3f, 0.6f, 1f, 1.5f, 2f, 2.6f]),
        Pair("rainbow+bomb", ItemType.Rainbow, ItemType.Bomb, [0.3f, 0.6f, 1f, 1.5f, 2f, 2.6f]),
        Pair("rainbow+butterfly", ItemType.Rainbow, ItemType.Butterfly, [0.3f, 0.6f, 1f, 1.5f, 2f, 2.6f]),
        Pair("rainbow+rainbow", ItemType.Rainbow, ItemType.Rainbow, [0.4f, 0.8f, 1.1f, 1.4f, 1.7f, 2.1f]),
        Pair("butterfly+butterfly", ItemType.Butterfly, ItemType.Butterfly, [0.2f, 0.4f, 0.6f, 0.8f, 1.1f, 1.4f]),
        Pair("line+butterfly", ItemType.Line_X, ItemType.Butterfly, [0.2f, 0.4f, 0.7f, 1f, 1.3f, 1.6f]),
        Pair("bomb+butterfly", ItemType.Bomb, ItemType.Butterfly, [0.2f, 0.6f, 1f, 1.4f, 1.8f, 2.2f]),
        Pair("ghost+line", ItemType.Ghost, ItemType.Line_X, [0.1f, 0.3f, 0.6f, 1f, 1.5f, 2f]),
        FallAcrossHoles(),
        new PlayReel("cascade", Cascade, (game, _) => game.Swap(4, 7, 4, 8), [0.2f, 0.4f, 0.6f, 0.8f, 1f, 1.3f]),
        new PlayReel("stage-bonus", stage =>
        {
            // Starts from the cascade's board and then changes the move limit, the first mission's
            // count and one flag, so the plain stage must have at least one mission. The moments
            // begin at 2.5, well after the cascade reel's last at 1.3.
            Cascade(stage);
            (stage.limit_Move, stage.missionInfo[0].count, stage.isOrderNMission) = (6, 3, true);
        }, (game, _) => game.Swap(4, 7, 4, 8), [2.5f, 3.5f, 4.5f, 5.5f, 6.5f, 8f]),
        Booster("hammer", (abilities, cell) => abilities.Hammer(cell, null), Quick),
        Booster("cross-bomb", (abilities, cell) => abilities.CrossBomb(cell, null), Quick),
        Booster("lightning", (abilities, cell) => abilities.ColorThunder(cell, null), [0.1f, 0.25f, 0.4f, 0.7f, 1.05f, 1.3f]),
    ];

    /// <summary>
    /// Bursts the special directly, with no swap. RED is passed for all types, but Place stores no
    /// colour for a rainbow or a ghost.
    /// </summary>
    static PlayReel Burst(string name, ItemType type, float[] times) => new($"burst-{name}",
        stage => Place(stage, 4, 4, type, ColorType.RED),
        (_, match) => match.GetBoard(4, 4)!.Brust(false, 0, true, false), times);

    /// <summary>
    /// Puts the pressed piece on (4, 4) and the other on (4, 3), the cell above it as rows count
    /// downwards, then swaps from the first to the second.
    /// </summary>
    static PlayReel Pair(string name, ItemType pressed, ItemType entered, float[] times) => new($"swap-{name}",
        stage =>
        {
            Place(stage, 4, 4, pressed, ColorType.RED);
            // An ordinary partner keeps the plain stage's colour for that cell, so placing it does
            // not disturb the layout around it. A special partner is BLUE against the pressed
            // piece's RED.
            Place(stage, 4, 3, entered, entered == ItemType.Normal ? GameDriver.PlainColour(4, 3) : ColorType.BLUE);
        },
        (game, _) => game.Swap(4, 4, 4, 3), times);

    // The booster's own routine, as the stage screen runs it once the booster's animation has played.
    static PlayReel Booster(string name, Func<AbilityManager, Board, IEnumerator> use, float[] times) => new($"booster-{name}",
        _ => { },
        (_, match) => AbilityManager.Instance.Run(use(AbilityManager.Instance, match.GetBoard(4, 4)!)), times);

    // Pieces above two empty cells fall across them, unseen there, into the two cells burst below.
    static PlayReel FallAcrossHoles() => new("fall-across-holes",
        stage =>
        {
            // Cells (4, 3) and (4, 4) become the holes. Film centres on (4, 4), so they lie in the
            // middle of the picture.
            foreach (var y in (int[])[3, 4])
            {
                // The panel's list is replaced whole, leaving only the empty panel. The item and
                // colour are cleared too, so no piece starts in the hole.
                stage.panels[4 + Stage.Side * y].listinfo = [new PanelData { paneltype = PanelType.Default_Empty, defence = 1 }];
                (stage.items[4 + Stage.Side * y], stage.colors[4 + Stage.Side * y]) = (ItemType.None, ColorType.None);
            }
        },
        (_, match) =>
        {
            // Both bursts come without a step between them, so the column opens by two cells at
            // once.
            match.GetBoard(4, 5)!.Brust(false, 0, true, false);
            match.GetBoard(4, 6)!.Brust(false, 0, true, false);
        },
        [0.3f, 0.4f, 0.48f, 0.56f, 0.64f, 0.8f]);

    // The swap lines up three reds along the foot of the board, and the green that falls after them lines up with two
    // greens beside it.
    static void Cascade(Stage stage)
    {
        // Row 8 starts as green, green, red, blue, red, with no run in it. Swapping (4, 7) with
        // (4, 8) brings the red down and makes three reds in columns 3 to 5. Once they burst, the
        // green at (3, 7) drops to (3, 8) beside the greens in columns 1 and 2.
        Place(stage, 1, 8, ItemType.Normal, ColorType.GREEN);
        Place(stage, 2, 8, ItemType.Normal, ColorType.GREEN);
        Place(stage, 3, 8, ItemType.Normal, ColorType.RED);
        Place(stage, 4, 8, ItemType.Normal, ColorType.BLUE);
        Place(stage, 5, 8, ItemType.Normal, ColorType.RED);
        Place(stage, 4, 7, ItemType.Normal, ColorType.RED);
        Place(stage, 3, 7, ItemType.Normal, ColorType.GREEN);
    }

    /// <summary>
    /// Items and colours are stored row by row, so (3, 8) is entry 3 + 8 x Side in both arrays.
    /// They are written together to stay in step, and a rainbow or ghost gets ColorType.None
    /// whatever colour is passed.
    /// </summary>
    static void Place(Stage stage, int x, int y, ItemType type, ColorType color) =>
        (stage.items[x + Stage.Side * y], stage.colors[x + Stage.Side * y]) = (type, type is ItemType.Rainbow or ItemType.Ghost ? ColorType.None : color);
}
