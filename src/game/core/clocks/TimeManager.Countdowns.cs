namespace Marrowdeen;

// The labels that show how long an offer has left, refreshed once a second from the moment the map first opens.
public sealed partial class TimeManager
{
    const float RefreshSeconds = 1;
    const int BestGradeWithSale = 28;

    // One wait serves every tick, so that a screen at rest allocates nothing.
    static readonly Wait Tick = Wait.Seconds(RefreshSeconds);

    /// <summary>Starts a refresh of the countdown labels that runs for as long as the game scene.</summary>
    public void timechk() => Run(Co_Refresh());

    IEnumerator Co_Refresh()
    {
        while (true)
        {
            RefreshLabels();
            yield return Tick;
        }
    }

    void RefreshLabels()
    {
        CapDeadlines();
        var shop = Scene.Find<ShopPop>();
        var map = Scene.Find<WorldMapUI>();
        // A sale kept on by a hot-time window has no deadline to count down to.
        if (supersaletimechk && m_supersaleremaintime != 0)
        {
            var left = RefreshTimer(m_supersaleremaintime, SuperSaleTimer);
            shop?.saletimedisplay(left);
            map?.saletimedisplay(left);
        }

        if (missiontimechk)
            map?.missiontimedisplay(RefreshTimer(m_missionremaintime, MissionTimer));

        // The truck sale is counted down in the garage only, but it ends wherever the player is, and takes its badges along.
        if (trucksaletimechk && GameManager.Instance.m_GameData.MyFoodTruckData.m_MyFoodTruckGrade <= BestGradeWithSale
            && GameManager.Instance.GetGameState() == GAMESTATE.CarPort)
            Scene.Find<CarPortManager>()?.trucksaletimedisplay(RefreshTimer(m_trucksaleremaintime, TruckSaleTimer));
        else if (trucksaletimechk && CheckCoolTime(m_trucksaleremaintime))
            EndTruckSale();

        if (freecoinchk)
            FreeCoinOffer.ShowTimeLeft(RefreshTimer(m_freecointime, FreeCoinTimer));
    }

    /// <summary>A super sale outlasts its deadline only in a hot-time window.</summary>
    void EndCountdown(int type)
    {
        switch (type)
        {
            case FreeCoinTimer:
                Debug.Log("광고 쿨타임 종료 freecoinchk 111111:::::::::::::::::::::::::");
                if (freecoinchk)
                    EndFreeCoinWait();
                break;
            case TruckSaleTimer:
                EndTruckSale();
                break;
            // A mission stage started before the deadline is played out under the mission's rules: the mission ends
            // when that stage does.
            case MissionTimer when !MissionStageInPlay:
                EndMission();
                break;
            case SuperSaleTimer:
                EndSuperSale();
                break;
        }
    }

    static bool MissionStageInPlay =>
        GameManager.Instance is { m_specialmissionchk: true } game && game.GetGameState() == GAMESTATE.ThreeMatch;

    /// <summary>The special mission's deadline has passed, whether or not the mission has been ended yet.</summary>
    public bool MissionTimeUp => CheckCoolTime(m_missionremaintime);

    /// <summary>Ends the special mission: its button goes, and its deadline and level are stored as none.</summary>
    public void EndMission()
    {
        (missiontimechk, m_missionremaintime) = (false, 0);
        if (Scene.Find<WorldMapUI>()?.missionicon is { } button)
            button.Active = false;
        StoreDeadline(MissionTimer, 0);
        GameManager.Instance.m_GameData.Change(data => data.NowMissionLevel = 0);
    }

    /// <summary>Ends the truck sale, run out or bought, and hides what announced it on the map and in the garage.</summary>
    public void EndTruckSale()
    {
        (trucksaletimechk, m_trucksaleremaintime) = (false, 0);
        StoreDeadline(TruckSaleTimer, 0);
        if (Scene.Find<CarPortManager>()?.SuperSaleIcon is { } badge)
            badge.Active = false;
        Scene.Find<WorldMapUI>()?.TruckSaleSetting();
    }

    // The map's icon and an open shop's sale prices go with the sale; a coin bag bought after it pays the plain gold.
    void EndSuperSale()
    {
        supersaletimechk = hottimesalechk;
        m_supersaleremaintime = 0;
        StoreDeadline(SuperSaleTimer, 0);
        Scene.Find<WorldMapUI>()?.SuperSaleSetting();
        if (Scene.Find<ShopPop>() is { IsRunning: true } shop)
            shop.SaleSetting();
    }

    void EndFreeCoinWait()
    {
        Debug.Log("광고 쿨타임 종료 freecoinchk 22222222222:::::::::::::::::::::::::");
        FreeCoinOffer.EndWaitEverywhere(Scene.Find<AdManager>() is { IsAdReady: true });
        (m_freecointime, freecoinchk) = (0, false);
        StoreDeadline(FreeCoinTimer, 0);
        var rows = TableDataManager.Instance.m_FreeRewardlist.Count;
        GameManager.Instance.m_GameData.Change(data => data.FreeRewardnowindex = rows == 0 ? 0 : (data.FreeRewardnowindex + 1) % rows);
    }
}
