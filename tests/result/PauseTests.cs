namespace Marrowdeen.Tests;

public sealed class PauseTests : IDisposable
{
    readonly GameDriver game = new GameDriver().PlayAnyStage(14, new Progress { StagesCleared = 13 }, movesLeft: 12);

    public PauseTests()
    {
        game.PressBack();
        game.AwaitPopup(Popups.Pause);
    }

    public void Dispose() => game.Dispose();

    static bool Marked(string toggle) => Popup_Manager.INSTANCE.popup_list[Popups.Pause].SelfAndDescendants()
        .Single(node => node.Name == toggle).Face().SelfAndDescendants().Any(node => node.Name == "Off" && node.ActiveInHierarchy);

    [Fact]
    public void TheSwitchesStoreTheirChoiceAndShowItTheNextTime()
    {
        game.Click("EffectSoundSetting");
        game.Click("BGSoundSetting");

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
        Assert.False(GameManager.Instance.m_replaychk);
    }
}

static class ButtonFaces
{
    public static Node Face(this Node button) => button.Get<Button>()!.Face;
}
