/*
 * Animates the ghost and passes burst and swap to Ability_Ghost, which is given Complete. Init
 * sets the first picture and starts an idle loop; SetBrustSprite ends that loop and shows a still
 * picture, and Animation_play loops the play frames. They share SpriteAnim, so the idle loop has
 * to be stopped before another look can last.
 */
namespace Marrowdeen;

/// <summary>Turns random plain pieces into bombs, and combines with every kind of piece.</summary>
public sealed class GhostItem : Item
{
    const float FramesPerSecond = 20, IdlePause = 4;

    public static readonly IReadOnlyList<string> List_IdleAnimSprite = [.. Enumerable.Range(1, 8).Select(i => $"item_ghost_idle_{i:00}")];
    public static readonly IReadOnlyList<string> List_PlayAnimSprite = [.. Enumerable.Range(1, 4).Select(i => $"item_ghost_play_{i:00}")];

    public FrameAnimation SpriteAnim = null!;

    protected override void Build(Node root)
    {
        base.Build(root);
        SpriteAnim = Picture.Add(new FrameAnimation { Target = m_SpriteRender });
    }

    public override void Init(Board? board, ItemType type, ColorType color, int val, bool copy)
    {
        base.Init(board, type, color, val, copy: false);
        InitSprite();
    }

    public void InitSprite()
    {
        SpriteAnim.Pause();
        SetSprite(0);
        if (Node.ActiveInHierarchy)
            Run(Co_Idle());
    }

    IEnumerator Co_Idle()
    {
        SpriteAnim.SetFrames(List_IdleAnimSprite, FramesPerSecond, loop: false);
        while (true)
        {
            SpriteAnim.Restart();
            // The pause counts from the restart, so the flutter itself takes 0.4 of the 4 seconds.
            yield return Wait.Seconds(IdlePause);
        }
    }

    /// <summary>The ghost's look while its call goes out.</summary>
    public void SetBrustSprite()
    {
        // A running idle loop would restart its frames within 4 seconds and cover this look.
        StopRoutines();
        SpriteAnim.Pause();
        SetSprite(1);
        Picture.KillTweens();
    }

    public void Animation_play()
    {
        SpriteAnim.Pause();
        SpriteAnim.SetFrames(List_PlayAnimSprite, FramesPerSecond, loop: true);
        SpriteAnim.Restart();
    }

    /// <summary>
    /// Pauses the frames only and stops no routine.
    /// </summary>
    public void Animation_Stop() => SpriteAnim.Pause();

    public override void Brust(Action Complete) => m_AbilityMgr.Ability_Ghost(m_Board, Complete, false);

    public override bool CheckCombine(ItemType combinetype) => true;

    public override void CombineBrust(ItemType combinetype, Action Complete)
    {
        m_Conbinetype = combinetype;
        // True marks a swap; a partner of None gets no special case.
        m_AbilityMgr.Ability_Ghost(m_Board, Complete, true);
    }
}
