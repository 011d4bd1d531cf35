namespace Marrowdeen;

// What the map does after a stage. Everything earned is settled at once and stored; the animations only show it, so
// leaving the map in the middle of one loses nothing.
public sealed partial class StageItemManager
{
    const float MarkerMoveSeconds = 0.45f;
    static readonly Vec3 ArrivalOffset = (0, -10, 0);

    /// <summary>The marker has yet to walk to the newest stage.</summary>
    bool markerBehind;

    /// <summary>The marker is on its way, so the rows must not put it back on a button meanwhile.</summary>
    bool markerWalking;

    /// <summary>The stage whose gold box the result has paid and the map has yet to open on screen, and what it added.</summary>
    int boxPaidFor, boxPaid;

    /// <summary>A gate has been paid and passed, and the gold of the box it passed over, still to be shown.</summary>
    bool gatePassed;
    int gateBox;

    /// <summary>
    /// Pays the gold box of a stage cleared for the first time, in the step that stores the clear: from then on a
    /// restart takes the box for opened, so a shut before the map has shown the opening must not cost its gold.
    /// </summary>
    public void PayGoldBox(int stage)
    {
        if (Record(stage) is not { isGoldBox: true, isGoldBoxOpen: false } record || boxPaidFor == stage)
            return;
        boxPaid = GameData.Current.AddGold(record.Gold);
        boxPaidFor = stage;
    }

    /// <summary>Shows the stars of the stage just played, pays its gold box on a first clear and moves the player on.</summary>
    public void StageSartSetting(int cnt)
    {
        var stage = nowplaystage + 1;
        rewardstar = 0;
        if (Record(stage) is not { } record || record.StarCount >= cnt)
            return;

        var oldStars = record.StarCount;
        record.StarCount = cnt;
        var gift = 0;
        if (record is { isGoldBox: true, isGoldBoxOpen: false })
        {
            record.isGoldBoxOpen = true;
            // What the gift shows and counts up is what was added: near the most gold a box gives less.
            gift = boxPaidFor == stage ? boxPaid : GameData.Current.AddGold(record.Gold);
            (boxPaidFor, boxPaid) = (0, 0);
        }
        if (NextStageMove())
            markerBehind = true;

        var button = FindStageToStageIndex(stage);
        if (button is null)
        {
            // An old stage scrolled out of sight: its button shows the stars whenever it comes back into view.
            StageItem.isNextPlayButtonClick = false;
            if (gift > 0)
                Special_Gift.Show(gift);
            MoveMarker();
            return;
        }
        if (StageItem.isNextPlayButtonClick && gift > 0)
            WorldMapUI.instance.GoldRefresh();
        button.StarDisplay(cnt, oldStars, StageItem.isNextPlayButtonClick ? 0 : gift);
    }

    /// <summary>Advances the progress when the stage just played was the newest one and has been cleared for the first time.</summary>
    public bool NextStageMove()
    {
        if (m_StageDatas.Count == 0 || !isNewStage || !GameManager.Instance.newstageclear)
            return false;
        return AdvanceProgress();
    }

    /// <summary>
    /// Moves the player on by one stage at once, as a paid gate does, in the step that takes the gate's gold. The stage
    /// passed over counts as cleared from now on, and a restart takes its gold box for opened, so the box pays here too;
    /// the map shows the opening and the marker's walk once the gate's popup has gone (<see cref="CharactermoveStart"/>).
    /// </summary>
    public void PassGate()
    {
        if (!AdvanceProgress())
            return;
        (markerBehind, gatePassed) = (true, true);
        if (Record(TotalnowStage) is not { isGoldBox: true, isGoldBoxOpen: false } record)
            return;
        record.isGoldBoxOpen = true;
        gateBox = GameData.Current.AddGold(record.Gold);
    }

    /// <summary>Shows the gate just passed: the gold box of the stage it passed over opens, and the marker walks on.</summary>
    public void CharactermoveStart()
    {
        if (!gatePassed)
            return;
        var (passed, gift) = (TotalnowStage, gateBox);
        (gatePassed, gateBox) = (false, 0);
        if (gift == 0)
        {
            MoveMarker();
            return;
        }
        if (FindStageToStageIndex(passed) is { } button)
        {
            button.OpenGoldBox(gift);
            return;
        }
        Special_Gift.Show(gift);
        MoveMarker();
    }

    /// <summary>Walks the marker to the newest stage if it has fallen behind.</summary>
    public void MoveMarker()
    {
        if (!markerBehind)
            return;
        markerBehind = false;
        var target = FindStageToStageIndex(TotalnowStage + 1);
        var from = FindStageToStageIndex(TotalnowStage);
        if (target is null || from is null || !IsRunning)
        {
            PlaceMarker();
            return;
        }

        (m_MyCharacter.Active, markerWalking) = (true, true);
        m_MyCharacter.Position = from.Node.ToWorld(StageItem.MarkerPlace(TotalnowStage));
        m_MyCharacter.MoveTo(target.Node.ToWorld(StageItem.MarkerPlace(TotalnowStage + 1)), MarkerMoveSeconds).Ease(Ease.InOutQuad).OnComplete(() =>
        {
            markerWalking = false;
            Sfx.Play("5m");
            arrivedeffect.Node.Position = target.Node.Position + ArrivalOffset;
            arrivedeffect.Play();
            PlaceMarker();
        });
    }

    /// <summary>Stands the marker on the newest stage's button, or hides it while that button is scrolled away.</summary>
    public void PlaceMarker()
    {
        if (m_MyCharacter is null || markerWalking)
            return;
        var button = markerBehind ? null : FindStageToStageIndex(TotalnowStage + 1);
        m_MyCharacter.Active = button is not null;
        if (button is not null)
            m_MyCharacter.Position = button.Node.ToWorld(StageItem.MarkerPlace(TotalnowStage + 1));
    }

    bool AdvanceProgress()
    {
        GameManager.Instance.newstageclear = false;
        if (TotalnowStage + 1 >= LastStage)
            return false;

        CurrentStage++;
        TotalnowStage++;
        GameData.Current.Change(data => data.CurrentStage = Math.Max(data.CurrentStage, CurrentStage));
        if (Record(TotalnowStage) is { } cleared)
            FindStageToStageIndex(TotalnowStage)?.Init(cleared);
        OpneStage(CurrentStage + 1);
        return true;
    }

    protected override void OnDisable()
    {
        m_MyCharacter.KillTweens();
        markerBehind = markerWalking = false;
    }
}
