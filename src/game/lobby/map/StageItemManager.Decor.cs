namespace Marrowdeen;

public sealed partial class StageItemManager
{
    static readonly Vec3[] CloudPlaces = [(-420, -40, -5), (-60, -560, -5), (-380, -820, -5)];

    // The clouds drift over the screen, not over the map: they stay put while the map scrolls under them.
    void AddClouds(Node root)
    {
        var sky = root.Child("Clouds", (0, 0, -6));
        sky.Opacity = 0.85f;
        foreach (var place in CloudPlaces)
            sky.Child<Cloud>(place);
    }
}
