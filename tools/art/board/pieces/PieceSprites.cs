/*
 * Lists the pictures of the pieces and ties each sprite name to the call that draws it. All runs
 * Coloured for each entry in Flavour.All, then adds the colourless pieces and the food. Single
 * pictures go through Piece, and Frames turns an array of poses into a numbered series by calling
 * Piece for each. The length of a pose array is the length of its animation.
 */
namespace Marrowdeen.Art.Board;

/// <summary>Names every piece picture and animation frame.</summary>
static class PieceSprites
{
    /// <summary>
    /// Wing spread, one value per frame. The idle series dips twice, to 0.4 and to 0.6, and the
    /// flying one once, to 0.34.
    /// </summary>
    static readonly double[] WingsIdle = [0.85, 0.6, 0.4, 0.7, 0.95, 0.6, 0.8, 1], WingsFlying = [1, 0.68, 0.34, 0.68];
    static readonly double[] Bite = [0.6, 0.9, 1, 0.5, 0, 0.3];

    /// <summary>
    /// Eyes falls from 1 through 0.6 to 0 for two frames and comes back, a blink, while Sway swings
    /// from 2.5 to -2.5.
    /// </summary>
    static readonly (double Sway, double Arms, double Eyes)[] GhostIdle =
        [(1, 0.2, 1), (2.5, 0.5, 1), (1.5, 0.8, 0.6), (0, 1, 0), (-1.5, 0.8, 0), (-2.5, 0.5, 0.6), (-1, 0.2, 1), (0, 0, 1)];

    /// <summary>
    /// Holds no eye value because All passes 0 for these poses.
    /// </summary>
    static readonly (double Sway, double Arms)[] GhostCasting = [(3, 1), (0, 0.6), (-3, 1), (0, 1.3)];

    public static IEnumerable<Picture> All() =>
    [
        .. Flavour.All.SelectMany(Coloured),
        Piece("item_rainbow", Specials.Rainbow),
        Piece("item_bonus_cross", Specials.BonusCross),
        Piece("item_bonus_bomb", Specials.BonusBomb),
        Piece("item_donut", Obstacles.Donut),
        Piece("item_spiral", Obstacles.Spiral),
        Piece("item_ghost", s => Creatures.Ghost(s)),
        Piece("item_ghost_burst", s => Creatures.Ghost(s, arms: 1, shouting: true)),
        .. Frames("item_ghost_idle", GhostIdle, (s, pose) => Creatures.Ghost(s, pose.Sway, pose.Arms, pose.Eyes)),
        .. Frames("item_ghost_play", GhostCasting, (s, pose) => Creatures.Ghost(s, pose.Sway, pose.Arms, 0, shouting: true)),
        .. Frames("Food", Foods.Menu, Foods.Serve),
    ];

    /// <summary>
    /// Gives 32 pictures per colour: 14 single ones and 8 idle, 4 flying and 6 eating frames.
    /// </summary>
    static IEnumerable<Picture> Coloured(Flavour f) =>
    [
        Piece($"item_{f.Code}", s => f.Draw(s)),
        Piece($"item_line_x_{f.Code}", s => Specials.Line(s, f, upright: false)),
        Piece($"item_line_y_{f.Code}", s => Specials.Line(s, f, upright: true)),
        Piece($"item_cross_{f.Code}", s => Specials.Cross(s, f)),
        Piece($"item_bomb_{f.Code}", s => Specials.Bomb(s, f)),
        Piece($"item_timebomb_{f.Code}", s => Obstacles.TimeBomb(s, f)),
        Piece($"item_mystery_{f.Code}", s => Obstacles.Mystery(s, f)),
        Piece($"item_key_{f.Code}", s => Obstacles.Key(s, f)),
        Piece($"item_bear_{f.Code}", s => Creatures.Bear(s, f)),
        Piece($"item_chameleon_{f.Code}", s => Creatures.Chameleon(s, f)),
        Piece($"item_chameleon_change_{f.Code}", s => Creatures.Chameleon(s, f, changing: true)),
        Piece($"item_butterfly_{f.Code}", s => Creatures.Butterfly(s, f)),
        .. Frames($"item_butterfly_{f.Code}_idle", WingsIdle, (s, spread) => Creatures.Butterfly(s, f, spread)),
        .. Frames($"item_butterfly_{f.Code}_fly", WingsFlying, (s, spread) => Creatures.Butterfly(s, f, spread)),
        Piece($"item_jellymon_{f.Code}", s => Creatures.JellyMon(s, f)),
        Piece($"item_jellymon_full_{f.Code}", s => Creatures.JellyMon(s, f, full: true)),
        .. Frames($"item_jellymon_{f.Code}_eat", Bite, (s, gape) => Creatures.JellyMon(s, f, gape)),
    ];

    /// <summary>
    /// Names count from 01 although the array counts from 0, as in item_butterfly_03_fly_01. T may
    /// be a number, a tuple or, for the food, the drawing action itself.
    /// </summary>
    static IEnumerable<Picture> Frames<T>(string name, T[] poses, Action<Sketch, T> draw) =>
        poses.Select((pose, i) => Piece($"{name}_{i + 1:00}", s => draw(s, pose)));

    static Picture Piece(string name, Action<Sketch> draw) => Sketch.Draw("pieces", name, draw);
}
