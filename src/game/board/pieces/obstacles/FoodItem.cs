/*
 * A burst completes at once, but Take runs as a routine that holds Complete back for half a
 * second, and MissionApply turns the food kind into its goal unit.
 */
namespace Marrowdeen;

/// <summary>A food goal piece: it falls to a food exit and is taken there.</summary>
public sealed class FoodItem : CountedItem<FoodItem>
{
    const float TakeSeconds = 0.5f;

    public override void Brust(Action Complete) => Complete();

    public override void Take(Action Complete) => Run(Co_Take(Complete));

    IEnumerator Co_Take(Action Complete)
    {
        // The wait comes first, so the sound and Complete fall together after 0.5 seconds.
        yield return Wait.Seconds(TakeSeconds);
        Sfx.Play("object_down");
        Complete();
    }

    public override void MissionApply()
    {
        if (!BeginMissionApply())
            return;
        // A kind outside the six gives null, and then nothing is reported.
        MissionKind? kind = m_ItemType switch
        {
            ItemType.Misson_Food1 => MissionKind.StrawberryCake,
            ItemType.Misson_Food2 => MissionKind.ChocolatePiece,
            ItemType.Misson_Food3 => MissionKind.MintCake,
            ItemType.Misson_Food4 => MissionKind.Parfait,
            ItemType.Misson_Food5 => MissionKind.WhiteCake,
            ItemType.Misson_Food6 => MissionKind.Hamburger,
            _ => null,
        };
        if (kind is { } food)
            Report(MissionType.Food, food);
    }
}
