namespace Marrowdeen;

// UNBUILT
public sealed partial class RewardBox : Component
{
    public static RewardBox Instance => Scene.Get<RewardBox>();
    public void ReStart() { }
}
