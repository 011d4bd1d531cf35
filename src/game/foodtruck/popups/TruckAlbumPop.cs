namespace Marrowdeen;

// UNBUILT
public sealed partial class TruckAlbumPop : NormalPop
{
}
