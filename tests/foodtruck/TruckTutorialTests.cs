namespace Marrowdeen.Tests;

/// <summary>What the truck tutorial's pages put over the screens they teach.</summary>
public sealed class TruckTutorialTests
{
    /// <summary>
    /// A page's skip button keeps clear of every title, ribbon and word on screen: in the top corner it lay over the
    /// stage's ribbon behind the truck won. Each page is seen in the game's own window and in the smallest.
    /// </summary>
    [Theory]
    [InlineData("popup-28", false)]
    [InlineData("popup-28", true)]
    [InlineData("popup-29", false)]
    [InlineData("popup-29", true)]
    public void TheSkipButtonCoversNoTitleRibbonOrWord(string sight, bool smallest)
    {
        using var game = new GameDriver { Desktop = smallest ? SightTests.SmallestDesktop : null }.WithRealFonts();
        Sights.All.Single(each => each.Name == sight).Reach(game);
        var root = game.Engine.Scene.Root;
        var skips = root.SelfAndDescendants().Where(node => node.Name == "Skip" && node.ActiveInHierarchy).ToList();
        Assert.NotEmpty(skips);

        var ribbons = root.FindAll<Sprite>().Where(sprite => sprite.Name == "ribbon" && sprite.Node.ActiveInHierarchy)
            .Select(sprite => ("ribbon", Drawn(sprite.Node, sprite.Size)));
        foreach (var skip in skips)
        {
            var button = Drawn(skip, skip.Get<Button>()!.Size);
            var words = root.FindAll<Label>()
                .Where(label => label.Node.ActiveInHierarchy && label.Text.Length > 0 && label.Alpha > 0 && label.Node.FindAbove<Button>()?.Node != skip)
                .Select(label => ($"\"{label.Text}\"", Drawn(label.Node, label.Layout.Bounds)));
            foreach (var (what, drawn) in ribbons.Concat(words))
                Assert.False(button.Overlaps(drawn), $"{sight}: the skip button {button} covers the {what} at {drawn}");
        }
    }

    static Rect Drawn(Node node, Vec2 size) => Drawn(node, Rect.Around(Vec2.Zero, size));

    static Rect Drawn(Node node, Rect local)
    {
        var (a, b) = (node.ToWorld((local.Left, local.Bottom, 0)), node.ToWorld((local.Right, local.Top, 0)));
        return new(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Max(a.X, b.X), Math.Max(a.Y, b.Y));
    }
}

public sealed class TruckTutorialCoverTests
{
    /// <summary>
    /// A popup opened over the drag page, as the best truck's is by a press on it, hides the page's talk, finger and
    /// skip button, which under its dimmer read as part of it; they come back when it closes and the page is wanted again.
    /// </summary>
    [Fact]
    public void ThePagesTalkGoesUnderAPopupAndComesBackAfter()
    {
        using var garage = new Garage([0, 0], tutorialDone: false);
        var game = garage.Game;
        game.AwaitPopup(Popups.TruckTutorial2);
        game.StepSeconds(0.5f);
        var page = Popup_Manager.INSTANCE.popup_list[Popups.TruckTutorial2];
        List<Node> parts = [page.SelfAndDescendants().First(node => node.Name == "TalkBox"), page.SelfAndDescendants().First(node => node.Name == "Skip"),
            page.SelfAndDescendants().First(node => node.Name == "Finger")];
        Assert.All(parts, part => Assert.True(part.ActiveInHierarchy, $"{part.Name} does not show on the page"));

        game.Click("BestTruck");
        game.AwaitPopup(Popups.BestTruck);
        game.StepSeconds(1);
        Assert.True(page.ActiveInHierarchy);
        Assert.All(parts, part => Assert.False(part.ActiveInHierarchy, $"{part.Name} shows under the best truck's popup"));

        game.Click("OK");
        game.StepSeconds(1);
        Assert.Equal(Popups.TruckTutorial2, game.TopPopup);
        Assert.All(parts, part => Assert.True(part.ActiveInHierarchy, $"{part.Name} did not come back with the page"));
        Assert.Equal(0, parts[0].X, 1);
    }
}
