namespace Marrowdeen;

/// <summary>Where a strip lies against the line it follows.</summary>
public enum LineOffset { Centered, Inner, Outer }

/// <summary>Triangles with texture coordinates, built on the board's grid and shown by a <see cref="Mesh"/>.</summary>
public sealed class LineMesh
{
    public List<Vec3> Vertices { get; } = [];
    public List<Vec2> UV { get; } = [];
    public List<int> Triangles { get; } = [];

    /// <summary>The smallest rectangle around every vertex, as (left, top) and (right, bottom) in grid terms.</summary>
    public (Vec2 Min, Vec2 Max) Bounds { get; private set; }

    /// <summary>Appends another mesh as it stands, so that both become one sub-mesh.</summary>
    public void Append(LineMesh other)
    {
        var start = Vertices.Count;
        Vertices.AddRange(other.Vertices);
        UV.AddRange(other.UV);
        Triangles.AddRange(other.Triangles.Select(index => index + start));
    }

    public void RecalculateBounds()
    {
        if (Vertices.Count == 0)
        {
            Bounds = default;
            return;
        }
        Bounds = ((Vertices.Min(v => v.X), Vertices.Min(v => v.Y)), (Vertices.Max(v => v.X), Vertices.Max(v => v.Y)));
    }
}
