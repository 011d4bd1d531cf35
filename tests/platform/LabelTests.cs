namespace Marrowdeen.Tests;

/// <summary>
/// A label's least size holds in the window's pixels, not only in interface units: in a small window it stops
/// shrinking sooner and says it no longer fits, and it is set again as the window's scale changes.
/// </summary>
public class LabelTests : EngineTest
{
    static readonly TextStyle Plain = new(30, Color.White);

    // The numbers need 18 units to fit their box; a short word fits at its own size at any scale.
    [Theory]
    [InlineData("0123456789", 30, 1, Typesetter.SmallestReadable, false)]
    [InlineData("0123456789", 30, 0.4f, Typesetter.ReadablePixels / 0.4f, false)]
    [InlineData("0123456789", 30, 2, Typesetter.SmallestReadable, false)]
    [InlineData("01", 30, 0.4f, 30, true)]
    [InlineData("01", 20, 0.4f, Typesetter.ReadablePixels / 0.4f, true)]
    public void ALabelIsSetNoSmallerThanTheWindowsLeastSize(string text, float size, float pixelsPerUnit, float setAt, bool fits)
    {
        var label = Root.Child("Caption").Add(new Label { Text = text, Style = Plain.Sized(size), Box = (80, 40) });
        Game.PixelsPerUnit = pixelsPerUnit;

        Assert.Equal(setAt, label.Layout.FontSize, 0.05f);
        Assert.Equal(fits, label.Layout.Fits);
    }

    [Fact]
    public void ALabelIsSetAgainWhenTheWindowsScaleChanges()
    {
        var label = Root.Child("Caption").Add(new Label { Text = "0123456789", Style = Plain, Box = (80, 40) });
        var sizes = new List<float>();
        foreach (var pixelsPerUnit in new[] { 1, 0.4f, 1 })
        {
            Game.PixelsPerUnit = pixelsPerUnit;
            sizes.Add(label.Layout.FontSize);
        }

        Assert.Equal([Typesetter.SmallestReadable, Typesetter.ReadablePixels / 0.4f, Typesetter.SmallestReadable], sizes, (a, b) => Math.Abs(a - b) < 0.05f);
    }
}
