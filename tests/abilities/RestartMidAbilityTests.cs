/*
 * Breaks off long abilities at set moments and inspects the stage that follows. Each round builds
 * its own board, swaps the pair, steps to the moment, and then lays out Next either straight over
 * the running stage or after ending the game. AssertClean looks at the new board at once and again
 * after three seconds. Pieces is compared across those seconds to catch a late arrival that
 * changes a piece but leaves no flag behind.
 */
using static Marrowdeen.Tests.AbilityBoard;

namespace Marrowdeen.Tests;

/// <summary>
/// A stage restarted or left at points all through a long ability: the next stage starts clean, with nothing of the
/// ability's flags, reservations, flights or looks left over, and nothing of it reaching the new board later.
/// </summary>
public class RestartMidAbilityTests
{
    public static TheoryData<ItemType, ItemType> LongPairs => new()
    {
        { ItemType.Rainbow, ItemType.Rainbow },
        { ItemType.Rainbow, ItemType.Bomb },
        { ItemType.Bomb, ItemType.Bomb },
        { ItemType.Bomb, ItemType.Line_X },
        { ItemType.Ghost, ItemType.Line_C },
        { ItemType.Butterfly, ItemType.Butterfly },
        { ItemType.Butterfly, ItemType.Bomb },
    };

    /// <summary>
    /// Seconds after the swap; 0 breaks off before any further frame has run.
    /// </summary>
    static readonly float[] Points = [0, 0.1f, 0.3f, 0.6f, 0.9f, 1.3f, 1.8f, 2.6f];

    [Theory]
    [MemberData(nameof(LongPairs))]
    public void TheNextStageStartsCleanWhereverTheAbilityStood(ItemType pressed, ItemType other)
    {
        foreach (var point in Points)
        {
            foreach (var quit in (ReadOnlySpan<bool>)[false, true])
            {
                using var board = new AbilityBoard(stage =>
                {
                    Place(stage, 4, 4, pressed, Colour(pressed));
                    Place(stage, 4, 3, other, Colour(other));
                });
                // One row of test data covers sixteen rounds, so each message has to say which one
                // failed.
                var when = $"{pressed} with {other}, {(quit ? "left" : "restarted")} at {point} s";
                board.Swap((4, 4), (4, 3));
                board.Game.StepSeconds(point);

                if (quit)
                {
                    // The step lets the game run a frame after its end before the state is set
                    // back to play.
                    board.Match.EndGame();
                    board.Game.Step();
                    GameManager.Instance.SetGameState(GAMESTATE.ThreeMatch);
                }
                board.Game.PlayLaidOut(Next(), 4);
                AssertClean(board, when);

                // Taken right after the layout, as the measure for the board three seconds later.
                var laidOut = Pieces(board);
                board.Game.StepSeconds(3);
                Assert.True(board.Game.IsAtRest && board.Settled, $"{when}: the new board did not stay at rest");
                Assert.True(laidOut == Pieces(board), $"{when}: something of the last stage reached the new board");
                AssertClean(board, when + ", 3 s on");
                Assert.Empty(board.Game.Errors);
            }
        }
    }

    /// <summary>The plain board with a row of butterflies, which takes the pieces of the last stage's flights again.</summary>
    static Stage Next()
    {
        var stage = GameDriver.PlainStage();
        for (var x = 0; x < Stage.Side; x++)
            Place(stage, x, Stage.Side - 1, ItemType.Butterfly, Plain(x, Stage.Side - 1));
        return stage;
    }

    /// <summary>
    /// Rainbows and ghosts carry no colour. Other specials are blue, so a pair of them shares one
    /// colour.
    /// </summary>
    static ColorType Colour(ItemType type) => type is ItemType.Rainbow or ItemType.Ghost ? ColorType.None : ColorType.BLUE;

    static void AssertClean(AbilityBoard board, string when)
    {
        var match = board.Match;
        BoardChecks.Hold(match, when: when);
        Assert.True(board.Settled, $"{when}: a cell is still busy");
        // Several of these flags are static: they outlive the board they were set on, so a new
        // stage starts without them only if something clears them.
        Assert.False(match.SpecialEffect || match.isSwitching || CakePanel.IsCakeAbility || JellyMon.JellyMon_Fly || JellyMon.IsJumping, when);
        foreach (var cell in match.m_ListBoard)
        {
            if (cell.m_Item is not { } piece)
                continue;
            // The values are compared exactly, without tolerance, so even a small leftover of a
            // move, fade or shake counts. Gathered in one tuple, they all appear in the message.
            var look = (piece.Node.Position.XY, piece.Node.Scale, piece.Node.Rotation, piece.Node.Opacity, piece.m_SpriteRender.Tint, piece.m_SpriteRender.Node.LocalPosition);
            Assert.True(look == (cell.GetBoardPos().XY, Vec2.One, 0f, 1f, Color.White, Vec3.Zero), $"{when}: the piece of {cell.X},{cell.Y} shows {look}");
        }
        // A piece is loose if its cell holds another piece or none, and also if it has no cell at
        // all.
        var loose = board.Game.Engine.Scene.Root.FindAll<Item>().Where(piece => piece.Node.ActiveInHierarchy && piece.m_Board?.m_Item != piece);
        Assert.True(!loose.Any(), $"{when}: a piece stands on no cell: {string.Join(", ", loose.Select(piece => piece.m_ItemType))}");
    }

    /// <summary>
    /// An empty cell is written as a bare colon, so a lost piece changes the text too. Positions
    /// are not in it; AssertClean checks those.
    /// </summary>
    static string Pieces(AbilityBoard board) =>
        string.Join(" ", board.Match.m_ListBoard.Select(cell => $"{cell.m_Item?.m_ItemType}:{cell.m_Item?.m_Color}"));
}
