using System.Collections;

namespace Marrowdeen;

// The start-up: one load a frame, so that the title can draw its loading bar between them.
public sealed partial class GameManager
{
    /// <summary>The root that is shown and hidden once at start-up, so that its objects are made while nobody sees it.</summary>
    const int PrebuiltRoot = 3;

    /// <summary>Chances out of 100 of a sale after a gate period that had one.</summary>
    const int SaleChance = 50;

    protected override void OnStart()
    {
        Debug.Log("GameManager Start");
        SetGameState(GAMESTATE.Main);
        Run(Process());
    }

    /// <summary>Advances the title's loading bar by one step.</summary>
    public void TableLoadPlus() => UI_Main.Instance.ProgressState();

    IEnumerator Process()
    {
        Debug.Log("test ::::::::::::::::: GameManager.Process()");
        if (isPlayFromEditor)
            LoadWorld();
        else
            UI_Main.Instance.ProgressLoading();
        TableLoadPlus();
        yield return Wait.Frame;

        if (!isPlayFromEditor)
        {
            LoadWorld();
            TableLoadPlus();
            yield return Wait.Frame;
        }

        MyDataload();
        TableLoadPlus();
        yield return Wait.Frame;

        LoadTexts();
        TableLoadPlus();
        yield return Wait.Frame;

        var tables = TableDataManager.Instance;
        tables.Load_GateWay();
        tables.Load_GoldBox();
        TableLoadPlus();
        yield return Wait.Frame;

        tables.Load_Shop();
        tables.Load_DailyReward();
        tables.Load_FoodTruck();
        tables.Load_MissionGold();
        tables.Load_BuyGold();
        tables.Load_Achivement();
        tables.Load_Cp();
        tables.Load_FreeCoinReward();
        tables.Load_PackageItem();
        tables.Load_FreeBoxReward();
        TableLoadPlus();
        yield return Wait.Frame;

        if (isPlayFromEditor && EditorTestPlay.Pending is { } test)
        {
            SetGameState(GAMESTATE.ThreeMatch);
            GameStart(test.Stage);
            yield break;
        }
        SetGameState(GAMESTATE.Main);
        TableLoadPlus();
        yield return Wait.Frame;

        GetCurrentTime();
        TableLoadPlus();
        yield return Wait.Frame;

        TableLoadPlus();
        yield return Wait.Frame;

        if (m_UIRootInfo.ElementAtOrDefault(PrebuiltRoot) is { } prebuilt)
        {
            prebuilt.Active = true;
            prebuilt.Active = false;
        }
        TableLoadPlus();
        yield return Wait.Frame;

        yield return Wait.Frame;

        yield return TellOfLostProgress();
        m_WorldMap.Active = true;
        UI_Main.Instance.ProgressLoadingEnd();
    }

    /// <summary>Loads the saved progress and starts what is due at the start of a run: sales, missions and ad timers.</summary>
    public void MyDataload()
    {
        m_GameData.LoadData_PlayerPrefs(false);
        FreeUseTruckGrade = SecurityPlayerPrefs.GetInt("FreeUseTruckGrade");
        FreeUsecnt = SecurityPlayerPrefs.GetInt("FreeUsecnt");
        m_specialPopchk = SecurityPlayerPrefs.GetInt("SpecialPopchk") == 1;

        var clocks = TimeManager.Instance;

        // A designer's test play is not the player's start: it asks no one to sign in and leaves the first run to come.
        if (!isPlayFromEditor)
            BeginRun(clocks);

        if (!m_GameData.AdsFreeChk)
        {
            GameResultAddChk();
            ResumeAdsTimechk();
            AdMob_Manager.Instance.Init_Banner();
        }

        if (clocks.AddFreeCheck())
            m_addfreedisplaychk = true;
        StartSales(clocks);
        m_GameData.RepairTrucks();
    }

    void BeginRun(TimeManager clocks)
    {
        signInDue = m_GameData.GamePlayFirst || !m_GameData.LoginChk;
        if (m_GameData.GamePlayFirst)
        {
            // Stored in the same step as the end of the first run: a game shut between the two would start the next
            // time in the default language, past the first stage.
            TableDataManager.Instance.LocalTextSetting(Native_Brige.GetLanguage());
            GameData.StoreFirstRunDone();
            clocks.AddFreeSetting();
            clocks.SuperSaleDaySetting();
            clocks.MissionDaySetting();
            clocks.FoodTruckSaleSetting();
        }
    }

    bool signInDue;

    /// <summary>
    /// The start's sign-in, which the title asks for once the player has given the consent it asks for: a sign-in
    /// sheet must not be a newcomer's first screen, nor come before the terms it would be bound by.
    /// </summary>
    public void SignInAtStart()
    {
        if (!signInDue)
            return;
        signInDue = false;
        GPGS_Manager.Instance.LoginGPGS();
    }

    void StartSales(TimeManager clocks)
    {
        if (clocks.SuperSaleDayChk())
        {
            // A period without a sale is always followed by one with a sale.
            var sale = !m_GameData.BeforeSuperSale || Rng.Game.Range(0, 100) < SaleChance;
            if (sale)
                clocks.SetSaleTimer(TimeManager.SuperSaleTimer);
            m_GameData.Change(data => data.BeforeSuperSale = sale);
            clocks.SuperSaleDaySetting();
        }

        if (clocks.MissionDayChk())
        {
            clocks.SetSaleTimer(TimeManager.MissionTimer);
            clocks.MissionDaySetting();
            m_GameData.Change(data => data.NowMissionLevel = 0);
        }

        if (clocks.FoodTruckSalechk())
        {
            if (Rng.Game.Range(0, 100) < SaleChance)
                clocks.SetSaleTimer(TimeManager.TruckSaleTimer);
            clocks.FoodTruckSaleSetting();
        }
    }

    void LoadWorld()
    {
        try
        {
            m_WorldData = DataManager.LoadWorld();
        }
        catch (System.Text.Json.JsonException failure)
        {
            Debug.LogError($"WorldData can't be read: {failure.Message}");
        }
        if (m_WorldData is null)
        {
            Debug.LogError("WorldData 파일이 존재하지 않습니다.");
            m_WorldData = new WorldData();
        }
    }

    void LoadTexts()
    {
        var tables = TableDataManager.Instance;
        if (m_GameData.GamePlayFirst)
            tables.LocalTextSetting(Native_Brige.GetLanguage());
        else
            tables.currentLanguage = (Language)Math.Clamp(SecurityPlayerPrefs.GetInt(TableDataManager.LanguageKey), 0, (int)Language.FR);
        tables.Load_LocalizingTable();
        textsLoaded = true;
    }
}
