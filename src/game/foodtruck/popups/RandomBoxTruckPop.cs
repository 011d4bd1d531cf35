/*
 * Shows the truck grade that GameManager holds in m_randomGrade; OK closes the popup and, when
 * m_randombestgrade is set, also shows the garage's best truck with its change flag on and renews
 * its name.
 */
namespace Marrowdeen;

/// <summary>The truck just bought, from the truck shop or a truck box.</summary>
public sealed class RandomBoxTruckPop : TruckRevealPop
{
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
        // Cleared once used, so that a later OK doesn't repeat the garage update.
        game.m_randombestgrade = false;
    }

    protected override Node BuildMark(Card card)
    {
        var confetti = card.Node.Child("Confetti", (0, 130));
        confetti.Particles(Confetti, autoPlay: true);
        return confetti;
    }
}
