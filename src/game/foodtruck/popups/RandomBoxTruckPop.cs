namespace Marrowdeen;

/// <summary>The truck just bought, from the truck shop or a truck box.</summary>
public sealed class RandomBoxTruckPop : TruckRevealPop
{
    static readonly ParticleSettings Confetti = new("confetti_0", "confetti_1", "confetti_2", "confetti_3", "confetti_4", "confetti_5")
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

    protected override int GradeToShow => GameManager.Instance.m_randomGrade;

    public override void Okclick()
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

    protected override Node BuildMark(Card card)
    {
        var confetti = card.Node.Child("Confetti", (0, 130));
        confetti.Particles(Confetti, autoPlay: true);
        return confetti;
    }
}
