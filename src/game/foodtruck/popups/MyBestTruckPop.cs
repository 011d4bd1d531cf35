using System.Collections;

namespace Marrowdeen;

/// <summary>Presents the best truck owned. During the truck tutorial it also leads to its last two pages.</summary>
public sealed class MyBestTruckPop : TruckRevealPop
{
    // Only a merge of the unfinished tutorial leads on to its last pages. A press on the best truck shows it alone:
    // else that press, before the merge was taught, would end the tutorial for good.
    bool leadsTutorial;

    protected override int GradeToShow => CarPortManager.BestGrade;

    public static void Present(bool afterTutorialMerge)
    {
        Popup_Manager.Logic<MyBestTruckPop>().leadsTutorial = afterTutorialMerge && !GameData.Current.TruckTutorialChk;
        Popup_Manager.Open(Popups.BestTruck);
    }

    public override void Okclick()
    {
        var tutorial = leadsTutorial && !GameData.Current.TruckTutorialChk;
        leadsTutorial = false;
        Popup_Manager.INSTANCE.Popup_Pop(Node);
        var garage = CarPortManager.Instance;
        garage.m_myBestFoodTruck.Active = true;
        garage.m_myBestFoodTruck.ani.SetBool(CarPortTruck.ChangeFlag, true);
        garage.MyfoodTruckNameChange();
        if (tutorial)
            Popup_Manager.Open(Popups.TruckTutorial4);
    }

    protected override Node BuildMark(Card card)
    {
        var tag = card.Node.Sprite("tag_best", (-170, 250), fit: (130, 66)).Node;
        tag.Label(Ink.Display.Sized(24) with { Wrap = true }, (0, 2, -1), (112, 56), text: 496);
        return tag;
    }

    protected override IEnumerator BeforeOk()
    {
        if (!leadsTutorial || GameData.Current.TruckTutorialChk)
            yield break;
        Popup_Manager.Open(Popups.TruckTutorial3);
        yield return Wait.Seconds(0.2f);
    }
}
