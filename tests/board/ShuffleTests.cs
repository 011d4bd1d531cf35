/*
 * Gives a match a board with no move, or with a line already made, and checks how it repairs the
 * colours before play or during it. ShufflingCheck is true while the board needs a shuffle, so the
 * tests expect it to be false after the repair. The Stuck pattern supplies the dead board, either
 * as the stage's own colours or painted over a running game.
 */
namespace Marrowdeen.Tests;

/// <summary>A board with no move gets one by recolouring its plain pieces; a stage starts without ready-made lines.</summary>
public sealed class ShuffleTests
{
    // Six colours laid so that each colour's nearest twins are two cells apart in a column: no swap can line three up.
    static readonly ColorType[] Six = [ColorType.RED, ColorType.YELLOW, ColorType.GREEN, ColorType.BLUE, ColorType.PURPLE, ColorType.ORANGE];

    /// <summary>
    /// One step right is the next colour and one step down is three further: column 0 starts with 0
    /// red, 3 blue, then 6 % 6 = 0, red again.
    /// </summary>
    static ColorType Stuck(int x, int y) => Six[(x + 3 * y) % Six.Length];

    static string[] Plain => [.. Enumerable.Repeat(".........", Stage.Side)];

    [Fact]
    public void ABoardLaidOutWithNoMoveIsRecolouredBeforePlay()
    {
        using var game = TestStages.Play(TestStages.From(Plain, 30, Stuck));

        Assert.False(game.Match.ShufflingCheck());
        Assert.Contains(game.Match.m_ListBoard, cell => cell.m_Item!.m_Color != Stuck(cell.X, cell.Y));
        BoardChecks.Hold(game.Match);
    }

    [Fact]
    public void RandomColoursThatLineUpAreRedrawnAndFixedOnesAreKept()
    {
        var stage = TestStages.From(
            "PP.P.....", ".........", ".........", ".........", ".........", ".........", ".........",
            ".........",
            "RRR......");
        // Rnd leaves these three to be drawn when the stage starts, while the reds at x 0 to 2
        // stay fixed although they already form a line.
        for (var x = 3; x < 6; x++)
            stage.colors[x + Stage.Side * 8] = ColorType.Rnd;
        using var game = new GameDriver { Seed = 4 };
        game.Store(new Progress { StagesCleared = 49 });
        game.Start(GameScenes.All, GameScenes.Game);
        GameManager.Instance.SetGameState(GAMESTATE.ThreeMatch);
        game.Match.m_StageIndex = 50;
        game.Match.StartGame(stage);
        game.Step(2);

        Assert.All(Enumerable.Range(0, 3), x => Assert.Equal(ColorType.RED, game.Match.GetBoard(x, 8)!.m_Item!.m_Color));
        // Range takes a start and a count, so this covers x 3 to 8; a red drawn at x 3 would
        // lengthen the fixed line and fail here.
        Assert.DoesNotContain(Enumerable.Range(3, 6), x => game.Match.GetBoard(x, 8)!.IsInLine());
    }

    [Fact]
    public void ABoardWithNoMoveDuringPlayIsReshuffledWithItsAnimation()
    {
        using var game = TestStages.Play(TestStages.From(Plain));
        // The colours are painted on after the start, so the repair made while laying out the
        // board cannot hide the dead end.
        foreach (var cell in game.Match.m_ListBoard)
            cell.m_Item!.SetColor(Stuck(cell.X, cell.Y));
        Assert.True(game.Match.ShufflingCheck());

        // Entering Wait is what looks for a move, and the state changes within this call, before
        // any time is stepped.
        game.Match.SetStep(StepType.Wait);
        Assert.Equal(MatchState.Shuffling, game.Match.m_MatchState);
        game.StepSeconds(0.5f);
        // Half a second in, the pieces are shrunk almost to nothing; they must be whole again by
        // the time the board rests.
        Assert.All(game.Match.m_ListBoard, cell => Assert.True(cell.m_Item!.Node.Zoom < 0.05f));
        game.AwaitRest();

        Assert.Equal(MatchState.Playing, game.Match.m_MatchState);
        Assert.False(game.Match.ShufflingCheck());
        Assert.Equal(30, game.Match.m_CSD.limit_Move);
        BoardChecks.Hold(game.Match);
    }

    [Fact]
    public void RedrawsEndEvenWhenOnlyOneColourIsInPlay()
    {
        using var game = TestStages.Play(TestStages.From(Plain));
        var piece = game.Match.GetBoard(0, 0)!.m_Item!;
        // With only the piece's own colour left there is no other to draw, so the call must give
        // up and keep the colour instead of drawing for ever.
        game.Match.m_AppearColor.RemoveAll(color => color != piece.m_Color);

        var own = piece.m_Color;

        piece.SetColorRandomOther();

        Assert.Equal(own, piece.m_Color);
    }
}
