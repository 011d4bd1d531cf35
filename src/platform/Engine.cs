namespace Marrowdeen.Platform;

/// <summary>
/// One running game: its scene, its frame loop and its input. All state hangs off this object, and the static
/// fronts (<see cref="Time"/>, <see cref="Scene"/>, <see cref="Input"/>) reach the one that runs on their thread,
/// so several games can run side by side.
/// </summary>
public sealed class Engine : IDisposable
{
    public const int FramesPerSecond = 60;

    [ThreadStatic]
    static Engine? current;

    readonly IReadOnlyDictionary<string, Action<Node>> scenes;
    readonly DisplayList displayList = new();
    string? nextScene;

    /// <param name="scenes">For each scene's name, what builds it under its root.</param>
    public Engine(Host host, IReadOnlyDictionary<string, Action<Node>> scenes, string firstScene)
    {
        (Host, this.scenes, nextScene) = (host, scenes, firstScene);
        GameRng = new Rng(host.Seed);
        DecorRng = new Rng(~host.Seed);
        Input = new Input(this);
        MakeCurrent();
        Overlay = new Node(this, "Overlay");
        Overlay.Wake();
        Scene = new Scene(this, "");
    }

    public static Engine Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    public Host Host { get; }
    public Scene Scene { get; private set; }
    public Input Input { get; }

    /// <summary>The root of objects that outlive scenes.</summary>
    public Node Overlay { get; }

    /// <summary>The screen in interface units. The host keeps the window to this shape.</summary>
    public Vec2 ScreenSize { get; set; } = (640, 1136);

    public Rect ScreenArea => Rect.Around(Vec2.Zero, ScreenSize);

    /// <summary>
    /// How many of the window's pixels an interface unit takes; the host tells it as the window changes. A text's
    /// least size is kept in pixels, so a small window sets its labels larger in units.
    /// </summary>
    public float PixelsPerUnit { get; set; } = 1;

    /// <summary>The least size a label may shrink to at the window's present scale.</summary>
    public float SmallestText => Typesetter.SmallestAt(PixelsPerUnit);
    public bool IsQuitting { get; private set; }
    public long Frame { get; private set; }

    internal Rng GameRng { get; }
    internal Rng DecorRng { get; }
    internal Scheduler Scheduler { get; } = new();
    internal float TimeScale { get; set; } = 1;
    internal double Now { get; private set; }

    public void MakeCurrent() => current = this;

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public void LoadScene(string name) => nextScene = name;

    /// <summary>Asks the host to dispose of the game once this frame is done.</summary>
    public void Quit() => IsQuitting = true;

    /// <summary>Runs one frame of 1/60 s.</summary>
    public void Step()
    {
        MakeCurrent();
        Frame++;
        Now += (double)TimeScale / FramesPerSecond;
        if (nextScene is { } name)
            Enter(name);

        Scheduler.StartComponents();
        Input.Dispatch();
        Scheduler.Advance(Frame, TimeScale / FramesPerSecond);
        Host.Preferences.Commit();
    }

    /// <summary>Draws the game as it stands, without changing it.</summary>
    public void Draw(IRenderer renderer)
    {
        MakeCurrent();
        var clip = (Clip)ScreenArea;
        renderer.SetClip(clip);
        foreach (ref readonly var entry in Collect<Visual>())
        {
            if (entry.Clip != clip)
                renderer.SetClip(clip = entry.Clip);
            var visual = (Visual)entry.Component;
            visual.Draw(renderer, entry.Transform, visual.Tint.Faded(entry.Opacity), clip);
        }
    }

    public void Dispose()
    {
        MakeCurrent();
        Broadcast(component => component.OnQuit());
        Scene.Root.Destroy();
        Overlay.Destroy();
        Host.Preferences.Commit();
    }

    internal ReadOnlySpan<DisplayList.Entry> Collect<T>() where T : Component => displayList.Collect<T>(this);

    internal void Broadcast(Action<Component> message)
    {
        foreach (var component in Scene.Root.FindAll<Component>().Concat(Overlay.FindAll<Component>()).ToList())
        {
            if (component.IsRunning)
                message(component);
        }
    }

    void Enter(string name)
    {
        Scene.Root.Destroy();
        (nextScene, TimeScale, Scene) = (null, 1, new Scene(this, name));
        scenes[name](Scene.Root);
        Scene.Root.Wake();
    }
}
