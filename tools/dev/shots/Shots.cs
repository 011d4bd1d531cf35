namespace Marrowdeen.Dev;

/// <summary>The "shots" verb: pictures of the game, made with no display.</summary>
public static class Shots
{
    public static int Run(Arguments arguments)
    {
        var language = arguments.Option("--language") ?? "en";
        var only = arguments.Option("--only") ?? "";
        var scale = arguments.Option("--window") is { } window ? ScaleOf(window) : 1;
        if (arguments.Rest() is not [var folder])
            throw new UsageException("Name one folder for the pictures.");

        Directory.CreateDirectory(folder);
        var failed = Sights.All.Where(sight => sight.Name.StartsWith(only)).AsParallel().Count(sight => !Take(sight, folder, language, scale));
        return failed == 0 ? 0 : 1;
    }

    /// <summary>The pixels per unit of a window of that many pixels, "311x552", which shows the whole screen.</summary>
    static float ScaleOf(string window)
    {
        if (window.Split('x') is not [var width, var height] || !int.TryParse(width, out var x) || !int.TryParse(height, out var y) || x <= 0 || y <= 0)
            throw new UsageException($"A window is given as WIDTHxHEIGHT in pixels, not \"{window}\".");
        return Math.Min(x / Kit.ScreenSize.X, y / Kit.ScreenSize.Y);
    }

    static bool Take(Sight sight, string folder, string language, float scale)
    {
        using var game = new GameDriver { PixelsPerUnit = scale }.WithRealFonts();
        game.Device.Language = language;
        var file = Path.Combine(folder, sight.Name + ".png");
        try
        {
            sight.Reach(game);
        }
        catch (TimeoutException notReached)
        {
            game.Log.Add((LogLevel.Error, notReached.Message));
        }
        game.SavePicture(file, scale);
        if (sight.AlsoGrey)
            game.SaveGreyPicture(Path.Combine(folder, sight.Name + "-grey.png"));
        var errors = game.Errors.Concat(game.TextFaults()).Concat(game.SharedCaptions()).Concat(sight.Overlays(game)).Distinct().ToList();
        Results.Print(new { file, errors });
        return errors.Count == 0;
    }
}
