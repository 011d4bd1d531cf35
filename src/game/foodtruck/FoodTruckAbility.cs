namespace Marrowdeen;

/// <summary>Relays the moments of the result screen's truck animation to the result popup.</summary>
public sealed class FoodTruckAbility : Component
{
    public Node goldplus = null!;
    public GameResultPop m_gameresultpop = null!;
    public Animator? ani;

    public void GoldPlusStart() => goldplus.Active = true;

    public void GoldPlusenEnd()
    {
        goldplus.Active = false;
        m_gameresultpop.truckgoldplusani();
    }

    public void AbilityEnd()
    {
        if (ani?.GetBool("ABILITY_CHK") == true)
            ani.SetBool("ABILITY_CHK", false);
        m_gameresultpop.foodtruckabilitychk = false;
    }
}
