namespace Marrowdeen;

/// <summary>The garage screen. It is built from the saved collection on the first visit of a run and kept after that.</summary>
public sealed partial class UI_CarPort : UI_Base
{
    const int ShopProgress = 100;

    public CarPortManager m_carportmanager = null!;

    public static UI_CarPort Instance => Scene.Get<UI_CarPort>();

    public override void StartUI()
    {
        FirebaseManager.Instance.LogScreen("CarPort Screen", -1);
        var game = GameManager.Instance;
        CoverResult(game.gameresultchk);
        m_carportmanager.m_truckshop.Active = StageItemManager.Instance.TotalnowStage >= ShopProgress;
        var clocks = TimeManager.Instance;
        var sale = m_carportmanager.SuperSaleIcon.Active = clocks.trucksaletimechk && CarPortManager.BestGrade < CarPortTruck.TopGrade;

        // The countdown ticks only while the garage shows: until its next second it would show the time of the last visit.
        if (sale)
            m_carportmanager.trucksaletimedisplay(clocks.RefreshTimer(clocks.m_trucksaleremaintime, TimeManager.TruckSaleTimer));

        if (m_carportmanager.NeedsBuilding)
            m_carportmanager.MyFoodTruckSetting();
        else
            m_carportmanager.Init();
        foreach (var view in m_carportmanager.m_MyFoodTruckList)
            view.StopTruck();
        m_carportmanager.m_myBestFoodTruck.StopTruck();
        game.m_startCarport = false;

        if (!GameData.Current.TruckTutorialChk && m_carportmanager.MergeablePair() is not null)
            Popup_Manager.Open(Popups.TruckTutorial2);
    }

    public override void EndUI()
    {
        if (!IsDestroyed && m_carportmanager is { IsDestroyed: false })
            m_carportmanager.SettleDrag();
    }

    /// <summary>Back to the stage result the garage was entered from, or else to the map.</summary>
    public void MoveToWorldMap()
    {
        Sfx.Play("button_click");
        var game = GameManager.Instance;
        m_carportmanager.SettleDrag();
        if (game.gameresultchk)
        {
            CloseGaragePopups();
            game.SetGameState(GAMESTATE.ThreeMatch);
            var result = Popup_Manager.INSTANCE.popup_list[Popups.ResultLogic].Get<GameResultPop>()!;
            result.MyFoodTruckChange();
            result.playbuttondisplay();
        }
        else
            game.SetGameState(GAMESTATE.WorldMap);
        game.gameresultchk = false;
    }

    // The way out stays usable under the tutorial's drag page, which has no dimmer. On the way back to the stage
    // result, that page and anything else opened in the garage close with it, or they would stand over the result.
    // The map closes every popup itself when it opens.
    static void CloseGaragePopups()
    {
        var popups = Popup_Manager.INSTANCE;
        while (popups.Top is { } top && top != Popups.Result)
            popups.Popup_Pop(popups.popup_list[top]);
    }

    // The stage result stays open while the player visits the garage from it. The garage stands in front of it and
    // its dimmer, and every popup opened from the garage comes in front of the garage.
    void CoverResult(bool fromResult)
    {
        var popups = Popup_Manager.INSTANCE;
        Node.Depth = fromResult && popups.popup_stack.Contains(Popups.Result) ? popups.popup_list[Popups.Result].Depth + 1 : null;
        m_carportmanager.StandAt(Node.Depth ?? Depths.Screen);
    }

    protected override void Build(Node root) => m_carportmanager = root.Child<CarPortManager>();
}
