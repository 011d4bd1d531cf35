/*
 * Fixes the culture before anything else runs, then plays or prints the usage; a StartupException
 * becomes an error line and exit code.
 */
using System.Globalization;
using Marrowdeen.Desktop;

CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

try
{
    var options = Options.Parse(args);
    if (!options.Help)
        return DesktopGame.Play(options);

    Console.WriteLine(Options.Usage);
    return 0;
}
catch (StartupException refusal)
{
    Console.Error.WriteLine(refusal.Message);
    return refusal.ExitCode;
}
