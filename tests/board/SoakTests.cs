namespace Marrowdeen.Tests;

/// <summary>Random play on fixed seeds: whenever the board waits, its invariants hold, and every play ends.</summary>
public sealed class SoakTests
{
    /// <summary>Holes, blocks, bread, cages, wafers, a warp and a row that falls sideways, with random colours.</summary>
    static Stage Mixed()
    {
        var stage = TestStages.From([
            "#.......#",
            "..w...w..",
            ".i.X.X.l.",
            "..B...B..",
            "....#....",
            "w.......w",
            ".l.....i.",
            "..wwwww..",
            "#.......#",
        ], moves: 25, (_, _) => ColorType.Rnd);
        stage.isUseGravity = true;
        stage.CreateGravity();
        for (var x = 0; x < Stage.Side; x++)
            stage.DropDirs[x + Stage.Side * 5] = [DROP_DIR.R];

        // The foot of column 4 comes out at its head, above the hole.
        stage.panels[4 + Stage.Side * 8].listinfo.Add(new PanelData { paneltype = PanelType.Warp_In, defence = 1, value = 1 });
        stage.panels[4].listinfo.Add(new PanelData { paneltype = PanelType.Warp_Out, defence = 1, value = 1 });
        return stage;
    }

    public static TheoryData<string, long> Plays => new()
    {
        { "1", 1 }, { "2", 2 }, { "3", 3 }, { "mixed", 4 }, { "mixed", 5 }, { "mixed", 6 },
    };

    [Theory]
    [MemberData(nameof(Plays))]
    public void RandomPlayKeepsTheBoardWhole(string stage, long seed)
    {
        using var game = new GameDriver { Seed = seed, SkipTutorial = true };
        if (stage == "mixed")
            game.PlayStage(Mixed(), 50);
        else
            game.PlayStage(int.Parse(stage));
        var bot = new Bot(Bot.Random, new Rng(seed));
        game.TryAwaitMove();

        for (var move = 0; !game.HasEnded; move++)
        {
            BoardChecks.Hold(game.Match, everyCellFilled: stage != "mixed", when: $"stage {stage}, seed {seed}, move {move}");
            var (from, to) = bot.Choose(game.Match) ?? throw new InvalidOperationException("The board waits with no move.");
            game.Swap(from.X, from.Y, to.X, to.Y);
            Assert.True(game.TryAwaitMove(), $"The board never came to rest after move {move}.");
            Assert.True(move < 60, "The stage does not end.");
        }
    }
}
