namespace Marrowdeen;

/// <summary>A stage's button on the map: its number, lock, stars and gold box. The list points it at one stage after another.</summary>
public sealed partial class StageItem : Component
{
    const float StarStepSeconds = 0.3f, GiftDelaySeconds = 0.5f;

    static readonly SceneStatic<bool> nextPlayButtonClick = new(true);

    readonly TouchHold hold = new();

    /// <summary>The player went straight on to the next stage, so the map updates at once and offers nothing.</summary>
    public static ref bool isNextPlayButtonClick => ref nextPlayButtonClick.Value;

    public StageData? StageData { get; private set; }

    public void Init(StageData? record)
    {
        StageData = record;
        Active = record is not null;
        if (record is null)
            return;

        var cheat = GameManager.Instance.isCheatMode;
        var isNewest = record.StageNum == StageItemManager.Instance.TotalnowStage + 1;
        m_Cover.Active = !record.StageOpne && !cheat;
        m_StageNum.Text = record.StageNum.ToString();
        face.Name = !record.StageOpne && !cheat ? "map_stage_locked" : isNewest ? "map_stage_current" : "map_stage_cleared";
        glow.Active = isNewest && record.StageOpne;
        m_GoldBox.Show(record is { isGoldBox: true, isGoldBoxOpen: false });
        ShowStars(record.StarCount);
        starBacks.Active = record.StageOpne && !isNewest;
    }

    public void OnStageStartButtonClick()
    {
        if (StageData is not { } record)
            return;
        Sfx.Play("play_click");
        GameManager.Instance.SetGameState(GAMESTATE.ThreeMatch);
        GameManager.Instance.GameStart(record.StageNum);
    }

    /// <summary>Shows newly earned stars: at once when the player goes straight on, else one by one.</summary>
    public void StarDisplay(int starCount, int startStar, int giftGold)
    {
        if (isNextPlayButtonClick)
        {
            NowPlay(startStar);
            return;
        }
        Run(IStarDisplay(startStar, giftGold));
    }

    public void NowPlay(int startStar)
    {
        isNextPlayButtonClick = false;
        ShowStars(StageData?.StarCount ?? startStar);
        m_GoldBox.Show(false);
        StageItemManager.Instance.MoveMarker();
    }

    public IEnumerator IStarDisplay(int startStar, int giftGold)
    {
        var record = StageData!;
        hold.Take();
        starBacks.Active = true;
        ShowStars(startStar);
        for (var i = startStar; i < m_Stars.Count; i++)
        {
            m_Stars[i].Active = i < record.StarCount;
            if (i < record.StarCount)
            {
                m_Stars[i].Node.Zoom = 1.8f;
                m_Stars[i].Node.ScaleTo(1, 0.25f).Ease(Ease.OutBack);
            }
            Sfx.Play("star_c");
            yield return Wait.Seconds(StarStepSeconds);
        }
        hold.Let();
        yield return OpenBoxThenMoveOn(giftGold);
    }

    /// <summary>Opens the button's gold box, whose gold has been granted already, and then lets the marker walk on.</summary>
    public void OpenGoldBox(int giftGold) => Run(OpenBoxThenMoveOn(giftGold));

    IEnumerator OpenBoxThenMoveOn(int giftGold)
    {
        if (giftGold > 0)
        {
            m_GoldBox.openAniSetting(giftGold);
            yield return Wait.Seconds(GiftDelaySeconds);
            yield return Wait.While(() => m_GoldBox.IsOpening);
        }
        StageItemManager.Instance.MoveMarker();
    }

    protected override void OnDisable() => hold.Let();

    void ShowStars(int count)
    {
        for (var i = 0; i < m_Stars.Count; i++)
        {
            m_Stars[i].Active = i < count;
            m_Stars[i].Node.Zoom = 1;
        }
    }
}
