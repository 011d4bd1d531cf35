namespace Marrowdeen;

/// <summary>A tree worn down hit by hit; when it falls it leaves one piece, drawn from the weights of the stage's setting.</summary>
public sealed class S_TreePanel : Panel
{
    /// <summary>The pieces an S-tree can leave, in the order of the weight table's columns.</summary>
    public static readonly (ItemType Type, ColorType Color)[] Outcomes =
    [
        (ItemType.Normal, ColorType.Rnd), (ItemType.Line_X, ColorType.Rnd), (ItemType.Line_Y, ColorType.Rnd),
        (ItemType.Line_C, ColorType.Rnd), (ItemType.Bomb, ColorType.Rnd), (ItemType.Rainbow, ColorType.None),
        (ItemType.Donut, ColorType.None), (ItemType.Spiral, ColorType.None), (ItemType.JellyBear, ColorType.Rnd),
        (ItemType.TimeBomb, ColorType.Rnd), (ItemType.Mystery, ColorType.Rnd), (ItemType.Chameleon, ColorType.Rnd),
        (ItemType.JellyMon, ColorType.Rnd), (ItemType.Ghost, ColorType.None), (ItemType.Key, ColorType.Rnd),
    ];

    public override void Init(Board board, PanelType type, int def, int val, string addInfo)
    {
        base.Init(board, type, def, val, addInfo);
        SetSprite(def);
    }

    public override void Brust(Board? arroundRoot, Action<bool, Panel> Complete)
    {
        Defence--;
        SetSprite(Defence);
        EffectManager.Instance.S_TreeEffect(m_Board.GetBoardPos());
        Sfx.Play("defense_destroy");
        if (Defence == 0)
            S_TreeItemCreate();
        Complete(true, this);
    }

    public void S_TreeItemCreate()
    {
        var setting = (int)MatchManager.Instance.m_CSD.S_Tree_SettingType;
        var (type, color) = ItemManager.Instance.m_S_TreeData is { } data && setting < data.List_Prob.Count && setting < data.total.Length
            ? Outcome(data.List_Prob[setting], Rng.Game.Range(0, data.total[setting]))
            : (ItemType.Normal, ColorType.Rnd);
        m_Board.GenItem(type, color, 0, false, false, false);
    }

    /// <summary>The first outcome whose running sum of weights passes r; a plain piece when none does.</summary>
    public static (ItemType Type, ColorType Color) Outcome(int[] weights, int r)
    {
        var sum = 0;
        for (var k = 0; k < Outcomes.Length && k < weights.Length; k++)
        {
            sum += weights[k];
            if (r < sum)
                return Outcomes[k];
        }
        return (ItemType.Normal, ColorType.Rnd);
    }

    public override void MissionApply() => MissionManager.Instance.MissionApply(Node, MissionType.OrderN, MissionKind.S_Tree);
}
