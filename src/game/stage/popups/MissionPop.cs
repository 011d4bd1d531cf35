namespace Marrowdeen;

/// <summary>The stage's goals, shown as it starts; a tap slides them away and play begins. It also offers three extra moves for a video.</summary>
public sealed partial class MissionPop : BackClickPop
{
    const int ExtraMoves = 3;

    /// <summary>Fills the popup with the stage's goals, whose layout counts the stage start has already written in.</summary>
    public void MissioninfoSetting(Stage stage)
    {
        foreach (var menu in missionmenu)
            menu.Active = false;
        if (stage.missionInfo.Count == 0)
        {
            Debug.LogError("미션이 세팅되어 있지 않습니다.!");
            return;
        }

        var menuOfCount = missionmenu[Math.Min(stage.missionInfo.Count, missionmenu.Count) - 1];
        menuOfCount.Active = true;
        menuOfCount.MissionListSetting(stage.missionInfo);
    }

    public override void Init()
    {
        title.Text = Texts.Get(42);
        missiontxt.Text = Texts.Get(43);
        movePlusLabel.Text = Texts.Get(355);
        movePlusButtonLabel.Text = Texts.Get(356);
        movePlusAdObject.Active = AdManager.Instance.IsAdReady;
    }

    public void Click_MissionPop() => Node.Get<Banner_Pop>()!.MoveToBottom();

    public override void BackButtonClick() => Click_MissionPop();

    /// <summary>The goals have slid away: play begins, with the stage's tutorial or else the truck's help.</summary>
    public void Mission_Pop()
    {
        Node.Get<Banner_Pop>()!.Popup_pop();
        var match = MatchManager.Instance;
        var tutorial = match.TutorialCheck();
        match.SetMatchState(MatchState.Playing);
        if (!tutorial)
            match.StartFoodCarAbility();
    }

    public void ADtoMovePlus()
    {
        var ads = AdManager.Instance;
        if (!ads.IsAdReady)
            return;

        AdManager.AdsRewardResult = () =>
        {
            MissionManager.Instance.MoveAddCnt(MoveAddType.Post, ExtraMoves);
            movePlusAdObject.Active = false;
        };
        ads.Ad_Show("PostMovePlus");
    }
}
