namespace Marrowdeen.Art.Lands;

/// <summary>
/// The palette and the scenery of one land, from which its map, gate, stage background and theme picture are all made.
/// </summary>
sealed record Land
{
    public static readonly Land[] All =
    [
        Meadow.Land, Village.Land, Lagoon.Land, Canyon.Land, Jungle.Land,
        Peaks.Land, Hollow.Land, Skies.Land, Night.Land, Palace.Land,
    ];

    /// <summary>The sky overhead, and the air at the horizon that distant things fade into.</summary>
    public required (string Top, string Air) Sky { get; init; }

    /// <summary>The open ground, and the raised bank that the road and the scenery stand on.</summary>
    public required (string Open, string Bank) Ground { get; init; }

    public required (string Surface, string Kerb) Road { get; init; }

    /// <summary>What flows in the river.</summary>
    public required string Drink { get; init; }

    /// <summary>What floats on the river, about 50 wide.</summary>
    public required string Flotsam { get; init; }

    /// <summary>The sponge that shows in the cliff where the land ends.</summary>
    public required string Sponge { get; init; }

    /// <summary>One feature of the skyline, about 260 wide and 200 high, for a number that varies it.</summary>
    public required Func<int, string> Skyline { get; init; }

    public required string[] Landmarks { get; init; }
    public required string[] Props { get; init; }

    /// <summary>Small marks strewn over the ground.</summary>
    public required string[] Litter { get; init; }

    /// <summary>The gate's colours, and the ornament on each of its posts.</summary>
    public required (string Post, string Arch, string Ornament) Gate { get; init; }

    /// <summary>What things stand on, about 200 wide, where that is not a plain patch of bank.</summary>
    public string? Islet { get; init; }

    public bool IsNight { get; init; }

    /// <summary>The open ground is water or air, so every prop needs an island.</summary>
    public bool IsAfloat { get; init; }
}
