using System.Numerics;

namespace Marrowdeen.Tests;

/// <summary>How the album's cells hold their titles, in every language and in the smallest window.</summary>
public sealed class TruckAlbumTests
{
    /// <summary>
    /// Every title, open or locked, sits wholly on a name plate of its own: a title that took a second line once ran
    /// its first over the picture's foot and its border. The plate keeps inside the frame and below the truck.
    /// </summary>
    [Theory]
    [MemberData(nameof(Windows))]
    public void EveryTitleSitsOnAPlateThatHoldsItsLines(string language, bool smallest)
    {
        using var game = new GameDriver { Desktop = smallest ? SightTests.SmallestDesktop : null }.WithRealFonts();
        game.Device.Language = language;
        game.Launch(new Progress { StagesCleared = 120, TruckGrades = [CarPortTruck.TopGrade - 2], TruckTutorialDone = true });
        game.AwaitNoPopup();
        GameManager.Instance.SetGameState(GAMESTATE.CarPort);
        game.StepUntil(() => game.Screen == GAMESTATE.CarPort);
        Popup_Manager.Open(Popups.TruckAlbum);
        game.AwaitPopup(Popups.TruckAlbum);
        game.Step();

        var cells = Popup_Manager.INSTANCE.popup_list[Popups.TruckAlbum].FindAll<AlbumTruck>().ToList();
        Assert.Equal(CarPortTruck.TopGrade + 1, cells.Count);
        foreach (var cell in cells)
        {
            var title = cell.gradelabel;
            var ink = title.Layout.Bounds.Transform(Matrix3x2.CreateTranslation(title.Node.X, title.Node.Y));
            var frame = Drawn(cell.bg);
            var truck = Drawn(cell.Face.Children.Select(child => child.Get<Sprite>()).Single(sprite => sprite is not null && sprite.Active && sprite.Fit is not null)!);
            var plate = cell.Face.Children.Select(child => child.Get<Sprite>())
                .FirstOrDefault(sprite => sprite is not null && sprite != cell.bg && sprite.Fit is null && Holds(Drawn(sprite), ink));
            Assert.True(plate is not null, $"{language}: \"{title.Text}\" at {ink} sits on no plate of its own in the frame {frame}");
            var under = Drawn(plate);
            Assert.True(Holds(frame, under), $"{language}: the plate {under} of \"{title.Text}\" leaves the frame {frame}");
            Assert.False(under.Overlaps(truck), $"{language}: the plate {under} of \"{title.Text}\" covers the truck {truck}");
        }
    }

    public static TheoryData<string, bool> Windows()
    {
        var windows = new TheoryData<string, bool>();
        foreach (var language in ShownLanguages.All)
        {
            windows.Add(language, false);
            windows.Add(language, true);
        }
        return windows;
    }

    static Rect Drawn(Sprite sprite) => Rect.Around((sprite.Node.X, sprite.Node.Y), sprite.Size);

    static bool Holds(Rect outer, Rect inner) =>
        inner.Left >= outer.Left && inner.Right <= outer.Right && inner.Bottom >= outer.Bottom && inner.Top <= outer.Top;
}
