using SkiaSharp;

namespace Marrowdeen.Dev;

/// <summary>
/// The board as a player at the window sees it: the colour of the piece in each cell's middle, with
/// <see cref="ColorType.None"/> where it can't tell, and the swap such a player would make on it.
/// </summary>
public sealed class SeenBoard(ColorType[,] colours)
{
    /// <summary>Pieces' colours as hues in degrees, each with the hue where the next colour begins.</summary>
    static readonly (float Below, ColorType Colour)[] Hues =
        [(15, ColorType.RED), (40, ColorType.ORANGE), (70, ColorType.YELLOW), (165, ColorType.GREEN), (250, ColorType.BLUE), (330, ColorType.PURPLE), (360, ColorType.RED)];

    public ColorType this[int x, int y] => colours[x, y];

    /// <summary>
    /// Reads the board from a picture of the screen, given where each cell's middle falls in it and which cells of the
    /// stage can hold a piece: through the others the scenery shows, whose grass would pass for green pieces.
    /// </summary>
    public static SeenBoard Read(SKBitmap shot, Func<int, int, (int X, int Y)> middle, bool[,] holds)
    {
        var colours = new ColorType[Stage.Side, Stage.Side];
        for (var x = 0; x < Stage.Side; x++)
        {
            for (var y = 0; y < Stage.Side; y++)
                colours[x, y] = holds[x, y] ? ColourAt(shot, middle(x, y)) : ColorType.None;
        }
        return new SeenBoard(colours);
    }

    /// <summary>
    /// Whether this looks like a board of pieces at all: nearly every cell that can hold one shows a colour, and several
    /// colours share them. The map's scenery, read through the same cells, shows a few colours in broad patches.
    /// </summary>
    public bool IsPieces(bool[,] holds)
    {
        var counts = new Dictionary<ColorType, int>();
        var held = 0;
        for (var x = 0; x < Stage.Side; x++)
        {
            for (var y = 0; y < Stage.Side; y++)
            {
                held += holds[x, y] ? 1 : 0;
                if (colours[x, y] != ColorType.None)
                    counts[colours[x, y]] = counts.GetValueOrDefault(colours[x, y]) + 1;
            }
        }
        return counts.Values.Sum() * 5 >= held * 4 && counts.Values.Count(count => count * 12 >= held) >= 4;
    }

    /// <summary>Whether both show the same pieces: a board that reads alike twice running has stopped moving.</summary>
    public bool SameAs(SeenBoard other)
    {
        for (var x = 0; x < Stage.Side; x++)
        {
            for (var y = 0; y < Stage.Side; y++)
            {
                if (colours[x, y] != other[x, y])
                    return false;
            }
        }
        return true;
    }

    /// <summary>
    /// The swap of neighbours that a hurried but sensible player picks: the longest lines first, as they make specials,
    /// then the lines of a colour the goals ask for, then those lying low, which bring more falls; ties are broken at
    /// random. Null when it sees no swap that makes a line. <paramref name="lowest"/> tells which y is the bottom row.
    /// </summary>
    public ((int X, int Y) From, (int X, int Y) To)? BestSwap(ICollection<ColorType> goals, int lowest, Random rng)
    {
        var best = (Worth: 0f, Swap: (((int, int), (int, int))?)null);
        for (var x = 0; x < Stage.Side; x++)
        {
            for (var y = 0; y < Stage.Side; y++)
            {
                foreach (var (toX, toY) in new[] { (x + 1, y), (x, y + 1) })
                {
                    if (toX >= Stage.Side || toY >= Stage.Side || colours[x, y] == ColorType.None || colours[toX, toY] == ColorType.None)
                        continue;
                    (colours[x, y], colours[toX, toY]) = (colours[toX, toY], colours[x, y]);
                    var worth = Worth(x, y, goals, lowest) + Worth(toX, toY, goals, lowest);
                    (colours[x, y], colours[toX, toY]) = (colours[toX, toY], colours[x, y]);
                    worth += worth > 0 ? (float)rng.NextDouble() : 0;
                    if (worth > best.Worth)
                        best = (worth, ((x, y), (toX, toY)));
                }
            }
        }
        return best.Swap;
    }

    /// <summary>What the lines through a cell are worth to the player; 0 if it is in none.</summary>
    float Worth(int x, int y, ICollection<ColorType> goals, int lowest)
    {
        int Run(int dx, int dy)
        {
            var count = 0;
            for (var (cx, cy) = (x + dx, y + dy); cx is >= 0 and < Stage.Side && cy is >= 0 and < Stage.Side && colours[cx, cy] == colours[x, y]; (cx, cy) = (cx + dx, cy + dy))
                count++;
            return count;
        }
        var (across, along) = (Run(1, 0) + Run(-1, 0), Run(0, 1) + Run(0, -1));
        var pieces = (across >= 2 ? across : 0) + (along >= 2 ? along : 0);
        if (pieces == 0)
            return 0;
        var special = across >= 3 || along >= 3 || (across >= 2 && along >= 2);
        return (special ? 20 : 0) + (pieces + 1) * (goals.Contains(colours[x, y]) ? 3 : 1) + 2f * (Stage.Side - 1 - Math.Abs(lowest - y)) / Stage.Side;
    }

    /// <summary>
    /// The colour most of the vivid pixels around a cell's middle fall in. Pieces have pale highlights and dark
    /// outlines, which are left out; so are cells where too few pixels are vivid to tell, such as an empty cell's floor.
    /// </summary>
    static ColorType ColourAt(SKBitmap shot, (int X, int Y) at)
    {
        var votes = new int[Hues.Length];
        var (reach, step) = (12, 3);
        for (var dx = -reach; dx <= reach; dx += step)
        {
            for (var dy = -reach; dy <= reach; dy += step)
            {
                var (px, py) = (at.X + dx, at.Y + dy);
                if (px < 0 || py < 0 || px >= shot.Width || py >= shot.Height)
                    continue;
                shot.GetPixel(px, py).ToHsv(out var hue, out var saturation, out var value);
                if (saturation >= 60 && value >= 40)
                    votes[Array.FindIndex(Hues, band => hue < band.Below)]++;
            }
        }
        var most = Array.IndexOf(votes, votes.Max());
        var samples = (2 * reach / step + 1) * (2 * reach / step + 1);
        return votes[most] * 3 >= samples ? Hues[most].Colour : ColorType.None;
    }
}
