namespace Marrowdeen;

// The three boosters: chosen by their buttons while the board waits, paid for and applied by a press on a cell.
public sealed partial class UI_ThreeMatch
{
    /// <summary>The board's cover lies here; a chosen booster's button is lifted above it.</summary>
    const int CoverDepth = 40, ChosenDepth = CoverDepth + 2;

    public enum CashItem { None = -1, Hammer, Bomb, Lightning }

    public CashItem SelectCashItem { get; set; } = CashItem.None;

    /// <summary>The booster button pressed last.</summary>
    public Node? SelectCashItemObject;

    readonly record struct BoosterScene(Func<Template> Template, Vec2 Offset, float Cue, bool WaitsForItsEnd);

    BoosterScene SceneOf(CashItem item) => item switch
    {
        CashItem.Hammer => new(() => PF_Cash_Hammer, (200, -100), 0.55f, WaitsForItsEnd: true),
        CashItem.Bomb => new(() => PF_Cash_Bomb, (0, 15), 0.35f, WaitsForItsEnd: false),
        _ => new(() => PF_Cash_Thunder, (0, 15), 0.35f, WaitsForItsEnd: false),
    };

    /// <summary>Locks the boosters that are still locked, and puts out the glows.</summary>
    public void CashItemInit()
    {
        for (var index = 0; index < CashItemCovers.Count; index++)
            CashItemCovers[index].Active = SecurityPlayerPrefs.GetBool("ItemCovers" + index, true);
        foreach (var glow in CashItemEffect)
            glow.Active = false;
    }

    /// <summary>Shows a booster's count, or the plus mark when there is none. A locked booster shows neither.</summary>
    public void CashItemUpdate(int index)
    {
        badges[index].Active = false;
        List_CashItemPlus[index].Active = false;
        if (CashItemCovers[index].Active)
            return;

        var count = GameData.Current.MyItemCnt[index];
        if (count < 1)
        {
            List_CashItemPlus[index].Active = true;
            return;
        }
        List_CashItemLabel[index].Text = count.ToString();
        badges[index].Active = true;
    }

    /// <summary>Chooses a booster, lets it go with <see cref="CashItem.None"/>, or offers to buy one the player lacks.</summary>
    public void CashItemSelect(CashItem c_item)
    {
        var match = MatchManager.Instance;
        if (match.m_StepType != StepType.Wait || c_item == SelectCashItem)
            return;

        if (c_item == CashItem.None)
        {
            SelectCashItem = CashItem.None;
            UI_Block.Active = false;
            FreeTouch();
            SelectCashItemObject?.Depth = null;
            return;
        }

        if (GameData.Current.MyItemCnt[(int)c_item] < 1)
        {
            Popup_Manager.Logic<ItemBuyPop>().itemkind = (int)c_item;
            Popup_Manager.Open(Popups.ItemBuy);
            return;
        }

        JellyMon.Deselect();
        SelectCashItem = c_item;
        UI_Block.Active = true;
        FreeTouch();
        SelectCashItemObject?.Depth = ChosenDepth;
    }

    /// <summary>
    /// Gives the board the presses that what is chosen calls for: a chosen booster's, a chosen JellyMon's, or swaps.
    /// While the truck's trip or a JellyMon's jump holds the board it takes none, and the one that lets go of it calls
    /// this, so that a choice made meanwhile takes the next press and never leaves its cover up over a board that swaps.
    /// </summary>
    public void FreeTouch()
    {
        if (truckHoldsTouch || JellyMon.IsJumping)
            return;
        MatchManager.Instance.m_TouchState = (SelectCashItem, JellyMon.m_BrustJellyMon) switch
        {
            (not CashItem.None, _) => TouchState.CashItemUse,
            (_, not null) => TouchState.JellyMonDrop,
            _ => TouchState.Switching,
        };
    }

    /// <summary>Applies the chosen booster to a pressed cell.</summary>
    public void CashItemUse(Board board)
    {
        if (SelectCashItem == CashItem.None)
            return;

        // Only a choice made some other way than by the button can lack the booster; it is let go, never paid below none.
        if (GameData.Current.MyItemCnt[(int)SelectCashItem] < 1)
        {
            CashItemSelect(CashItem.None);
            return;
        }
        if (SelectCashItem == CashItem.Lightning && board.m_Item is not { m_Color: not ColorType.None })
            return;

        Run(C0_CashItemUse(board, SelectCashItem));
        CashItemUseApply();
    }

    /// <summary>Pays for the chosen booster, then lets it go.</summary>
    public void CashItemUseApply()
    {
        var index = (int)SelectCashItem;
        GameData.Current.AddBoosters(index, -1);
        CashItemUpdate(index);
        CashItemEffect[index].Active = false;
        CashItemSelect(CashItem.None);
    }

    public IEnumerator C0_CashItemUse(Board board, CashItem c_item)
    {
        var abilities = AbilityManager.Instance;
        Action ability = c_item switch
        {
            CashItem.Hammer => () => Run(abilities.Hammer(board, static () => { })),
            CashItem.Bomb => () => Run(abilities.CrossBomb(board, static () => { })),
            _ => () => Run(abilities.ColorThunder(board, static () => { })),
        };
        var scene = c_item switch
        {
            CashItem.Hammer => Co_Hammer_Scene(board, ability),
            CashItem.Bomb => Co_Bomb_Scene(board, ability),
            _ => Co_Thunder_Scene(board, ability),
        };
        yield return scene;
        CashUseCnt[(int)c_item]++;
    }

    public IEnumerator Co_Hammer_Scene(Board board, Action ability) => Co_BoosterScene(board, CashItem.Hammer, ability);
    public IEnumerator Co_Bomb_Scene(Board board, Action ability) => Co_BoosterScene(board, CashItem.Bomb, ability);
    public IEnumerator Co_Thunder_Scene(Board board, Action ability) => Co_BoosterScene(board, CashItem.Lightning, ability);

    IEnumerator Co_BoosterScene(Board board, CashItem item, Action ability)
    {
        var (template, offset, cue, waitsForItsEnd) = SceneOf(item);
        var pool = ObjectPool.Instance;
        var scene = pool.GetObject(template(), Effects);
        scene.Zoom = 1;
        scene.Position = ToInterface(board.Position) with { Z = 0 };
        scene.LocalPosition += offset;
        var animator = scene.Get<Animator>()!;
        animator.Play(animator.Entry);
        yield return Wait.Seconds(cue);

        ability();
        if (waitsForItsEnd)
        {
            while (animator.Playing is not null)
                yield return null;
        }
        pool.Restore(scene);
    }
}
