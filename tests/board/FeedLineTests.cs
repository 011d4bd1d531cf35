/*
 * Checks the two lists that a match builds from its cells' feed sides, m_ListDropStart and
 * m_ListDropHead. Three tests read the lists by coordinates right after the stage is laid out; the
 * other two empty cells in column 4 and leave it to BoardChecks.Hold to find any that were not
 * refilled. Tests with feed sides of their own set isUseGravity and call CreateGravity before they
 * write to DropDirs.
 */
namespace Marrowdeen.Tests;

/// <summary>The chain starts that each gravity pass walks from, and the chain heads where new pieces enter.</summary>
public sealed class FeedLineTests
{
    static string[] Plain => [.. Enumerable.Repeat(".........", Stage.Side)];

    static List<(int, int)> Cells(List<Board> cells) => [.. cells.Select(cell => (cell.X, cell.Y))];

    [Fact]
    public void APlainBoardStartsItsPassesAtTheFootAndFillsFromTheTop()
    {
        using var game = TestStages.Play(TestStages.From(Plain));

        // The comparison includes order, so the starts must run from left to right.
        Assert.Equal(Enumerable.Range(0, 9).Select(x => (x, 8)), Cells(game.Match.m_ListDropStart));
        Assert.Equal(Enumerable.Range(0, 9).Select(x => (x, 0)), Cells(game.Match.m_ListDropHead));
    }

    [Fact]
    public void AFixedBlockSplitsItsColumnInTwoChainsButMakesNoNewHead()
    {
        // Plain builds a new array at each read, so changing a row here touches no other test.
        var rows = Plain;
        rows[5] = "....X....";
        using var game = TestStages.Play(TestStages.From(rows));

        Assert.Contains((4, 4), Cells(game.Match.m_ListDropStart));
        Assert.Contains((4, 8), Cells(game.Match.m_ListDropStart));
        // Nine columns give nine starts, and the split column adds the cell above its block: 9 + 1
        // = 10.
        Assert.Equal(10, game.Match.m_ListDropStart.Count);
        Assert.DoesNotContain((4, 6), Cells(game.Match.m_ListDropHead));
    }

    [Fact]
    public void CellsThatTheRecordMarksStartFirstAndTheChainsTheyLeaveOutStillHaveStarts()
    {
        var stage = TestStages.From(Plain);
        stage.isUseGravity = true;
        stage.CreateGravity();
        // DROP_DIR.List is a mark and not a side to be fed from. It stands last in one cell and
        // first in the other, and the second cell must end up with U alone.
        stage.DropDirs[2 + Stage.Side * 8] = [DROP_DIR.U, DROP_DIR.List];
        stage.DropDirs[7 + Stage.Side * 8] = [DROP_DIR.List, DROP_DIR.U];
        using var game = TestStages.Play(stage);

        Assert.Equal([(2, 8), (7, 8), (0, 8), (1, 8), (3, 8), (4, 8), (5, 8), (6, 8), (8, 8)], Cells(game.Match.m_ListDropStart));
        Assert.Equal([DROP_DIR.U], game.Match.GetBoard(7, 8)!.PossibleDrop_Dirs);
    }

    [Fact]
    public void AColumnBetweenMarkedForksRefillsWhileTheForksAreFull()
    {
        // The marked cells beside column 4 may also be fed from it, but being full they never walk it.
        var stage = TestStages.From(
            ".........", ".........", ".........", ".........",
            "....R....",
            "....R....",
            "...R.....",
            ".........", ".........");
        stage.isUseGravity = true;
        stage.CreateGravity();
        foreach (var x in (int[])[3, 5])
        {
            for (var y = 3; y < Stage.Side; y++)
                stage.DropDirs[x + Stage.Side * y] = [DROP_DIR.U, DROP_DIR.L, DROP_DIR.R, DROP_DIR.List];
        }
        using var game = TestStages.Play(stage);

        // The red from (3, 6) completes (4, 4) to (4, 6), which empties three cells between the
        // marked columns.
        game.Swap(3, 6, 4, 6);
        game.AwaitRest();

        BoardChecks.Hold(game.Match);
    }

    [Fact]
    public void TheCellARingLeavesAtTheFootOfItsColumnIsRefilledAfterItsLinePieceGoes()
    {
        var stage = TestStages.From(
            ".........", ".........", ".........", ".........", ".........", ".........",
            "....R....",
            "..PP.P...",
            ".........");
        // Index 4 + 9 * 8 = 76 is the foot of column 4; its own piece is taken away so that the
        // ring's cell starts empty.
        var ring = 4 + Stage.Side * 8;
        (stage.items[ring], stage.colors[ring]) = (ItemType.None, ColorType.None);
        // For a ring, defence carries the colour it takes in, here that of the red piece waiting
        // at (4, 6).
        stage.panels[ring].listinfo.Add(new PanelData { paneltype = PanelType.Ring, defence = (int)ColorType.RED });
        using var game = TestStages.Play(stage);

        // The purple line lets the red piece down onto the ring's feed side, and the ring takes it in.
        game.Swap(5, 7, 4, 7);
        game.AwaitRest();
        var made = game.Match.GetBoard(4, 8)!.m_Item;
        Assert.True(made is LineXItem or LineYItem);
        game.UseBooster(UI_ThreeMatch.CashItem.Hammer, 4, 8);
        // The hammer hits only after a delay, so the board must first be seen to leave Wait;
        // AwaitRest right after the press could find it still resting.
        game.StepUntil(() => game.Match.m_StepType != StepType.Wait);
        game.AwaitRest();

        Assert.NotSame(made, game.Match.GetBoard(4, 8)!.m_Item);

        BoardChecks.Hold(game.Match);
    }
}
