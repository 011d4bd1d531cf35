/*
 * Launches a game at several stages of progress and measures the map's layout in screen
 * coordinates, whose origin is the centre and whose Y grows upwards. One test compares the edges
 * of button pictures with the sides of the screen; the other asks the input system what a press
 * would hit. Both collect their faults first, so a failure names the places.
 */
namespace Marrowdeen.Tests;

/// <summary>The map's bars keep clear of the screen's edges, and the map's stage buttons pass behind the bottom bar.</summary>
public sealed class MapCornerTests
{
    /// <summary>Less than this from the edge, a picture looks cut off by the window's bars.</summary>
    const float Margin = 8;

    static readonly float HalfWidth = Kit.ScreenSize.X / 2, BottomBarTop = -Kit.ScreenSize.Y / 2 + 120;

    [Theory]
    [InlineData(3)]
    [InlineData(37)]
    [InlineData(120)]
    public void The_bar_buttons_stay_inside_the_screen(int cleared)
    {
        using var game = new GameDriver().Launch(new Progress { StagesCleared = cleared });
        game.AwaitNoPopup();

        // Hidden pictures and those outside a button are left out, so decoration may run over the
        // edge.
        var pictures = WorldMapUI.instance.Node.FindAll<Sprite>()
            .Where(sprite => sprite.Node.ActiveInHierarchy && sprite.Node.FindAbove<Button>() is not null);
        var outside = pictures
            .Select(sprite => (sprite.Node.Path, Left: sprite.Node.ScreenPosition.X - sprite.Size.X / 2, Right: sprite.Node.ScreenPosition.X + sprite.Size.X / 2))
            .Where(picture => picture.Left < -HalfWidth + Margin || picture.Right > HalfWidth - Margin)
            .Select(picture => $"{picture.Path}: {picture.Left:0} to {picture.Right:0}").ToList();

        Assert.True(outside.Count == 0, string.Join("\n", outside));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(13)]
    [InlineData(37)]
    public void No_press_on_the_bottom_bar_reaches_a_stage_button(int cleared)
    {
        using var game = new GameDriver().Launch(new Progress { StagesCleared = cleared });
        game.AwaitNoPopup();

        var reached = new List<string>();
        for (var x = -HalfWidth + 4; x < HalfWidth; x += 12)
        {
            // Samples lie 12 units apart, starting 4 inside the edge, which gives ten rows from 4
            // to 112 below the bar's top at 120.
            for (var y = -Kit.ScreenSize.Y / 2 + 4; y < BottomBarTop; y += 12)
            {
                if (game.Engine.Input.AreaAt((x, y))?.Node.FindAbove<StageItem>() is { } stage)
                    reached.Add($"{stage.Node.Path} at ({x:0}, {y:0})");
            }
        }

        Assert.True(reached.Count == 0, string.Join("\n", reached.Take(10)));
    }
}
