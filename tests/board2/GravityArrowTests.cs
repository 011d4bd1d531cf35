namespace Marrowdeen.Tests;

public class GravityArrowTests : BoardTest
{
    GravityDisplayer Arrow(int x, int y) => Cell(x, y).m_GravityDisplayer!;

    bool Playing(int x, int y) => Arrow(x, y).AnimationRoutine?.IsRunning == true;

    [Fact]
    public void The_heads_play_first_and_each_arrow_passes_the_wave_to_the_cells_it_feeds()
    {
        Play(StageSketch.Quiet());
        Game.StepSeconds(3);
        Assert.True(GravityDisplayer.useDefaultGravity);

        Match.ShowGravity();
        Game.Step(3);
        Assert.True(Playing(0, 0));
        Assert.False(Playing(0, 1));
        Assert.Equal("gravity_arrow_down", Arrow(0, 0).target.Name);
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
            stage.DropDirs[1] = [DROP_DIR.L];
        }));
        Game.StepSeconds(3);
        Assert.False(GravityDisplayer.useDefaultGravity);
        Assert.Equal("gravity_arrow_right", Arrow(1, 0).target.Name);

        Game.TryStepUntil(() => Playing(0, 0), 9);
        Assert.True(Playing(0, 0));

        Game.TapCell(6, 6);
        Game.StepSeconds(0.35f);
        Assert.All(Match.m_ListBoard, cell => Assert.Equal(0, cell.m_GravityDisplayer!.target.Tint.A));
        Assert.False(Playing(0, 0));
    }
}
