/*
 * Checks the arrows that show which way pieces drop. The tests lay out a stage with Play, start
 * the arrows through Match.ShowGravity or by waiting, and step the game by frames or fractions of
 * a second. Whether an arrow plays is read from its AnimationRoutine, and which way it points and
 * how visible it is from its target sprite. The last test turns cells and arrows into screen
 * rectangles with OnScreen and compares them frame by frame.
 */
namespace Marrowdeen.Tests;

public class GravityArrowTests : BoardTest
{
    GravityDisplayer Arrow(int x, int y) => Cell(x, y).m_GravityDisplayer!;

    /// <summary>
    /// A missing routine gives null, and null == true is false, so an arrow that has not played yet
    /// counts as not playing.
    /// </summary>
    bool Playing(int x, int y) => Arrow(x, y).AnimationRoutine?.IsRunning == true;

    [Fact]
    public void The_heads_play_first_and_each_arrow_passes_the_wave_to_the_cells_it_feeds()
    {
        Play(StageSketch.Quiet());
        Game.StepSeconds(3);
        Assert.True(GravityDisplayer.useDefaultGravity);

        Match.ShowGravity();
        // Three frames are enough for the top cell to start but too few for the wave to reach the
        // cell below it.
        Game.Step(3);
        Assert.True(Playing(0, 0));
        Assert.False(Playing(0, 1));
        Assert.Equal("gravity_arrow_down", Arrow(0, 0).target.Name);
        // Local Y points up, so an arrow sliding down has a smaller Y than its resting offset.
        Assert.True(Arrow(0, 0).targetTransform.LocalPosition.Y < Arrow(0, 0).offset.Y);

        Game.StepSeconds(0.1f);
        Assert.True(Playing(0, 1));
        Assert.False(Playing(0, 3));

        // A board fed from the top shows its arrows once, and the wait does not bring them back.
        Game.StepSeconds(9);
        Assert.All(Match.m_ListBoard, cell => Assert.False(cell.m_GravityDisplayer!.AnimationRoutine?.IsRunning == true));
    }

    [Fact]
    public void A_cell_fed_from_the_side_brings_the_arrows_back_every_eight_seconds_and_a_press_fades_them()
    {
        Play(StageSketch.Quiet().Tune(stage =>
        {
            stage.isUseGravity = true;
            // Cells are indexed row by row, x + 9 * y, so 1 is cell (1, 0). A feed from the left
            // gives an arrow pointing right.
            stage.DropDirs[1] = [DROP_DIR.L];
        }));
        Game.StepSeconds(3);
        Assert.False(GravityDisplayer.useDefaultGravity);
        Assert.Equal("gravity_arrow_right", Arrow(1, 0).target.Name);

        // The result is dropped here because the next assertion reports a wave that never came.
        Game.TryStepUntil(() => Playing(0, 0), 9);
        Assert.True(Playing(0, 0));

        Game.TapCell(6, 6);
        Game.StepSeconds(0.35f);
        Assert.All(Match.m_ListBoard, cell => Assert.Equal(0, cell.m_GravityDisplayer!.target.Tint.A));
        Assert.False(Playing(0, 0));
    }

    /// <summary>Where a node's area of its own units lies on the screen, as it is drawn.</summary>
    static Rect OnScreen(Node node, Vec2 size)
    {
        var camera = node.FindAbove<Camera>();
        // All four corners are mapped, so the smallest and largest values still bound the area if
        // the node is turned or flipped.
        var corners = new Vec2[] { (-size.X / 2, -size.Y / 2), (size.X / 2, -size.Y / 2), (-size.X / 2, size.Y / 2), (size.X / 2, size.Y / 2) }
            .Select(corner => camera?.ToScreen(node.ToWorld(new Vec3(corner.X, corner.Y, 0))) ?? node.ToWorld(new Vec3(corner.X, corner.Y, 0)).XY).ToList();
        return new Rect(corners.Min(c => c.X), corners.Min(c => c.Y), corners.Max(c => c.X), corners.Max(c => c.Y));
    }

    /// <summary>
    /// Every arrow stays on its own cell all the way through its slide, fed from whichever side: one that leaves it
    /// lies over its neighbour's piece, and on the edge cells over the board's frame.
    /// </summary>
    [Theory]
    [InlineData(DROP_DIR.U)]
    [InlineData(DROP_DIR.D)]
    [InlineData(DROP_DIR.L)]
    [InlineData(DROP_DIR.R)]
    public void Each_arrow_slides_within_its_own_cell(DROP_DIR feed)
    {
        Play(StageSketch.Quiet().Tune(stage =>
        {
            stage.isUseGravity = feed != DROP_DIR.U;
            if (feed != DROP_DIR.U)
            {
                for (var cell = 0; cell < Stage.Side * Stage.Side; cell++)
                    stage.DropDirs[cell] = [feed];
            }
        }));
        Game.StepSeconds(3);
        var camera = Cell(0, 0).Node.FindAbove<Camera>()!;
        var strays = new HashSet<string>();

        Match.ShowGravity();
        for (var frame = 0; frame < 3 * Engine.FramesPerSecond; frame++)
        {
            Game.Step();
            // The pattern also rejects a null target; arrows at 0.05 alpha or less are passed over
            // as too faint to matter.
            foreach (var cell in Match.m_ListBoard.Where(cell => cell.m_GravityDisplayer?.target is { Tint.A: > 0.05f }))
            {
                var arrow = cell.m_GravityDisplayer!.target;
                var home = OnScreen(cell.Node, (Board.Size, Board.Size)).Grown(0.5f);
                var drawn = OnScreen(arrow.Node, arrow.Size / camera.ArtUnits);
                // An arrow is inside its cell only if clipping it to the cell changes nothing: 8
                // to 12 clipped to 0 to 10 becomes 8 to 10, a stray.
                if (drawn.Intersect(home) != drawn)
                    strays.Add($"({cell.X}, {cell.Y})");
            }
        }
        Assert.Empty(strays);
    }
}
