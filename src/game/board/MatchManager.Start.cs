namespace Marrowdeen;

// Starting a stage: everything of the last play ends, and the record is laid out on the board in one frame.
public sealed partial class MatchManager
{
    const float FieldHalf = Board.Size * (Stage.Side - 1) / 2;

    /// <summary>Starts a shipped stage of the first data set.</summary>
    public void StartGame(int stage)
    {
        if (Popup_Manager.INSTANCE.Top is not null)
            Popup_Manager.INSTANCE.Popup_Pop();
        Popup_Manager.INSTANCE.add_displaychk = false;
        m_StageIndex = stage;
        if (EditorTestPlay.Pending is { } test)
        {
            if (test.LoadRecord() is { } tested)
                StartGame(tested);
        }
        else if (DataManager.LoadStage(stage, 0) is { } record)
        {
            StartGame(record);
        }
        else
        {
            Debug.LogError($"Stage {stage} has no record.");
        }
    }

    /// <summary>Starts the running stage again from its record.</summary>
    public void StartGame()
    {
        if ((EditorTestPlay.Pending is { } test ? test.LoadRecord() : DataManager.LoadStage(m_StageIndex, m_DataSet)) is { } record)
            StartGame(record);
    }

    public void StartGame(Stage stage)
    {
        Debug.Log("게임 시작 버튼 클릭");
        StopPlay();
        ObjectPool.Instance.Restore_All();
        EffectManager.Instance.Rehearse();
        Music.Play(Rng.Game.Range(0, 2) == 0 ? "play_bgm1" : "play_bgm2");

        m_CSD = stage;
        if (!stage.isUseGravity)
            stage.CreateGravity();

        foreach (var step in m_DicStep.Values)
            step.Step_Init();
        (ComboCnt, CountineFail, GameScore) = (1, 0, 0);
        m_UIMgr.ScoreUpdate(0);
        FocusInit();
        HintInit();
        m_ItemMgr.Init();
        m_UIMgr.UI_Init();
        MissionManager.Instance.MissionSetting(m_CSD);
        MissionPopupSetting(m_CSD);

        m_AppearColor.Clear();
        for (var i = 0; i < stage.appearColor.Length; i++)
        {
            if (stage.appearColor[i])
                m_AppearColor.Add((ColorType)(i + 1));
        }
        CrazyLevelSetting();

        for (var y = 0; y < Stage.Side; y++)
        {
            for (var x = 0; x < Stage.Side; x++)
                m_ListBoard[x + Stage.Side * y].Init(x, y, stage);
        }
        Board.AddMgrVarClear();
        Board.SpecialPanelDestory();
        PanelSetting(stage);

        Run(RegenMatches(m_CSD, false));
        BoardPosionSetting();
        RewardBox.Instance.ReStart();
        GravityDisplayer.ClearData();
        IsPlaytimeChk = true;
        m_MatchState = MatchState.PrepareGame;
        GameStartTime = Time.Real;
    }

    /// <summary>
    /// Ends all that the last play left running: its routines, its step, its swap, its shared touch and turn flags,
    /// its chosen booster, and the abilities, so that nothing of it acts on the board of the next.
    /// </summary>
    void StopPlay()
    {
        StopRoutines();
        CancelCalls();
        AbilityManager.Instance.StopAll();
        (m_Step, m_StepType) = (null, StepType.Wait);
        (isSwitching, SpecialEffect, CreateCnt, IsShowComboText) = (false, false, 0, false);
        // The back key pauses over a chosen booster. A quit from there leaves the board up for a frame before the next
        // screen, and it must not take swaps there under the booster's cover.
        var screen = UI_ThreeMatch.Instance;
        screen.CashItemSelect(UI_ThreeMatch.CashItem.None);
        screen.JellyMon_Select(false);
        m_TouchState = TouchState.Switching;
        SwitchingApply = null;
        BaseStep.isItemStep = false;
        Item.ClearTouch();
        JellyMon.ClearJump();
        Board.isTutorialSeed = false;
        Board.List_Seed.Clear();
        foreach (var cell in m_ListBoard)
        {
            cell.StopRoutines();
            cell.CancelCalls();
        }
    }

    void MissionPopupSetting(Stage stage)
    {
        Popup_Manager.Open(Popups.Goals);
        Popup_Manager.Logic<MissionPop>().MissioninfoSetting(stage);
    }

    void PanelSetting(Stage stage)
    {
        var floor = new List<Point>();
        for (var y = 0; y < Stage.Side; y++)
        {
            for (var x = 0; x < Stage.Side; x++)
            {
                var cell = m_ListBoard[x + Stage.Side * y];
                foreach (var layer in stage.panels[x + Stage.Side * y].listinfo)
                {
                    switch (layer.paneltype)
                    {
                        case >= PanelType.JellyBearStart and <= PanelType.Warp_In or PanelType.ConveyerBelt:
                            cell.GenSpecialPanel(layer.paneltype, layer.defence, layer.value, layer.addData);
                            break;
                        case PanelType.Default_Full:
                            cell.DefaultPanel(layer.paneltype, layer.defence, layer.value, layer.addData);
                            floor.Add(new Point(x, y));
                            break;
                        default:
                            cell.GenPanel(layer.paneltype, layer.defence, layer.value, layer.addData);
                            break;
                    }
                }
            }
        }

        ConveyerBeltAddSetting();
        SetBorderMesh(floor);
        // The marked starts go first, in the record's order. A record may mark only some chains, and a full cell with
        // several feed sides never walks the chains behind it, so the ends the marks leave out are found as well:
        // otherwise a gap in such a chain would stay open under pieces that could fall into it.
        m_ListDropStart.Clear();
        m_ListDropStart.AddRange(m_ListBoard.Where(cell => cell.isListDrop));
        GetBoardDropStartSetting();
        m_ListDropHead.Clear();
        GetGravitySetting();
    }

    /// <summary>Centres the used rectangle of cells across the screen, and between the stage screen's two markers.</summary>
    void BoardPosionSetting()
    {
        GameField.Active = true;
        bool IsEmpty(int x, int y) => m_ListBoard[x + Stage.Side * y].m_ListPanel.Exists(static panel => panel is EmptyPanel);
        int Count(Func<int, bool> lineEmpty, bool fromEnd)
        {
            var count = 0;
            for (var line = 0; line < Stage.Side && lineEmpty(fromEnd ? Stage.Side - 1 - line : line); line++)
                count++;
            return count == Stage.Side ? 0 : count;
        }
        bool ColumnEmpty(int x) => Enumerable.Range(0, Stage.Side).All(y => IsEmpty(x, y));
        bool RowEmpty(int y) => Enumerable.Range(0, Stage.Side).All(x => IsEmpty(x, y));

        var (left, right) = (Count(ColumnEmpty, false), Count(ColumnEmpty, true));
        var (top, bottom) = (Count(RowEmpty, false), Count(RowEmpty, true));
        (TopEmptyCnt, BottomEmptyCnt) = (top, bottom);

        var camera = m_GameMgr.MatchCamera;
        var middle = (camera.ToWorld(m_UIMgr.Top_Point.ScreenPosition).Y + camera.ToWorld(m_UIMgr.Bottom_Point.ScreenPosition).Y) / 2;
        GameField.Position = (-FieldHalf + (right - left) * Board.Size / 2, middle + FieldHalf + (top - bottom) * Board.Size / 2, 0);
        ClipPieces(top, bottom);
    }

    // Closed at the top of the first used row; a little open at the sides and the foot, for a piece that grows as it is swapped.
    void ClipPieces(int top, int bottom)
    {
        const float ArtUnits = 100, Margin = Board.Size / 3;
        var half = Board.Size / 2;
        var area = new Rect(-half - Margin, -Board.Size * (Stage.Side - 1 - bottom) - half - Margin, FieldHalf * 2 + half + Margin, -Board.Size * top + half);
        PieceField.Get<Mask>()!.Area = new Rect(area.Left * ArtUnits, area.Bottom * ArtUnits, area.Right * ArtUnits, area.Top * ArtUnits);
    }
}

/// <summary>The column and row of a cell.</summary>
public readonly record struct Point(int x, int y);
