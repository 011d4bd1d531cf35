namespace Marrowdeen.Platform;

/// <summary>
/// A host with no window, sound or disk, for tests and tools. It steps the real scenes as fast as it can and feeds
/// them real input events. Starting it again is a restart of the game on the same profile.
/// </summary>
public class HeadlessHost : IDisposable
{
    Engine? engine;

    public Engine Engine => engine ?? throw new InvalidOperationException("The game has not been started.");
    public MemoryPreferences Preferences { get; init; } = new();

    /// <summary>Preferences of another kind, such as a profile's file, to use in place of <see cref="Preferences"/>.</summary>
    public IPreferences? StoredIn { get; set; }
    public PatchedResources Resources { get; } = new(ResourceFolder.Shipped);
    public SilentAudio Audio { get; } = new();
    public FakeDevice Device { get; } = new();
    public FakeClock Clock { get; } = new();
    public IFonts Fonts { get; set; } = new RoughFonts();
    public long Seed { get; set; } = 1;

    /// <summary>The pixels per interface unit of the window this stands in for; a picture or check of a small window sets it.</summary>
    public float PixelsPerUnit
    {
        get;
        set
        {
            field = value;
            if (engine is not null)
                engine.PixelsPerUnit = value;
        }
    } = 1;

    /// <summary>
    /// The pixels per unit of a window that takes the shape of each screen the game shows, given the screen's size; when
    /// set it stands for <see cref="PixelsPerUnit"/> and is asked again after each step, where a window would draw.
    /// </summary>
    public Func<Vec2, float>? ScaleOfScreen { get; set; }

    public List<(LogLevel Level, string Text)> Log { get; } = [];

    public IEnumerable<string> Errors => Log.Where(line => line.Level == LogLevel.Error).Select(line => line.Text);

    /// <summary>Quits any running game, starts a new one and runs its first frame.</summary>
    public void Start(IReadOnlyDictionary<string, Action<Node>> scenes, string firstScene)
    {
        engine?.Dispose();
        var host = new Host
        {
            Preferences = StoredIn ?? Preferences,
            Resources = Resources,
            Audio = Audio,
            Fonts = Fonts,
            Device = Device,
            Clock = Clock,
            Log = (level, text) => Log.Add((level, text)),
            Seed = Seed,
        };
        engine = new Engine(host, scenes, firstScene) { PixelsPerUnit = PixelsPerUnit };
        TakeScale();
        ProvideServices(host);
        Step();
    }

    /// <summary>Starts a single scene, for trying components by themselves.</summary>
    public void Start(Action<Node> scene) => Start(new Dictionary<string, Action<Node>> { ["Test"] = scene }, "Test");

    /// <summary>Called after each step, where a host with a window would draw.</summary>
    public Action<Engine>? AfterStep { get; set; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromTicks(TimeSpan.TicksPerSecond / Engine.FramesPerSecond));
            Engine.Step();
            TakeScale();
            AfterStep?.Invoke(Engine);
        }
    }

    void TakeScale()
    {
        if (ScaleOfScreen is { } scale)
            Engine.PixelsPerUnit = scale(Engine.ScreenSize);
    }

    public void StepSeconds(float seconds) => Step((int)MathF.Round(seconds * Engine.FramesPerSecond));

    /// <summary>Steps until the condition holds; false if it still doesn't after the time limit.</summary>
    public bool TryStepUntil(Func<bool> condition, float limitSeconds)
    {
        for (var frames = limitSeconds * Engine.FramesPerSecond; !condition(); frames--)
        {
            if (frames <= 0)
                return false;
            Step();
        }
        return true;
    }

    public void StepUntil(
        Func<bool> condition,
        float limitSeconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryStepUntil(condition, limitSeconds))
            throw new TimeoutException($"Waited {limitSeconds} s in vain for {what}");
    }

    /// <summary>Posts the events and runs the frame that handles them.</summary>
    public void Send(params InputEvent[] events)
    {
        foreach (var happened in events)
            Engine.Input.Post(happened);
        Step();
    }

    public void Tap(Vec2 at) => Send(new InputEvent.PointerDown(at), new InputEvent.PointerUp(at));

    public void Drag(Vec2 from, Vec2 to)
    {
        Send(new InputEvent.PointerDown(from));
        Send(new InputEvent.PointerMoved(to));
        Send(new InputEvent.PointerUp(to));
    }

    public void PressKey(InputKey key) => Send(new InputEvent.KeyChanged(key, true), new InputEvent.KeyChanged(key, false));

    /// <summary>The touch areas that a press on their middle would reach right now.</summary>
    public IEnumerable<TouchArea> Reachable() =>
        Engine.Scene.Root.FindAll<TouchArea>().Concat(Engine.Overlay.FindAll<TouchArea>()).Where(IsReachable);

    public bool IsReachable(TouchArea area) => area.IsResponsive && Engine.Input.AreaAt(area.Node.ScreenPosition) == area;

    /// <summary>Waits, as a player would, until a control of that name can be pressed, and taps it.</summary>
    public void Click(string name, float limitSeconds = 10)
    {
        TouchArea? target = null;
        if (!TryStepUntil(() => (target = FindReachable(name)) is not null, limitSeconds))
            throw new TimeoutException($"Can't press \"{name}\". Within reach: {string.Join(", ", Reachable().Select(a => a.Node.Name).Distinct())}");
        Tap(target!.Node.ScreenPosition);
    }

    public TouchArea? FindReachable(string name) =>
        Engine.Scene.Root.FindAll<TouchArea>().Concat(Engine.Overlay.FindAll<TouchArea>())
            .FirstOrDefault(area => area.Node.Name == name && IsReachable(area));

    public void Dispose()
    {
        engine?.Dispose();
        engine = null;
        Device.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Supplies settings and outside services before the first scene is built.</summary>
    protected virtual void ProvideServices(Host host) { }
}
