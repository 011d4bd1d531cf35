namespace Marrowdeen;

/// <summary>A screen's free-coin button, in the looks that the offer gives it.</summary>
public interface IFreeCoinButton
{
    /// <summary>A video is ready and no cool-down runs: the button invites a press.</summary>
    void freecoindisplay();

    /// <summary>The cool-down runs: the button rests and shows its countdown.</summary>
    void ShowWaiting();

    /// <summary>No video to offer: the button rests, and its countdown stays as it is.</summary>
    void ShowResting();

    void freecointimedisplay(string? time);
}

/// <summary>
/// The free coins behind the buttons of the map, the shop and the stage screen: which look the buttons wear, what a press
/// asks for, and what a watched video pays. The rows of the free-coin table are paid in turn, each under one cool-down
/// that all three buttons share; it is stored, so that it holds across a restart.
/// </summary>
public static class FreeCoinOffer
{
    /// <summary>The buttons of the screens that exist now.</summary>
    static IEnumerable<IFreeCoinButton> Buttons()
    {
        if (Scene.Find<WorldMapUI>() is { } map)
            yield return map;
        if (Scene.Find<ShopPop>() is { } shop)
            yield return shop;
        if (Scene.Find<UI_ThreeMatch>() is { } stage)
            yield return stage;
    }

    static bool Cooling => TimeManager.Instance.freecoinchk;

    /// <summary>The row that the next video pays.</summary>
    public static FreeReward? CurrentRow
    {
        get
        {
            var rows = TableDataManager.Instance.m_FreeRewardlist;
            return rows.Count == 0 ? null : rows[Math.Clamp(GameData.Current.FreeRewardnowindex, 0, rows.Count - 1)];
        }
    }

    /// <summary>Gives a button the look that the offer has now.</summary>
    public static void SetLook(IFreeCoinButton button)
    {
        var ready = Scene.Find<AdManager>() is { IsAdReady: true };
        if (ready && !Cooling)
            button.freecoindisplay();
        else if (ready)
            button.ShowWaiting();
        else
            button.ShowResting();
    }

    /// <summary>Gives every button the look that the offer has now, as when a video has just loaded.</summary>
    public static void SetLooks()
    {
        foreach (var button in Buttons())
            SetLook(button);
    }

    /// <summary>
    /// The cool-down has ended: every button invites a press again, or with no video to offer rests, and none keeps a
    /// countdown that has nothing left to count.
    /// </summary>
    public static void EndWaitEverywhere(bool videoReady)
    {
        foreach (var button in Buttons())
        {
            button.freecoindisplay();
            if (!videoReady)
                button.ShowResting();
        }
    }

    public static void ShowTimeLeft(string time)
    {
        foreach (var button in Buttons())
            button.freecointimedisplay(time);
    }

    /// <summary>
    /// A press on a free-coin button. It asks for a video only while none of the cool-down is left; with no video ready it
    /// says so, on every screen alike, since a button that answers nothing looks broken. True when a video was asked for.
    /// </summary>
    public static bool Press(string placement)
    {
        var ads = AdManager.Instance;
        if (!ads.IsAdReady)
        {
            NoticePop.Show(Texts.Get(199));
            return false;
        }
        if (Cooling)
            return false;
        AdManager.AdsRewardResult = null;
        return ads.Ad_Show(placement);
    }

    /// <summary>
    /// Pays the current row for a watched video and starts its cool-down, on every button at once. Gold counts up in the
    /// shop when it is open, else on the map; a booster is shown and added by the reward popup.
    /// </summary>
    public static void Grant()
    {
        var game = GameManager.Instance;
        game.m_adsRewardchk = false;
        if (CurrentRow is not { } row)
            return;

        var clocks = TimeManager.Instance;
        clocks.StartFreeCoinWait(row.cooltime);
        var left = clocks.RefreshTimer(clocks.m_freecointime, TimeManager.FreeCoinTimer);
        foreach (var button in Buttons())
        {
            button.ShowWaiting();
            button.freecointimedisplay(left);
        }

        var shop = Popup_Manager.INSTANCE.isPopupAlive(Popups.Shop) ? Popup_Manager.Logic<ShopPop>() : null;
        switch (row.type)
        {
            case 0 when shop is not null:
                shop.GoldSetting(row.reward);
                break;
            case 0:
                WorldMapUI.instance.GoldSetting(row.reward);
                break;
            // Given here, with the cool-down and the row it pays, and not when the popup comes a moment later. The
            // popup shows it over the shop as well: a count that changes unseen behind the shop looks like nothing was paid.
            case 1:
                GameData.Current.AddBoosters(row.kind - 1, 1);
                game.m_adsRewardchk = true;
                Popup_Manager.Open(Popups.DailyReward);
                break;
        }
    }
}
