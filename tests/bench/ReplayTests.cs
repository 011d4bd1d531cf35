using System.Text.Json;

namespace Marrowdeen.Tests;

/// <summary>The replay's line after a move shows the board as the move left it.</summary>
public sealed class ReplayTests
{
    /// <summary>Wafers under every piece, and the three reds of row 2 the only reds on the board.</summary>
    static Stage Wafers => TestStages.From(
        "wwwwwwwww", "wwwwwwwww",
        "wRwwRwwRw",
        "wwwwwwwww", "wwwwwwwww", "wwwwwwwww", "wwwwwwwww", "wwwwwwwww", "wwwwwwwww").WithGoal(MissionKind.Red, 99);

    /// <summary>A booster's ability hits only after its scene; the line must come after that, not at the press.</summary>
    [Theory]
    [InlineData("hammer@4,6", new[] { "4,6" })]
    [InlineData("bomb@4,6", new[] { "0,6", "8,6", "4,0", "4,8", "4,6" })]
    public void ABoosterMoveShowsTheWafersItBroke(string move, string[] broken)
    {
        var after = LineAfter(move);

        foreach (var cell in broken)
            Assert.DoesNotContain("Wafer_floor", Layers(after, cell));
        Assert.Contains("Wafer_floor", Layers(after, "0,0"));
        Assert.Equal(30, after.GetProperty("moves").GetInt32());
    }

    [Fact]
    public void ALightningMoveShowsTheColourItTook()
    {
        var after = LineAfter("lightning@4,2");

        Assert.True(after.GetProperty("goals")[0].GetProperty("left").GetInt32() <= 99 - 3);
        foreach (var cell in new[] { "1,2", "4,2", "7,2" })
            Assert.DoesNotContain("Wafer_floor", Layers(after, cell));
    }

    [Fact]
    public void ALightningThatAPieceOfNoColourRefusesLeavesTheBoardTakingSwaps()
    {
        var stage = Wafers;
        stage.items[4 + Stage.Side * 6] = ItemType.Rainbow;
        stage.colors[4 + Stage.Side * 6] = ColorType.None;
        using var game = new GameDriver { Seed = 1, SkipTutorial = true };

        var lines = Replay.Play(game, stage, 50, [Move.Parse("lightning@4,6"), Move.Parse("0,0-1,0")]).ToList();

        Assert.Equal(3, lines.Count);
        Assert.Equal(TouchState.Switching, game.Match.m_TouchState);
    }

    static JsonElement LineAfter(string move)
    {
        using var game = new GameDriver { Seed = 1, SkipTutorial = true };
        var lines = Replay.Play(game, Wafers, 50, [Move.Parse(move)]).ToList();
        Assert.Equal(2, lines.Count);
        return JsonSerializer.SerializeToElement(lines[1]);
    }

    static string Layers(JsonElement line, string cell)
    {
        var (x, y) = (int.Parse(cell.Split(',')[0]), int.Parse(cell.Split(',')[1]));
        return line.GetProperty("cells")[x + Stage.Side * y].GetProperty("layers").ToString();
    }
}
