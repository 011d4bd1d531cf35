namespace Marrowdeen;

// UNBUILT
/// <summary>Pieces on magic-colour cells change their colour. For now it hands straight on.</summary>
public sealed class MagicColorStep : BaseStep
{
    public override void Step_Play() => MatchMgr.SetStep(StepType.BearJump);
}
