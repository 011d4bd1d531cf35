namespace Marrowdeen.Tests;

/// <summary>The booster packs' rows, set with the real fonts: each picture and the gold's amount in a place of its own.</summary>
public sealed class PackageLayoutTests
{
    static Rect Drawn(Sprite sprite) => Rect.Around(sprite.Node.ScreenPosition, sprite.Size);

    static Rect Written(Label label)
    {
        var (bounds, at) = (label.Layout.Bounds, label.Node.ScreenPosition);
        return new Rect(at.X + bounds.Left, at.Y + bounds.Bottom, at.X + bounds.Right, at.Y + bounds.Top);
    }

    /// <summary>
    /// The pack's picture ran under the first booster and the gold's coins, and the gold's amount, centred in its box,
    /// ran over the coins as it grew to six digits.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("fr")]
    public void NoPictureOfAPackLiesOverAnotherOrUnderTheGoldsAmount(string language)
    {
        using var game = new GameDriver().WithRealFonts();
        game.Device.Language = language;
        game.Launch(new Progress { StagesCleared = 40 }).AwaitNoPopup();
        Popup_Manager.Open(Popups.Packages);
        game.AwaitPopup(Popups.Packages);

        List<string> faults = [];
        foreach (var row in Popup_Manager.INSTANCE.popup_list[Popups.Packages].FindAll<Specialitem>())
        {
            var pictures = row.Node.FindAll<Sprite>()
                .Where(sprite => sprite.Node.ActiveInHierarchy && sprite.Name is { } name && (name.StartsWith("step") || name.StartsWith("gold_0") || name.StartsWith("booster_")))
                .Select(sprite => (sprite.Name, At: Drawn(sprite))).ToList();
            var gold = row.Node.SelfAndDescendants().Single(node => node.Name == "Gold").FindAll<Label>().Single();
            Assert.Equal(5, pictures.Count);
            faults.AddRange(pictures.Where(picture => picture.At.Overlaps(Written(gold))).Select(picture => $"row {row.itemindex}: \"{gold.Text}\" over {picture.Name}"));
            faults.AddRange(pictures.SelectMany((one, i) => pictures.Skip(i + 1).Where(other => one.At.Overlaps(other.At))
                .Select(other => $"row {row.itemindex}: {one.Name} {one.At} over {other.Name} {other.At}")));
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
