namespace Marrowdeen.Tests;

/// <summary>A player on the map who presses stage buttons, and a stand-in for the result that a played stage saves.</summary>
public static class MapPlayer
{
    public static StageItemManager Map => StageItemManager.Instance;

    /// <summary>Presses a stage's button on the map, the way a finger would.</summary>
    public static void PressStage(this GameDriver game, int stage)
    {
        var button = Map.FindStageToStageIndex(stage) ?? throw new InvalidOperationException($"Stage {stage} has no button in view.");
        var record = DataManager.StageResource(stage);
        if (game.Resources.ReadText(record) is null)
            game.Resources.Texts[record] = game.Resources.ReadText(DataManager.StageResource(1));
        game.Tap(button.Node.ScreenPosition);
        game.Step();
    }

    /// <summary>Gives the stage a record that reads but can't be played, as a damaged installation would.</summary>
    public static void SpoilStage(this GameDriver game, int stage)
    {
        var resource = DataManager.StageResource(stage);
        var record = Json.Read<Stage>(game.Resources.ReadText(resource) ?? game.Resources.ReadText(DataManager.StageResource(1))!)!;
        record.limit_Move = 0;
        game.Resources.Texts[resource] = Json.Compact(record);
    }

    /// <summary>The lines of the notice popup.</summary>
    public static IEnumerable<string> NoticeLines() => Popup_Manager.INSTANCE.popup_list[Popups.Notice].FindAll<Label>().Select(label => label.Text);

    /// <summary>Ends the stage being played; <paramref name="straightOn"/> leaves by the next-stage button with so many stars, storing what the result stores, and goes back to the map.</summary>
    public static void FinishStage(this GameDriver game, int stage, int stars, bool straightOn = false)
    {
        var data = game.Data;
        var firstClear = stage == data.CurrentStage + 1;
        var before = data.GetBestStarCount(stage);
        data.SSD_Save(stage, new SSD { BestStartCnt = Math.Max(stars, data.GetBestStarCount(stage)) });
        data.Change(progress =>
        {
            progress.MyStar += Math.Max(0, stars - before);
            if (firstClear)
                progress.CurrentStage = stage;
        });
        data.SetBestStarCount(stage, stars, isGoogleLoad: false);
        (Map.nowplaystage, Map.rewardstar) = (stage - 1, stars);
        GameManager.Instance.newstageclear = firstClear;
        StageItem.isNextPlayButtonClick = straightOn;
        Popup_Manager.INSTANCE.Init();
        MatchManager.Instance.EndGame();
    }

    /// <summary>Plays a stage from its map button and clears it.</summary>
    public static void ClearFromMap(this GameDriver game, int stage, int stars)
    {
        game.PressStage(stage);
        Assert.Equal(GAMESTATE.ThreeMatch, game.Screen);
        game.FinishStage(stage, stars);
    }

    public static int ShownStars(int stage) =>
        Map.FindStageToStageIndex(stage)!.Node.FindAll<Sprite>().Count(star => star.Name == "map_star" && star.Node.ActiveInHierarchy);
}
