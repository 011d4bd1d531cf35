namespace Marrowdeen.Dev;

/// <summary>
/// The outlines and patterns chosen by hand: for the first twenty stages, which teach the game, and for every stage
/// that brings something new, whose board is drawn to show it off, and for the few whose generated board played badly.
/// </summary>
public static class HandDrawn
{
    static readonly Dictionary<int, (string Shape, string Pattern)> Layouts = new()
    {
        [1] = ("Square", "Floor"),
        [2] = ("Square", "Full"),
        [3] = ("Rounded", "Corners"),
        [4] = ("Diamond", "Centre"),
        [5] = ("Plus", "Band"),
        [6] = ("Cupcake", "Bottom"),
        [7] = ("Hourglass", "Rows"),
        [8] = ("Mushroom", "Checker"),
        [9] = ("Butterfly", "Diagonals"),
        [10] = ("Square", "Smile"),
        [11] = ("Lantern", "Centre"),
        [12] = ("Crown", "Columns"),
        [13] = ("Tree", "Vee"),
        [14] = ("Cross", "Centre"),
        [15] = ("Flower", "Zigzag"),
        [16] = ("Bowtie", "Sides"),
        [17] = ("Tower", "Floor"),
        [18] = ("Candy", "Tees"),
        [19] = ("Rounded", "Border"),
        [20] = ("Castle", "Band"),
        [22] = ("Heart", "Checker"),
        [25] = ("Pillars", "Sides"),
        [28] = ("Diamond", "Rows"),
        [31] = ("Tower", "Bottom"),
        [34] = ("Cupcake", "Centre"),
        [38] = ("Hourglass", "Band"),
        [42] = ("Square", "Corners"),
        [46] = ("Rounded", "Border"),
        [50] = ("Square", "Sides"),
        [54] = ("Fish", "Columns"),
        [58] = ("Plus", "Floor"),
        [62] = ("Lantern", "Checker"),
        [66] = ("Bowtie", "Smile"),
        [70] = ("Crown", "Centre"),
        [74] = ("Tree", "Tees"),
        [78] = ("Arrow", "Top"),
        [82] = ("Square", "Border"),
        [86] = ("Castle", "Corners"),
        [90] = ("Candy", "Zigzag"),
        [96] = ("Heart", "Vee"),
        [100] = ("Flower", "Centre"),
        [105] = ("Moon", "Diagonals"),
        [110] = ("Rounded", "Sides"),
        [115] = ("Butterfly", "Checker"),
        [120] = ("Mushroom", "Floor"),
        [128] = ("Tower", "Tees"),
        [136] = ("Window", "Bottom"),
        [144] = ("Diamond", "Steps"),
        [152] = ("Key", "Corners"),
        [160] = ("Cross", "Rows"),
        [168] = ("Lantern", "Band"),
        [176] = ("Boat", "Floor"),
        [184] = ("Twin", "Sides"),
        [192] = ("Steps", "Diagonals"),
        [200] = ("Crown", "Smile"),

        // Late stages whose generated board played badly: jam cut off behind a neck, a wafer floor and an ice cream
        // round an island the refill never reaches, time bombs behind a narrow way in, and an ice cream stage with
        // room for two blocks only.
        [177] = ("Diamond", "Floor"),
        [189] = ("Mushroom", "Top"),
        [211] = ("Square", "Corners"),
        [229] = ("Rounded", "Zigzag"),
        [237] = ("Castle", "Band"),
        [287] = ("Rounded", "Centre"),

        // Late stages whose goal stands on a bare board: the outline itself is the picture, with the few pieces the stage
        // brings set where the figure shows them off.
        [204] = ("Butterfly", "Zigzag"),
        [216] = ("Hourglass", "Checker"),
        [228] = ("Fish", "Floor"),
        [236] = ("Heart", "Smile"),
        [268] = ("Cupcake", "Columns"),
    };

    /// <summary>Stages drawn again by hand after the course was first looked over, where the first drawing was dull or noisy.</summary>
    static readonly Dictionary<int, (string Shape, string Pattern)> Redrawn = new()
    {
        // The window's cut-off rooms kept the jam from ever reaching every cell.
        [89] = ("Rounded", "Zigzag"),

        // Jam that had to cross a sideways fall, or a board cut into rooms, stood still; these boards are whole.
        [101] = ("Heart", "Rows"),
        [147] = ("Diamond", "Checker"),

        // Ice cages tucked into the corners of a cut-up outline could hardly be lined up at all.
        [30] = ("Rounded", "Centre"),

        // Its outline left room for two ice cages only, whatever the load, and luck broke two as well as skill did.
        [41] = ("Rounded", "Checker"),

        // The hard stage of its ten stood on half a board, where chance lined up its cages nearly as often as skill.
        [99] = ("Square", "Checker"),

        // Its few wafers lay where any swap cleared them: chance won it as surely as skill at the fewest moves.
        [10044] = ("Rounded", "Full"),

        // At its lightest load its pair began side by side and one swap won it; a step heavier, the window's moat left
        // too little room to make a partner beside a starter, and skill seldom won it even at the most moves. Drawn by
        // hand, its goal is drawn afresh too, and comes out a rainbow with a line.
        [10061] = ("Square", "Corners"),

        // Its two crackers on a cross broke in a move or two: even at the fewest moves it was won too often, and chance
        // won it half as often as skill. Two dotted rows of them, one high up where chance seldom makes a line, must be
        // sought out.
        [203] = ("Square", "Rows"),

        // Its keys fell down a whole square board, where the cascades of almost any swap met them, and chance broke
        // its cages nearly as often as skill. The hourglass's waist cuts the cascades short, so a key is sought out.
        [180] = ("Hourglass", "Vee"),

        // On the window's small ring, with two to four donuts on it, almost any match met one, and chance won it half as
        // often as skill; made heavier, its bread closed the top row and nothing came in. On a whole board the donuts
        // come to rest on a low wall of bread, out of the way of most cascades, and are sought out.
        [277] = ("Square", "Bottom"),
    };

    public static (string Shape, string Pattern)? Layout(CourseStage plan, bool redrawn = true) =>
        redrawn && Redrawn.TryGetValue(plan.Number, out var again) ? again : Layouts.TryGetValue(plan.Number, out var layout) ? layout : null;

    public static bool IsRedrawn(CourseStage plan) => Redrawn.ContainsKey(plan.Number);
}
