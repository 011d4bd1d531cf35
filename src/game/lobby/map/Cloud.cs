/*
 * A group shows two or three of its sprites, takes a random side and height when created, then
 * moves a fixed step per update until its distance is used up.
 */
namespace Marrowdeen;

/// <summary>A group of clouds that drifts slowly sideways over the map, and stops once it has gone its distance.</summary>
public sealed class Cloud : Component
{
    const float Distance = 700, Step = 0.2f;
    static readonly int[][] Groupings = [[0, 1, 2], [0, 2], [1, 2], [0, 1]];

    public readonly List<Sprite> cloudlist = [];
    public int dir;
    public Vec3 startpos;
    public float nowpos, despos = Distance, movegab = Step;

    protected override void Build(Node root)
    {
        for (var i = 0; i < 3; i++)
            cloudlist.Add(root.Sprite("map_cloud_" + i, (i * 90 - 90, i % 2 * 30, 0), fit: (200, 110)));
    }

    protected override void OnCreate()
    {
        var grouping = Groupings[Rng.Decor.Range(0, Groupings.Length)];
        dir = Rng.Decor.Range(0, 2);
        nowpos = 0;
        foreach (var (i, cloud) in cloudlist.Index())
            cloud.Active = grouping.Contains(i);
        var rise = Rng.Decor.Range(200, 300);
        (Vec3 offset, movegab) = dir == 1 ? (new Vec3(0, rise, 0), Step) : (new Vec3(300, rise, 0), -Step);
        despos = Distance;
        Node.LocalPosition += offset;
        startpos = Node.LocalPosition;
    }

    protected override void OnUpdate()
    {
        if (nowpos >= despos)
            return;
        // Progress counts Step, not the signed movegab, so a leftward drift ends too: 700 / 0.2 is
        // about 3500 updates.
        nowpos += Step;
        Node.X += movegab;
    }
}
