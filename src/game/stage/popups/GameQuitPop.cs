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

    public void KeepPlay()
    {
        ParentPop.MoveToBottom();
        if (GameData.Current.AdsFreeChk)
            return;

        AdMob_Manager.Instance.AdMob_Medium_Hide();
        if (GameManager.Instance.GetGameState() == GAMESTATE.ThreeMatch)
            AdMob_Manager.Instance.AdMob_Banner_Show();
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
