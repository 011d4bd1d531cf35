namespace Marrowdeen;

/// <summary>
/// The games service: sign-in, achievements, leaderboards and the cloud copy of the saved progress. A button that needs
/// a sign-in signs in first and does its job when the sign-in succeeds.
/// </summary>
public sealed partial class GPGS_Manager : Component
{
    public const string SaveName = "rf_sd";

    /// <summary>A cloud request waiting for a sign-in.</summary>
    public SaveGameType m_SaveGameChk;

    public static GPGS_Manager Instance => Scene.Get<GPGS_Manager>();

    static IGamesService Service => Host.Current.Service<IGamesService>();

    public bool IsSignedIn => Service.IsAuthenticated;

    public void LoginGPGS()
    {
        if (!Service.IsAuthenticated)
            Service.Authenticate(LoginCallBackGPGS);
    }

    public void LoginCallBackGPGS(bool result, string message)
    {
        var game = GameManager.Instance;
        if (result)
        {
            Debug.Log("로그인! " + message);
            GameData.Current.Change(data => data.LoginChk = true);
            CatchUpAchievements(game);
            if (Popup_Manager.INSTANCE.popup_stack.Contains(Popups.GameCenter))
                Popup_Manager.Logic<Game_Center>().PopUpSetting();
            if (game.m_Achivementloginchk)
            {
                Popup_Manager.Logic<Game_Center>().PopUpSetting();
                ShowAchievementsUI();
            }
            else if (game.m_LeadBoardloginchk)
            {
                Popup_Manager.Logic<Game_Center>().PopUpSetting();
                ShowLeaderboardUI();
            }
            if (m_SaveGameChk != SaveGameType.None)
                OpenSavedGame(SaveName, m_SaveGameChk, true, LoadingType.Circle);
        }
        else
            Debug.Log("로그인 실패!!!! " + message);
        game.m_Achivementloginchk = game.m_LeadBoardloginchk = false;
        m_SaveGameChk = SaveGameType.None;
    }

    /// <summary>
    /// Progress made while signed out is told at the sign-in, as the next result would tell it: otherwise the service
    /// shows a player with many stages behind them as having cleared none.
    /// </summary>
    static void CatchUpAchievements(GameManager game)
    {
        game.GPGS_AchivenmentCompare(GameManager.ClearSeries, StageItemManager.Instance.TotalnowStage);
        game.GPGS_AchivenmentCompare(GameManager.StarSeries, GameData.Current.MyStar);
    }

    public void LogoutGPGS()
    {
        if (!Service.IsAuthenticated)
            return;
        Service.SignOut();
        Debug.Log("로그 아웃!!!");
    }

    public void ShowAchievementsUI() => Service.ShowAchievements();
    public void ShowLeaderboardUI() => Service.ShowLeaderboards();

    public void ReportProgress(string id, float value) =>
        Service.ReportProgress(id, value, success => Debug.Log(success ? "AchieveProgress Success" : "AchieveProgress Fail"));

    public void ReportScore(string id, long value) =>
        Service.ReportScore(id, value, success => Debug.Log((success ? "ReportScore Success : " : "ReportScore Fail : ") + id));

    public void OpenSavedGame(string filename, SaveGameType type, bool bLogin, LoadingType loading)
    {
        if (Service.IsAuthenticated)
        {
            Loading.Instance.SetShow(true, loading);
            Service.OpenSavedGame(filename, (opened, game) =>
            {
                if (type == SaveGameType.Save)
                    SaveGameOpened(opened, game);
                else
                    LoadGameOpened(opened, game);
            });
            return;
        }
        if (!bLogin)
            return;
        m_SaveGameChk = type;
        Service.Authenticate(LoginCallBackGPGS);
    }
}
