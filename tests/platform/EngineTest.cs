namespace Marrowdeen.Tests;

/// <summary>An empty running scene to try the engine in, and a list of what was seen to happen there.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest() => Game.Start(_ => { });

    protected HeadlessHost Game { get; } = new();
    protected List<string> Seen { get; } = [];
    protected Node Root => Game.Engine.Scene.Root;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected Action Note(string what) => () => Seen.Add(what);

    /// <summary>Checks what happened since the last check.</summary>
    protected void AssertSeen(string expected)
    {
        Assert.Equal(expected, string.Join(" ", Seen));
        Seen.Clear();
    }

    protected sealed class Actor : Component;
}
