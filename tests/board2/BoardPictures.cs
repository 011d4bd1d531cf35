/*
 * Draws two crowded boards, one of pieces and one of layers, and plays each in a game of its own
 * through Draw. Draw checks the pictures with AllShown when the board is at rest, before and after
 * one swap, and calls Save for frames along the way. The checks run whether or not frames are
 * written.
 */
namespace Marrowdeen.Tests;

/// <summary>
/// Boards with each obstacle, played through a turn: every piece and layer shows a picture of its own. With
/// BOARD_PICTURES naming a folder, the frames are also written there to be looked at.
/// </summary>
public class BoardPictures
{
    /// <summary>
    /// Null when the variable is not set; Save then does nothing and Draw leaves out the real
    /// fonts.
    /// </summary>
    static readonly string? Folder = Environment.GetEnvironmentVariable("BOARD_PICTURES");

    [Fact]
    public void Every_obstacle_piece_and_layer_is_drawn_with_its_own_picture_through_a_turn()
    {
        // The bomb's count of 9 outlasts the single move that is played, and the purple goal of 99
        // keeps the stage from being cleared by it.
        var pieces = StageSketch.Quiet()
            .Piece(1, 1, ItemType.Donut).Piece(3, 2, ItemType.Spiral).Piece(4, 6, ItemType.JellyBear, ColorType.RED)
            .Piece(6, 1, ItemType.TimeBomb, ColorType.BLUE).Piece(8, 1, ItemType.Mystery, ColorType.GREEN)
            .Piece(0, 3, ItemType.Chameleon, ColorType.YELLOW).Piece(2, 3, ItemType.Key, ColorType.RED)
            .Piece(4, 3, ItemType.Misson_Food1).Piece(6, 3, ItemType.JellyMon, ColorType.BLUE)
            .Piece(8, 3, ItemType.Rainbow).Piece(0, 6, ItemType.Butterfly, ColorType.GREEN).Piece(2, 6, ItemType.Ghost)
            .Layer(6, 6, PanelType.MagicColor).Piece(6, 6, ItemType.Normal, ColorType.ORANGE)
            .Goal(MissionType.Bear, MissionKind.Bear, 5).Goal(MissionType.OrderN, MissionKind.Purple, 99)
            .Tune(stage => stage.TimeBomb_FirstCount = 9);
        Draw(pieces.Stage, "pieces");

        // Trees and cakes take four cells, with A and B side by side above C and D, so the parts
        // must stay in this arrangement. The belt runs right along row 5, turns down at (2,5) and
        // right again at (2,6); each exit side has to face the entry of the next cell. S_Tree and
        // Ring appear with two defence values each.
        var layers = StageSketch.Quiet().Hole(4, 3)
            .Layer(0, 1, PanelType.JewelTree_A).Layer(1, 1, PanelType.JewelTree_B).Layer(0, 2, PanelType.JewelTree_C).Layer(1, 2, PanelType.JewelTree_D)
            .Layer(3, 1, PanelType.Cake_A, 3).Layer(4, 1, PanelType.Cake_B, 3).Layer(3, 2, PanelType.Cake_C, 3).Layer(4, 2, PanelType.Cake_D, 3)
            .Layer(6, 1, PanelType.S_Tree, 3).Layer(7, 1, PanelType.S_Tree, 1).Layer(8, 1, PanelType.Bottle_Cage, 3)
            .Layer(6, 3, PanelType.Ring, 1).Layer(8, 3, PanelType.Ring, 4).Layer(2, 3, PanelType.IceCream_Block, 2)
            .Belt(0, 5, ConveyerBeltType.Start, ConveyerBeltDir.Left, ConveyerBeltDir.Right)
            .Belt(1, 5, ConveyerBeltType.Mid, ConveyerBeltDir.Left, ConveyerBeltDir.Right)
            .Belt(2, 5, ConveyerBeltType.Mid, ConveyerBeltDir.Left, ConveyerBeltDir.Bottom)
            .Belt(2, 6, ConveyerBeltType.Mid, ConveyerBeltDir.Top, ConveyerBeltDir.Right)
            .Belt(3, 6, ConveyerBeltType.End, ConveyerBeltDir.Left, ConveyerBeltDir.Right)
            .Layer(6, 7, PanelType.JellyBearStart)
            .Goal(MissionType.Bear, MissionKind.Bear, 5).Goal(MissionType.OrderN, MissionKind.Purple, 99)
            .Tune(stage => (stage.Bear_Interval, stage.Bear_MaxExist) = (1, 3));
        Draw(layers.Stage, "layers");
    }

    // At rest, then through the turn that a move starts: the bursts, the fall, and the obstacles acting one after another.
    static void Draw(Stage stage, string name)
    {
        using var game = new GameDriver();
        if (Folder is not null)
            game.WithRealFonts();
        game.PlayStage(stage, 40);
        game.StepSeconds(0.5f);
        Save(game, $"{name}-arrows");
        game.StepSeconds(2.5f);
        AllShown(game, name);
        Save(game, name);
        game.Swap(2, 0, 3, 0);
        // Eight shots a quarter of a second apart cover the first two seconds after the swap;
        // AwaitRest then plays out whatever remains of the turn.
        for (var shot = 1; shot <= 8; shot++)
        {
            game.StepSeconds(0.25f);
            Save(game, $"{name}-{shot}");
        }
        game.AwaitRest();
        AllShown(game, name);
        Assert.Empty(game.Errors);
    }

    static void AllShown(GameDriver game, string name)
    {
        foreach (var cell in game.Match.m_ListBoard)
        {
            // A cell without a piece is passed over, since holes and blocks may hold none.
            if (cell.m_Item is { } piece)
                Assert.True(piece.m_SpriteRender.Picture is not null, $"{name}: the {piece.m_ItemType} of {cell} has no picture");
            // Belts are kept in a static list, not in the cell's own panels, so those of this cell
            // are added here. Layers with no sprites have nothing to draw and are skipped. For the
            // others a missing renderer fails the check just as a missing picture does, because
            // the ?. yields null.
            foreach (var layer in cell.m_ListPanel.Concat(Board.m_ListConveyerBeltPanel.Where(belt => belt.m_Board == cell)).Where(layer => layer.List_Sprite.Count > 0))
                Assert.True(layer.m_SpriteRender?.Picture is not null, $"{name}: the {layer.m_PanelType} of {cell} has no picture");
        }
    }

    static void Save(GameDriver game, string name)
    {
        if (Folder is not null)
            game.SavePicture(Path.Combine(Folder, $"{name}.png"), 0.6f);
    }
}
