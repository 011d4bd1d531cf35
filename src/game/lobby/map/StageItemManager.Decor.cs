using Marrowdeen.Game;

namespace Marrowdeen;

public sealed partial class StageItemManager
{
    static readonly Vec3[] CloudPlaces = [(-480, -40), (-60, -600), (-420, -860)];

    /// <summary>Who flies where over the map: a picture, the land it belongs to, its path in that land and its speed.</summary>
    static readonly (string Picture, int Land, Vec2[] Path, float Speed)[] Flyers =
    [
        ("map_balloon", 0, [(520, 560), (420, 900), (560, 1250), (600, 900), (520, 560)], 22),
        ("map_bird_0", 1, [(-60, 300), (200, 420), (420, 360), (700, 470)], 70),
        ("map_bee_0", 2, [(140, 700), (260, 640), (330, 760), (200, 820), (140, 700)], 45),
        ("map_balloon", 4, [(120, 400), (60, 800), (160, 1200), (220, 800), (120, 400)], 20),
        ("map_bird_1", 6, [(700, 900), (420, 800), (200, 960), (-60, 850)], 65),
        ("map_bee_1", 8, [(430, 500), (540, 420), (600, 560), (480, 620), (430, 500)], 40),
    ];

    /// <summary>Behind the stage buttons, in front of the painted strips.</summary>
    const float FlyerZ = 0.4f;

    // Balloons, birds and bees follow their paths over the map and scroll with it.
    void AddFlyers(Node content)
    {
        foreach (var (picture, land, path, speed) in Flyers)
        {
            var route = content.Child("Path " + picture).Add(new MotionPath
            {
                controlPoints = [.. path.Select(point => OnContent(MapRoad.OnMap(land, new(point.X, point.Y))))],
            });
            route.Init();
            var flyer = content.Child(picture, (0, 0, FlyerZ));
            flyer.Sprite(picture, fit: (96, 110));
            flyer.Add(new FollowMotionPath { motionPath = route, speed = speed, startPosition = Rng.Decor.Value });
        }
    }

    /// <summary>A map point as the scrolling content places it.</summary>
    static Vec3 OnContent(System.Numerics.Vector2 point) =>
        (point.X - MapRoad.Width / 2f, -(point.Y - MapRoad.RowCentre(MapRoad.FirstPaintedRow) + MapRoad.RowHeight / 2f));

    // The clouds drift over the screen, not over the map: they stay put while the map scrolls under them. They pass
    // behind the stage buttons, which must stay readable.
    void AddClouds(Node root)
    {
        var sky = root.Child("Clouds", (0, 0, 0.5f));
        sky.Opacity = 0.7f;
        foreach (var place in CloudPlaces)
            sky.Child<Cloud>(place);
    }
}
