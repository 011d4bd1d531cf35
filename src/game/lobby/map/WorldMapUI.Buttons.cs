namespace Marrowdeen;

// The bar buttons. None reacts while an animation holds the touch lock.
public sealed partial class WorldMapUI
{
    const int LastMissionLevel = 4, MissionRewardLevel = 5;

    static bool Touchable => GameManager.Instance.m_isTouch;

    public void freecoinlistclick() => OpenFromBar(Popups.FreeReward);

    public void goldplusclick()
    {
        if (OpenFromBar(Popups.Shop))
            goldplusAnimation.Init();
    }

    public void ShopClick() => OpenFromBar(Popups.Shop);

    public void MissionIconClick()
    {
        if (!Touchable)
            return;
        Sfx.Play("button_click");
        switch (GameData.Current.NowMissionLevel)
        {
            case <= LastMissionLevel:
                Popup_Manager.Open(Popups.SpecialMission);
                break;
            case MissionRewardLevel:
                Popup_Manager.Open(Popups.MissionReward);
                break;
        }
        missionAnimation.Init();
    }

    public void SuperSaleClick() => OpenFromBar(Popups.SuperSale);

    public void PackageiconClick() => OpenFromBar(Popups.Packages);

    public void ShareClick() => OpenFromBar(Popups.Share);

    public void openCarPort()
    {
        if (!Touchable)
            return;
        Debug.Log("openCarPort:::::::::::::::::");
        Sfx.Play("button_click");
        GameManager.Instance.SetGameState(GAMESTATE.CarPort);
        GameManager.Instance.newstageclear = false;
        if (Scene.Find<CarPortManager>()?.SuperSaleIcon is { } saleIcon)
            saleIcon.Active = UI_WorldMap.TruckSaleShows;
    }

    /// <summary>The super-sale icon shows while the sale runs, and its countdown while it has a deadline to count to.</summary>
    public void SuperSaleSetting()
    {
        var clocks = TimeManager.Instance;
        supersaleicon.Active = clocks.supersaletimechk;
        supersaleAnimation.special_ani = clocks.supersaletimechk;
        ShowCountdown(supersaletime, clocks.supersaletimechk && !clocks.CheckCoolTime(clocks.m_supersaleremaintime));
    }

    /// <summary>The garage button wears its badge and wobbles while the truck sale runs, and only then.</summary>
    public void TruckSaleSetting()
    {
        var shows = UI_WorldMap.TruckSaleShows;
        notice.Active = shows;
        carportAnimation.special_ani = shows;
    }

    /// <summary>Lays the bottom row out again over the buttons that show.</summary>
    public void ArrangeBottom() => BottomUIGrid.ArrangeGrid(columns: 4, pitch: (118, 0));

    bool OpenFromBar(int popup)
    {
        if (!Touchable)
            return false;
        Sfx.Play("button_click");
        Popup_Manager.Open(popup);
        return true;
    }
}
