using System.Collections;

namespace Marrowdeen.Platform;

/// <summary>A piece of behaviour or appearance on a node. It converts to its node wherever one is asked for.</summary>
public abstract class Component
{
    Lifetime? routines, calls;
    bool created, started;

    public Node Node { get; private set; } = null!;

    /// <summary>The component's own switch: when off it is not drawn, touched or updated.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null)
                Refresh();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in the hierarchy.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => Node.IsDestroyed;

    /// <summary>The node's switch.</summary>
    public bool Active { get => Node.Active; set => Node.Active = value; }

    /// <summary>The node's world position.</summary>
    public Vec3 Position { get => Node.Position; set => Node.Position = value; }

    // Most components override no per-frame hook. The base hooks say so on their first call and are never called again.
    internal bool WantsFixedUpdate { get; private set; } = true;
    internal bool WantsUpdate { get; private set; } = true;
    internal bool IsScheduled { get; set; }

    public static implicit operator Node(Component component) => component.Node;

    /// <summary>Runs the routine's first step now and the rest over the coming frames. See <see cref="Wait"/>.</summary>
    public Routine Run(IEnumerator steps) => new(Node, routines ??= new Lifetime(), steps);

    /// <summary>Makes a call after some game seconds; after 0, in the next frame.</summary>
    public Work After(float seconds, Action call) => new TimedCall(Node, calls ??= new Lifetime(), seconds, call);

    public void StopRoutines() => routines?.End();
    public void CancelCalls() => calls?.End();

    /// <summary>Makes the component's children and companions. Runs as it is added, active or not, before any other hook.</summary>
    protected virtual void Build(Node root) { }

    /// <summary>Runs once, when the node is first active in a loaded scene.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the component's first frame.</summary>
    protected virtual void OnStart() { }

    /// <summary>Runs each frame before any <see cref="OnUpdate"/>. Overrides must not call the base.</summary>
    protected internal virtual void OnFixedUpdate() => WantsFixedUpdate = false;

    /// <summary>Runs each frame. Overrides must not call the base.</summary>
    protected internal virtual void OnUpdate() => WantsUpdate = false;

    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }

    /// <summary>The game went to the background (false) or came back (true).</summary>
    protected internal virtual void OnFocus(bool focused) { }

    protected internal virtual void OnQuit() { }

    internal void Attach(Node node)
    {
        Node = node;
        Build(node);
        Refresh();
    }

    internal void Refresh()
    {
        if (Node.ActiveInHierarchy && !created)
        {
            created = true;
            OnCreate();
        }

        var running = Enabled && Node.ActiveInHierarchy;
        if (running == IsRunning)
            return;

        IsRunning = running;
        if (!running)
        {
            OnDisable();
            return;
        }
        if (!started || WantsUpdate || WantsFixedUpdate)
            Node.Engine.Scheduler.Add(this);
        OnEnable();
    }

    internal void StartOnce()
    {
        if (started)
            return;
        started = true;
        OnStart();
    }

    internal void Destroy()
    {
        if (created)
            OnDestroy();
    }
}
