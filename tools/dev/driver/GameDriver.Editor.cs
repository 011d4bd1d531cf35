namespace Marrowdeen.Dev;

public sealed partial class GameDriver
{
    /// <summary>What the command line would hand the editor.</summary>
    public EditorStart? EditorOpening { get; set; }

    public EditorManager Editor => EditorManager.Instance;

    /// <summary>Starts the game in its editor, as <c>--editor STAGE</c> does, and waits for the stage to be laid out.</summary>
    public GameDriver OpenEditor(int? stage = null)
    {
        EditorOpening = new EditorStart(stage);
        Start(GameScenes.All, GameScenes.Editor);
        StepUntil(() => Scene.Find<EditorManager>() is { m_ListEBoard.Count: Stage.CellCount });
        return this;
    }

    /// <summary>Where a cell of the editor's board is on the screen.</summary>
    public Vec2 EditorCell(int index) => Editor.GetEBoard(index)!.Node.Find<TouchArea>()!.Node.ScreenPosition;
}
