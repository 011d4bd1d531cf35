namespace Marrowdeen;

/// <summary>
/// The map's heads-up display: the gold and star counters, the free-coin button with its cool-down, the countdowns of the
/// sale and the mission, and the bar buttons. <see cref="GoldSetting"/> is how any screen grants gold with the map's count-up.
/// </summary>
public sealed partial class WorldMapUI : Component
{
    const float RestingSize = 26;

    readonly TouchHold hold = new();
    GoldCountUp counter = null!;

    public static WorldMapUI instance => Scene.Get<WorldMapUI>();

    /// <summary>Gold still to be counted into the label.</summary>
    public int addmoney { get => counter.addmoney; set => counter.addmoney = value; }

    /// <summary>The gold label is counting a gain up.</summary>
    public bool IsCounting => counter.IsCounting;

    public void GoldSetting(int rewardmoney)
    {
        ShowGain(GameData.Current.AddGold(rewardmoney));
    }

    /// <summary>Flies coins to the gold label and counts up gold already added and stored.</summary>
    public void ShowGain(int rewardmoney)
    {
        if (GameManager.Instance.GetGameState() != GAMESTATE.WorldMap || !IsRunning)
            return;
        addmoney = rewardmoney;
        hold.Take();
        dailyrewardgold.Active = true;
    }

    public void GoldRefresh() => MyGold.Text = GameData.Current.MyGold.Grouped();

    public void StarRefresh() => MyStar.Text = GameData.Current.MyStar.Grouped();

    /// <summary>The end of the coin flight: the shop counts the gain when it is open, else the map does.</summary>
    public void rewardgoldaniend()
    {
        dailyrewardgold.Active = false;
        hold.Let();
        if (Popup_Manager.INSTANCE.shoppopchk)
        {
            Popup_Manager.Logic<ShopPop>().AddMyGold(addmoney);
            addmoney = 0;
            GoldRefresh();
            return;
        }
        AddMyGold();
    }

    public void AddMyGold()
    {
        dailyrewardgold.Active = false;
        hold.Let();
        counter.AddMyGold();
    }

    public void WorldmapStart() => StageItemManager.Instance.StageSartSetting(StageItemManager.Instance.rewardstar);

    // Leaving the map mid-flight: the gold is stored already, so only the lock needs giving back.
    protected override void OnDisable()
    {
        if (hold.IsHeld)
        {
            dailyrewardgold.Active = false;
            hold.Let();
            addmoney = 0;
            GoldRefresh();
        }
        menu.CloseMenu();
    }
}
