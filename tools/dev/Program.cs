/*
 * Looks up the first argument in a table of verbs and hands the remaining words to that verb's
 * function, whose result becomes the exit code. A missing or unknown verb prints the usage lines
 * and gives 2, and a UsageException prints its message and gives 2.
 */
using System.Globalization;
using Marrowdeen.Dev;

// Reaches worker threads too, so numbers are read and printed alike whatever the machine's locale.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

Dictionary<string, (string Usage, Func<Arguments, int> Run)> verbs = new()
{
    ["shots"] = ("DIR [--language CODE] [--stage N] [--only NAME] [--window WxH]", Shots.Run),
    ["replay"] = (Replay.Usage, Replay.Run),
    ["autoplay"] = (Autoplay.Usage, Autoplay.Run),
    ["stages"] = (StagesVerb.Usage, StagesVerb.Run),
    ["monkey"] = (Monkey.Usage, Monkey.RunVerb),
    ["campaign"] = (Campaign.Usage, Campaign.RunVerb),
    ["kills"] = (Kills.Usage, Kills.Run),
    ["reels"] = ("DIR [--only NAME]", Reels.Run),
    ["bench"] = (Bench.Usage, Bench.Run),
    ["profile"] = (ProfileVerb.Usage, ProfileVerb.Run),
    ["lines"] = (ProfileVerb.LinesUsage, ProfileVerb.Lines),
};

if (args.Length == 0 || !verbs.TryGetValue(args[0], out var verb))
{
    foreach (var (name, known) in verbs)
        Console.Error.WriteLine($"./dev.sh {name} {known.Usage}");
    return 2;
}

try
{
    return verb.Run(new Arguments(args[1..]));
}
catch (UsageException mistake)
{
    Console.Error.WriteLine(mistake.Message);
    return 2;
}
