/*
 * Sets up the social network one frame after the start, stops game time while the network hides
 * the game, and adds gold for a share. ShareLink passes on ShareCallback, which pays only for a
 * result that is not cancelled and has neither an error nor a post id.
 */
namespace Marrowdeen;

/// <summary>The social network: it is set up once, pauses the game while it covers it, and pays for a shared link.</summary>
public sealed partial class FaceBook_Manager : Component
{
    public const int ShareGold = 1000;

    public static FaceBook_Manager Instance => Scene.Get<FaceBook_Manager>();

    static ISocialNetwork Network => Host.Current.Service<ISocialNetwork>();

    public void ShareLink() => Network.ShareLink(Settings.Current.SocialPage, "Marrowdeen", "Tessaloon", ShareCallback);

    public void ShareCallback(ShareResult result)
    {
        if (result.Cancelled || !string.IsNullOrEmpty(result.Error))
        {
            Debug.Log("ShareLink Error: " + result.Error);
            return;
        }
        if (!string.IsNullOrEmpty(result.PostId))
        {
            Debug.Log(result.PostId);
            return;
        }
        Debug.Log("ShareLink success!");
        GameData.Current.AddGold(ShareGold);
        WorldMapUI.instance.GoldRefresh();
    }

    public void InitCallback()
    {
        if (Network.IsInitialized)
            Network.ActivateApp();
        else
            Debug.Log("Failed to Initialize the social network");
    }

    /// <summary>
    /// Coming back sets the scale to 1, not to whatever it was before the game was hidden.
    /// </summary>
    public void OnHideVantrel(bool isGameShown) => Time.Scale = isGameShown ? 1 : 0;

    public void DeepLinkCallback(string result)
    {
        if (!string.IsNullOrEmpty(result))
            Debug.Log(result);
    }

    protected override void OnStart() => Run(Co_SetUp());

    IEnumerator Co_SetUp()
    {
        yield return Wait.Frame;
        // A network that is already initialized is only activated and asked for a deferred link;
        // otherwise InitCallback does the activating once Initialize reports back.
        if (Network.IsInitialized)
        {
            Network.ActivateApp();
            Network.FetchDeferredAppLink(DeepLinkCallback);
        }
        else
            Network.Initialize(InitCallback, hidden => OnHideVantrel(!hidden));
    }
}
