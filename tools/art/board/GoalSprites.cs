using static Marrowdeen.Art.Board.Paths;
using static Marrowdeen.Art.Board.Tone;

namespace Marrowdeen.Art.Board;

/// <summary>
/// The goal icons that are not simply a piece or a layer. A goal of specials counts them in any colour, so its icon
/// shows the board's own specials in two colours, one behind the other; the creatures stand for any colour in pink.
/// </summary>
static class GoalSprites
{
    static readonly Flavour Any = Flavour.Neutral;

    /// <summary>The two colours a goal of specials is shown in: the front one, and the one peeking out behind it.</summary>
    static readonly Flavour Front = Flavour.All[0], Behind = Flavour.All[3];

    static readonly Dictionary<char, Action<Sketch, Flavour, bool>> SpecialPieces = new()
    {
        ['L'] = (s, flavour, behind) => Specials.Line(s, flavour, upright: behind),
        ['C'] = (s, flavour, _) => Specials.Cross(s, flavour),
        ['B'] = (s, flavour, _) => Specials.Bomb(s, flavour),
        ['R'] = (s, _, _) => Specials.Rainbow(s),
    };

    /// <summary>One kind of special, as two of the board's pieces: the striped ones one of each way.</summary>
    static void Pair(Sketch s, char kind)
    {
        s.Place(47, 26, 0.62, () => SpecialPieces[kind](s, Behind, true));
        s.Place(31, 42, 0.8, () => SpecialPieces[kind](s, Front, false));
    }

    public static IEnumerable<Picture> All() =>
    [
        .. "LCB".Select(kind => Goal($"Mission_{kind}", s => Pair(s, kind))),
        .. "LL LC CC LB BC BB LR CR BR RR".Split(' ').Select(pair => Goal($"Mission_{pair}", s => Combination(s, pair))),
        Goal("Mission_TimeBomb", TimeBomb),
        Goal("Mission_Bear", s => Creatures.Bear(s, Any)),
        Goal("panel_cracker_rnd", s => Blocks.Cracker(s, null)),
        Goal("panel_lolly_cage_00", s =>
        {
            s.Fill(Tile(6, 8), s.Down(Purple.Edge, Purple.Shade));
            Cages.LollyBars(s, 1);
        }),
    ];

    public static void TimeBomb(Sketch s)
    {
        Obstacles.TimeBomb(s, Any);
        s.Line("M36 30V40L43 44", Cocoa, 3);
        s.Fill(Circle(36, 40, 2.6), Red.Base);
    }

    static void Combination(Sketch s, string pair)
    {
        const string plus = "M57 9V21M51 15H63";
        s.Place(24, 24, 0.66, () => SpecialPieces[pair[0]](s, Behind, false));
        s.Place(48, 48, 0.66, () => SpecialPieces[pair[1]](s, Front, false));
        s.Line(plus, Cocoa, 7.4);
        s.Line(plus, Gold.Light, 4.2);
    }

    static Picture Goal(string name, Action<Sketch> draw) => Sketch.Draw("goals", name, draw);
}
