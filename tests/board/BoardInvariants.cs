/*
 * Turns the list of faults that BoardInvariants.Faults returns into one assertion, whose message
 * joins them all after the caller's label.
 */
namespace Marrowdeen.Tests;

/// <summary>The board's invariants as a test's assertion.</summary>
public static class BoardChecks
{
    public static void Hold(MatchManager match, bool everyCellFilled = true, string when = "")
    {
        var faults = BoardInvariants.Faults(match, everyCellFilled);
        Assert.True(faults.Count == 0, $"{when}: {string.Join("; ", faults)}");
    }
}
