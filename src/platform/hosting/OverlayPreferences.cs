namespace Marrowdeen.Platform;

/// <summary>
/// Preferences that read through to others and keep their own changes to themselves, so that a trial run can play
/// on a player's progress without touching it.
/// </summary>
public sealed class OverlayPreferences(IPreferences beneath) : IPreferences
{
    readonly Dictionary<string, string?> changes = [];
    bool cleared;

    public string? Get(string key) => changes.TryGetValue(key, out var changed) ? changed : cleared ? null : beneath.Get(key);

    public void Set(string key, string value) => changes[key] = value;

    public void Delete(string key) => changes[key] = null;

    public void Clear()
    {
        changes.Clear();
        cleared = true;
    }

    public void Commit() { }

    public string? GetSpare(string key) => changes.ContainsKey(key) || cleared ? null : beneath.GetSpare(key);
}
