/*
 * Moves a belt's pieces on by one cell, with separate methods for a middle, a last and a first
 * cell. A cell pulls: it reads CoveyerItem of its entry neighbour, claims that piece in TakeOn,
 * slides it with Carry and settles it in Arrive. The last cell also slides its own piece out and
 * destroys it, while the first brings in a copy of that piece through its open side. Each move
 * calls Complete once, even when there is no piece to move.
 */
namespace Marrowdeen;

// The moves of one turn: each cell takes the piece lifted off the cell before it, all at the same time.
public sealed partial class ConveyerBeltPanel
{
    /// <summary>
    /// Depths behind the board for pieces passing an open end. Both must exceed the hole's Near,
    /// NearZ / 2 = 0.03, so that a sliding piece is hidden beyond the end while one at depth 0
    /// stays in sight.
    /// </summary>
    const float NearZ = 0.06f, FarZ = 0.11f;

    /// <summary>The cell on the side that pieces enter by.</summary>
    public Board? EntryBoard => Neighbour(m_Board, m_ConveyerBeltInfo.Dir_In);

    void ConveyerBeltMove_Mid(Action Complete)
    {
        if (EntryBoard?.CoveyerItem is not { } piece)
        {
            Complete();
            return;
        }

        TakeOn(piece);
        Carry(piece, m_Board.GetBoardPos(), fade: null, () =>
        {
            Arrive(piece);
            Complete();
        });
    }

    void ConveyerBeltMove_End(Action Complete)
    {
        var z = DepthFor(m_ConveyerBeltInfo.Dir_Out);
        var cellPosition = m_Board.GetBoardPos();

        if (EntryBoard?.CoveyerItem is { } incoming)
        {
            TakeOn(incoming);
            // Shifted before Carry, which reads the start position; with the same z at both ends
            // the depth holds for the whole slide and adds nothing to its length.
            incoming.Position += (0, 0, z);
            Carry(incoming, cellPosition + (0, 0, z), fade: null, () => Arrive(incoming));
        }

        if (m_Board.CoveyerItem is not { } outgoing)
        {
            Complete();
            return;
        }

        outgoing.Position += (0, 0, z);
        Carry(outgoing, cellPosition + Outside(m_ConveyerBeltInfo.Dir_Out) + (0, 0, z), fade: 0, () =>
        {
            outgoing.Node.Opacity = 1;
            outgoing.Destroy();
            Complete();
        });
    }

    void ConveyerBeltMove_Start(Action Complete)
    {
        // Kept once found; while no end cell matches it stays null and the next move searches
        // again.
        EndBoard ??= FindEndBoard();
        if (EndBoard?.CoveyerItem is not { } leaving)
        {
            Complete();
            return;
        }

        var copy = m_Board.GenItem(leaving.m_ItemType, leaving.m_Color, leaving.m_Value, false, false, true);
        if (copy is null)
        {
            Complete();
            return;
        }
        // The eaten count is not among GenItem's arguments, so it is carried over separately.
        if (copy is JellyMon jellyMon && leaving is JellyMon old)
            jellyMon.CopyJellyMon(old.m_EatCnt);

        var z = DepthFor(m_ConveyerBeltInfo.Dir_In);
        copy.Position = m_Board.GetBoardPos() + Outside(m_ConveyerBeltInfo.Dir_In) + (0, 0, z);
        copy.Node.Opacity = 0;
        Carry(copy, m_Board.GetBoardPos() + (0, 0, z), fade: 1, () =>
        {
            Arrive(copy);
            Complete();
        });
    }

    /// <summary>
    /// Both links change before the slide starts, so the piece belongs to its new cell while still
    /// on its way.
    /// </summary>
    void TakeOn(Item piece)
    {
        m_Board.m_Item = piece;
        piece.m_Board = m_Board;
    }

    void Arrive(Item piece)
    {
        // Also takes off the depth given for an open end, back to the board's own plane.
        piece.Position = m_Board.GetBoardPos();
        piece.Node.Opacity = 1;
        m_Board.m_MatchingCheck = true;
    }

    /// <summary>Slides the piece at belt speed. The belt owns the motion, so it ends even if the piece is taken meanwhile.</summary>
    void Carry(Item piece, Vec3 to, float? fade, Action arrived)
    {
        var from = piece.Position;
        var startOpacity = piece.Node.Opacity;
        var seconds = Vec3.Distance(from, to) / ConveyerBeltSpeed;
        Node.Animate(seconds, progress =>
        {
            piece.Position = Vec3.Lerp(from, to, progress);
            if (fade is { } end)
                piece.Node.Opacity = float.Lerp(startOpacity, end, progress);
        }).Ease(ConveyerBeltEase).OnComplete(arrived);
    }

    Board? FindEndBoard() => m_ListConveyerBelt().Find(belt =>
        belt.m_ConveyerBeltInfo.Type == ConveyerBeltType.End && belt.m_ConveyerBeltInfo.WaropIndex == m_ConveyerBeltInfo.WaropIndex)?.m_Board;

    static List<ConveyerBeltPanel> m_ListConveyerBelt() => Board.m_ListConveyerBeltPanel;

    /// <summary>Pieces beyond the right or bottom edge pass a little further behind than those beyond the left or top.</summary>
    static float DepthFor(ConveyerBeltDir side) => side is ConveyerBeltDir.Left or ConveyerBeltDir.Top ? NearZ : FarZ;

    /// <summary>One cell beyond the given side.</summary>
    public static Vec3 Outside(ConveyerBeltDir side) => side switch
    {
        ConveyerBeltDir.Left => (-Board.Size, 0, 0),
        ConveyerBeltDir.Top => (0, Board.Size, 0),
        ConveyerBeltDir.Right => (Board.Size, 0, 0),
        _ => (0, -Board.Size, 0),
    };

    public static Board? Neighbour(Board cell, ConveyerBeltDir side) => side switch
    {
        ConveyerBeltDir.Left => cell.Left,
        ConveyerBeltDir.Top => cell.Top,
        ConveyerBeltDir.Right => cell.Right,
        _ => cell.Bottom,
    };
}
