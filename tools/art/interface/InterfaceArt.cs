namespace Marrowdeen.Art.Interface;

/// <summary>Every picture of the interface: the kit, icons, rewards, the stage's bars and the brand.</summary>
public static class InterfaceArt
{
    public static IEnumerable<Picture> All() =>
    [
        .. Panels.All(),
        .. Buttons.All(),
        .. Tokens.All(),
        .. Glyphs.All(),
        .. Icons.All(),
        .. Boosters.All(),
        .. Treasure.All(),
        .. Offers.All(),
        .. Illustrations.All(),
        .. Hud.All(),
        .. Brand.All(),
    ];
}
