namespace Marrowdeen;

/// <summary>The second page, in the garage, which stays usable beneath it: the finger drags one twin onto the other.</summary>
public sealed class FoodTruckTutorial2 : BackClickPop
{
    /// <summary>
    /// The talk box stands over the foot of the field, where a truck parks as often as anywhere. A twin hidden behind
    /// it could not be dragged, so the box then stands over the best truck's showcase, clear of the field's top row.
    /// </summary>
    public const float LowTalkY = -332, HighTalkY = 380, TalkReach = 150;

    Node TalkBox = null!, Finger = null!, skipbutton = null!;

    public override void Init()
    {
        Sfx.Play("popup");
        skipbutton.Active = true;
        var twinsLow = false;
        if (CarPortManager.Instance.MergeablePair() is var (first, second))
        {
            Finger.FingerLoop(first.Node.ScreenPosition, second.Node.ScreenPosition, 1, 1);
            twinsLow = Math.Min(first.Node.ScreenPosition.Y, second.Node.ScreenPosition.Y) < LowTalkY + TalkReach;
        }
        TalkBox.TalkIn(twinsLow ? HighTalkY : LowTalkY, Texts.Get(148));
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
        skipbutton = root.Button(ButtonStyle.Grey, (195, -500), BackButtonClick, text: 412, size: (230, 76), icon: "icon_skip", name: "Skip").Node;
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
