namespace Marrowdeen;

// UNBUILT
/// <summary>Time bombs count down; one at zero loses the stage. For now it hands straight on.</summary>
public sealed class TimeBombStep : BaseStep
{
    public override void Step_Play()
    {
        if (SpecialItmeStep_Before())
            return;
        MatchMgr.SetStep(StepType.IceCream);
    }
}
