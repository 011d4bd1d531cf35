namespace Marrowdeen;

/// <summary>The second page, in the garage, which stays usable beneath it: the finger drags one twin onto the other.</summary>
public sealed class FoodTruckTutorial2 : BackClickPop
{
    /// <summary>
    /// The talk box stands over the best truck's showcase, above the field: over its foot it hid the trucks parked
    /// there, which the page asks the player to drag. It stays low enough that the chef's hat stays under the way out
    /// in the corner.
    /// </summary>
    public const float TalkY = 345, TalkReach = 150;

    /// <summary>
    /// The skip button stands in the corner across from the way out, where the garage has nothing to press: at the
    /// foot of the screen it lay over the sale's button and its countdown.
    /// </summary>
    public static readonly Vec2 SkipAt = (195, 515);

    Node TalkBox = null!, Finger = null!, skipbutton = null!;

    public override void Init()
    {
        Sfx.Play("popup");
        skipbutton.Active = true;
        if (CarPortManager.Instance.MergeablePair() is var (first, second))
            Finger.FingerLoop(first.Node.ScreenPosition, second.Node.ScreenPosition, 1, 1);
        TalkBox.TalkIn(TalkY, Texts.Get(148));
        FirebaseManager.Instance.LogScreen("food tutorial2", -1);
    }

    /// <summary>The player dropped a truck on its twin.</summary>
    public void FingerEnd()
    {
        Finger.StopFinger();
        if (Node.ActiveInHierarchy)
            Run(Co_Close());
    }

    public void trucktutorialend() => Run(Co_Close());

    public override void BackButtonClick()
    {
        Finger.StopFinger();
        skipbutton.Active = false;
        TalkBox.TalkOut();
        TruckTutorialKit.FinishTutorial();
        Popup_Manager.INSTANCE.Popup_Pop(Node);
    }

    protected override void Build(Node root)
    {
        TalkBox = root.TalkBox();
        skipbutton = root.Button(ButtonStyle.Grey, SkipAt, BackButtonClick, text: 412, size: (230, 76), icon: "icon_skip", name: "Skip").Node;
        Finger = root.Finger();
    }

    IEnumerator Co_Close()
    {
        TalkBox.TalkOut();
        skipbutton.Active = false;
        yield return Wait.Seconds(0.2f);
        Popup_Manager.INSTANCE.Popup_Pop(Node);
    }
}
