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
    [InlineData("popup-30", false)]
    [InlineData("popup-31", false)]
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
