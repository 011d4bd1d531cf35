namespace Marrowdeen;

public sealed partial class StageItem
{
    const float ButtonSize = 88;

    static readonly Vec2[] StarPlaces = [(-27, 45), (0, 54), (27, 45)];

    readonly List<Sprite> m_Stars = [];
    Node m_Cover = null!, glow = null!, starBacks = null!;
    Sprite face = null!;
    Label m_StageNum = null!;
    GoldBox m_GoldBox = null!;

    /// <summary>Where the marker stands on the button.</summary>
    public static readonly Vec3 MarkerPlace = (0, 70, -2);

    protected override void Build(Node root)
    {
        glow = root.Sprite("map_stage_glow", fit: (150, 150)).Node;
        glow.Add(new Rotate { speed = 25 });
        var button = root.Child("Stage").Add(new Button { Size = (ButtonSize, ButtonSize) });
        button.Clicked += OnStageStartButtonClick;
        face = button.Face.Sprite("map_stage_cleared", size: (ButtonSize, ButtonSize));
        m_StageNum = button.Face.Label(Ink.Display.Sized(30), (0, 4), (70, 40));

        starBacks = root.Child("Star backs");
        foreach (var place in StarPlaces)
            starBacks.Sprite("map_star_empty", place, fit: (30, 30));
        foreach (var place in StarPlaces)
            m_Stars.Add(root.Sprite("map_star", place, fit: (32, 32)));

        m_GoldBox = root.Child<GoldBox>((40, -34, -1));

        // The lock takes presses meant for a locked stage.
        m_Cover = root.Child("Lock", (0, 0, -1));
        m_Cover.Add(new TouchArea { Size = (ButtonSize, ButtonSize) });
        m_Cover.Sprite("map_lock", (0, -26), fit: (30, 34));
    }
}
