namespace Marrowdeen.Tests;

/// <summary>The languages a player can choose, as the tests that read the texts take them.</summary>
static class ShownLanguages
{
    public static readonly string[] All = ["ko", "en", "ja", "zh_TW", "zh_CN", "de", "fr"];

    public static TheoryData<string> Codes => [.. All];
}
