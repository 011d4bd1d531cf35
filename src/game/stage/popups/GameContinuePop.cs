namespace Marrowdeen;

// UNBUILT
public sealed partial class GameContinuePop : NormalPop
{
    public int continueType { get; set; } = default!;
    public int failCnt { get; set; } = default!;
    public void nowGoldSetting() { }
}
