/*
 * Lists what each step of the free-coin table pays and marks the step that
 * GameData.Current.FreeRewardnowindex points to. Init fills the texts, has GridSetting create or
 * reuse one FreeRewarditem per table row, then scrolls near the marked row. Each item compares its
 * own index with that same value, so mark and scroll position agree. Nothing here pays a reward or
 * moves the index.
 */
namespace Marrowdeen;

/// <summary>The list of what the free-coin videos pay, one after another, with the next one marked.</summary>
public sealed class FreeRewardPop : BackClickPop
{
    const float RowHeight = 84, ListWidth = 460, ListHeight = 560;

    readonly List<FreeRewarditem> rows = [];
    ScrollView m_scrollview = null!;
    Label titletxt = null!, rewardinfo = null!;

    public override void Init()
    {
        titletxt.Text = Texts.Get(197);
        rewardinfo.Text = Texts.Get(198);
        GridSetting();
        var current = GameData.Current.FreeRewardnowindex;
        // Leaves two rows above the current one: index 5 gives (5 - 2) * 84 = 252, and indexes 0
        // and 1 give a negative offset. It follows GridSetting, which sets the content height to
        // scroll within.
        m_scrollview.JumpTo((current - 2) * RowHeight);
    }

    public void GridSetting()
    {
        var table = TableDataManager.Instance.m_FreeRewardlist;
        // Rows are added but not removed, so a later call reuses them and hides those beyond a
        // shorter table. rows.Count is read before the add, so it is the new row's index: the
        // centres fall at -42, -126, -210.
        while (rows.Count < table.Count)
            rows.Add(m_scrollview.Content.Child<FreeRewarditem>((0, -(rows.Count + 0.5f) * RowHeight)));
        m_scrollview.ContentHeight = table.Count * RowHeight;
        for (var i = 0; i < rows.Count; i++)
        {
            rows[i].Active = i < table.Count;
            if (i < table.Count)
                rows[i].Init(i, table[i]);
        }
    }

    public void OkClick() => ChildPop.MoveToTop();

    public override void BackButtonClick() => ChildPop.MoveToTop();

    protected override void Build(Node root)
    {
        root.Add<Child_Pop>();
        var card = Kit.Card(root, size: (560, 900), onClose: OkClick);
        titletxt = card.Ribbon();
        rewardinfo = card.Paragraph(y: 345, height: 60);
        var well = card.Well(y: -5, height: ListHeight + 20);
        m_scrollview = well.Child("List").Add(new ScrollView { Size = (ListWidth, ListHeight) });
        card.Button(ButtonStyle.Green, at: (0, -375), OkClick, text: 400);
    }
}

/// <summary>One step of the free-coin cycle.</summary>
public sealed class FreeRewarditem : Component
{
    const float CurrentSize = 30, OtherSize = 24;

    Label listindex = null!, rewarditemcount = null!, cooltimelabel = null!;
    Sprite rewarditem = null!;
    Node nowreward = null!;

    public int itemindex;
    public int overrideHeight = 60;

    public void Init(int index, FreeReward row)
    {
        nowreward.Active = false;
        itemindex = index;
        listindex.Text = (index + 1).ToString();
        var isCurrent = index == GameData.Current.FreeRewardnowindex;
        nowreward.Active = isCurrent;
        // Both sizes are set outright, since a reused row may have been the current one before.
        listindex.Style = listindex.Style.Sized(isCurrent ? CurrentSize : OtherSize);
        rewardSetting(row);
    }

    /// <summary>
    /// Type 0 shows a gold picture and its amount; type 1 shows an item picture and one of the
    /// texts 48 to 50 in place of the amount. The clamp keeps the picture's name in range: type 0
    /// with kind 9 gives gold_06. Another type leaves the sprite's name as it was.
    /// </summary>
    public void rewardSetting(FreeReward row)
    {
        rewarditem.Name = row.type switch
        {
            0 => "gold_0" + Math.Clamp(row.kind, 1, 6),
            1 => "c_item_0" + Math.Clamp(row.kind, 1, 3),
            _ => rewarditem.Name,
        };
        rewarditem.Fit = (overrideHeight * 1.6f, overrideHeight);
        rewarditemcount.Text = row.type == 1 ? Texts.Get(47 + Math.Clamp(row.kind, 1, 3)) : row.reward.Grouped();
        cooltimelabel.Text = TimeManager.MakeTimeFromSecond(row.cooltime);
    }

    protected override void Build(Node root)
    {
        root.Sprite("tile", size: (440, 76));
        nowreward = root.Child("Now", (0, 0, -1));
        nowreward.Sprite("tile_gold", size: (440, 76));
        // A plain glyph, not a button: the list only tells what the next video pays, the video is watched elsewhere.
        nowreward.Sprite("icon_video", (188, 12), fit: (34, 34)).Tint = Ink.Caramel;
        listindex = root.Label(Ink.Display.Sized(OtherSize), (-185, 0, -2), (50, 40));
        rewarditem = root.Sprite(null, (-100, 0, -2), fit: (96, 60));
        rewarditemcount = root.Label(Ink.Heading with { Align = TextAlign.Left }, (30, 0, -2), (160, 40));
        // Clear of the row's lower edge and of its clock at the least size of a small window.
        var clock = root.Child("Clock", (150, -19, -2));
        clock.Sprite("icon_clock", (-47, 0), fit: (20, 20));
        cooltimelabel = clock.Label(Ink.Body.Sized(18) with { Align = TextAlign.Left }, (0, 0), (70, 24));
    }
}
