/*
 * Sets off one ability at a time on a known board and checks which cells it hits, when, and how
 * the turn goes on. A test places its specials while the stage is built, triggers them by a swap,
 * a booster or a direct call, then steps the game by short times that fall just before or after an
 * expected change. Hits are counted from Watch, which Swap calls itself; a test that triggers an
 * ability directly must call Watch first if it reads hits. Pieces are kept in variables where a
 * cell may later hold another one.
 */
using static Marrowdeen.Tests.AbilityBoard;

namespace Marrowdeen.Tests;

/// <summary>Rainbows, boosters, the ghost and butterflies on a board of our own, and the turn that waits for them.</summary>
public class AreaAbilityTests
{
    /// <summary>
    /// Passed to the boosters where the test has no use for their callback.
    /// </summary>
    static readonly Action Nothing = () => { };

    static IEnumerable<(int X, int Y)> Everywhere => from y in Enumerable.Range(0, 9) from x in Enumerable.Range(0, 9) select (x, y);

    /// <summary>
    /// The result is sorted, so it can be compared directly with HitCells.Order(). Cells off the
    /// board drop out: (4, 4) gives nine cells, a corner would give four.
    /// </summary>
    static IEnumerable<(int X, int Y)> Square(int x, int y) =>
        Everywhere.Where(cell => Math.Abs(cell.X - x) <= 1 && Math.Abs(cell.Y - y) <= 1).Order();

    /// <summary>
    /// Goes by the starting layout, not by what the cells hold now, so a cell where a test placed a
    /// special still counts under its layout colour.
    /// </summary>
    static IEnumerable<(int X, int Y)> OfColour(ColorType color) => Everywhere.Where(cell => Plain(cell.X, cell.Y) == color);

    [Fact]
    public void ARainbowSwappedWithAPlainPieceBurstsItsWholeColourAtOnce()
    {
        using var board = new AbilityBoard(stage => Place(stage, 4, 4, ItemType.Rainbow, ColorType.None));
        var colour = Plain(4, 3);
        board.Swap((4, 4), (4, 3));
        board.Step(1.8f);

        // (4, 3) is already in its colour's list, while (4, 4) has another layout colour and must
        // be added. The lists are compared item by item, so a cell named twice would fail.
        Assert.Equal(OfColour(colour).Append((4, 4)).Order(), board.HitCells.Order());
        var start = board.Hits[(4, 4)];
        // The partner's cell takes part in the swap itself and is left out of the timing; the rest
        // must all be hit exactly 90 frames after (4, 4).
        Assert.All(OfColour(colour).Where(cell => cell != (4, 3)), cell => Assert.Equal(90, board.Hits[cell] - start));
        Assert.Empty(board.Game.Errors);
    }

    [Fact]
    public void TwoRainbowsBlastTheWholeBoardRingByRing()
    {
        using var board = new AbilityBoard(stage =>
        {
            Place(stage, 4, 4, ItemType.Rainbow, ColorType.None);
            Place(stage, 5, 4, ItemType.Rainbow, ColorType.None);
        });
        board.Swap((4, 4), (5, 4));
        board.Step(1.9f);

        Assert.Equal(Everywhere.Order(), board.HitCells.Order());
        // The corner is four cells from (4, 4) in both directions, so it is in the fourth ring: 54
        // frames plus four rings of 6 makes 78.
        Assert.Equal(54 + 4 * 6, board.Hits[(0, 0)] - board.Hits[(4, 4)]);
        Assert.False(board.Match.SpecialEffect);
    }

    [Fact]
    public void ARainbowAndABombTurnThePlainPiecesOfTheBombsColourIntoBombs()
    {
        var colour = Plain(4, 3);
        using var board = new AbilityBoard(stage =>
        {
            Place(stage, 4, 4, ItemType.Rainbow, ColorType.None);
            Place(stage, 4, 3, ItemType.Bomb, colour);
            Place(stage, 0, 0, ItemType.Line_X, Plain(0, 0) == colour ? colour : Plain(0, 0));
        });
        var line = board.Cell(0, 0).m_Item!;
        board.Swap((4, 4), (4, 3));
        board.Step(0.2f);
        // Shows that the combination has begun, so that finding the flag down at the end means it
        // was lowered, not that it never rose.
        Assert.True(board.Match.SpecialEffect);

        // All cells of the colour must hold a bomb or line in the same frame; an empty cell does
        // not match and keeps the wait going.
        board.Game.StepUntil(() => OfColour(colour).All(cell => board.Cell(cell.X, cell.Y).m_Item?.m_ItemType is ItemType.Bomb or ItemType.Line_X), 5);
        // Compares the object, not the type: a line piece made anew here would fail.
        Assert.Same(line, board.Cell(0, 0).m_Item);
        board.Game.StepUntil(() => board.Match.m_StepType == StepType.Wait && board.Settled, 20);
        Assert.False(board.Match.SpecialEffect);
        Assert.Empty(board.Game.Errors);
    }

    [Theory]
    [InlineData(UI_ThreeMatch.CashItem.Hammer)]
    [InlineData(UI_ThreeMatch.CashItem.Bomb)]
    [InlineData(UI_ThreeMatch.CashItem.Lightning)]
    public void EachBoosterHitsWhatItNames(UI_ThreeMatch.CashItem booster)
    {
        using var board = new AbilityBoard();
        var (tapped, combo) = (board.Cell(4, 4), board.Match.ComboCnt);
        // Taken before the booster runs, because afterwards a cell may be empty or hold a new
        // piece.
        var pieces = board.Match.m_ListBoard.ToDictionary(cell => cell, cell => cell.m_Item!);
        board.Watch();
        board.Abilities.Run(booster switch
        {
            UI_ThreeMatch.CashItem.Hammer => board.Abilities.Hammer(tapped, Nothing),
            UI_ThreeMatch.CashItem.Bomb => board.Abilities.CrossBomb(tapped, Nothing),
            _ => board.Abilities.ColorThunder(tapped, Nothing),
        });
        // No frame has been stepped yet, so Run itself must raise the combo count.
        Assert.Equal(combo + 1, board.Match.ComboCnt);
        board.Step(0.95f);
        // Cells still holding their first piece with its picture on after 0.95 s. With the look
        // 0.2 s later, this pins the moment the Lightning's pieces vanish between 0.95 and 1.15 s.
        var shown = board.Match.m_ListBoard.Where(cell => cell.m_Item == pieces[cell] && pieces[cell].m_SpriteRender.Node.Active).ToList();
        board.Step(0.2f);

        IEnumerable<(int X, int Y)> expected = booster switch
        {
            UI_ThreeMatch.CashItem.Hammer => [(4, 4)],
            UI_ThreeMatch.CashItem.Bomb => Everywhere.Where(cell => cell.X == 4 || cell.Y == 4),
            _ => OfColour(Plain(4, 4)),
        };
        Assert.Equal(expected.Order(), board.HitCells.Order());
        if (booster == UI_ThreeMatch.CashItem.Lightning)
        {
            Assert.All(expected, cell => Assert.Contains(board.Cell(cell.X, cell.Y), shown));
            // Asks the remembered piece, not the cell's present one, which may already be a
            // newcomer.
            Assert.All(expected, cell => Assert.False(pieces[board.Cell(cell.X, cell.Y)].m_SpriteRender.Node.ActiveInHierarchy));
        }
    }

    /// <summary>
    /// The Bomb's 17 cells are a row and a column of nine sharing the tapped cell, 9 + 9 - 1. The
    /// Lightning's 23 are the layout's cells in the colour of (4, 4), so this number depends on the
    /// layout.
    /// </summary>
    [Theory]
    [InlineData(UI_ThreeMatch.CashItem.Hammer, 1)]
    [InlineData(UI_ThreeMatch.CashItem.Bomb, 17)]
    [InlineData(UI_ThreeMatch.CashItem.Lightning, 23)]
    public void ABoosterTappedOnTheBoardUsesItsAbilityAndTheTurnGoesOn(UI_ThreeMatch.CashItem booster, int cells)
    {
        using var board = new AbilityBoard();
        var stock = GameData.Current.MyItemCnt[(int)booster];
        board.Watch();
        board.Game.UseBooster(booster, 4, 4);
        board.Step(1.2f);

        Assert.Equal(cells, board.HitCells.Count);
        Assert.Contains((4, 4), board.HitCells);
        Assert.Equal(stock - 1, GameData.Current.MyItemCnt[(int)booster]);
        board.Game.StepUntil(() => board.Game.IsAtRest && board.Settled, 20);
        Assert.All(board.Match.m_ListBoard, cell => Assert.NotNull(cell.m_Item));
    }

    [Fact]
    public void TheGhostTurnsThreePlainPiecesIntoBombsThatBurstAMomentLater()
    {
        using var board = new AbilityBoard(stage => Place(stage, 4, 4, ItemType.Ghost, ColorType.None));
        board.Watch();
        board.Cell(4, 4).Brust(false, 0, true, false);
        board.Step(0.35f);

        // The list is made once, and the later checks follow these same three cells.
        var bombs = board.Match.m_ListBoard.Where(cell => cell.m_Item is BombItem).ToList();
        Assert.Equal(3, bombs.Count);
        Assert.True(board.Match.SpecialEffect);
        // The bombs count as bursting long before they vanish: their pictures must still show at
        // 1.25 s, the effect flag is down by 1.45 s, and they are gone by 2.45 s.
        Assert.All(bombs, cell => Assert.True(cell.m_ItemBrusting));

        board.Step(0.9f);
        Assert.All(bombs, cell => Assert.True(cell.m_Item is BombItem { m_SpriteRender.Node.ActiveInHierarchy: true }));
        board.Step(0.2f);
        Assert.False(board.Match.SpecialEffect);
        board.Step(1);
        Assert.All(bombs, cell => Assert.False(cell.m_Item is BombItem));
        // Rejects only a ghost still bursting; a new piece that has fallen in may burst by chance.
        Assert.False(board.Cell(4, 4).m_ItemBrusting && board.Cell(4, 4).m_Item is GhostItem);
    }

    [Fact]
    public void AButterflyFliesToTheWaferGoalAndHitsItsCellOnArrival()
    {
        using var board = new AbilityBoard(stage =>
        {
            stage.missionInfo.Insert(0, new MissionInfo { type = MissionType.Wafer, kind = MissionKind.Wafer, count = 1 });
            // Panels are indexed x + 9 * y, so 8 is the cell (8, 0), the corner opposite the
            // butterfly's (0, 8).
            stage.panels[8].listinfo.Add(new PanelData { paneltype = PanelType.Wafer_floor, defence = 1 });
            Place(stage, 0, 8, ItemType.Butterfly, ColorType.RED);
        });
        board.Watch();
        board.Cell(0, 8).Brust(false, 0, true, false);
        board.Step(0.1f);
        var target = board.Cell(8, 0);
        // The target is marked while the butterfly is still on its way; its piece must stay
        // visible at 0.95 s and be hidden by 1.15 s.
        Assert.True(target is { m_ItemBrusting: true, m_PanelBrusting: true, m_DropAnim: true });

        var piece = target.m_Item!;
        board.Step(0.85f);
        Assert.True(piece.m_SpriteRender.Node.ActiveInHierarchy);
        board.Step(0.2f);
        Assert.False(target.m_DropAnim);
        Assert.False(piece.m_SpriteRender.Node.ActiveInHierarchy);
        board.Game.StepUntil(() => board.Match.m_StepType == StepType.Wait && board.Settled, 10);
        Assert.Null(target.GetPanel(PanelType.Wafer_floor));
    }

    [Fact]
    public void ABlastOnJamSpreadsItToEveryCellItHits()
    {
        using var board = new AbilityBoard(stage =>
        {
            stage.panels[4 + 9 * 4].listinfo.Add(new PanelData { paneltype = PanelType.Jam, defence = -1 });
            Place(stage, 4, 4, ItemType.Bomb, ColorType.RED);
        });
        board.Cell(4, 4).Brust(false, 0, true, false);
        board.Step(0.7f);

        // The eight neighbours and the four cells two steps away in a straight line. The centre is
        // left out because the stage gave it jam from the start.
        var spread = new[] { (3, 3), (4, 3), (5, 3), (3, 4), (5, 4), (3, 5), (4, 5), (5, 5), (4, 2), (4, 6), (2, 4), (6, 4) };
        Assert.All(spread, cell => Assert.True(board.Cell(cell.Item1, cell.Item2).m_IsJamBoard, $"{cell} has no jam"));
        Assert.False(board.Cell(0, 0).m_IsJamBoard);
    }

    [Fact]
    public void TheTurnWaitsForTwoBombsAndThenGoesOnWithAFullBoard()
    {
        using var board = new AbilityBoard(stage =>
        {
            Place(stage, 4, 4, ItemType.Bomb, ColorType.RED);
            Place(stage, 4, 5, ItemType.Bomb, ColorType.BLUE);
        });
        var moves = board.Match.m_CSD.limit_Move;
        board.Swap((4, 4), (4, 5));
        board.Step(1);
        // The turn must still be busy here, or the wait below would end at once and prove nothing.
        Assert.NotEqual(StepType.Wait, board.Match.m_StepType);

        board.Game.StepUntil(() => board.Match.m_StepType == StepType.Wait && board.Settled, 20);
        Assert.All(board.Match.m_ListBoard, cell => Assert.NotNull(cell.m_Item));
        Assert.Equal(moves - 1, board.Match.m_CSD.limit_Move);
        Assert.Empty(board.Game.Errors);

        // Gives the effects time to finish; after that no pooled effect may still be active in the
        // scene.
        board.Step(3);
        Assert.DoesNotContain(board.Game.Engine.Scene.Root.FindAll<PooledEffect>(), effect => effect.Node.ActiveInHierarchy);
    }

    [Fact]
    public void AJellyMonLandingOnAPieceReportsOnlyOnceThatPieceHasGone()
    {
        using var board = new AbilityBoard();
        // -1 means not reported yet, as frame numbers are not negative.
        var (landing, done) = (board.Cell(4, 4), -1L);
        board.Watch();
        board.Abilities.Ability_JellyMon(landing, 1, () => done = Time.Frame);
        var start = Time.Frame;

        // Steps no frame but still notes hits, which catches the cells marked by the call itself.
        board.Step(0);
        Assert.True(board.Match.SpecialEffect);
        Assert.Equal(Square(4, 4), board.HitCells.Order());
        board.Game.StepUntil(() => done >= 0, 2);
        Assert.False(landing.m_ItemBrusting);
        Assert.InRange(done - start, 15, 30);
        Assert.False(board.Match.SpecialEffect);
    }

    [Fact]
    public void ACakeBlastRingsTheWholeBoardButSparesTheCakes()
    {
        // Two cakes of four quarters each, with their top left corners at (2, 2) and (6, 6). Only
        // the first is set off.
        var cakes = new[] { (2, 2, PanelType.Cake_A), (3, 2, PanelType.Cake_B), (2, 3, PanelType.Cake_C), (3, 3, PanelType.Cake_D),
            (6, 6, PanelType.Cake_A), (7, 6, PanelType.Cake_B), (6, 7, PanelType.Cake_C), (7, 7, PanelType.Cake_D) };
        using var board = new AbilityBoard(stage =>
        {
            foreach (var (x, y, type) in cakes)
            {
                stage.panels[x + 9 * y].listinfo.Add(new PanelData { paneltype = type, defence = 8 });
                Place(stage, x, y, ItemType.None, ColorType.None);
            }
        });
        var done = -1L;
        board.Watch();
        board.Abilities.Ability_CakePanel(board.Cell(2, 2), () => done = Time.Frame);
        var start = Time.Frame;
        board.Step(0.5f);
        Assert.True(CakePanel.IsCakeAbility);
        board.Step(0.9f);
        Assert.False(CakePanel.IsCakeAbility);

        // The callback comes well before the blast ends: it fires at frame 18, while the far
        // corner is hit at 18 + 36 = 54.
        Assert.Equal(18, done - start);
        var spared = cakes.Select(cake => (cake.Item1, cake.Item2)).ToHashSet();
        Assert.Equal(Everywhere.Where(cell => !spared.Contains(cell)).Order(), board.HitCells.Order());
        Assert.Equal(18 + 4 * 9, board.Hits[(8, 8)]);
        Assert.False(board.Match.SpecialEffect);
    }

    [Fact]
    public void ASparkThatArrivesWhereItsPieceHasGoneLetsTheTurnGoOn()
    {
        using var board = new AbilityBoard(stage => Place(stage, 4, 4, ItemType.Rainbow, ColorType.None));
        var colour = Plain(4, 3);
        board.Swap((4, 4), (4, 3));
        board.Game.StepUntil(() => board.Cell(0, 5).m_Item!.Node.Scale.X > 1.01f, 2);

        // The piece goes while its spark flies, and comes back from the pool as a new piece somewhere else.
        var gone = board.Cell(0, 5).m_Item!;
        Assert.Equal(colour, gone.m_Color);
        board.Cell(0, 5).ItemDestroy();
        board.Step(0.5f);
        // Single throws unless exactly one cell holds the recycled object, so the test cannot go
        // on without the reuse it is about.
        var elsewhere = board.Match.m_ListBoard.Single(cell => cell.m_Item == gone);

        var struck = false;
        while (board.Cell(4, 4).m_ItemBrusting)
        {
            board.Game.Step();
            // Counts only while the object is still in that cell; another piece bursting there
            // later is no concern of this test.
            struck |= elsewhere.m_ItemBrusting && elsewhere.m_Item == gone;
        }
        Assert.False(struck, "the burst hit the piece's next use");
        board.Game.StepUntil(() => board.Match.m_StepType == StepType.Wait && board.Settled, 20);
        Assert.Empty(board.Game.Errors);
        Assert.All(board.Match.m_ListBoard, cell => Assert.NotNull(cell.m_Item));
    }

    [Fact]
    public void ASparkFindingItsPieceBackFromThePoolAsANewOneLeavesTheNewOneStill()
    {
        using var board = new AbilityBoard(stage => Place(stage, 4, 4, ItemType.Rainbow, ColorType.None));
        var colour = Plain(4, 3);
        board.Swap((4, 4), (4, 3));
        // Times the next step from the start of the burst: 0.6 s lies between the sparks' leaving
        // at 0.5 s and their landing at 0.8 s.
        board.Game.StepUntil(() => board.Cell(4, 4).m_ItemBrusting, 2);
        // The sparks leave half a second in and fly for 0.3 s: the piece goes in their flight and the pool hands the
        // same object straight back to its cell, in the same colour, as a newly made piece.
        board.Step(0.6f);
        var aimedAt = board.Cell(0, 5).m_Item!;
        Assert.Equal(colour, aimedAt.m_Color);
        board.Cell(0, 5).ItemDestroy();
        var reborn = board.Cell(0, 5).GenItem(ItemType.Normal, colour, 0, false, false, false)!;
        // Without the same object back from the pool, the spark would have nothing to mistake and
        // the test would pass for no reason.
        Assert.Same(aimedAt, reborn);

        var danced = false;
        for (var frame = 0; frame < 30 && board.Cell(4, 4).m_ItemBrusting; frame++)
        {
            board.Game.Step();
            // A piece at rest keeps scale 1 and no turn; the margins let tiny differences pass.
            danced |= reborn.Node.Scale.X > 1.01f || Math.Abs(reborn.Node.Rotation) > 0.5f;
        }
        Assert.False(danced, "the spark set the piece's next use dancing");
    }

    [Fact]
    public void AChainHopOntoACellThatHasEmptiedConvertsNothingAndTheChainGoesOn()
    {
        var colour = Plain(4, 3);
        using var board = new AbilityBoard(stage =>
        {
            Place(stage, 4, 4, ItemType.Rainbow, ColorType.None);
            Place(stage, 4, 3, ItemType.Line_X, colour);
        });
        board.Swap((4, 4), (4, 3));
        board.Game.StepUntil(() => board.Match.SpecialEffect, 1);
        board.Step(0.22f);
        // Pieces the chain has already converted are no longer NormalItem, so these are the cells
        // it has yet to reach.
        var emptied = OfColour(colour).Select(cell => board.Cell(cell.X, cell.Y)).Where(cell => cell.m_Item is NormalItem).ToList();
        // Assert.All passes on an empty list, so at least one cell must be left to empty.
        Assert.NotEmpty(emptied);
        foreach (var cell in emptied)
            cell.ItemDestroy();

        board.Game.StepUntil(() => !board.Match.SpecialEffect, 5);
        // Checked as soon as the effect ends, before the board is given time to refill.
        Assert.All(emptied, cell => Assert.Null(cell.m_Item));
        board.Game.StepUntil(() => board.Match.m_StepType == StepType.Wait && board.Settled, 20);
        Assert.Empty(board.Game.Errors);
    }

    [Theory]
    [InlineData(ItemType.Bomb, ItemType.Line_X)]
    [InlineData(ItemType.Rainbow, ItemType.Line_X)]
    [InlineData(ItemType.Butterfly, ItemType.Butterfly)]
    [InlineData(ItemType.Ghost, ItemType.Normal)]
    public void ARestartInTheMiddleOfACombinationLeavesNothingOfItOnTheNextBoard(ItemType pressed, ItemType partner)
    {
        using var board = new AbilityBoard(stage =>
        {
            Place(stage, 4, 4, pressed, pressed is ItemType.Rainbow or ItemType.Ghost ? ColorType.None : ColorType.RED);
            Place(stage, 4, 3, partner, partner == ItemType.Normal ? Plain(4, 3) : ColorType.BLUE);
        });
        board.Swap((4, 4), (4, 3));
        board.Step(0.45f);
        // Makes sure the restart falls in mid-action. Butterflies are recognised by the two flags
        // on a target cell, the others by SpecialEffect.
        Assert.True(board.Match.SpecialEffect || board.Match.m_ListBoard.Exists(cell => cell.m_DropAnim && cell.m_PanelBrusting));

        board.Match.StartGame(board.Match.m_CSD);
        // The flag must drop within StartGame itself, as no frame is stepped between.
        Assert.False(board.Match.SpecialEffect);
        // Watching anew records the new board's pieces. The layout has no match of its own, so a
        // hit in the next 2.5 s would come from the old combination.
        board.Watch();
        board.Step(2.5f);
        Assert.Empty(board.HitCells);
        Assert.Empty(board.Game.Errors);
    }
}
