namespace Marrowdeen;

// What the result asks of the progress.
public sealed partial class StageItemManager
{
    /// <summary>The stage just played is the newest open one.</summary>
    public bool isNewStage => TotalnowStage == nowplaystage;

    /// <summary>Every stage has been cleared.</summary>
    public bool isLastStage => TotalnowStage == LastStage;
}
