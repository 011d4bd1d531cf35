namespace Marrowdeen;

/// <summary>Puts together the stage editor's scene, which is landscape, as a desktop tool is.</summary>
public static class EditorScene
{
    public static void Build(Node root)
    {
        Engine.Current.ScreenSize = EditorManager.ScreenSize;
        root.Child<EditorManager>();
    }
}
