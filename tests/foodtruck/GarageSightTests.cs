namespace Marrowdeen.Tests;

/// <summary>What the garage draws over its trucks shows, whichever way the player came in.</summary>
public sealed class GarageSightTests
{
    public enum Way { FromMap, FromRewardTruck }

    [Theory]
    [InlineData(Way.FromMap)]
    [InlineData(Way.FromRewardTruck)]
    public void TheCarriedTruckFollowsThePointerAndTheMergeSparkles(Way way)
    {
        using var game = new GameDriver();
        if (way == Way.FromMap)
        {
            game.Launch(new Progress { StagesCleared = 30, TruckGrades = [0, 0] });
            game.AwaitNoPopup();
            game.Click("openCarPort");
        }
        else
        {
            game.PlayAnyStage(20, new Progress { StagesCleared = 19, TruckGrades = [0, 0] });
            game.WinWith((int)GameDriver.ThreeStarScore);
            game.AwaitPopup(Popups.RewardTruck, limitSeconds: 20);
            game.Click("Garage");
        }
        game.StepUntil(() => game.Screen == GAMESTATE.CarPort);
        game.StepSeconds(0.5f);
        Garage.Spread();
        var twins = Garage.Views.Where(view => view.m_Item!.grade == 0).ToList();

        game.Send(new InputEvent.PointerDown(Garage.At(twins[0])), new InputEvent.PointerMoved((0, -60)));
        game.Step();
        var cursor = CursorManager.instance!;
        Assert.True(cursor.IsCarrying);
        Assert.True(Garage.IsSeen(game, cursor.mSprite), "the carried truck is not drawn");

        game.Send(new InputEvent.PointerMoved(Garage.At(twins[1])), new InputEvent.PointerUp(Garage.At(twins[1])));
        var sparkle = Garage.Manager.combinespr.Find(sprite => sprite.Active);
        Assert.NotNull(sparkle);
        Assert.True(Garage.IsSeen(game, sparkle), "the merge sparkles are not drawn");
    }
}

public sealed class BestTruckPressTests
{
    /// <summary>
    /// A press on the best truck before the tutorial's merge only presents it: the tutorial's last pages wait for the
    /// merge, and the merge page comes once twins are there.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0 })]
    [InlineData(new[] { 0, 1 })]
    public void APressOnTheBestTruckLeavesTheTutorialToTheMerge(int[] grades)
    {
        using var garage = new Garage(grades, tutorialDone: false);
        var game = garage.Game;
        var twins = grades[0] == grades[1];
        if (twins)
            game.AwaitPopup(Popups.TruckTutorial2);

        game.Click("BestTruck");
        game.AwaitPopup(Popups.BestTruck);
        game.StepSeconds(3);
        Assert.Equal(Popups.BestTruck, game.TopPopup);
        game.Click("OK");
        game.StepSeconds(1);
        Assert.Equal(twins ? Popups.TruckTutorial2 : null, game.TopPopup);
        game.Tap((0, -100));
        game.StepSeconds(0.5f);
        Assert.Equal(GAMESTATE.CarPort, game.Screen);
        Assert.False(game.Data.TruckTutorialChk);
        Assert.NotEqual(1, SecurityPlayerPrefs.GetInt("trucktutorialchk"));

        if (!twins)
        {
            CarPortManager.Instance.AddFoodTruck(0);
            game.Click("Back");
            game.StepUntil(() => game.Screen == GAMESTATE.WorldMap);
            game.AwaitNoPopup();
            game.Click("openCarPort");
            game.AwaitPopup(Popups.TruckTutorial2);
        }
        Garage.MergeTwinsThroughTheTutorial(game);
        game.StepUntil(() => game.Screen == GAMESTATE.WorldMap);
        Assert.True(game.Data.TruckTutorialChk);
    }
}

public sealed class NamePlateTests
{
    /// <summary>A truck put down by hand as high as the pointer can carry it stays below the best truck's name.</summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-150f)]
    [InlineData(160f)]
    public void ATruckDroppedAtTheTopOfTheFieldLeavesTheNameClear(float x)
    {
        using var garage = new Garage([3, 5]);
        var game = garage.Game;
        var truck = Garage.Views[0];
        // The other truck stands low, so that the top of the field is free: a drop on a truck there parks elsewhere.
        Garage.Views[1].Node.LocalPosition = (130, -300, -0.3f);
        game.Send(new InputEvent.PointerDown(Garage.At(truck)), new InputEvent.PointerMoved((x, 250)), new InputEvent.PointerMoved((x, 400)));
        game.Step();
        game.Send(new InputEvent.PointerUp((x, 400)));
        game.Step();

        Assert.True(truck.Active);
        Assert.True(truck.Node.Y > 100, $"the truck was put down at {truck.Node.LocalPosition}, not near the top");
        Garage.AssertNoneHidesTheBestTrucksName(Garage.Views);
    }
}

public sealed class MergeSparkleTests
{
    /// <summary>
    /// A merge that makes a new best truck plays its sparkles on the open floor, and only then opens the best truck's
    /// popup: opened at once, its dimmer fell over them. With the tutorial's merge page too.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheSparklesOfANewBestPlayBeforeItsPopupDimsThem(bool tutorialDone)
    {
        using var garage = new Garage([0, 0], tutorialDone);
        var game = garage.Game;
        if (!tutorialDone)
            game.AwaitPopup(Popups.TruckTutorial2);
        Garage.Spread();
        var twins = Garage.Views.Where(view => view.m_Item!.grade == 0).ToList();
        game.Drag(Garage.At(twins[0]), Garage.At(twins[1]));

        var frames = 0;
        for (var steps = 0; steps < 120 && !Popup_Manager.INSTANCE.popup_stack.Contains(Popups.BestTruck); steps++)
        {
            if (Garage.Manager.combinespr.Any(sparkle => sparkle.Active))
                frames++;
            game.Step();
        }
        Assert.Contains(Popups.BestTruck, Popup_Manager.INSTANCE.popup_stack);
        Assert.False(Garage.Manager.combinespr.Any(sparkle => sparkle.Active), "the best truck's popup opened over the sparkles");
        Assert.True(frames > 3, $"the sparkles showed for {frames} frames before the popup");
    }
}
