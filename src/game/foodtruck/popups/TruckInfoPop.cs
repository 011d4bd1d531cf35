/*
 * Shows the album truck whose grade AlbumTruck.Truckinfo left in GameManager before opening this
 * popup. Build prepares one stat layout for each possible number of lines, all in the same well.
 * Each Init hides them, keeps the stats of at least 1 and fills the layout of that size, or shows
 * a single text when the truck gives none.
 */
namespace Marrowdeen;

/// <summary>A truck of the album, up close: only the help it really gives, against the backdrop of the player's land.</summary>
public sealed class TruckInfoPop : BackClickPop
{
    public int truckGrade;
    public readonly List<string> infotxtlist = [];

    /// <summary>Layout k holds k + 1 stat lines.</summary>
    readonly List<truckinfotxt> infolist = [];

    Label titletxt = null!, sharetxt = null!, oktxt = null!, firsttrucklabel = null!;
    CarPortTruck MyTruck = null!;
    Sprite truckbg = null!;

    public override void Init()
    {
        MyTruck.ani.SetBool(CarPortTruck.StopFlag, true);
        infotxtlist.Clear();
        // An earlier truck may have left another layout showing, and the layouts overlap in one
        // well.
        foreach (var layout in infolist)
            layout.Active = false;
        // CurrentPart counts from 0 and the pictures from 1, so part 0 shows Theme1.
        truckbg.Name = "Theme" + (StageItemManager.Instance.CurrentPart + 1);
        firsttrucklabel.Active = false;
        sharetxt.Text = Texts.Get(125);
        sharetxt.Active = true;

        truckGrade = GameManager.Instance.m_FoodTruckAlbumIndex;
        titletxt.Text = CarPortTruck.TitleOf(truckGrade);
        oktxt.Text = Texts.Get(10);
        var row = CarPortTruck.Row(truckGrade);
        MyTruck.SetInfo(row, false);

        (int Value, int Text, string Icon)[] stats =
            [(row.moveplus, 120, TruckKit.StatIcons[0]), (row.butterflyplus, 121, TruckKit.StatIcons[1]),
             (row.goldplus, 122, TruckKit.StatIcons[2]), (row.bonusplus, 123, TruckKit.StatIcons[3])];
        // The order is kept, so entry i of given, of the text lines and of the icons is the same
        // stat. With moves 2, butterflies 0, gold 5 and bonus 0, two entries remain and
        // infolist[1] shows moves, then gold.
        var given = stats.Where(stat => stat.Value >= 1).ToList();
        infotxtlist.AddRange(given.Select(stat => CarPortTruck.StatLine(stat.Text, stat.Value)));
        if (given.Count == 0)
        {
            firsttrucklabel.Text = Texts.Get(180);
            firsttrucklabel.Active = true;
            // Going on with no stats would index infolist at -1 and throw.
            return;
        }
        var shown = infolist[given.Count - 1];
        shown.Active = true;
        shown.Fill(infotxtlist);
        // StatLines set the icons in the fixed order of StatIcons, so without this the gold line
        // of that example would carry the butterfly.
        for (var i = 0; i < given.Count; i++)
            shown.icons[i].Name = given[i].Icon;
    }

    /// <summary>Shares from the album.</summary>
    public void buttonclick() => GeneralShare.Instance.shareText("MyGameApp", "Message");

    public override void BackButtonClick() => ChildPop.MoveToTop();

    protected override void Build(Node root)
    {
        root.Add<Child_Pop>();
        var card = Kit.Card(root, size: (TruckKit.CardWidth, 760), onClose: BackButtonClick, y: 20);
        titletxt = card.Ribbon();
        var window = card.Node.Child("Window", (0, 170));
        // Crops the backdrop, 480 tall, to a window of 290.
        window.Add(new Mask { Area = Rect.Around(Vec2.Zero, (card.InnerWidth - 10, 290)) });
        truckbg = window.Sprite("Theme1", size: (card.InnerWidth - 10, 480));
        window.Sprite("garage_podium", (0, -95), fit: (300, 90));
        MyTruck = window.Child("Truck", (0, -10)).Add(new CarPortTruck { Fit = (290, 240) });

        var stats = card.Well(-95, 200);
        // Runs up to the four stats Init can list; a fifth would need another layout and another
        // entry in StatIcons.
        for (var lines = 1; lines <= 4; lines++)
            infolist.Add(stats.Child($"Layout {lines}").StatLines(card.InnerWidth, lines));
        firsttrucklabel = stats.Label(Ink.Body, box: (card.InnerWidth - 40, 160));

        var share = card.Button(ButtonStyle.Blue, at: (-118, -285), buttonclick, icon: "icon_share", name: "Share");
        sharetxt = share.Caption;
        oktxt = card.Button(ButtonStyle.Green, at: (118, -285), BackButtonClick, name: "OK").Caption;
    }
}
