namespace Marrowdeen.Art.Lands;

/// <summary>Every picture of the ten lands and of the map that runs through them.</summary>
static class LandPictures
{
    public static IEnumerable<Picture> All() =>
    [
        .. Land.All.Select(Vista.StageBackground),
        .. Land.All.Select(Vista.Theme),
        .. Land.All.Select(Gates.Gate),
        .. Gates.Signs(),
        .. new MapPainting().Strips(),
        .. MapSprites.All(),
        TitleScene.Draw(),
    ];
}
