#pragma warning disable CS8981 // The name is the one the map has always used for it.

using Marrowdeen.Game;

namespace Marrowdeen;

/// <summary>The gate at the entrance of a land. Pressed while the stage before it is the newest one, it offers to open for gold.</summary>
public sealed class gateway : Component
{
    const int FirstLandName = 450;

    static readonly Dictionary<int, string> Backgrounds = new()
    {
        [0] = "Button1_1",
        [1] = "Button2_1",
        [5] = "Button2_1",
        [2] = "Button3_1",
        [6] = "Button3_1",
        [3] = "Button4_1",
        [4] = "Button5_1",
        [7] = "Button8_1",
        [8] = "Button9_1",
    };

    Sprite picture = null!, gatewaybg = null!;
    Button button = null!;
    Label landName = null!;

    /// <summary>The land the gate opens into; land 0's gate only marks where the road starts.</summary>
    public int Land { get; private set; }

    public void Show(int land)
    {
        Land = land;
        Node.Name = "Gate " + land;
        picture.Name = "gate_" + land;
        landName.Localize(FirstLandName + land);
        gatewaybgsetting(land);
    }

    public void gatewaybgsetting(int index)
    {
        if (Backgrounds.TryGetValue(index, out var name))
            gatewaybg.Name = name;
    }

    /// <summary>The stage just before the gate.</summary>
    public int StageBefore => Land * MapRoad.StagesPerLand;

    /// <summary>The gate offers its popup only to a player who stands at the stage before it.</summary>
    bool Offers => Land > 0 && StageItemManager.Instance.TotalnowStage == StageBefore - 1;

    public void OnClick()
    {
        if (!Offers || !GameManager.Instance.m_isTouch)
            return;
        Sfx.Play("button_click");
        Popup_Manager.Open(Popups.GateWay);
    }

    // A gate that offers nothing takes no press, so it neither sinks under the finger nor stops the map's scrolling.
    protected override void OnUpdate() => button.Node.Interactive = Offers;

    protected override void Build(Node root)
    {
        button = root.Add(new Button { Size = (260, 200) });
        button.Clicked += OnClick;
        picture = button.Face.Sprite(null, fit: (280, 220));
        var plate = button.Face.Child("Plate", (0, -30));
        // Two lines of a land's name fit on the plate at the least size of a small window, and so does a long word:
        // Zuckerwattehimmel.
        gatewaybg = plate.Sprite(null, fit: (270, 60));
        landName = plate.Label(Ink.Display.Sized(24) with { Wrap = true }, (0, 2), (238, 52));
    }
}
