namespace Marrowdeen.Tests;

/// <summary>A short stretch of the campaign that the developers play through stage 300.</summary>
public sealed class CampaignTests
{
    [Fact]
    public void APlayerFromAFirstStartThroughFifteenStagesWithARestartEndsWithEverythingAddingUp()
    {
        var outcome = Campaign.Play(to: 15, restarts: 1, seed: 1);

        Assert.True(outcome.outcome == "ok", string.Join("\n", outcome.faults));
        Assert.Equal((15, 1), (outcome.stages, outcome.restarts));
        Assert.Equal(outcome.bestStarsSum, outcome.stars);
        Assert.Equal(outcome.ledgerGold, outcome.gold);
        Assert.True(outcome.ledger["Result"] > 0, "no stage paid any gold");
    }

    // The truck gives one move back as the count reaches one, so the count stands where it stood before the move.
    [Fact]
    public void AMoveThatTheTruckPaysBackCountsAsTaken()
    {
        using var game = new GameDriver { SkipTutorial = true };
        game.PlayAnyStage(40, new Progress { StagesCleared = 39, TruckGrades = [3] }, movesLeft: 2);

        Assert.True(new Player(game, seed: 1).MakeMove());
        Assert.Equal(2, game.Match.m_CSD.limit_Move);
    }

    // The reward box takes the presses under it; counted as a refusal, the only move on the board would never be tried again.
    [Fact]
    public void ARewardBoxOverTheOnlyMoveDoesNotKeepThePlayerFromMakingIt()
    {
        using var game = TestStages.Play(TestStages.From(
            ".........", ".........", ".........", ".........", "......RR.", "........R", ".........", ".........", "........."));
        Assert.Single(Bot.Moves(game.Match));
        RewardBox.Instance.PlayRewardBox();
        var box = RewardBox.Instance.Node.FindAll<Button>().Single();
        Assert.True(game.TryStepUntil(() => game.Engine.Input.AreaAt(game.CellOnScreen(8, 4)) == box, 5));
        var player = new Player(game, seed: 1);

        var made = false;
        for (var tries = 0; tries < 3 && !made; tries++)
            made = player.MakeMove();

        Assert.True(made);
        Assert.Equal(29, game.Match.m_CSD.limit_Move);
        Assert.Null(game.TopPopup);
    }

    // A stage that can't be won: the player pays for continues at the prices shown, buys gold for them once he has
    // lost it often, and uses his boosters; every coin and booster of it is checked against what the screen showed.
    [Fact]
    public void APlayerWhoKeepsLosingAStageSpendsWhatTheGameOffersAndTheLedgerChecksEachCoin()
    {
        const int Hopeless = 41;
        using var game = new GameDriver { Seed = 1 };
        var record = Json.Read<Stage>(game.Resources.ReadText(DataManager.StageResource(Hopeless))!)!;
        record.limit_Move = 2;
        (record.missionType, record.isOrderNMission) = (MissionType.OrderN, true);
        record.missionInfo = [new MissionInfo { type = MissionType.OrderN, kind = MissionKind.Red, count = 999 }];
        game.Resources.Texts[DataManager.StageResource(Hopeless)] = Json.Compact(record);
        game.Launch(new Progress { StagesCleared = Hopeless - 1, Gold = 0 });
        var player = new Player(game, seed: 1);
        player.Ledger.Open(game);

        Assert.Throws<StuckException>(() => player.ClearStage(Hopeless, limitSeconds: 480));
        player.ReturnToMap();
        var outcome = player.Ledger.Close(game, "ok", Hopeless, restarts: 0, player.Frames);

        Assert.True(outcome.outcome == "ok", string.Join("\n", outcome.faults));
        Assert.True(outcome.ledger.GetValueOrDefault("Shop") > 0, "no gold was bought");
        Assert.True(outcome.ledger.GetValueOrDefault("Continue") < 0, "no continue was paid for");
        Assert.True(outcome.boosterLedger.GetValueOrDefault("Booster used") < 0, "no booster was used");
        Assert.Equal((outcome.ledgerGold, outcome.ledgerBoosters), (outcome.gold, outcome.boosters));
    }
}
