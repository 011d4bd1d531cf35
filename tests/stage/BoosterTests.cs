using static Marrowdeen.Tests.StageBench;
using CashItem = Marrowdeen.UI_ThreeMatch.CashItem;

namespace Marrowdeen.Tests;

public sealed class BoosterTests : IDisposable
{
    readonly StageBench bench = new();

    public void Dispose() => bench.Dispose();

    /// <summary>Hammers, bombs and lightnings in stock, each unlocked unless said otherwise.</summary>
    void Begin(int[] counts, bool locked = false)
    {
        for (var kind = 0; kind < GameData.BoosterKinds; kind++)
        {
            GameData.Current.MyItemCnt[kind] = counts[kind];
            SecurityPlayerPrefs.SetBool("ItemCovers" + kind, locked);
        }
        var stage = Record(20, Goal(MissionType.OrderN, MissionKind.Red, 9));
        (stage.colors[1], stage.colors[2 + Stage.Side]) = (ColorType.RED, ColorType.RED);
        bench.Play(stage);
    }

    /// <summary>Swaps the red piece up into the row of two reds that the record lays out, and waits for the cascade.</summary>
    void MatchThreeReds()
    {
        bench.Game.Drag(bench.Cell(2, 1).Node.ScreenPosition, bench.Cell(2, 0).Node.ScreenPosition);
        bench.Game.StepUntil(() => Match.m_StepType != StepType.Wait);
    }

    /// <summary>A cell whose piece has been taken away.</summary>
    Board EmptyCell()
    {
        var cell = bench.Cell(4, 4);
        cell.m_Item?.Destroy();
        cell.m_Item = null;
        return cell;
    }

    [Fact]
    public void ABoosterChosenWithNoneLeftIsNeverPaidBelowNone()
    {
        Begin([0, 1, 1]);
        Screen.SelectCashItem = CashItem.Hammer;

        Screen.CashItemUseApply();

        Assert.Equal([0, 1, 1], GameData.Current.MyItemCnt);
        Assert.Equal(CashItem.None, Screen.SelectCashItem);
    }

    [Fact]
    public void APressChoosesABoosterAndASecondLetsItGo()
    {
        Begin([2, 1, 1]);

        bench.Game.Click("C_Item1");
        Assert.Equal(CashItem.Hammer, Screen.SelectCashItem);
        Assert.Equal(TouchState.CashItemUse, Match.m_TouchState);
        Assert.True(Screen.UI_Block.Active);

        // Under the cover only the chosen booster can still be pressed.
        Assert.Null(bench.Game.FindReachable("C_Item3"));
        Assert.Null(bench.Game.FindReachable("Pause"));
        bench.Game.Click("C_Item1");

        Assert.Equal(CashItem.None, Screen.SelectCashItem);
        Assert.Equal(TouchState.Switching, Match.m_TouchState);
        Assert.False(Screen.UI_Block.Active);
        Assert.Equal(2, GameData.Current.MyItemCnt[0]);
        Assert.Equal(0, Screen.CashUseCnt[0]);
    }

    [Fact]
    public void ALockedBoosterShowsNoCountAndTakesNoPress()
    {
        Begin([2, 0, 1], locked: true);

        bench.Game.Tap(Screen.CashItemCovers[0].ScreenPosition);
        bench.Game.StepSeconds(0.5f);

        Assert.Equal(CashItem.None, Screen.SelectCashItem);
        Assert.Null(bench.Game.TopPopup);
        Assert.All(Enumerable.Range(0, 3), kind =>
            Assert.False(Screen.List_CashItemLabel[kind].Node.ActiveInHierarchy || Screen.List_CashItemPlus[kind].ActiveInHierarchy));
    }

    [Fact]
    public void ABoosterThePlayerLacksOffersToBuyOne()
    {
        Begin([2, 0, 1]);
        Assert.True(Screen.List_CashItemPlus[1].ActiveInHierarchy);

        bench.Game.Click("C_Item2");

        bench.Game.AwaitPopup(Popups.ItemBuy);
        Assert.Equal((int)CashItem.Bomb, Popup_Manager.Logic<ItemBuyPop>().itemkind);
        Assert.Equal(CashItem.None, Screen.SelectCashItem);
        Assert.Equal(TouchState.Switching, Match.m_TouchState);
    }

    [Fact]
    public void NoBoosterIsChosenWhileTheBoardMoves()
    {
        Begin([2, 1, 1]);
        MatchThreeReds();

        bench.Game.Tap(bench.Game.FindReachable("C_Item3")!.Node.ScreenPosition);

        Assert.Equal(CashItem.None, Screen.SelectCashItem);
    }

    [Theory]
    [InlineData("C_Item1")]
    [InlineData("C_Item2")]
    [InlineData("C_Item3")]
    public void APressSpentOnABoosterHoldsNoDragOnceTheFingerLifts(string button)
    {
        Begin([1, 1, 1]);
        bench.Game.Click(button);

        bench.Game.Tap(bench.Cell(4, 4).Node.ScreenPosition);

        Assert.Equal(CashItem.None, Screen.SelectCashItem);
        Assert.False(Item.SwitchingTouch, "the booster's press is still taken for a drag");
    }

    // The board takes swaps while a booster's blast runs, but not of a piece that is bursting: swapped away, it lay on
    // the neighbour's cell hidden, and its burst took the neighbour's piece instead.
    [Theory]
    [InlineData(5, 4)]
    [InlineData(4, 5)]
    public void APieceBurstingUnderABoosterCannotBeSwappedAway(int x, int y)
    {
        Begin([1, 1, 1]);
        bench.Game.Click("C_Item1");
        bench.Game.Tap(bench.Cell(4, 4).Node.ScreenPosition);
        bench.Game.StepUntil(() => bench.Cell(4, 4).m_ItemBrusting, 2);
        var neighbour = bench.Cell(x, y).m_Item;

        bench.Game.Drag(bench.Cell(x, y).Node.ScreenPosition, bench.Cell(4, 4).Node.ScreenPosition);

        Assert.Same(neighbour, bench.Cell(x, y).m_Item);
        bench.Game.StepUntil(() => bench.Game.IsAtRest && !Match.m_ListBoard.Exists(GameDriver.IsBusy), 10);
        Assert.Empty(Leftovers.AtRest(Match));
    }

    // A blast can also reach a cell while a swap slides onto it, and it bursts the piece just put there. When the swap
    // makes no line, sliding back took that piece home hidden, and the burst took the piece that came back instead.
    [Theory]
    [InlineData(5, 4)]
    [InlineData(4, 5)]
    public void ABlastThatReachesASlidingSwapTakesThePieceThatSlidOntoTheCell(int x, int y)
    {
        Begin([1, 1, 1]);
        bench.Game.Click("C_Item1");
        bench.Game.Tap(bench.Cell(4, 4).Node.ScreenPosition);
        // The hammer falls a little over half a second after the press: the swap is begun just before.
        bench.Game.StepSeconds(0.5f);
        Assert.False(bench.Cell(4, 4).m_ItemBrusting);
        var stayed = bench.Cell(4, 4).m_Item;

        bench.Game.Send(new InputEvent.PointerDown(bench.Game.CellOnScreen(x, y)));
        bench.Game.Send(new InputEvent.PointerMoved(bench.Game.CellOnScreen(4, 4)));
        bench.Game.Send(new InputEvent.PointerUp(bench.Game.CellOnScreen(4, 4)));
        bench.Game.StepUntil(() => bench.Cell(4, 4).m_ItemBrusting, 1);
        Assert.True(Match.isSwitching, "the hammer fell after the slide");
        bench.Game.StepUntil(() => bench.Game.IsAtRest && !Match.m_ListBoard.Exists(GameDriver.IsBusy), 10);

        Assert.Empty(Leftovers.AtRest(Match));
        Assert.Same(stayed, bench.Cell(x, y).m_Item);
    }

    // A blast that reaches either piece of a swapped pair while it slides breaks the pair up: the leader taken, its
    // combination could not be made, and a partner taken has spent its ability on its own. The swap then combines
    // nothing, and, like a swap that makes no line, costs no move.
    [Theory]
    [InlineData(5, 4, 5, "the bomb, which leads, as the line slides onto it")]
    [InlineData(5, 5, 4, "the bomb, which leads, as it slides")]
    [InlineData(4, 5, 4, "the line, as the bomb slides onto it")]
    [InlineData(4, 4, 5, "the line, as it slides")]
    public void ABlastThatTakesAPieceOfASlidingPairLeavesItUncombinedAndCostsNoMove(int hammered, int fromX, int toX, string hammeredPiece)
    {
        Assert.NotEmpty(hammeredPiece);
        GameData.Current.MyItemCnt[0] = 1;
        SecurityPlayerPrefs.SetBool("ItemCovers0", false);
        var stage = Record(20, Goal(MissionType.OrderS, MissionKind.Bomb_Line, 1));
        (stage.items[4 + Stage.Side * 4], stage.items[5 + Stage.Side * 4]) = (ItemType.Line_X, ItemType.Bomb);
        bench.Play(stage);
        bench.Game.Click("C_Item1");
        bench.Game.Tap(bench.Cell(hammered, 4).Node.ScreenPosition);
        // The hammer falls a little over half a second after the press: the swap is begun just before.
        bench.Game.StepSeconds(0.5f);
        Assert.False(bench.Cell(hammered, 4).m_ItemBrusting);

        bench.Game.Send(new InputEvent.PointerDown(bench.Game.CellOnScreen(fromX, 4)));
        bench.Game.Send(new InputEvent.PointerMoved(bench.Game.CellOnScreen(toX, 4)));
        bench.Game.Send(new InputEvent.PointerUp(bench.Game.CellOnScreen(toX, 4)));
        bench.Game.StepUntil(() => bench.Cell(hammered, 4).m_ItemBrusting, 1);
        Assert.True(Match.isSwitching, "the hammer fell after the slide");
        bench.Game.StepUntil(() => bench.Game.IsAtRest && !Match.m_ListBoard.Exists(GameDriver.IsBusy), 10);

        Assert.Equal(1, Rules.GetMissionLeftCnt(MissionType.OrderS, MissionKind.Bomb_Line));
        Assert.Equal(20, Match.m_CSD.limit_Move);
        Assert.Empty(Leftovers.AtRest(Match));
        BoardChecks.Hold(Match);
    }

    // The same for a line: the swap is taken for the line it makes, and a blast that takes a piece of it during the
    // slide leaves it with none.
    [Theory]
    [InlineData(0, 0, "the far end of the line")]
    [InlineData(2, 0, "the piece that slides into the line")]
    public void ABlastThatBreaksTheLineOfASlidingSwapCostsNoMove(int x, int y, string hammeredPiece)
    {
        Assert.NotEmpty(hammeredPiece);
        Begin([1, 1, 1]);
        bench.Game.Click("C_Item1");
        bench.Game.Tap(bench.Cell(x, y).Node.ScreenPosition);
        bench.Game.StepSeconds(0.5f);
        Assert.False(bench.Cell(x, y).m_ItemBrusting);

        bench.Game.Send(new InputEvent.PointerDown(bench.Game.CellOnScreen(2, 1)));
        bench.Game.Send(new InputEvent.PointerMoved(bench.Game.CellOnScreen(2, 0)));
        bench.Game.Send(new InputEvent.PointerUp(bench.Game.CellOnScreen(2, 0)));
        bench.Game.StepUntil(() => bench.Cell(x, y).m_ItemBrusting, 1);
        Assert.True(Match.isSwitching, "the hammer fell after the slide");
        bench.Game.StepUntil(() => bench.Game.IsAtRest && !Match.m_ListBoard.Exists(GameDriver.IsBusy), 10);

        Assert.Equal(20, Match.m_CSD.limit_Move);
        Assert.Empty(Leftovers.AtRest(Match));
        BoardChecks.Hold(Match);
    }

    [Fact]
    public void APressedCellPaysForTheBoosterAtOnceAndCountsItsUseWhenItsSceneEnds()
    {
        Begin([2, 1, 1]);
        bench.Game.Click("C_Item1");

        bench.Game.Tap(bench.Cell(4, 4).Node.ScreenPosition);

        Assert.Equal(1, GameData.Current.MyItemCnt[0]);
        Assert.Equal(1, SecurityPlayerPrefs.GetInt("MyItem0", -1));
        Assert.Equal("1", Screen.List_CashItemLabel[0].Text);
        Assert.Equal((CashItem.None, TouchState.Switching), (Screen.SelectCashItem, Match.m_TouchState));
        Assert.Equal(0, Screen.CashUseCnt[0]);

        bench.Game.StepSeconds(1);
        Assert.Equal([1, 0, 0], Screen.CashUseCnt);
    }

    [Fact]
    public void LightningWantsAColouredPiece()
    {
        Begin([0, 0, 2]);
        bench.Game.Click("C_Item3");

        bench.Game.Tap(EmptyCell().Node.ScreenPosition);
        Assert.Equal(CashItem.Lightning, Screen.SelectCashItem);
        Assert.Equal(2, GameData.Current.MyItemCnt[2]);

        bench.Game.Tap(bench.Cell(0, 0).Node.ScreenPosition);
        Assert.Equal(CashItem.None, Screen.SelectCashItem);
        Assert.Equal(1, GameData.Current.MyItemCnt[2]);
    }

    [Fact]
    public void ABoosterUnlockedByTheTutorialGlowsUntilItIsUsed()
    {
        Begin([0, 3, 0], locked: true);

        Screen.TutorialCashItemInit(1);
        Assert.True(Screen.CashItemEffect[1].ActiveInHierarchy);
        Assert.Equal("3", Screen.List_CashItemLabel[1].Text);
        bench.Game.Click("C_Item2");
        bench.Game.Tap(bench.Cell(4, 4).Node.ScreenPosition);

        Assert.False(Screen.CashItemEffect[1].Active);
        Assert.Equal(2, GameData.Current.MyItemCnt[1]);
    }

    [Fact]
    public void TheCoverLeavesJustTheRowsInUseOpen()
    {
        var stage = Record(20, Goal(MissionType.OrderN, MissionKind.Red, 9));
        foreach (var row in (int[])[0, 1, 8])
        {
            for (var x = 0; x < Stage.Side; x++)
                stage.panels[x + Stage.Side * row].listinfo = [new PanelData { paneltype = PanelType.Default_Empty }];
        }
        GameData.Current.MyItemCnt[0] = 1;
        SecurityPlayerPrefs.SetBool("ItemCovers0", false);
        bench.Play(stage);
        bench.Game.Click("C_Item1");

        var block = Screen.UI_Block.Get<UIBlock>()!;
        var halfCell = Board.Size / 2 * GameManager.Instance.MatchCamera.Zoom;
        var topEdge = bench.Cell(0, 2).Node.ScreenPosition.Y + halfCell;
        var bottomEdge = bench.Cell(0, 7).Node.ScreenPosition.Y - halfCell;
        Assert.Equal(topEdge, block.Top_spr.Node.ScreenPosition.Y - block.Top_spr.Size.Y / 2, 1);
        Assert.Equal(bottomEdge, block.Bottom_spr.Node.ScreenPosition.Y + block.Bottom_spr.Size.Y / 2, 1);
        Assert.Equal(block.Top_spr.Node, bench.Game.Engine.Input.AreaAt(bench.Cell(4, 1).Node.ScreenPosition)?.Node);
        Assert.Equal(block.Bottom_spr.Node, bench.Game.Engine.Input.AreaAt(bench.Cell(4, 8).Node.ScreenPosition)?.Node);
    }

    [Fact]
    public void ABoosterChosenWithoutStockIsLetGoUnpaid()
    {
        Begin([0, 1, 1]);
        Screen.SelectCashItem = CashItem.Hammer;
        Match.m_TouchState = TouchState.CashItemUse;

        bench.Game.Tap(bench.Cell(4, 4).Node.ScreenPosition);

        Assert.Equal(0, GameData.Current.MyItemCnt[0]);
        Assert.Equal((CashItem.None, TouchState.Switching), (Screen.SelectCashItem, Match.m_TouchState));
    }
}
