namespace Marrowdeen.Dev;

// What a player who keeps losing a stage spends on it, as the game offers: more moves on the continue offer, the
// boosters aimed at the goals near the end of a try, bought for gold when they have run out, and gold from the shop
// once the stage has been lost often. Every coin and booster that changes hands is checked against what was shown.
public sealed partial class Player
{
    /// <summary>Tries of a stage lost before the player pays for help, and before he buys gold in the shop for it.</summary>
    const int LostBeforeHelp = 2, LostBeforeShopping = 6;

    /// <summary>Continues bought in one try, until the stage has been lost often and then after.</summary>
    const int ContinuesPerTry = 1, ContinuesPerTryWhenShopping = 3;

    /// <summary>Moves left at which the boosters come out.</summary>
    const int BoosterMoves = 4;

    static readonly string[] BoosterButtons = ["C_Item1", "C_Item2", "C_Item3"];

    readonly HashSet<int> boostersThisTry = [];
    int continuesThisTry;

    bool Helping => tries > LostBeforeHelp;
    bool Shopping => tries > LostBeforeShopping;

    void NewTry()
    {
        continuesThisTry = 0;
        boostersThisTry.Clear();
    }

    /// <summary>Takes more moves if they are worth it now, paying what the offer shows; buys gold for them if need be.</summary>
    void AnswerContinue()
    {
        // The offer's price is read once it has come in.
        if (game.FindReachable("Click_Continue") is null)
        {
            game.Step(5);
            return;
        }
        var most = Shopping ? ContinuesPerTryWhenShopping : ContinuesPerTry;
        if (!Helping || continuesThisTry >= most)
        {
            Click("Click_EndGame");
            return;
        }
        var price = ContinuePrice();
        if (price > game.Data.MyGold && !(Shopping && ShopFor(price)))
        {
            Click("Click_EndGame");
            return;
        }
        continuesThisTry++;
        Ledger.Act(game, "Continue", -price, 0, () =>
        {
            var clicked = Click("Click_Continue");
            // A continue for a video closes the offer once the video has played.
            game.TryStepUntil(() => game.TopPopup != Popups.Continue, 30);
            return clicked;
        });
    }

    /// <summary>What the offer asks: nothing when it is free or paid by a video, else the gold on its button.</summary>
    int ContinuePrice()
    {
        return Ledger.LabelIn(Popups.Continue, "Price") is { Node.ActiveInHierarchy: true } label && Ledger.Number(label.Text) is { } gold ? gold : 0;
    }

    /// <summary>
    /// Near the end of a try of a stage lost before, each booster once, aimed where it serves the goals most. True if one
    /// was used, or bought, this time.
    /// </summary>
    bool UseBooster()
    {
        if (!Helping || game.Match.m_CSD.limit_Move > BoosterMoves)
            return false;
        var screen = UI_ThreeMatch.Instance;
        for (var kind = 0; kind < BoosterButtons.Length; kind++)
        {
            if (screen.CashItemCovers[kind].Active || !boostersThisTry.Add(kind))
                continue;
            if (game.Data.MyItemCnt[kind] < 1 && !BuyBoosters(kind))
                continue;
            var booster = (UI_ThreeMatch.CashItem)kind;
            if (BoosterTarget(booster) is not { } target)
                continue;
            if (game.DeclineRewardBox(game.CellOnScreen(target.X, target.Y)))
                return true;
            if (!Click(BoosterButtons[kind]) || screen.SelectCashItem != booster)
                continue;
            Ledger.Act(game, "Booster used", 0, -1, () =>
            {
                var usesBefore = screen.CashUseCnt[kind];
                game.TapCell(target.X, target.Y);
                if (screen.SelectCashItem == booster)
                {
                    // The cell did not take it: the player lets it go.
                    Click(BoosterButtons[kind]);
                    return false;
                }
                // The board takes swaps again at the press; a player waits to see what the booster breaks before the next move.
                if (!game.TryAwaitBooster(booster, usesBefore))
                    throw new StuckException($"the board never came to rest after the {booster} on {target}: {Describe()}");
                return true;
            });
            return true;
        }
        return false;
    }

    /// <summary>Presses a booster that has run out, and buys its pack for what the offer shows if the gold allows.</summary>
    bool BuyBoosters(int kind)
    {
        if (!Click(BoosterButtons[kind]) || !game.TryStepUntil(() => game.TopPopup == Popups.ItemBuy, 5))
            return false;
        var shown = Ledger.LabelIn(Popups.ItemBuy, "Price");
        var price = shown is null ? null : Ledger.Number(shown.Text);
        // What is left must still pay for a continue.
        if (price is not { } cost || cost + DearestContinue > game.Data.MyGold)
        {
            game.PressBack();
            game.TryStepUntil(() => game.TopPopup is null, 5);
            return false;
        }
        Ledger.Act(game, "Boosters bought", -cost, ItemBuyPop.BoostersPerPurchase, () =>
        {
            var clicked = Click("itembuy");
            game.TryStepUntil(() => game.TopPopup is null, 5);
            return clicked;
        });
        return game.Data.MyItemCnt[kind] > 0;
    }

    /// <summary>With too little gold the offer opens the shop; true if the gold bought there pays the price.</summary>
    bool ShopFor(int price)
    {
        Click("Click_Continue");
        if (!game.TryStepUntil(() => game.TopPopup == Popups.Shop && Popup_Manager.INSTANCE.isPopupAlive(Popups.Shop), 5))
            return false;
        BuyGold(price - game.Data.MyGold);
        return game.Data.MyGold >= price;
    }

    /// <summary>
    /// Buys the smallest gold pack of the open shop that covers the shortfall, or the largest there is, confirming the
    /// purchase sheet, and closes the shop.
    /// </summary>
    void BuyGold(int shortfall)
    {
        game.StepSeconds(0.5f);
        var packs = Popup_Manager.INSTANCE.popup_list[Popups.Shop].FindAll<ShopItem>()
            .Where(pack => pack.itemindex is >= 1 and <= 6 && game.IsReachable(pack.m_button))
            .Select(pack => (Pack: pack, Gold: Ledger.Number((pack.shopsale.Active ? pack.salegold : pack.goldlabel).Text) ?? 0))
            .OrderBy(pack => pack.Gold).ToList();
        if ((packs.FirstOrDefault(pack => pack.Gold >= shortfall) is { Pack: not null } covering ? covering : packs.LastOrDefault()) is { Pack: { } chosen, Gold: var gold })
        {
            Ledger.Act(game, "Shop", gold, 0, () =>
            {
                game.Tap(chosen.m_button.Node.ScreenPosition);
                var confirmed = game.TryStepUntil(() => game.FindReachable("StoreConfirm") is not null, 5) && Click("StoreConfirm");
                game.StepSeconds(1);
                return confirmed;
            });
        }
        game.PressBack();
        game.TryStepUntil(() => game.TopPopup != Popups.Shop, 5);
    }

    /// <summary>The cell where the booster does the goals most good, if any.</summary>
    Board? BoosterTarget(UI_ThreeMatch.CashItem booster)
    {
        var cells = game.Match.m_ListBoard;
        return booster switch
        {
            UI_ThreeMatch.CashItem.Hammer => cells.MaxBy(Worth),
            UI_ThreeMatch.CashItem.Bomb => cells.MaxBy(cell => cells.Where(other => other.X == cell.X || other.Y == cell.Y).Sum(Worth)),
            _ => cells.Where(cell => cell.m_Item is { m_Color: >= ColorType.RED and <= ColorType.ORANGE })
                .MaxBy(cell => cells.Where(other => other.m_Item?.m_Color == cell.m_Item!.m_Color).Sum(other => Worth(other) + 0.5f)),
        };
    }

    /// <summary>What a hit on the cell does for the goals: each layer it wears away, and a piece of a colour they ask for.</summary>
    static float Worth(Board cell)
    {
        var worth = cell.m_ListPanel.Count(layer => layer is { PanelBrust: true, Defence: > 0 }) * 3f;
        if (cell.m_Item is { m_Color: >= ColorType.RED and <= ColorType.ORANGE } piece
            && MissionManager.Instance.GetMissionLeftCnt(MissionType.OrderN, (MissionKind)piece.m_Color) > 0)
            worth += 2;
        return worth + (cell.m_Item is NormalItem ? 0.1f : 0);
    }
}
