namespace Marrowdeen;

// UNBUILT
/// <summary>Chameleons change their colour. For now it hands straight on.</summary>
public sealed class ChameleonStep : BaseStep
{
    public override void Step_Play() => MatchMgr.SetStep(StepType.MagicColor);
}
