namespace Marrowdeen;

/// <summary>Puts together the stage editor's scene, which is landscape, as a desktop tool is.</summary>
public static class EditorScene
{
    public static void Build(Node root)
    {
        Engine.Current.ScreenSize = EditorManager.ScreenSize;

        // The board's layer templates say where a piece or a mission floor may go; the editor reads them unshown.
        root.Child<PanelManager>(active: false);
        root.Child<EditorManager>();
    }
}
