using Marrowdeen.Game;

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

    /// <summary>The marker's room about its place, bob included, and what of a nearby button it must leave in sight.</summary>
    static readonly Rect MarkerRoom = Rect.Around((0, 5), (64, 88)), NumberRoom = Rect.Around((0, 4), (70, 40)),
        StarsRoom = new(-44, 29, 44, 70);

    /// <summary>A hidden number weighs more than hidden stars; a stage's own neighbours are the only ones near enough.</summary>
    const int NearStages = 3, MarkerSteps = 12;
    const float NumberWeight = 4, MarkerHeight = 70, MarkerLean = 0.2f, MarkerStep = 8;

    /// <summary>
    /// Where the marker stands on a stage's button: above it, or leaning to one side just as far as it must so as not to
    /// hide the number or the stars of a stage nearby, where the road bends back under itself.
    /// </summary>
    public static Vec3 MarkerPlace(int stage)
    {
        var stop = MapRoad.Stop(stage);
        var last = MapRoad.StagesPerLand * MapRoad.LandCount;
        var near = Enumerable.Range(stage - NearStages, 2 * NearStages + 1)
            .Where(other => other != stage && other >= 1 && other <= last)
            .Select(other => MapRoad.Stop(other) - stop)
            .Select(offset => new Vec2(offset.X, -offset.Y))
            .ToList();

        float Hidden(Vec2 place)
        {
            var marker = Moved(MarkerRoom, place);
            return near.Sum(other => NumberWeight * Shared(marker, Moved(NumberRoom, other)) + Shared(marker, Moved(StarsRoom, other)));
        }

        bool OnMap(Vec2 place) => stop.X + place.X + MarkerRoom.Left >= 0 && stop.X + place.X + MarkerRoom.Right <= MapRoad.Width;

        var places = Enumerable.Range(0, MarkerSteps + 1)
            .SelectMany(step => step == 0 ? [0f] : new[] { step * MarkerStep, -step * MarkerStep })
            .Select(x => new Vec2(x, MarkerHeight - Math.Abs(x) * MarkerLean))
            .Where(OnMap);
        var best = places.MinBy(place => (Hidden(place), Math.Abs(place.X)));
        return new Vec3(best.X, best.Y, -2);
    }

    static Rect Moved(Rect room, Vec2 by) => new(room.Left + by.X, room.Bottom + by.Y, room.Right + by.X, room.Top + by.Y);

    static float Shared(Rect a, Rect b) => a.Overlaps(b) ? a.Intersect(b).Width * a.Intersect(b).Height : 0;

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
