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
            gift = GameData.Current.AddGold(record.Gold);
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
    /// Moves the player on by one stage at once, as a paid gate does. The stage passed over counts as cleared from now on,
    /// and a restart takes its gold box for opened, so the box opens and pays here, before the marker walks on.
    /// </summary>
    public void CharactermoveStart()
    {
        if (!AdvanceProgress())
            return;
        markerBehind = true;
        var passed = TotalnowStage;
        if (Record(passed) is not { isGoldBox: true, isGoldBoxOpen: false } record)
        {
            MoveMarker();
            return;
        }

        record.isGoldBoxOpen = true;
        var gift = GameData.Current.AddGold(record.Gold);
        if (FindStageToStageIndex(passed) is { } button)
        {
            button.OpenGoldBox(gift);
            return;
        }
        if (gift > 0)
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
