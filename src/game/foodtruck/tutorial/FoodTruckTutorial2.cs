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
    /// The best truck's ribbon stands at the showcase's top left, where the chef's hat and the bubble's corner hid it:
    /// the chef, a little smaller, stands below the ribbon and left of the name plate, and the flatter bubble beside him
    /// between the ribbon and the name plate.
    /// </summary>
    static readonly TruckTutorialKit.TalkLayout ClearOfTheRibbon = new((-245, -40), (150, 190), (72, -5), (470, 146));

    /// <summary>
    /// The skip button stands in the corner across from the way out, where the garage has nothing to press: at the
    /// foot of the screen it lay over the sale's button and its countdown.
    /// </summary>
    public static readonly Vec2 SkipAt = (195, 515);

    Node TalkBox = null!, Finger = null!, skipbutton = null!;

    /// <summary>Where the finger's passes run; null once the finger has stopped.</summary>
    (Vec2 From, Vec2 To)? pointed;

    public override void Init()
    {
        Sfx.Play("popup");
        skipbutton.Active = true;
        pointed = null;
        PointAtTheTwins();
        TalkBox.TalkIn(TalkY, Texts.Get(148));
        FirebaseManager.Instance.LogScreen("food tutorial2", -1);
    }

    // The garage stays usable beneath the page: a twin put down elsewhere, or a new pair, takes the finger along.
    protected override void OnUpdate()
    {
        if (Finger.Active)
            PointAtTheTwins();
    }

    void PointAtTheTwins()
    {
        if (CarPortManager.Instance.MergeablePair() is not var (first, second))
            return;
        var twins = (first.Node.ScreenPosition, second.Node.ScreenPosition);
        if (pointed == twins)
            return;
        pointed = twins;
        Finger.FingerLoop(twins.Item1, twins.Item2, 1, 1);
    }

    /// <summary>The player dropped a truck on its twin.</summary>
    public void FingerEnd()
    {
        StopFinger();
        if (Node.ActiveInHierarchy)
            Run(Co_Close());
    }

    public void trucktutorialend() => Run(Co_Close());

    public override void BackButtonClick()
    {
        StopFinger();
        skipbutton.Active = false;
        TalkBox.TalkOut();
        TruckTutorialKit.FinishTutorial();
        Popup_Manager.INSTANCE.Popup_Pop(Node);
    }

    protected override void Build(Node root)
    {
        TalkBox = root.TalkBox(ClearOfTheRibbon);
        skipbutton = root.Button(ButtonStyle.Grey, SkipAt, BackButtonClick, text: 412, size: (230, 76), icon: "icon_skip", name: "Skip").Node;
        Finger = root.Finger();
    }

    void StopFinger()
    {
        Finger.StopFinger();
        pointed = null;
    }

    IEnumerator Co_Close()
    {
        TalkBox.TalkOut();
        skipbutton.Active = false;
        yield return Wait.Seconds(0.2f);
        Popup_Manager.INSTANCE.Popup_Pop(Node);
    }
}
