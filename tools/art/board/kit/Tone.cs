/*
 * Holds the palette as immutable records that drawing code takes whole, picking Edge for outlines
 * and the other shades for gradients. Callers often append an offset and opacity to a colour, and
 * Sketch.Gradient splits the result on spaces, so a colour string must not contain one. A variant
 * of a tone is made with a "with" expression, which leaves the shared one unchanged.
 */
namespace Marrowdeen.Art.Board;

/// <summary>A material's colours, from the light that passes through it to its outline.</summary>
sealed record Tone(string Gleam, string Light, string Base, string Shade, string Edge)
{
    /// <summary>
    /// These must stay constants, because Lights builds its own constant from White.
    /// </summary>
    public const string White = "#FFFFFF", Cocoa = "#5A2A14", Night = "#1D0E2E";

    public static readonly Tone
        Red = new("#FFB0A8", "#FF6F70", "#F5203F", "#B50A30", "#70061F"),
        Yellow = new("#FFFFD8", "#FFF785", "#FFDC1F", "#F0A80A", "#96560A"),
        Green = new("#E6FF9A", "#97F045", "#45C61C", "#1C8A1A", "#0D5216"),
        Blue = new("#B8FAFF", "#62D2FF", "#1596FA", "#0B58CF", "#0A3186"),
        Purple = new("#F6C4FF", "#D67CFF", "#A334EE", "#6A17B8", "#3D0C73"),
        Orange = new("#FFE39A", "#FFB43C", "#FF850F", "#DB5204", "#873004"),
        Pink = new("#FFF0F6", "#FFC4DC", "#FF8DBA", "#E2558F", "#96285C"),
        Mint = new("#F0FFF8", "#BDFBE2", "#74E3BC", "#33B08F", "#176A5A"),
        Teal = new("#C4FFEA", "#5FE0B8", "#1FB094", "#0F7A74", "#09484C"),
        Cream = new("#FFFFFF", "#FFFFFF", "#FFF4DC", "#EBCB9E", "#A06C3C"),
        Sugar = new("#FFFFFF", "#FFFFFF", "#F6F1FF", "#C4B5E8", "#6C589F"),
        Biscuit = new("#FFF3CE", "#FFDF9E", "#F0B963", "#CB8538", "#7D4519"),
        Caramel = new("#FFD89A", "#EDAA58", "#C9803A", "#9A5422", "#5C2E12"),
        Chocolate = new("#D9A070", "#A8683F", "#7A4022", "#532512", "#33150A"),
        Gold = new("#FFFDE0", "#FFF08A", "#FFC72E", "#DB8A0C", "#85480A"),
        Steel = new("#FFFFFF", "#E2E9F7", "#A9B6D3", "#6F7BA3", "#3B4268"),
        Slate = new("#B4BBDD", "#828AB3", "#575E88", "#393D63", "#212340"),
        Ice = new("#FFFFFF", "#F0FDFF", "#B4EBFF", "#6DBFF0", "#3A82C4"),
        Jam = new("#FFA3C8", "#F2558F", "#D0246B", "#96124F", "#630B38");

    /// <summary>
    /// Declared after the tones because static fields are initialised in textual order. Lights
    /// picks colours with i % 6, so it relies on at least six entries.
    /// </summary>
    public static readonly Tone[] Spectrum = [Red, Orange, Yellow, Green, Blue, Purple];
}
