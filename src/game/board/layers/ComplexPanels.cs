namespace Marrowdeen;

// UNBUILT
// The layers below are placed and listed by the cells; their staged hits are to follow.

/// <summary>One cell of a conveyor belt.</summary>
public sealed class ConveyerBeltPanel : Panel
{
    public ConveyerBeltInfo m_ConveyerBeltInfo = new();

    /// <summary>For a belt's first cell, the cell of its last.</summary>
    public Board? EndBoard;

    public override void Init(Board board, PanelType type, int def, int val, string addInfo)
    {
        base.Init(board, type, def, val, addInfo);
        m_ConveyerBeltInfo = addInfo.Length > 0 ? DataManager.Deserialize<ConveyerBeltInfo>(addInfo) ?? new() : new();
    }

    public override void Brust(Board? arroundRoot, Action<bool, Panel> Complete) => Complete(false, this);
}

/// <summary>A ring of one colour around a cell.</summary>
public sealed class RingPanel : Panel
{
    public ColorType m_Color;

    public override void Init(Board board, PanelType type, int def, int val, string addInfo)
    {
        base.Init(board, type, def, val, addInfo);
        m_Color = def is >= 1 and <= 6 ? (ColorType)def : Item.DrawColor(includecrazycolor: true);
    }

    /// <summary>The rings whose colour has landed on them act; called by the matching step every frame.</summary>
    public static void CheckRings() { }

    public override void Brust(Board? arroundRoot, Action<bool, Panel> Complete) => Complete(false, this);
}

/// <summary>A bottle that only keys open.</summary>
public sealed class BottleCagePanel : Panel
{
    public override void Brust(Board? arroundRoot, Action<bool, Panel> Complete) => Complete(false, this);
}

/// <summary>A quarter of a cake.</summary>
public sealed class CakePanel : Panel
{
    public override void Brust(Board? arroundRoot, Action<bool, Panel> Complete) => Complete(false, this);
}

/// <summary>A candy tree that gives pieces.</summary>
public sealed class S_TreePanel : Panel
{
    public override void Brust(Board? arroundRoot, Action<bool, Panel> Complete) => Complete(false, this);
}

/// <summary>A jewel tree over a 2 × 2 block, one layer in four stacks.</summary>
public sealed class JewelTreePanel : Panel
{
    public override void Brust(Board? arroundRoot, Action<bool, Panel> Complete) => Complete(false, this);
}
