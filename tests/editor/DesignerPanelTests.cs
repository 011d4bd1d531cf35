/*
 * Opens the designers' panel as a person would, by typing a code into the options, and checks who
 * gets in, what reaches the log and what the reset clears. Each test starts from a launched game
 * with progress and waits until no popup is left. The reset tests compare three places: the stored
 * preferences, the data the running game holds, and what a new launch reads back.
 */
namespace Marrowdeen.Tests;

/// <summary>The designers' panel, opened by typing its code into the options, and its reset.</summary>
public sealed class DesignerPanelTests : IDisposable
{
    /// <summary>
    /// The log is searched for this same text, since the code must not appear there.
    /// </summary>
    const string AccessCode = "73546282";
    readonly GameDriver game = new GameDriver().Launch(new Progress { StagesCleared = 10, Gold = 4321 });

    public DesignerPanelTests() => game.AwaitNoPopup();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// True only while the panel's node and the nodes above it are all active.
    /// </summary>
    static bool PanelShows => Scene.Get<CheatStage>().Node.ActiveInHierarchy;

    /// <summary>
    /// Needs the options to be reachable. The field is clicked before typing so that the text goes
    /// there, and the last steps give the answer time to appear.
    /// </summary>
    void TypeCode(string code)
    {
        game.OpenOptions();
        game.Click("CodeField");
        game.Send(new InputEvent.TextTyped(code));
        game.Click("CpApply");
        game.StepSeconds(0.3f);
    }

    [Theory]
    [InlineData(AccessCode + " ", false)]
    [InlineData("7354628", true)]
    [InlineData("GIFT2030", true)]
    public void AnyOtherCodeLeavesThePanelShutAndIsAnsweredAsNotValid(string code, bool logged)
    {
        TypeCode(code);

        Assert.False(PanelShows);
        Assert.Equal(logged, game.Log.Any(line => line.Text == "okcp : " + code));
        Assert.DoesNotContain(game.Log, line => line.Text.Contains(AccessCode, StringComparison.Ordinal));
        Assert.Equal(Popups.Notice, Popup_Manager.INSTANCE.Top);
        Assert.Contains(Popup_Manager.INSTANCE.popup_list[Popups.Notice].FindAll<Label>(), label => label.Text == "This code isn't valid.");
    }

    [Fact]
    public void TheCodeOpensThePanelWithoutEverReachingTheLog()
    {
        TypeCode(AccessCode);

        Assert.True(PanelShows);
        Assert.DoesNotContain(game.Log, line => line.Text.Contains(AccessCode, StringComparison.Ordinal));
        Assert.False(Popup_Manager.INSTANCE.isPopupAlive(Popups.Notice));
    }

    [Fact]
    public void TheBackKeyClosesThePanelAndLeavesThePopupsUnderIt()
    {
        TypeCode(AccessCode);
        // Whatever lies under the panel is remembered: the first back press must leave it on top,
        // and the second must reach it.
        var under = Popup_Manager.INSTANCE.Top;

        game.PressBack();
        game.StepSeconds(0.5f);

        Assert.False(PanelShows);
        Assert.Equal(under, Popup_Manager.INSTANCE.Top);
        Assert.False(Popup_Manager.INSTANCE.isPopupAlive(Popups.Quit));

        game.PressBack();
        game.StepSeconds(0.5f);
        Assert.NotEqual(under, Popup_Manager.INSTANCE.Top);
    }

    [Fact]
    public void TheResetClearsTheStoredProgressButNotWhatThePlayerSees()
    {
        var data = game.Data;
        data.SSD_Save(4, new SSD { BestScore = 12000, BestStartCnt = 2, FailCount = 3, TotalPlayCnt = 5, TotalClearCnt = 2 });
        TypeCode(AccessCode);

        game.Click("OnClickReSet");
        game.Step();

        var record = data.SSD_GetData(4);
        // Score, stars and fails go to zero, while the counts of plays and clears stay at the 5
        // and 2 saved above.
        Assert.Equal((0, 0, 0, 5, 2), (record.BestScore, record.BestStartCnt, record.FailCount, record.TotalPlayCnt, record.TotalClearCnt));
        // The default of -1 tells a stored zero from a missing entry.
        Assert.Equal((0, 1, 24, true), (SecurityPlayerPrefs.GetInt("MyGold", -1), SecurityPlayerPrefs.GetInt("GamePalyFirst"), SecurityPlayerPrefs.GetInt("ratestageindex"), SecurityPlayerPrefs.GetBool("ItemCovers2")));
        // The running game still holds its gold in memory; only the launch below reads the cleared
        // value.
        Assert.Equal(4321, data.MyGold);
        Assert.True(PanelShows);

        game.Launch();
        Assert.Equal(0, game.Data.MyGold);
    }

    [Fact]
    public void TheResetAlsoClearsTheStarsACloudLoadStoredInOneText()
    {
        // A cloud load writes each stage's best stars into the records and, digit by digit, into one text.
        foreach (var (stage, stars) in new[] { (1, 3), (2, 2) })
            game.Data.SSD_Save(stage, new SSD { BestStartCnt = stars });
        // One digit for each stage: three stars for the first and two for the second.
        SecurityPlayerPrefs.SetString("BestStartData", "32");
        TypeCode(AccessCode);

        game.Click("OnClickReSet");
        game.Step();

        // The stars are read after a new launch, so that any left in the stored text would have
        // the chance to come back.
        game.Launch();
        Assert.Equal((0, 0), (game.Data.GetBestStarCount(1), game.Data.GetBestStarCount(2)));
    }
}
