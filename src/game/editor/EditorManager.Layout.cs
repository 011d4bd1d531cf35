/*
 * Lays out the editor's screen around its centre: the palette tray on the left, the board in the
 * middle, and on the right a tray with the spawn-line toggles, buttons, status line and summary.
 * Build keeps the nodes and labels that the rest of the class writes to, so it has to run before
 * CreateCells, LoadStage or a change of SelectComp. It also fills palette, which SwitchOnly goes
 * through, and Groups, which the spawn-line methods index by kind. ShippedStages reads the stage
 * resources that the palette's groups are made from.
 */
namespace Marrowdeen;

public sealed partial class EditorManager
{
    /// <summary>The editor is a desktop tool, so its screen is landscape.</summary>
    public static readonly Vec2 ScreenSize = (1600, 900);

    const int PaletteColumns = 5;
    const float PalettePitch = 78, ToggleSize = 28, TogglePitch = 29;
    /// <summary>
    /// The top-left corner of the board, not its centre: cells are laid right and down from here,
    /// and y grows upward.
    /// </summary>
    static readonly Vec2 BoardCorner = (-365, 365);
    static readonly Color Backdrop = Color.Hex(0x2A1822), Tray = Color.Hex(0x3D2530), BoardBack = Color.Hex(0x1B1018);
    static readonly TextStyle Small = new(20, Ink.Cream) { Weight = 0.01f, Align = TextAlign.Left, Wrap = true };
    static readonly TextStyle Heading = new(30, Color.White) { Weight = 0.03f, OutlineColor = Ink.Cocoa, OutlineWidth = 0.08f };

    /// <summary>The count summary: one line for each kind, in columns that fill from the top.</summary>
    public Node TextInfo = null!;
    public Node EditorField = null!;
    public Toggle ToggleSwitch = null!;
    public Label ToggleSwitchText = null!;

    Label stageTitle = null!, status = null!, chosen = null!;
    readonly List<CompManager> palette = [];

    /// <summary>Switches on the chosen group's toggle and every other group's off, as one toggle group does.</summary>
    public void SwitchOnly(CompManager chosenGroup)
    {
        foreach (var group in palette)
            group.IsOn = group == chosenGroup;
    }

    protected override void Build(Node root)
    {
        root.Box(Backdrop, ScreenSize);
        BuildBoard(root);
        BuildPalette(root.Child("Palette"));
        BuildSide(root.Child("Side", (585, 0)));
        root.Label(Small with { Align = TextAlign.Centre }, (BoardCorner.X + 360, -410), (760, 72)).Text =
            "Left button paints, right button erases, both over every cell you drag across. Right-click a group for its list. " +
            "Ctrl + right button leaves a cell without a piece; Ctrl + wheel numbers a warp; the wheel turns a belt's open end.";
    }

    void BuildBoard(Node root)
    {
        var size = CellWidth * Stage.Side;
        root.Box(BoardBack, (size + 24, size + 24), (BoardCorner.X + size / 2, BoardCorner.Y - size / 2), cornerRadius: 18);
        EditorField = root.Child("EditorField", (BoardCorner.X, BoardCorner.Y));
        stageTitle = root.Label(Heading, (BoardCorner.X + size / 2, 412), (400, 44));
    }

    void BuildPalette(Node root)
    {
        // Five columns make the tray 406 wide; its centre at -800 + 203 + 4 = -593 leaves 4 units
        // to the screen's left edge.
        root.Box(Tray, (PaletteColumns * PalettePitch + 16, 860), (-800 + (PaletteColumns * PalettePitch + 16) / 2 + 4, 0), cornerRadius: 14);
        var groups = EditorPalette.Groups(ShippedStages());
        for (var i = 0; i < groups.Count; i++)
        {
            // Group 7 falls in row 1, column 2, and so stands at x = -760 + 156 = -604 and y = 390
            // - 78 = 312.
            var (row, column) = Math.DivRem(i, PaletteColumns);
            var at = new Vec2(-760 + column * PalettePitch, 390 - row * PalettePitch);
            var group = root.Child(groups[i].Name, at).Add(new CompManager(groups[i]));
            group.KeepListAbove(at.Y, -ScreenSize.Y / 2 + 10);
            palette.Add(group);
        }
        chosen = root.Label(Small, (-605, -420), (360, 40));
    }

    void BuildSide(Node root)
    {
        root.Box(Tray, (410, 860), cornerRadius: 14);
        var groups = root.Child("CheckGroups", (0, 330));
        // Starting on has to agree with ToggleOn's first value and the X below, or the first
        // OnUpdate would take it for a switch of mode.
        ToggleSwitch = groups.Child("ToggleSwitch", (-155, 60)).Add(new Toggle("toggle_on", "toggle_off") { IsOn = true });
        ToggleSwitch.Node.Zoom = 0.6f;
        ToggleSwitchText = groups.Label(Heading, (-85, 60), (60, 40));
        ToggleSwitchText.Text = "X";
        groups.Label(Small, (75, 60), (250, 44)).Text = "Spawn lines: X by column, Y by row";

        var all = groups.Child("AllCheckGroups");
        for (var i = 0; i < SpawnKinds.Length; i++)
        {
            var (type, name, fields) = SpawnKinds[i];
            var y = -i * 40f;
            // The longest kind's name, Chameleon, stays on one line at the least size of a small screen's editor window.
            groups.Label(Small, (-147, y), (106, 30)).Text = name;
            var allToggle = Sized(all.Child($"{type}", (-78, y)).Add(Check()));
            // A local of the loop body, so each handler keeps its own kind; capturing i would hand
            // all of them its final value.
            var kind = (int)type;
            allToggle.Changed += _ => clickAllCheckToggle(kind);
            var row = groups.Child($"{type}");
            // ToList makes the nine toggles once; left lazy, each pass over the sequence would add
            // another nine children.
            var toggles = Enumerable.Range(0, Stage.Side).Select(line => row.Child($"{line}", (-44 + line * TogglePitch, y)).Add(Check())).Select(Sized).ToList();
            Groups.Add(new SpawnGroup(type, name, fields, toggles, allToggle));
        }

        // Tall enough for a caption on two lines at the least size of a small screen's editor window: New / stage.
        var buttons = root.Child("Buttons", (0, -70));
        Caption(buttons.Button(ButtonStyle.Blue, (-140, 0), SaveStage, size: (130, 76)), "Save");
        Caption(buttons.Button(ButtonStyle.Grey, (0, 0), NewStage, size: (130, 76)), "New stage");
        Caption(buttons.Button(ButtonStyle.Green, (140, 0), PlayGame, size: (130, 76)), "Test play");
        status = root.Label(Small, (0, -172), (380, 124));
        TextInfo = root.Child("TextInfo", (0, SummaryTop));
    }

    static Toggle Check() => new("check_on", "check_off");

    static Toggle Sized(Toggle toggle)
    {
        // A picture 56 wide gets a zoom of 0.5; the least width of 1 keeps a picture of no width
        // from dividing by zero.
        toggle.Node.Zoom = ToggleSize / Math.Max(1, toggle.Size.X);
        return toggle;
    }

    static void Caption(CaptionButton button, string text) => button.Text = text;

    static IEnumerable<Stage> ShippedStages()
    {
        // Stages are read from 1 upward until a number has no resource, so a gap in the numbering
        // ends the sequence.
        for (var stage = 1; Host.Current.Resources.ReadText(DataManager.StageResource(stage)) is { } text; stage++)
        {
            // The record is held outside the try because C# allows no yield return in a try with a
            // catch. A stage that isn't valid JSON is passed over and the count goes on.
            Stage? record = null;
            try
            {
                record = Json.Read<Stage>(text);
            }
            catch (System.Text.Json.JsonException)
            {
            }
            if (record is not null)
                yield return record;
        }
    }
}
