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

    /// <summary>The spare copy's text for the key, where the preferences keep a spare.</summary>
    string? GetSpare(string key) => null;

    /// <summary>Says that the key's text failed the reader's check: until the key is set again, the spare keeps its own.</summary>
    void Distrust(string key) { }

    /// <summary>Why the changes committed last could not be stored, or null while storing works.</summary>
    string? WriteFault => null;

    /// <summary>True when what was stored could not be read at all, so that these preferences began empty.</summary>
    bool WereLost => false;
}
