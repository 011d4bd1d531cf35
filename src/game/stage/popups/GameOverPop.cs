/*
 * Closes a failed play: Init fills the card, reports the lost game and schedules the ad display,
 * and the player then leaves by one of two ways. Replay raises m_replaychk and returns to the
 * game, while the red button, the card's close button and the back button all end in GameoverExit,
 * which slides the popup to the bottom.
 */
namespace Marrowdeen;

/// <summary>The end of a failed stage: play it again or go back to the map.</summary>
public sealed class GameOverPop : BackClickPop
{
    const float InterstitialDelay = 0.4f;

    Label title = null!, infotxt = null!;
    CaptionButton replay = null!;

    public override void Init()
    {
        // StageName takes a number one above nowplaystage, so a value of 9 shows the name of stage
        // 10.
        title.Text = Texts.StageName(StageItemManager.Instance.nowplaystage + 1);
        infotxt.Text = Texts.Get(40);
        replay.Text = Texts.Get(41);

        MatchManager.Instance.Analytics_GameEnd(false);
        MatchManager.Instance.PlayTimeCheck();
        After(InterstitialDelay, Popup_Manager.INSTANCE.adddisplaysetting);
    }

    public void replayclick()
    {
        // Only players without ad removal get the full-screen ad before the replay.
        if (!GameData.Current.AdsFreeChk)
            AdManager.Instance.Full_Show();
        GameManager.Instance.m_replaychk = true;
        ParentPop.ComeBackGame();
        Sfx.Play("play_click");
    }

    public void GameoverExit()
    {
        // The quit flag is raised only when newstageclear is not set; otherwise it keeps its
        // value.
        if (!GameManager.Instance.newstageclear)
            GameManager.Instance.playquitchk = true;
        if (Popup_Manager.INSTANCE.addisplaychk())
            Popup_Manager.INSTANCE.adddisplaysetting();
        ParentPop.MoveToBottom();
    }

    public override void BackButtonClick() => GameoverExit();

    protected override void Build(Node root)
    {
        root.Add<Parent_Pop>();
        var card = Kit.Card(root, size: (560, 620), onClose: GameoverExit, y: 30);
        card.Node.Sprite("fail_heart", at: (0, 112), fit: (230, 210));
        title = card.Ribbon();
        infotxt = card.Paragraph(y: -60, height: 96);
        card.Button(ButtonStyle.Red, at: (-118, -198), GameoverExit, text: 408);
        replay = card.Button(ButtonStyle.Green, at: (118, -198), replayclick);
    }
}
