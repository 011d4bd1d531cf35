namespace Marrowdeen;

/// <summary>The truck a stage has just won, with a way into the garage when it has a twin to merge with.</summary>
public sealed partial class RewardtruckPop : BackClickPop
{
    const string IdleAnimation = "IDLE_ANI", PressAnimation = "BUTTON_PRESS";

    public int truckGrade;

    /// <summary>Owned trucks that have a twin.</summary>
    public int gradecnt;

    public readonly List<string> infotxtlist = [];

    public override void Init()
    {
        gradecnt = 0;
        MyTruck.ani.SetBool(CarPortTruck.StopFlag, true);
        infotxtlist.Clear();
        okbtn.Active = false;
        truckGrade = GameManager.Instance.rewardTruckgrade;
        titletxt.Text = CarPortTruck.TitleOf(truckGrade);
        gotocarport.Active = false;
        warnninglabel.Text = "";

        var grades = GameData.Current.MyFoodTruckData.gradelist.ConvertAll(truck => truck.truckgrade);
        gradecnt = grades.Count(grade => grades.Count(other => other == grade) > 1);

        Run(Co_Reveal());
        oktxt.Text = Texts.Get(10);
        var row = CarPortTruck.Row(truckGrade);
        MyTruck.SetInfo(row, false);
        infotxtlist.AddRange(CarPortTruck.StatLines(row));
        info.Fill(infotxtlist);
    }

    public override void BackButtonClick() => Popup_Manager.INSTANCE.Popup_Pop(Node);

    /// <summary>Into the garage, keeping the stage result open underneath.</summary>
    public void carportmoveclick()
    {
        carporticon.SetBool(PressAnimation, false);
        GameManager.Instance.gameresultchk = true;
        GameManager.Instance.SetGameState(GAMESTATE.CarPort);
        Popup_Manager.INSTANCE.Popup_Pop(Node);
    }

    /// <summary>Shares where the popup stands: the result underneath stays, and so does this popup.</summary>
    public void OnShareButton() => GeneralShare.Instance.shareText("MyGameApp", "Message");

    IEnumerator Co_Reveal()
    {
        yield return Wait.Seconds(0.5f);
        if (gradecnt > 0)
        {
            warnninglabel.Text = Texts.Get(140);
            gotocarport.Active = true;
        }
        carporticon.SetBool(IdleAnimation, true);
        yield return Wait.Seconds(0.5f);
        okbtn.Active = true;
        if (gradecnt > 0 && !GameData.Current.TruckTutorialChk)
            Popup_Manager.Open(Popups.TruckTutorial1);
    }
}
