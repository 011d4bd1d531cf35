namespace Marrowdeen;

// UNBUILT
public sealed partial class StageItemManager : Component
{
    public static StageItemManager Instance => Scene.Get<StageItemManager>();
    public int nowplaystage { get; set; } = default!;
    public int TotalnowStage { get; set; } = default!;
    public int CurrentStage { get; set; } = default!;
    public int LastStage { get; set; } = default!;
    public int CurrentPart { get; set; } = default!;
    public int rewardstar { get; set; } = default!;
    public void Init() { }
    public void CharactermoveStart() { }
    public void StageSartSetting(int star) { }
}
