using System.Collections;

namespace Marrowdeen;

/// <summary>
/// A popup that presents one truck: its picture, its name and its four stat lines, with the OK button appearing
/// once the lines have shown. The best truck and the truck just bought differ in where the grade comes from, the
/// mark beside the picture and what OK does.
/// </summary>
public abstract class TruckRevealPop : BackClickPop
{
    /// <summary>The burst that greets a new truck, whichever way it came.</summary>
    public static readonly ParticleSettings Confetti = new("confetti_0", "confetti_1", "confetti_2", "confetti_3", "confetti_4", "confetti_5")
    {
        Count = 28,
        Duration = 0.3f,
        Life = (1, 1.6f),
        Size = (14, 24),
        Speed = (260, 480),
        Direction = (40, 140),
        Gravity = 600,
        Spin = (-300, 300),
    };

    public int truckGrade;
    public readonly List<string> infotxtlist = [];

    protected Label titletxt = null!;
    protected CarPortTruck MyTruck = null!;
    protected truckinfotxt info = null!;
    protected Node okbtn = null!, mybesttruck = null!;

    /// <summary>The grade to present when the popup opens.</summary>
    protected abstract int GradeToShow { get; }

    public override void Init()
    {
        infotxtlist.Clear();
        okbtn.Active = false;
        truckGrade = GradeToShow;
        MyTruck.SetInfo(CarPortTruck.Row(truckGrade), false);
        mybesttruck.Active = true;
        Run(Co_Reveal());
        titletxt.Text = CarPortTruck.TitleOf(truckGrade);
    }

    public abstract void Okclick();

    public override void BackButtonClick() => Okclick();

    /// <summary>The mark beside the truck's picture.</summary>
    protected abstract Node BuildMark(Card card);

    /// <summary>Runs once the stat lines have shown and before the OK button appears.</summary>
    protected virtual IEnumerator BeforeOk() { yield break; }

    protected override void Build(Node root)
    {
        var card = Kit.Card(root, size: (TruckKit.CardWidth, 720), y: 30);
        titletxt = card.Ribbon();
        mybesttruck = BuildMark(card);
        MyTruck = card.Node.Showcase((0, 130), 300);
        info = card.StatBoard(y: -100);
        okbtn = card.Button(ButtonStyle.Green, at: (0, -265), Okclick, text: 10, name: "OK").Node;
    }

    IEnumerator Co_Reveal()
    {
        infotxtlist.AddRange(CarPortTruck.StatLines(CarPortTruck.Row(truckGrade)));
        info.Fill(infotxtlist);
        yield return Wait.Seconds(1.5f);
        yield return BeforeOk();
        okbtn.Active = true;
    }
}
