namespace Marrowdeen;

// UNBUILT
public sealed partial class GPGS_Manager : Component
{
    public static GPGS_Manager Instance => Scene.Get<GPGS_Manager>();
    public bool IsSignedIn { get; set; } = default!;
    public void LoginGPGS() { }
    public void ReportProgress(string id, float value) { }
    public void ReportScore(string id, long value) { }
    public void TestResetupPopups() { }
    public void OpenSavedGame(string filename, SaveGameType type, bool bLogin, LoadingType loading) { }
}
