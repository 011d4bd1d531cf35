namespace Marrowdeen;

/// <summary>
/// One cell of a conveyor belt. After every move the belt carries each piece one cell on; the piece that leaves the
/// last cell comes back at the first as a new piece of the same kind, colour and value, as if the belt ran under the board.
/// </summary>
public sealed partial class ConveyerBeltPanel : Panel
{
    /// <summary>Units per second; one cell is 0.72 units.</summary>
    public const float ConveyerBeltSpeed = 1.2f;

    public const Ease ConveyerBeltEase = Ease.InOutQuad;

    public Node m_Mask = null!;

    /// <summary>Hides the belt's pieces beyond its open end, as they leave or before they come on.</summary>
    CutOut m_Hole = null!;
    public Sprite m_Active_1_1 = null!, m_Active_1_2 = null!, m_Active_2_1 = null!;
    public Node m_Particle = null!;

    public ConveyerBeltInfo m_ConveyerBeltInfo = new();

    /// <summary>For a first cell: the last cell of the same belt.</summary>
    public Board? EndBoard;

    /// <summary>Pieces enter and leave by opposite sides.</summary>
    public bool isStraight = true;

    Node belt = null!;

    public override void Init(Board board, PanelType type, int def, int val, string addInfo)
    {
        base.Init(board, type, def, val, addInfo);
        SetArrow(false);
        m_Active_1_1.Node.Active = m_Active_1_2.Node.Active = m_Active_2_1.Node.Active = false;
        m_ConveyerBeltInfo = ReadInfo(addInfo);
        EndBoard = null;
        LayOut();
    }

    public override void Brust(Board? arroundRoot, Action<bool, Panel> Complete) => Complete(false, this);

    public void SetArrow(bool onoff)
    {
        foreach (var arrow in new[] { m_Active_1_1, m_Active_1_2, m_Active_2_1 })
        {
            arrow.Node.KillTweens();
            arrow.Node.Active = false;
        }
        if (!onoff)
            return;

        Sprite[] running = isStraight ? [m_Active_1_1, m_Active_1_2] : [m_Active_2_1];
        foreach (var arrow in running)
        {
            arrow.Node.Active = true;
            arrow.Node.Opacity = 1;
            arrow.Node.FadeTo(0.35f, 0.3f).Ease(Ease.InOutSine).Loops(Tween.Forever, LoopStyle.Yoyo);
        }
    }

    public void ConveyerBeltInItSetting()
    {
        m_Board.CoveyerItem = m_Board.m_Item;
        m_Board.m_Item = null;
        SetArrow(true);
    }

    public void ConveyerBeltMove(Action Complete)
    {
        switch (m_ConveyerBeltInfo.Type)
        {
            case ConveyerBeltType.Start:
                ConveyerBeltMove_Start(Complete);
                break;
            case ConveyerBeltType.Mid:
                ConveyerBeltMove_Mid(Complete);
                break;
            default:
                ConveyerBeltMove_End(Complete);
                break;
        }
    }

    public void ConveyerBeltStop() => SetArrow(false);

    static ConveyerBeltInfo ReadInfo(string addInfo)
    {
        if (string.IsNullOrWhiteSpace(addInfo))
            return new ConveyerBeltInfo();
        try
        {
            return Json.Read<ConveyerBeltInfo>(addInfo) ?? new ConveyerBeltInfo();
        }
        catch (System.Text.Json.JsonException error)
        {
            Debug.LogError($"A conveyor belt's data can't be read: {error.Message}");
            return new ConveyerBeltInfo();
        }
    }
}
