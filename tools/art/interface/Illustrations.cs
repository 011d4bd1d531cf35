/*
 * Composes the larger reward and popup pictures out of icons, sweets and boosters drawn by other
 * classes. All picks one of three backgrounds: Happy puts rays and twinkles behind the parts, Sad
 * a ground shadow, and Caption a halo and a plus sign. Each of them moves the origin to the middle
 * of the scene, so parts are placed by their distance from there. Parts are listed from back to
 * front.
 */
using static Marrowdeen.Art.Interface.Brush;
using static Marrowdeen.Art.Interface.Shapes;

namespace Marrowdeen.Art.Interface;

/// <summary>The picture in the middle of a popup, and the wordless captions of a truck's help.</summary>
public static class Illustrations
{
    public static IEnumerable<Picture> All() =>
    [
        Happy("continue_0", Posed(-22, -8, 1.35, -8, Boosters.Moves(Hue.Blue)), PlusFive(-4, 66, 0.9)),
        Happy("continue_1", Posed(58, -26, 0.95, 8, WrappedBomb), Posed(-48, -14, 1.12, -8, Boosters.Moves(Hue.Blue)),
            PlusFive(-42, 72, 0.8)),
        Happy("continue_2", Posed(-63, 12, 0.84, -42, WrappedBomb), Posed(70, 14, 0.8, 0, Sweets.RainbowBall()),
            Posed(0, -34, 1.05, -8, Boosters.Moves(Hue.Blue)), PlusFive(-40, 74, 0.72)),
        Happy("continue_5", Posed(-28, -12, 1.45, -8, TimeBomb(Hue.Purple)), PlusFive(2, 68, 0.85)),
        Sad("fail_moves", Posed(0, 0, 1.55, -12, Boosters.Moves(Hue.Grey)), Stopped(54, 44),
            Posed(-74, -46, 0.3, 20, Sweets.Droplet())),
        Sad("fail_time_bomb", Outlined(Spikes(0, -2, 84, 58, 11, 4), Ball(Hue.Gold), Hue.Orange.Dark),
            Posed(0, -4, 1.3, 10, TimeBomb(Hue.Purple))),
        Sad("fail_shuffle", Posed(-38, -36, 0.74, -12, Sweets.Strawberry()), Posed(38, -36, 0.76, 12, Sweets.Jelly()),
            Posed(-38, 36, 0.74, -8, Sweets.Droplet()), Posed(38, 36, 0.74, 0, Sweets.Slice()), Stopped(0, 0)),
        Sad("fail_heart", Posed(0, 0, 1.6, 0, BrokenHeart())),
        Happy("picture_rate", Posed(-68, 22, 1, -18, Tokens.Star(0, 0, 38)), Posed(68, 22, 1, 18, Tokens.Star(0, 0, 38)),
            Posed(0, -4, 1.35, 0, Tokens.Star(0, 0, 50), Icons.Smile(0, 3))),
        Happy("picture_share", Posed(-62, -44, 0.55, -24, Sweets.Wrapped(Hue.Blue)), Posed(0, 8, 1.55, 0, Icons.Letter()),
            Tokens.Coin(68, 52, 20, 12)),
        Happy("picture_cloud", Posed(0, -10, 1.8, 0, Sweets.Cloud(Hue.Blue), Icons.Smile(0, 0)),
            Posed(0, 52, 0.62, 90, Boosters.Moves(Hue.Green))),
        Sad("picture_offline", Posed(0, -10, 1.8, 0, Sweets.Cloud(Hue.Steel), Frown), Stopped(56, 44)),
        Happy("picture_video", Posed(-10, -10, 3.2, -6, Icons.Video()), Posed(56, 76, 0.95, 0, Treasure.Gold(1))),
        Caption("move plus", Boosters.Moves(Hue.Blue)),
        Caption("bonus plus", Sweets.Butterfly()),
    ];

    /// <summary>
    /// The ears are mirrored about -4 instead of 0, so the gold collar at -45 to -37 has its twin
    /// at 29 to 37. They come before the bomb, which covers their inner ends. The with expression
    /// copies the hue and leaves the shared Icing alone.
    /// </summary>
    static string WrappedBomb =>
        Mirrored(-4, Candy("M-34 9L-52-10Q-58 0-53 9Q-58 18-52 28Z", Hue.Icing), Candy(Box(-45, 0, 8, 18, 4), Hue.Gold, depth: 2)) +
        Boosters.Bomb(Hue.Icing with { Line = Hue.Red.Line }, Posed(0, 2, 0.6, 0, Sweets.Strawberry()));

    /// <summary>
    /// The mouth's corners are at y 14 and its control point at 8; as y grows downwards, the curve
    /// arches up into a frown. Its colour matches the steel cloud beneath it.
    /// </summary>
    static string Frown => Line("M-16-1q4 4 9 0M16-1q-4 4-9 0M-6 14Q0 8 6 14", Hue.Steel.Line, 2.6);

    /// <summary>
    /// Parts have about 110 units to each side and 90 above and below the origin before they leave
    /// the picture.
    /// </summary>
    static Picture Happy(string name, params string[] parts) => Sprite("rewards", name, 220, 180,
        Tokens.Rays(110, 90, 90, "#FFC83C"), Twinkle(16, 22, 9, "#FFC226"), Twinkle(170, 12, 7, "#FFC226"), At(110, 90, parts));

    static Picture Sad(string name, params string[] parts) =>
        Sprite("rewards", name, 220, 180, Ground(110, 166, 80, 12), At(110, 88, parts));

    /// <summary>
    /// The subject is not scaled and sits right of the middle, at 136, to leave the lower left for
    /// the plus sign.
    /// </summary>
    static Picture Caption(string name, string subject) => Sprite("rewards", name, 200, 110,
        Halo(136, 55, 55, "#FFF3A0"), At(136, 55, subject), Posed(22, 92, 1.1, 0, Lettering.Word("+", Hue.Green)),
        Twinkle(20, 22, 10), Twinkle(186, 96, 8));

    /// <summary>
    /// Word starts at its origin and is not centred, so x is the left end. The text is 112 wide: at
    /// scale 0.72 it takes about 81, and x = -40 centres it.
    /// </summary>
    static string PlusFive(double x, double y, double scale) => Posed(x, y, scale, -4, Lettering.Word("+5", Hue.Green));

    /// <summary>
    /// The white ring reaches 26 + 5 = 31 from the centre and sets the sign off from the picture
    /// below it.
    /// </summary>
    static string Stopped(double x, double y) =>
        At(x, y, Line(Disc(0, 0, 26), White, 10), Candy(Disc(0, 0, 26), Hue.Red),
            Buttons.Mark("M-10-10L10 10M10-10L-10 10", Hue.Red, 8));

    /// <summary>
    /// Legs and bells come before the body so that it hides where they join. The dial is moved down
    /// by 6 to the body's centre, and its eight ticks are one stroke at the top turned in steps of
    /// 45 degrees.
    /// </summary>
    static string TimeBomb(Hue hue) =>
        Mirrored(0, Tube("M-18 30L-27 44", Hue.Steel, 6), Posed(-24, -24, 1, -38, Bead(0, -15, 3.5, Hue.Steel),
            Candy("M-17 4C-17-19 17-19 17 4Z", Hue.Steel, depth: 3))) +
        Candy(Disc(0, 6, 35), hue, depth: 6) + Glint(-20, -16, 6, -45) + At(0, 6,
        Outlined(Disc(0, 0, 22), Lit(Hue.Cream), Hue.Gold.Base, 3.5) +
        Fill(Wedge(0, 0, 19, -55, 0), Hue.Red.Base, 0.75) +
        Times(8, i => Posed(0, 0, 1, i * 45, Line("M0-19v2.5", CocoaInk, 1.8))) + Line("M0-14V0L8 6", CocoaInk, 3.2));

    /// <summary>
    /// Both halves run through the same crack points, the right one in reverse order, so they would
    /// fit without a gap. Their different shifts and tilts open the crack; a changed point has to
    /// change in both.
    /// </summary>
    static string BrokenHeart() =>
        Posed(-4, 0, 1, -8, Candy("M0 44C-22 32-46 12-46-13C-46-42-12-48 0-25L-8-10L6 2L-6 16L3 28Z", Hue.Pink, depth: 6),
            Glint(-27, -22, 9, -45)) +
        Posed(5, 1, 1, 9, Candy("M0-25C12-48 46-42 46-13C46 12 22 32 0 44L3 28L-6 16L6 2L-8-10Z", Hue.Pink, depth: 7)) +
        Bead(-16, 47, 2.2, Hue.Pink, 1) + Bead(17, 46, 3, Hue.Pink, 1);
}
