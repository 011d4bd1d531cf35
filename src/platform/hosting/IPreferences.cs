namespace Marrowdeen.Platform;

/// <summary>Texts by key that survive a restart.</summary>
public interface IPreferences
{
    string? Get(string key);
    void Set(string key, string value);
    void Delete(string key);
    void Clear();

    /// <summary>Stores all changes since the last commit, or none of them. The engine calls it as each frame ends.</summary>
    void Commit();
}
