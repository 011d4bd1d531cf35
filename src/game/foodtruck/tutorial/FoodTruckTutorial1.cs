namespace Marrowdeen;

/// <summary>The truck tutorial's first page, over the reward truck: it points at the way into the garage.</summary>
public sealed class FoodTruckTutorial1 : BackClickPop
{
    /// <summary>
    /// The talk box stands below the reward truck's card, where its frame ends: over the card it hid the truck's
    /// lower stats and the warning of twins. Its bubble is a little flatter than the other pages' and leaves the
    /// corner beneath it to the skip button: in the top corner the button lay over the stage's ribbon.
    /// </summary>
    public const float TalkY = -462;

    static readonly TruckTutorialKit.TalkLayout OverTheSkip = TruckTutorialKit.TalkLayout.Beside with { BubbleAt = (78, 38), BubbleSize = (452, 124) };

    public static readonly Vec2 SkipAt = (195, -528);

    Node TalkBox = null!, Finger = null!, skipbutton = null!;

    public override void Init()
    {
        Sfx.Play("popup");
        TalkBox.TalkIn(TalkY, Texts.Get(147));
        skipbutton.Active = true;
        var icon = RewardtruckPop.GarageIconAt + new Vec2(0, 20);
        Finger.FingerLoop(icon + new Vec2(22, -20), icon + new Vec2(-7, -20), 0.3f, 0.3f);
        FirebaseManager.Instance.LogScreen("food tutorial1", -1);
    }

    public void TruckIconClick() => Run(Co_TruckIcon());

    public void SkipClick()
    {
        GameManager.Instance.gameresultchk = false;
        GameData.Current.TruckTutorialChk = true;
        Leave();
        Popup_Manager.INSTANCE.Popup_Pop(Node);
        TruckTutorialKit.FinishTutorialOnDisk();
    }

    public override void BackButtonClick()
    {
        GameManager.Instance.gameresultchk = false;
        GameData.Current.TruckTutorialChk = true;
        Leave();
        Popup_Manager.INSTANCE.Popup_Pop(Node);
        Popup_Manager.INSTANCE.Popup_Pop();
        TruckTutorialKit.FinishTutorialOnDisk();
    }

    protected override void Build(Node root)
    {
        var icon = root.PictureButton("garage_icon", RewardtruckPop.GarageIconAt + new Vec2(0, 20), TruckIconClick, fit: (118, 118), name: "TutorialGarage");
        icon.Node.Breathe(0.08f, 0.8f);
        TalkBox = root.TalkBox(OverTheSkip);
        // As wide as the German word needs beside its icon at the least size of a small window: Überspringen.
        skipbutton = root.Button(ButtonStyle.Grey, SkipAt, SkipClick, text: 412, size: (240, 60), icon: "icon_skip", name: "Skip").Node;
        Finger = root.Finger();
    }

    void Leave()
    {
        skipbutton.Active = false;
        TalkBox.TalkOut();
        Finger.StopFinger();
    }

    IEnumerator Co_TruckIcon()
    {
        Node.Interactive = false;
        GameManager.Instance.gameresultchk = true;
        Leave();
        yield return Wait.Seconds(0.2f);
        Node.Interactive = true;
        Popup_Manager.INSTANCE.Popup_Pop(Node);
        Popup_Manager.INSTANCE.Popup_Pop();
        GameManager.Instance.SetGameState(GAMESTATE.CarPort);
        TruckTutorialKit.FinishTutorialOnDisk();
    }
}
