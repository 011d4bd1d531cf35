/*
 * Photographs the sights listed in Sights, each in a game of its own. Run checks the options and
 * spreads the sights over several threads; Take walks one game to its sight, saves the picture and
 * gathers the faults found there. A single fault in any sight makes the exit code 1, though the
 * pictures are still saved.
 */
namespace Marrowdeen.Dev;

/// <summary>The "shots" verb: pictures of the game, made with no display.</summary>
public static class Shots
{
    public static int Run(Arguments arguments)
    {
        var language = arguments.Option("--language") ?? "en";
        var only = arguments.Option("--only") ?? "";
        if (arguments.Option("--window") is not null)
            throw new UsageException("The editor's window takes another shape than the game's: name the desktop's room, --screen 1024x600, and each screen is pictured in the window the game opens for it there.");
        var desktop = arguments.Option("--screen") is { } screen ? SizeOf(screen) : ((int, int)?)null;
        if (arguments.Rest() is not [var folder])
            throw new UsageException("Name one folder for the pictures.");

        Directory.CreateDirectory(folder);
        // Filters by the start of the name, so "map" takes both "map" and "map-menu". Sights run
        // side by side and write to files named after them, so names must be unique.
        var failed = Sights.All.Where(sight => sight.Name.StartsWith(only)).AsParallel().Count(sight => !Take(sight, folder, language, desktop));
        return failed == 0 ? 0 : 1;
    }

    /// <summary>A desktop's room in pixels, "1024x600".</summary>
    static (int, int) SizeOf(string screen)
    {
        // "1024x600" gives (1024, 600); "1024", "0x600" and "1024X600" are refused.
        if (screen.Split('x') is not [var width, var height] || !int.TryParse(width, out var x) || !int.TryParse(height, out var y) || x <= 0 || y <= 0)
            throw new UsageException($"A screen is given as WIDTHxHEIGHT in pixels, not \"{screen}\".");
        return (x, y);
    }

    /// <param name="desktop">The desktop whose windows are pictured, each at its size; with none, one pixel to a unit.</param>
    static bool Take(Sight sight, string folder, string language, (int, int)? desktop)
    {
        using var game = new GameDriver { Desktop = desktop }.WithRealFonts();
        game.Device.Language = language;
        var file = Path.Combine(folder, sight.Name + ".png");
        try
        {
            sight.Reach(game);
        }
        catch (TimeoutException notReached)
        {
            // A way that times out is noted as an error and not rethrown, so the picture shows
            // where it got stuck.
            game.Log.Add((LogLevel.Error, notReached.Message));
        }
        game.SavePicture(file, game.Engine.PixelsPerUnit);
        if (sight.AlsoGrey)
            game.SaveGreyPicture(Path.Combine(folder, sight.Name + "-grey.png"));
        var errors = game.Errors.Concat(game.TextFaults()).Concat(game.SharedCaptions()).Concat(sight.Overlays(game)).Distinct().ToList();
        Results.Print(new { file, errors });
        return errors.Count == 0;
    }
}
