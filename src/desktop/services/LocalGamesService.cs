using System.Text.Json;

namespace Marrowdeen.Desktop;

/// <summary>
/// The games service of this build, all on this computer: a sign-in sheet, the achievement and leaderboard screens,
/// a note at each unlock, and saved games as files in a folder of their own, which any profile can reach.
/// </summary>
public sealed class LocalGamesService(string folder, Action<LogLevel, string> log) : IGamesService
{
    const string RecordFile = "service.json";

    /// <summary>What the player gets for signing in, in a player's words; the privacy page says where it is all kept.</summary>
    const int WhatSigningInGives = 600;

    /// <summary>How a sign-in is answered when nobody is asked; null shows the sheet.</summary>
    public bool? AutomaticSignIn { get; set; }

    public float AnswerSeconds { get; set; } = 0.3f;
    public bool FailsToOpen { get; set; }
    public bool FailsToWrite { get; set; }
    public bool FailsToRead { get; set; }

    public string Folder => folder;
    public bool IsAuthenticated { get; private set; }

    /// <summary>The default folder: beside the player's other games data, not inside any one profile.</summary>
    public static string DefaultFolder =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.Create), "Quenzel", "Marrowdeen cloud");

    public void Authenticate(Action<bool, string> done)
    {
        // Once signed in, the player stays signed in on this computer until signing out, as with any such service.
        if ((AutomaticSignIn ?? (ReadRecord().SignedIn ? true : null)) is { } answer)
        {
            Sheets.After(AnswerSeconds, () => Finish(answer));
            return;
        }
        Card card = null!;
        void Choose(bool answer)
        {
            Sheets.Close(card);
            Sheets.After(AnswerSeconds, () => Finish(answer));
        }
        card = Sheets.Open("SignIn", (540, 620), () => Choose(false));
        card.Ribbon(486);
        card.Node.Sprite("round_gold", (0, 140), fit: (130, 130)).Node.Sprite("icon_user", (0, 4, -1), fit: (76, 76));
        card.Paragraph(y: -30, height: 150, text: WhatSigningInGives);
        card.Button(ButtonStyle.Red, (-118, -205), () => Choose(false), text: 401, name: "SignInCancel");
        card.Button(ButtonStyle.Green, (118, -205), () => Choose(true), text: 486, name: "SignInConfirm");

        void Finish(bool signedIn)
        {
            IsAuthenticated = signedIn;
            if (signedIn)
                Remember(true);
            done(signedIn, signedIn ? "local player" : "cancelled");
        }
    }

    public void SignOut()
    {
        IsAuthenticated = false;
        Remember(false);
    }

    public void ShowAchievements() => ServiceScreens.Achievements(Achievements(ReadRecord()));

    public void ShowLeaderboards()
    {
        var record = ReadRecord();
        var settings = Settings.Current;
        ServiceScreens.Leaderboards(
        [
            new(492, "icon_trophy", record.Scores.TryGetValue(settings.BestScoreLeaderboard, out var best) ? best : null),
            new(493, "star", record.Scores.TryGetValue(settings.StarLeaderboard, out var stars) ? stars : null),
        ]);
    }

    /// <summary>Unlocks at 100 percent, with a note; below it keeps the best progress reported, as the screen shows it.</summary>
    public void ReportProgress(string id, double percent, Action<bool> done)
    {
        var record = ReadRecord();
        if (IsAuthenticated && !record.Unlocked.Contains(id))
        {
            if (percent >= 100)
            {
                record.Unlocked.Add(id);
                record.Progress.Remove(id);
                WriteRecord(record);
                Sheets.Note($"{Texts.Get(485)}\n{Describe(id)}", "icon_trophy");
            }
            else if (percent > record.Progress.GetValueOrDefault(id))
            {
                record.Progress[id] = percent;
                WriteRecord(record);
            }
        }
        Sheets.After(AnswerSeconds, () => done(IsAuthenticated));
    }

    public void ReportScore(string id, long score, Action<bool> done)
    {
        var record = ReadRecord();
        if (IsAuthenticated && score > record.Scores.GetValueOrDefault(id))
        {
            record.Scores[id] = score;
            WriteRecord(record);
        }
        Sheets.After(AnswerSeconds, () => done(IsAuthenticated));
    }

    public void OpenSavedGame(string name, Action<bool, SavedGame?> done) => Sheets.After(AnswerSeconds, () =>
    {
        var open = IsAuthenticated && !FailsToOpen && IsPlainName(name);
        done(open, open ? new SavedGame(name) : null);
    });

    public void Write(SavedGame game, byte[] data, TimeSpan playedTime, string description, Action<bool> done) => Sheets.After(AnswerSeconds, () =>
    {
        var written = !FailsToWrite && Try(() =>
        {
            Directory.CreateDirectory(folder);
            var file = SaveFile(game);
            Files.Replace(file, data);
            File.WriteAllText(file + ".txt", $"{description}\nplayed {playedTime}");
        });
        done(written);
    });

    public void Read(SavedGame game, Action<bool, byte[]> done) => Sheets.After(AnswerSeconds, () =>
    {
        byte[] data = [];
        var read = !FailsToRead && Try(() => data = File.Exists(SaveFile(game)) ? File.ReadAllBytes(SaveFile(game)) : []);
        done(read, data);
    });

    // A saved game's name never reaches outside its folder.
    static bool IsPlainName(string name) => name.Length > 0 && name.All(c => char.IsAsciiLetterOrDigit(c) || c == '_');

    static string Describe(string id) => Table().Where(step => step.Id == id).Select(step => step.Title).FirstOrDefault() ?? id;

    /// <summary>Every achievement of the game, series by series and step by step, with the target each step asks for.</summary>
    static IEnumerable<(string Id, string Title, int Target)> Table()
    {
        var settings = Settings.Current;
        (IReadOnlyList<string> Ids, int Type, int Text)[] series =
            [(settings.StageAchievements, 0, 487), (settings.StarAchievements, 2, 489), (settings.ComboAchievements, 3, 490), (settings.ScoreAchievements, 4, 491)];
        foreach (var (ids, type, text) in series)
        {
            var rows = TableDataManager.Instance.m_achivement.Where(row => row.type == type).ToList();
            for (var step = 0; step < ids.Count; step++)
            {
                var target = step < rows.Count ? rows[step].value : 0;
                yield return (ids[step], Texts.Format(text, target.Grouped()), target);
            }
        }
    }

    static List<ServiceScreens.Achievement> Achievements(ServiceRecord record) =>
    [
        .. Table().Select(step => new ServiceScreens.Achievement(
            step.Title,
            step.Target,
            record.Unlocked.Contains(step.Id) ? 100 : record.Progress.GetValueOrDefault(step.Id))),
    ];

    void Remember(bool signedIn)
    {
        var record = ReadRecord();
        if (record.SignedIn == signedIn)
            return;
        record.SignedIn = signedIn;
        WriteRecord(record);
    }

    string SaveFile(SavedGame game) => Path.Combine(folder, game.Name + ".json");

    ServiceRecord ReadRecord()
    {
        var file = Path.Combine(folder, RecordFile);
        ServiceRecord? record = null;
        Try(() => record = File.Exists(file) ? JsonSerializer.Deserialize<ServiceRecord>(File.ReadAllText(file)) : null);
        return record ?? new ServiceRecord();
    }

    void WriteRecord(ServiceRecord record) => Try(() =>
    {
        Directory.CreateDirectory(folder);
        Files.Replace(Path.Combine(folder, RecordFile), JsonSerializer.SerializeToUtf8Bytes(record));
    });

    bool Try(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception failure) when (failure.IsFileFault() || failure is JsonException)
        {
            log(LogLevel.Warning, $"The local games service could not use {folder}: {failure.Message}");
            return false;
        }
    }

    /// <summary>What the service remembers of the player.</summary>
    public sealed class ServiceRecord
    {
        public bool SignedIn { get; set; }
        public List<string> Unlocked { get; set; } = [];
        public Dictionary<string, long> Scores { get; set; } = [];

        /// <summary>The best percentage reported for an achievement not yet unlocked.</summary>
        public Dictionary<string, double> Progress { get; set; } = [];
    }
}
