namespace Marrowdeen.Art.Trucks;

/// <summary>The colours of the trucks, the garage and the chef, and the lighter and darker shades made from them.</summary>
static class Tint
{
    public const string White = "#FFFDF8", Cream = "#FFF0CE", Butter = "#FFE27A", Lemon = "#FFDA2E", Gold = "#FFBE2E";
    public const string Orange = "#FF8F26", Red = "#F0453C", Berry = "#E8467C", Pink = "#FF8FBA", Blush = "#FFC9DD";
    public const string Purple = "#9A5CE0", Lilac = "#C9A6F7", Navy = "#3F5BB5", Blue = "#2FA8F0", Sky = "#A5E3FF";
    public const string Teal = "#22BDB4", Mint = "#8BE8C4", Lime = "#A9E04A", Green = "#58C322", Pine = "#2C9248";
    public const string Dough = "#F4BC68", Caramel = "#D58A3C", Brick = "#D4603C", Choco = "#86482A", Cocoa = "#5A2A14";
    public const string Steel = "#CBD5E6", Slate = "#564C6B";

    public static readonly string[] Candy = [Berry, Lemon, Blue, Green, Orange, Purple];

    public static string Light(string colour, double amount) => Map(colour, (value, _) => value + (1 - value) * amount);

    /// <summary>Deepens a colour: it gains saturation and leans to plum as it darkens, so shadows never turn grey.</summary>
    public static string Dark(string colour, double amount) =>
        Map(colour, (value, channel) => Math.Pow(value, 1 + amount * 1.3) * (1 - amount * channel switch
        {
            0 => 0.68,
            1 => 0.92,
            _ => 0.82,
        }));

    /// <summary>The outline for a colour. The palest get a warm brown, since their own dark shade would read as grey.</summary>
    public static string Edge(string colour) => colour switch
    {
        White => "#96685F",
        Cream => "#9C6238",
        _ => Dark(colour, 0.55),
    };

    static string Map(string colour, Func<double, int, double> change) =>
        "#" + string.Concat(Convert.FromHexString(colour[1..]).Select((v, i) => $"{(int)(change(v / 255.0, i) * 255):X2}"));
}
