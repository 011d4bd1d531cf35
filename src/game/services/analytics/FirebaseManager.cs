/*
 * Turns game events into calls to the analytics service. The per-stage methods go through Stage,
 * which makes the stage's category the event name, and on through LogEvent; LogScreen calls the
 * service directly. OnCreate reads the saved LogScreen flag and OnQuit writes it, so a first quit
 * changes what is reported only from the next run on.
 */
namespace Marrowdeen;

/// <summary>
/// Every analytics event is one event per stage, named by the stage's category, with one whole-number parameter whose
/// name says what is measured. Screens outside a stage are reported only until the game has quit once.
/// </summary>
public sealed partial class FirebaseManager : Component
{
    const string LogScreenKey = "LogScreen";

    /// <summary>
    /// The flag as it stood when this run began: OnQuit saves 1 but leaves this field alone.
    /// </summary>
    public int isLogScreen;

    public static FirebaseManager Instance => Scene.Get<FirebaseManager>();

    static IAnalytics Analytics => Host.Current.Service<IAnalytics>();

    /// <summary>"Stage_" and the stage number in five digits.</summary>
    public static string GetCategoryStage(int stage) => "Stage_" + (stage >= 10000 ? $"{stage}" : $"{stage:00000}");

    /// <summary>
    /// The category becomes the event name and the label its parameter name: three stars on stage 7
    /// are sent as Stage_00007 with StarCount = 3.
    /// </summary>
    public void LogEvent(string eventCategory, string eventAction, string eventLabel, long value) =>
        Analytics.LogEvent(eventCategory, eventLabel, value);

    /// <summary>
    /// The count goes into the parameter name, and the value only tells the first play from the
    /// others: play 1 sends PlayCount_1 = 1, play 3 sends PlayCount_3 = 2.
    /// </summary>
    public void LogEvent_Play(int stage, int value) => Stage(stage, "PlayCount_" + value, value == 1 ? 1 : 2);
    /// <summary>
    /// The value is the percentage of plays that were cleared: 2 clears in 5 plays send
    /// ClearCount_2 = 40.
    /// </summary>
    public void LogEvent_Clear(int stage, int clearcnt, int playcnt) => Stage(stage, "ClearCount_" + clearcnt, Share(clearcnt, playcnt));
    public void LogEvent_Fail(int stage, int failcnt, int playcnt) => Stage(stage, "FailCount_" + failcnt, Share(failcnt, playcnt));
    public void LogEvent_Continue(int stage, int value) => Stage(stage, "CountineCount", value);
    public void LogEvent_Score(int stage, int value) => Stage(stage, "StageScore", value);
    public void LogEvent_Star(int stage, int value) => Stage(stage, "StarCount", value);
    public void LogEvent_CashItem_H(int stage, int value) => Stage(stage, "CashItem_H", value);
    public void LogEvent_CashItem_B(int stage, int value) => Stage(stage, "CashItem_B", value);
    public void LogEvent_CashItem_L(int stage, int value) => Stage(stage, "CashItem_L", value);
    public void LogEvent_PlayTime(int stage, int value) => Stage(stage, "PlayTime", value);
    public void LogEvent_RemainMove(int stage, int value) => Stage(stage, "MoveRemain", value);
    public void LogEvent_AdLocation(int stage, string location) => Stage(stage, $"ADLocation_{location}", 1);
    /// <summary>
    /// The amount is in the parameter name as well as the value, so each different amount gets a
    /// parameter of its own.
    /// </summary>
    public void LogEvent_UseGold(int stage, string type, int gold) => Stage(stage, $"UseGold_{type} : {gold}", gold);
    public void LogEvent_GDPR(int stage, string countryCode) => Stage(stage, $"GDPR_Click_{countryCode}", 1);

    /// <param name="stage">-1 for a screen outside a stage.</param>
    public void LogScreen(string log, int stage)
    {
        // Screens of a stage pass this check whatever the flag says.
        if (stage == -1 && isLogScreen == 1)
            return;
        var screenClass = stage == -1 ? "" : GetCategoryStage(stage);
        Analytics.SetCurrentScreen(log, screenClass);
        Debug.Log($"LogScreen() : {log} {screenClass}");
    }

    protected override void OnCreate() => isLogScreen = SecurityPlayerPrefs.GetInt(LogScreenKey, 0);

    protected override void OnQuit()
    {
        if (isLogScreen != 0)
            return;
        Debug.Log("더이상 안날린다.");
        SecurityPlayerPrefs.SetInt(LogScreenKey, 1);
    }

    /// <summary>
    /// A whole percentage, rounded down: 1 of 3 gives 33. Zero plays give 0, as the division would
    /// otherwise throw.
    /// </summary>
    static long Share(int count, int plays) => plays == 0 ? 0 : count * 100 / plays;

    void Stage(int stage, string parameter, long value) => LogEvent(GetCategoryStage(stage), "", parameter, value);
}
