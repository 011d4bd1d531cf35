namespace Marrowdeen;

/// <summary>Asks whether to quit the game.</summary>
public sealed partial class GameQuitPop : BackClickPop
{
    const float QuitDelay = 0.5f;
    const int UnsavedText = 526;

    public override void Init()
    {
        title.Text = Texts.Get(35);
        // Only a save that happened may be promised.
        info.Text = Texts.Get(GameManager.IsSaveFailing ? UnsavedText : 36);
        quit.Text = Texts.Get(37);
        keepgame.Text = Texts.Get(38);
        if (GameData.Current.AdsFreeChk)
            return;

        AdMob_Manager.Instance.AdMob_Banner_Hide();
        AdMob_Manager.Instance.AdMob_Medium_Show();
    }

    public void GameQuit() => Run(QuitRoutine());

    /// <summary>
    /// In a stage the popup shrinks back into the game as the pause's resume does: sliding away to the bottom ends
    /// the stage.
    /// </summary>
    public void KeepPlay()
    {
        if (GameManager.Instance.GetGameState() == GAMESTATE.ThreeMatch)
            ParentPop.ComeBackGame();
        else
            ParentPop.MoveToBottom();
        if (!GameData.Current.AdsFreeChk)
            AdMob_Manager.Instance.AdMob_Medium_Hide();
    }

    // The top banner waits for the popup to be gone, and for the pause or shop left under it.
    protected override void OnDisable()
    {
        if (!GameData.Current.AdsFreeChk && Scene.Find<AdMob_Manager>() is { } ads)
            ads.PlaceTopBanner();
    }

    public override void BackButtonClick() => KeepPlay();

    IEnumerator QuitRoutine()
    {
        Node.Interactive = false;
        yield return Wait.Seconds(QuitDelay);

        SecurityPlayerPrefs.Save();
        Engine.Current.Quit();
    }
}
