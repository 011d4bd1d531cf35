/*
 * Runs the truck shop: browsing and buying a chosen truck, and buying a random one from a box.
 * Init opens the carousel at the next grade worth having, an arrow moves the index and starts a
 * slide, and ShowTruck redraws everything for the new grade halfway through it. Both ways of
 * buying pass their result on through GameManager: m_randomGrade is set before the BoughtTruck
 * popup opens, and m_randombestgrade is worked out before the truck is added. A player short of
 * gold is sent to the gold shop instead.
 */
namespace Marrowdeen;

/// <summary>
/// Trucks of grades 9 to 13 for gold, one at a time on a carousel; only the grade right above the best can be bought.
/// Below them, the three truck boxes.
/// </summary>
public sealed partial class TruckShopPop : BackClickPop
{
    public const int MIN_TRUCK_GRADE = 9, TRUCK_COUNT = 5;
    const float SlideDistance = 450, SlideSeconds = 0.25f;

    /// <summary>
    /// SelectedItemIndex is the place on the carousel, 0 to 4, and SelectedTruckIndex is the grade,
    /// 9 to 13. An arrow changes the first at once; the second follows when ShowTruck runs in
    /// mid-slide.
    /// </summary>
    public int SelectedItemIndex, SelectedTruckIndex;

    public override void Init()
    {
        GameManager.Instance.m_randombestgrade = false;
        titletxt.Text = Texts.Get(210);
        // A best grade of 3 opens on 9, 10 opens on 11, and 13 or more stays on 13, the last
        // truck.
        ShowTruck(Math.Clamp(CarPortManager.BestGrade + 1, MIN_TRUCK_GRADE, MIN_TRUCK_GRADE + TRUCK_COUNT - 1));
        for (var box = 0; box < boxes.Count; box++)
            boxes[box].Init(box);
    }

    /// <summary>
    /// Takes a grade, not a carousel place, and sets both indices from it, so the buy button
    /// charges for the truck on show.
    /// </summary>
    public void ShowTruck(int truckIndex)
    {
        Debug.Log("Truck index : " + truckIndex);
        SelectedItemIndex = truckIndex - MIN_TRUCK_GRADE;
        SelectedTruckIndex = truckIndex;
        TruckSprite.Name = $"{truckIndex}";

        var best = CarPortManager.BestGrade;
        // Grade 9 is open whatever the best grade is. With a best of 10, grades 9 to 11 are shown
        // in colour, while 12 and 13 are darkened and locked.
        var inReach = truckIndex == MIN_TRUCK_GRADE || best >= truckIndex - 1;
        TruckSprite.Tint = inReach ? Color.White : Color.Hex(0x1E0A14);
        TruckCover.Active = !inReach;
        // The button is also covered for grades the player has already reached: with a best of 10,
        // only 11 can be pressed.
        BuyCover.Active = !inReach || best >= truckIndex;

        TruckName.Text = CarPortTruck.TitleOf(truckIndex);
        var row = CarPortTruck.Row(truckIndex);
        TruckPrice.Text = row.buyprice.Grouped();
        TruckStatus.Fill(CarPortTruck.StatLines(row));
    }

    public void OnClickRightItem()
    {
        // The remainder wraps the last place, 4, round to 0.
        SelectedItemIndex = (SelectedItemIndex + 1) % TRUCK_COUNT;
        SetButtonActive(false);
        MoveItem(-SlideDistance, null, null);
    }

    public void OnClickLeftItem()
    {
        // Place 0 is handled apart because subtracting one would give -1, a grade below the first
        // truck.
        SelectedItemIndex = SelectedItemIndex == 0 ? TRUCK_COUNT - 1 : SelectedItemIndex - 1;
        SetButtonActive(false);
        MoveItem(SlideDistance, null, null);
    }

    /// <summary>Slides the truck out, brings the chosen one in from the other side, and shows the buttons again.</summary>
    public void MoveItem(float to, Action? unShown, Action? complete)
    {
        // Drops a slide still under way, so that two sequences don't pull the node to different
        // places.
        ItemRoot.KillTweens();
        ItemRoot.Sequence()
            .Append(ItemRoot.MoveXTo(to, SlideSeconds).Ease(Ease.OutQuad))
            .Call(() =>
            {
                ShowTruck(SelectedItemIndex + MIN_TRUCK_GRADE);
                // The node jumps to the opposite side before sliding back to 0: after leaving at
                // -450, the next truck enters from 450.
                ItemRoot.LocalPosition = (-to, 0, 0);
                unShown?.Invoke();
            })
            .Pause(0.01f)
            .Append(ItemRoot.MoveXTo(0, SlideSeconds).Ease(Ease.OutQuad))
            .Call(() =>
            {
                SetButtonActive(true);
                complete?.Invoke();
            });
    }

    /// <summary>
    /// BuyCover is a child of the buy button, so it hides along with it and keeps the state that
    /// ShowTruck gave it.
    /// </summary>
    public void SetButtonActive(bool value)
    {
        foreach (var button in HideButtons)
            button.Active = value;
    }

    /// <summary>
    /// Gold equal to the price is enough. With enough gold but a best grade at or above this one,
    /// nothing happens.
    /// </summary>
    public void OnClickBuyItem()
    {
        var game = GameManager.Instance;
        game.m_randombestgrade = false;
        var price = CarPortTruck.Row(SelectedTruckIndex).buyprice;
        var data = GameData.Current;
        if (data.MyGold >= price && CarPortManager.BestGrade < SelectedTruckIndex)
        {
            data.AddGold(-price);
            WorldMapUI.instance.GoldRefresh();
            Popup_Manager.INSTANCE.Popup_Pop(Node);
            game.m_randomGrade = SelectedTruckIndex;
            Popup_Manager.Open(Popups.BoughtTruck);
            // Compared before AddFoodTruck, because the new truck could raise BestGrade and make
            // the result false.
            game.m_randombestgrade = CarPortManager.BestGrade < game.m_randomGrade;
            CarPortManager.Instance.AddFoodTruck(game.m_randomGrade);
            // The log takes the stage from the match if one is in the scene, otherwise from the
            // player's progress.
            var stage = Scene.Find<MatchManager>() is { } match ? match.m_StageIndex : StageItemManager.Instance.TotalnowStage;
            FirebaseManager.Instance.LogEvent_UseGold(stage, "FoodTruck", price);
        }
        else if (data.MyGold < price)
            Popup_Manager.Open(Popups.Shop);
    }

    public void ExitClick() => ParentPop.ComeBackGame();

    public override void BackButtonClick() => ExitClick();
}

/// <summary>A box that sells a random truck from a band of four grades, once the player has come far enough on the map.</summary>
public sealed class RandomTruckBox : Button
{
    /// <summary>
    /// The arrays in these two lines share the box's index, 0 to 2. Box 1 opens at stage 250, costs
    /// 12000 and draws its grade from 9 upwards.
    /// </summary>
    static readonly int[] openlevel = [100, 250, 300], price = [5000, 12000, 25000], randomgrade = [5, 9, 13];
    static readonly int[] boxText = [211, 212, 213], lockText = [215, 216, 218];
    const int GradesPerBox = 4;

    public const float Height = 310;

    public int randomboxindex;
    public Label infotext1 = null!, infotext2 = null!, pricetext = null!, opentext = null!;
    public Node closebg = null!;
    Sprite picture = null!;
    Node cost = null!;

    /// <summary>
    /// Needs the nodes from Build. The box starts out locked and is opened only if the stage is
    /// high enough.
    /// </summary>
    public void Init(int index)
    {
        randomboxindex = index;
        closebg.Active = opentext.Active = true;
        infotext1.Text = Texts.Get(boxText[index]);
        picture.Name = $"truck_box_{index}";
        // Stage 99 leaves box 0 locked; stage 100 opens it.
        if (StageItemManager.Instance.TotalnowStage < openlevel[index])
            opentext.Text = Texts.Get(lockText[index]);
        else
            closebg.Active = opentext.Active = false;
        // The lock's words take the place of the offer, which would otherwise show through the cover beside them.
        infotext2.Active = cost.Active = !closebg.Active;
        pricetext.Text = price[index].Grouped();
        infotext2.Text = Texts.Get(214);
    }

    public void RandomBoxClick()
    {
        var game = GameManager.Instance;
        game.m_randombestgrade = false;
        // This local is the price in gold and hides the field of the same name, which is the price
        // pill's node.
        var cost = price[randomboxindex];
        // One call both checks and takes the gold, so nothing may be charged again below.
        if (!GameData.Current.TrySpendGold(cost))
        {
            Popup_Manager.Open(Popups.Shop);
            return;
        }
        Popup_Manager.INSTANCE.Popup_Pop();
        // The draw ignores the best grade, so the truck may be no better than those owned; it is
        // added all the same, with m_randombestgrade false.
        game.m_randomGrade = randomgrade[randomboxindex] + Rng.Game.Range(0, GradesPerBox);
        Popup_Manager.Open(Popups.BoughtTruck);
        game.m_randombestgrade = CarPortManager.BestGrade < game.m_randomGrade;
        CarPortManager.Instance.AddFoodTruck(game.m_randomGrade);
    }

    protected override void Build(Node root)
    {
        Size = (170, Height);
        base.Build(root);
        infotext1 = Face.Label(Ink.Heading with { Size = 22 }, (0, 115), (170, 60));
        picture = Face.Sprite("truck_box_0", (0, 28), fit: (140, 140));
        // Room for the offer on two lines at the least size of a small window: Camion / surprise.
        infotext2 = Face.Label(Ink.Body with { Size = 20 }, (0, -72), (170, 52));
        cost = Face.Sprite("pill", (0, -124), size: (150, 44)).Node;
        cost.Sprite("coin", (-58, 0), fit: (44, 44));
        pricetext = cost.Label(Ink.Display.Sized(24), (14, 0, -1), (100, 36));
        closebg = root.Child("Locked", (0, 0, -2));
        // Covers the whole box, so that a press on a locked one doesn't reach RandomBoxClick.
        closebg.Add(new TouchArea { Size = Size });
        closebg.Box(Color.Hex(0x3A1A2A, 0.86f), (168, Height - 2), cornerRadius: 22);
        closebg.Sprite("truck_box_lock", (0, 25), fit: (130, 130));
        opentext = closebg.Label(Ink.Display.Sized(24), (0, -95, -1), (160, 70));
        Clicked += RandomBoxClick;
    }
}
