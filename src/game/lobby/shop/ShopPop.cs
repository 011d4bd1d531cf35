namespace Marrowdeen;

// UNBUILT
public sealed partial class ShopPop : NormalPop
{
    public Label saletime { get; set; } = default!;
    public Label freecointime { get; set; } = default!;
    public void freecoindisplay() { }
    public void GoldSetting(int gold) { }
    public void RestoreSetting() { }
    public void VideoRewardResultSetting() { }
    public void VantrelAdsRewardResult() { }
}
