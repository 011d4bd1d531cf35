using static Marrowdeen.Art.Board.Paths;
using static Marrowdeen.Art.Board.Tone;

namespace Marrowdeen.Art.Board;

/// <summary>The goal icons that are not simply a piece or a layer. Any colour counts for these, so they are pink.</summary>
static class GoalSprites
{
    static readonly Flavour Any = Flavour.Neutral;

    static readonly Dictionary<char, Action<Sketch>> SpecialPieces = new()
    {
        ['L'] = s => Specials.Line(s, Any, upright: false),
        ['C'] = s => Specials.Cross(s, Any),
        ['B'] = s => Specials.Bomb(s, Any),
        ['R'] = Specials.Rainbow,
    };

    public static IEnumerable<Picture> All() =>
    [
        .. "LCB".Select(kind => Goal($"Mission_{kind}", SpecialPieces[kind])),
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
        s.Place(24, 24, 0.66, () => SpecialPieces[pair[0]](s));
        s.Place(48, 48, 0.66, () => SpecialPieces[pair[1]](s));
        s.Line(plus, Cocoa, 7.4);
        s.Line(plus, Gold.Light, 4.2);
    }

    static Picture Goal(string name, Action<Sketch> draw) => Sketch.Draw("goals", name, draw);
}
