/*
 * Builds the catalogue of layer pictures by pairing each file name with a drawing action from the
 * other classes. All goes through Strengths for numbered series and through Layer for single
 * pictures of the default size, while pictures of other sizes call Sketch.Draw directly. The
 * tables above All supply the variants of dispensers and jewels.
 */
using static Marrowdeen.Art.Board.Paths;
using static Marrowdeen.Art.Board.Tone;

namespace Marrowdeen.Art.Board;

/// <summary>Names every layer picture, at each strength and in each colour.</summary>
static class LayerSprites
{
    const string Folder = "layers";

    /// <summary>
    /// These must stay above Creators. Static fields are initialised in the order they are written,
    /// so a Creators table placed first would copy null actions into its rows.
    /// </summary>
    static readonly Action<Sketch>
        Food = s => Foods.Serve(s, Foods.Menu[0]),
        Spiral = Obstacles.Spiral,
        TimeBomb = GoalSprites.TimeBomb,
        Key = s => Obstacles.Key(s, Flavour.All[3]);

    /// <summary>
    /// The name ends up in the picture's name, and the goods appear from left to right in this
    /// order. Their number also sets the layout, which Machines.Creator works out for one, two or
    /// three.
    /// </summary>
    static readonly (string Name, Tone Tone, Action<Sketch>[] Goods)[] Creators =
    [
        ("empty", Teal, [s => Flavour.All[0].Draw(s), s => Flavour.All[1].Draw(s), s => Flavour.All[3].Draw(s)]),
        ("food", Pink, [Food]),
        ("spiral", Caramel, [Spiral]),
        ("timebomb", Slate, [TimeBomb]),
        ("key", Jam, [Key]),
        ("food_spiral", Pink, [Food, Spiral]),
        ("food_timebomb", Pink, [Food, TimeBomb]),
        ("spiral_timebomb", Slate, [Spiral, TimeBomb]),
        ("key_food", Jam, [Key, Food]),
        ("key_timebomb", Jam, [Key, TimeBomb]),
    ];

    /// <summary>
    /// The position gives the number in the name, so the red gem is panel_jewel_01. Reordering the
    /// rows would silently give existing names to other gems.
    /// </summary>
    static readonly (Tone Tone, int Sides)[] Jewels = [(Red, 6), (Blue, 8), (Yellow, 5), (Purple, 7)];

    /// <summary>
    /// The list is filled in full when this is called, and a second call draws the whole set again.
    /// In the cake entry the letters a to d run top left, top right, bottom left, bottom right.
    /// Strength there is one more than the slices left, so panel_cake_a_01 is a bare plate.
    /// </summary>
    public static IEnumerable<Picture> All() =>
    [
        .. Strengths("panel_wafer", 3, Floors.Wafer),
        .. Strengths("panel_bread", 5, Blocks.Bread),
        .. Strengths("panel_icecream", 3, Blocks.IceCream),
        .. Strengths("panel_s_tree", 5, Blocks.SweetTree),
        .. Strengths("panel_ice_cage", 3, Cages.IceCube),
        .. Strengths("panel_lolly_cage", 3, Cages.LollyBars),
        .. Strengths("panel_bottle", 3, Cages.Bottle),
        .. "abcd".Index().SelectMany(quarter => Strengths($"panel_cake_{quarter.Item}", 3,
            (s, strength) => Centrepieces.CakeQuarter(s, quarter.Index % 2, quarter.Index / 2, strength - 1))),
        .. Flavour.All.Select(f => Layer($"panel_cracker_{f.Code}", s => Blocks.Cracker(s, f))),
        .. Flavour.All.Select(f => Layer($"panel_ring_{f.Code}", s => Blocks.Ring(s, f))),
        .. Creators.Select(kind => Layer($"panel_creator_{kind.Name}", s => Machines.Creator(s, kind.Tone, kind.Goods))),
        .. Jewels.Select((gem, i) => Layer($"panel_jewel_{i + 1:00}", s => Centrepieces.Jewel(s, gem.Tone, gem.Sides))),
        Layer("panel_ring_rnd", s => Blocks.Ring(s, null)),
        Layer("panel_cake", s => s.Transform("scale(0.5)", () => Centrepieces.Cake(s, Enumerable.Range(0, 8)))),
        Layer("panel_jam", Floors.JamSpread),
        Layer("panel_magic_color", Floors.MagicColor),
        Layer("panel_bear_start", Floors.BearStart),
        Layer("panel_icecream_creator", Blocks.IceCreamChurn),
        Layer("panel_icecream_creator_base", Blocks.ChurnBase),
        Layer("panel_fixed", Blocks.Fixed),
        Layer("panel_empty", HoleIcon),
        Layer("panel_belt_straight", s => Floors.Belt(s, turns: false)),
        Layer("panel_belt_turn", s => Floors.Belt(s, turns: true)),
        Layer("panel_belt_arrow_turn", Floors.BeltTurnArrows),
        Sketch.Draw(Folder, "panel_belt_arrow", 24, 32, s => Floors.BeltArrow(s, 12, 16)),
        Sketch.Draw(Folder, "panel_belt_end", 20, 72, Machines.BeltEnd),
        Sketch.Draw(Folder, "panel_creator_handle", 24, 24, Machines.Handle),
        Sketch.Draw(Folder, "panel_warp_in", 72, 28, s => Machines.Warp(s, Pink with { Edge = Purple.Edge }, entrance: true)),
        Sketch.Draw(Folder, "panel_warp_out", 72, 28, s => Machines.Warp(s, Mint, entrance: false)),
        Sketch.Draw(Folder, "panel_food_exit", 44, 32, Machines.FoodExit),
        Sketch.Draw(Folder, "panel_jewel_tree", Centrepieces.Size, Centrepieces.Size, Centrepieces.JewelTree),
    ];

    static void HoleIcon(Sketch s)
    {
        s.Dashes(Tile(6, 9), Steel.Base, 3, 7);
        s.Line("M26 26L46 46M46 26L26 46", Steel.Base, 4);
    }

    /// <summary>
    /// Numbers start at 1 and have two digits, so ("panel_wafer", 3) yields panel_wafer_01 to
    /// panel_wafer_03. The same strength is passed to the drawing method, whose accepted range must
    /// therefore reach strongest.
    /// </summary>
    static IEnumerable<Picture> Strengths(string name, int strongest, Action<Sketch, int> draw) =>
        Enumerable.Range(1, strongest).Select(strength => Layer($"{name}_{strength:00}", s => draw(s, strength)));

    static Picture Layer(string name, Action<Sketch> draw) => Sketch.Draw(Folder, name, draw);
}
