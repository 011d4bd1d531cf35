namespace Marrowdeen;

#pragma warning disable CS8981 // The name is the one the truck popups know it by.

/// <summary>The stat labels of a truck popup, filled in order with the stat lines, each after its icon, all at one size.</summary>
public sealed class truckinfotxt : Component
{
    public const float TextSize = 24;

    public readonly List<Label> infotxt = [];
    public readonly List<Sprite> icons = [];

    public void Fill(IReadOnlyList<string> lines)
    {
        for (var i = 0; i < infotxt.Count; i++)
            infotxt[i].Text = i < lines.Count ? lines[i] : "";
        Label.SetAlike(infotxt, TextSize);
    }
}

/// <summary>The parts that the truck popups share: a truck in the limelight and its stat board.</summary>
public static class TruckKit
{
    /// <summary>
    /// The width of a card that holds a stat board: each column then has the room of the longest line, Coups bonus:4,
    /// at the least size of a small window.
    /// </summary>
    public const float CardWidth = 580;

    /// <summary>The icons of moves, butterflies, gold and charm, in the order of the stat lines.</summary>
    public static readonly string[] StatIcons = ["stat_moves", "stat_butterfly", "stat_gold", "stat_bonus"];

    /// <summary>A truck on a turning shine.</summary>
    public static CarPortTruck Showcase(this Node parent, Vec2 at, float width)
    {
        parent.Shine(at, width * 1.25f);
        return parent.Child("Truck", at).Add(new CarPortTruck { Fit = new Vec2(width, width * 5 / 6) });
    }

    /// <summary>A sunken board of stat lines, in two columns when there are more than two.</summary>
    public static truckinfotxt StatBoard(this Card card, float y, int lines = 4) => card.Well(y, Rows(lines) * 54 + 24).StatLines(card.InnerWidth, lines);

    public static truckinfotxt StatLines(this Node well, float width, int lines)
    {
        var (rows, columns) = (Rows(lines), lines > 2 ? 2 : 1);
        var board = well.Add<truckinfotxt>();
        var cellWidth = (width - 20) / columns;
        for (var i = 0; i < lines; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var cell = new Vec2((column - (columns - 1) / 2f) * cellWidth, (rows - 1) * 27f - row * 54);
            var left = columns == 1 ? -110 : 24 - cellWidth / 2;
            board.icons.Add(well.Sprite(StatIcons[i], cell + new Vec2(left, 0), fit: (42, 42)));
            var textBox = columns == 1 ? new Vec2(180, 44) : new Vec2(cellWidth - 58, 44);
            board.infotxt.Add(well.Label(Ink.Heading with { Size = truckinfotxt.TextSize, Align = TextAlign.Left }, cell + new Vec2(left + 26 + textBox.X / 2, 0), textBox));
        }
        return board;
    }

    static int Rows(int lines) => lines > 2 ? 2 : lines;
}
