namespace Marrowdeen.Art;

/// <summary>Every picture that is drawn by code, because it shares its drawing with others.</summary>
public static class Gallery
{
    public static IEnumerable<Picture> All() =>
    [
        // board
        .. Board.BoardArt.All(),

        // interface
        .. Interface.InterfaceArt.All(),

        // lands
        .. Lands.LandPictures.All(),

        // trucks and characters
        .. Trucks.Fleet.All(),
        .. Trucks.GarageProps.All(),
        Trucks.GarageYard.Backdrop(),
        .. Characters.Chef.All(),
        .. Characters.Finger.All(),

    ];
}
