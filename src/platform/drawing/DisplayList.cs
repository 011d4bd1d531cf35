using System.Numerics;
using System.Runtime.InteropServices;

namespace Marrowdeen.Platform;

/// <summary>Flattens the tree into what is shown, back to front. Drawing and pointing share it, so they always agree.</summary>
sealed class DisplayList
{
    readonly List<Entry> entries = [];
    readonly List<SortKey> keys = [];

    public readonly record struct Entry(Component Component, Matrix3x2 Transform, Clip Clip, float Opacity);

    /// <summary>The result is valid until the next call.</summary>
    public ReadOnlySpan<Entry> Collect<T>(Engine engine) where T : Component
    {
        entries.Clear();
        keys.Clear();
        // Holes of nodes no longer shown are forgotten now and then, not every frame.
        if (holesOf.Count > 256)
            holesOf.Clear();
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
        if (node.CutOuts is [_, ..] cutOuts)
            CutHoles(node, cutOuts, ref context);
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
                    context.Clip = context.Clip with { Area = context.Clip.Area.Intersect(mask.Area.Transform(context.ArtTransform)) };
                    break;
                case T { Enabled: true }:
                    keys.Add(new SortKey(context.Depth, context.Z, keys.Count));
                    entries.Add(new Entry(component, context.ArtTransform, context.ClipAt(context.Z), context.Opacity));
                    break;
            }
        }
        foreach (var child in node.ChildList)
            Visit<T>(child, context);
    }

    /// <summary>The holes of the nodes that have them, kept from frame to frame so that a still screen makes no garbage.</summary>
    readonly Dictionary<Node, (Cut[] Cuts, Rect[] Holes)> holesOf = [];

    void CutHoles(Node node, List<CutOut> cutOuts, ref Context context)
    {
        var above = context.Cuts?.Length ?? 0;
        var count = above + cutOuts.Count;
        if (!holesOf.TryGetValue(node, out var kept) || kept.Cuts.Length != count)
            holesOf[node] = kept = (new Cut[count], new Rect[count]);
        context.Cuts?.CopyTo(kept.Cuts, 0);
        for (var i = 0; i < cutOuts.Count; i++)
            kept.Cuts[above + i] = new Cut(Hole(cutOuts[i].Node, cutOuts[i].Area), context.Z + cutOuts[i].Near);
        for (var i = 0; i < count; i++)
            kept.Holes[i] = kept.Cuts[i].Area;
        context.Cuts = kept.Cuts;
        context.Clip = context.Clip with { Holes = kept.Holes };
    }

    /// <summary>Where on the screen a cut-out's area is: its node is anywhere in the tree, so it is placed as the visit would.</summary>
    static Rect Hole(Node node, Rect area)
    {
        var (transform, artScale) = Place(node);
        return area.Transform(Matrix3x2.CreateScale(artScale) * transform);
    }

    static (Matrix3x2 Transform, float ArtScale) Place(Node node)
    {
        var (transform, artScale) = node.Parent is { } parent ? Place(parent) : (Matrix3x2.Identity, 1f);
        transform = node.LocalMatrix * transform;
        foreach (var component in node.Components)
        {
            if (component is Camera { Enabled: true } camera)
                (transform, artScale) = (transform * camera.View, 1 / camera.ArtUnits);
        }
        return (transform, artScale);
    }

    /// <summary>A hole, for what is drawn at <paramref name="FromZ"/> or farther.</summary>
    readonly record struct Cut(Rect Area, float FromZ);

    struct Context
    {
        public Matrix3x2 Transform;
        public Clip Clip;
        public Cut[]? Cuts;

        /// <summary>The clip of a thing drawn at depth z: nearer things pass in front of the holes.</summary>
        public readonly Clip ClipAt(float z)
        {
            if (Cuts is null)
                return Clip;
            var behind = 0;
            foreach (var cut in Cuts)
                behind += cut.FromZ <= z ? 1 : 0;
            if (behind == Cuts.Length)
                return Clip;
            var holes = new List<Rect>(behind);
            foreach (var cut in Cuts)
            {
                if (cut.FromZ <= z)
                    holes.Add(cut.Area);
            }
            return Clip with { Holes = behind == 0 ? null : [.. holes] };
        }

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
