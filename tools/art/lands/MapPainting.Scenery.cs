using System.Numerics;
using Marrowdeen.Game;
using static Marrowdeen.Art.Lands.Brush;

namespace Marrowdeen.Art.Lands;

// Landmarks and the pond have their places in the road's widest bends; props fill what room is left, largest first.
sealed partial class MapPainting
{
    const int LandmarkReach = 100, PropReach = 50, TriesPerSize = 500;

    static readonly Vector2[] LandmarkSites = [new(122, 352), new(500, 1552)];
    static readonly Vector2 PondSite = new(520, 590);
    static readonly double[] PropScales = [1.15, 1, 0.85, 0.7, 0.55];

    void PlantScenery(Land land, int index)
    {
        var taken = MapRoad.Through(index).Select(point => (Centre: point, Radius: 36.0)).ToList();
        taken.AddRange(Enumerable.Range(index * MapRoad.StagesPerLand + 1, MapRoad.StagesPerLand).Select(stage => (MapRoad.Stop(stage), 46.0)));
        taken.AddRange(new[] { -80, 0, 80 }.Select(x => (MapRoad.Gate(index) + new Vector2(x, 50), 62.0)));
        foreach (var (landmark, site) in land.Landmarks.Zip(LandmarkSites.Select(site => MapRoad.OnMap(index, site))))
        {
            Stand(land, landmark, site, 1, LandmarkReach);
            taken.Add((site - new Vector2(0, 70), 98));
        }

        var pond = MapRoad.OnMap(index, PondSite);
        marks.Add(new(Layer.Road, Pond(land), pond, 80, 80));
        taken.AddRange([(pond - new Vector2(36, 0), 54), (pond + new Vector2(36, 0), 54)]);

        var planted = 0;
        foreach (var scale in PropScales.SelectMany(scale => Enumerable.Repeat(scale, TriesPerSize)))
        {
            var foot = MapRoad.OnMap(index, new(random.Next(10, MapRoad.Width - 10), random.Next(90, MapRoad.LandHeight + CliffTop - 16)));
            var (centre, radius) = (foot - new Vector2(0, (float)(42 * scale)), 44 * scale);
            if (taken.Any(other => Vector2.Distance(other.Centre, centre) < other.Radius + radius))
                continue;

            Stand(land, land.Props[planted++ % land.Props.Length], foot, scale, PropReach);
            taken.Add((centre, radius + (land.IsAfloat ? 22 : 6)));
        }
    }

    void Stand(Land land, string drawing, Vector2 foot, double scale, double reach)
    {
        if (land.IsAfloat || reach == LandmarkReach)
            marks.Add(new(Layer.Cliff, Island(land, reach), foot, reach, reach, scale));
        var shadow = Glow(reach * 0.14, 1, reach * 0.9, reach * 0.28, Dark(land.Ground.Open, 0.9), 0.45);
        marks.Add(new(Layer.Standing, shadow + drawing, foot, reach * 2.5 * scale, reach * 0.5 * scale, scale));
    }

    static string Pond(Land land)
    {
        const string Shore = "M-84 4C-92-34-44-52-8-42C30-58 92-40 88 0C86 38 40 50 4 42C-34 54-78 38-84 4Z";
        return At(0, 5, Flat(Shore, Dark(land.Ground.Bank, 0.2)), 1.14) + At(0, 0, Flat(Shore, Light(land.Ground.Bank, 0.3)), 1.14)
            + Flat(Shore, Dark(land.Drink, 0.35)) + At(0, 3, Wash(Shore, Dark(land.Drink, 0.08), Light(land.Drink, 0.25)), 0.95)
            + Line("M-62-10q10-16 36-16M30 28q20 0 32-10M-50 22h22M44-22h16", White, 3, 0.55) + Spot(4, 12, 36, 12, White, 0.3)
            + At(4, 10, Duck());
    }

    static string Duck() =>
        Shape("M-24-20Q-12-12 0-16H16C30 6-26 12-24-20Z", Lemon) + Shape("M20-29l12 3-12 5Z", Orange) + Ball(11, -26, 11, Lemon)
        + Dot(15, -28, 1.7, Cocoa) + Line("M-12-9q8 8 17-1", Orange, 1.8);
}
