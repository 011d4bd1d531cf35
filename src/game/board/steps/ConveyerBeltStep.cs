namespace Marrowdeen;

// UNBUILT
/// <summary>The belts carry their pieces one cell on. For now it hands straight on.</summary>
public sealed class ConveyerBeltStep : BaseStep
{
    public override void Step_Play() => MatchMgr.SetStep(StepType.Chameleon);
}
