namespace Marrowdeen;

/// <summary>The third page, over the best truck: what the best truck does.</summary>
public sealed class FoodTruckTutorial3 : BackClickPop
{
    Node TalkBox = null!, donebutton = null!;

    public override void Init()
    {
        Sfx.Play("popup");
        TalkBox.TalkIn(-332, Texts.Get(149));
        donebutton.Active = true;
        FirebaseManager.Instance.LogScreen("food tutorial3", -1);
    }

    public void DonebtnClick() => Run(Co_Done());

    public override void BackButtonClick() => DonebtnClick();

    protected override void Build(Node root)
    {
        TalkBox = root.TalkBox();
        donebutton = root.Button(ButtonStyle.Green, (200, -470), DonebtnClick, text: 146, size: (200, 80), name: "Done").Node;
    }

    // The page stays unfinished in memory, so that the best truck's OK still leads to the last page.
    IEnumerator Co_Done()
    {
        if (!donebutton.Active)
            yield break;
        TruckTutorialKit.FinishTutorialOnDisk();
        donebutton.Active = false;
        TalkBox.TalkOut();
        yield return Wait.Seconds(0.2f);
        Popup_Manager.INSTANCE.Popup_Pop(Node);
    }
}
