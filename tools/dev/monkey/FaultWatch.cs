using System.Text.RegularExpressions;

namespace Marrowdeen.Dev;

/// <summary>
/// Watches random play for the faults that live where two parts of the game meet, and that no crash shows: a layer left
/// over a screen or popup it does not belong to, a stage that starts with state of the last, a piece at rest that
/// shows its last burst, a pooled copy handed out again with something of its last use, a countdown shown empty or
/// below zero, gold, boosters, stars or trucks lost or doubled by a restart, and a back key that does nothing on a
/// popup whose back key closes it.
/// </summary>
public sealed partial class FaultWatch
{
    /// <summary>The start of the play whose first wait has been checked, and of the play now under way.</summary>
    double checkedStart = double.NaN;

    readonly PoolWatch pool = new();
    readonly BackKeyWatch back = new();
    readonly HashSet<Label> countdowns = [];
    Ledger.Holdings? beforeRestart;
    string? restartedFrom;
    int ungrantedAtRestart;

    public FaultWatch(GameDriver game) => pool.Watch(game);

    /// <summary>The faults in sight now: of each kind of check, the first it finds.</summary>
    public IEnumerable<string> Look(GameDriver game, bool looked)
    {
        if (back.Look(game) is { } unanswered)
            yield return unanswered;
        if (Scene.Find<GameManager>() is null || game.Engine.Scene.Name != GameScenes.Game)
            yield break;
        if (Leftovers.Overlays(game).FirstOrDefault() is { } overlay)
            yield return overlay;
        foreach (var copy in pool.Faults())
            yield return copy;
        // A stage left for the map keeps its state, but its board is hidden until the next is laid out, a frame after
        // the map has switched to the stage screen: that board is no stage waiting for its first move.
        if (Scene.Find<MatchManager>() is { } match && game.Screen == GAMESTATE.ThreeMatch && game.TakesMoves && !game.HasEnded
            && match.GameField.ActiveInHierarchy && !match.m_ListBoard.Exists(GameDriver.IsBusy))
        {
            var first = match.GameStartTime != checkedStart;
            checkedStart = match.GameStartTime;
            var faults = first ? Leftovers.AtStageStart(game) : Leftovers.AtRest(match);
            if (faults.FirstOrDefault() is { } fault)
                yield return $"{(first ? $"at stage {match.m_StageIndex}'s first wait" : $"at rest on stage {match.m_StageIndex}")}, {fault}";
        }
        if (looked && Countdowns(game) is { } countdown)
            yield return countdown;
    }

    /// <summary>Takes note of the popup that the back key, about to go down, should close.</summary>
    public void BackPressing(GameDriver game) => back.Pressing(game);

    /// <summary>The back presses on an open pause or quit popup that were checked.</summary>
    public int BackKeysChecked => back.Checked;

    /// <summary>Takes note of what the player holds before the game is shut and started again.</summary>
    public void Restarting(GameDriver game)
    {
        countdowns.Clear();
        checkedStart = double.NaN;
        beforeRestart = null;
        if (Scene.Find<GameManager>() is not { } manager || Scene.Find<StageItemManager>() is null)
            return;
        // A designer's test play keeps what it spends and earns apart from the player's progress, and drops it at the end.
        if (manager.isPlayFromEditor)
            return;
        // While the title still loads, the progress in memory is the defaults: the stored one has not been read yet.
        if (game.Screen == GAMESTATE.Main && !manager.m_WorldMap.Active)
            return;
        beforeRestart = Ledger.Holdings.Of(game);
        ungrantedAtRestart = game.Services.Store.Unfinished.Count(purchase => !game.Data.HasGranted(purchase.TransactionId));
        restartedFrom = game.Screen + (game.TopPopup is { } top ? $" under popup {top}" : "");
    }

    /// <summary>What the game loaded after the restart must be what it held before: all was stored as it changed.</summary>
    public string? Restarted(GameDriver game)
    {
        if (beforeRestart is not { } before || Scene.Find<StageItemManager>() is null || game.Screen == GAMESTATE.Main)
            return null;
        beforeRestart = null;
        // A clear counts on the map when the map takes it in, and is stored at once in case the game is shut before.
        var after = Ledger.Holdings.Of(game);
        (string Name, object Before, object After)[] kept =
        [
            ("gold", before.Gold, after.Gold), ("stars", before.Stars, after.Stars), ("best stars", before.BestStars, after.BestStars),
            ("trucks", before.Trucks, after.Trucks), ("boosters", before.Boosters, after.Boosters),
        ];
        // A purchase confirmed and not yet granted is granted after the restart, when the store delivers it again.
        if (ungrantedAtRestart > 0)
            kept = [.. kept.Where(field => field.Name is not ("gold" or "boosters" or "trucks"))];
        var changed = kept.Where(field => !field.Before.Equals(field.After)).Select(field => $"{field.Name} {field.Before} became {field.After}").ToList();
        if (after.Cleared < before.Cleared)
            changed.Add($"stages cleared {before.Cleared} became {after.Cleared}");
        return changed.Count == 0 ? null : $"a restart on {restartedFrom} lost or doubled what was earned: {string.Join("; ", changed)}";
    }

    /// <summary>A label once seen counting down, shown now with no time or a time below zero.</summary>
    string? Countdowns(GameDriver game)
    {
        foreach (var label in game.Engine.Scene.Root.FindAll<Label>())
        {
            if (!label.Node.ActiveInHierarchy)
                continue;
            if (Countdown().IsMatch(label.Text))
                countdowns.Add(label);
            else if (countdowns.Contains(label) && (label.Text.Trim().Length == 0 || label.Text.Contains('-')))
                return $"the countdown {label.Node.Path} shows \"{label.Text}\"";
        }
        return null;
    }

    /// <summary>
    /// A fault without its figures, places and open popups, so that the same fault met twice is told once; a pooled
    /// copy's fault is one of its template, whichever of its parts shows it.
    /// </summary>
    public static string Kind(string fault)
    {
        var text = fault.StartsWith("frame ") ? fault[(fault.IndexOf(':') + 1)..].Trim() : fault;
        if (text.IndexOf(" was taken from the pool", StringComparison.Ordinal) is var pooled and > 0)
            text = text[..pooled];
        return Figures().Replace(OpenPopups().Replace(text, ""), "#");
    }

    [GeneratedRegex(@" with popups \[[^\]]*\]")]
    private static partial Regex OpenPopups();

    [GeneratedRegex(@"-?\d+(\.\d+)?|\b(RED|YELLOW|GREEN|BLUE|PURPLE|ORANGE|None)\b")]
    private static partial Regex Figures();

    [GeneratedRegex(@"^\d{2}(:\d{2}){1,2}$")]
    private static partial Regex Countdown();
}
