namespace Marrowdeen;

/// <summary>Hands a title and a text to the device's own share sheet. It keeps nothing; the truck popups use the scene's one.</summary>
public sealed class GeneralShare : Component
{
    public static GeneralShare Instance => Scene.Get<GeneralShare>();

    public void shareText(string title, string text) => Host.Current.Service<IShareSheet>().Share(title, text);
}
