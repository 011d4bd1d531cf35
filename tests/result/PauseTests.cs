/*
 * Checks the buttons of the pause popup on a stage that is already being played. The field starts
 * stage 16 with 12 moves, then the constructor opens the pause by the back key and waits for it,
 * so each test begins with the popup open. The tests press one button and look at stored settings,
 * the screen or the stage's fail counts.
 */
namespace Marrowdeen.Tests;

public sealed class PauseTests : IDisposable
{
    readonly GameDriver game = new GameDriver().PlayAnyStage(16, new Progress { StagesCleared = 15 }, movesLeft: 12);

    public PauseTests()
    {
        game.PressBack();
        game.AwaitPopup(Popups.Pause);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// True when the switch shows its active Off mark, that is, when the sound is off. Single
    /// throws if the popup has no node of that name, or more than one.
    /// </summary>
    static bool Marked(string toggle) => Popup_Manager.INSTANCE.popup_list[Popups.Pause].SelfAndDescendants()
        .Single(node => node.Name == toggle).Face().SelfAndDescendants().Any(node => node.Name == "Off" && node.ActiveInHierarchy);

    [Fact]
    public void TheSwitchesStoreTheirChoiceAndShowItTheNextTime()
    {
        game.Click("EffectSoundSetting");
        game.Click("BGSoundSetting");

        // The fallback of 1 is the opposite of the expected 0, so a setting that was never stored
        // fails the check. The last line of the test does the same with 0 and 1.
        Assert.Equal((0, 0), (SecurityPlayerPrefs.GetInt("isEffect", 1), SecurityPlayerPrefs.GetInt("isBGM", 1)));
        Assert.False(SoundManager.Instance.isEffect);
        Assert.False(SoundManager.Instance.isBGM);

        game.Click("resumeClick");
        game.AwaitNoPopup();
        game.PressBack();
        game.AwaitPopup(Popups.Pause);
        Assert.True(Marked("EffectSoundSetting"));
        Assert.True(Marked("BGSoundSetting"));

        game.Click("BGSoundSetting");
        Assert.True(SoundManager.Instance.isBGM);
        Assert.False(Marked("BGSoundSetting"));
        Assert.Equal(1, SecurityPlayerPrefs.GetInt("isBGM", 0));
    }

    [Fact]
    public void ResumingGoesBackToTheStage()
    {
        game.PressBack();
        game.AwaitNoPopup();
        Assert.Equal(GAMESTATE.ThreeMatch, game.Screen);
        // Resuming must not be taken for a restart.
        Assert.False(GameManager.Instance.m_replaychk);
    }

    [Theory]
    // Restarting with five moves or fewer left counts as a fail; with more it does not.
    [InlineData(5, 1)]
    [InlineData(6, 0)]
    public void RestartPlaysTheStageAgainAndCountsAFailOnlyNearItsEnd(int movesLeft, int fails)
    {
        game.Match.m_CSD.limit_Move = movesLeft;
        // Stage 16 now reads the layout of stage 1, yet the index and the fail counts must still
        // be those of 16.
        game.Resources.Texts[DataManager.StageResource(16)] = game.Resources.ReadText(DataManager.StageResource(1));

        game.Click("moveToGameinfo");
        game.AwaitPopup(Popups.Goals);

        Assert.Equal(16, game.Match.m_StageIndex);
        Assert.Equal(fails, game.Data.SSD_GetData(16).FailCount);
        // The total rises in both rows; only FailCount depends on the moves left.
        Assert.Equal(1, game.Data.SSD_GetData(16).TotalFailCnt);
    }

    [Fact]
    public void LeavingGoesBackToTheMapAndIsNoFail()
    {
        // With one move left a restart would count as a fail, so the 0 below is owed to leaving.
        game.Match.m_CSD.limit_Move = 1;

        game.Click("QuitClick");
        game.StepUntil(() => game.Screen == GAMESTATE.WorldMap && game.TopPopup is null);

        Assert.Equal(0, game.Data.SSD_GetData(16).FailCount);
    }
}

static class ButtonFaces
{
    /// <summary>
    /// Throws if the node carries no Button.
    /// </summary>
    public static Node Face(this Node button) => button.Get<Button>()!.Face;
}
