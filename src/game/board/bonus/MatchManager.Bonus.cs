namespace Marrowdeen;

// Turning pieces into special pieces at three moments: the moves left after a clear become bonus pieces that are all
// set off before the result; a continue adds a bomb, or a bomb and a rainbow; and the truck swaps in butterflies.
public sealed partial class MatchManager
{
    const float ComboTextPause = 0.8f, NoMovesPause = 2.0f, BannerLead = 0.8f, BannerHold = 0.8f;
    const float BonusPickGap = 0.1f, BonusAppearDelay = 0.2f, SpecialBurstGap = 0.2f, ChangeEffectLead = 0.1f;
    const float BonusMusicVolume = 0.5f;

    static readonly ItemType[] TruckSearchKinds = [ItemType.Normal, ItemType.Chameleon, ItemType.Mystery, ItemType.TimeBomb, ItemType.Normal];

    public void BonusTime() => Run(Co_BonusTime());

    IEnumerator Co_BonusTime()
    {
        if (IsShowComboText)
            yield return Wait.Seconds(ComboTextPause);

        var remain_MoveCnt = m_CSD.limit_Move;
        if (remain_MoveCnt <= 0)
            yield return Wait.Seconds(NoMovesPause);
        else
        {
            yield return Wait.Seconds(BannerLead);
            Scene.Find<UI_ThreeMatch>()?.BonusTime();
            Sfx.Play("bonus_time");
            SoundManager.Instance.PlayBGM("clear_bgm", loop: true, useFade: true, volume: BonusMusicVolume);
            yield return Wait.Seconds(BannerHold);

            while (remain_MoveCnt >= 1)
            {
                if (GetNormalItemBoard() is not { } cell)
                {
                    // No plain piece: set the specials off so that new pieces fall in, then try the same move again.
                    // When nothing could go off either, no bonus piece can ever be placed, and the moves are given up.
                    var burst = false;
                    yield return Co_AllBrustSpecialPiece(() => burst = true);
                    if (!burst && GetNormalItemBoard() is null)
                        break;
                    continue;
                }

                remain_MoveCnt--;
                MissionManager.Instance.ApplyOfBonusTime(remain_MoveCnt);
                Run(CreateBonusItem(cell, truckbonus: false));
                yield return Wait.Seconds(BonusPickGap);
            }
        }

        yield return Co_AllBrustSpecialPiece();
        SetMatchState(MatchState.GameClear);
    }

    /// <summary>Turns the cell's piece into a bonus cross or a bonus bomb, each as likely.</summary>
    public IEnumerator CreateBonusItem(Board board, bool truckbonus)
    {
        CreateCnt++;
        Sfx.Play("create_bonus");
        EffectManager.Instance.BonusItemChangeEffect(board.GetBoardPos());
        yield return Wait.Seconds(BonusAppearDelay);

        var kind = Rng.Game.Range(0, 10) < 5 ? ItemType.BonusBomb : ItemType.BonusCross;
        board.GenItem(kind, ColorType.None, 0, false, true, false);
        CreateCnt--;
    }

    public IEnumerator Co_AllBrustSpecialPiece() => Co_AllBrustSpecialPiece(null);

    /// <summary>Sets every special piece off, one every 0.2 s in cell order, until none is left once the board is clear again.</summary>
    IEnumerator Co_AllBrustSpecialPiece(Action? anyBurst)
    {
        while (CreateCnt > 0)
            yield return Wait.EndOfFrame;

        var special = GetSpecialItem();
        while (special is not null)
        {
            anyBurst?.Invoke();
            special.Brust(false, 0, true, true);
            SetStep(StepType.Matching);
            yield return Wait.Seconds(SpecialBurstGap);

            special = GetSpecialItem();
            if (special is not null)
                continue;

            while (m_StepType != StepType.Clear)
                yield return Wait.Frame;
            special = GetSpecialItem();
        }
    }

    /// <summary>The first cell, in index order, with a special piece that can be set off now.</summary>
    public Board? GetSpecialItem() => m_ListBoard.Find(cell =>
        HoldsBurstablePiece(cell) && !cell.m_ItemBrusting
        && cell.m_Item is LineXItem or LineYItem or LineCItem or BombItem or RainbowItem or BonusCrossItem or BonusBombItem);

    public Board? GetNormalItemBoard()
    {
        var cells = GetItemBoards<NormalItem>();
        return cells.Count == 0 ? null : Rng.Game.Pick(cells);
    }

    /// <summary>Up to cnt different cells, drawn at random, whose plain piece is at rest.</summary>
    public List<Board> GetNormalItemBoards(int cnt)
    {
        var cells = m_ListBoard.FindAll(cell =>
            HoldsBurstablePiece(cell) && cell.m_Item is NormalItem && !cell.m_ItemBrusting && !cell.m_DropAnim);
        var chosen = new List<Board>();
        while (chosen.Count < cnt && cells.Count > 0)
        {
            var pick = Rng.Game.Range(0, cells.Count);
            chosen.Add(cells[pick]);
            cells.RemoveAt(pick);
        }
        return chosen;
    }

    public List<Board> GetItemBoards<T>() where T : Item => m_ListBoard.FindAll(cell => HoldsBurstablePiece(cell) && cell.m_Item is T);

    public List<Board> GetPanelBoards<T>() where T : Panel => m_ListBoard.FindAll(cell => HoldsBurstablePiece(cell) && cell.GetPanel<T>() is not null);

    static bool HoldsBurstablePiece(Board cell) => cell.IsPanelItemExist && cell.IsPanelItemBrust;

    public void Continue_BonusItem(int continueType, Action complete) => Run(Co_Continue_BonusItem(continueType, complete));

    public IEnumerator Co_Continue_BonusItem(int continueType, Action complete)
    {
        if (continueType > 0)
        {
            if (GetNormalItemBoard() is { } bombCell)
                yield return Co_CreateSpecailItem(bombCell, ItemType.Bomb, ColorType.Rnd);
            if (continueType > 1 && GetNormalItemBoard() is { } rainbowCell)
                yield return Co_CreateSpecailItem(rainbowCell, ItemType.Rainbow, ColorType.None);
        }
        complete();
    }

    public IEnumerator Co_CreateSpecailItem(Board board, ItemType type, ColorType color)
    {
        EffectManager.Instance.ItemChangeEffect(board.GetBoardPos());
        yield return Wait.Seconds(ChangeEffectLead);
        Sfx.Play("tm");
        board.GenItem(type, color, 0, false, false, false);
        board.m_MatchingCheck = true;
    }

    /// <summary>The candidate cells of a search level for the truck's pieces.</summary>
    public List<Board> GetBoardByStep(int level)
    {
        if (level <= 0)
            return GetItemBoards<NormalItem>();

        var kinds = TruckSearchKinds.ToList();
        if (MissionManager.Instance.List_MsInfo_PC.Exists(goal => goal.kind == MissionKind.TimeBomb))
            kinds.Remove(ItemType.TimeBomb);
        return kinds[Math.Min(level, kinds.Count - 1)] switch
        {
            ItemType.Chameleon => GetItemBoards<ChameleonItem>(),
            ItemType.Mystery => GetItemBoards<MysteryItem>(),
            ItemType.TimeBomb => GetItemBoards<TimeBombItem>(),
            _ => GetItemBoards<NormalItem>(),
        };
    }

    public IEnumerator Truck_BonusItem(Action<List<Board>>? complete, float delay, List<ItemType> types, List<ColorType> colors) =>
        Co_Truck_BonusItem(complete, delay, types, colors);

    IEnumerator Co_Truck_BonusItem(Action<List<Board>>? complete, float delay, List<ItemType> types, List<ColorType> colors)
    {
        var focusItems = m_CSD.focus.Where(index => index is >= 0 and < Stage.CellCount && m_ListBoard[index].IsItemExist)
            .Select(index => m_ListBoard[index]).ToList();
        var boards = new List<Board>();
        foreach (var _ in types)
        {
            Board? chosen = null;
            for (var level = 0; level <= 4 && chosen is null; level++)
            {
                var candidates = GetBoardByStep(level).Except(focusItems).Except(boards).ToList();
                if (candidates.Count > 0)
                    chosen = Rng.Game.Pick(candidates);
            }
            if (chosen is null)
                Debug.LogError("GetItemBoard is NULL. Can NOT Add AdBonus.");
            else
                boards.Add(chosen);
        }

        complete?.Invoke(boards);
        yield return Wait.Seconds(delay);
        for (var k = 0; k < boards.Count; k++)
            yield return Co_CreateSpecailItem(boards[k], types[k], k < colors.Count ? colors[k] : ColorType.Rnd);
        SetStep(StepType.Matching);
    }
}
