/*
 * Writes the gallery as SVG files or hands SVG files to the contact sheet, choosing by argument
 * pattern; unmatched arguments give usage and exit code 2.
 */
using System.Globalization;
using Marrowdeen.Art;

// Set before any drawing, because interpolated coordinates follow the current culture and a
// decimal comma would corrupt the SVG.
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

switch (args)
{
    case ["draw", var root]:
        foreach (var picture in Gallery.All())
        {
            var folder = Directory.CreateDirectory(Path.Combine(root, picture.Folder)).FullName;
            File.WriteAllText(Path.Combine(folder, picture.Name + ".svg"), picture.ToSvg());
        }
        return 0;
    case ["sheet", var png, var scale, .. var files]:
        ContactSheet.Write(files, png, float.Parse(scale));
        return 0;
    default:
        Console.Error.WriteLine("usage: draw ART_FOLDER | sheet OUT.png SCALE FILE.svg...");
        return 2;
}
