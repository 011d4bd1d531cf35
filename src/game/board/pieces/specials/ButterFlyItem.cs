/*
 * Drives the butterfly's frame animations and passes its bursts to the ability manager. Init
 * resets the picture and starts the idle routine, which replays a short flutter until
 * Animation_Stop ends it; Animation_Fly calls that first and then loops the flight frames. Frames
 * are looked up by colour − 1, so None and Rnd must be kept out before each lookup.
 */
namespace Marrowdeen;

/// <summary>Flies to a goal cell when burst. It flutters every few seconds while it waits.</summary>
public sealed class ButterFlyItem : Item
{
    const float FramesPerSecond = 20, IdlePause = 4;
    const int IdleFrames = 8, FlyFrames = 4;

    /// <summary>The idle and flight frames by colour − 1, the same for every butterfly.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<string>> List_IdleFrameInfo = Frames("idle", IdleFrames);

    public static readonly IReadOnlyList<IReadOnlyList<string>> List_FlyFrameInfo = Frames("fly", FlyFrames);

    public FrameAnimation SpriteAnim = null!;

    /// <summary>
    /// Colour 2, frame 3 of "idle" gives item_butterfly_02_idle_03, found at [1][2]: the indexes
    /// start at 0 while the names start at 1.
    /// </summary>
    static IReadOnlyList<IReadOnlyList<string>> Frames(string motion, int count) =>
        [.. Enumerable.Range(1, Stage.ColorCount).Select(color =>
            (IReadOnlyList<string>)[.. Enumerable.Range(1, count).Select(frame => $"item_butterfly_{color:00}_{motion}_{frame:00}")])];

    protected override void Build(Node root)
    {
        base.Build(root);
        SpriteAnim = Picture.Add(new FrameAnimation { Target = m_SpriteRender });
    }

    public override void Init(Board? board, ItemType type, ColorType color, int val, bool copy)
    {
        base.Init(board, type, color, val, copy: false);
        Picture.LocalPosition = Vec3.Zero;
        Picture.Rotation = 0;
        // Stopping must come before Run, because StopRoutines would end the new idle loop as well;
        // a loop left from before is dropped here.
        Animation_Stop();
        if (Node.ActiveInHierarchy)
            Run(Co_Idle());
    }

    public override void SetSprite(int index)
    {
        base.SetSprite(index);
        if (m_Color is > ColorType.None and < ColorType.Rnd)
            SpriteAnim.SetFrames(List_IdleFrameInfo[(int)m_Color - 1], FramesPerSecond, loop: false);
    }

    IEnumerator Co_Idle()
    {
        if (m_Color is ColorType.None or ColorType.Rnd)
        {
            Debug.LogError("ButterFlySprite Color is NONE");
            yield break;
        }
        SpriteAnim.SetFrames(List_IdleFrameInfo[(int)m_Color - 1], FramesPerSecond, loop: false);
        while (true)
        {
            SpriteAnim.Restart();
            // Eight frames at 20 a second last 0.4 seconds, so the wings rest about 3.6 seconds
            // between flutters.
            yield return Wait.Seconds(IdlePause);
        }
    }

    /// <summary>The flight: the idle stops and the wings beat without end.</summary>
    public void Animation_Fly()
    {
        Animation_Stop();
        // Without a real colour there are no frames to look up, and the butterfly stays paused.
        if (m_Color is ColorType.None or ColorType.Rnd)
            return;
        SpriteAnim.SetFrames(List_FlyFrameInfo[(int)m_Color - 1], FramesPerSecond, loop: true);
        SpriteAnim.Restart();
    }

    public void Animation_Stop()
    {
        SpriteAnim.Pause();
        StopRoutines();
    }

    public override void Brust(Action Complete)
    {
        m_AbilityMgr.Ability_Butterfly(m_Board, m_Color, ItemType.None);
        Complete();
    }

    public override bool CheckCombine(ItemType combinetype) => combinetype == ItemType.Butterfly;

    public override void CombineBrust(ItemType combinetype, Action Complete)
    {
        m_Conbinetype = combinetype;
        Run(Co_CombineBrust(combinetype, Complete));
    }

    IEnumerator Co_CombineBrust(ItemType combinetype, Action Complete)
    {
        if (combinetype == ItemType.Butterfly)
            m_AbilityMgr.Ability_ButterflyButterfly(m_Board, m_Color);
        // Complete runs for any partner, straight after the request and in the same step.
        Complete();
        yield return null;
    }
}
