namespace Marrowdeen;

// UNBUILT
/// <summary>Ice cream spreads when no ice cream was hit in the turn. For now it hands straight on.</summary>
public sealed class IceCreamStep : BaseStep
{
    public override void Step_Play() => MatchMgr.SetStep(StepType.ConveyerBelt);
}
