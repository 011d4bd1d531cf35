namespace Marrowdeen;

/// <summary>
/// The rounded rim around the board's shape: one closed strip around each island of floor cells and one around each
/// hole they enclose, rebuilt at every stage start.
/// </summary>
public sealed partial class Border : Component
{
    /// <summary>The rim is drawn as bands of falling width, dark at the edge to cream in the middle.</summary>
    static readonly (float Width, Color Tint)[] Bands =
    [
        (1.00f, Color.Hex(0x5C2E12)),
        (0.80f, Color.Hex(0x9A5422)),
        (0.58f, Color.Hex(0xEDAA58)),
        (0.30f, Color.Hex(0xFFF4DC)),
    ];

    readonly List<Mesh> bandMeshes = [];

    /// <summary>The outline built last.</summary>
    public LineMesh? mesh { get; private set; }

    /// <summary>One cell, in hundredths of a world unit.</summary>
    public float BlockPixel { get; set; } = 1;

    /// <summary>Corner radius, in hundredths of a world unit.</summary>
    public float round { get; set; } = 7;

    /// <summary>Strip width, in hundredths of a world unit.</summary>
    public float lineWidth { get; set; } = 15;

    /// <summary>Texture repeats per world unit of loop length.</summary>
    public float lineUVScale { get; set; } = 3;

    /// <summary>Rebuilds the outline around the floor cells and shows it.</summary>
    public void SetBorderMesh(IReadOnlyList<Point> data)
    {
        mesh = CreateBorderMesh(data, BlockPixel * 0.01f, round * 0.01f, lineWidth * 0.01f, lineUVScale);
        var artUnits = Node.FindAbove<Camera>()?.ArtUnits ?? 1;
        for (var i = 0; i < Bands.Length; i++)
        {
            if (bandMeshes.Count <= i)
                bandMeshes.Add(Node.Child($"Band{i}", (0, 0, -0.001f * i)).Add(new Mesh { Tint = Bands[i].Tint }));
            var band = i == 0 ? mesh : CreateBorderMesh(data, BlockPixel * 0.01f, round * 0.01f, lineWidth * 0.01f * Bands[i].Width, lineUVScale);
            bandMeshes[i].Set([.. band.Vertices.Select(v => new Vec2(v.X, v.Y) * artUnits)], band.Triangles);
        }
    }

    public static LineMesh CreateBorderMesh(IReadOnlyList<Point> data, float blockSize, float round, float lineWidth, float lineUVScale)
    {
        var result = new LineMesh();
        if (data.Count == 0)
            return result;

        var (minY, maxY, maxX) = (data.Min(p => p.y), data.Max(p => p.y), data.Max(p => p.x));
        var grid = new ListMeshInfo();
        for (var y = minY; y <= maxY; y++)
        {
            for (var x = 0; x <= maxX; x++)
                grid.Add(new MeshInfo(x, y));
        }
        foreach (var point in data)
            grid[point.x, point.y]!.Exist = true;

        var islands = ConnectedComponentLabeling(grid, dir8: true);
        for (var label = 1; label <= islands; label++)
            AddStrip(result, grid, label, blockSize, round, lineWidth, lineUVScale);

        foreach (var info in grid)
            (info.Label, info.Exist) = (0, true);
        foreach (var point in data)
            grid[point.x, point.y]!.Exist = false;

        // Gaps that reach the rectangle's edge are outside the board, not holes in it.
        var gaps = ConnectedComponentLabeling(grid, dir8: false);
        var holes = new SortedSet<int>(Enumerable.Range(1, gaps));
        for (var y = minY; y <= maxY; y++)
        {
            holes.Remove(grid[0, y]!.Label);
            holes.Remove(grid[maxX, y]!.Label);
        }
        for (var x = 0; x <= maxX; x++)
        {
            holes.Remove(grid[x, minY]!.Label);
            holes.Remove(grid[x, maxY]!.Label);
        }
        foreach (var label in holes)
            AddStrip(result, grid, label, blockSize, round, lineWidth, lineUVScale);

        result.RecalculateBounds();
        return result;
    }

    static void AddStrip(LineMesh result, ListMeshInfo grid, int label, float blockSize, float round, float lineWidth, float uvScale)
    {
        if (DetectingMarchingSquares(grid, label) is not { } boundary)
            return;

        var loop = boundary.Select(p => new Vec3(p.x * blockSize + blockSize / 2, p.y * blockSize + blockSize / 2)).ToList();
        var rounded = MakeRound(loop, round);
        result.Append(CreateLineMesh([.. rounded], lineWidth, uvScale, flipY: false, closed: true, LineOffset.Centered));
    }
}
