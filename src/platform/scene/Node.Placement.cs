using System.Numerics;

namespace Marrowdeen.Platform;

public sealed partial class Node
{
    public Vec3 LocalPosition { get; set; }
    public Vec2 Scale { get; set; } = Vec2.One;

    /// <summary>Degrees anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Multiplies the alpha of everything from here down.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>
    /// The draw depth from here down; null takes the parent's. A greater depth is in front, across all cameras;
    /// within one depth a smaller z is in front, and then the later node in the tree.
    /// </summary>
    public int? Depth { get; set; }

    public float X { get => LocalPosition.X; set => LocalPosition = LocalPosition with { X = value }; }
    public float Y { get => LocalPosition.Y; set => LocalPosition = LocalPosition with { Y = value }; }
    public float Z { get => LocalPosition.Z; set => LocalPosition = LocalPosition with { Z = value }; }

    /// <summary>The scale on both axes at once.</summary>
    public float Zoom { get => Scale.X; set => Scale = new Vec2(value, value); }

    /// <summary>The position in the world of the node's camera.</summary>
    public Vec3 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The position in interface units, which all cameras share.</summary>
    public Vec2 ScreenPosition
    {
        get => FindAbove<Camera>()?.ToScreen(Position) ?? Position.XY;
        set => Position = (FindAbove<Camera>()?.ToWorld(value) ?? value) with { Z = Position.Z };
    }

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var (cos, sin) = Rotation == 0 ? new Vec2(1, 0) : Vec2.FromAngle(Rotation);
            return new Matrix3x2(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, X, Y);
        }
    }

    public Vec3 ToWorld(Vec3 local)
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            var flat = local.XY.Transform(node.LocalMatrix);
            local = new Vec3(flat.X, flat.Y, local.Z + node.Z);
        }
        return local;
    }

    public Vec3 ToLocal(Vec3 world)
    {
        var offset = (Parent?.ToLocal(world) ?? world) - LocalPosition;
        var (x, y) = Rotation == 0 ? offset.XY : Vec2.FromAngle(offset.XY.Angle - Rotation) * offset.XY.Length;
        return new Vec3(Scale.X == 0 ? 0 : x / Scale.X, Scale.Y == 0 ? 0 : y / Scale.Y, offset.Z);
    }
}
