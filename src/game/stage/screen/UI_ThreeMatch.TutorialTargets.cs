namespace Marrowdeen;

public sealed partial class UI_ThreeMatch
{
    /// <summary>The objects of the stage screen that tutorial pages light up.</summary>
    public List<TutorialTarget> List_Tutorial_Target { get; } = [];

    /// <summary>The tutorial has just unlocked this booster: it glows until it is first used in this stage.</summary>
    public void TutorialCashItemInit(int kind)
    {
        CashItemEffect[kind].Active = true;
        CashItemCovers[kind].Active = false;
        CashItemUpdate(kind);
    }
}
