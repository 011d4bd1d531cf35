namespace Marrowdeen;

/// <summary>
/// One step of a turn. The stage controller makes one of each kind, makes one current at a time with
/// <see cref="MatchManager.SetStep"/>, and runs the current one's <see cref="Step_Process"/> every frame.
/// </summary>
public abstract class BaseStep
{
    static readonly SceneStatic<bool> itemStep = new();

    public MatchManager MatchMgr { get; } = MatchManager.Instance;
    public MissionManager MissionMgr { get; } = MissionManager.Instance;

    /// <summary>The turn now running began with a move of the player, so the obstacle steps act once at its end.</summary>
    public static bool isItemStep { get => itemStep.Value; set => itemStep.Value = value; }

    /// <summary>Resets the step's counters at a stage start; never changes the current step.</summary>
    public virtual void Step_Init() { }

    /// <summary>Runs once each time the step becomes current.</summary>
    public virtual void Step_Play() { }

    /// <summary>Runs every frame while the step is current.</summary>
    public virtual void Step_Process() { }

    /// <summary>
    /// The once-per-move rule: false when the obstacle steps are to act. Otherwise bears that no goal counts any more
    /// turn plain, the turn goes to the mission step, and the answer is true.
    /// </summary>
    public bool SpecialItmeStep_Before()
    {
        if (isItemStep)
            return false;
        if (MissionMgr.GetMissionLeftCnt(MissionType.Bear, MissionKind.Bear) <= 0 && JellyBearItem.m_Count > 0)
            BearJumpStep.ReplaceBear();
        MatchMgr.SetStep(StepType.Mission);
        return true;
    }

    /// <summary>Ends the obstacle steps.</summary>
    public void SpecialItemStep_After() => MatchMgr.SetStep(StepType.Mission);

    /// <summary>Food at its exit is taken away as a collected goal.</summary>
    public void CheckFood()
    {
        foreach (var exit in Board.m_ListFoodArvPanel)
        {
            if (exit.m_Board is { m_Item: FoodItem, m_DropAnim: false, m_ItemBrusting: false } cell)
                cell.Take();
        }
    }

    /// <summary>Colour rings whose colour lands on them act; their rule is the rings' own.</summary>
    public void CheckRing() => RingPanel.CheckRings();
}
