namespace Marrowdeen;

// UNBUILT
public sealed partial class DailyRewardPop : NormalPop
{
    public int DailyRewardtype { get; set; } = default!;
    public int DailyRewardcnt { get; set; } = default!;
    public int itemtype { get; set; } = default!;
}
