/*
 * Runs the box from chance to prize. Init, called on each enabling, decides whether the stage gets
 * a box and draws its delay; OnUpdate counts that delay and calls PlayRewardBox, which draws the
 * prize and starts the flight. A tap hides the box and hands ShowAd, Close and RewardResult to the
 * popups and the ad manager as callbacks. isPaly and Count together hold OnUpdate back: one while
 * a box is under way, the other once the stage has had its share.
 */
using System.Text.RegularExpressions;

namespace Marrowdeen;

/// <summary>
/// A gift box that may float once across the stage screen. Tapping it offers a prize, drawn by weight from the free-box
/// table, for a video; the prize is gold, a booster or extra moves.
/// </summary>
public sealed partial class RewardBox : Component
{
    const int FirstStageWithBox = 23, BoosterGlowSeconds = 2;
    const float StartX = 650, Spread = 200;

    /// <summary>
    /// The delays are in seconds. m_StartDelayTiem's value here does not last, as Init draws a new
    /// one between the minimum and the maximum.
    /// </summary>
    public int m_StartDelayTiemMin = 30, m_StartDelayTiemMax = 120, m_StartDelayTiem = 30, m_ExtensionDelayTiem = 3;
    public float m_Time;
    public bool isPaly;
    public int MaxCount = 1, Count, Percentage = 7, VisibleTime = 7;
    public FreeBox? m_CurrentReward;

    Sequence? m_Sequence;

    public static RewardBox Instance => Scene.Get<RewardBox>();

    /// <summary>Decides whether this stage gets a box, and when.</summary>
    public void Init()
    {
        var stage = Scene.Find<MatchManager>()?.m_StageIndex ?? 0;
        // Draws 0 to 6 pass at a Percentage of 7, and the stage must be 23 or later; without a
        // MatchManager the stage counts as 0 and gets no box. A refusal is stored as a full Count,
        // which makes OnUpdate return early.
        if (Rng.Game.Range(0, 100) < Percentage && stage > FirstStageWithBox - 1)
            (m_Time, Count) = (0, 0);
        else
            Count = MaxCount;

        m_Sequence?.Stop();
        m_StartDelayTiem = Rng.Game.Range(m_StartDelayTiemMin, m_StartDelayTiemMax);
        m_ShaftObj.LocalPosition = (StartX, 0, 0);
        isPaly = false;
        m_RewardBoxObj.Active = false;
        CashItemEffectdisable();
    }

    public void ReStart() => Init();

    public void PlayRewardBox()
    {
        m_Time = 0;
        m_Sequence?.Stop();
        m_StartDelayTiem += m_ExtensionDelayTiem;
        m_RewardBoxObj.Active = true;
        isPaly = true;
        Count++;
        ChooseCurrentReward();

        Vec3 start = (StartX, (Rng.Game.Value - 0.5f) * Spread, 0), end = (-StartX, (Rng.Game.Value - 0.5f) * Spread, 0);
        m_ShaftObj.LocalPosition = start;
        // With VisibleTime 7 the box takes 7 s to reach the middle (x = 0), rests until 14 s
        // because the second move is inserted there, and is gone at 21 s.
        m_Sequence = m_ShaftObj.Sequence()
            .Append(m_ShaftObj.LocalMoveTo((start + end) / 2, VisibleTime))
            .Insert(2 * VisibleTime, m_ShaftObj.LocalMoveTo(end, VisibleTime));
        m_Sequence.OnComplete(() => (m_RewardBoxObj.Active, isPaly) = (false, false));
        Shine.Play();
        FirebaseManager.Instance.LogEvent_AdLocation(MatchManager.Instance.m_StageIndex, "RewardBox_Validate");
    }

    /// <summary>Draws the prize by the first weights; with every weight 0 it is the last row.</summary>
    public void ChooseCurrentReward()
    {
        // Running totals turn weights into ranges: weights 10, 30, 60 give 10, 40, 100, so a draw
        // of 9 picks the first row and 10 the second. An empty table leaves the prize null, and a
        // tap then does nothing.
        m_CurrentReward = null;
        var rows = TableDataManager.Instance.m_FreeBoxlist;
        var sum = 0;
        foreach (var row in rows)
            row.accumulateRate1 = sum += row.rate1;
        var draw = Rng.Game.Range(0, sum);
        m_CurrentReward = rows.FirstOrDefault(row => row.accumulateRate1 > draw) ?? rows.LastOrDefault();
    }

    public void OnRewardBoxClick()
    {
        if (m_CurrentReward is not { } prize)
            return;
        (OneButtonPopup.TitleIndex, OneButtonPopup.NoticeIndex, OneButtonPopup.Count, OneButtonPopup.ImageName) =
            (288, 289, prize.reward, prize.kind);
        OneButtonPopup.OKButtonAction = ShowAd;
        TwoButtonPopup.CloseButtonAction = Close;
        Popup_Manager.Open(Popups.TwoButton);
        AdManager.AdsRewardResult = RewardResult;
        Shine.Stop();
        // Hides the box but leaves isPaly set; ShowAd, Close, Init or the end of the flight clears
        // it.
        m_RewardBoxObj.Active = false;
        m_Time = 0;
    }

    public void ShowAd()
    {
        AdManager.Instance.Ad_Show("RewardBox");
        isPaly = false;
    }

    public void Close()
    {
        isPaly = false;
        Shine.Stop();
        m_RewardBoxObj.Active = false;
        m_Time = 0;
    }

    /// <summary>Grants the prize once a video has been watched to its end.</summary>
    public void RewardResult()
    {
        if (m_CurrentReward is not { } prize)
            return;
        // Cleared before the grant, so a second callback for the same box pays nothing.
        m_CurrentReward = null;
        var game = GameManager.Instance;
        switch (prize.type)
        {
            case 2:
                MissionManager.Instance.MoveAddCnt(MoveAddType.None, prize.reward);
                break;
            case 1:
                game.m_adsRewardchk = true;
                // The booster's index comes from the digits in kind, less one: "c_item_02" gives
                // 1. The text must hold a digit, and the index must fit ChshItemEffects.
                var booster = int.Parse(Regex.Replace(prize.kind, @"\D", ""), System.Globalization.CultureInfo.InvariantCulture) - 1;
                GameData.Current.AddBoosters(booster, 1);
                ChshItemEffects[booster].Active = true;
                UI_ThreeMatch.Instance.CashItemUpdate(booster);
                After(BoosterGlowSeconds, CashItemEffectdisable);
                break;
            case 0:
                (OneButtonPopup.TitleIndex, OneButtonPopup.NoticeIndex, OneButtonPopup.Count, OneButtonPopup.ImageName) =
                    (18, -1, prize.reward, prize.kind);
                Popup_Manager.Open(Popups.OneButton);
                GoldSetting(prize.reward);
                game.m_adsRewardchk = true;
                break;
        }
    }

    public void GoldSetting(int gold) => GameData.Current.AddGold(gold);

    public void CashItemEffectdisable()
    {
        foreach (var glow in ChshItemEffects)
            glow.Active = false;
    }

    protected override void OnEnable() => Init();

    protected override void OnUpdate()
    {
        if (isPaly || Count >= MaxCount)
            return;
        // Time counts in every match state; only the launch waits for a resting board. A delay
        // that ends during a move starts the box at the next Wait step.
        m_Time += Time.Delta;
        if (m_Time > m_StartDelayTiem && MatchManager.Instance is { m_StepType: StepType.Wait, m_MatchState: MatchState.Playing })
            PlayRewardBox();
    }
}
