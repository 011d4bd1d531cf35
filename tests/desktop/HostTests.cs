/*
 * Checks the decisions the desktop program makes before and around its window: reading options,
 * pacing steps, turning a locale into codes and choosing which links may open. The methods are
 * called directly with plain values, so no display or profile is needed. FramePacer is handed the
 * time as an argument, which lets ten seconds or an hour pass at once.
 */
using Marrowdeen.Desktop;

namespace Marrowdeen.Tests;

public class HostTests
{
    [Theory]
    [InlineData("--profile p", false, null)]
    [InlineData("--editor --profile p", true, null)]
    [InlineData("--profile p --editor 12", true, 12)]
    public void OptionsComeInAnyOrder(string line, bool editor, int? stage) =>
        Assert.Equal(new Options { Profile = "p", Editor = editor, EditorStage = stage }, Options.Parse(line.Split(' ')));

    /// <summary>
    /// An option is not accepted as the folder's name, and --editor takes one number at most, so
    /// the 2 after "--editor 1" is an option of its own.
    /// </summary>
    [Theory]
    [InlineData("--profile", "needs a folder")]
    [InlineData("--profile --editor", "needs a folder")]
    [InlineData("--editor 0", "stage number")]
    [InlineData("--editor ten", "stage number")]
    [InlineData("--editor 1 2", "Unknown option \"2\"")]
    public void BadOptionsAreNamed(string line, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<StartupException>(() => Options.Parse(line.Split(' '))).Message);

    [Theory]
    [InlineData(144)]
    [InlineData(60)]
    [InlineData(7)]
    public void TheGameStepsSixtyTimesASecondAtAnyDrawRate(int drawsPerSecond)
    {
        var pacer = new FramePacer();

        // Draws run from 0 to 10 seconds with both ends included. At 7 draws a second, each must
        // yield 8 or 9 steps on average to reach 600.
        var steps = Enumerable.Range(0, 10 * drawsPerSecond + 1).Sum(draw => pacer.TakeSteps(TimeSpan.FromSeconds((double)draw / drawsPerSecond)));

        Assert.InRange(steps, 600, 601);
    }

    [Fact]
    public void ALongHoldUpIsNotRacedThrough()
    {
        var (pacer, later) = (new FramePacer(), TimeSpan.FromHours(1));

        // The second call comes at the same moment and gets 0, so the rest of the hour is dropped
        // and not owed.
        Assert.Equal((FramePacer.MostStepsPerDraw, 0), (pacer.TakeSteps(later), pacer.TakeSteps(later)));
        // The wait is above zero and at most one step, 1000 / 60 = 16.7 ms.
        Assert.InRange(pacer.UntilNextStep(later).TotalMilliseconds, 0.001, 16.7);
    }

    /// <summary>
    /// For Chinese the region decides the code. An unknown language falls back to en, and a region
    /// that is no country code gives an empty country.
    /// </summary>
    [Theory]
    [InlineData("ko", "KR", "ko", "KOR")]
    [InlineData("zh", "HK", "zh_TW", "HKG")]
    [InlineData("zh", "", "zh_CN", "")]
    [InlineData("", "??", "en", "")]
    public void LocalesBecomeTheGamesCodes(string language, string region, string code, string country) =>
        Assert.Equal((code, country), (DesktopDevice.LanguageCode(language, region), DesktopDevice.CountryCode(region)));

    [Theory]
    [InlineData("https://example.com/terms", true)]
    [InlineData("mailto:help@example.com?subject=★ Mail", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    public void OnlyWebAndMailLinksAreOpened(string address, bool opened) => Assert.Equal(opened, DesktopDevice.MayOpen(address));
}
