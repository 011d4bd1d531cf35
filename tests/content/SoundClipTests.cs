using System.Reflection;
using System.Text.RegularExpressions;

namespace Marrowdeen.Tests;

/// <summary>Every clip the code plays by name has its file; a name built by adding to a literal is listed here whole. Clips reached only through data are checked by the sights,
/// where a missing one is logged.</summary>
public partial class SoundClipTests
{
    static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "resources", "Sound");

    [Fact]
    public void EveryClipTheCodeNamesHasAFile()
    {
        var named = Directory.GetFiles(Path.Combine(Repository.Root, "src", "game"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(path => PlayStatement().Matches(File.ReadAllText(path)))
            .SelectMany(play => Literal().Matches(play.Value).Select(literal => literal.Groups[1].Value))
            .ToHashSet();
        var praise = (string[])typeof(UI_ThreeMatch).GetField("PraiseVoices", BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null)!;

        Assert.Contains("button_click", named);
        Assert.All([.. named, .. praise, "4m", "combo1", "combo2", "combo3", "combo4", "star1", "star2", "star3", "popup"],
            clip => Assert.True(File.Exists(Path.Combine(Folder, clip + ".ogg")), $"No file for the clip \"{clip}\""));
    }

    [GeneratedRegex(@"(?:Sfx\.Play|Music\.Play|PlayEffect|PlayBGM)\([^;]*")]
    private static partial Regex PlayStatement();

    [GeneratedRegex("\"([^\"{}]+)\"(?!\\s*\\+)")]
    private static partial Regex Literal();
}
