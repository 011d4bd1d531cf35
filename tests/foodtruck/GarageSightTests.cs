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
