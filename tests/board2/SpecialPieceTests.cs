/*
 * Checks which special pieces combine when swapped, and which goal units a rainbow reports. The
 * first test asks real pieces through CheckCombine and compares the answers with Expected, a
 * separate model of the rules built on Precedence and a list of accepted partners for each leading
 * kind. A change to the combination rules therefore has to be made in that model too. The second
 * test runs a rainbow directly with a named partner and compares the goals before and after.
 */
namespace Marrowdeen.Tests;

public class SpecialPieceTests : BoardTest
{
    static readonly ItemType[] Kinds =
    [
        ItemType.Normal, ItemType.Line_X, ItemType.Line_Y, ItemType.Line_C, ItemType.Bomb, ItemType.Rainbow, ItemType.Butterfly,
        ItemType.Donut, ItemType.Spiral, ItemType.JellyBear, ItemType.TimeBomb, ItemType.Mystery, ItemType.Chameleon,
        ItemType.JellyMon, ItemType.Ghost, ItemType.Key, ItemType.BonusCross, ItemType.Misson_Food1,
    ];

    // Whoever is pressed, the kind first in this order runs a combination.
    static readonly ItemType[] Precedence = [ItemType.Ghost, ItemType.Rainbow, ItemType.Bomb, ItemType.Line_C, ItemType.Line_X, ItemType.Butterfly];

    [Fact]
    public void Every_pair_combines_only_through_its_leading_kind_whichever_piece_is_pressed()
    {
        Play(StageSketch.Quiet());
        // The pieces can share one cell because they are only asked about each other and never
        // burst.
        var pieces = Kinds.ToDictionary(kind => kind, kind => Cell(4, 4).CreateItem(kind, ColorType.RED)!);

        foreach (var a in Kinds)
        {
            foreach (var b in Kinds)
            {
                // The pressed piece is asked first. With a line pressed on a bomb, the line must
                // refuse, so that the question reaches the bomb.
                var runner = pieces[a].CheckCombine(b) ? a : pieces[b].CheckCombine(a) ? b : ItemType.None;
                Assert.Equal(Expected(a, b), runner);
            }
        }
    }

    static ItemType Expected(ItemType pressed, ItemType other)
    {
        // Both line directions share a rank, and a kind that leads nothing gets -1.
        static int Rank(ItemType kind) => Array.IndexOf(Precedence, kind == ItemType.Line_Y ? ItemType.Line_X : kind);
        if (pressed == ItemType.Ghost || other == ItemType.Ghost)
            return pressed == ItemType.Ghost ? pressed : other;
        var (p, o) = (Rank(pressed), Rank(other));
        if (p < 0 && o < 0)
            return ItemType.None;
        // A rank of -1 would sort before the others, so it is ruled out first. On a tie the
        // pressed piece leads: Line_X pressed on Line_Y gives Line_X.
        var lead = p >= 0 && (o < 0 || p <= o) ? pressed : other;
        var partner = lead == pressed ? other : pressed;
        ItemType[] accepted = lead switch
        {
            ItemType.Rainbow => [ItemType.Normal, ItemType.Line_X, ItemType.Line_Y, ItemType.Line_C, ItemType.Bomb, ItemType.Rainbow,
                ItemType.Butterfly, ItemType.JellyBear, ItemType.TimeBomb, ItemType.Mystery, ItemType.Chameleon, ItemType.JellyMon, ItemType.Key],
            ItemType.Bomb => [ItemType.Line_X, ItemType.Line_Y, ItemType.Line_C, ItemType.Bomb, ItemType.Butterfly],
            ItemType.Line_C => [ItemType.Line_X, ItemType.Line_Y, ItemType.Line_C, ItemType.Butterfly],
            ItemType.Line_X or ItemType.Line_Y => [ItemType.Line_X, ItemType.Line_Y, ItemType.Butterfly],
            _ => [ItemType.Butterfly],
        };
        // A refused partner ends the matter: a rainbow with a donut gives None.
        return accepted.Contains(partner) ? lead : ItemType.None;
    }

    [Theory]
    [InlineData(ItemType.Bomb, MissionKind.Rainbow_Bomb)]
    [InlineData(ItemType.Line_Y, MissionKind.Rainbow_Line)]
    [InlineData(ItemType.Line_C, MissionKind.Rainbow_Cross)]
    [InlineData(ItemType.Rainbow, MissionKind.Rainbow_Rainbow)]
    [InlineData(ItemType.Normal, MissionKind.None)]
    [InlineData(ItemType.None, MissionKind.None)]
    public void A_rainbow_reports_its_unit_and_the_unit_of_the_pair_it_ran(ItemType partner, MissionKind pair)
    {
        // A stage counts four goals at most: the rainbow's own, and the pair's or, for no pair, one that must stay.
        var watched = pair == MissionKind.None ? MissionKind.Rainbow_Bomb : pair;
        Play(StageSketch.Quiet().Piece(4, 4, ItemType.Rainbow)
            .Goal(MissionType.OrderS, MissionKind.Rainbow, 5).Goal(MissionType.OrderS, watched, 5));
        var (rainbows, pairs) = (GoalLeft(MissionKind.Rainbow), GoalLeft(watched));

        Cell(4, 4).CombineBrust(partner);
        // Waits for the board to leave rest first, since AwaitRest could otherwise return before
        // the rainbow has run.
        Game.TryStepUntil(() => !Game.IsAtRest, 2);
        Game.AwaitRest();

        // The partner is only named in the call and not placed, so even the rainbow pair takes a
        // single rainbow unit.
        Assert.Equal(rainbows - 1, GoalLeft(MissionKind.Rainbow));
        Assert.Equal(pairs - (pair == MissionKind.None ? 0 : 1), GoalLeft(watched));
        Assert.False(Cell(4, 4).m_DropAnim);
    }
}
