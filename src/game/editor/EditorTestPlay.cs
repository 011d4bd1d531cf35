namespace Marrowdeen;

/// <summary>
/// A stage handed from the editor to the game scene: the game plays the designer's saved file at once, keeps the
/// player's progress out of it, and comes back to the editor when the stage ends.
/// </summary>
public sealed record EditorTestPlay(int Stage, int Set)
{
    /// <summary>The test play the game scene is to run, if one was asked for and has not ended.</summary>
    public static EditorTestPlay? Pending => Host.Current.TryService<EditorTestPlay>() is { Finished: false } pending ? pending : null;

    public bool Finished { get; private set; }

    /// <summary>Why the saved file could not be played, for the editor to show when it opens again.</summary>
    public string? Refusal { get; set; }

    public string File => DataManager.StageFile(Stage, Set);

    /// <summary>
    /// The designer's saved file; when it is gone or can't be played, none, and the test play ends at once so that
    /// the editor can say why: the game must not play the shipped stage in its place.
    /// </summary>
    public Stage? LoadRecord()
    {
        var text = JFileMgr.File_Exist(File) ? JFileMgr.File_Read(File) : null;
        if (StageCheck.TryRead($"{Stage} (test play)", text, out var record, out var refusal))
            return record;
        Debug.LogError(refusal);
        Refusal = refusal;
        Finish();
        return null;
    }

    public static void Begin(int stage, int set)
    {
        Host.Current.Provide(new EditorTestPlay(stage, set));
        Scene.Load(GameScenes.Game);
    }

    /// <summary>Ends the test play and opens the editor on the same stage again.</summary>
    public void Finish()
    {
        Finished = true;
        Host.Current.Provide(new EditorStart(Stage));
        Scene.Load(GameScenes.Editor);
    }
}
