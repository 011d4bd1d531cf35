namespace Marrowdeen.Dev;

/// <summary>The "shots" verb: pictures of the game, made with no display.</summary>
public static class Shots
{
    public static int Run(Arguments arguments)
    {
        var language = arguments.Option("--language") ?? "en";
        var only = arguments.Option("--only") ?? "";
        if (arguments.Rest() is not [var folder])
            throw new UsageException("Name one folder for the pictures.");

        Directory.CreateDirectory(folder);
        var failed = Sights.All.Where(sight => sight.Name.StartsWith(only)).AsParallel().Count(sight => !Take(sight, folder, language));
        return failed == 0 ? 0 : 1;
    }

    static bool Take(Sight sight, string folder, string language)
    {
        using var game = new GameDriver().WithRealFonts();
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
        game.SavePicture(file);
        if (sight.AlsoGrey)
            game.SaveGreyPicture(Path.Combine(folder, sight.Name + "-grey.png"));
        var errors = game.Errors.Concat(game.TextFaults()).Concat(game.SharedCaptions()).Concat(sight.Overlays(game)).Distinct().ToList();
        Results.Print(new { file, errors });
        return errors.Count == 0;
    }
}
