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
        {
            var z = context.Z;
            context.Cuts = [.. context.Cuts ?? [], .. cutOuts.Select(cutOut => new Cut(Hole(cutOut), z + cutOut.Near))];
            context.Clip = context.Clip with { Holes = [.. context.Cuts.Select(static cut => cut.Area)] };
        }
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

    /// <summary>Where on the screen a cut-out's hole is: its node is anywhere in the tree, so its transform is found upwards.</summary>
    static Rect Hole(CutOut cutOut)
    {
        var transform = Matrix3x2.Identity;
        var artScale = 1f;
        var views = new List<Matrix3x2>();
        for (var node = cutOut.Node; node is not null; node = node.Parent)
        {
            transform *= node.LocalMatrix;
            if (node.Get<Camera>() is { Enabled: true } camera)
            {
                if (views.Count == 0)
                    artScale = 1 / camera.ArtUnits;
                views.Add(camera.View);
            }
        }
        // Cameras apply from the outermost in, as the visit down the tree applies them.
        for (var i = views.Count - 1; i >= 0; i--)
            transform *= views[i];
        return cutOut.Area.Transform(Matrix3x2.CreateScale(artScale) * transform);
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
