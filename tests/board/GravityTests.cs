namespace Marrowdeen.Tests;

/// <summary>Pieces fall along their cells' feed sides, across holes and round blocks, and the heads of the chains refill.</summary>
public sealed class GravityTests
{
    /// <summary>Two reds stand in column 4 and a third waits beside them, for the swap that clears three cells there.</summary>
    static Stage SwapCompletesColumnFour() => TestStages.From(
        ".........", ".........", ".........", ".........", ".........",
        "....R....",
        "....R....",
        "...R.....",
        ".........");

    [Fact]
    public void APieceOverAClearedLineFallsByItsLengthAndTheTopRefills()
    {
        using var game = TestStages.Play(SwapCompletesColumnFour());
        var column = Enumerable.Range(0, 5).Select(y => game.Match.GetBoard(4, y)!.m_Item!).ToList();

        game.Swap(3, 7, 4, 7);
        game.AwaitRest();

        for (var y = 0; y < 5; y++)
            Assert.Same(column[y], game.Match.GetBoard(4, y + 3)!.m_Item);
        BoardChecks.Hold(game.Match);
    }

    [Fact]
    public void ACellUnderAFixedBlockIsFilledFromTheSide()
    {
        using var game = TestStages.Play(TestStages.From(
            ".........", ".........", ".........", ".........",
            "....X....",
            "....R....",
            "....R....",
            "...R.....",
            "........."));
        var besideBlock = new[] { game.Match.GetBoard(3, 4)!, game.Match.GetBoard(5, 4)! };

        game.Swap(3, 7, 4, 7);
        game.AwaitRest();

        // Nothing can fall through the block, so all three cells below it were fed diagonally, from beside it.
        Assert.All(Enumerable.Range(5, 3), y => Assert.NotNull(game.Match.GetBoard(4, y)!.m_Item));
        Assert.Null(game.Match.GetBoard(4, 4)!.m_Item);
        BoardChecks.Hold(game.Match);
        Assert.All(besideBlock, cell => Assert.NotNull(cell.m_Item));
    }

    [Fact]
    public void PiecesFallAcrossAHole()
    {
        using var game = TestStages.Play(TestStages.From(
            ".........", ".........", ".........",
            "....#....",
            "....#....",
            "....R....",
            "....R....",
            "...R.....",
            "........."));
        var aboveHole = game.Match.GetBoard(4, 2)!.m_Item!;

        game.Swap(3, 7, 4, 7);
        game.AwaitRest();

        Assert.Same(aboveHole, game.Match.GetBoard(4, 7)!.m_Item);
        Assert.Null(game.Match.GetBoard(4, 3)!.m_Item);
        BoardChecks.Hold(game.Match);
    }

    [Fact]
    public void CellsFedFromTheSideFallSideways()
    {
        var stage = TestStages.From(
            ".........", ".........", ".........", ".........",
            ".RR......",
            "...R.....",
            ".........", ".........", ".........");
        stage.isUseGravity = true;
        stage.CreateGravity();
        // Row 4 falls to the left: each of its cells is fed from its right, and new pieces enter at its right end.
        for (var x = 0; x < Stage.Side; x++)
            stage.DropDirs[x + Stage.Side * 4] = [DROP_DIR.R];
        using var game = TestStages.Play(stage);
        var row = Enumerable.Range(4, 5).Select(x => game.Match.GetBoard(x, 4)!.m_Item!).ToList();

        game.Swap(3, 5, 3, 4);
        game.AwaitRest();

        for (var i = 0; i < row.Count; i++)
            Assert.Same(row[i], game.Match.GetBoard(1 + i, 4)!.m_Item);
        BoardChecks.Hold(game.Match);
    }

    [Fact]
    public void AFallOfAPieceThatIsNoLongerShownStillCompletes()
    {
        using var game = TestStages.Play(TestStages.From(
            ".........", ".........", ".........", ".........", ".........", ".........", ".........", ".........", "........."));
        var cell = game.Match.GetBoard(2, 2)!;
        var piece = cell.m_Item!;
        piece.Active = false;
        var arrived = false;

        cell.Run(piece.DropAnim(cell.GetBoardPos(), false, false, cell, () => arrived = true, DROP_DIR.U));

        Assert.True(game.TryStepUntil(() => arrived, 1));
    }

    [Fact]
    public void ASpawnWhosePopInIsCutShortStillFallsAndTheBoardSettles()
    {
        using var game = TestStages.Play(SwapCompletesColumnFour());
        var head = game.Match.GetBoard(4, 0)!;
        var before = head.m_Item;

        game.Swap(3, 7, 4, 7);
        Assert.True(game.TryStepUntil(() => head.m_Item is { m_CreateAnim: true } piece && piece != before, 2));
        var spawned = head.m_Item!;
        // Another animation takes the piece over in mid pop-in, as a spark landing on it does: it stops the piece's
        // tweens and leaves it at full size.
        spawned.Node.KillTweens();
        spawned.Node.ScaleTo(1, 0.2f);

        game.AwaitRest();

        Assert.False(spawned.m_CreateAnim);
        Assert.NotSame(spawned, head.m_Item);
        BoardChecks.Hold(game.Match);
    }
}

/// <summary>Warps carry pieces from one chain's end to another's head, and creators hand out pieces below them.</summary>
public sealed class WarpAndCreatorTests
{
    [Fact]
    public void PiecesLeavingAWarpEntranceComeOutOfItsExit()
    {
        var stage = TestStages.From(
            ".........", ".........", ".........", ".........", ".........",
            "......R..",
            "......R..",
            ".....R...",
            ".........");
        stage.panels[2 + Stage.Side * 8].listinfo.Add(new PanelData { paneltype = PanelType.Warp_In, defence = 1, value = 1 });
        stage.panels[6].listinfo.Add(new PanelData { paneltype = PanelType.Warp_Out, defence = 1, value = 1 });
        using var game = TestStages.Play(stage);
        var entering = Enumerable.Range(6, 3).Reverse().Select(y => game.Match.GetBoard(2, y)!.m_Item!.m_Color).ToList();
        var exit = game.Match.GetBoard(6, 0)!;
        Assert.Same(game.Match.GetBoard(2, 8), exit.GetDropBoard());

        game.Swap(5, 7, 6, 7);
        game.AwaitRest();

        Assert.Equal(entering, [.. Enumerable.Range(0, 3).Reverse().Select(y => game.Match.GetBoard(6, y)!.m_Item!.m_Color)]);
        BoardChecks.Hold(game.Match);
    }

    [Fact]
    public void ACreatorFillsTheColumnBelowIt()
    {
        var stage = TestStages.From(
            ".........", ".........", ".........", ".........", ".........",
            "....R....",
            "....R....",
            "...R.....",
            ".........");
        stage.panels[4].listinfo.Add(new PanelData { paneltype = PanelType.Creator_Empty, defence = 1 });
        stage.items[4] = ItemType.None;
        using var game = TestStages.Play(stage);
        Assert.True(game.Match.GetBoard(4, 0)!.m_IsCreatorEmpty);

        game.Swap(3, 7, 4, 7);
        game.AwaitRest();

        Assert.Null(game.Match.GetBoard(4, 0)!.m_Item);
        BoardChecks.Hold(game.Match);
    }
}
