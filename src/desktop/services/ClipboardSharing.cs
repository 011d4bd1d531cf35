namespace Marrowdeen.Desktop;

/// <summary>Sharing in this build: the text goes to the clipboard, and a short note says so. No network is reached.</summary>
public sealed class ClipboardSharing(IDevice device) : IShareSheet, ISocialNetwork
{
    /// <summary>The answer to a shared link; by default a share without a post, which the game pays for.</summary>
    public ShareResult LinkAnswer { get; set; } = new(Cancelled: false, Error: null, PostId: null);

    public float AnswerSeconds { get; set; } = 0.3f;
    public bool IsInitialized { get; private set; }

    public void Share(string title, string text) => Copy($"{title}\n{text}");

    public void Initialize(Action done, Action<bool> hidden) => Sheets.After(AnswerSeconds, () =>
    {
        IsInitialized = true;
        done();
    });

    public void ActivateApp() { }

    public void FetchDeferredAppLink(Action<string> done) => Sheets.After(AnswerSeconds, () => done(""));

    public void ShareLink(string address, string title, string description, Action<ShareResult> done)
    {
        Copy(string.Join('\n', new[] { title, description, address }.Where(part => part.Length > 0)));
        var answer = LinkAnswer;
        Sheets.After(AnswerSeconds, () => done(answer));
    }

    void Copy(string text)
    {
        device.CopyToClipboard(text);
        Sheets.Note(Texts.Get(484), "icon_share");
    }
}
