namespace Marrowdeen;

// UNBUILT
/// <summary>New bears are placed on their start cells. For now it hands straight on.</summary>
public sealed class BearSpawnStep : BaseStep
{
    public override void Step_Play() => SpecialItemStep_After();
}
