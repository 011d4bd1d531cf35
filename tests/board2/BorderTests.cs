namespace Marrowdeen.Tests;

public class BorderTests
{
    const float Block = 1, Radius = 0.1f, Width = 0.15f;

    static List<Point> Cells(params string[] rows) =>
        [.. rows.SelectMany((row, y) => row.Select((c, x) => (c, x)).Where(p => p.c == '#').Select(p => new Point(p.x, y)))];

    static List<Point> FullBoard() => Cells(Enumerable.Repeat("#########", 9).ToArray());

    /// <summary>Builds the strips one by one the way the outline does, so each loop can be looked at on its own.</summary>
    static List<Point[]> Loops(List<Point> cells, bool holes)
    {
        var (minY, maxY, maxX) = (cells.Min(p => p.y), cells.Max(p => p.y), cells.Max(p => p.x));
        var grid = new ListMeshInfo();
        for (var y = minY; y <= maxY; y++)
        {
            for (var x = 0; x <= maxX; x++)
                grid.Add(new MeshInfo(x, y) { Exist = holes ^ cells.Contains(new Point(x, y)) });
        }
        var highest = Border.ConnectedComponentLabeling(grid, dir8: !holes);
        return [.. Enumerable.Range(1, highest).Select(label => Border.DetectingMarchingSquares(grid, label)).OfType<Point[]>()];
    }

    [Fact]
    public void A_full_board_is_one_loop_round_the_square_with_four_rounded_corners()
    {
        var loop = Assert.Single(Loops(FullBoard(), holes: false));
        Assert.Equal(loop[0], loop[^1]);
        Assert.Equal(36 + 1, loop.Length);
        Assert.Equal(new Point(-1, -1), loop[0]);
        Assert.All(loop, p => Assert.True(p.x is -1 or 8 || p.y is -1 or 8, $"{p} is off the rim"));

        var points = loop.Select(p => new Vec3(p.x + 0.5f, p.y + 0.5f)).ToList();
        var rounded = Border.MakeRound(points, Radius);
        Assert.Equal(points.Count + 4 * 2, rounded.Count);
        Assert.Equal(rounded[0], rounded[^1]);

        // The corner at the start: a point one radius along each edge and one at 0.3 radius along the diagonal.
        var corner = points[0];
        Assert.Contains(corner + new Vec3(Radius, 0), rounded);
        Assert.Contains(corner + new Vec3(0, Radius), rounded);
        Assert.Contains(corner + new Vec3(Radius * 0.3f, Radius * 0.3f), rounded);
        Assert.DoesNotContain(corner, rounded);
    }

    [Theory]
    // One missing centre cell: an island and a hole round the gap.
    [InlineData(new[] { "###", "#.#", "###" }, 2)]
    // Two islands that touch only at a corner are one island.
    [InlineData(new[] { "##..", "##..", "..##", "..##" }, 1)]
    // Two gaps that touch only at a corner are two holes.
    [InlineData(new[] { "#####", "#.###", "##.##", "#####" }, 3)]
    // Empty columns on the left reach the edge of the grid and make no hole.
    [InlineData(new[] { "..###", "..###", "..###" }, 1)]
    // Two separate islands.
    [InlineData(new[] { "##...##", "##...##" }, 2)]
    public void Each_island_and_each_enclosed_hole_gets_one_strip(string[] rows, int strips)
    {
        var mesh = Border.CreateBorderMesh(Cells(rows), Block, Radius, Width, 3);
        var quads = mesh.Triangles.Count / 6;
        var loopPoints = mesh.Vertices.Count / 2;
        Assert.Equal(loopPoints - strips, quads);
    }

    [Fact]
    public void A_straight_run_gets_no_rounding_points()
    {
        List<Vec3> loop = [(0, 0), (1, 0), (2, 0), (3, 0), (3, 1), (0, 1), (0, 0)];
        var rounded = Border.MakeRound(loop, Radius);
        Assert.Contains(new Vec3(1, 0), rounded);
        Assert.Contains(new Vec3(2, 0), rounded);
        Assert.Equal(2 + 4 * 3 + 1, rounded.Count);
    }

    [Fact]
    public void The_strip_keeps_its_width_and_its_texture_closes_on_a_whole_repeat()
    {
        var mesh = Border.CreateBorderMesh(FullBoard(), 0.72f, 0.07f, Width, 3);

        // A point on the middle of an edge lies half a width either side of the line.
        var line = -0.72f / 2;
        var pairs = Enumerable.Range(0, mesh.Vertices.Count / 2).Select(i => (mesh.Vertices[2 * i], mesh.Vertices[2 * i + 1])).ToList();
        var onTop = pairs.First(p => Math.Abs((p.Item1.Y + p.Item2.Y) / 2 - line) < 1e-4f && p.Item1.X > 1 && p.Item1.X < 4);
        Assert.Equal(Width, Math.Abs(onTop.Item1.Y - onTop.Item2.Y), 4);

        // The loop is 4 × 9 × 0.72 long, shortened a little at each corner; the seam lands on a whole repeat.
        var lastU = mesh.UV[^1].X;
        Assert.Equal(0, mesh.UV[0].X);
        Assert.Equal(0, lastU / 3 % 1, 3);
        Assert.Equal(26 * 3, lastU, 3);
        Assert.All(mesh.UV.Where((_, i) => i % 2 == 0), uv => Assert.Equal(0, uv.Y));
        Assert.All(mesh.UV.Where((_, i) => i % 2 == 1), uv => Assert.Equal(1, uv.Y));
    }

    [Fact]
    public void Labels_join_a_comb_whose_teeth_meet_only_far_below()
    {
        // Each tooth starts its own label; the bar along the bottom ties them all to one.
        var cells = Cells("#.#.#.#", "#.#.#.#", "#######");
        Assert.Single(Loops(cells, holes: false));
    }
}
