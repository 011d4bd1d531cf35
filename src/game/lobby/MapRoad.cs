using System.Numerics;

namespace Marrowdeen.Game;

/// <summary>
/// Where the world map's road runs and where the stage buttons and gates stand on it. The picture tool paints the map from
/// these numbers, so draw the art again after changing them. Map points are in interface units, x from the left edge and
/// y downwards from the start of the first land.
/// </summary>
public static class MapRoad
{
    public const int Width = 640, RowHeight = 220, StagesPerRow = 4, StagesPerLand = 30, LandCount = 10;
    public const int LandHeight = RowHeight * StagesPerLand / StagesPerRow;

    /// <summary>The painted strips run on past the rows of buttons: a horizon above them and the palace below.</summary>
    public const int FirstPaintedRow = -2, LastPaintedRow = 76;

    const int FirstRowCentre = 265, GateCentre = 40, SamplesPerBend = 12;
    const float RoadBeforeFirstStop = 208, RoadAfterLastStop = 165;

    static readonly Vector2[] Bends =
    [
        new(320, 0), new(320, 135), new(362, 228), new(470, 258), new(548, 335), new(505, 425), new(385, 442), new(265, 415),
        new(145, 435), new(88, 525), new(140, 620), new(265, 660), new(385, 688), new(450, 770), new(400, 860), new(280, 885),
        new(165, 915), new(108, 1000), new(165, 1090), new(290, 1115), new(410, 1095), new(520, 1125), new(556, 1215),
        new(490, 1300), new(365, 1322), new(240, 1322), new(140, 1375), new(150, 1470), new(255, 1515), new(312, 1570),
        new(320, 1650),
    ];

    static readonly Vector2[] Curve = SampleCurve();
    static readonly Vector2[] Stops = SpaceStops();

    /// <summary>The land, from 0, that a stage lies in.</summary>
    public static int LandOf(int stage) => Math.Clamp((stage - 1) / StagesPerLand, 0, LandCount - 1);

    /// <summary>The map y of a row's centre.</summary>
    public static float RowCentre(int row) => FirstRowCentre + row * RowHeight;

    /// <summary>The name of the picture that lies under a row, centred on it.</summary>
    public static string StripName(int row) => $"map_strip_{row - FirstPaintedRow:00}";

    /// <summary>The map point of a stage's button.</summary>
    public static Vector2 Stop(int stage) => OnMap(LandOf(stage), Stops[(stage - 1) % StagesPerLand]);

    /// <summary>A stage's button as seen from the centre of its row, y up.</summary>
    public static Vector2 StopInRow(int stage) => InRow(Stop(stage), (stage - 1) / StagesPerRow);

    /// <summary>The map point of the centre of the gate picture at the entrance of a land.</summary>
    public static Vector2 Gate(int land) => OnMap(land, new(Width / 2f, GateCentre));

    /// <summary>A map point as seen from the centre of a row, y up.</summary>
    public static Vector2 InRow(Vector2 point, int row) => new(point.X - Width / 2f, RowCentre(row) - point.Y);

    /// <summary>The middle line of the road through a land, as closely spaced map points.</summary>
    public static IEnumerable<Vector2> Through(int land) => Curve.Select(point => OnMap(land, point));

    /// <summary>Turns a point of the first land into its twin in another; every second land is mirrored.</summary>
    public static Vector2 OnMap(int land, Vector2 point) =>
        new(land % 2 == 0 ? point.X : Width - point.X, point.Y + land * LandHeight);

    static Vector2[] SampleCurve()
    {
        var points = new List<Vector2>();
        for (var bend = 0; bend < Bends.Length - 1; bend++)
        {
            var (a, b, c, d) = (Bends[Math.Max(bend - 1, 0)], Bends[bend], Bends[bend + 1],
                Bends[Math.Min(bend + 2, Bends.Length - 1)]);
            for (var sample = 0; sample < SamplesPerBend; sample++)
            {
                var t = (float)sample / SamplesPerBend;
                points.Add(b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a))));
            }
        }
        return [.. points, Bends[^1]];
    }

    static Vector2[] SpaceStops()
    {
        var travelled = new float[Curve.Length];
        for (var i = 1; i < Curve.Length; i++)
            travelled[i] = travelled[i - 1] + Vector2.Distance(Curve[i - 1], Curve[i]);

        var spacing = (travelled[^1] - RoadBeforeFirstStop - RoadAfterLastStop) / (StagesPerLand - 1);
        return [.. Enumerable.Range(0, StagesPerLand).Select(stop => PointAt(RoadBeforeFirstStop + stop * spacing))];

        Vector2 PointAt(float distance)
        {
            var next = Array.FindIndex(travelled, length => length >= distance);
            var share = (distance - travelled[next - 1]) / (travelled[next] - travelled[next - 1]);
            return Vector2.Lerp(Curve[next - 1], Curve[next], share);
        }
    }
}
