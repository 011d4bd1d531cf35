namespace Marrowdeen;

public sealed partial class MatchManager
{
    /// <summary>The truck's help as a stage begins.</summary>
    public void StartFoodCarAbility() => Run(m_UIMgr.FoodTruck_CutScene(TruckAbilityType.ButterFlyPlus));

    public void Anlytics_BonusTime() => FirebaseManager.Instance.LogEvent_RemainMove(m_StageIndex, m_CSD.limit_Move);
}
