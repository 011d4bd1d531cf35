using System.Text.Json;

namespace Marrowdeen.Dev;

/// <summary>
/// The "profile" verb: writes a returning player's progress into a profile folder, for the real window to start from
/// (./play.sh --profile DIR), so that a part of the game far into it can be looked at by pointer at once.
/// </summary>
public static class ProfileVerb
{
    public const string Usage = "DIR [--cleared N] [--gold N] [--boosters N] [--trucks G,G,...] [--garage-unexplained] [--ads-removed] [--gates-open] [--mission-cleared N]";

    public const string LinesUsage = "STAGE [--moves N] [--seconds N]";

    /// <summary>The "lines" verb: in the game's window that is up, makes the lines it sees on the stage's board, and nothing else.</summary>
    public static int Lines(Arguments arguments)
    {
        var moves = arguments.Number("--moves") ?? 1;
        var seconds = arguments.Number("--seconds") ?? 60;
        if (arguments.Rest() is not [var number] || Arguments.ParseNumber(number) is not (>= 1 and <= 300) || moves < 1 || seconds < 1)
            throw new UsageException(LinesUsage);
        var made = new WindowPlayer(new Random(1)).MakeLines(Arguments.ParseNumber(number), moves, TimeSpan.FromSeconds(seconds));
        Results.Print(new { stage = int.Parse(number), moves = made });
        return 0;
    }

    public static int Run(Arguments arguments)
    {
        var cleared = arguments.Number("--cleared") ?? 0;
        var gold = arguments.Number("--gold") ?? 5000;
        var boosters = arguments.Number("--boosters") ?? 3;
        var trucks = arguments.Option("--trucks") is { } list ? list.Split(',').Select(Arguments.ParseNumber).ToList() : [0];
        var unexplained = arguments.Flag("--garage-unexplained");
        var adsRemoved = arguments.Flag("--ads-removed");
        var gatesOpen = arguments.Flag("--gates-open");
        // A special mission under way, with this many of its five stages cleared; five leaves its prize to claim.
        var missionCleared = arguments.Number("--mission-cleared");
        if (arguments.Rest() is not [var folder] || cleared is < 0 or > 300 || gold < 0 || boosters < 0 || trucks.Count == 0 || trucks.Any(grade => grade < 0) || missionCleared is < 0 or > 5)
            throw new UsageException(Usage);

        Directory.CreateDirectory(folder);
        var progress = new Progress
        {
            StagesCleared = cleared,
            Gold = gold,
            Boosters = boosters,
            TruckGrades = trucks,
            TruckTutorialDone = !unexplained,
            AdsRemoved = adsRemoved,
            GatesOpen = gatesOpen,
            Also = missionCleared is { } level ? () =>
            {
                TimeManager.Instance.SetSaleTimer(TimeManager.MissionTimer);
                SecurityPlayerPrefs.SetInt("nowmissionlevel", level);
            }
            : null,
        };
        Kills.StoreProgress(folder, progress);
        Results.Print(new { profile = Path.GetFullPath(folder), cleared, gold, boosters, trucks, garageExplained = !unexplained, adsRemoved, gatesOpen });
        return 0;
    }
}
