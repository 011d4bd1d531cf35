/*
 * Keeps a few letters as path outlines and sets short words with them. Word looks up each
 * character in Letters, places it after the summed widths of those before it, and paints the whole
 * word in layers. Letters with the same ending share the Counter, Bowl and Stem fragments, which
 * only fit outlines that reach the right point first.
 */
using static Marrowdeen.Art.Interface.Brush;
using static Marrowdeen.Art.Interface.Shapes;

namespace Marrowdeen.Art.Interface;

/// <summary>Our own fat letters, only those that pictures need. The baseline is y = 0 and small letters are 86 high.</summary>
public static class Lettering
{
    /// <summary>
    /// Runs the opposite way round to the outlines it is added to, which keeps the hole open under
    /// the nonzero fill rule.
    /// </summary>
    const string Counter = "M29-59C24-59 22-52 22-42C22-32 24-25 29-25C34-25 36-32 36-42C36-52 34-59 29-59Z";
    /// <summary>
    /// Starts with a vertical line, so the pen must already be at x 59, as in a and d. It ends at
    /// 25, -86, where both letters begin.
    /// </summary>
    const string Bowl = "V-26C59-21 63-19 63-11C63-3 58 2 50 2C44 2 40-1 38-7C35-1 30 2 24 2C8 2 0-16 0-41C0-67 9-86 25-86Z";
    /// <summary>
    /// Continues downwards from x 24, where n and r leave the pen, and closes back to their start
    /// at 0, -73.
    /// </summary>
    const string Stem = "V-11C24-2 20 2 12 2C4 2 0-2 0-11Z";

    /// <summary>
    /// Width is the step to the next letter and not the extent of the outline: o reaches 58 but
    /// advances 56, which sets the letters tight.
    /// </summary>
    public static readonly Dictionary<char, (double Width, string Outline)> Letters = new()
    {
        ['M'] = (104, "M4-116C5-128 11-133 21-133C30-133 34-129 37-121L51-78L65-121C68-129 72-133 81-133C91-133 97-128 98-116" +
            "L103-6C103 5 98 10 89 10C80 10 75 5 75-5L73-68L63-36C61-29 57-26 51-26C45-26 41-29 39-36L29-68L27-5" +
            "C27 5 22 10 13 10C4 10-1 5-1-6Z"),
        ['a'] = (63, "M25-86C31-86 35-83 38-79C40-84 44-85 49-85C56-85 59-81 59-73" + Bowl + Counter),
        ['d'] = (62, "M25-86C30-86 33-84 35-82V-110C35-119 39-123 47-123C55-123 59-119 59-110" + Bowl + Counter),
        ['e'] = (56, "M29-86C47-86 56-72 56-54C56-40 50-34 38-34H23C24-26 28-22 34-22C40-22 42-25 46-25C52-25 55-20 55-14" +
            "C55-3 43 2 30 2C10 2 0-15 0-42C0-68 10-86 29-86ZM29-68C23-68 20-60 20-49H33C37-49 38-52 38-56C38-63 35-68 29-68Z"),
        ['n'] = (59, "M0-73C0-81 4-85 11-85C17-85 20-83 22-78C26-83 31-86 38-86C52-86 59-76 59-58V-11C59-2 55 2 47 2" +
            "C39 2 35-2 35-11V-50C35-56 33-59 30-59C26-59 24-55 24-48" + Stem),
        ['o'] = (56, "M29-86C49-86 58-68 58-42C58-15 49 2 29 2C9 2 0-15 0-42C0-68 9-86 29-86Z" + Counter),
        ['r'] = (47, "M0-73C0-81 4-85 11-85C17-85 21-82 22-76C26-83 31-86 37-86C45-86 49-80 49-71C49-62 45-57 38-57" +
            "C35-57 34-58 31-58C26-58 24-53 24-44" + Stem),
        ['w'] = (79, "M0-72C-1-81 4-85 11-85C18-85 22-82 23-74L27-42L31-63C32-70 36-72 41-72C46-72 50-70 51-63L55-42L59-74" +
            "C60-82 64-85 71-85C78-85 83-81 82-72L72-12C70-2 66 2 58 2C51 2 47-1 45-9L41-27L37-9C35-1 31 2 24 2C16 2 12-2 10-12Z"),
        ['+'] = (56, Polygon(6,
            17, -62, 35, -62, 35, -45, 52, -45, 52, -27, 35, -27, 35, -10, 17, -10, 17, -27, 0, -27, 0, -45, 17, -45)),
        ['5'] = (56, "M14-78H44Q52-78 52-69Q52-59 44-59H24L23-51C42-56 56-44 56-26C56-8 44 2 26 2C12 2 0-3 0-13Q1-23 10-22" +
            "C16-21 19-17 25-17C37-17 37-35 25-35C19-35 17-32 11-33Q3-34 4-43L6-70Q7-78 14-78Z"),
    };

    /// <summary>A short word in candy with a white rim, starting at the origin.</summary>
    public static string Word(string text, Hue hue)
    {
        // In "+5" the plus stands at 0 and the 5 at 56. A character without an entry in Letters
        // throws KeyNotFoundException.
        string Each(Func<string, string> paint) =>
            Times(text.Length, i => At(text[..i].Sum(c => Letters[c].Width), 0, paint(Letters[text[i]].Outline)));
        // Shadow, rim and candy are each painted for the whole word before the next layer starts;
        // letter by letter, a white rim would cover the edge of its left neighbour.
        return At(0, 3, Each(shape => Line(shape, Shade, 16, 0.3))) + Each(shape => Line(shape, White, 15)) +
            Each(shape => Candy(shape, hue, depth: 5, outline: 3));
    }
}
