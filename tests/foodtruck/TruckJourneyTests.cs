/*
 * Follows a truck from the moment it is won to its place in the garage, the album and the next
 * launch, and checks that the tutorial pages on the way cover nothing the player needs. Some tests
 * play and win a stage, while others set the reward grade, add the truck and open the popup by
 * hand, which is quicker but needs those three steps in that order. Popups are found by index in
 * Popup_Manager, whose stack shows what is open, and Garage reads the shown and stored grades. The
 * layout tests turn sprites and labels into screen rectangles and look for overlaps.
 */
namespace Marrowdeen.Tests;

public sealed class TruckJourneyTests
{
    /// <summary>
    /// Starts with [0, 2]; the reward adds another 2, the merge turns the twins into a 3, and [0,
    /// 3] must then outlast the return to the result and a new launch.
    /// </summary>
    [Fact]
    public void APlayerWinsATruckWalksThroughTheTutorialMergesAndReturnsToTheResult()
    {
        using var game = new GameDriver().Launch(new Progress { StagesCleared = 30, TruckGrades = [0, 2], TruckTutorialDone = false });
        game.AwaitNoPopup();

        // The result has stored the stage's truck and shows it.
        GameManager.Instance.SetGameState(GAMESTATE.ThreeMatch);
        Popup_Manager.Open(Popups.Result);
        game.AwaitPopup(Popups.Result);
        // The popup takes its truck from rewardTruckgrade while the garage takes it from the
        // stored list, so both are set to 2 before the popup opens.
        GameManager.Instance.rewardTruckgrade = 2;
        CarPortManager.Instance.AddFoodTruck(2);
        Popup_Manager.Open(Popups.RewardTruck);
        game.AwaitPopup(Popups.TruckTutorial1);
        Assert.Contains(Texts.Get(140), game.Engine.Scene.Root.FindAll<Label>().Select(label => label.Text));

        game.Click("TutorialGarage");
        game.StepUntil(() => game.Screen == GAMESTATE.CarPort);
        game.AwaitPopup(Popups.TruckTutorial2);
        Assert.False(Popup_Manager.INSTANCE.isPopupAlive(Popups.RewardTruck));
        // The flag is already saved on arrival at the second page, before anything has been
        // merged.
        Assert.Equal(1, SecurityPlayerPrefs.GetInt("trucktutorialchk"));

        Garage.Spread();
        // Picked by grade, not by index, because the garage also holds a 0 that must stay out of
        // the merge.
        var twins = Garage.Views.Where(view => view.m_Item!.grade == 2).ToList();
        game.Drag(Garage.At(twins[0]), Garage.At(twins[1]));
        // A 3 beats the former best of 2, so the BestTruck popup comes up before the tutorial goes
        // on to its third page.
        game.AwaitPopup(Popups.BestTruck);
        Assert.Equal([0, 3], Garage.StoredGrades());

        game.AwaitPopup(Popups.TruckTutorial3, limitSeconds: 3);
        game.Click("Done");
        game.Click("OK");
        game.AwaitPopup(Popups.TruckTutorial4);
        Assert.Equal(CarPortTruck.TitleOf(3), CarPortManager.Instance.m_mytruckname.Text);
        // The last page is left by a tap on the screen, not by a named button, and that tap also
        // leads back to the stage.
        game.Tap((0, -100));

        game.StepUntil(() => game.Screen == GAMESTATE.ThreeMatch);
        game.AwaitPopup(Popups.Result);
        // Comparing the whole stack shows that no tutorial or reward popup is left under or over
        // the result.
        Assert.Equal([Popups.Result], Popup_Manager.INSTANCE.popup_stack);
        Assert.True(game.Data.TruckTutorialChk);
        Assert.False(GameManager.Instance.gameresultchk);

        // Launch without a Progress starts from what was saved, so the checks below cover the save
        // and not the state in memory.
        game.Launch();
        Assert.Equal([0, 3], Garage.StoredGrades());
        Assert.Equal(3, game.Data.MyFoodTruckData.m_MyFoodTruckGrade);
        Assert.True(game.Data.TruckTutorialChk);
        game.AwaitNoPopup();
        game.Click("openCarPort");
        Assert.Equal(GAMESTATE.CarPort, game.Screen);
        Assert.Equal([0, 3], Garage.ShownGrades());
        // Entering the garage again must not bring up a tutorial page now that the tutorial is
        // done.
        Assert.Null(game.TopPopup);
    }

    /// <summary>
    /// The player owns a 4 and wins another. Skipping must uncover the reward popup again, not
    /// close it, and both trucks must still be there to merge into a 5.
    /// </summary>
    [Fact]
    public void SkippingTheFirstPageKeepsTheRewardAndEndsTheTutorial()
    {
        using var game = new GameDriver().Launch(new Progress { StagesCleared = 30, TruckGrades = [4], TruckTutorialDone = false });
        game.AwaitNoPopup();
        GameManager.Instance.rewardTruckgrade = 4;
        CarPortManager.Instance.AddFoodTruck(4);
        Popup_Manager.Open(Popups.RewardTruck);
        game.AwaitPopup(Popups.TruckTutorial1);

        game.Click("Skip");
        game.AwaitPopup(Popups.RewardTruck);
        Assert.True(game.Data.TruckTutorialChk);
        game.Click("OK");
        game.AwaitNoPopup();

        GameManager.Instance.SetGameState(GAMESTATE.CarPort);
        game.Step();
        Garage.Spread();
        // With the tutorial over there is no half-second wait: the merge is checked straight after
        // the drag, without another step.
        game.Drag(Garage.At(Garage.Views[0]), Garage.At(Garage.Views[1]));
        Assert.Equal([5], Garage.ShownGrades());
    }

    /// <summary>
    /// The best grade is 5, so cells 0 to 5 are open, though only 5 and 1 are owned. Cell 6 is the
    /// first locked one and reads "7. ????", as titles count from 1.
    /// </summary>
    [Fact]
    public void TheAlbumShowsGradesUpToTheBestAndItsDetailOnlyTheHelpATruckGives()
    {
        using var garage = new Garage([5, 1]);
        garage.Game.Click("Album");
        garage.Game.AwaitPopup(Popups.TruckAlbum);
        var cells = Popup_Manager.INSTANCE.popup_list[Popups.TruckAlbum].FindAll<AlbumTruck>().ToList();
        Assert.Equal(30, cells.Count);
        Assert.Equal("7. ????", cells[6].gradelabel.Text);
        Assert.Equal(CarPortTruck.TitleOf(5), cells[5].gradelabel.Text);

        // A tap on a locked cell has to leave the album on top; half a second gives a wrongly
        // opened detail time to show itself.
        garage.Game.Tap(cells[6].Node.ScreenPosition);
        garage.Game.StepSeconds(0.5f);
        Assert.Equal(Popups.TruckAlbum, garage.Game.TopPopup);

        garage.Game.Tap(cells[2].Node.ScreenPosition);
        garage.Game.AwaitPopup(Popups.TruckInfo);
        // Single also checks that just one info board is visible; it throws if there are none or
        // several.
        var lines = garage.Game.Engine.Scene.Root.FindAll<truckinfotxt>().Single(board => board.Node.ActiveInHierarchy).infotxt;
        var row = CarPortTruck.Row(2);
        // The whole list is compared, so an extra line fails the test as surely as a missing or
        // reordered one.
        Assert.Equal([Texts.Get(120) + row.moveplus, Texts.Get(122) + row.goldplus, Texts.Get(123) + row.bonusplus], lines.Select(label => label.Text));
    }

    /// <summary>A locked cell has nothing to open: it must not sink like a button, yet a drag from it scrolls the list.</summary>
    [Fact]
    public void ALockedAlbumCellLooksUnpressableScrollsTheListAndAnswersOnceItsTruckIsWon()
    {
        using var garage = new Garage([5, 1]);
        var game = garage.Game;
        game.Click("Album");
        game.AwaitPopup(Popups.TruckAlbum);
        var cells = Popup_Manager.INSTANCE.popup_list[Popups.TruckAlbum].FindAll<AlbumTruck>().ToList();
        // Index 7 is above the best grade of 5, so this cell is locked until a truck of grade 7 is
        // added further down.
        var locked = cells[7];
        Assert.DoesNotContain(locked, game.Reachable());

        game.Send(new InputEvent.PointerDown(locked.Node.ScreenPosition));
        // Holds the finger still for a moment, long enough for a press effect to show; a zoom of 1
        // means the cell has not reacted.
        game.StepSeconds(0.2f);
        Assert.Equal(1, locked.Face.Zoom);
        var list = locked.Node.FindAbove<ScrollView>()!;
        var top = list.Content.Y;
        game.Send(new InputEvent.PointerMoved(locked.Node.ScreenPosition + (0, 240)));
        // The release comes back over the cell, the case most like a tap. The list must still have
        // moved, and no detail may have opened.
        game.Send(new InputEvent.PointerUp(locked.Node.ScreenPosition));
        game.StepSeconds(0.5f);
        Assert.NotEqual(top, list.Content.Y);
        Assert.Equal(Popups.TruckAlbum, game.TopPopup);

        game.PressBack();
        game.AwaitNoPopup();
        // Adding a 7 raises the best grade, and reopening the album must refresh the same cell
        // object: the variable still points to the one that was locked.
        CarPortManager.Instance.AddFoodTruck(7);
        Popup_Manager.Open(Popups.TruckAlbum);
        game.AwaitPopup(Popups.TruckAlbum);
        game.StepSeconds(0.5f);
        Assert.Contains(locked, game.Reachable());
        game.Tap(locked.Node.ScreenPosition);
        game.AwaitPopup(Popups.TruckInfo);
        Assert.Equal(7, GameManager.Instance.m_FoodTruckAlbumIndex);
    }
}

public sealed class MergeTipTests
{
    // The twins low on the field, where the tip stands first; and both higher up, where it may stand.
    [Theory]
    [InlineData(-300f, 180f)]
    [InlineData(-140f, -300f)]
    [InlineData(20f, 180f)]
    public void TheMergeTipNeverHidesTheTwinsItAsksToDrag(float firstY, float secondY)
    {
        // The twins' heights are set before the page opens, so it has them when it chooses where
        // the talk box stands.
        using var garage = new Garage([0, 0]);
        Garage.Views[0].Node.LocalPosition = (-130, firstY, 0);
        Garage.Views[1].Node.LocalPosition = (130, secondY, 0);

        Popup_Manager.Open(Popups.TruckTutorial2);
        garage.Game.AwaitPopup(Popups.TruckTutorial2);

        var talk = Popup_Manager.INSTANCE.popup_list[Popups.TruckTutorial2].SelfAndDescendants().First(node => node.Name == "TalkBox");
        // Only the vertical distance counts, and only its lower bound: the box must be at least
        // TalkReach above or below each twin, however far to the side it is.
        foreach (var twin in Garage.Views)
            Assert.InRange(Math.Abs(talk.ScreenPosition.Y - twin.Node.ScreenPosition.Y), FoodTruckTutorial2.TalkReach, float.MaxValue);
    }

    /// <summary>A twin put down elsewhere during the page: the finger's passes now start and end where the twins stand.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheMergeTipsFingerFollowsATwinPutDownElsewhere(int moved)
    {
        using var garage = new Garage([0, 0], tutorialDone: false);
        var game = garage.Game;
        Popup_Manager.Open(Popups.TruckTutorial2);
        game.AwaitPopup(Popups.TruckTutorial2);
        var twin = Garage.Views[moved];
        var before = Garage.At(twin);
        // Only one twin moves, 250 down; the two rows take each twin in turn, so both the start
        // and the end of the finger's pass are covered.
        game.Drag(before, before + (0, -250));
        // Makes sure the drop really moved the twin: had it stayed put, the old and the new place
        // would be the same and the checks below would say nothing.
        Assert.True((Garage.At(twin) - before).Length > 100, $"the twin stayed at {Garage.At(twin)}");

        var finger = Popup_Manager.INSTANCE.popup_list[Popups.TruckTutorial2].SelfAndDescendants().First(node => node.Name == "Finger");
        // One running minimum per twin, starting at the largest float so that the first frame
        // always replaces it.
        var nearest = Garage.Views.Select(_ => float.MaxValue).ToArray();
        var nearestOld = float.MaxValue;
        // Samples the finger frame by frame, because it is near a twin only at the ends of its
        // pass; a single look could catch it anywhere between.
        for (var frame = 0; frame < 150; frame++)
        {
            game.Step();
            Assert.True(finger.ActiveInHierarchy);
            for (var i = 0; i < nearest.Length; i++)
                nearest[i] = Math.Min(nearest[i], (finger.ScreenPosition - Garage.At(Garage.Views[i])).Length);
            nearestOld = Math.Min(nearestOld, (finger.ScreenPosition - before).Length);
        }
        // The finger must come within 12 of each twin at some frame, and never within 40 of the
        // place the moved twin has left. A finger still bound to the old place would bring that
        // second distance close to 0.
        Assert.All(nearest, distance => Assert.InRange(distance, 0, 12));
        Assert.InRange(nearestOld, 40, float.MaxValue);
    }

    /// <summary>
    /// The merge page's chef and bubble stand over the best truck's showcase: they may hide neither its ribbon nor any
    /// word of the garage, in any language, the ribbon's longer words wrapping as they do.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("fr")]
    [InlineData("ja")]
    public void TheMergeTipHidesNeitherTheBestTrucksRibbonNorAWordOfTheGarage(string language)
    {
        // Two 0s give the page its twins, and the 3 is the best truck, whose showcase carries the
        // ribbon.
        using var garage = new Garage([0, 0, 3], tutorialDone: false, language: language);
        Popup_Manager.Open(Popups.TruckTutorial2);
        garage.Game.AwaitPopup(Popups.TruckTutorial2);
        garage.Game.StepSeconds(0.5f);

        static Rect Drawn(Sprite sprite) => Rect.Around(sprite.Node.ScreenPosition, sprite.Size);
        static Rect Words(Label label)
        {
            // Layout bounds are relative to the label's node, so they are shifted by its screen
            // position. This measures the words themselves, wrapped lines included, and not the
            // room set aside for them.
            var (bounds, at) = (label.Layout.Bounds, label.Node.ScreenPosition);
            return new Rect(at.X + bounds.Left, at.Y + bounds.Bottom, at.X + bounds.Right, at.Y + bounds.Top);
        }
        var talk = Popup_Manager.INSTANCE.popup_list[Popups.TruckTutorial2].SelfAndDescendants().First(node => node.Name == "TalkBox")
            .FindAll<Sprite>().Select(sprite => (sprite.Name, At: Drawn(sprite))).ToList();
        var place = CarPortManager.Instance.Node;
        var ribbon = place.FindAll<Sprite>().Where(sprite => sprite.Name == "tag_best").Select(sprite => ("the ribbon", Drawn(sprite)));
        // Hidden and empty labels are left out, as there is nothing of them to cover.
        var read = place.FindAll<Label>().Where(label => label.Node.ActiveInHierarchy && label.Text.Length > 0).Select(label => (label.Text, Words(label)));
        // Pairs each part of the talk box with each thing it overlaps, so that one failure lists
        // all the collisions of that language at once.
        var hidden = ribbon.Concat(read).SelectMany(thing => talk.Where(part => part.At.Overlaps(thing.Item2)).Select(part => $"{part.Name} over \"{thing.Item1}\" at {thing.Item2}")).ToList();
        Assert.True(hidden.Count == 0, "The merge tip covers:\n" + string.Join("\n", hidden));
    }

    [Fact]
    public void TheRaisedMergeTipKeepsTheChefOffTheBackButton()
    {
        using var garage = new Garage([0, 0]);
        // Both twins low on the field make the tip leave its first place for the higher one, which
        // brings the chef towards the back button.
        foreach (var twin in Garage.Views)
            twin.Node.LocalPosition = (twin.Node.LocalPosition.X, -300, 0);

        Popup_Manager.Open(Popups.TruckTutorial2);
        garage.Game.AwaitPopup(Popups.TruckTutorial2);

        static Rect Drawn(Sprite sprite) => Rect.Around(sprite.Node.ScreenPosition, sprite.Size);
        var chef = Popup_Manager.INSTANCE.popup_list[Popups.TruckTutorial2].FindAll<Sprite>().First(sprite => sprite.Name == "chef_talk");
        var back = CarPortManager.Instance.Node.SelfAndDescendants().First(node => node.Name == "Back").FindAll<Sprite>().First();
        Assert.False(Drawn(chef).Overlaps(Drawn(back)), $"chef {Drawn(chef)}, back button {Drawn(back)}");
    }
}

public sealed class RewardTruckFromAStageTests
{
    /// <summary>
    /// Goes through a played stage, so the win itself must give the truck. Stage 20 adds a 1 to [0,
    /// 0]; merging the two 0s makes a second 1, and [0, 0, 1] becomes [1, 1].
    /// </summary>
    [Fact]
    public void AFirstThreeStarClearGivesTheStagesTruckAndTheTutorialLeadsBackToTheResult()
    {
        using var game = new GameDriver();
        game.PlayAnyStage(20, new Progress { StagesCleared = 19, TruckGrades = [0, 0], TruckTutorialDone = false });
        game.WinWith((int)GameDriver.ThreeStarScore);

        // The longer limit leaves time for the result, which comes up before the reward popup and
        // the tutorial page over it.
        game.AwaitPopup(Popups.TruckTutorial1, limitSeconds: 20);
        Assert.Equal([0, 0, 1], Garage.StoredGrades());
        game.Click("TutorialGarage");
        game.AwaitPopup(Popups.TruckTutorial2);
        Garage.MergeTwinsThroughTheTutorial(game);

        game.StepUntil(() => game.Screen == GAMESTATE.ThreeMatch);
        game.AwaitPopup(Popups.Result);
        Assert.Equal([1, 1], Garage.StoredGrades());
        Assert.Equal(1, CarPortManager.BestGrade);
        Assert.True(game.Data.TruckTutorialChk);
    }

    /// <summary>
    /// Sharing puts its text on the device's clipboard and must not close or open a popup: the
    /// reward stays over the result, in that order.
    /// </summary>
    [Fact]
    public void TheRewardTrucksShareIconSharesAndLeavesTheResultAsItWas()
    {
        using var game = new GameDriver();
        game.PlayAnyStage(20, new Progress { StagesCleared = 19, TruckGrades = [0] });
        game.WinWith((int)GameDriver.ThreeStarScore);
        game.AwaitPopup(Popups.RewardTruck, limitSeconds: 20);

        game.Click("Share");
        game.StepSeconds(1);

        Assert.Equal("MyGameApp\nMessage", game.Device.Clipboard);
        Assert.Equal(GAMESTATE.ThreeMatch, game.Screen);
        Assert.Equal([Popups.Result, Popups.RewardTruck], Popup_Manager.INSTANCE.popup_stack);
    }
}

/// <summary>One truck reads one way wherever it shows: its number, counted from 1, and its name in the player's language.</summary>
public sealed class TruckTitleTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    public void TheMissionPrizeTheAlbumTheDetailAndTheGarageTitleATruckAlike(string language)
    {
        using var game = new GameDriver();
        game.Device.Language = language;
        // Also writes the mission level to the preferences as part of the launch set-up, and the
        // prize popup opened below takes its truck from there.
        game.Launch(new Progress { StagesCleared = 40, TruckGrades = [3, 1], Also = () => SecurityPlayerPrefs.SetInt("nowmissionlevel", 5) });
        game.AwaitNoPopup();
        Popup_Manager.Open(Popups.MissionReward);
        game.AwaitPopup(Popups.MissionReward);
        var prize = Popup_Manager.Logic<MissionRewardPop>();
        // The grade is read from the popup and not written here, so the test follows the prize
        // table. It has to be 3 at most, the best grade owned, or the album cell tapped below
        // would be locked.
        var grade = prize.rewardtruckgrade;
        var title = CarPortTruck.TitleOf(grade);
        // Pins the shape of the title before it is compared across screens: grade 3 would read "4.
        // " with text 61 in it, since the names start at text 58.
        Assert.StartsWith($"{grade + 1}. ", title);
        Assert.Contains(Texts.Get(58 + grade), title);

        // Reads just the visible labels, so a title left in a hidden part of the popup cannot
        // satisfy the check.
        static IEnumerable<string> Shown(int popup) =>
            Popup_Manager.INSTANCE.popup_list[popup].FindAll<Label>().Where(label => label.Node.ActiveInHierarchy).Select(label => label.Text);
        Assert.Contains(title, Shown(Popups.MissionReward));
        Assert.DoesNotContain(Shown(Popups.MissionReward), text => text.Contains("Grade", StringComparison.Ordinal));

        game.PressBack();
        game.AwaitNoPopup();
        game.Click("openCarPort");
        Assert.Equal(CarPortTruck.TitleOf(3), CarPortManager.Instance.m_mytruckname.Text);
        game.Click("Album");
        game.AwaitPopup(Popups.TruckAlbum);
        var cells = Popup_Manager.INSTANCE.popup_list[Popups.TruckAlbum].FindAll<AlbumTruck>().ToList();
        Assert.Equal(title, cells[grade].gradelabel.Text);
        // The best grade is 3, so cell 4 is the first locked one and shows its number without a
        // name.
        Assert.Equal("5. ????", cells[4].gradelabel.Text);
        game.Tap(cells[grade].Node.ScreenPosition);
        game.AwaitPopup(Popups.TruckInfo);
        Assert.Contains(title, Shown(Popups.TruckInfo));
    }
}

public sealed class RewardTruckTipTests
{
    /// <summary>The first page's chef talks over the reward truck's popup: he may hide none of its words, nor the page's own buttons.</summary>
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    public void TheFirstPagesTalkBoxHidesNothingOfTheRewardTruck(string language)
    {
        using var game = new GameDriver();
        game.Device.Language = language;
        game.Launch(new Progress { StagesCleared = 30, TruckGrades = [4], TruckTutorialDone = false });
        game.AwaitNoPopup();
        // Sets up the reward by hand, in the order the popup needs: its grade, the stored truck,
        // then the popup itself, over which the tutorial's first page opens.
        GameManager.Instance.rewardTruckgrade = 4;
        CarPortManager.Instance.AddFoodTruck(4);
        Popup_Manager.Open(Popups.RewardTruck);
        game.AwaitPopup(Popups.TruckTutorial1);
        game.StepSeconds(0.5f);

        // Sprite.Size is unscaled, so the parent's zoom is applied: a sprite 100 wide under a zoom
        // of 0.8 counts as 80.
        static Rect Drawn(Sprite sprite) => Rect.Around(sprite.Node.ScreenPosition, sprite.Size * sprite.Node.Parent!.Zoom);
        static Rect Words(Label label)
        {
            var (bounds, at) = (label.Layout.Bounds, label.Node.ScreenPosition);
            return new Rect(at.X + bounds.Left, at.Y + bounds.Bottom, at.X + bounds.Right, at.Y + bounds.Top);
        }
        var page = Popup_Manager.INSTANCE.popup_list[Popups.TruckTutorial1];
        var talk = page.SelfAndDescendants().First(node => node.Name == "TalkBox").FindAll<Sprite>().Select(Drawn).ToList();
        var read = Popup_Manager.INSTANCE.popup_list[Popups.RewardTruck].FindAll<Label>()
            .Where(label => label.Node.ActiveInHierarchy && label.Text.Length > 0)
            .Select(label => (label.Text, At: Words(label)));
        // The page's own buttons are measured by their touch areas, as covering part of one would
        // hide where to press.
        var pressed = page.FindAll<TouchArea>().Where(area => area.Node.ActiveInHierarchy).Select(area => (Text: area.Node.Name, At: Rect.Around(area.Node.ScreenPosition, area.Size)));
        // Words and buttons are joined into one list of named rectangles, and whatever any talk
        // box sprite overlaps is reported together.
        var hidden = read.Concat(pressed).Where(thing => talk.Exists(part => part.Overlaps(thing.At))).Select(thing => $"\"{thing.Text}\" at {thing.At}").ToList();
        Assert.True(hidden.Count == 0, "The talk box covers:\n" + string.Join("\n", hidden));
    }
}
