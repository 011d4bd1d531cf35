namespace Marrowdeen;

/// <summary>
/// The map's heads-up display: the gold and star counters, the free-coin button with its cool-down, the countdowns of the
/// sale and the mission, and the bar buttons. <see cref="GoldSetting"/> is how any screen grants gold with the map's count-up.
/// </summary>
public sealed partial class WorldMapUI : Component
{
    const float CountingSize = 40, RestingSize = 26;

    readonly TouchHold hold = new();

    public static WorldMapUI instance => Scene.Get<WorldMapUI>();

    /// <summary>Gold still to be counted into the label, and the value it shows meanwhile.</summary>
    public int addmoney, nowMoney, movegab;

    Color orgColor;

    public void GoldSetting(int rewardmoney)
    {
        nowMoney = GameData.Current.MyGold;
        GameData.Current.AddGold(rewardmoney);
        addmoney = rewardmoney;
        if (GameManager.Instance.GetGameState() != GAMESTATE.WorldMap || !IsRunning)
            return;
        hold.Take();
        dailyrewardgold.Active = true;
    }

    public void GoldRefresh() => MyGold.Text = GameData.Current.MyGold.Grouped();

    public void StarRefresh() => MyStar.Text = GameData.Current.MyStar.Grouped();

    /// <summary>The end of the coin flight: the shop counts the gain when it is open, else the map does.</summary>
    public void rewardgoldaniend()
    {
        dailyrewardgold.Active = false;
        if (Popup_Manager.INSTANCE.shoppopchk)
        {
            Popup_Manager.Logic<ShopPop>().addmoney = addmoney;
            Popup_Manager.Logic<ShopPop>().AddMyGold();
            hold.Let();
            GoldRefresh();
            return;
        }
        AddMyGold();
    }

    public void AddMyGold()
    {
        dailyrewardgold.Active = false;
        hold.Take();
        orgColor = MyGold.Style.Color;
        MyGold.Style = MyGold.Style.Sized(CountingSize);
        nowMoney = GameData.Current.MyGold - addmoney;
        Sfx.Play("coin");
        movegab = CountStep(addmoney);
        Run(moneyadd());
    }

    /// <summary>How much the label counts up each frame, by the size of the gain.</summary>
    public static int CountStep(int amount) => amount switch
    {
        < 100 => 20,
        < 500 => 50,
        <= 5000 => 200,
        < 50000 => 1000,
        < 500000 => 10000,
        _ => 50000,
    };

    IEnumerator moneyadd()
    {
        while (addmoney > 0)
        {
            nowMoney += movegab;
            addmoney -= movegab;
            MyGold.Text = nowMoney.Grouped();
            yield return Wait.Frame;
        }
        yield return Wait.Frame;
        EndCounting();
    }

    void EndCounting()
    {
        addmoney = 0;
        MyGold.Style = MyGold.Style.Sized(RestingSize) with { Color = orgColor == default ? MyGold.Style.Color : orgColor };
        GoldRefresh();
        hold.Let();
    }

    public void WorldmapStart() => StageItemManager.Instance.StageSartSetting(StageItemManager.Instance.rewardstar);

    // Leaving the map mid-count: the gold is stored already, so only the label and the lock need setting right.
    protected override void OnDisable()
    {
        if (hold.IsHeld)
        {
            dailyrewardgold.Active = false;
            EndCounting();
        }
        menu.CloseMenu();
    }
}
