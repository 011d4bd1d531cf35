/*
 * Checks the bend that ArchedText gives a label by setting the same text flat with Typesetter and
 * comparing the two glyph by glyph. The bend reaches the label through its Placement function,
 * which two tests examine directly: one calls it with hand-made glyphs, the other expects null
 * once the node is inactive.
 */
using System.Text;

namespace Marrowdeen.Tests;

public sealed class ArchedTextTests : IDisposable
{
    readonly StageBench bench = new();

    public void Dispose() => bench.Dispose();

    Label Arched(string text)
    {
        var label = StageBench.Screen.Node.Label(Ink.Display);
        label.Text = text;
        label.Node.Add(new ArchedText { textComponent = label }).UpdateCurveMesh();
        return label;
    }

    [Fact]
    public void TheMiddleRisesByAQuarterOfTheScaleAndTheSidesTurnOppositeWays()
    {
        var label = Arched("AMA");
        var flat = Typesetter.Set(label.Text, label.Font, label.Style, label.Box, bench.Game.Fonts).Glyphs;
        var bent = label.Layout.Glyphs;

        Assert.Equal(flat[1].Anchor.Y + 25, bent[1].Anchor.Y, 2);
        Assert.Equal(0, bent[1].Angle, 1);
        Assert.True(bent[0].Angle > 1 && bent[2].Angle < -1);
        Assert.Equal(-bent[0].Angle, bent[2].Angle, 1);
    }

    [Fact]
    public void BlanksAndTextWithNoWidthStayFlat()
    {
        var label = Arched("A A");
        // Both glyphs must come back equal to what went in: the blank although its box is 20 wide,
        // the letter because its box runs from 3 to 3 and has no width to place it along.
        var blank = new Glyph(new Rune(' '), (3, 0), 5, null);
        var letter = new Glyph(new Rune('A'), (3, 0), 0, null);

        Assert.Equal(blank, label.Placement!(blank, new Rect(0, 0, 20, 10)));
        Assert.Equal(letter, label.Placement!(letter, new Rect(3, 0, 3, 10)));
    }

    [Fact]
    public void HiddenTextLosesItsBend()
    {
        var label = Arched("AMA");
        label.Node.Active = false;
        Assert.Null(label.Placement);
    }
}
