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
        mybesttruck.Particles(
            new ParticleSettings("confetti_0", "confetti_1", "confetti_2", "confetti_3", "confetti_4", "confetti_5")
            {
                Count = 28,
                Duration = 0.3f,
                Life = (1, 1.6f),
                Size = (14, 24),
                Speed = (260, 480),
                Direction = (40, 140),
                Gravity = 600,
                Spin = (-300, 300),
            },
            autoPlay: true);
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
