namespace Marrowdeen;

// Where the record comes from and where it goes.
public sealed partial class EditorManager
{
    bool lastWriteWorked;

    string SavedFile => DataManager.StageFile(m_Stage, m_Set);

    /// <summary>The designer's own file when there is one, else the shipped record, else a fresh stage.</summary>
    Stage OpenRecord()
    {
        if (JFileMgr.File_Exist(SavedFile) && Read(JFileMgr.File_Read(SavedFile), SavedFile) is { } saved)
        {
            Tell($"Opened your file {SavedFile}.");
            return saved;
        }
        if (Host.Current.Resources.ReadText(DataManager.StageResource(m_Stage)) is { } text && Read(text, $"shipped stage {m_Stage}") is { } shipped)
        {
            Tell($"Opened shipped stage {m_Stage}. Saving writes {SavedFile}.");
            return shipped;
        }
        Tell($"Stage {m_Stage} has no record yet, so this is a fresh one. Saving writes {SavedFile}.");
        return FreshStage();
    }

    Stage? Read(string text, string source)
    {
        try
        {
            return Json.Read<Stage>(text) is { } stage && StageCheck.FindFault(stage) is null ? Filled(stage) : null;
        }
        catch (System.Text.Json.JsonException failure)
        {
            Host.Current.Log(LogLevel.Warning, $"The editor could not read {source}: {failure.Message}");
            return null;
        }
    }

    // A record may leave out lines that a stage without its own gravity does not need.
    static Stage Filled(Stage stage)
    {
        foreach (var cell in stage.panels)
            cell.listinfo ??= [];
        stage.focus ??= [];
        return stage;
    }

    void Write(Stage record, string done)
    {
        try
        {
            DataManager.SaveStage(m_Stage, record, m_Set);
            Tell($"{done}: {SavedFile}");
            lastWriteWorked = true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Tell($"Could not write {SavedFile}: {failure.Message}");
            lastWriteWorked = false;
        }
    }
}
