namespace Marrowdeen;

// Where the record comes from and where it goes.
public sealed partial class EditorManager
{
    bool lastWriteWorked;

    /// <summary>
    /// Why the designer's own file could not be opened, while it could not: the board shows something else then, and
    /// a write would put that over the designer's work, so the first write only asks.
    /// </summary>
    string? unreadFile;
    bool overwriteAsked;

    string SavedFile => DataManager.StageFile(m_Stage, m_Set);

    /// <summary>The file as the designer's lines name it: within the profile folder, short enough to stay on the tray.</summary>
    string ShownFile => Path.GetRelativePath(Host.Current.Device.ProfileFolder, SavedFile);

    /// <summary>The designer's own file when there is one, else the shipped record, else a fresh stage.</summary>
    Stage OpenRecord()
    {
        (unreadFile, overwriteAsked) = (null, false);
        if (JFileMgr.File_Exist(SavedFile))
        {
            if (Read(ReadFile(SavedFile), $"{m_Stage} in your file {ShownFile}", out var refusal) is { } saved)
            {
                Tell($"Opened your file {ShownFile}.");
                return saved;
            }
            unreadFile = refusal;
        }

        var shipped = Host.Current.Resources.ReadText(DataManager.StageResource(m_Stage)) is { } text ? Read(text, $"{m_Stage}", out _) : null;
        var shown = shipped is null ? "a fresh stage" : $"shipped stage {m_Stage}";
        if (unreadFile is not null)
            Tell($"{unreadFile} The board shows {shown}; your file is kept unless you press Save twice.");
        else if (shipped is not null)
            Tell($"Opened shipped stage {m_Stage}. Saving writes {ShownFile}.");
        else
            Tell($"Stage {m_Stage} has no record yet, so this is a fresh one. Saving writes {ShownFile}.");
        return shipped ?? FreshStage();
    }

    static string? ReadFile(string path)
    {
        try
        {
            return JFileMgr.File_Read(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>The record when the editor can show it; else the line that says why not, which goes to the log as well.</summary>
    static Stage? Read(string? text, string name, out string? refusal)
    {
        // Only what would break the board on screen refuses a file here; a stage the game can't play yet (no goals,
        // no moves) is the designer's to finish, and test play says what it still lacks.
        Stage? stage = null;
        string? fault;
        try
        {
            stage = text is null ? null : Json.Read<Stage>(text);
            fault = text is null ? "it can't be read" : stage is null ? "it holds no stage record" : StageCheck.FindReadFault(stage);
        }
        catch (System.Text.Json.JsonException failure)
        {
            fault = $"it does not parse at line {failure.LineNumber + 1} ({failure.Path})";
        }

        refusal = fault is null ? null : $"Stage {name} was not opened: {fault}.".ReplaceLineEndings(" ");
        if (refusal is not null)
            Host.Current.Log(LogLevel.Warning, refusal);
        return fault is null ? Filled(stage!) : null;
    }

    // A record may leave out lines that a stage without its own gravity does not need, and the feeds that it then
    // does not read: the board is fed from above in their place, as the game does.
    static Stage Filled(Stage stage)
    {
        if (!stage.isUseGravity && !StageCheck.HasWholeFeeds(stage))
            stage.CreateGravity();
        return stage;
    }

    /// <summary>Whether a write may go ahead: over a file that could not be opened only when asked twice.</summary>
    bool MayWrite()
    {
        if (unreadFile is null || overwriteAsked)
            return true;
        overwriteAsked = true;
        Tell($"Your file {ShownFile} could not be opened, so it was not written over. Press again to replace it with this board.");
        return false;
    }

    void Write(Stage record, string done)
    {
        lastWriteWorked = false;
        if (!MayWrite())
            return;
        try
        {
            DataManager.SaveStage(m_Stage, record, m_Set);
            Tell($"{done}: {ShownFile}");
            (lastWriteWorked, unreadFile) = (true, null);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Tell($"Could not write {ShownFile}: {failure.Message}");
        }
    }
}
