using System.Text;

namespace Marrowdeen.Platform;

/// <summary>Preferences that last as long as the object.</summary>
public sealed class MemoryPreferences : IPreferences
{
    public Dictionary<string, string> Values { get; init; } = [];

    public string? Get(string key) => Values.GetValueOrDefault(key);
    public void Set(string key, string value) => Values[key] = value;
    public void Delete(string key) => Values.Remove(key);
    public void Clear() => Values.Clear();
    public void Commit() { }
}

/// <summary>The shipped resources with some texts replaced, or removed by a null.</summary>
public sealed class PatchedResources(IResources shipped) : IResources
{
    public Dictionary<string, string?> Texts { get; } = [];

    public string? ReadText(string path) => Texts.TryGetValue(path, out var text) ? text : shipped.ReadText(path);
    public IReadOnlyList<string> List(string folder) => shipped.List(folder);
    public Picture? FindPicture(string name) => shipped.FindPicture(name);
}

/// <summary>A clock in UTC that moves only when told to.</summary>
public sealed class FakeClock : TimeProvider
{
    public DateTimeOffset Now { get; set; } = new(2030, 1, 15, 8, 0, 0, TimeSpan.Zero);
    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => Now;
    public void Advance(TimeSpan by) => Now += by;
}

/// <summary>A device that answers as it is told and notes what it was asked to do. Its profile folder is thrown away with it.</summary>
public sealed class FakeDevice : IDevice, IDisposable
{
    DirectoryInfo? profile;

    public string Language { get; set; } = "en";
    public string Country { get; set; } = "USA";
    public bool IsOnline { get; set; } = true;
    public string ProfileFolder => (profile ??= Directory.CreateTempSubdirectory("marrowdeen-")).FullName;
    public List<string> OpenedUrls { get; } = [];
    public string Clipboard { get; private set; } = "";

    public void OpenUrl(string address) => OpenedUrls.Add(address);
    public void CopyToClipboard(string text) => Clipboard = text;

    public void Dispose()
    {
        profile?.Delete(recursive: true);
        profile = null;
    }
}

/// <summary>Plays nothing, and counts what it was asked to play. Every clip is taken to last half a second.</summary>
public sealed class SilentAudio : IAudio
{
    const float ClipSeconds = 0.5f;

    public Dictionary<string, int> PlayCounts { get; } = [];

    public IAudioSource CreateSource() => new Source(this);

    sealed class Source(SilentAudio audio) : IAudioSource
    {
        double endTime;

        public bool IsPlaying => Time.Real < endTime;
        public float Volume { get; set; } = 1;
        public float Pitch { get; set; } = 1;

        public void Play(string clip, bool loop)
        {
            audio.PlayCounts[clip] = audio.PlayCounts.GetValueOrDefault(clip) + 1;
            endTime = loop ? double.MaxValue : Time.Real + ClipSeconds;
        }

        public void Stop() => endTime = 0;
        public void Dispose() => Stop();
    }
}

/// <summary>Measures without any font: wide scripts are square and other letters a little over half that.</summary>
public sealed class RoughFonts : IFonts
{
    public float Advance(Font font, Rune character) => character.Value < 0x2E80 ? 0.55f : 1;
    public bool HasGlyph(Font font, Rune character) => true;
}
