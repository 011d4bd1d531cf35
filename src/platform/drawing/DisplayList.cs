using System.Numerics;
using System.Runtime.InteropServices;

namespace Marrowdeen.Platform;

/// <summary>Flattens the tree into what is shown, back to front. Drawing and pointing share it, so they always agree.</summary>
sealed class DisplayList
{
    readonly List<Entry> entries = [];
    readonly List<SortKey> keys = [];

    public readonly record struct Entry(Component Component, Matrix3x2 Transform, Rect Clip, float Opacity);

    /// <summary>The result is valid until the next call.</summary>
    public ReadOnlySpan<Entry> Collect<T>(Engine engine) where T : Component
    {
        entries.Clear();
        keys.Clear();
        var screen = new Context { Transform = Matrix3x2.Identity, Clip = engine.ScreenArea, Opacity = 1, ArtScale = 1 };
        Visit<T>(engine.Scene.Root, screen);
        Visit<T>(engine.Overlay, screen);
        CollectionsMarshal.AsSpan(keys).Sort(CollectionsMarshal.AsSpan(entries));
        return CollectionsMarshal.AsSpan(entries);
    }

    void Visit<T>(Node node, Context context) where T : Component
    {
        context.Opacity *= Math.Min(node.Opacity, 1);
        if (!node.ActiveInHierarchy || context.Opacity <= 0)
            return;

        context.Transform = node.LocalMatrix * context.Transform;
        context.Z += node.Z;
        context.Depth = node.Depth ?? context.Depth;
        foreach (var component in node.Components)
        {
            switch (component)
            {
                case Camera { Enabled: false }:
                    return;
                case Camera camera:
                    (context.Transform, context.ArtScale) = (context.Transform * camera.View, 1 / camera.ArtUnits);
                    break;
                case Mask { Enabled: true } mask:
                    context.Clip = context.Clip.Intersect(mask.Area.Transform(context.ArtTransform));
                    break;
                case T { Enabled: true }:
                    keys.Add(new SortKey(context.Depth, context.Z, keys.Count));
                    entries.Add(new Entry(component, context.ArtTransform, context.Clip, context.Opacity));
                    break;
            }
        }
        foreach (var child in node.ChildList)
            Visit<T>(child, context);
    }

    struct Context
    {
        public Matrix3x2 Transform;
        public Rect Clip;
        public float Opacity, Z, ArtScale;
        public int Depth;

        public readonly Matrix3x2 ArtTransform => Matrix3x2.CreateScale(ArtScale) * Transform;
    }

    readonly record struct SortKey(int Depth, float Z, int Order) : IComparable<SortKey>
    {
        public int CompareTo(SortKey other) =>
            Depth != other.Depth ? Depth.CompareTo(other.Depth) : Z != other.Z ? other.Z.CompareTo(Z) : Order.CompareTo(other.Order);
    }
}
