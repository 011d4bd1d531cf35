namespace Marrowdeen;

/// <summary>
/// The prize of a finished special-mission chain: gold and a truck, by the land the player is in. It is paid with the
/// clear of the chain's last stage (or, for a chain finished before, as the popup opens), together with the end of the
/// mission, in one step: a shut while it shows neither loses it (the mission's time may have run out meanwhile, and the
/// map then offers no way back to it) nor offers it again. Taking it only closes the popup and counts the gold up.
/// </summary>
public sealed class MissionRewardPop : BackClickPop
{
    Sprite missiontruck = null!;
    Label titletxt = null!, goldtxt = null!, truckgrade = null!;
    CaptionButton getbutton = null!;
    bool taken;

    public int rewardtruckgrade { get; private set; }
    public int rewardgold { get; private set; }

    public override void Init()
    {
        taken = false;
        (titletxt.Text, getbutton.Text) = (Texts.Get(144), Texts.Get(145));

        var prize = TableDataManager.Instance.m_missiongold[StageItemManager.Instance.CurrentPart];
        (rewardgold, rewardtruckgrade) = (prize.rewardgold, prize.rewardtruck);
        goldtxt.Text = rewardgold.Grouped();
        MissionRewardTruckSetting();
        // A chain cleared in a stage was paid with that clear; a level of 5 stored before still waits for it here.
        Grant();
    }

    public void MissionRewardTruckSetting()
    {
        rewardtruckgrade = Math.Max(rewardtruckgrade, 0);
        missiontruck.Name = TableDataManager.Instance.m_Foodtruck[rewardtruckgrade].grade.ToString();
        // Titled as every truck popup titles a truck, in the player's language.
        truckgrade.Text = CarPortTruck.TitleOf(rewardtruckgrade);
    }

    /// <summary>
    /// Pays the chain's prize and ends the mission, in one step, while the level stands at the chain's end. The level
    /// is cleared in memory as well as in the store, so that nothing can pay the prize a second time.
    /// </summary>
    public static void Grant()
    {
        if (GameData.Current.NowMissionLevel < StageClearPop.MissionLevels)
            return;
        var prize = TableDataManager.Instance.m_missiongold[StageItemManager.Instance.CurrentPart];
        TimeManager.Instance.EndMission();
        CarPortManager.Instance.AddFoodTruck(Math.Max(prize.rewardtruck, 0));
        GameData.Current.AddGold(prize.rewardgold);
    }

    /// <summary>Takes the prize paid already: the popup goes, and the map counts the gold up.</summary>
    public void RewardClick()
    {
        if (taken)
            return;
        taken = true;
        ParentPop.MoveToBottom();
        WorldMapUI.instance.ShowGain(rewardgold);
    }

    public override void BackButtonClick() => RewardClick();

    protected override void Build(Node root)
    {
        root.Add<Parent_Pop>();
        var card = Kit.Card(root, size: (540, 660), y: 20);
        titletxt = card.Ribbon();

        var prize = card.Node.Child("Prize", (0, 112));
        prize.Shine(at: (0, 0), diameter: 340);
        missiontruck = prize.Sprite(null, fit: (250, 190));
        var grade = prize.Sprite("pill", at: (0, -112), size: (380, 50)).Node;
        grade.Sprite("grade_badge", at: (-172, 2), fit: (56, 56));
        truckgrade = grade.Label(Ink.Display.Sized(26), at: (14, 0), box: (316, 40));

        var gold = card.Node.Child("Gold", (0, -96));
        gold.Sprite("gold_03", at: (-88, 0), fit: (90, 80));
        goldtxt = gold.Label(Ink.Gold.Sized(54), at: (36, 0), box: (190, 64));

        getbutton = card.Button(ButtonStyle.Green, at: (0, -222), RewardClick, size: (260, 96));
    }
}
