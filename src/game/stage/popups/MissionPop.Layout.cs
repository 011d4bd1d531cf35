namespace Marrowdeen;

public sealed partial class MissionPop
{
    const float BannerY = 60;

    Label title = null!, missiontxt = null!, movePlusLabel = null!, movePlusButtonLabel = null!;
    Node movePlusAdObject = null!;

    /// <summary>The layouts for one, two, three and four goals.</summary>
    readonly List<MissionMenu> missionmenu = [];

    protected override void Build(Node root)
    {
        root.Add(new Banner_Pop { SlidAway = Mission_Pop });
        root.Cover("Click_MissionPop").Clicked += Click_MissionPop;

        var banner = root.Child("Banner", (0, BannerY));
        banner.Sprite("banner_goals", size: (640, 260));
        var ribbon = banner.Sprite("ribbon", (0, 138), size: (400, 96));
        // The title a size down from the cards' so its outline keeps off the ribbon's folds, and the order's line
        // lower, clear of the ribbon's foot on two lines, with the goals lowered under it.
        title = ribbon.Node.Label(Ink.Title.Sized(34), (0, 8), (280, 0));
        missiontxt = banner.Label(Ink.Body, (0, 50), (500, 58));
        for (var goals = 1; goals <= MissionManager.MostGoals; goals++)
            missionmenu.Add(banner.Child("Goals" + goals, (0, -42), active: false).Add(new MissionMenu(goals)));

        movePlusAdObject = root.Child("MovePlus", (0, -170));
        movePlusAdObject.Sprite("pill", size: (540, 96));
        movePlusAdObject.Sprite("extra_moves", (-222, 0), size: (78, 78));
        // Air on both sides: the offer's words wrap before they would reach the picture or the button.
        movePlusLabel = movePlusAdObject.Label(Ink.Display.Sized(26) with { Wrap = true }, (-58, 0), (220, 70));
        var watch = movePlusAdObject.Button(ButtonStyle.Green, (166, 0), ADtoMovePlus, size: (180, 76), icon: "icon_video");
        movePlusButtonLabel = watch.Caption;
    }
}

/// <summary>One layout of the goals popup: a row of goal pictures, each with its count.</summary>
public sealed class MissionMenu(int goals) : Component
{
    const float Spacing = 130;

    public readonly List<Node> miconlist = [];

    public void MissionListSetting(List<MissionInfo> list_info)
    {
        for (var index = 0; index < miconlist.Count && index < list_info.Count; index++)
        {
            miconlist[index].Get<Sprite>()!.Name = GoalItem.GetMissionSpriteName(list_info[index].kind);
            miconlist[index].Find<Label>()!.Text = list_info[index].count.ToString();
        }
    }

    protected override void Build(Node root)
    {
        for (var index = 0; index < goals; index++)
        {
            var place = root.Child("Place", ((index - (goals - 1) / 2f) * Spacing, 0));
            place.Sprite("booster_slot", size: (118, 118));
            var icon = place.Sprite(null, (0, 4), fit: (84, 84));
            icon.Node.Label(Ink.Display.Sized(32), (30, -38), (90, 44));
            miconlist.Add(icon.Node);
        }
    }
}
