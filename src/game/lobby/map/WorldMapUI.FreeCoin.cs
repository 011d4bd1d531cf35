namespace Marrowdeen;

// The free-coin button: a video with a cool-down, paying the rows of the free-coin table in turn.
public sealed partial class WorldMapUI
{
    public void FreeCoinSetting()
    {
        var ready = AdManager.Instance.IsAdReady;
        var cooling = TimeManager.Instance.freecoinchk;
        if (ready && !cooling)
        {
            freecoindisplay();
            return;
        }
        freecoinReady.Active = false;
        freecoineffect.Active = false;
        if (ready)
            ShowCountdown(freecointime, true);
    }

    public void freecoindisplay()
    {
        freecoinReady.Active = true;
        freecoineffect.Active = true;
        ShowCountdown(freecointime, false);
    }

    public void freecoinclick()
    {
        if (!GameManager.Instance.m_isTouch)
            return;
        if (!AdManager.Instance.IsAdReady)
        {
            NoticePop.Show(Texts.Get(199));
            return;
        }
        if (TimeManager.Instance.freecoinchk)
            return;
        AdManager.AdsRewardResult = null;
        AdManager.Instance.Ad_Show("WorldMap");
    }

    public void VideoRewardResultSetting()
    {
        TimeManager.Instance.freecoinchk = true;
        freecoinReady.Active = false;
        freecoineffect.Active = false;
        ShowCountdown(freecointime, true);
    }

    /// <summary>Pays the current free-coin row and starts its cool-down.</summary>
    public void VantrelAdsRewardResult()
    {
        var game = GameManager.Instance;
        game.m_adsRewardchk = false;
        var rows = TableDataManager.Instance.m_FreeRewardlist;
        if (rows.Count == 0)
            return;
        var row = rows[Math.Clamp(GameData.Current.FreeRewardnowindex, 0, rows.Count - 1)];

        TimeManager.Instance.StartFreeCoinWait(row.cooltime);
        var left = TimeManager.Instance.RefreshTimer(TimeManager.Instance.m_freecointime, TimeManager.FreeCoinTimer);
        freecointimedisplay(left);
        Popup_Manager.Logic<ShopPop>().freecointimedisplay(left);

        if (row.type == 1)
        {
            game.m_adsRewardchk = true;
            Popup_Manager.Open(Popups.DailyReward);
        }
        else if (row.type == 0)
        {
            GoldSetting(row.reward);
        }
    }

    /// <summary>Shows or hides a countdown together with its capsule.</summary>
    public static void ShowCountdown(Label countdown, bool shown) => countdown.Node.Parent!.Active = shown;

    public void freecointimedisplay(string? time) => freecointime.Text = time ?? "";
    public void saletimedisplay(string? time) => supersaletime.Text = time ?? "";
    public void missiontimedisplay(string? time) => missiontime.Text = time ?? "";
}
