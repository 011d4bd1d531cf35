namespace Marrowdeen;

// UNBUILT
public sealed partial class AbilityManager : Component
{
    public static AbilityManager Instance => Scene.Get<AbilityManager>();
    public IEnumerator Hammer(Board board, Action complete) { yield break; }
    public IEnumerator CrossBomb(Board board, Action complete) { yield break; }
    public IEnumerator ColorThunder(Board board, Action complete) { yield break; }
}
