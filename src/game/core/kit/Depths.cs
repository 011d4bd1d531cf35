namespace Marrowdeen;

/// <summary>The draw depths of the game scene, back to front.</summary>
public static class Depths
{
    public const int Backdrop = -300;
    public const int Map = -200;
    public const int Board = -100;
    public const int Screen = 0;

    /// <summary>The lowest open popup; each one above it is <see cref="PopupSpacing"/> higher.</summary>
    public const int Popup = 100, PopupSpacing = 20;

    /// <summary>Coins and other things that fly over popups.</summary>
    public const int Flight = 700;

    public const int Tutorial = 800;
    public const int Loading = 900;
}
