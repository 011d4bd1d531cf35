/*
 * Turns the kinds, colours and defence values of a stage record into sprite names. Piece and Layer
 * are plain lookups that depend only on their arguments, and both end in a default picture, so a
 * kind without an arm still draws something instead of throwing. The two IsRandomColour tests go
 * with them: the palette asks them whether a picture must be faded and marked.
 */
namespace Marrowdeen;

/// <summary>The board's pictures by what a stage record holds, for the editor, which draws a record without playing it.</summary>
public static class EditorArt
{
    /// <summary>Colours drawn as the game draws them; a colour drawn at random shows its first colour, faded and marked.</summary>
    public const ColorType RandomShownAs = ColorType.RED;

    public static readonly ColorType[] Colours = [ColorType.Rnd, ColorType.RED, ColorType.YELLOW, ColorType.GREEN, ColorType.BLUE, ColorType.PURPLE, ColorType.ORANGE];

    /// <summary>The piece kinds that come in the six colours.</summary>
    public static readonly ItemType[] ColouredKinds =
    [
        ItemType.Normal, ItemType.Line_X, ItemType.Line_Y, ItemType.Line_C, ItemType.Bomb, ItemType.Butterfly,
        ItemType.JellyBear, ItemType.TimeBomb, ItemType.Mystery, ItemType.Chameleon, ItemType.JellyMon, ItemType.Key,
    ];

    public static string Piece(ItemType kind, ColorType colour)
    {
        // Rnd and None both borrow RED's number, so a coloured kind still gets a full name. The
        // number is padded to two digits: a colour numbered 3 would make item_03.
        var shade = $"{(int)(colour is ColorType.Rnd or ColorType.None ? RandomShownAs : colour):00}";
        // The food arm counts from Misson_Food1, which gives Food_01, so it relies on the six food
        // members keeping consecutive values. A kind with no arm is drawn as a normal piece of the
        // shade.
        return kind switch
        {
            ItemType.Normal => $"item_{shade}",
            ItemType.Line_X => $"item_line_x_{shade}",
            ItemType.Line_Y => $"item_line_y_{shade}",
            ItemType.Line_C => $"item_cross_{shade}",
            ItemType.Bomb => $"item_bomb_{shade}",
            ItemType.Butterfly => $"item_butterfly_{shade}",
            ItemType.JellyBear => $"item_bear_{shade}",
            ItemType.TimeBomb => $"item_timebomb_{shade}",
            ItemType.Mystery => $"item_mystery_{shade}",
            ItemType.Chameleon => $"item_chameleon_{shade}",
            ItemType.JellyMon => $"item_jellymon_{shade}",
            ItemType.Key => $"item_key_{shade}",
            ItemType.Rainbow => "item_rainbow",
            ItemType.Ghost => "item_ghost",
            ItemType.Donut => "item_donut",
            ItemType.Spiral => "item_spiral",
            ItemType.BonusCross => "item_bonus_cross",
            ItemType.BonusBomb => "item_bonus_bomb",
            >= ItemType.Misson_Food1 and <= ItemType.Misson_Food6 => $"Food_{kind - ItemType.Misson_Food1 + 1:00}",
            _ => $"item_{shade}",
        };
    }

    public static string Layer(PanelType kind, int defence)
    {
        // Numbered pictures start at 01, so a defence of 0 or less counts as 1.
        var level = Math.Max(1, defence);
        // Math.Min caps the number at the highest picture used for the kind: Wafer_floor gives
        // panel_wafer_01 for defence 0 and panel_wafer_03 for 7. Cracker and Ring test the raw
        // defence instead of level, because a value outside 1 to 6 means a random colour there.
        // The cake arm takes its letter from the distance to Cake_A, so those four members must
        // stay consecutive; Cake_A with defence 2 gives panel_cake_a_02.
        return kind switch
        {
            PanelType.Default_Full => "board_tile_0",
            PanelType.Default_Empty => "panel_empty",
            PanelType.Creator_Empty => "panel_creator_empty",
            PanelType.Wafer_floor => $"panel_wafer_{Math.Min(level, 3):00}",
            PanelType.Jam => "panel_jam",
            PanelType.Fixed_Block => "panel_fixed",
            PanelType.Bread_Block => $"panel_bread_{Math.Min(level, 5):00}",
            PanelType.IceCream_Creator => "panel_icecream_creator",
            PanelType.IceCream_Block => $"panel_icecream_{Math.Min(level, 3):00}",
            PanelType.ConveyerBelt => "panel_belt_straight",
            >= PanelType.Cake_A and <= PanelType.Cake_D => $"panel_cake_{(char)('a' + (kind - PanelType.Cake_A))}_{Math.Min(level, 3):00}",
            PanelType.Cracker => defence is >= 1 and <= 6 ? $"panel_cracker_{defence:00}" : "panel_cracker_01",
            PanelType.S_Tree => $"panel_s_tree_{Math.Min(level, 5):00}",
            PanelType.MagicColor => "panel_magic_color",
            PanelType.Ring => defence is >= 1 and <= 6 ? $"panel_ring_{defence:00}" : "panel_ring_rnd",
            >= PanelType.JewelTree_A and <= PanelType.JewelTree_D => "panel_jewel_tree",
            PanelType.Lolly_Cage => $"panel_lolly_cage_{Math.Min(level, 3):00}",
            PanelType.Ice_Cage => $"panel_ice_cage_{Math.Min(level, 3):00}",
            PanelType.Bottle_Cage => $"panel_bottle_{Math.Min(level, 3):00}",
            PanelType.Creator_Food => "panel_creator_food",
            PanelType.Creator_Sprial => "panel_creator_spiral",
            PanelType.Creator_TimeBomb => "panel_creator_timebomb",
            PanelType.Creator_Food_Sprial => "panel_creator_food_spiral",
            PanelType.Creator_Food_TimeBomb => "panel_creator_food_timebomb",
            PanelType.Creator_Sprial_TimeBomb => "panel_creator_spiral_timebomb",
            PanelType.Creator_Key => "panel_creator_key",
            PanelType.Creator_Key_Food => "panel_creator_key_food",
            PanelType.Creator_Key_TimeBomb => "panel_creator_key_timebomb",
            PanelType.Warp_In => "panel_warp_in",
            PanelType.Warp_Out => "panel_warp_out",
            PanelType.FoodArrive => "panel_food_exit",
            PanelType.JellyBearStart => "panel_bear_start",
            _ => "panel_fixed",
        };
    }

    /// <summary>The arrow that shows pieces moving away from the side a cell is fed from.</summary>
    public static string Feed(DROP_DIR side) => side switch
    {
        DROP_DIR.U => "gravity_arrow_down",
        DROP_DIR.D => "gravity_arrow_up",
        DROP_DIR.L => "gravity_arrow_right",
        DROP_DIR.R => "gravity_arrow_left",
        _ => "mark_arrow",
    };

    /// <summary>Whether the picture stands for a colour drawn at play, which the picture alone can't show.</summary>
    public static bool IsRandomColour(ItemType kind, ColorType colour) => colour == ColorType.Rnd;

    /// <summary>
    /// The or patterns bind before &amp;&amp;, so both halves must hold: Ring with 0 or 7 is
    /// random, Ring with 3 is not, nor is Jam with 0. The limits have to match those in Layer, or
    /// mark and picture would disagree.
    /// </summary>
    public static bool IsRandomColour(PanelType kind, int defence) => kind is PanelType.Cracker or PanelType.Ring && defence is < 1 or > 6;
}
