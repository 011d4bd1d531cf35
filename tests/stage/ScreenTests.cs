/*
 * Checks what the stage screen shows: the score gauge and its stars, the stage and move labels,
 * praise for combos, goal pictures in flight, the pause button and the video offers. Most tests
 * start a record with StageBench.Begin and call the screen or the rules directly; those that need
 * a board taking input use Play, which also gets past the goals popup. Animated results are read
 * after stepping the game by a set time. The screen, rules and match are singletons reached
 * through the bench's static properties, so they are valid only while a bench is alive.
 */
using static Marrowdeen.Tests.StageBench;

namespace Marrowdeen.Tests;

public sealed class ScreenTests : IDisposable
{
    readonly StageBench bench = new();

    public void Dispose() => bench.Dispose();

    /// <summary>
    /// Looked up at each use, in star order, so an index here matches the index of the star's mark
    /// and score.
    /// </summary>
    static Node[] Stars => [Screen.Star1, Screen.Star2, Screen.Star3];

    [Theory]
    [InlineData(0, 0)]
    [InlineData(999, 0)]
    [InlineData(1000, 1)]
    [InlineData(2000, 2)]
    [InlineData(3999, 2)]
    [InlineData(4000, 3)]
    public void StarsLightAtTheirScores(int score, int lit)
    {
        // The record's own star scores are 1000, 2000 and 4000, so the cases sit on a threshold or
        // one point below it.
        bench.Begin(Record(20, Goal(MissionType.OrderN, MissionKind.Red, 9)));

        Screen.ScoreUpdate(score);
        bench.Game.StepSeconds(0.5f);

        Assert.Equal(lit, Stars.Count(star => star.Active));
        Assert.Equal(score.Grouped(), Screen.ScoreLabel.Text);
    }

    [Fact]
    public void TheMarkersStandAtTheirShareOfTheThirdStarAndTheFillStopsAtTheEnd()
    {
        var stage = Record(20, Goal(MissionType.OrderN, MissionKind.Red, 9));
        stage.scoreStar2 = 2500;
        bench.Begin(stage);
        // The distance from the gauge's left end to the third mark, which is the length that the
        // third star's score fills. The other marks stand at their share of it: 1000 of 4000 is
        // 0.25 and 2500 of 4000 is 0.625.
        var reach = Screen.Score3_trm.X + UI_ThreeMatch.GaugeWidth / 2;

        Assert.Equal(reach * 0.25f - 68, Screen.Score1_trm.X, 3);
        Assert.Equal(reach * 0.625f - 68, Screen.Score2_trm.X, 3);

        Screen.ScoreUpdate(2000);
        // 2000 is half of the third star's score, so the fill covers half of the reach, expressed
        // here as a share of the whole gauge.
        Assert.Equal(0.5f * reach / UI_ThreeMatch.GaugeWidth, Screen.ScoreGauge.Fill.X, 4);
        // Twice the third star's score would run past the gauge, so the fill has to stop at 1.
        Screen.ScoreUpdate(8000);
        Assert.Equal(1, Screen.ScoreGauge.Fill.X);
    }

    // The first stage's own scores, the second star near the third, all three near each other, and the first two near nothing.
    [Theory]
    [InlineData(4000, 9400, 12200)]
    [InlineData(3900, 3950, 4000)]
    [InlineData(0, 50, 4000)]
    public void StarMarksWhoseScoresLieCloseStillStandApartOnTheGauge(int first, int second, int third)
    {
        var stage = Record(20, Goal(MissionType.OrderN, MissionKind.Red, 9));
        (stage.scoreStar1, stage.scoreStar2, stage.scoreStar3) = (first, second, third);
        bench.Begin(stage);

        // Taken from left to right. Neighbours must be at least one mark's size apart, and pushing
        // them apart may not move the first one off the gauge's left end.
        var marks = new[] { Screen.Score1_trm.X, Screen.Score2_trm.X, Screen.Score3_trm.X };
        Assert.InRange(marks[1] - marks[0], UI_ThreeMatch.StarMarkSize, float.MaxValue);
        Assert.InRange(marks[2] - marks[1], UI_ThreeMatch.StarMarkSize, float.MaxValue);
        Assert.InRange(marks[0], -UI_ThreeMatch.GaugeWidth / 2, marks[2]);
    }

    // Marks that stand on their scores; stage 165's second and third, which lie close; all three close; and the
    // first two near nothing.
    [Theory]
    [InlineData(1000, 2500, 4000)]
    [InlineData(2000, 4800, 4900)]
    [InlineData(3900, 3950, 4000)]
    [InlineData(0, 50, 4000)]
    public void AStarLightsExactlyWhenTheFillReachesItsMark(int first, int second, int third)
    {
        var stage = Record(20, Goal(MissionType.OrderN, MissionKind.Red, 9));
        (stage.scoreStar1, stage.scoreStar2, stage.scoreStar3) = (first, second, third);
        bench.Begin(stage);
        var marks = new[] { Screen.Score1_trm, Screen.Score2_trm, Screen.Score3_trm };

        // Steps of a fiftieth of the third score run up to 110 percent of it: for 4000 that is
        // every 80 points up to 4400. The points just below, at and above each star score are
        // added, because that is where a star and its mark could disagree. A first score of zero
        // yields -1, which is dropped.
        var scores = Enumerable.Range(0, 56).Select(step => step * third / 50)
            .Concat(new[] { first, second, third }.SelectMany(at => new[] { at - 1, at, at + 1 })).Where(score => score >= 0).Order();
        foreach (var score in scores)
        {
            Screen.ScoreUpdate(score);
            // Turns the fill into a position in the marks' own coordinates: 0 is the gauge's left
            // end at minus half its width, and 1 is the right end at plus half.
            var reach = Screen.ScoreGauge.Fill.X * UI_ThreeMatch.GaugeWidth - UI_ThreeMatch.GaugeWidth / 2;
            // The comparison with the mark is worked out before the equality, so this demands a
            // lit star when the fill has reached the mark and a dark one when it has not. The
            // small allowance absorbs float rounding at the mark itself.
            for (var star = 0; star < 3; star++)
                Assert.True(Stars[star].Active == reach >= marks[star].X - 0.001f, $"at {score} the fill reaches {reach}, star {star + 1} stands at {marks[star].X}");
        }
    }

    [Fact]
    public void AStageWithNoThirdStarScoreLightsNoStarsAndFillsNothing()
    {
        // With a third score of zero there is nothing to take a share of, and any score would pass
        // all three thresholds. The screen has to treat this as a stage without stars.
        var stage = Record(20, Goal(MissionType.OrderN, MissionKind.Red, 9));
        (stage.scoreStar1, stage.scoreStar2, stage.scoreStar3) = (0, 0, 0);
        bench.Begin(stage);

        Screen.ScoreUpdate(500);

        Assert.DoesNotContain(Stars, star => star.Active);
        Assert.Equal(0, Screen.ScoreGauge.Fill.X);
    }

    /// <summary>
    /// Special missions are numbered from 10001, and their step is what lies above 10000. 10000
    /// itself is still an ordinary stage.
    /// </summary>
    [Theory]
    [InlineData(10003, "S 3")]
    [InlineData(10000, "Stage 10000")]
    [InlineData(7, "Stage 7")]
    public void TheStageLabelNamesSpecialMissionsByTheirStep(int stage, string label)
    {
        bench.Begin(Record(20, Goal(MissionType.OrderN, MissionKind.Red, 9)), stage);
        Assert.Equal(label, Screen.Stage.Text);
    }

    [Theory]
    [InlineData(6, 1.2f, false)]
    [InlineData(5, 1.5f, true)]
    public void FewMovesBeatHarderAndTurnRed(int moves, float beat, bool red)
    {
        bench.Begin(Record(20, Goal(MissionType.OrderN, MissionKind.Red, 9)));
        var label = Screen.MoveLabel;

        Screen.MoveLimitSetting(moves);
        var largest = 0f;
        // The beat swells and sinks within a few frames, so the zoom is sampled on each one and
        // the largest kept; a single reading could miss the peak.
        for (var frame = 0; frame < 10; frame++)
        {
            bench.Game.Step();
            largest = Math.Max(largest, label.Node.Zoom);
        }

        Assert.Equal(beat, largest, 2);
        Assert.Equal(moves.ToString(), label.Text);
        Assert.Equal(red, label.Style.Color != Color.White);
    }

    [Fact]
    public void DuringTheBonusFewMovesKeepTheCalmLook()
    {
        bench.Begin(Record(20, Goal(MissionType.OrderN, MissionKind.Red, 9)));
        // Three moves would be red during play, as the case of five shows. The state has to be set
        // before the label is updated, since the look depends on it.
        Match.m_MatchState = MatchState.BonusTime;

        Screen.MoveLimitSetting(3);
        bench.Game.StepSeconds(0.2f);

        Assert.Equal(Color.White, Screen.MoveLabel.Style.Color);
    }

    /// <summary>
    /// The word is the combo less four, held at the last one: 4 gives 0, 9 gives 5, and 12 would
    /// give 8 but stays at 5. A word of -1 means that no praise is expected.
    /// </summary>
    [Theory]
    [InlineData(3, -1, null)]
    [InlineData(4, 0, "compose_well_done")]
    [InlineData(9, 5, "compose_follow me")]
    [InlineData(12, 5, "compose_follow me")]
    public void CombosOfFourAndMoreArePraised(int combo, int word, string? voice)
    {
        bench.Begin(Record(20, Goal(MissionType.OrderN, MissionKind.Red, 9)));

        Screen.ComboText(combo);

        var shown = Screen.Node.FindAll<Text_Ani>().Where(praise => praise.Node.ActiveInHierarchy).ToList();
        if (word < 0)
        {
            Assert.Empty(shown);
            return;
        }
        // The praise object holds all the words and switches on the one it shows, so the index of
        // the active child is the word chosen.
        Assert.Equal(word, shown.Single().text_ArchedText.FindIndex(text => text.Active));
        Assert.Equal(1, bench.Game.Audio.PlayCounts.GetValueOrDefault(voice!));
        bench.Game.StepSeconds(1.1f);
        Assert.DoesNotContain(Screen.Node.FindAll<Text_Ani>(), praise => praise.Node.ActiveInHierarchy);
    }

    [Fact]
    public void AWordPastTheListShowsNothingAndStillGoesBack()
    {
        bench.Begin(Record(20, Goal(MissionType.OrderN, MissionKind.Red, 9)));
        // Takes a praise object straight from the pool, because ComboText never asks for a word
        // beyond the last.
        var praise = ObjectPool.Instance.GetObject<Text_Ani>(UI_ThreeMatch.PF_ComboText, Screen.Node);

        praise.SetTextAni(7);

        Assert.DoesNotContain(praise.text_ArchedText, text => text.Active);
        // The object must switch itself off even with no word to animate, or it would stay in use
        // on the screen.
        bench.Game.StepSeconds(1.1f);
        Assert.False(praise.Node.Active);
    }

    [Fact]
    public void AFoodPicturePulsesBeforeItFlies()
    {
        var stage = Record(20, Goal(MissionType.Food, MissionKind.MintCake, 3), Goal(MissionType.OrderN, MissionKind.Red, 3));
        bench.Begin(stage);
        var reporter = Screen.Node.Child("Reporter", (0, -300));

        // Both pictures start from the same reporter at the same time and are listed in the order
        // they were applied. After 0.15 seconds the food picture is still there, enlarged, while
        // the red piece has already set off.
        Rules.MissionApply(reporter, MissionType.Food, MissionKind.MintCake);
        Rules.MissionApply(reporter, MissionType.OrderN, MissionKind.Red);
        bench.Game.StepSeconds(0.15f);

        var (food, red) = (Screen.LoadedMissionItemTemps[0].Node, Screen.LoadedMissionItemTemps[1].Node);
        Assert.Equal(reporter.Position.XY, food.Position.XY);
        Assert.True(food.Zoom > 1);
        Assert.NotEqual(reporter.Position.XY, red.Position.XY);
    }

    [Fact]
    public void HidingTheScreenTakesBackThePicturesInFlight()
    {
        bench.Begin(Record(20, Goal(MissionType.OrderN, MissionKind.Red, 3)));
        Rules.MissionApply(Screen.Node, MissionType.OrderN, MissionKind.Red);
        // Held before the screen is left, because the list is emptied on the way out and the
        // picture could no longer be found through it.
        var flying = Screen.LoadedMissionItemTemps.Single().Node;

        GameManager.Instance.SetGameState(GAMESTATE.WorldMap);

        Assert.Empty(Screen.LoadedMissionItemTemps);
        Assert.False(flying.Active);
    }

    [Fact]
    public void PauseOpensOnlyWhileTheBoardWaits()
    {
        // Red at (1, 0) and (2, 1) prepares a match: dragging the second one up to (2, 0)
        // completes three in the top row.
        var stage = Record(20, Goal(MissionType.OrderN, MissionKind.Red, 30));
        (stage.colors[1], stage.colors[2 + Stage.Side]) = (ColorType.RED, ColorType.RED);
        bench.Play(stage);
        bench.Game.Drag(bench.Cell(2, 1).Node.ScreenPosition, bench.Cell(2, 0).Node.ScreenPosition);
        bench.Game.StepUntil(() => Match.m_StepType != StepType.Wait);
        // Tapped by position while the board is busy, so that the tap reaches the button but must
        // open nothing.
        bench.Game.Tap(bench.Game.FindReachable("Pause")!.Node.ScreenPosition);
        Assert.Null(bench.Game.TopPopup);

        bench.Game.AwaitBoardAtRest();
        // One move fewer proves that the swap matched and the board was really at work when the
        // first tap came.
        Assert.Equal(19, Rules.CSD.limit_Move);
        bench.Game.Click("Pause");
        bench.Game.AwaitPopup(Popups.Pause);
    }

    [Fact]
    public void TheFreeGoldButtonRestsAsSoonAsItsCoolDownStarts()
    {
        // The wait comes before the stage starts so that the button shows its inviting look, which
        // the next assertions need as their starting point.
        bench.Game.StepUntil(() => AdManager.Instance.IsAdReady);
        bench.Begin(Record(20, Goal(MissionType.OrderN, MissionKind.Red, 3)));
        var look = Screen.freecoin.Node.Get<Animator>()!;
        Assert.True(look.GetBool("IDLE_ANI") && Screen.freecoineffect.Active);

        // Sets the cool-down flag by hand and then passes the time text, the two things the
        // button's resting look is checked against.
        TimeManager.Instance.freecoinchk = true;
        Screen.freecointimedisplay("04:59");

        Assert.True(look.GetBool("IDLE_STOP") && !look.GetBool("IDLE_ANI"));
        Assert.False(Screen.freecoineffect.Active);
        Assert.Equal(("04:59", true), (Screen.freecointime.Text, Screen.freecointime.Active));
    }

    [Fact]
    public void WithNoVideoTheFreeGoldButtonSaysSo()
    {
        bench.Play(Record(20, Goal(MissionType.OrderN, MissionKind.Red, 3)));

        // Nothing has waited for a video here, unlike in the neighbouring tests, so the click
        // finds none and has to answer with a notice.
        bench.Game.Click("FreeCoin");

        bench.Game.AwaitPopup(Popups.Notice);
    }

    [Fact]
    public void AVideoGrantsASpecialPieceThatFliesToACellOnce()
    {
        bench.Game.StepUntil(() => AdManager.Instance.IsAdReady);
        bench.Play(Record(20, Goal(MissionType.OrderN, MissionKind.Red, 30)));
        bench.Game.Click("FreeCashItem");
        AdManager.AdsRewardResult!.Invoke();

        bench.Game.AwaitPopup(Popups.OneButton);
        // The piece is drawn at random, so the pattern admits each line, cross or bomb in five
        // colours, and the rainbow without one.
        Assert.Matches("^item_(line_x|line_y|cross|bomb)_0[1-5]$|^item_rainbow$", OneButtonPopup.ImageName);
        Assert.True(GameManager.Instance.m_adsRewardchk);
        Assert.False(Screen.FreecoinObj.Active);
        bench.Game.Click("OnOKClickButton");
        bench.Game.StepSeconds(1);

        // The record lays out only normal pieces, so whatever else is on the board came from the
        // reward. Single makes a second piece, or none, fail the test, and the picture's name ties
        // the piece to the one promised in the popup.
        var special = Match.m_ListBoard.Select(cell => cell.m_Item).OfType<Item>().Where(piece => piece.m_ItemType != ItemType.Normal).ToList();
        Assert.Equal(UI_ThreeMatch.GetItemTypeToSpritName(special.Single().m_ItemType, special.Single().m_Color), OneButtonPopup.ImageName);
    }

    /// <summary>
    /// The name is built from the type and a two-digit colour number: green is 03 and red is 01.
    /// The rainbow has no colour to add.
    /// </summary>
    [Theory]
    [InlineData(ItemType.Bomb, ColorType.GREEN, "item_bomb_03")]
    [InlineData(ItemType.Line_X, ColorType.RED, "item_line_x_01")]
    [InlineData(ItemType.Rainbow, ColorType.None, "item_rainbow")]
    [InlineData(ItemType.Donut, ColorType.RED, "")]
    public void SpecialPiecesArePicturedByTypeAndColour(ItemType type, ColorType colour, string picture) =>
        Assert.Equal(picture, UI_ThreeMatch.GetItemTypeToSpritName(type, colour));
}
