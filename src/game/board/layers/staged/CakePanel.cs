namespace Marrowdeen;

/// <summary>
/// A quarter of a cake over two cells by two. The quarters count their hits together on the top-left one; the eighth
/// hit of the cake sets off its blast, which takes all four quarters away.
/// </summary>
public sealed class CakePanel : Panel
{
    public const int HitsToBlast = 8;

    /// <summary>A quarter at its last look is no longer hit.</summary>
    const int SpentDefence = -1;

    static readonly SceneStatic<bool> blasting = new();

    public CakePanel? CakePanel_A;
    public int CakeBrustCnt;

    /// <summary>A cake blast is running; bursts beside a cake then leave it alone.</summary>
    public static bool IsCakeAbility { get => blasting.Value; set => blasting.Value = value; }

    public override void Init(Board board, PanelType type, int def, int val, string addInfo)
    {
        base.Init(board, type, def, val, addInfo);
        SetSprite(Defence);
        CakeBrustCnt = 0;
        IsCakeAbility = false;
        var topLeft = type switch
        {
            PanelType.Cake_B => board.Left,
            PanelType.Cake_C => board.Top,
            PanelType.Cake_D => board.TopLeft,
            _ => board,
        };
        CakePanel_A = type == PanelType.Cake_A ? this : topLeft?.GetPanel(PanelType.Cake_A) as CakePanel;
    }

    public override void Brust(Board? arroundRoot, Action<bool, Panel> Complete)
    {
        if (IsCakeAbility && arroundRoot is not null)
        {
            Complete(false, this);
            return;
        }

        Defence--;
        SetSprite(Defence);
        EffectManager.Instance.CakeEffect(m_Board.GetBoardPos(), 0);
        Sfx.Play("defense_destroy");
        Complete(true, this);
        if (Defence == 1)
            Defence = SpentDefence;

        if (CakePanel_A is not { } first || ++first.CakeBrustCnt != HitsToBlast)
            return;
        var corner = first.m_Board;
        AbilityManager.Instance.Ability_CakePanel(corner, () => Eat(corner));
    }

    /// <summary>Adds a hit to the whole cake and says whether the blast is due; nothing calls it in play.</summary>
    public bool CakeBrustCount() => ++CakeBrustCnt > HitsToBlast - 1;

    static void Eat(Board corner)
    {
        (Board? Cell, PanelType Quarter)[] quarters =
            [(corner.Right, PanelType.Cake_B), (corner.Bottom, PanelType.Cake_C), (corner.BottomRight, PanelType.Cake_D), (corner, PanelType.Cake_A)];
        foreach (var (cell, quarter) in quarters)
        {
            if (cell is null)
                continue;
            cell.PanelDestroy(quarter);
            cell.m_IsCakeBoard = false;
        }
    }
}
