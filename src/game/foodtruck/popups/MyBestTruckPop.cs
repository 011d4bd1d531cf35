using System.Collections;

namespace Marrowdeen;

/// <summary>Presents the best truck owned. During the truck tutorial it also leads to its last two pages.</summary>
public sealed class MyBestTruckPop : TruckRevealPop
{
    protected override int GradeToShow => CarPortManager.BestGrade;

    public override void Okclick()
    {
        Popup_Manager.INSTANCE.Popup_Pop(Node);
        var garage = CarPortManager.Instance;
        garage.m_myBestFoodTruck.Active = true;
        garage.m_myBestFoodTruck.ani.SetBool(CarPortTruck.ChangeFlag, true);
        garage.MyfoodTruckNameChange();
        if (!GameData.Current.TruckTutorialChk)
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
        if (GameData.Current.TruckTutorialChk)
            yield break;
        Popup_Manager.Open(Popups.TruckTutorial3);
        yield return Wait.Seconds(0.2f);
    }
}
