namespace Marrowdeen;

// UNBUILT
public sealed partial class GeneralShare : Component
{
    public static GeneralShare Instance => Scene.Get<GeneralShare>();
    public void shareText(string title, string text) { }
}
