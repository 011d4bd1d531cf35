namespace Marrowdeen;

/// <summary>
/// The stage editor: it lays out the 81 cells, loads one stage record into them, holds the record while the cells
/// paint it, edits the stage's spawn lines, keeps a summary of what is on the board, and saves, makes a fresh stage
/// or hands the record to a test play.
/// </summary>
public sealed partial class EditorManager : Component
{
    public const string DataSetKey = "SelectDataSet", SaveStageKey = "EditingStage", EditorToPlayKey = "EditorToPlay";

    public float CellWidth = EBoard.Size, CellHight = EBoard.Size;
    public List<EBoard> m_ListEBoard = [];
    public Stage CSD = new();
    public int m_Set;
    public int m_Stage = 1;
    public bool isControl;
    public bool ToggleOn = true;
    public Dictionary<ItemType, int> Dic_TextInfo_Item = [];
    public Dictionary<PanelType, int> Dic_TextInfo_Panel = [];

    Comp? m_SelectComp;

    public static EditorManager Instance => Scene.Get<EditorManager>();

    /// <summary>Feed arrows show only while a feed direction is chosen.</summary>
    public Comp? SelectComp
    {
        get => m_SelectComp;
        set
        {
            foreach (var cell in m_ListEBoard)
                cell.Drop_EBoard.Active = value is DropComp;
            m_SelectComp = value;
            chosen.Text = value is null ? "" : $"Painting with: {value.Describe()}";
        }
    }

    /// <summary>What the board's layer templates allow, by kind; a kind they don't know allows pieces and mission floors.</summary>
    public Func<PanelType, (bool ItemExist, bool TogetherMission)?> LayerFlags { get; set; } = _ => null;

    public bool AllowsPiece(PanelType kind) => LayerFlags(kind)?.ItemExist ?? true;
    public bool AllowsMissionFloor(PanelType kind) => LayerFlags(kind)?.TogetherMission ?? true;

    public EBoard? GetEBoard(int index) => index is >= 0 and < Stage.CellCount ? m_ListEBoard[index] : null;

    public void CreateCells()
    {
        m_ListEBoard.Clear();
        for (var y = 0; y < Stage.Side; y++)
        {
            for (var x = 0; x < Stage.Side; x++)
            {
                var cell = EditorField.Child($"Cell {x + Stage.Side * y}", (CellWidth * x, -CellHight * y, 0)).Add<EBoard>();
                (cell.X, cell.Y, cell.INDEX) = (x, y, x + Stage.Side * y);
                cell.Edit_Mgr = this;
                m_ListEBoard.Add(cell);
            }
        }
    }

    public void LoadStage()
    {
        CSD = OpenRecord();
        foreach (var cell in m_ListEBoard)
            cell.Reset();

        if (CSD.DropDirs.Count == 0)
            CSD.CreateGravity();
        foreach (var cell in m_ListEBoard)
            ShowCell(cell);

        stageTitle.Text = $"Stage {m_Stage}";
        ToggleBoxLoad();
        TextInfoUpdate();
        if (Host.Current.TryService<EditorTestPlay>() is { Finished: true, Refusal: { } refusal } test)
        {
            Tell(refusal);
            test.Refusal = null;
        }
    }

    public void SaveStage()
    {
        ToggleBoxSave();
        CSD.isUseGravity = CSD.DropDirs.Any(sides => sides.Any(side => side != DROP_DIR.U));
        if (!CSD.isUseGravity)
        {
            foreach (var group in Groups)
                group.SetLine(CSD, columns: false, []);
        }
        Write(CSD, "Saved");
    }

    /// <summary>Writes a fresh stage into this stage's file; the board keeps showing the record being edited.</summary>
    public void NewStage() => Write(FreshStage(), "A fresh stage was written");

    public void PlayGame()
    {
        SaveStage();
        if (!lastWriteWorked)
            return;
        // What is checked is what the game will read: the file just written.
        if (!StageCheck.TryRead($"{m_Stage}", JFileMgr.File_Read(SavedFile), out _, out var refusal))
        {
            Tell(refusal);
            return;
        }
        Destory_Scene();
        EditorTestPlay.Begin(m_Stage, m_Set);
    }

    public void Destory_Scene() => CompManager.Destory_Comp();

    /// <summary>A line for the designer under the buttons: where a file went, or why something was refused.</summary>
    public void Tell(string line) => status.Text = line;

    /// <summary>The record as a new stage starts: every cell a full floor with a piece of any colour in play.</summary>
    public static Stage FreshStage()
    {
        var stage = new Stage();
        foreach (var cell in stage.panels)
            cell.listinfo = [new PanelData { paneltype = PanelType.Default_Full, defence = -1 }];
        Array.Fill(stage.items, ItemType.Normal);
        Array.Fill(stage.colors, ColorType.Rnd);
        foreach (var line in new[] { stage.defaultSpawnLine, stage.foodSpawnLine, stage.SpiralSpawnLine, stage.DonutSpawnLine, stage.TimeBombSpawnLine })
            Array.Fill(line, true);
        Array.Fill(stage.appearColor, true);
        stage.missionInfo = [];
        return stage;
    }

    protected override void OnCreate()
    {
        m_Stage = Host.Current.TryService<EditorStart>()?.Stage ?? m_Stage;
        if (Scene.Find<PanelManager>() is { } layers)
        {
            var flags = Enum.GetValues<PanelType>().Select(kind => (kind, info: layers.GetPanelInfo(kind)))
                .Where(pair => pair.info is not null).ToDictionary(pair => pair.kind, pair => (pair.info!.ItemExist, pair.info.TogetherMission));
            LayerFlags = kind => flags.TryGetValue(kind, out var known) ? known : null;
        }
    }

    protected override void OnStart()
    {
        CreateCells();
        LoadStage();
    }

    protected override void OnUpdate()
    {
        isControl = Input.Current.IsHeld(InputKey.Control);
        if (ToggleSwitch.IsOn == ToggleOn)
            return;
        ToggleBoxSave();
        ToggleOn = ToggleSwitch.IsOn;
        ToggleBoxLoad();
        ToggleSwitchText.Text = ToggleOn ? "X" : "Y";
    }

    void ShowCell(EBoard cell)
    {
        var index = cell.INDEX;
        cell.IninDropDir(CSD.DropDirs[index]);
        foreach (var layer in CSD.panels[index].listinfo)
        {
            if (CompManager.GetPanelComp(layer.paneltype, layer.defence, layer.value) is not { } entry)
                continue;
            cell.SetPanel(entry, false);
            if (layer.paneltype == PanelType.ConveyerBelt && layer.addData.Length > 0 && ReadBelt(layer.addData) is { } belt)
            {
                cell.m_ConveyerBeltInfo = belt;
                cell.ConveyerBeltUpdate(false);
            }
        }
        cell.RemovePiece();
        cell.SetItem(CompManager.GetItemComp(CSD.items[index], CSD.colors[index]), false);
        cell.Etc_Img.Active = false;
        if (CSD.focus.Contains(index))
            cell.SetEtc(CompManager.GetEtcComp(EtcType.Focus));
    }

    static ConveyerBeltInfo? ReadBelt(string json)
    {
        try
        {
            return Json.Read<ConveyerBeltInfo>(json);
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }
}
