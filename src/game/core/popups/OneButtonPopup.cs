namespace Marrowdeen;

/// <summary>A picture with a count and an OK button. The caller writes the class-wide settings and then opens it.</summary>
public class OneButtonPopup : BackClickPop
{
    /// <summary>Degrees the prize swings to either side.</summary>
    const int PrizeSwing = 8;

    static readonly SceneStatic<(int Title, int Notice, int Count, string Image, Action? Ok)> settings = new((0, 0, 0, "", null));

    Label TitleText = null!, NoticeText = null!, CountText = null!;
    Sprite ImageSprite = null!;

    public static ref int TitleIndex => ref settings.Value.Title;

    /// <summary>Negative leaves the line empty.</summary>
    public static ref int NoticeIndex => ref settings.Value.Notice;

    /// <summary>Negative shows no count.</summary>
    public static ref int Count => ref settings.Value.Count;

    public static ref string ImageName => ref settings.Value.Image;
    public static ref Action? OKButtonAction => ref settings.Value.Ok;

    public override void Init()
    {
        TitleText.Text = Texts.Get(TitleIndex);
        NoticeText.Text = NoticeIndex < 0 ? "" : Texts.Get(NoticeIndex);
        CountText.Text = Count < 0 ? "" : "+" + Count.Grouped();
        ImageSprite.Name = ImageName;
        ImageSprite.Node.Parent!.Y = NoticeIndex < 0 ? 50 : 80;
    }

    public void OnOKClickButton()
    {
        RunOnce(ref OKButtonAction);
        Popup_Manager.INSTANCE.Popup_Pop(Node);
    }

    public void ExitClick() => ParentPop.ComeBackGame();

    public override void BackButtonClick() => OnOKClickButton();

    protected static void RunOnce(ref Action? action)
    {
        var once = action;
        action = null;
        once?.Invoke();
    }

    protected override void Build(Node root) =>
        BuildCard(root, onClose: null).Button(ButtonStyle.Green, at: (0, -185), OnOKClickButton, text: 400);

    protected Card BuildCard(Node root, Action? onClose)
    {
        root.Add<Parent_Pop>();
        var card = Kit.Card(root, size: (520, 560), onClose);
        var prize = card.Node.Child("Prize");
        var shine = prize.Shine(at: (0, 0), diameter: 320);
        ImageSprite = prize.Sprite(null, fit: (170, 170));
        ImageSprite.Node.Add(new Rocking { IsLoop = true, RotateZ_Max = PrizeSwing, RotateZ_Min = -PrizeSwing });
        CountText = prize.Label(Ink.Gold.Sized(52), at: (0, -100));

        // The prize is unwrapped a part at a time each time the popup opens.
        prize.Add(new ObjectControl { m_ListObj = [shine, ImageSprite.Node, CountText.Node] });
        NoticeText = card.Paragraph(y: -95, height: 70);
        TitleText = card.Ribbon();
        return card;
    }
}

/// <summary>The same, as an offer to watch a video that can be declined.</summary>
public sealed class TwoButtonPopup : OneButtonPopup
{
    static readonly SceneStatic<Action?> closeAction = new();

    public static ref Action? CloseButtonAction => ref closeAction.Value;

    public void OnCloseClickButton()
    {
        RunOnce(ref CloseButtonAction);
        ExitClick();
    }

    public override void BackButtonClick() => OnCloseClickButton();

    protected override void Build(Node root) => BuildCard(root, onClose: OnCloseClickButton)
        .Button(ButtonStyle.Green, at: (0, -185), OnOKClickButton, text: 356, size: (260, 88), icon: "icon_video");
}
