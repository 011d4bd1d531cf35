/*
 * Builds the world map as one list of marks in map coordinates, then renders it row by row. The
 * constructor fills the list land by land and adds the roads, the horizon and the finale. Strips
 * afterwards picks the marks that reach into each row and paints them by layer. The order in which
 * marks are added matters twice: it settles ties within a layer, and the methods share one random
 * sequence, so an extra draw early on shifts all scenery after it.
 */
using System.Numerics;
using Marrowdeen.Game;
using static Marrowdeen.Art.Lands.Brush;
using static Marrowdeen.Art.Lands.Sweets;

namespace Marrowdeen.Art.Lands;

/// <summary>
/// The whole world map as one long painting, cut into a strip for each row. Every land is a tier of cake that ends in an
/// iced cliff above the next.
/// </summary>
sealed partial class MapPainting
{
    /// <summary>
    /// Heights are measured from the boundary between two lands, with y growing downwards, so the
    /// negative CliffTop lies above it.
    /// </summary>
    const int Overlap = 2, CliffTop = -62, RoadWidth = 54, HorizonY = 0;
    const int MapEnd = MapRoad.LandCount * MapRoad.LandHeight;

    /// <summary>
    /// Declaration order is paint order, since Strip sorts by the enum's value.
    /// </summary>
    enum Layer { Ground, Patches, Litter, Cliff, BankSide, Bank, River, Road, Standing }

    /// <summary>Something drawn round a map point, which reaches no further than Above and Below it.</summary>
    sealed record Mark(Layer Layer, string Drawing, Vector2 Point, double Above, double Below, double Scale = 1);

    readonly List<Mark> marks = [];
    /// <summary>
    /// The fixed seed gives the same scenery on each run, so strips rendered in separate runs still
    /// fit together.
    /// </summary>
    readonly Random random = new(7);

    public MapPainting()
    {
        foreach (var (index, land) in Land.All.Index())
        {
            PaintGround(land, index);
            PaintBank(land, index);
            PlantScenery(land, index);
        }
        marks.AddRange(RoadMarks());
        PaintHorizon();
        PaintFinale();
    }

    public IEnumerable<Picture> Strips()
    {
        for (var row = MapRoad.FirstPaintedRow; row <= MapRoad.LastPaintedRow; row++)
            yield return Strip(row);
    }

    /// <summary>A raised patch of bank for something to stand on.</summary>
    public static string Island(Land land, double radius) => land.Islet is { } islet
        ? At(0, 0, islet, radius / 100)
        : Spot(0, 6, radius * 1.16, radius * 0.42, White, land.IsAfloat ? 0.3 : 0)
            + Lobes(radius, 5, Dark(land.Ground.Bank, 0.2)) + Lobes(radius, 0, land.Ground.Bank);

    static string Lobes(double radius, double y, string colour) =>
        Spot(0, y + radius * 0.04, radius * 0.7, radius * 0.32, colour)
        + Pair(Spot(radius * 0.52, y - radius * 0.04, radius * 0.5, radius * 0.26, colour));

    Picture Strip(int row)
    {
        // Each strip is 2 units taller than its row at either end, so that neighbours overlap
        // rather than leave a seam.
        const int Height = MapRoad.RowHeight + 2 * Overlap;
        var (top, canvas) = (MapRoad.RowCentre(row) - Height / 2, new Canvas());
        // A mark that crosses a cut is drawn in both strips. The bounds are compared without
        // Scale, so whoever adds a mark must allow for it; a bound set too small would make the
        // drawing stop short at a cut.
        var inView = marks
            .Where(mark => mark.Point.Y + mark.Below >= top && mark.Point.Y - mark.Above <= top + Height);
        // Standing things are painted from the highest foot to the lowest, so nearer ones cover
        // farther ones. In other layers the key is 0, and the stable sort keeps the order of
        // adding.
        foreach (var mark in inView.OrderBy(mark => mark.Layer).ThenBy(mark => mark.Layer == Layer.Standing ? mark.Point.Y : 0))
            canvas.Place(mark.Drawing, mark.Point.X, mark.Point.Y - top, mark.Scale);
        return canvas.ToPicture("map/strips", MapRoad.StripName(row), MapRoad.Width, Height);
    }

    void PaintGround(Land land, int index)
    {
        var (open, origin) = (land.Ground.Open, new Vector2(0, index * MapRoad.LandHeight));
        // The last land runs on 700 further to lie under the finale.
        var length = MapRoad.LandHeight + (index == MapRoad.LandCount - 1 ? 700 : 0);
        marks.Add(new(Layer.Ground, Wash($"M0-30H640V{length}H0Z", Light(open, 0.06), Dark(open, 0.08)), origin, 30, length));
        for (var y = 170; y < length - 200; y += 190)
        {
            // Mounds alternate sides: y 170 gives 0 and an x below 120, y 360 gives 1 and an x
            // from 520.
            var (foot, lit) = (origin + new Vector2(y / 190 % 2 * 520 + random.Next(120), y), Light(open, 0.26));
            var mound = Glow(0, 30, 230, 80, Dark(open, 0.6), 0.36)
                + Wash("M-210 30C-130-110 130-110 210 30Q0 70-210 30Z", lit, open);
            marks.Add(new(Layer.Patches, land.IsAfloat ? Glow(0, 0, 230, 100, Light(open), 0.6) : mound, foot, 110, 110));
        }
        for (var y = 50; y < length - 80; y += 14)
            marks.Add(new(Layer.Litter, land.Litter[random.Next(land.Litter.Length)],
                origin + new Vector2(random.Next(MapRoad.Width), y), 36, 36));
        // The first land has none above it; PaintHorizon closes its upper edge instead.
        if (index > 0)
            marks.Add(new(Layer.Cliff, Cliff(Land.All[index - 1], land), origin, 90, 80));
    }

    static string Cliff(Land upper, Land lower)
    {
        // The steps are relative and their heights sum to zero (6 + 0 + 0 - 6), so one wave can
        // start at any height and ends 640 further on at the same level.
        const string Foot = "q80 26 160 6t160 0t160 0t160-6";
        var icing = $"M0 {CliffTop + 12}{Drips(MapRoad.Width, 15, 28)}";
        // The same shade that PaintGround's wash ends in, so the icing continues the upper land's
        // ground without a visible step. Change both together.
        var top = Dark(upper.Ground.Open, 0.08);
        return Line($"M0 34{Foot}", Dark(lower.Ground.Open, 0.7), 30, 0.22)
            + Wash($"M0 22{Foot}V{CliffTop}H0Z", Dark(upper.Sponge, 0.15), upper.Sponge)
            + Line($"M0-18{Foot}", Cream, 8) + Line($"M0-10{Foot}", upper.Road.Kerb, 6)
            + Line($"M0 22{Foot}", Dark(upper.Sponge), 3)
            + At(0, 5, Flat($"{icing}V{CliffTop}H0Z", Dark(upper.Sponge, 0.7), 0.4))
            + Wash($"{icing}V{CliffTop - 14}H0Z", top, Light(top, 0.3)) + Line(icing, Light(top, 0.55), 2.5);
    }

    void PaintBank(Land land, int index)
    {
        // Rim and top go into separate layers so that overlapping discs merge into one bank: all
        // the tops cover all the rims, and the rim shows only along the outer edge. Both need the
        // same scale to stay aligned.
        var (side, top) = (Spot(0, 6, 50, 43, Dark(land.Ground.Bank, land.IsAfloat ? 0.2 : 0.16)),
            Spot(0, 0, 50, 43, land.Ground.Bank));
        foreach (var point in MapRoad.Through(index)
            .Where((point, i) => i % 4 == 0 && point.Y % MapRoad.LandHeight is > 90 and < 1530))
        {
            var scale = 1.05 + random.NextDouble() * 0.3;
            marks.Add(new(Layer.BankSide, side, point, 70, 70, scale));
            marks.Add(new(Layer.Bank, top, point, 70, 70, scale));
        }
    }

    /// <summary>The road of each land. It is drawn whole, so that its striped kerb runs on unbroken from strip to strip.</summary>
    static IEnumerable<Mark> RoadMarks() => Land.All.Select((land, index) =>
    {
        var origin = new Vector2(0, index * MapRoad.LandHeight);
        var path = RoadPath([.. MapRoad.Through(index).Select(point => point - origin)]);
        return new Mark(Layer.Road, Kerbs(land, path) + Paving(land, path), origin, 4, MapRoad.LandHeight + 6);
    });

    /// <summary>A smooth curve through a few of the road's points, which is far quicker to load than all of them.</summary>
    static string RoadPath(Vector2[] points)
    {
        // The curve ends exactly on the last point when the count is one more than a multiple of
        // Stride: 13 points give sections ending at 6 and 12. An exact multiple must not be
        // passed, since 12 points would also ask for index 12.
        const int Stride = 6;
        return $"M{points[0].X} {points[0].Y}" + Repeat(points.Length / Stride, section =>
        {
            var i = (section + 1) * Stride;
            // The S command mirrors the previous handle, which keeps the joins smooth. The
            // difference spans two points, so half of it times Stride is the section's tangent,
            // and a third of that is the handle; the divisor 6 is this 2 * 3 and must stay if
            // Stride changes.
            var handle = points[i] - (points[Math.Min(i + 1, points.Length - 1)] - points[i - 1]) * Stride / 6;
            return $"S{handle.X:0.#} {handle.Y:0.#} {points[i].X:0.#} {points[i].Y:0.#}";
        });
    }

    /// <summary>
    /// Wide lines lie under narrower ones, so of the 67-wide kerb only 6.5 shows on each side.
    /// Dashes over cream make the stripes, and Paving must follow to cover the middle.
    /// </summary>
    static string Kerbs(Land land, string path) =>
        At(0, 4, Dashes(path, Dark(land.Road.Kerb, 0.5), RoadWidth + 15, "none")) + Dashes(path, Cream, RoadWidth + 13, "none")
        + Dashes(path, land.Road.Kerb, RoadWidth + 13, "13") + Dashes(path, Dark(land.Road.Surface, 0.18), RoadWidth, "none");

    static string Paving(Land land, string path) =>
        Dashes(path, land.Road.Surface, RoadWidth - 4, "none")
        + Dashes(path, Mix(land.Road.Surface, land.Road.Kerb, 0.45), 4, "9 9");

    void PaintHorizon()
    {
        const int SkyHeight = 300;
        var meadow = Land.All[0];
        var sky = Wash($"M0 {-SkyHeight}H640V0H0Z", meadow.Sky.Top, meadow.Sky.Air) + Glow(110, -200, 130, 130, White, 0.8)
            + Dot(110, -200, 30, "#FFFDE8")
            + At(520, -210, Cloud(), 0.8) + At(210, -170, Cloud(), 0.5)
            + Repeat(5, i => At(i * 160, -10, Haze(meadow.Skyline(i), meadow.Sky.Air, 0.3), 0.75 - i % 2 * 0.2))
            + Wash("M0-22Q160-50 320-30T640-30V40H0Z", meadow.Ground.Bank, Light(meadow.Ground.Open, 0.055));
        // Added after the first land's ground in the same layer, so it covers that ground's upper
        // edge. Its lowest colour nearly matches the ground there, which hides the join.
        marks.Add(new(Layer.Ground, sky, new(0, HorizonY), SkyHeight, 40));
    }

    /// <summary>The road ends in a ring round the palace.</summary>
    void PaintFinale()
    {
        const string Drive = "M0 14a236 186 0 1 0 0 372a236 186 0 1 0 0-372";
        var (land, entrance) = (Land.All[^1], new Vector2(MapRoad.Width / 2f, MapEnd));
        // The short second paving, from -26 to 6, runs across the ring's kerb and opens it to the
        // road arriving from above.
        var court = Flat(Drive, "#8FDBA8") + Glow(0, 310, 210, 56, "#2F9A6A", 0.7) + Kerbs(land, Drive) + Paving(land, Drive)
            + Paving(land, "M0-26V6") + Box(-30, 316, 60, 48, 4, Berry) + Pair(Line("M-24 320v40", Gold, 3));
        marks.Add(new(Layer.Road, court, entrance, 40, 440));
        marks.Add(new(Layer.Standing, Palace.Castle(), entrance + new Vector2(0, 310), 340, 40, 1.62));
        (int Prop, int X, int Y)[] garden = [(0, 180, 236), (5, 280, 70), (1, 286, 420), (4, 200, 480), (2, 100, 540),
            (3, 270, 580)];
        // Each entry is planted on both sides of the centre line. The indices reach 5, so the last
        // land needs at least six props.
        foreach (var (prop, x, y) in garden)
        {
            Stand(land, land.Props[prop], entrance + new Vector2(x, y), 0.9, PropReach);
            Stand(land, land.Props[prop], entrance + new Vector2(-x, y), 0.9, PropReach);
        }
    }
}
