namespace Marrowdeen;

/// <summary>The layers of one cell in a stage record, the last on top.</summary>
public sealed class Pannels
{
    public List<PanelData> listinfo = [];
}

/// <summary>One layer in a stage record.</summary>
public sealed class PanelData
{
    public PanelType paneltype;

    /// <summary>Hit points, or the stage of a layer that grows.</summary>
    public int defence;

    /// <summary>Its meaning depends on the kind of layer.</summary>
    public int value;

    /// <summary>For a conveyor belt, its <see cref="ConveyerBeltInfo"/> as JSON.</summary>
    public string addData = "";
}
