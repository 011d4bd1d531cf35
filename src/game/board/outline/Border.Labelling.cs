/*
 * Labelling takes two passes over the grid: the first gives each set position the smallest label
 * among its visited neighbours and notes which labels met, the second replaces each label by the
 * smallest one linked to it. The grid must list its positions row by row with all labels at 0,
 * because the first pass trusts whatever labels it finds above and to the left. Merging can leave
 * gaps in the numbering, so callers must expect labels that no position carries.
 */
namespace Marrowdeen;

/// <summary>One position of the outline's grid.</summary>
public sealed class MeshInfo(int x, int y)
{
    public int x { get; } = x;
    public int y { get; } = y;
    public bool Exist { get; set; }
    public int Label { get; set; }
}

/// <summary>The outline's grid, row by row, looked up by position.</summary>
public sealed class ListMeshInfo : List<MeshInfo>
{
    /// <summary>
    /// A linear search that gives null off the grid, so neighbours can be probed without bounds
    /// checks.
    /// </summary>
    public MeshInfo? this[int _x, int _y] => Find(info => info.x == _x && info.y == _y);
}

public sealed partial class Border
{
    /// <summary>
    /// Only positions that row order has already visited: above and to the left.
    /// </summary>
    static readonly (int X, int Y)[] SideNeighbours = [(0, -1), (-1, 0)];
    static readonly (int X, int Y)[] AllNeighbours = [(0, -1), (-1, 0), (1, -1), (-1, -1)];

    /// <summary>Labels the set positions by the component they belong to, and returns the highest label given.</summary>
    public static int ConnectedComponentLabeling(ListMeshInfo data, bool dir8)
    {
        var equivalent = new Dictionary<int, List<int>>();
        var keys = new List<int>();
        var next = 1;
        var gathered = new List<int>();

        foreach (var info in data)
        {
            if (!info.Exist)
                continue;

            gathered.Clear();
            foreach (var (dx, dy) in dir8 ? AllNeighbours : SideNeighbours)
            {
                if (data[info.x + dx, info.y + dy] is { Label: not 0 } neighbour)
                    gathered.Add(neighbour.Label);
            }

            if (gathered.Count == 0)
            {
                info.Label = next;
                equivalent[next] = [next];
                keys.Add(next++);
                continue;
            }

            info.Label = gathered.Min();
            foreach (var label in gathered)
                Union(equivalent[label], gathered);
        }

        foreach (var key in keys)
        {
            foreach (var label in equivalent[key].ToList())
            {
                if (label != key)
                    Union(equivalent[label], equivalent[key]);
            }
        }

        // The merge above settles every board we draw; following the lists to the end makes it hold for any shape.
        var resolved = keys.ToDictionary(key => key, key => Reachable(equivalent, key).Min());
        // The highest label, not a count: with a top row set at x = 0, 2 and 4 and the first two
        // joined below, labels 1 and 2 become 1, and 3 is returned for two components.
        var highest = 0;
        foreach (var info in data)
        {
            if (info.Label == 0)
                continue;
            info.Label = resolved[info.Label];
            highest = Math.Max(highest, info.Label);
        }
        return highest;
    }

    static void Union(List<int> into, List<int> from)
    {
        foreach (var label in from.ToList())
        {
            if (!into.Contains(label))
                into.Add(label);
        }
    }

    /// <summary>
    /// Links run both ways, so seen keeps the walk from circling; it holds start from the outset,
    /// so the caller's Min has a value.
    /// </summary>
    static HashSet<int> Reachable(Dictionary<int, List<int>> equivalent, int start)
    {
        var seen = new HashSet<int> { start };
        var pending = new Stack<int>([start]);
        while (pending.TryPop(out var label))
        {
            foreach (var other in equivalent[label])
            {
                if (seen.Add(other))
                    pending.Push(other);
            }
        }
        return seen;
    }
}
