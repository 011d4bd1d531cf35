namespace Marrowdeen.Tests;

/// <summary>The goals popup's banner set with the real fonts: its title and the line under it keep off the ribbon's edges.</summary>
public sealed class GoalsBannerLayoutTests
{
    static Rect Written(Label label)
    {
        var (bounds, at) = (label.Layout.Bounds, label.Node.ScreenPosition);
        return new Rect(at.X + bounds.Left, at.Y + bounds.Bottom, at.X + bounds.Right, at.Y + bounds.Top);
    }

    /// <summary>The share of the ribbon's height a title's line may take, so that with its outline it stays on the
    /// face between the upper and lower folds.</summary>
    const float FaceShare = 0.375f;

    /// <summary>"Today's Order" filled the ribbon's face to its folds, and the German line under it touched its foot.</summary>
    [Theory]
    [MemberData(nameof(ShownLanguages.Codes), MemberType = typeof(ShownLanguages))]
    public void TheTitleAndTheLineUnderItKeepOffTheRibbon(string language)
    {
        using var game = new GameDriver().WithRealFonts();
        game.Device.Language = language;
        game.Launch(new Progress { StagesCleared = 1 }).EnterStage(2);
        game.AwaitPopup(Popups.Goals);
        var banner = Popup_Manager.INSTANCE.popup_list[Popups.Goals].SelfAndDescendants().Single(node => node.Name == "Banner");
        var ribbon = banner.FindAll<Sprite>().Single(sprite => sprite.Name == "ribbon");
        var title = ribbon.Node.FindAll<Label>().Single();
        var line = banner.FindAll<Label>().Single(label => label.Node.Parent == banner && label.Text.Length > 0);

        var foot = ribbon.Node.ScreenPosition.Y - ribbon.Size.Y / 2;
        Assert.True(Written(title).Height <= ribbon.Size.Y * FaceShare, $"the title \"{title.Text}\" is {Written(title).Height} high on a ribbon of {ribbon.Size.Y}");
        Assert.True(Written(line).Top <= foot - 6, $"\"{line.Text}\" reaches {Written(line).Top}, the ribbon's foot is at {foot}");
    }
}
