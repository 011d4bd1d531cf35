namespace Marrowdeen.Tests;

/// <summary>The languages a player can choose, as the tests that read the texts take them.</summary>
static class ShownLanguages
{
    public static TheoryData<string> Codes => ["ko", "en", "ja", "zh_TW", "zh_CN", "de", "fr"];
}
