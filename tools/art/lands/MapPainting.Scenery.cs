/*
 * Furnishes one land of the map with landmarks, a knoll, a river with its bridge, and scattered
 * props. PlantScenery keeps a list of circles that are already occupied, starting with the road,
 * its stops and the gate. Fixed features are placed without a test and add their own circles;
 * props are then thrown at random and kept only where they touch no circle. Everything ends up as
 * marks, whose layers decide what covers what.
 */
using System.Numerics;
using Marrowdeen.Game;
using static Marrowdeen.Art.Lands.Brush;

namespace Marrowdeen.Art.Lands;

// Landmarks, a knoll and the river have their places in the road's widest bends; props fill what room is left, largest first.
sealed partial class MapPainting
{
    const int LandmarkReach = 100, PropReach = 50, TriesPerSize = 500;

    static readonly Vector2[] LandmarkSites = [new(122, 352), new(500, 1552)];
    static readonly Vector2 KnollSite = new(540, 610);

    /// <summary>The stages after which the road runs straight down, so that a bridge shows between two buttons.</summary>
    static readonly int[] BridgeStops = [13, 17, 17, 13];

    static readonly double[] PropScales = [1.1, 0.95, 0.8, 0.6];

    void PlantScenery(Land land, int index)
    {
        var taken = MapRoad.Through(index).Select(point => (Centre: point, Radius: 36.0)).ToList();
        taken.AddRange(Enumerable.Range(index * MapRoad.StagesPerLand + 1, MapRoad.StagesPerLand)
            .Select(stage => (MapRoad.Stop(stage), 46.0)));
        taken.AddRange(new[] { -80, 0, 80 }.Select(x => (MapRoad.Gate(index) + new Vector2(x, 50), 62.0)));
        // Zip stops at the shorter list, so at most two landmarks are placed.
        foreach (var (landmark, site) in land.Landmarks.Zip(LandmarkSites.Select(site => MapRoad.OnMap(index, site))))
        {
            Stand(land, landmark, site, 1, LandmarkReach);
            taken.Add((site - new Vector2(0, 70), 98));
        }

        var knoll = MapRoad.OnMap(index, KnollSite);
        marks.Add(new(Layer.Standing, Knoll(land), knoll, 130, 80));
        taken.AddRange([(knoll - new Vector2(36, 14), 70), (knoll + new Vector2(36, -14), 70)]);
        // PaintRiver adds its marks during the call; AddRange then reads the points it returns, so
        // props keep off the water.
        taken.AddRange(PaintRiver(land, index).Select(point => (point - new Vector2(0, 12), 30.0)));

        var planted = new List<(string Prop, Vector2 Foot)>();
        foreach (var scale in PropScales.SelectMany(scale => Enumerable.Repeat(scale, TriesPerSize)))
        {
            // CliffTop is negative, which keeps feet above the cliff that rises into this land
            // from the next boundary.
            var foot = MapRoad.OnMap(index,
                new(random.Next(10, MapRoad.Width - 10), random.Next(90, MapRoad.LandHeight + CliffTop - 16)));
            // The circle covers the body of the prop, with the foot near its lower edge: at scale
            // 1.1 the centre is 46.2 above the foot and the radius 48.4.
            var (centre, radius) = (foot - new Vector2(0, (float)(42 * scale)), 44 * scale);
            if (taken.Any(other => Vector2.Distance(other.Centre, centre) < other.Radius + radius))
                continue;

            // Picks the prop whose nearest twin is farthest away. One not yet scattered in this
            // land counts as LandHeight away, which favours kinds still missing.
            var loneliest = land.Props.MaxBy(prop => planted.Where(other => other.Prop == prop)
                .Select(other => Vector2.Distance(other.Foot, foot)).DefaultIfEmpty(MapRoad.LandHeight).Min())!;
            planted.Add((loneliest, foot));
            Stand(land, loneliest, foot, scale, PropReach);
            // The extra margin keeps later props apart, and is wider where each stands on an
            // island.
            taken.Add((centre, radius + (land.IsAfloat ? 26 : 12)));
        }
    }

    /// <summary>
    /// The island goes in a lower layer than the drawing, so the bank, river and road can cover it.
    /// The vertical bounds of the standing mark are multiplied by scale here because Strip compares
    /// them as given: a prop at 1.1 reaches 137.5 up and 27.5 down.
    /// </summary>
    void Stand(Land land, string drawing, Vector2 foot, double scale, double reach)
    {
        if (land.IsAfloat || reach == LandmarkReach)
            marks.Add(new(Layer.BankSide, Island(land, reach), foot, reach, reach, scale));
        var shadow = Glow(reach * 0.14, 1, reach * 0.9, reach * 0.28, Dark(land.Ground.Open, 0.9), 0.45);
        marks.Add(new(Layer.Standing, shadow + drawing, foot, reach * 2.5 * scale, reach * 0.5 * scale, scale));
    }

    /// <summary>A round cake of the land's own sponge, with a grove on top.</summary>
    static string Knoll(Land land) =>
        (land.IsAfloat ? At(0, 36, Island(land, 104)) : Glow(10, 48, 116, 32, Dark(land.Ground.Open, 0.9), 0.55))
        + Shape("M-84 0V34C-84 68 84 68 84 34V0Z", land.Sponge) + Line("M-82 24C-78 55 78 55 82 24", Cream, 5)
        + Repeat(9, i => Tube($"M{i * 19 - 76} 4V{30 - (i - 4) * (i - 4) * 0.9 + i % 2 * 9:0}", land.Ground.Bank, 15))
        + Spot(0, -4, 87, 31, land.Ground.Bank) + Glow(-14, -8, 70, 22, Light(land.Ground.Bank))
        + At(-2, -16, land.Props[0], 0.9) + At(-50, 0, land.Props[2], 0.66) + At(48, 4, land.Props[1], 0.62);

    /// <summary>
    /// Lays a river across the land, with a bridge where the road meets it, and returns points along its middle.
    /// </summary>
    IEnumerable<Vector2> PaintRiver(Land land, int index)
    {
        // The table repeats every four lands: land 5 takes entry 1, so its bridge follows the 17th
        // stage of that land.
        var stage = index * MapRoad.StagesPerLand + BridgeStops[index % BridgeStops.Length];
        var (before, after) = (MapRoad.Stop(stage), MapRoad.Stop(stage + 1));
        var bridge = MapRoad.Through(index).MinBy(point => Vector2.Distance(point, (before + after) / 2));
        // Points are relative to the bridge and run from map x -32 to 672, past both edges. The
        // sine is zero at the bridge, so the river passes through its centre.
        var course = Enumerable.Range(-2, 45).Select(i => i * 16 - bridge.X).Select(x => new Vector2(x, 9 * MathF.Sin(x / 46)))
            .ToList();
        var path = "M" + string.Concat(course.Select(point => $"{point.X:0.#} {point.Y:0.#} "));
        var river = Line(path, Light(land.IsAfloat ? land.Ground.Open : land.Ground.Bank, 0.3), 68)
            + Line(path, Dark(land.Drink, 0.35), 56)
            + At(0, 4, Line(path, land.Drink, 48) + Line(path, Light(land.Drink, 0.18), 24))
            + At(0, -6, Dashes(path, Light(land.Drink, 0.7), 2.5, "26 50 10 34"))
            + At(14, 14, Dashes(path, Light(land.Drink, 0.6), 2.5, "18 62"));
        // The deck turns with the road: straight down gives 0 degrees, and equal steps right and
        // down give -45.
        var lean = Math.Atan2(before.X - after.X, after.Y - before.Y) * 180 / Math.PI;
        var rails = Pair(Cane("M-50-34Q-57 0-50 34", Berry, 7) + Ball(-50, -36, 7, Gold) + Ball(-50, 36, 7, Gold));
        var deck = Glow(4, 6, 80, 40, Liquorice, 0.5) + Box(-53, -40, 106, 80, 8, Dough) + rails;
        // The road's layer comes later and covers the middle of the deck; the rails at 50 either
        // side clear its kerbs.
        marks.Add(new(Layer.River, river + At(0, 0, deck, turn: lean), bridge, 70, 70));
        var afloat = Spot(0, 2, 32, 9, White, 0.35) + land.Flotsam;
        // Picks points 9, 21 and 33, at map x 112, 304 and 496, and drops those within 100 of the
        // bridge.
        foreach (var point in course.Where((point, i) => i % 12 == 9 && Math.Abs(point.X) > 100))
            marks.Add(new(Layer.Standing, afloat, bridge + point + new Vector2(0, 12), 60, 20));
        return course.Select(point => bridge + point);
    }
}
