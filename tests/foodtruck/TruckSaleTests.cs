/*
 * Plays the food-truck sale through a simulated garage: the sale's button, countdown and popup,
 * the store's answer, and the truck and gold it grants. A running sale is kept both in
 * TimeManager, as a flag and a deadline, and as a stored "TruckSaleTime", so the tests look at
 * both sides. Most start the sale after building the Garage and then call UI_CarPort's StartUI,
 * which puts the sale on screen. From there they click nodes by name, step game time, and compare
 * the stored truck grades and gold.
 */
using Marrowdeen.Desktop;

namespace Marrowdeen.Tests;

public sealed class TruckSaleTests
{
    /// <summary>
    /// Uses the game's own sale timer, for tests to which the length of the sale does not matter.
    /// The flag is raised separately, and a test that wants the button calls StartUI afterwards.
    /// </summary>
    static void StartSale()
    {
        TimeManager.Instance.SetSaleTimer(TimeManager.TruckSaleTimer);
        TimeManager.Instance.trucksaletimechk = true;
    }

    /// <summary>A sale with a deadline of the test's choosing, stored as the timers store it.</summary>
    static void StartSale(TimeSpan left)
    {
        var clocks = TimeManager.Instance;
        // Despite the field's name this is a moment, not a span: local time plus what is left, in
        // ticks. Advancing the game's clock therefore shortens the sale.
        clocks.m_trucksaleremaintime = Time.Local.Add(left).Ticks;
        SecurityPlayerPrefs.SetLong("TruckSaleTime", clocks.m_trucksaleremaintime);
        clocks.trucksaletimechk = true;
    }

    /// <summary>
    /// The merge page leaves the garage usable beneath it, so it may cover nothing the player would press or look
    /// for: not the sale's button or its countdown, and no truck of the field, wherever it stands.
    /// </summary>
    [Fact]
    public void TheMergePageLeavesTheSaleItsCountdownAndEveryTruckOfTheFieldInSight()
    {
        // The unfinished tutorial is what brings the merge page up over the garage.
        using var garage = new Garage([3, 3, 1, 2], tutorialDone: false);
        var game = garage.Game;
        StartSale(TimeSpan.FromHours(3));
        UI_CarPort.Instance.StartUI();
        game.AwaitPopup(Popups.TruckTutorial2);
        game.StepSeconds(1.2f);

        // Trucks put down by hand in the lowest corners of the field and in its middle.
        Vec2[] corners = [(-400, -600), (400, -600), (0, -600)];
        // The three places go to views 1 to 3. View 0 stays where the garage put it, so an
        // untouched truck is checked too.
        for (var i = 0; i < corners.Length; i++)
            game.Drag(Garage.At(Garage.Views[i + 1]), corners[i]);
        game.StepSeconds(0.5f);

        static Rect Drawn(Sprite sprite) => Rect.Around(sprite.Node.ScreenPosition, sprite.Size * sprite.Node.Parent!.Zoom);
        var page = Popup_Manager.INSTANCE.popup_list[Popups.TruckTutorial2];
        // The talk box is measured sprite by sprite, so empty space between its pieces does not
        // count as covering. ToList fixes the rectangles once instead of measuring them again for
        // each truck.
        var talk = page.SelfAndDescendants().First(node => node.Name == "TalkBox").FindAll<Sprite>().Select(Drawn).ToList();
        var skip = page.SelfAndDescendants().First(node => node.Name == "Skip").Get<TouchArea>()!;
        var skipAt = Rect.Around(skip.Node.ScreenPosition, skip.Size);
        var manager = CarPortManager.Instance;
        var countdown = Rect.Around(manager.saletime.Node.ScreenPosition, manager.saletime.Box);

        foreach (var button in manager.Node.FindAll<Button>())
            Assert.False(skipAt.Overlaps(Rect.Around(button.Node.ScreenPosition, button.Size)), $"the skip button lies over {button.Node.Name}");
        Assert.False(skipAt.Overlaps(countdown), "the skip button hides the sale's countdown");
        foreach (var view in Garage.Views)
        {
            var truck = Rect.Around(view.m_sprIcon.Node.ScreenPosition, view.m_sprIcon.Size * view.Node.Zoom);
            Assert.False(talk.Exists(part => part.Overlaps(truck) || part.Overlaps(countdown)), $"the talk box hides the truck at {view.Node.LocalPosition}");
        }

        // This press is made with the tutorial page still up, so it shows that the page lets
        // presses through to the garage.
        game.Click("TruckSale");
        game.AwaitPopup(Popups.TruckSale);
        // Opening the sale must not count as finishing the tutorial: its flag stays down and its
        // page stays in the stack beneath the sale.
        Assert.False(game.Data.TruckTutorialChk);
        Assert.Contains(Popups.TruckTutorial2, Popup_Manager.INSTANCE.popup_stack);
    }

    /// <summary>
    /// With a best grade of 10 the sale gives a 9, stored after the trucks already owned. Gold
    /// starts at 0, so a total equal to BonusGold shows that it was paid exactly once.
    /// </summary>
    [Fact]
    public void BuyingTheSaleThroughTheStoreSheetGivesTheTruckBelowTheBestAndItsGoldOnce()
    {
        using var garage = new Garage([10, 3], gold: 0);
        StartSale();
        UI_CarPort.Instance.StartUI();
        garage.Game.Click("TruckSale");
        garage.Game.AwaitPopup(Popups.TruckSale);

        garage.Game.Click("BuySale");
        garage.Game.Click("StoreConfirm");
        garage.Game.AwaitNoPopup();

        Assert.Equal([10, 3, 9], Garage.StoredGrades());
        Assert.Equal(10, CarPortManager.BestGrade);
        Assert.Equal(FoodTruckSalePop.BonusGold, garage.Game.Data.MyGold);
        // A completed purchase ends the sale everywhere: the flag, the stored deadline, the garage
        // icon and the timer's own check.
        Assert.False(TimeManager.Instance.trucksaletimechk);
        Assert.Equal(0, SecurityPlayerPrefs.GetLong("TruckSaleTime"));
        Assert.False(CarPortManager.Instance.SuperSaleIcon.Active);
        Assert.False(TimeManager.Instance.FoodTruckSalechk());
    }

    /// <summary>The garage has no gold bar: the sale's gold counts up where the sale's button stood, and then goes.</summary>
    [Fact]
    public void TheSalesGoldIsSeenArrivingInTheGarage()
    {
        using var garage = new Garage([10, 3], gold: 500);
        var game = garage.Game;
        StartSale();
        UI_CarPort.Instance.StartUI();
        game.Click("TruckSale");
        game.AwaitPopup(Popups.TruckSale);
        game.Click("BuySale");
        game.Click("StoreConfirm");

        var arrival = CarPortManager.Instance.Node.SelfAndDescendants().First(node => node.Name == "GoldArrival");
        var label = arrival.FindAll<Label>().Single();
        game.StepUntil(() => arrival.ActiveInHierarchy, limitSeconds: 5);
        var counted = new List<string>();
        var seen = false;
        // The 600-frame limit ends the loop if the arrival never hides, and the last assertion
        // then fails.
        for (var frame = 0; frame < 600 && arrival.ActiveInHierarchy; frame++)
        {
            // Only changes of text are kept. The first text gets in because LastOrDefault gives
            // null for an empty list.
            if (counted.LastOrDefault() != label.Text)
                counted.Add(label.Text);
            // Visibility is sampled once, at frame 10. An arrival gone before then leaves seen
            // false and fails the test.
            if (frame == 10)
                seen = Garage.IsSeen(game, arrival.FindAll<Sprite>().First());
            game.Step();
        }
        Assert.True(seen, "the gold arrives where nothing shows it");
        // A label that jumped straight from its first amount to its last would give two texts, so
        // a real count needs at least three.
        Assert.True(counted.Count > 2, $"the gold did not count up: {string.Join(", ", counted)}");
        // The count ends on the player's whole gold, the 500 held before plus the bonus, not on
        // the bonus alone.
        Assert.Equal((500 + FoodTruckSalePop.BonusGold).Grouped(), counted[^1]);
        Assert.Equal(500 + FoodTruckSalePop.BonusGold, game.Data.MyGold);
        Assert.False(arrival.ActiveInHierarchy);
    }

    [Fact]
    public void ASaleThatCompletesWhileItsPopupIsClosedGrantsTheOfferedGradeAndClosesNothingElse()
    {
        using var garage = new Garage([6], gold: 0);
        (garage.Game.Services.Store.Automatic, garage.Game.Services.Store.AnswerSeconds) = (LocalStore.Answer.Confirm, 1);
        // The popup is opened directly, with no sale running. The store confirms by itself after a
        // second, so pressing back right after BuySale leaves the purchase waiting with its popup
        // gone.
        Popup_Manager.Open(Popups.TruckSale);
        garage.Game.AwaitPopup(Popups.TruckSale);
        garage.Game.Click("BuySale");
        garage.Game.PressBack();

        // The garage and the popup on top both change while the store is still to answer. The
        // grant must come after the 8 in the stored list, and the album must stay open.
        CarPortManager.Instance.AddFoodTruck(8);
        Popup_Manager.Open(Popups.TruckAlbum);
        garage.Game.AwaitPopup(Popups.TruckAlbum);
        garage.Game.StepSeconds(1);

        Assert.Equal([6, 8, 7], Garage.StoredGrades());
        Assert.Equal(Popups.TruckAlbum, garage.Game.TopPopup);
    }

    /// <summary>
    /// After 1.5 of the 3 seconds the countdown may read 00:01 or 00:02, depending on rounding.
    /// Three more seconds make 4.5, well past the deadline, so the button and the stored time must
    /// be gone.
    /// </summary>
    [Fact]
    public void ASaleThatRunsOutWhileTheGarageIsOpenTakesItsButtonAwayAndShowsItsCountdownUntilThen()
    {
        using var garage = new Garage([7], gold: 0);
        StartSale(TimeSpan.FromSeconds(3));
        UI_CarPort.Instance.StartUI();
        garage.Game.StepSeconds(1.5f);
        Assert.NotNull(garage.Game.FindReachable("TruckSale"));
        Assert.Matches("^00:0[12]$", CarPortManager.Instance.saletime.Text);

        garage.Game.StepSeconds(3);
        Assert.Null(garage.Game.FindReachable("TruckSale"));
        Assert.Equal(0, SecurityPlayerPrefs.GetLong("TruckSaleTime"));
    }

    [Fact]
    public void TheSaleCountdownTellsTheTimeLeftAsTheGarageOpensNotTheTimeOfTheLastVisit()
    {
        using var garage = new Garage([7], gold: 0);
        StartSale(TimeSpan.FromHours(3));
        UI_CarPort.Instance.StartUI();
        Assert.Matches("^0[23]:[0-5][0-9]:[0-5][0-9]$", CarPortManager.Instance.saletime.Text);

        // The garage is left before the clock moves, so its label still holds a text from the
        // first visit when it opens again.
        GameManager.Instance.SetGameState(GAMESTATE.WorldMap);
        garage.Game.AwaitNoPopup();
        garage.Game.Clock.Advance(TimeSpan.FromMinutes(150));
        GameManager.Instance.SetGameState(GAMESTATE.CarPort);
        // A single step is allowed, so the countdown must be right as the garage opens. Of 180
        // minutes 150 have passed, and the 30 left are written without hours, as 30:00 or 29:59,
        // which the old text cannot match.
        garage.Game.Step();

        Assert.Matches("^[23][0-9]:[0-5][0-9]$", CarPortManager.Instance.saletime.Text);
    }

    [Fact]
    public void TheSaleIsHiddenForTheTopGradeAndACancelledPurchaseGivesNothing()
    {
        // Grade 29 is the top, so the button stays out of reach although the sale is running.
        using var garage = new Garage([29], gold: 0);
        StartSale();
        UI_CarPort.Instance.StartUI();
        Assert.Null(garage.Game.FindReachable("TruckSale"));

        Popup_Manager.Open(Popups.TruckSale);
        garage.Game.AwaitPopup(Popups.TruckSale);
        garage.Game.Click("BuySale");
        garage.Game.Click("StoreCancel");
        garage.Game.StepSeconds(1);
        Assert.Equal([29], Garage.StoredGrades());
        Assert.Equal(0, garage.Game.Data.MyGold);
        // Cancelling leaves the sale running, so the offer can still be taken.
        Assert.True(TimeManager.Instance.trucksaletimechk);
    }
}
