namespace Marrowdeen;

public sealed partial class UI_ThreeMatch
{
    /// <summary>The objects of the stage screen that tutorial pages light up.</summary>
    public List<TutorialTarget> List_Tutorial_Target { get; } = [];

    /// <summary>Shows that the tutorial has just unlocked the booster.</summary>
    public void TutorialCashItemInit(int kind) { }
}
