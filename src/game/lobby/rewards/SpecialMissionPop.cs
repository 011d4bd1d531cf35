namespace Marrowdeen;

/// <summary>The special missions: five extra stages in a row, offered for a limited time, with a truck or a grand prize at the end.</summary>
public sealed class SpecialMissionPop : BackClickPop
{
    const int Levels = 5, LastLevel = 4;
    const float BlinkSeconds = 0.5f;

    readonly List<Node> missionlevel = [];
    Label titletxt = null!, subtitletxt = null!, buttontxt = null!, timeleft = null!;
    Sprite Missionbg = null!, truckPicture = null!;
    Node missiontruck = null!, lastmission = null!;

    public int tempcnt;

    public override void Init()
    {
        tempcnt = 0;
        missiontruck.Active = lastmission.Active = false;
        titletxt.Text = Texts.Get(141);
        subtitletxt.Text = Texts.Get(142);
        buttontxt.Text = Texts.Get(143);
        Missionbg.Name = "Theme" + (StageItemManager.Instance.CurrentPart + 1);
        MissionTruckSetting();
        MissionLevelSetting();
        TimeLeftSetting();
        StopRoutines();
        Run(NowMissionNotice());
    }

    public void MissionTruckSetting()
    {
        var level = GameData.Current.NowMissionLevel;
        if (level == LastLevel)
        {
            lastmission.Active = true;
            return;
        }
        var grade = GameData.Current.MyFoodTruckData.m_MyFoodTruckGrade;
        if (TableDataManager.Instance.m_Foodtruck.ElementAtOrDefault(grade) is { } info)
            missiontruck.Get<CarPortTruck>()?.SetInfo(info, useFixelPerfect: true);
        truckPicture.Name = grade.ToString();
        missiontruck.Active = true;
    }

    public void MissionLevelSetting()
    {
        var level = GameData.Current.NowMissionLevel;
        for (var i = 0; i < missionlevel.Count; i++)
            missionlevel[i].Active = i < level;
    }

    /// <summary>
    /// The missions are offered for a time, and the popup says so: it shows the time left as the other timed offers
    /// do, and no clock at all, not an empty one, while the missions have no deadline.
    /// </summary>
    void TimeLeftSetting()
    {
        var clocks = TimeManager.Instance;
        var counting = clocks.missiontimechk && !clocks.CheckCoolTime(clocks.m_missionremaintime);
        timeleft.Node.Parent!.Active = counting;
        if (counting)
            timeleft.Text = clocks.RefreshTimer(clocks.m_missionremaintime, TimeManager.MissionTimer);
    }

    protected override void OnUpdate() => TimeLeftSetting();

    public IEnumerator NowMissionNotice()
    {
        var level = GameData.Current.NowMissionLevel;
        while (true)
        {
            yield return Wait.Seconds(BlinkSeconds);
            if (level < missionlevel.Count)
                missionlevel[level].Active = tempcnt % 2 == 1;
            tempcnt++;
        }
    }

    public void PlayButtonClick()
    {
        // The time can run out while the popup is open: the stage's start refuses an ended mission and says so.
        var game = GameManager.Instance;
        game.m_specialmissionchk = game.m_specialmissionstart = true;
        Sfx.Play("play_click");
        ParentPop.ComeBackGame();
    }

    public void ExitButtonClick()
    {
        var game = GameManager.Instance;
        game.m_specialmissionchk = game.m_specialmissionstart = false;
        ParentPop.MoveToBottom();
    }

    public override void BackButtonClick() => ExitButtonClick();

    protected override void Build(Node root)
    {
        root.Add<Parent_Pop>();
        var card = Kit.Card(root, size: (580, 820), onClose: ExitButtonClick, y: 10);
        titletxt = card.Ribbon();
        var well = card.Well(y: 180, height: 300);
        Missionbg = well.Sprite(null, fit: (470, 290));
        missiontruck = well.Child("Truck", (0, -40));
        missiontruck.Sprite("glow", (0, 10), fit: (300, 220)).Tint = Color.Hex(0xFFF4DC, 0.95f);
        missiontruck.Add<CarPortTruck>();
        truckPicture = missiontruck.Sprite(null, fit: (240, 170));
        lastmission = well.Child("Last", (0, -10));
        lastmission.Shine((0, 0), 260);
        lastmission.Sprite("mission_prize", fit: (200, 180));
        // In the well's top corner, above the truck or the prize.
        timeleft = well.Counter("icon_clock", (138, 118), width: 176);
        timeleft.Node.Parent!.Name = "TimeLeft";
        subtitletxt = card.Paragraph(y: -25, height: 80);

        var steps = card.Node.Child("Levels", (0, -130));
        for (var i = 0; i < Levels; i++)
        {
            var at = Layouts.GridPlace(i, Levels, Levels, (96, 0));
            // A step still to play shows its number faintly, so the row reads as five stages and not five blanks.
            var off = steps.Sprite("mission_step_off", at, fit: (76, 76)).Node;
            off.Label(Ink.Heading.Sized(28) with { Color = Color.Hex(0x8A8A8A) }, box: (50, 40)).Text = (i + 1).ToString();
            var on = steps.Sprite("mission_step_on", at, fit: (76, 76)).Node;
            on.Z = -1;
            on.Label(Ink.Display.Sized(28), box: (50, 40)).Text = (i + 1).ToString();
            missionlevel.Add(on);
        }
        buttontxt = card.Button(ButtonStyle.Green, at: (0, -300), PlayButtonClick, size: (260, 92), icon: "icon_play").Caption;
    }
}
