namespace Marrowdeen.Platform;

/// <summary>
/// An object in the scene tree. It carries components, and owns their routines, tweens and timed calls:
/// all of those end when it stops being shown.
/// </summary>
public sealed partial class Node
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];

    internal Node(Engine engine, string name) => (Engine, Name) = (engine, name);

    public string Name { get; set; }
    public Node? Parent { get; private set; }

    /// <summary>The holes cut in what this node and those below draw.</summary>
    internal List<CutOut>? CutOuts;
    public IReadOnlyList<Node> Children => children;
    public bool IsDestroyed { get; private set; }

    /// <summary>The node's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Whether the node and all above it are active in a loaded scene.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>When false, touch areas from here down still catch presses, but react to none.</summary>
    public bool Interactive { get; set; } = true;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal Engine Engine { get; }
    internal List<Node> ChildList => children;
    internal List<Component> Components => components;
    internal Lifetime Tweens { get; } = new();

    /// <summary>Makes a child. Among equals in depth and z, later children are drawn over earlier ones.</summary>
    public Node Child(string name, Vec3 at = default, bool active = true)
    {
        var child = new Node(Engine, name) { LocalPosition = at, Active = active };
        child.SetParent(this, keepPlace: false);
        return child;
    }

    /// <summary>Makes a child that carries a new component and is named after it.</summary>
    public T Child<T>(Vec3 at = default, bool active = true) where T : Component, new() => Child(typeof(T).Name, at, active).Add<T>();

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.Attach(this);
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T wanted)
                return wanted;
        }
        return null;
    }

    /// <summary>The first such component here or below, active or not.</summary>
    public T? Find<T>() where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
            found = children[i].Find<T>();
        return found;
    }

    /// <summary>The nearest such component here or above.</summary>
    public T? FindAbove<T>() where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    public IEnumerable<T> FindAll<T>() => SelfAndDescendants().SelectMany(node => node.components.OfType<T>());

    public IEnumerable<Node> SelfAndDescendants()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
                pending.Push(node.children[i]);
        }
    }

    /// <summary>Makes this the parent's last child, by default at the same world position.</summary>
    public void SetParent(Node parent, bool keepPlace = true)
    {
        var place = keepPlace ? Position : default;
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        if (keepPlace)
            Position = place;
        Refresh();
    }

    /// <summary>Ends this node's tweens where they are, without completing them.</summary>
    public void KillTweens() => Tweens.End();

    /// <summary>Ends every routine, tween and timed call from here down.</summary>
    public void StopWork()
    {
        StopOwnWork();
        foreach (var child in children)
            child.StopWork();
    }

    public void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        Show(false);
        while (children.FindLast(static child => !child.IsDestroyed) is { } child)
            child.Destroy();
        foreach (var component in components)
            component.Destroy();
        StopOwnWork();
        Parent?.children.Remove(this);
    }

    public override string ToString() => Path;

    /// <summary>Brings a root to life once its tree is built.</summary>
    internal void Wake() => Show(true);

    void Refresh()
    {
        if (Parent is not null)
            Show(Active && !IsDestroyed && Parent.ActiveInHierarchy);
    }

    // The whole subtree changes state before any hook runs, so that a hook sees a settled tree.
    void Show(bool shown)
    {
        if (shown == ActiveInHierarchy)
            return;

        var changed = Engine.Scheduler.Switched;
        var first = changed.Count;
        Mark(shown, changed);
        var end = changed.Count;
        for (var i = first; i < end; i++)
            changed[i].Refresh();
        changed.RemoveRange(first, end - first);
    }

    void Mark(bool shown, List<Component> changed)
    {
        ActiveInHierarchy = shown;
        if (!shown)
            StopOwnWork();
        changed.AddRange(components);
        foreach (var child in children)
        {
            if (child.Active)
                child.Mark(shown, changed);
        }
    }

    void StopOwnWork()
    {
        KillTweens();
        foreach (var component in components)
        {
            component.StopRoutines();
            component.CancelCalls();
        }
    }
}
