namespace Marrowdeen;

/// <summary>The truck just bought, from the truck shop or a truck box.</summary>
public sealed class RandomBoxTruckPop : BackClickPop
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
        truckGrade = GameManager.Instance.m_randomGrade;
        MyTruck.SetInfo(CarPortTruck.Row(truckGrade), false);
        mybesttruck.Active = true;
        Run(Co_Reveal());
        titletxt.Text = CarPortTruck.TitleOf(truckGrade);
    }

    public void Okclick()
    {
        Popup_Manager.INSTANCE.Popup_Pop(Node);
        var game = GameManager.Instance;
        if (!game.m_randombestgrade)
            return;
        var garage = CarPortManager.Instance;
        garage.m_myBestFoodTruck.Active = true;
        garage.m_myBestFoodTruck.ani.SetBool(CarPortTruck.ChangeFlag, true);
        garage.MyfoodTruckNameChange();
        game.m_randombestgrade = false;
    }

    public override void BackButtonClick() => Okclick();

    protected override void Build(Node root)
    {
        var card = Kit.Card(root, size: (540, 720), y: 30);
        titletxt = card.Ribbon();
        mybesttruck = card.Node.Child("Confetti", (0, 130));
        mybesttruck.Particles(new ParticleSettings("fx_confetti") { Count = 24, Duration = 0.4f, Life = (0.8f, 1.4f), Size = (14, 26), Speed = (220, 420), Gravity = -500, Spin = (-240, 240) }, autoPlay: true);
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
        okbtn.Active = true;
    }
}
