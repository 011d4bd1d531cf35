namespace Marrowdeen.Platform;

/// <summary>A recipe for identical objects. It holds no state, so it can be a static table row.</summary>
public sealed class Template(string name, Action<Node> build)
{
    public string Name => name;

    /// <summary>A template whose copies carry one component, which builds the rest.</summary>
    public static Template Of<T>(Func<T> create, string? name = null) where T : Component =>
        new(name ?? typeof(T).Name, node => node.Add(create()));

    /// <summary>Builds a copy whole before any of its hooks run.</summary>
    public Node Copy(Node parent, bool active = true)
    {
        var copy = parent.Child(name, active: false);
        build(copy);
        copy.Active = active;
        return copy;
    }
}
