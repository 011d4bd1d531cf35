namespace Marrowdeen;

/// <summary>
/// The hot-time gift, drawn at random from the daily-reward table (or now and then a stronger truck lent for three stages),
/// and the prize of a free-coin video whose row is a booster. Both are granted as the popup opens, in the step that
/// draws them, so that a shut while the popup shows neither loses nor repeats them; closing it only counts gold up.
/// </summary>
public sealed partial class DailyRewardPop : BackClickPop
{
    const int TableDraw = 11, TruckOfferChance = 3, TruckOfferOutOf = 11, LentUses = 3, HighestLentBase = 25;
    const int LaterGoldStage = 21, LowestLentGrade = 6, LentGradeStep = 3, WidestPicture = 200, GoldWord = 494;
    static readonly Color TruckOfferColor = Color.Hex(0xE30808);

    public int DailyRewardtype { get; set; }
    public int DailyRewardcnt { get; set; }
    public int itemtype { get; set; }

    public override void Init()
    {
        var game = GameManager.Instance;
        title.Text = Texts.Get(game.m_adsRewardchk ? 18 : 119);
        button.Text = Texts.Get(10);
        DailyRewardLabel.Style = LabelStyle;
        DailyRewardLabel.Node.LocalPosition = (0, -19);
        if (game.m_adsRewardchk)
            AdsReward();
        else
        {
            DailyRewardSetting();
            GrantDailyReward();
        }
    }

    /// <summary>Pays the hot-time gift drawn, closes the day's gate and marks the gift as no longer due, in one step.</summary>
    void GrantDailyReward()
    {
        switch (DailyRewardtype)
        {
            case 0:
                GameData.Current.AddGold(DailyRewardcnt);
                break;
            case 1:
                GameData.Current.AddBoosters(itemtype, 1);
                break;
        }
        TimeManager.Instance.DailySetting();
        SecurityPlayerPrefs.SetInt(GameManager.HotTimeGiftDueKey, 0);
    }

    public void DailyRewardSetting()
    {
        var game = GameManager.Instance;
        var best = GameData.Current.MyFoodTruckData.m_MyFoodTruckGrade;
        if (StageItemManager.Instance.CurrentPart >= 2 && game.FreeUsecnt < 1 && best <= HighestLentBase
            && Rng.Game.Range(0, TruckOfferOutOf) < TruckOfferChance)
        {
            game.FreeUseTruckGrade = best < LowestLentGrade ? LowestLentGrade : best + LentGradeStep;
            ShowPicture(truck: true, game.FreeUseTruckGrade.ToString());
            DailyRewardLabel.Text = Texts.Get(209);
            DailyRewardLabel.Node.LocalPosition = (0, -74);
            DailyRewardLabel.Style = LabelStyle with { Color = TruckOfferColor, OutlineColor = Color.White };
            DailyRewardtype = 2;
            game.FreeUsecnt = LentUses;
            SecurityPlayerPrefs.SetInt("FreeUsecnt", game.FreeUsecnt);
            SecurityPlayerPrefs.SetInt("FreeUseTruckGrade", game.FreeUseTruckGrade);
            return;
        }

        var rows = TableDataManager.Instance.m_DailyReward;
        if (rows.Count == 0)
            return;
        var row = rows[Math.Min(Rng.Game.Range(0, TableDraw), rows.Count - 1)];
        DailyRewardtype = row.type;
        switch (row.type)
        {
            case 1:
                itemtype = row.reward1;
                ShowPicture(truck: false, BoosterPicture(itemtype));
                DailyRewardLabel.Text = Texts.Get(48 + itemtype);
                break;
            case 0:
                ShowPicture(truck: false, "gold_02");
                DailyRewardcnt = StageItemManager.Instance.TotalnowStage < LaterGoldStage ? row.reward1 : row.reward2;
                DailyRewardLabel.Text = DailyRewardcnt.Grouped();
                break;
        }
    }

    /// <summary>Shows the prize of the free-coin row just paid; its booster was given with the video's reward.</summary>
    public void AdsReward()
    {
        var rows = TableDataManager.Instance.m_FreeRewardlist;
        if (rows.Count == 0)
            return;
        var row = rows[Math.Clamp(GameData.Current.FreeRewardnowindex, 0, rows.Count - 1)];
        switch (row.kind)
        {
            case >= 1 and <= 3:
                ShowPicture(truck: false, BoosterPicture(row.kind - 1));
                // Won in a stage, the booster is ready on its button at once.
                Scene.Find<UI_ThreeMatch>()?.CashItemUpdate(row.kind - 1);
                DailyRewardLabel.Text = Texts.Get(47 + row.kind);
                break;
            case >= 4 and <= 9:
                ShowPicture(truck: false, "gold_0" + (row.kind - 3));
                DailyRewardLabel.Text = $"{Texts.Get(GoldWord)} {row.reward.Grouped()}";
                break;
        }
        if (DailyRewardSpr.Size.X > WidestPicture)
            DailyRewardSpr.Size /= 2;
    }

    public override void BackButtonClick()
    {
        // In a stage the popup slides away by itself: the usual exit to the map would end the stage.
        if (GameManager.Instance.GetGameState() == GAMESTATE.ThreeMatch)
        {
            Node.Interactive = false;
            Node.MoveBy((0, -Kit.ScreenSize.Y, 0), 0.5f).OnComplete(() => Popup_Manager.INSTANCE.Popup_Pop(Node));
            return;
        }
        ParentPop.MoveToBottom();
    }

    static string BoosterPicture(int booster) => "c_item_0" + (booster + 1);

    void ShowPicture(bool truck, string name)
    {
        DailyRewardSpr.Active = !truck;
        DailyRewardTruckSpr.Active = truck;
        (truck ? DailyRewardTruckSpr : DailyRewardSpr).Name = name;
    }
}
