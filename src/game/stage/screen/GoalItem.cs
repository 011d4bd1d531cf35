namespace Marrowdeen;

/// <summary>One goal slot of the stage screen: the goal's picture, what is left of it, and a check mark once it is met.</summary>
public sealed class GoalItem : Component
{
    const float SingleRowY = 4;

    /// <summary>The slot's place among four; slots 0 and 1 are the upper row.</summary>
    public Vec2 m_LocalPos;

    public Sprite m_Sprite = null!;
    public Label m_Label = null!;
    public Node m_Check = null!;
    public MissionInfo m_Info = new();

    static readonly Dictionary<MissionKind, string> SpriteNames = new()
    {
        [MissionKind.Red] = "item_01",
        [MissionKind.Yellow] = "item_02",
        [MissionKind.Green] = "item_03",
        [MissionKind.Blue] = "item_04",
        [MissionKind.Purple] = "item_05",
        [MissionKind.Orange] = "item_06",
        [MissionKind.Donut] = "item_donut",
        [MissionKind.Spiral] = "item_spiral",
        [MissionKind.Bread] = "panel_bread_01",
        [MissionKind.LollyCage] = "panel_lolly_cage_00",
        [MissionKind.IceCage] = "panel_ice_cage_01",
        [MissionKind.Cracker] = "panel_cracker_rnd",
        [MissionKind.Bottle] = "panel_bottle_01",
        [MissionKind.S_Tree] = "panel_s_tree_03",
        [MissionKind.Line] = "Mission_L",
        [MissionKind.Line_Line] = "Mission_LL",
        [MissionKind.Cross] = "Mission_C",
        [MissionKind.Cross_Line] = "Mission_LC",
        [MissionKind.Cross_Cross] = "Mission_CC",
        [MissionKind.Bomb] = "Mission_B",
        [MissionKind.Bomb_Line] = "Mission_LB",
        [MissionKind.Bomb_Cross] = "Mission_BC",
        [MissionKind.Bomb_Bomb] = "Mission_BB",
        [MissionKind.Rainbow] = "item_rainbow",
        [MissionKind.Rainbow_Line] = "Mission_LR",
        [MissionKind.Rainbow_Cross] = "Mission_CR",
        [MissionKind.Rainbow_Bomb] = "Mission_BR",
        [MissionKind.Rainbow_Rainbow] = "Mission_RR",
        [MissionKind.TimeBomb] = "Mission_TimeBomb",
        [MissionKind.Wafer] = "panel_wafer_01",
        [MissionKind.StrawberryCake] = "Food_01",
        [MissionKind.ChocolatePiece] = "Food_02",
        [MissionKind.MintCake] = "Food_03",
        [MissionKind.Parfait] = "Food_04",
        [MissionKind.WhiteCake] = "Food_05",
        [MissionKind.Hamburger] = "Food_06",
        [MissionKind.Bear] = "Mission_Bear",
        [MissionKind.IceCream] = "panel_icecream_01",
        [MissionKind.Jam] = "panel_jam",
    };

    /// <summary>The picture of a goal; empty for a kind that has none.</summary>
    public static string GetMissionSpriteName(MissionKind kind) => SpriteNames.GetValueOrDefault(kind, "");

    /// <summary>Shows a goal as slot <paramref name="index"/> of <paramref name="totalcnt"/>, and takes the slot's place for that many.</summary>
    public void SetInfo(MissionInfo info, int index, int totalcnt)
    {
        m_Info = info;
        SetSprite(info.kind);
        m_Label.Active = true;
        m_Check.Active = false;
        if (info.kind == MissionKind.Jam)
            SetLabel(MissionManager.Instance.JamPercent(info.count), true);
        else
            SetLabel(info.count, false);

        Node.LocalPosition = PlaceFor(index, totalcnt);
    }

    /// <summary>A count of nothing left shows the check mark instead; a share is always a number.</summary>
    public void SetLabel(int num, bool per)
    {
        var met = num <= 0 && !per;
        m_Label.Active = !met;
        m_Check.Active = met;
        if (!met)
            m_Label.Text = per ? num + "%" : num.ToString();
    }

    public void SetSprite(MissionKind kind) => m_Sprite.Name = GetMissionSpriteName(kind);

    Vec2 PlaceFor(int index, int totalcnt)
    {
        var homes = Node.Parent!.Children.Select(child => child.Get<GoalItem>()?.m_LocalPos ?? default).ToList();
        return totalcnt switch
        {
            1 => (0, SingleRowY),
            2 => (m_LocalPos.X, SingleRowY),
            3 when index == 0 => (0, m_LocalPos.Y),
            3 => homes[index + 1],
            _ => m_LocalPos,
        };
    }

    protected override void Build(Node root)
    {
        m_Sprite = root.Sprite(null, (-17, 0), fit: (50, 50));
        m_Label = root.Label(Ink.Display.Sized(26), (26, -6), (50, 34));
        m_Check = root.Sprite("mark_check", (24, -6), size: (34, 34)).Node;
    }
}
