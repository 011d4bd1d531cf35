namespace Marrowdeen.Tests;

/// <summary>Boards with each obstacle, for looking at. Writes pictures only when BOARD_PICTURES names a folder.</summary>
public class BoardPictures
{
    static readonly string? Folder = Environment.GetEnvironmentVariable("BOARD_PICTURES");

    [Fact]
    public void Draw_boards_with_every_obstacle()
    {
        if (Folder is null)
            return;

        var pieces = new StageSketch(
                "rygbrygbr", "gbrygbryg", "rygbrygbr", "gbrygbryg", "rygbrygbr", "gbrygbryg", "rygbrygbr", "gbrygbryg", "rygbrygbr")
            .Piece(0, 0, ItemType.Donut).Piece(2, 0, ItemType.Spiral).Piece(4, 0, ItemType.JellyBear, ColorType.RED)
            .Piece(6, 0, ItemType.TimeBomb, ColorType.BLUE).Piece(8, 0, ItemType.Mystery, ColorType.GREEN)
            .Piece(0, 2, ItemType.Chameleon, ColorType.YELLOW).Piece(2, 2, ItemType.Key, ColorType.RED)
            .Piece(4, 2, ItemType.Misson_Food1).Piece(6, 2, ItemType.JellyMon, ColorType.BLUE)
            .Piece(8, 2, ItemType.Rainbow).Piece(0, 4, ItemType.Butterfly, ColorType.GREEN).Piece(2, 4, ItemType.Ghost);
        Draw(pieces.Stage, "pieces.png");

        var layers = new StageSketch(
                "rygbrygbr", "gbrygbryg", "rygbrygbr", "gbr#gbryg", "rygbrygbr", "gbrygbryg", "rygbrygbr", "gbrygbryg", "rygbrygbr")
            .Layer(0, 0, PanelType.JewelTree_A).Layer(1, 0, PanelType.JewelTree_B).Layer(0, 1, PanelType.JewelTree_C).Layer(1, 1, PanelType.JewelTree_D)
            .Layer(3, 0, PanelType.Cake_A, 3).Layer(4, 0, PanelType.Cake_B, 3).Layer(3, 1, PanelType.Cake_C, 3).Layer(4, 1, PanelType.Cake_D, 3)
            .Layer(6, 0, PanelType.S_Tree, 3).Layer(7, 0, PanelType.S_Tree, 1).Layer(8, 1, PanelType.Bottle_Cage, 3)
            .Layer(6, 2, PanelType.Ring, 1).Layer(8, 2, PanelType.Ring, 4)
            .Belt(0, 5, ConveyerBeltType.Start, ConveyerBeltDir.Left, ConveyerBeltDir.Right)
            .Belt(1, 5, ConveyerBeltType.Mid, ConveyerBeltDir.Left, ConveyerBeltDir.Right)
            .Belt(2, 5, ConveyerBeltType.Mid, ConveyerBeltDir.Left, ConveyerBeltDir.Bottom)
            .Belt(2, 6, ConveyerBeltType.Mid, ConveyerBeltDir.Top, ConveyerBeltDir.Right)
            .Belt(3, 6, ConveyerBeltType.End, ConveyerBeltDir.Left, ConveyerBeltDir.Right)
            .Layer(6, 7, PanelType.JellyBearStart);
        Draw(layers.Stage, "layers.png");
    }

    static void Draw(Stage stage, string name)
    {
        using var game = new GameDriver().WithRealFonts();
        game.PlayStage(stage, 40);
        game.StepSeconds(1);
        game.SavePicture(Path.Combine(Folder!, name), 0.6f);
    }
}
