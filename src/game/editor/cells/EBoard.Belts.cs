/*
 * Turns a drag across cells into a belt, draws its pieces and lets the wheel turn its open ends.
 * ConveyerBeltSetting gives the dragged cells their type and sides and marks them with the first
 * cell's index, by which a start and an end later find each other. ConveyerBeltUpdate then draws a
 * piece, closes the loop if the ends meet, and places the end mark. Both the drag and TurnBeltEnd
 * go through it, so a loop can close after either.
 */
namespace Marrowdeen;

// Conveyor belts: a left-button drag with the belt chosen becomes one belt from its first cell to its last.
public sealed partial class EBoard
{
    /// <summary>Where the end mark sits on each open side, from the cell's top-left corner, and how it is turned.</summary>
    static readonly Dictionary<ConveyerBeltDir, (Vec2 At, float Turn)> EndMarks = new()
    {
        [ConveyerBeltDir.Left] = ((10, -40), 90),
        [ConveyerBeltDir.Top] = ((40, -10), 0),
        [ConveyerBeltDir.Right] = ((70, -40), 90),
        [ConveyerBeltDir.Bottom] = ((40, -70), 0),
    };

    /// <summary>
    /// Cells are numbered along the rows, nine to a row: index 31 is column 4, row 3.
    /// </summary>
    static int Column(int index) => index % Stage.Side;
    static int Row(int index) => index / Stage.Side;

    /// <summary>The side of cell c toward cell o. Columns decide first, so a diagonal step counts as sideways.</summary>
    public static ConveyerBeltDir GeDirOtherBoard(int c_index, int o_index) =>
        Column(o_index) < Column(c_index) ? ConveyerBeltDir.Left
        : Column(o_index) > Column(c_index) ? ConveyerBeltDir.Right
        : Row(o_index) < Row(c_index) ? ConveyerBeltDir.Top
        : ConveyerBeltDir.Bottom;

    /// <summary>
    /// Rows and columns are compared rather than indexes, so cells 8 and 9, one apart in number but
    /// at opposite ends of two rows, don't count as neighbours.
    /// </summary>
    public static bool IsArroundBoard(int c_index, int o_index) =>
        (Column(c_index) == Column(o_index) && Math.Abs(Row(c_index) - Row(o_index)) == 1)
        || (Row(c_index) == Row(o_index) && Math.Abs(Column(c_index) - Column(o_index)) == 1);

    /// <summary>
    /// Meant for neighbours: whatever matches no earlier case comes out as Bottom, so Face asks
    /// IsArroundBoard first.
    /// </summary>
    public static ConveyerBeltDir GetArroundDir(int c_index, int o_index) =>
        Column(o_index) == Column(c_index) + 1 ? ConveyerBeltDir.Right
        : Column(o_index) == Column(c_index) - 1 ? ConveyerBeltDir.Left
        : Row(o_index) == Row(c_index) - 1 ? ConveyerBeltDir.Top
        : ConveyerBeltDir.Bottom;

    public void ConveyerBeltSetting()
    {
        var cells = List_EBoard;
        if (Edit_Mgr.SelectComp is not PanelComp { m_PanelType: PanelType.ConveyerBelt } || cells.Count < 2)
            return;

        var last = cells.Count - 1;
        // A drag over cells 0, 1 and 10 gives a start from Left to Right, a middle from Left to
        // Bottom, and an end from Top to Right. The outer sides begin as Left and Right, so a drag
        // that finishes just left of its first cell, such as 1, 10, 9, 0, closes into a loop when
        // its last cell is updated.
        for (var i = 0; i <= last; i++)
        {
            var cell = cells[i];
            var belt = cell.m_ConveyerBeltInfo;
            (belt.Type, belt.Dir_In, belt.Dir_Out) = i switch
            {
                0 => (ConveyerBeltType.Start, ConveyerBeltDir.Left, GeDirOtherBoard(cell.INDEX, cells[1].INDEX)),
                _ when i == last => (ConveyerBeltType.End, GeDirOtherBoard(cell.INDEX, cells[i - 1].INDEX), ConveyerBeltDir.Right),
                _ => (ConveyerBeltType.Mid, GeDirOtherBoard(cell.INDEX, cells[i - 1].INDEX), GeDirOtherBoard(cell.INDEX, cells[i + 1].INDEX)),
            };
            belt.WaropIndex = cells[0].INDEX;
            cell.ConveyerBeltUpdate(true);
        }
    }

    public void ConveyerBeltUpdate(bool save)
    {
        // CloseLoop may turn an open end into a middle piece, so it comes before PlaceEndMark,
        // which then hides the mark, and before the save, which stores the new type.
        DrawBeltPiece();
        CloseLoop();
        PlaceEndMark();
        if (save)
            SaveCopyData();
    }

    void DrawBeltPiece()
    {
        var (belt, image) = (m_ConveyerBeltInfo, BPanel_Img.Node);
        var (inSide, outSide) = ((int)belt.Dir_In, (int)belt.Dir_Out);
        // Undoes the flip that the last branch may have left from an earlier drawing.
        image.Scale = Vec2.One;
        // Side numbers that differ by 2 are taken as opposite, so the piece runs straight; the
        // branches below draw corners.
        if (Math.Abs(inSide - outSide) == 2)
        {
            BPanel_Img.Name = ConveyerBelt1;
            image.Rotation = -90 * inSide;
        }
        else if (belt.Dir_Out.Next() == belt.Dir_In)
        {
            BPanel_Img.Name = ConveyerBelt2;
            image.Rotation = -90 * inSide;
        }
        else
        {
            // Turned by a quarter for each side and then over, top to bottom: the other way round of the same corner.
            BPanel_Img.Name = ConveyerBelt2;
            image.Scale = (1, -1);
            image.Rotation = -90 * inSide;
        }
    }

    void CloseLoop()
    {
        var belt = m_ConveyerBeltInfo;
        // The two open ends close into a loop when they are neighbours that face each other.
        if (belt.Type == ConveyerBeltType.Start && Partner(ConveyerBeltType.End) is { } end && Face(this, end))
        {
            (belt.Type, end.m_ConveyerBeltInfo.Type) = (ConveyerBeltType.Mid, ConveyerBeltType.Mid);
            // Both types are Mid by now, so the partner's own CloseLoop matches neither branch,
            // and its update just hides its mark and saves it.
            end.ConveyerBeltUpdate(true);
        }
        else if (belt.Type == ConveyerBeltType.End && Partner(ConveyerBeltType.Start) is { } start && Face(start, this))
        {
            start.m_ConveyerBeltInfo.Type = ConveyerBeltType.Mid;
            start.ConveyerBeltUpdate(true);
            // The caller goes on to place this cell's mark and save it, so its type has to be
            // changed before returning.
            belt.Type = ConveyerBeltType.Mid;
        }
    }

    /// <summary>
    /// With the start in cell 1 and the end in cell 0, the start must open to Left and the end to
    /// Right.
    /// </summary>
    static bool Face(EBoard start, EBoard end) =>
        IsArroundBoard(start.INDEX, end.INDEX)
        && start.m_ConveyerBeltInfo.Dir_In == GetArroundDir(start.INDEX, end.INDEX)
        && end.m_ConveyerBeltInfo.Dir_Out == GetArroundDir(end.INDEX, start.INDEX);

    EBoard? Partner(ConveyerBeltType type) =>
        Edit_Mgr.m_ListEBoard.Find(cell => cell != this && cell.m_ConveyerBeltInfo.Type == type && cell.m_ConveyerBeltInfo.WaropIndex == m_ConveyerBeltInfo.WaropIndex);

    void PlaceEndMark()
    {
        var belt = m_ConveyerBeltInfo;
        if (belt.Type == ConveyerBeltType.Mid)
        {
            BPanel_Img_Sub.Active = false;
            return;
        }
        // The open side is where a start takes pieces in and where an end lets them out.
        var (at, turn) = EndMarks[belt.Type == ConveyerBeltType.Start ? belt.Dir_In : belt.Dir_Out];
        BPanel_Img_Sub.Name = ConveyerBelt3;
        BPanel_Img_Sub.Node.LocalPosition = FromCorner(at);
        BPanel_Img_Sub.Node.Rotation = turn;
        BPanel_Img_Sub.Active = true;
    }

    /// <summary>
    /// A negative reading steps to the next side, any other to the one before. Closed loops hold
    /// middle pieces alone, so the wheel no longer turns them.
    /// </summary>
    void TurnBeltEnd(float reading)
    {
        var belt = m_ConveyerBeltInfo;
        if (belt.Type == ConveyerBeltType.Mid)
            return;
        if (belt.Type == ConveyerBeltType.Start)
            belt.Dir_In = reading < 0 ? belt.Dir_In.Next() : belt.Dir_In.Before();
        else
            belt.Dir_Out = reading < 0 ? belt.Dir_Out.Next() : belt.Dir_Out.Before();
        ConveyerBeltUpdate(true);
    }
}
