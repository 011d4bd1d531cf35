/*
 * Answers presses on the stage screen and runs its two video offers. Pause, booster and debug
 * buttons reach ButtonClick, which picks the action by node name, while the two offer buttons call
 * their own handlers. The gold offer's look is left to FreeCoinOffer, which is given this screen
 * as an IFreeCoinButton. The free piece passes through a chain: the ad's reward callback makes it,
 * a popup shows it, and the popup's OK button sends it to its cell and starts a matching pass.
 */
namespace Marrowdeen;

// The screen's buttons, its two video offers, the bonus banner and the JellyMon hint.
public sealed partial class UI_ThreeMatch : IFreeCoinButton
{
    const string IdleAni = "IDLE_ANI", IdleStop = "IDLE_STOP";
    const float BonusBannerSeconds = 1.1f, DeliverySeconds = 0.8f;

    /// <summary>
    /// The node names given in the layout are the keys here, so a renamed button does nothing when
    /// pressed. Boosters are let through in any step, because CashItemSelect checks for the waiting
    /// step itself.
    /// </summary>
    public void ButtonClick(Node obj)
    {
        var match = MatchManager.Instance;
        var waiting = match.m_StepType == StepType.Wait;
        switch (obj.Name)
        {
            // Pause opens while the board waits with no swap running, or after a win once no popup
            // is on top.
            case "Pause" when (waiting && !match.isSwitching) || (match.m_MatchState == MatchState.GameClear && Popup_Manager.INSTANCE.Top is null):
                Popup_Manager.Open(Popups.Pause);
                break;
            case "C_Item1" or "C_Item2" or "C_Item3":
                PressBooster(obj);
                break;
            case "Button_Start" when waiting:
                match.StartGame();
                Sfx.Play("play_click");
                break;
            case "Button_End" when waiting:
                MissionManager.Instance.m_FailType = FailType.Limit_Move;
                match.SetMatchState(MatchState.GameFail);
                break;
        }
    }

    // A second press of the chosen booster lets it go. A locked booster takes no press at all.
    void PressBooster(Node button)
    {
        // The last character gives the enum value: "C_Item3" yields '3' - '1' = 2, which is
        // Lightning. Button names and the order of CashItem must therefore stay in step.
        var item = (CashItem)(button.Name[^1] - '1');
        if (CashItemCovers[(int)item].Active)
            return;

        // CashItemSelect changes the depth of the current SelectCashItemObject alone, so when the
        // choice moves from Hammer to Bomb the hammer's button has to be lowered here, before the
        // field is overwritten.
        if (SelectCashItem != item && MatchManager.Instance.m_StepType == StepType.Wait)
            SelectCashItemObject?.Depth = null;
        SelectCashItemObject = button;
        CashItemSelect(SelectCashItem == item ? CashItem.None : item);
    }

    /// <summary>Shows the free-gold button as ready, waiting, or at rest with no video to offer.</summary>
    public void FreeCoinSetting() => FreeCoinOffer.SetLook(this);

    /// <summary>
    /// IdleAni and IdleStop are kept opposite, here and in ShowResting, so one of the two
    /// animations applies at a time.
    /// </summary>
    public void freecoindisplay()
    {
        var animator = freecoin.Node.Get<Animator>()!;
        animator.SetBool(IdleAni, true);
        animator.SetBool(IdleStop, false);
        freecoineffect.Active = true;
        freecointime.Active = false;
    }

    public void ShowWaiting()
    {
        ShowResting();
        freecointime.Active = true;
    }

    public void ShowResting()
    {
        var animator = freecoin.Node.Get<Animator>()!;
        animator.SetBool(IdleStop, true);
        animator.SetBool(IdleAni, false);
        freecoineffect.Active = false;
    }

    /// <summary>
    /// ShowWaiting puts out the glow that is tested here, so later calls during the same cool-down
    /// change just the text.
    /// </summary>
    public void freecointimedisplay(string? time)
    {
        freecointime.Text = time ?? "";

        // The cool-down has begun: the button rests until it ends.
        if (TimeManager.Instance.freecoinchk && freecoineffect.Active)
            ShowWaiting();
    }

    public void freecoinclick()
    {
        if (FreeCoinOffer.Press("InGame"))
            InGameAdsClick = true;
    }

    public void OnClickFreeCashItemButton()
    {
        var ads = AdManager.Instance;
        if (MatchManager.Instance.m_StepType != StepType.Wait || !ads.IsAdReady)
            return;

        // Nothing is granted at the press; the piece is made when AdsRewardResult is invoked.
        ads.Ad_Show("FreeCashItem");
        AdManager.AdsRewardResult = GrantFreeSpecialPiece;
    }

    void GrantFreeSpecialPiece()
    {
        var type = (ItemType)Rng.Game.Range((int)ItemType.Line_X, (int)ItemType.Butterfly);
        // The cell is looked up first, so no piece is created when no board has a normal item. The
        // reward flag below is set either way.
        if (MatchManager.Instance.GetNormalItemBoards(1) is [var cell, ..] && ItemManager.Instance.CreateItem(type)?.Get<Item>() is { } piece)
        {
            piece.Init(null, type, type == ItemType.Rainbow ? ColorType.None : ColorType.Rnd, 0, false);
            piece.Position = Vec3.Zero;
            FreecoinObj.Active = false;

            OneButtonPopup.TitleIndex = 18;
            OneButtonPopup.NoticeIndex = -1;
            OneButtonPopup.Count = 1;
            // The colour is read back from the piece after Init, since what was passed in may be
            // the Rnd request.
            OneButtonPopup.ImageName = GetItemTypeToSpritName(type, piece.m_Color);
            OneButtonPopup.OKButtonAction = () => Deliver(piece, cell);
            Popup_Manager.Open(Popups.OneButton);
        }
        GameManager.Instance.m_adsRewardchk = true;
    }

    // The free piece swells out of the middle of the board and settles on its cell.
    static void Deliver(Item piece, Board cell)
    {
        var node = piece.Node;
        // Growing and shrinking take 0.4 s each and together must last as long as the move,
        // DeliverySeconds = 0.8.
        node.Sequence()
            .Insert(0, node.ScaleTo(2, 0.4f).Ease(Ease.OutCubic))
            .Insert(0.4f, node.ScaleTo(1, 0.4f).Ease(Ease.InCubic))
            .Insert(0, node.MoveTo(cell.Position + new Vec3(0, 0, -1), DeliverySeconds).Ease(Ease.Linear))
            .OnComplete(() =>
            {
                // Type and colour are read before the node goes back to the pool, where it may be
                // reused. The flying piece is just a picture; GenItem makes the one that stays on
                // the cell.
                var (type, colour) = (piece.m_ItemType, piece.m_Color);
                ObjectPool.Instance.Restore(node);
                cell.GenItem(type, colour, 0, false, false, false);
                cell.m_MatchingCheck = true;
                MatchManager.Instance.SetStep(StepType.Matching);
            });
        node.Zoom = 0;
    }

    /// <summary>The picture of a special piece of a colour; empty for a type that has none.</summary>
    public static string GetItemTypeToSpritName(ItemType itemType, ColorType colorType) => itemType switch
    {
        ItemType.Line_X => $"item_line_x_0{(int)colorType}",
        ItemType.Line_Y => $"item_line_y_0{(int)colorType}",
        ItemType.Line_C => $"item_cross_0{(int)colorType}",
        ItemType.Bomb => $"item_bomb_0{(int)colorType}",
        ItemType.Rainbow => "item_rainbow",
        _ => "",
    };

    public void BonusTime()
    {
        // This appends to the stage name, which MissionInit writes afresh.
        if (Cheat.Instance is { ShowLeftMove: true })
            Stage.Text += " LeftMove : " + MissionManager.Instance.CSD.limit_Move;

        var banner = ObjectPool.Instance.GetObject(PF_BonusTime, Effects);
        banner.Zoom = 1;
        banner.Get<BaseRestore>()!.SetRestoreTime(BonusBannerSeconds);
    }

    public void JellyMon_Select(bool selected)
    {
        // The cover is shared with the boosters, which switch it in CashItemSelect, so the latest
        // call decides whether it shows.
        UI_Block.Active = selected;
        UI_JellyMonText.Active = selected;
    }
}
