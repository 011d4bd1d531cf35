/*
 * Adds a word to the list it was given as each hook runs, so probes sharing one list show the
 * order of their hooks; the name goes in front to tell them apart.
 */
namespace Marrowdeen.Tests;

/// <summary>Notes each of its hooks as it runs.</summary>
sealed class Probe(List<string> seen, string name = "") : Component
{
    public Action? Destroyed { get; init; }

    protected override void OnCreate() => Note("create");
    protected override void OnEnable() => Note("enable");
    protected override void OnStart() => Note("start");
    protected override void OnFixedUpdate() => Note("fixed");
    protected override void OnUpdate() => Note("update");
    protected override void OnDisable() => Note("disable");
    protected override void OnFocus(bool focused) => Note($"focus:{focused}");
    protected override void OnQuit() => Note("quit");

    /// <summary>
    /// Noted before the callback runs, so whatever that adds comes after "destroy".
    /// </summary>
    protected override void OnDestroy()
    {
        Note("destroy");
        Destroyed?.Invoke();
    }

    void Note(string hook) => seen.Add(name + hook);
}
