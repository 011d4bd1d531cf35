namespace Marrowdeen;

/// <summary>
/// Decides what follows a clear, in the frame it opens: the result of a normal stage, or the next step of the
/// special-mission chain, whose stages keep no result.
/// </summary>
public sealed class StageClearPop : BackClickPop
{
    /// <summary>The chain's last level; clearing it earns the chain's reward.</summary>
    public const int MissionLevels = 5;

    Node cleartxt = null!;

    public override void Init() => StageClear_Pop();

    public void StageClear_Pop()
    {
        cleartxt.Active = false;
        Popup_Manager.INSTANCE.Popup_Pop(Node);

        var game = GameManager.Instance;
        if (!game.m_specialmissionchk)
        {
            Popup_Manager.Open(Popups.Result);
            return;
        }

        game.m_GameData.Change(data => data.NowMissionLevel++);
        game.m_specialmissionchk = game.m_specialmissionstart = false;
        if (game.m_GameData.NowMissionLevel >= MissionLevels)
        {
            // Paid in this step, as the popup takes a moment to come and the time may be up by the next start.
            MissionRewardPop.Grant();
            Popup_Manager.Open(Popups.MissionReward);
            return;
        }
        // A mission whose time ran out during this stage offers no next one: it ends here, and the player goes back to the map.
        if (TimeManager.Instance.MissionTimeUp)
        {
            TimeManager.Instance.EndMission();
            MatchManager.Instance.EndGame();
            return;
        }
        Popup_Manager.Open(Popups.SpecialMission);
    }

    // Open for one frame only, so there is nothing to go back from.
    public override void BackButtonClick() { }

    protected override void Build(Node root) => cleartxt = root.Label(Ink.Title, text: 430).Node;
}
