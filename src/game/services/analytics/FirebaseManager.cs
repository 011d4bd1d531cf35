namespace Marrowdeen;

// UNBUILT
public sealed partial class FirebaseManager : Component
{
    public static FirebaseManager Instance => Scene.Get<FirebaseManager>();
    public void LogEvent_Play(int stage, int value) { }
    public void LogEvent_Continue(int stage, int value) { }
    public void LogEvent_Score(int stage, int value) { }
    public void LogEvent_Star(int stage, int value) { }
    public void LogEvent_CashItem_H(int stage, int value) { }
    public void LogEvent_CashItem_B(int stage, int value) { }
    public void LogEvent_CashItem_L(int stage, int value) { }
    public void LogEvent_PlayTime(int stage, int value) { }
    public void LogEvent_RemainMove(int stage, int value) { }
    public void LogEvent_Clear(int stage, int clearcnt, int playcnt) { }
    public void LogEvent_Fail(int stage, int failcnt, int playcnt) { }
    public void LogEvent_AdLocation(int stage, string location) { }
    public void LogEvent_UseGold(int stage, string type, int gold) { }
    public void LogEvent_GDPR(int stage, string countryCode) { }
    public void LogScreen(string log, int stage) { }
}
