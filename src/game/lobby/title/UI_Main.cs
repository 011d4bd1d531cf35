namespace Marrowdeen;

// UNBUILT
public sealed partial class UI_Main : UI_Base
{
    public static UI_Main Instance => Scene.Get<UI_Main>();
    public override void StartUI() { }
    public override void EndUI() { }
    public void ProgressLoading() { }
    public void ProgressState() { }
    public void ProgressLoadingEnd() { StageItemManager.Instance.TotalnowStage = StageItemManager.Instance.CurrentStage = GameData.Current.CurrentStage; GameManager.Instance.SetGameState(GAMESTATE.WorldMap); }
}
