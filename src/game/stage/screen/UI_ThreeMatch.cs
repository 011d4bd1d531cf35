namespace Marrowdeen;

/// <summary>
/// The stage screen: everything the player sees around the board while a stage runs. It holds no rules; the stage
/// controller and the goal keeper decide, and call it to show what they decided.
/// </summary>
public sealed partial class UI_ThreeMatch : UI_Base
{
    /// <summary>
    /// Positions that the rules give in world units of the interface are in half-screens: the screen is two of them tall.
    /// Local offsets are in interface units.
    /// </summary>
    public const float WorldUnit = 568;

    const int ReadyCopies = 50, ScoreLabelsBeforePlay = 90;
    const float WarmUpSeconds = 2;

    /// <summary>Special-mission stages are numbered from 10001, ten to a land.</summary>
    const int SpecialStageBase = Texts.SpecialStageBase, SpecialStagesPerLand = 10, StagesPerLand = 30, Lands = 10;

    public GameManager GameMgr = null!;
    public MatchManager MatchMgr = null!;

    /// <summary>Boosters used in this stage, by <see cref="CashItem"/>.</summary>
    public int[] CashUseCnt { get; set; } = new int[GameData.BoosterKinds];

    /// <summary>The grade of the truck that helps in this stage.</summary>
    public int CurrentTruckGrade;

    /// <summary>A free-gold video was asked for from this screen.</summary>
    public bool InGameAdsClick = true;

    public static UI_ThreeMatch Instance => Scene.Get<UI_ThreeMatch>();

    public override void StartUI()
    {
        ThreeMatch_Obj.Active = true;
        GameMgr = GameManager.Instance;
        MatchMgr = MatchManager.Instance;
    }

    public override void EndUI()
    {
        if (ThreeMatch_Obj is { IsDestroyed: false })
            ThreeMatch_Obj.Active = false;
    }

    /// <summary>Makes the screen ready for a new stage.</summary>
    public void UI_Init()
    {
        MatchMgr ??= MatchManager.Instance;
        SetLand();
        FreecoinObj.Active = AdManager.Instance.IsAdReady;
        ChooseTruck();
        CashItemInit();
        for (var index = 0; index < GameData.Current.MyItemCnt.Count; index++)
            CashItemUpdate(index);
        Array.Clear(CashUseCnt);
        UI_Block.Active = false;
        UI_JellyMonText.Active = false;

        // Pictures still flying for the last play would count on the goals of this one.
        StopRoutines();
        ClearMissionItemAnim();
        CashItemSelect(CashItem.None);
        FreeCoinSetting();
        MovesAnimationSetting(false);
    }

    protected override void OnCreate()
    {
        m_StartButton.Active = false;
        m_EndButton.Active = false;
    }

    // Enough score labels exist before the first cascade asks for them.
    protected override void OnStart()
    {
        var pool = ObjectPool.Instance;
        pool.CreatePool(PF_GetMissionItem, ReadyCopies);
        pool.CreatePool(PF_ScoreText, ReadyCopies);
        var labels = Enumerable.Range(0, ScoreLabelsBeforePlay).Select(_ => pool.GetObject(PF_ScoreText, Effects)).ToList();
        foreach (var label in labels)
            label.Zoom = 0;
        After(WarmUpSeconds, () => labels.ForEach(pool.Restore));
    }

    protected override void OnEnable()
    {
        if (!GameData.Current.AdsFreeChk && StageItemManager.Instance.TotalnowStage != 0)
            AdMob_Manager.Instance.AdMob_Banner_Show();
    }

    protected override void OnDisable()
    {
        ClearMissionItemAnim();
        if (!IsDestroyed)
            AdMob_Manager.Instance.AdMob_Banner_Hide();
    }

    /// <summary>A point of the board as the interface sees it.</summary>
    Vec3 ToInterface(Vec3 boardPosition) => GameManager.Instance.MatchCamera.ToScreen(boardPosition);

    static int LandOf(int stage) => stage > SpecialStageBase
        ? (stage - SpecialStageBase - 1) / SpecialStagesPerLand % Lands
        : Math.Clamp((stage - 1) / StagesPerLand, 0, Lands - 1);

    void SetLand() => Background.Name = "stage_bg_" + LandOf(MatchMgr.m_StageIndex);
}
