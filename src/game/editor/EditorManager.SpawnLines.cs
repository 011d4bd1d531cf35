/*
 * Moves the spawn lines between the toggles on screen and the stage record. Each kind has two
 * lines in the record, one for columns and one for rows, but a single set of toggles, and ToggleOn
 * says which of the two they show. When the mode changes, ToggleBoxSave has to run before ToggleOn
 * is changed and ToggleBoxLoad after it, or one mode's settings would land in the other's line.
 * Build fills Groups from SpawnKinds.
 */
namespace Marrowdeen;

/// <summary>The eight kinds of piece that spawn lines are kept for.</summary>
public enum TOGGLE_TYPE { DEFAULT, FOOD, SPIRAL, DONUT, TIMEBOMB, MYSTERY, CHAMELEON, KEY, NUM }

// The spawn lines: for each kind, nine toggles that stand for the columns or, in row mode, the rows.
public sealed partial class EditorManager
{
    /// <summary>Where one kind's lines are kept in a record.</summary>
    sealed record LineFields(Func<Stage, bool[]> Columns, Action<Stage, bool[]> SetColumns, Func<Stage, bool[]> Rows, Action<Stage, bool[]> SetRows);

    /// <summary>One kind's nine toggles and the toggle that sets them all.</summary>
    sealed record SpawnGroup(TOGGLE_TYPE Type, string Name, LineFields Fields, List<Toggle> Toggles, Toggle All)
    {
        /// <summary>
        /// ToggleBoxSave writes into the array this returns, so it has to be the record's own and
        /// not a copy.
        /// </summary>
        public bool[] Line(Stage stage, bool columns) => columns ? Fields.Columns(stage) : Fields.Rows(stage);

        public void SetLine(Stage stage, bool columns, bool[] line) => (columns ? Fields.SetColumns : Fields.SetRows)(stage, line);
    }

    /// <summary>
    /// The order must match TOGGLE_TYPE: Build adds the groups in this order, and they are looked
    /// up by the enum's number. A new kind goes at the same place in both, before NUM.
    /// </summary>
    static readonly (TOGGLE_TYPE Type, string Name, LineFields Fields)[] SpawnKinds =
    [
        (TOGGLE_TYPE.DEFAULT, "Pieces", new(s => s.defaultSpawnLine, (s, l) => s.defaultSpawnLine = l, s => s.defaultSpawnLineY, (s, l) => s.defaultSpawnLineY = l)),
        (TOGGLE_TYPE.FOOD, "Food", new(s => s.foodSpawnLine, (s, l) => s.foodSpawnLine = l, s => s.foodSpawnLineY, (s, l) => s.foodSpawnLineY = l)),
        (TOGGLE_TYPE.SPIRAL, "Spiral", new(s => s.SpiralSpawnLine, (s, l) => s.SpiralSpawnLine = l, s => s.SpiralSpawnLineY, (s, l) => s.SpiralSpawnLineY = l)),
        (TOGGLE_TYPE.DONUT, "Donut", new(s => s.DonutSpawnLine, (s, l) => s.DonutSpawnLine = l, s => s.DonutSpawnLineY, (s, l) => s.DonutSpawnLineY = l)),
        (TOGGLE_TYPE.TIMEBOMB, "Time bomb", new(s => s.TimeBombSpawnLine, (s, l) => s.TimeBombSpawnLine = l, s => s.TimeBombSpawnLineY, (s, l) => s.TimeBombSpawnLineY = l)),
        (TOGGLE_TYPE.MYSTERY, "Mystery", new(s => s.MysterySpawnLine, (s, l) => s.MysterySpawnLine = l, s => s.MysterySpawnLineY, (s, l) => s.MysterySpawnLineY = l)),
        (TOGGLE_TYPE.CHAMELEON, "Chameleon", new(s => s.ChameleonSpawnLine, (s, l) => s.ChameleonSpawnLine = l, s => s.ChameleonSpawnLineY, (s, l) => s.ChameleonSpawnLineY = l)),
        (TOGGLE_TYPE.KEY, "Key", new(s => s.KeySpawnLine, (s, l) => s.KeySpawnLine = l, s => s.KeySpawnLineY, (s, l) => s.KeySpawnLineY = l)),
    ];

    /// <summary>
    /// Looked up at each call, so these lists can't be read before Build has filled Groups.
    /// </summary>
    public List<Toggle> List_Toggle_Default => Groups[(int)TOGGLE_TYPE.DEFAULT].Toggles;
    public List<Toggle> List_Toggle_Food => Groups[(int)TOGGLE_TYPE.FOOD].Toggles;
    public List<Toggle> List_Toggle_Spiral => Groups[(int)TOGGLE_TYPE.SPIRAL].Toggles;
    public List<Toggle> List_Toggle_Donut => Groups[(int)TOGGLE_TYPE.DONUT].Toggles;
    public List<Toggle> List_Toggle_TimeBomb => Groups[(int)TOGGLE_TYPE.TIMEBOMB].Toggles;
    public List<Toggle> List_Toggle_Mystery => Groups[(int)TOGGLE_TYPE.MYSTERY].Toggles;
    public List<Toggle> List_Toggle_Chameleon => Groups[(int)TOGGLE_TYPE.CHAMELEON].Toggles;
    public List<Toggle> List_Toggle_Key => Groups[(int)TOGGLE_TYPE.KEY].Toggles;

    List<SpawnGroup> Groups { get; } = [];

    /// <summary>Sets every toggle of the group to its "all" toggle. The record takes them at the next save or mode switch.</summary>
    public void clickAllCheckToggle(int idxType)
    {
        if (idxType is < 0 or >= (int)TOGGLE_TYPE.NUM)
            return;
        var group = Groups[idxType];
        foreach (var toggle in group.Toggles)
            toggle.IsOn = group.All.IsOn;
    }

    /// <summary>
    /// Writes the lines of the mode now shown; the other mode's lines stay as they are.
    /// </summary>
    public void ToggleBoxSave()
    {
        foreach (var group in Groups)
        {
            var line = group.Line(CSD, ToggleOn);
            // SaveStage empties the row lines when no cell has a feed side other than U, so in row
            // mode the next save meets a length of 0 here and needs a new array to write into.
            if (line.Length < Stage.Side)
                group.SetLine(CSD, ToggleOn, line = new bool[Stage.Side]);
            for (var i = 0; i < Stage.Side; i++)
                line[i] = group.Toggles[i].IsOn;
        }
    }

    public void ToggleBoxLoad()
    {
        // Must come first: the loop below reads entries 0 to 8, which a null or empty line doesn't
        // have.
        ToggleBoxEmptyCheck();
        foreach (var group in Groups)
        {
            var line = group.Line(CSD, ToggleOn);
            for (var i = 0; i < Stage.Side; i++)
                group.Toggles[i].IsOn = line[i];
        }
    }

    /// <summary>Gives every missing or empty line nine entries, all off.</summary>
    public void ToggleBoxEmptyCheck()
    {
        foreach (var group in Groups)
        {
            // Both modes are filled, not just the one shown, so a later switch finds its lines
            // too.
            foreach (var columns in new[] { true, false })
            {
                // The pattern fails for null as well as for length 0, so one test covers both.
                if (group.Line(CSD, columns) is not { Length: > 0 })
                    group.SetLine(CSD, columns, new bool[Stage.Side]);
            }
        }
    }
}
