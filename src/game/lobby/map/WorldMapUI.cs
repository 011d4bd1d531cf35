namespace Marrowdeen;

// UNBUILT
public sealed partial class WorldMapUI : Component
{
    public static WorldMapUI instance => Scene.Get<WorldMapUI>();
    public Node missionicon { get; set; } = default!;
    public Node dailyrewardgold { get; set; } = default!;
    public void saletimedisplay(string? time) { }
    public void missiontimedisplay(string? time) { }
    public void freecointimedisplay(string? time) { }
    public void freecoindisplay() { }
    public void GoldSetting(int gold) => GameData.Current.AddGold(gold);
    public void GoldRefresh() { }
    public void WorldmapStart() { }
    public void VideoRewardResultSetting() { }
    public void VantrelAdsRewardResult() { }
    public void FreeCoinSetting() { }
}
