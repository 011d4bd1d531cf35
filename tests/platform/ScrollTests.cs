/*
 * Drives a recycled list of 1000 rows inside a scroll view with drags, taps and wheel turns. The
 * constructor builds view and list anew for each test, and clicked rows add their names to Seen.
 * Coordinates are centred on the view, so its 400 units run from 200 down to -200 and hold four
 * rows at rest.
 */
namespace Marrowdeen.Tests;

public class ScrollTests : EngineTest
{
    const int RowHeight = 100;

    readonly ScrollView view;
    readonly RecycledList<Button> list;

    public ScrollTests()
    {
        view = Root.Child("View").Add(new ScrollView { Size = (300, 400) });
        list = new RecycledList<Button>(view, RowHeight, NewRow, (row, index) => row.Node.Name = $"row{index}");
        list.Reset(1000);
    }

    [Fact]
    public void ADragThatStartsOnARowScrollsAndGlidesInPlaceOfClicking()
    {
        Game.Drag((0, -150), (0, 50));
        var released = view.Offset;
        Assert.InRange(released, 180, 300);

        Game.StepSeconds(3);
        var rested = view.Offset;
        Assert.True(rested > released + RowHeight);
        Game.Step();
        Assert.Equal(rested, view.Offset);
        AssertSeen("");
    }

    [Fact]
    public void AShakyTapStillClicksButNotOnAClippedRow()
    {
        // At offset 0, row 1 spans 100 to 0 and takes the tap; -250 falls on row 4, outside the
        // view.
        Game.Drag((0, 50), (3, 55));
        Game.Tap((0, -250));

        AssertSeen("row1");
    }

    [Fact]
    public void TheWheelScrollsAndStopsAtTheEnd()
    {
        Game.Send(new InputEvent.Wheel((0, 0), -2));
        Game.StepSeconds(1);
        Assert.Equal(280, view.Offset, 1f);

        Game.Send(new InputEvent.Wheel((0, 0), 10));
        Game.StepSeconds(1);
        Assert.Equal(0, view.Offset);
    }

    [Fact]
    public void AFewRowsStandForTheWholeListEvenWhenItShrinks()
    {
        // Centred, row 500 spans 50 to -50, so a half row shows at either end: five in all, 498 to
        // 502.
        list.CentreOn(500);
        Game.Tap((0, 0));
        Game.Tap((0, -190));
        AssertSeen("row500 row502");
        Assert.Null(list.RowAt(0));
        Assert.Equal(5, view.Content.Children.Count);

        list.Reset(2);
        Assert.Equal(["row0", "row1"], view.Content.Children.Where(row => row.Active).Select(row => row.Name));
    }

    Button NewRow(Node parent)
    {
        var row = parent.Child("Row").Add(new Button { Size = (300, RowHeight) });
        // The name is read at the click, so a reused row reports its present index.
        row.Clicked += () => Seen.Add(row.Node.Name);
        return row;
    }
}
