using System.Text.RegularExpressions;

namespace Marrowdeen.Tests;

/// <summary>The goal icons of the specials show what the player must make: the board's own special pieces.</summary>
public sealed partial class GoalIconTests
{
    /// <summary>Each goal of specials, and the board pieces its icon must show: a sprite family of each, by name.</summary>
    public static TheoryData<MissionKind, string[]> SpecialGoals => new()
    {
        { MissionKind.Line, ["item_line_x_", "item_line_y_"] },
        { MissionKind.Cross, ["item_cross_"] },
        { MissionKind.Bomb, ["item_bomb_"] },
        { MissionKind.Line_Line, ["item_line_x_"] },
        { MissionKind.Cross_Line, ["item_cross_", "item_line_x_"] },
        { MissionKind.Cross_Cross, ["item_cross_"] },
        { MissionKind.Bomb_Line, ["item_bomb_", "item_line_x_"] },
        { MissionKind.Bomb_Cross, ["item_bomb_", "item_cross_"] },
        { MissionKind.Bomb_Bomb, ["item_bomb_"] },
        { MissionKind.Rainbow_Line, ["item_line_x_"] },
        { MissionKind.Rainbow_Cross, ["item_cross_"] },
        { MissionKind.Rainbow_Bomb, ["item_bomb_"] },
    };

    static readonly string Art = Path.Combine(Repository.Root, "resources", "Art");

    static HashSet<string> Colours(string sprite) =>
        [.. HexColour().Matches(File.ReadAllText(Directory.GetFiles(Art, sprite + ".svg", SearchOption.AllDirectories).Single()))
            .Select(match => match.Value.ToUpperInvariant())];

    /// <summary>
    /// An icon looks like a board piece when it is drawn in that piece's colours: nearly every colour of one of the
    /// board's pieces of the family is in it. A candy of a colour no piece has is no picture of any special.
    /// </summary>
    [Theory]
    [MemberData(nameof(SpecialGoals))]
    public void ASpecialsGoalIsPicturedByTheBoardsOwnSpecials(MissionKind kind, string[] families)
    {
        var icon = Colours(GoalItem.GetMissionSpriteName(kind));
        foreach (var family in families)
        {
            var pieces = Enumerable.Range(1, 6).Select(colour => $"{family}{colour:00}").ToList();
            var best = pieces.Max(piece => Colours(piece) is var own ? own.Count(icon.Contains) / (float)own.Count : 0);
            Assert.True(best >= 0.8f, $"the icon of {kind} shares at most {best:P0} of the colours of any {family} piece");
        }
    }

    [GeneratedRegex("#[0-9A-Fa-f]{6}")]
    private static partial Regex HexColour();
}
