namespace Marrowdeen;

/// <summary>Presents the best truck owned. During the truck tutorial it also leads to its last two pages.</summary>
public sealed class MyBestTruckPop : BackClickPop
{
    public int truckGrade;
    public readonly List<string> infotxtlist = [];

    Label titletxt = null!;
    CarPortTruck MyTruck = null!;
    truckinfotxt info = null!;
    Node okbtn = null!, mybesttruck = null!;

    public override void Init()
    {
        infotxtlist.Clear();
        okbtn.Active = false;
        truckGrade = CarPortManager.BestGrade;
        MyTruck.SetInfo(CarPortTruck.Row(truckGrade), false);
        mybesttruck.Active = true;
        Run(Co_Reveal());
        titletxt.Text = CarPortTruck.TitleOf(truckGrade);
    }

    public void Okclick()
    {
        Popup_Manager.INSTANCE.Popup_Pop(Node);
        var garage = CarPortManager.Instance;
        garage.m_myBestFoodTruck.Active = true;
        garage.m_myBestFoodTruck.ani.SetBool(CarPortTruck.ChangeFlag, true);
        garage.MyfoodTruckNameChange();
        if (!GameData.Current.TruckTutorialChk)
            Popup_Manager.Open(Popups.TruckTutorial4);
    }

    public override void BackButtonClick() => Okclick();

    protected override void Build(Node root)
    {
        var card = Kit.Card(root, size: (540, 720), y: 30);
        titletxt = card.Ribbon();
        mybesttruck = card.Node.Sprite("tag_best", (-170, 250), fit: (130, 66)).Node;
        mybesttruck.Label(Ink.Display.Sized(24), (0, 2, -1), (100, 40), text: 496);
        MyTruck = card.Node.Showcase((0, 130), 300);
        info = card.StatBoard(y: -100);
        okbtn = card.Button(ButtonStyle.Green, at: (0, -265), Okclick, text: 10, name: "OK").Node;
    }

    IEnumerator Co_Reveal()
    {
        infotxtlist.AddRange(CarPortTruck.StatLines(CarPortTruck.Row(truckGrade)));
        info.Fill(infotxtlist);
        yield return Wait.Seconds(0.5f);
        yield return Wait.Seconds(1);
        if (!GameData.Current.TruckTutorialChk)
        {
            Popup_Manager.Open(Popups.TruckTutorial3);
            yield return Wait.Seconds(0.2f);
        }
        okbtn.Active = true;
    }
}
