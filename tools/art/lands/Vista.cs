/*
 * Paints a land in perspective on a canvas 640 wide, from the far sky to the near foreground. Each
 * step adds to the same canvas and returns the vista, so the order of calls is the order of
 * painting: Sky, Skyline, Ground, then Road or Lane, then Stand from far to near. Horizon and
 * height set the depth by which things are spaced and faded. Mirroring affects only the road's
 * bends and where scenery stands; sky, hills and lane ignore it.
 */
using static Marrowdeen.Art.Lands.Brush;
using static Marrowdeen.Art.Lands.Sweets;

namespace Marrowdeen.Art.Lands;

/// <summary>A land seen from the road: sky, two ranges of skyline, rolling ground and scenery that fades with distance.</summary>
sealed class Vista(Land land, int horizon, int height, bool mirrored = false)
{
    const int Width = 640;

    public Canvas Canvas { get; } = new();

    /// <summary>
    /// Lands with an odd index are mirrored, so neighbours differ despite the shared layout. It
    /// needs two landmarks and six props of each land.
    /// </summary>
    public static Picture StageBackground(Land land, int index)
    {
        var vista = new Vista(land, horizon: 420, height: 1136, mirrored: index % 2 == 1);
        vista.Sky(sunX: 110, sunY: 150).Skyline(1.15).Ground().Road();
        vista.Stand(land.Landmarks[0], 500, 540, 1.15).Stand(land.Props[0], 60, 500, 0.8).Stand(land.Props[2], 150, 480, 0.6)
            .Stand(land.Landmarks[1], 112, 730, 1.35).Stand(land.Props[4], 590, 680, 0.95).Stand(land.Props[0], 575, 850, 1.5)
            .Stand(land.Props[3], 130, 850, 0.8).Stand(land.Props[2], 36, 1000, 1.5).Stand(land.Props[5], 606, 1010, 1.25)
            .Stand(land.Props[1], 556, 1100, 1.35).Stand(land.Props[4], 70, 1130, 1.25);
        return vista.Canvas.ToPicture("lands", $"stage_bg_{index}", Width, 1136);
    }

    /// <summary>
    /// Composed at 640 by 400 and shrunk by 0.75 to fill the 480 by 300 card, whose rounded corners
    /// clip the scene. Names count from 1 here, but from 0 for stage backgrounds.
    /// </summary>
    public static Picture Theme(Land land, int index)
    {
        var vista = new Vista(land, horizon: 200, height: 400, mirrored: index % 2 == 1);
        vista.Sky(sunX: 300, sunY: 60).Skyline(0.62).Ground();
        vista.Stand(land.Props[0], 240, 250, 0.6).Stand(land.Props[2], 400, 246, 0.55)
            .Stand(land.Landmarks[0], 112, 280, 1.05).Stand(land.Landmarks[1], 530, 280, 1.05);
        vista.Lane(336, 56).Stand(land.Props[1], 36, 404, 0.95).Stand(land.Props[3], 602, 404, 0.95);
        return vista.Canvas.ToPicture("lands", $"Theme{index + 1}", 480, 300, scene => $"""
            <clipPath id="card"><rect width="480" height="300" rx="26"/></clipPath>
            <g clip-path="url(#card)">{At(0, 0, scene, 0.75)}</g>
            """);
    }

    public Vista Sky(double sunX, double sunY)
    {
        var (top, air) = land.Sky;
        // The two washes meet at 60% of the horizon's height and overlap by 2 to hide the seam.
        // The lower one runs 90 past the horizon, so no gap shows where the first hill dips.
        var (middle, band) = (horizon * 0.6, land.IsNight ? Mix(top, air, 0.5) : Mix(Light(top, 0.6), air, 0.15));
        Canvas.Add(Wash($"M0 0H{Width}V{middle + 2:0}H0Z", top, band)
            + Wash($"M0 {middle:0}H{Width}V{horizon + 90}H0Z", band, air));
        if (land.IsNight)
        {
            // Products with a remainder spread the stars the same way each time: with a horizon of
            // 420, star 3 lands at (591, 57) with size 6.2.
            Canvas.Add(Repeat(46, i => Sparkle(i * 197 % Width, i * i * 53 % horizon, 2 + i % 4 * 1.4,
                i % 3 == 0 ? Lamplight : White)));
            Canvas.Add(Glow(sunX, sunY, 150, 150, "#B9A0FF", 0.6) + At(sunX, sunY, Night.Moon(), 1.5));
        }
        else
        {
            // Nine wedges, 40 degrees apart, meet at the sun, whose glow and disc are drawn next
            // to cover the meeting point.
            Canvas.Add(At(sunX, sunY, Repeat(9, i => At(0, 0, Flat("M0 0L900-90V90Z", White, 0.07), turn: i * 40 + 8))));
            Canvas.Add(Glow(sunX, sunY, 150, 150, "#FFFBD8", 0.8) + Glow(sunX, sunY, 62, 62, White)
                + Dot(sunX, sunY, 32, "#FFFDE8"));
        }

        var cloud = land.IsNight ? Cloud("#6A54B0", "#43348A") : Cloud(White, band);
        Canvas.Place(cloud, 540, horizon * 0.24, 0.95).Place(cloud, 330, horizon * 0.5, 0.55)
            .Place(cloud, 20, horizon * 0.58, 0.8);
        return this;
    }

    public Vista Skyline(double scale)
    {
        // Enough features to pass the right edge: at scale 1.15 they are 230 apart, so 640 / 230
        // gives 2, plus 2. The farther, hazier range is painted first, and the two ranges start
        // from different numbers so that they don't repeat in step.
        var count = (int)(Width / (200 * scale)) + 2;
        for (var i = 0; i < count; i++)
            Canvas.Place(Haze(land.Skyline(i + 1), land.Sky.Air, 0.62), i * 200 * scale - 20, horizon - 6,
                scale * (1.1 - i % 2 * 0.22));
        for (var i = 0; i < count - 1; i++)
            Canvas.Place(Haze(land.Skyline(i), land.Sky.Air, 0.34), (i * 235 + 70) * scale, horizon + 20,
                scale * (0.66 + i % 2 * 0.16));
        return this;
    }

    public Vista Ground()
    {
        // Shares of the depth at which each hill begins; the widening gaps suggest perspective.
        double[] crests = [0, 0.09, 0.27, 0.52, 0.8];
        // Seeded by the horizon, so a given layout strews its litter alike each time.
        var (depth, random) = (height - horizon, new Random(horizon));
        foreach (var (i, crest) in crests.Index())
        {
            // The sign alternates, so successive hills slope opposite ways. On a land afloat the
            // first swell is 0, which leaves a level horizon.
            var (y, swell) = (horizon + depth * crest, (i % 2 * 2 - 1) * depth * (land.IsAfloat ? 0.006 * i : 0.03 + 0.012 * i));
            var edge = $"M0 {y + swell * 0.5:0}C200 {y + swell * 1.8:0} 400 {y - swell * 1.6:0} {Width} {y - swell * 0.4:0}";
            var (lit, shaded) = land.IsAfloat ? (Light(land.Ground.Open, 0.25), land.Ground.Open) : (land.Ground.Bank,
                Dark(land.Ground.Open, 0.1));
            // Each hill is filled to 0.09 of the depth beyond the next crest, so that the next
            // hill covers its lower edge; the last runs to the foot.
            var foot = horizon + depth * (i + 1 < crests.Length ? crests[i + 1] + 0.09 : 1);
            var hill = Wash($"{edge}V{foot:0}H0Z", lit, shaded) + Line(edge, Light(lit, 0.35), 2 + i, 0.7);
            Canvas.Add(Haze(hill, land.Sky.Air, Distance(y)));
        }

        for (var i = 0; i < depth / 9; i++)
        {
            // Litter grows with nearness: at a depth of 716 the scale goes from about 0.57 to
            // 1.59.
            var near = 0.14 + random.NextDouble() * 0.86;
            Canvas.Place(land.Litter[i % land.Litter.Length], random.Next(Width), horizon + depth * near,
                0.4 + near * depth / 600);
        }
        return this;
    }

    /// <summary>The road, winding from the foot of the picture to the horizon.</summary>
    public Vista Road()
    {
        var (surface, kerb) = land.Road;
        Canvas.Add(Wash(Band(0, 1, 1.5), Mix(land.Ground.Bank, land.Sky.Air, 0.4), land.Ground.Bank));
        Canvas.Add(At(0, 4, Flat(Band(0, 1, 1.17), Dark(land.Ground.Bank), 0.3)) + Flat(Band(0, 1, 1.14), Cream));
        const int Stripes = 36;
        // A stripe takes the first half of each 36th of the road and spans its full width; the
        // surface painted next leaves only the kerb showing, between widths 1 and 1.14.
        Canvas.Add(Repeat(Stripes, i => Flat(Band((double)i / Stripes, (i + 0.5) / Stripes, 1.14),
            Mix(land.Sky.Air, kerb, 0.4 + 0.6 * i / Stripes))));
        Canvas.Add(Wash(Band(0, 1, 1), Mix(surface, land.Sky.Air, 0.5), surface));
        Canvas.Add(Repeat(Stripes / 2, i => Flat(Band(i * 2.0 / Stripes, (i * 2.0 + 1) / Stripes, 0.05), kerb, 0.28)));
        return this;
    }

    public Vista Stand(string drawing, double x, double y, double scale)
    {
        // Compares the text of the drawing, so a landmark must be passed exactly as the land holds
        // it to get the wide shadow and island.
        var reach = land.Landmarks.Contains(drawing) ? 104 : 50;
        var island = land.IsAfloat ? MapPainting.Island(land, reach) : "";
        var shadow = Glow(reach * 0.15, 2, reach, reach * 0.26, Dark(land.Ground.Bank, 0.8), 0.45);
        // Scenery takes about half the haze of the ground it stands on, so it stands out.
        // Mirroring moves the drawing but doesn't flip it.
        Canvas.Place(Haze(island + shadow + drawing, land.Sky.Air, Distance(y) * 0.55), Across(x), y, scale);
        return this;
    }

    /// <summary>A level road across the picture, for a truck to stand on.</summary>
    public Vista Lane(double y, double width)
    {
        // The curve starts and ends 20 outside the picture, and its middle rises to y - 1.
        var path = $"M-20 {y + 10}Q320 {y - 12} 660 {y + 10}";
        Canvas.Add(Line(path, land.Ground.Bank, width + 38) + At(0, 4, Line(path, Dark(land.Road.Kerb, 0.4), width + 14))
            + Line(path, Cream, width + 14) + Dashes(path, land.Road.Kerb, width + 14, "18")
            + Line(path, land.Road.Surface, width));
        return this;
    }

    double Across(double x) => mirrored ? Width - x : x;

    /// <summary>
    /// The share of haze: 0.42 at the horizon or above, about 0.05 halfway down, and 0 at the foot
    /// or below, thanks to the clamp.
    /// </summary>
    double Distance(double y) => 0.42 * Math.Pow(Math.Clamp(1 - (y - horizon) / (height - horizon), 0, 1), 3);

    /// <summary>A stretch of the road's outline, from 0 at the horizon to 1 at the viewer.</summary>
    string Band(double from, double to, double widen)
    {
        // There must be some length between from and to, since Edge divides by steps. The whole
        // road takes 70 steps, a kerb stripe just one.
        var steps = (int)Math.Ceiling((to - from) * 70);
        // Down one side and back up the other, so the outline closes without crossing itself.
        return "M" + Repeat(steps + 1, i => Edge(i, -1)) + Repeat(steps + 1, i => Edge(steps - i, 1)) + "Z";

        string Edge(int step, int side)
        {
            var t = double.Lerp(from, to, (double)step / steps);
            // Equal steps of t cover more ground near the viewer: t 0.5 is only 0.29 of the way
            // down. This also stretches the stripes and widens the road, from 5 either side of its
            // middle to 155.
            var near = Math.Pow(t, 1.8);
            var x = 322 + Math.Sin(t * 10.2 + 2.6) * (26 + 66 * t) + side * widen * (5 + 150 * near);
            return $"{Across(x):0.#} {horizon + 4 + (height - horizon) * near:0.#} ";
        }
    }
}
