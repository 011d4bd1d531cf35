namespace Marrowdeen.Tests;

/// <summary>A stage drawn in the test, played through the whole game with no window.</summary>
public abstract class BoardTest : IDisposable
{
    protected GameDriver Game { get; } = new();
    protected MatchManager Match => Game.Match;
    protected MissionManager Rules => MissionManager.Instance;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Lays the stage out and plays up to its first wait.</summary>
    protected void Play(StageSketch sketch, int number = 40) => Game.PlayStage(sketch.Stage, number);

    protected Board Cell(int x, int y) => Match.GetBoard(x, y)!;

    protected Item? PieceAt(int x, int y) => Cell(x, y).m_Item;

    protected int GoalLeft(MissionKind kind) => Rules.List_MsInfo_PC.Find(goal => goal.kind == kind)?.count ?? 0;

    /// <summary>Swaps two pieces with the pointer and waits until the board waits again.</summary>
    protected void Move(int x, int y, int toX, int toY)
    {
        Game.Swap(x, y, toX, toY);
        Game.StepSeconds(0.1f);
        Game.AwaitRest();
    }

    /// <summary>Hits the cell directly, as a line or a blast would, and waits for the board to settle.</summary>
    protected void Hit(int x, int y)
    {
        Cell(x, y).Brust(true, 0, true, false);
        // The board leaves the wait once the burst has run its course, which takes a few frames.
        Game.TryStepUntil(() => !Game.IsAtRest, 2);
        Game.AwaitRest();
    }

    protected void StepUntil(Func<bool> condition, float seconds = 30) => Game.StepUntil(condition, seconds);
}
