/*
 * Holds the four colours of a material in one immutable value, together with the named materials
 * that the drawing classes share. The colours are plain strings and are not checked here, so a
 * mistyped one goes straight into the drawing. A variant comes from a with expression, which
 * copies: Illustrations gives Icing a red Line that way and the shared Icing stays as it was.
 */
namespace Marrowdeen.Art.Interface;

/// <summary>The four shades that one material is painted with, from its lit side to its outline.</summary>
public sealed record Hue(string Light, string Base, string Dark, string Line)
{
    public static readonly Hue Green = new("#A9EE4E", "#58C322", "#379A16", "#1F620C");
    public static readonly Hue Blue = new("#86DEFF", "#2FA8F0", "#1879CE", "#0E4A8C");
    public static readonly Hue Red = new("#FF957A", "#F0503C", "#C42C26", "#7E1616");
    public static readonly Hue Gold = new("#FFF08A", "#FFC226", "#E88C0C", "#96500A");
    public static readonly Hue Grey = new("#DDD6D2", "#B0A6A2", "#877C7A", "#584E4E");
    public static readonly Hue Pink = new("#FF8FB2", "#E8467C", "#BC2860", "#7A1440");
    public static readonly Hue Purple = new("#D19CFF", "#9A56E6", "#7034BC", "#431A7A");
    public static readonly Hue Orange = new("#FFC463", "#FF8D1F", "#DC600C", "#8A3806");
    public static readonly Hue Mint = new("#A5F6DE", "#38CFB0", "#1AA08E", "#0C6058");
    public static readonly Hue Caramel = new("#F2BC72", "#C9803A", "#9E5A24", "#643212");
    public static readonly Hue Biscuit = new("#FFE3A6", "#F0BC6A", "#D2903E", "#84481A");
    public static readonly Hue Cocoa = new("#9A5A34", "#6E381C", "#522510", "#381608");
    /// <summary>
    /// Light is pure white and Base a little darker, so a face painted from Light to Base, such as
    /// the kit's tile, still shows shading.
    /// </summary>
    public static readonly Hue Cream = new("#FFFFFF", "#FFF4DC", "#EDD0A0", "#9E6430");
    public static readonly Hue Icing = new("#FFEAF2", "#FFB9D2", "#F48AB0", "#A83462");
    public static readonly Hue Steel = new("#FFFFFF", "#D3DEEE", "#9CACCA", "#4C5880");
    public static readonly Hue Night = new("#7F78C0", "#443C80", "#2C2558", "#1B1540");
}
