using System.Diagnostics;
using System.Text.Json;
using Marrowdeen.Desktop;

namespace Marrowdeen.Dev;

/// <summary>
/// The kills that come while a reward is on screen: each show starts the real program on a profile made for it, takes
/// the player by pointer to the moment a reward is decided, kills the program while the reward still shows, starts it
/// once more and checks the profile against the ledger: what the reward was worth is stored once, neither lost nor
/// doubled. The places to press are read from the game with no window, as it shows them for the same profile.
/// </summary>
static class Shows
{
    /// <summary>A stage with a gold box whose goals are colours, which the player at the window lines up.</summary>
    const int BoxStage = 25;

    /// <summary>
    /// One show: the profile it starts from, the buttons pressed on the way (the last one decides the reward), how
    /// long after the last press (or the start, with none) the kill comes at the latest, and the ledger, which says
    /// whether the reward was reached and what is wrong with the holdings after the restart, given those at the start.
    /// </summary>
    sealed record Show(string Name, Progress Start, string[] Presses, double KillWithin, Func<Holdings, Holdings, (bool Reached, string? Fault)> Ledger)
    {
        /// <summary>The profile says that the reward has been decided: the kill comes within its time after that.</summary>
        public Func<Holdings, bool>? Decided { get; init; }

        /// <summary>
        /// Decided when the store's file in the profile holds the purchase that the player confirmed: the kill comes
        /// before the store answers, and the purchase must be granted at the next start.
        /// </summary>
        public bool BeforeTheAnswer { get; init; }

        public bool TimeServer { get; init; }
        public bool Plays { get; init; }
        public double AfterStart { get; init; }
    }

    public sealed record Outcome(string show, int run, double killedAfter, string outcome, int cleared, int gold, string boosters, string? detail = null)
    {
        /// <summary>For a kill before the store's answer: whether the grant had not been stored yet when the kill came.</summary>
        public bool? ungrantedAtKill { get; init; }
    }

    /// <summary>
    /// Runs each show so many times and prints each run; the number of faults is returned. A show that plays a stage
    /// plays it for <paramref name="playSeconds"/> at most.
    /// </summary>
    public static int Run(int times, Random rng, WindowPlayer window, double playSeconds)
    {
        var (faults, reached) = (0, new Dictionary<string, int>());
        foreach (var show in All())
        {
            reached[show.Name] = 0;
            for (var run = 1; run <= times; run++)
            {
                var outcome = Live(show, run, rng, window, TimeSpan.FromSeconds(playSeconds));
                Results.Print(outcome);
                faults += outcome.outcome == "lost or doubled" ? 1 : 0;
                reached[show.Name] += outcome.outcome == "kept" ? 1 : 0;
            }
        }
        Results.Print(new { shows = times, faults, reached });
        return faults;
    }

    static IEnumerable<Show> All()
    {
        using var tables = new GameDriver().Launch(new Progress());
        var gifts = TableDataManager.Instance.m_DailyReward.Where(row => row.type == 0).Select(row => row.reward1).ToHashSet();
        var gateBox = TableDataManager.Instance.m_GoldBoxStage.Single(row => row.stage == 30).gold;
        var stageBox = TableDataManager.Instance.m_GoldBoxStage.Single(row => row.stage == BoxStage).gold;
        var starGold = Enumerable.Range(0, GameResultPop.StarSlots).Select(slot => GameResultPop.StarGold(slot, 0)).ToArray();
        var truckBonus = TableDataManager.Instance.m_Foodtruck[0].goldplus;
        var coins = CoinsOfTheFirstPack();

        // The hot-time window is claimed as the game starts; the gift comes on the map a moment later.
        yield return new Show("hot-time gift", new Progress { StagesCleared = 5, Gold = 5000, Boosters = 0 }, [], KillWithin: 7, (start, after) =>
        {
            var (gold, boosters) = (after.Gold - start.Gold, after.Boosters.Split(',').Sum(int.Parse) - start.Boosters.Split(',').Sum(int.Parse));
            var once = (gold == 0 && boosters == 1) || (boosters == 0 && gifts.Contains(gold));
            return (true, once ? null : $"the gift came to {gold} gold and {boosters} boosters");
        })
        { TimeServer = true, AfterStart = 1 };

        // All the gold goes on the gate; what is left after it is the gold box of the stage it passes over.
        yield return new Show("gate's slide-away", new Progress { StagesCleared = 29, Gold = 1000 }, ["Gate 1", "UnlockClick"], KillWithin: 0.25, (start, after) =>
            (after.Cleared, after.Gold) switch
            {
                (29, 1000) => (false, null),
                (30, var gold) when gold == gateBox => (true, null),
                var (cleared, gold) => (true, $"{cleared} stages and {gold} gold after paying the gate with 1000"),
            })
        { Decided = now => now.Gold < 1000 };

        // The first pack of coins, bought on the store's sheet.
        yield return new Show("purchase's grant", new Progress { StagesCleared = 10, Gold = 100 }, ["ShopClick", "BuyCoinClick", "StoreConfirm"], KillWithin: 1, (start, after) =>
            (after.Gold - start.Gold) switch
            {
                0 => (false, null),
                var gold when gold == coins => (true, null),
                var gold => (true, $"the purchase gave {gold} gold, not {coins}"),
            })
        { Decided = now => now.Gold > 100 };

        // The same, killed after the player's confirmation and before the store answers: the store keeps the purchase
        // and delivers it again at the next start.
        yield return new Show("purchase before its answer", new Progress { StagesCleared = 10, Gold = 100 }, ["ShopClick", "BuyCoinClick", "StoreConfirm"], KillWithin: 0.3, (start, after) =>
            (after.Gold - start.Gold) switch
            {
                var gold when gold == coins => (true, null),
                var gold => (true, $"the confirmed purchase gave {gold} gold after the restart, not {coins}"),
            })
        { BeforeTheAnswer = true };

        // A stage with a gold box, played by pointer: the kill comes soon after its clear is stored.
        yield return new Show("result with its gold box", new Progress { StagesCleared = BoxStage - 1, Gold = 0 }, [], KillWithin: 3, (start, after) =>
        {
            if (after.Cleared < BoxStage)
                return (false, null);
            var stars = after.BestStars.ElementAtOrDefault(BoxStage - 1) - '0';
            var earned = starGold.Take(stars).Sum();
            earned += earned > 0 ? truckBonus : 0;
            var gold = after.Gold - start.Gold;
            // The result's video may have been pressed on the way, which makes the stars' gold five times as much.
            var fair = gold == earned + stageBox || gold == GameResultPop.VideoMultiplier * earned + stageBox;
            return (true, fair ? null : $"{gold} gold for a first clear with {stars} stars, not {earned} and the box's {stageBox}");
        })
        { Plays = true };
    }

    /// <summary>What the first pack of coins gives, bought with no window.</summary>
    static int CoinsOfTheFirstPack()
    {
        using var game = new GameDriver().Launch(new Progress { StagesCleared = 10, Gold = 100 });
        game.AwaitNoPopup();
        game.Services.Store.Automatic = LocalStore.Answer.Confirm;
        game.Click("ShopClick");
        game.AwaitPopup(Popups.Shop);
        game.Click("BuyCoinClick");
        game.StepSeconds(3);
        return game.Data.MyGold - 100;
    }

    /// <summary>Where the show's buttons are on the game's screen, pressed one after the other with no window.</summary>
    static List<Vec2> Rehearse(Show show)
    {
        using var game = new GameDriver().Launch(show.Start);
        game.AwaitNoPopup();
        var places = new List<Vec2>();
        foreach (var name in show.Presses)
        {
            if (!game.TryStepUntil(() => game.FindReachable(name) is not null, 10))
                throw new InvalidOperationException($"{show.Name}: \"{name}\" can't be pressed with no window");
            var place = game.FindReachable(name)!.Node.ScreenPosition;
            places.Add(place);
            game.Tap(place);
            game.StepSeconds(1);
        }
        return places;
    }

    static Outcome Live(Show show, int run, Random rng, WindowPlayer window, TimeSpan playFor)
    {
        var profile = Directory.CreateTempSubdirectory("marrowdeen-shows-").FullName;
        using var server = show.TimeServer ? new LoopbackTimeServer(() => LoopbackTimeServer.Saying(HotTimeNow())) : null;
        try
        {
            Kills.StoreProgress(profile, show.Start);
            if (server is not null)
                File.WriteAllText(Path.Combine(profile, "settings.json"), JsonSerializer.Serialize(new { TimeServer = "127.0.0.1", TimeServerPort = server.Port }));
            var start = Holdings.Read(profile);
            var places = Rehearse(show);

            var clock = Stopwatch.StartNew();
            double killedAfter;
            var (confirmed, ungranted) = (false, false);
            using (var game = Kills.StartGame(profile))
            {
                var reachedAt = TimeSpan.Zero;
                if (show.Plays)
                {
                    // Played until the clear is stored.
                    var nextRead = TimeSpan.Zero;
                    window.Cleared = show.Start.StagesCleared;
                    while (clock.Elapsed < playFor && !game.HasExited)
                    {
                        if (clock.Elapsed >= nextRead && Holdings.TryRead(profile) is { } now)
                        {
                            if (now.Cleared > show.Start.StagesCleared)
                                break;
                            (start, nextRead) = (now, clock.Elapsed + TimeSpan.FromMilliseconds(100));
                        }
                        window.Act(game, playFor - clock.Elapsed);
                    }
                    reachedAt = clock.Elapsed;
                }
                else if (!window.AwaitWindow(game, TimeSpan.FromSeconds(20)))
                    throw new InvalidOperationException($"{show.Name}: the window did not come up");
                else
                {
                    // The map has come to rest, with whatever comes on arrival, before the first press.
                    Thread.Sleep(TimeSpan.FromSeconds(places.Count > 0 ? 6 : show.AfterStart));
                    // A busy machine may bring the map late: the route is taken again while the reward has not come.
                    var decidedBy = show.BeforeTheAnswer ? _ => LocalStore.ReadUnfinished(profile).Count > 0 : show.Decided;
                    var decided = decidedBy ?? (_ => true);
                    for (var attempt = 0; attempt < 3 && !(Holdings.TryRead(profile) is { } now && decided(now)); attempt++)
                    {
                        foreach (var place in places)
                        {
                            window.Press(place);
                            Thread.Sleep(place == places[^1] ? 0 : 1200);
                        }
                        var pressed = clock.Elapsed;
                        while (decidedBy is not null && clock.Elapsed - pressed < TimeSpan.FromSeconds(3) && !(Holdings.TryRead(profile) is { } seen && decided(seen)))
                            Thread.Sleep(10);
                    }
                    reachedAt = clock.Elapsed;
                    confirmed = Holdings.TryRead(profile) is { } decidedNow && decided(decidedNow);
                }
                Thread.Sleep(TimeSpan.FromSeconds(rng.NextDouble() * show.KillWithin));
                killedAfter = Math.Round((clock.Elapsed - reachedAt).TotalSeconds, 2);
                if (!game.HasExited)
                    game.Kill();
                game.WaitForExit();
                ungranted = Holdings.TryRead(profile)?.Gold == start.Gold;
            }

            // Started once more, long enough for anything still due to be offered and paid: until the holdings change,
            // or for a while if they don't.
            using (var again = Kills.StartGame(profile))
            {
                window.AwaitWindow(again, TimeSpan.FromSeconds(20));
                var (before, waited) = (Holdings.Read(profile), Stopwatch.StartNew());
                while (waited.Elapsed < TimeSpan.FromSeconds(15) && Holdings.TryRead(profile) is var now && (now is null || now == before))
                    Thread.Sleep(100);
                Thread.Sleep(TimeSpan.FromSeconds(1));
                if (!again.HasExited)
                    again.Kill();
                again.WaitForExit();
            }
            var after = Holdings.Read(profile);
            var (reached, fault) = show.Ledger(start, after);
            // A route that never came to the store's sheet confirmed nothing, and is owed nothing.
            if (show.BeforeTheAnswer && !confirmed)
                (reached, fault) = (false, null);
            return new Outcome(show.Name, run, killedAfter, fault is not null ? "lost or doubled" : reached ? "kept" : "not reached",
                after.Cleared, after.Gold, after.Boosters, fault)
            { ungrantedAtKill = show.BeforeTheAnswer ? ungranted : null };
        }
        finally
        {
            Directory.Delete(profile, recursive: true);
        }
    }

    /// <summary>Half past ten of today in the world's time: inside the second hot-time window.</summary>
    static DateTime HotTimeNow() => DateTime.UtcNow.Date.AddHours(10.5);
}
