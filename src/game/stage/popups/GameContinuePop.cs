namespace Marrowdeen;

/// <summary>
/// Offers one continue after moves ran out or a time bomb went off: free on the early stages, for a video on the first
/// fail of a play when one is ready, otherwise for gold that costs more with each fail of the play.
/// </summary>
public sealed partial class GameContinuePop : BackClickPop
{
    /// <summary>Continues up to this stage cost nothing.</summary>
    public const int LastFreeStage = 20;

    /// <summary>From this progress the continue offer shows the shortcut to the booster packs.</summary>
    const int PackagesFromStage = 30;

    /// <summary>The price rows of the first, second and third-or-later continue of a play.</summary>
    const int FirstContinuePriceRow = 1, PricedFails = 3;

    /// <summary>The continue type that a time bomb leaves.</summary>
    const int TimeBombType = 5;

    const float PriceAfterCoin = 14;

    public int continueType { get; set; }

    /// <summary>1 for the first fail of this play, 2 for the second, and so on.</summary>
    public int failCnt { get; set; }

    public int continueGold { get; private set; }

    static int StagePlayed => MatchManager.Instance.m_StageIndex;

    bool IsFree => StagePlayed <= LastFreeStage;
    bool PaysByVideo => !IsFree && failCnt == 1 && AdManager.Instance.IsAdReady;

    public override void Init()
    {
        NeedGold();
        continuegoldlabel.Text = continueGold.Grouped();
        titleLavellabel.Text = Texts.StageName(StagePlayed);
        nowGoldSetting();
        (endgame.Text, keepplay.Text) = (Texts.Get(45), Texts.Get(38));

        for (var type = 0; type < continuelist.Length; type++)
            continuelist[type]?.Active = type == continueType;

        if (IsFree)
            continuegoldlabel.Text = Texts.Get(410);
        priceCoin.Active = !IsFree;
        continuegoldlabel.Node.X = IsFree ? 0 : PriceAfterCoin;
        ShowWayToPay();

        infotxt.Text = Texts.Get(continueType == TimeBombType ? 47 : 44);
        Specialicon.Active = StageItemManager.Instance.TotalnowStage >= PackagesFromStage;
    }

    /// <summary>The video mark while a video would pay the continue, otherwise the price.</summary>
    void ShowWayToPay()
    {
        continugold.Active = !PaysByVideo;
        freecontinue.Active = PaysByVideo;
    }

    bool ShowsVideo => freecontinue.Active;

    // Videos load and go on their own schedule, and the press must cost what the button shows: the mark follows them.
    protected override void OnUpdate()
    {
        if (ShowsVideo != PaysByVideo && !AdManager.Instance.IsAdPlaying)
            ShowWayToPay();
    }

    public void NeedGold()
    {
        failCnt = Math.Min(failCnt, PricedFails);
        continueGold = failCnt < 1 ? 0 : TableDataManager.Instance.m_buyprice[FirstContinuePriceRow + failCnt - 1].buyprice;
    }

    /// <summary>Also runs whenever a popup over this one closes, so that gold bought in the shop shows at once.</summary>
    public void nowGoldSetting() => nowgold.Text = GameData.Current.MyGold.Grouped();

    public void Click_Continue()
    {
        Sfx.Play("play_click");
        Sfx.Play("buy");
        if (IsFree)
        {
            Continue();
        }
        else if (ShowsVideo)
        {
            // The video went in the same frame as the press: the price shows now, and costs only when pressed.
            if (!PaysByVideo)
            {
                ShowWayToPay();
                return;
            }
            // The reward router sees the flag when the video has been watched, closes this and grants the continue.
            GameManager.Instance.gamecontinuefree = true;
            AdManager.AdsRewardResult = null;
            AdManager.Instance.Ad_Show("Continue");
        }
        else
        {
            continugoldchk();
        }
    }

    public void continugoldchk()
    {
        if (!GameData.Current.TrySpendGold(continueGold))
        {
            Popup_Manager.Open(Popups.Shop);
            return;
        }
        Continue();
        FirebaseManager.Instance.LogEvent_UseGold(StagePlayed, "Continu", continueGold);
    }

    public void Click_EndGame()
    {
        Sfx.Play("play_click");
        Sfx.Play("buy");
        BannerPop.Popup_pop();
        Popup_Manager.Open(Popups.GameOver);
    }

    public void EndGameClick()
    {
        Popup_Manager.INSTANCE.Popup_Pop(Node);
        Popup_Manager.Open(Popups.GameOver);
    }

    public override void BackButtonClick() => EndGameClick();

    public void SpecialiconClick() => Popup_Manager.Open(Popups.Packages);

    void Continue()
    {
        BannerPop.MoveToBottom();
        MissionManager.Instance.ContinueBonus(continueType);
    }
}
