namespace Marrowdeen;

/// <summary>A flat rectangle from its node's corner, optionally catching the presses that land on it.</summary>
public sealed class UIMask : Component
{
    static readonly int[] Triangles = [0, 3, 1, 2, 3, 0];

    public Vec2 size = (1, 1);
    public float depth = 1;
    public bool createBoxCollider = true;

    Mesh mesh = null!;
    Node? collider;

    public Color Tint { get => mesh.Tint; set => mesh.Tint = value; }

    public Rect Area => new(Node.X, Node.Y, Node.X + size.X, Node.Y + size.Y);

    /// <summary>Remakes the quad, and its collider, after a change of size.</summary>
    public void Build()
    {
        mesh.Set([(0, 0), (size.X, 0), (0, size.Y), (size.X, size.Y)], Triangles);
        mesh.Node.Z = -depth;
        if (createBoxCollider)
        {
            collider ??= Node.Child("Collider").Add(new TouchArea()).Node;
            collider.LocalPosition = new Vec3(size.X / 2, size.Y / 2, -depth);
            collider.Get<TouchArea>()!.Size = size;
        }
        else
        {
            collider?.Destroy();
            collider = null;
        }
    }

    protected override void Build(Node root)
    {
        mesh = root.Child("Quad").Add(new Mesh());
        Build();
    }
}
