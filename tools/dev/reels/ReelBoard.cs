namespace Marrowdeen.Dev;

/// <summary>A checkered board with a piece on each cell, for effects to play over as they would in a stage.</summary>
public sealed class ReelBoard : Component
{
    public const float CellWorld = 0.72f, CellScreenUnits = 70.3f;
    const int Size = 9;

    public Node Field { get; private set; } = null!;

    /// <summary>Where the picture's middle lies, in interface units from the screen's centre.</summary>
    public Vec2 Focus { get; set; }

    public EffectManager Effects => Platform.Scene.Get<EffectManager>();

    public static void Scene(Node root)
    {
        Engine.Current.ScreenSize = (640, 1136);
        root.Child<ObjectPool>();
        root.Child("Backdrop").Add(new Sprite { Name = "stage_bg_1", Size = (640, 1136) });
        var camera = root.Child("Match");
        camera.Depth = 1;
        camera.Add(new Camera { Zoom = CellScreenUnits / CellWorld, ArtUnits = 100 });
        camera.Child<ReelBoard>();
    }

    /// <summary>The world position of a cell, column and row from the top left; (4, 4) is the middle.</summary>
    public static Vec3 Cell(int x, int y) => new((x - 4) * CellWorld, (4 - y) * CellWorld);

    /// <summary>Takes the piece off a cell, as a burst does.</summary>
    public void Clear(int x, int y) => Field.Children.First(node => node.Name == "Piece" && node.Position == Cell(x, y)).Active = false;

    public Node PieceAt(int x, int y) => Field.Children.First(node => node.Name == "Piece" && node.Position == Cell(x, y));

    protected override void Build(Node root)
    {
        Field = root.Child("GameField");
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                Field.Child("Tile", Cell(x, y) with { Z = 1 }).Add(new Sprite { Name = $"board_tile_{(x + y) % 2}", Size = (72, 72) });
                var piece = Field.Child("Piece", Cell(x, y));
                piece.Add(new Sprite { Name = $"item_{(x * 7 + y * 3) % 6 + 1:00}", Size = (64, 64) });
            }
        }
        root.Child<EffectManager>();
    }
}
