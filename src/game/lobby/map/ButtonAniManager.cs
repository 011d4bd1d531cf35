/*
 * Chooses and plays a button's motions through an Animator that Build sets up. Init picks the
 * looping idle from default_ani and special_ani, then raises the bools for the display and pop
 * motions if they are asked for. The press and display motions clear their own bool when they end,
 * while the pop waits for a flag in GameManager. Changing special_ani or enabling the component
 * runs Init again.
 */
namespace Marrowdeen;

/// <summary>The idle motions of a bar button: a gentle bounce, a livelier wobble while it has something special, and a pop hint.</summary>
public sealed class ButtonAniManager : Component
{
    const string Press = "BUTTON_PRESS", Display = "BUTTON_DISPLAY", Pop = "BUTTON_POP";

    Animator m_animator = null!;
    Animation button = null!, buttonSpecial = null!;

    public bool default_ani = true, button_diplay, button_pop;

    public bool special_ani
    {
        get;
        set
        {
            field = value;
            Init();
        }
    }

    public void Init()
    {
        // special_ani can be set before Build has made the animator; the value is kept and counts
        // at the next Init.
        if (m_animator is null)
            return;
        // A press that was cut short doesn't reach its end, where its bool is cleared, so it is
        // cleared here.
        if (m_animator.GetBool(Press))
            SetPressAniEnd();
        // The special wobble wins over the bounce; with both off, the button stands still.
        if (default_ani && !special_ani)
            m_animator.Play(button);
        else if (special_ani)
            m_animator.Play(buttonSpecial);
        else
            StandStill();
        if (button_diplay)
            m_animator.SetBool(Display, true);
        if (button_pop && !GameManager.Instance.m_specialPopchk)
            m_animator.SetBool(Pop, true);
    }

    // A wobble that has been called off must not leave the button tilted or swollen.
    void StandStill()
    {
        m_animator.Play(null);
        (Node.Rotation, Node.Zoom, Node.Y) = (0, 1, 0);
    }

    public void SetPressAni() => m_animator.SetBool(Press, true);
    public void SetPressAniEnd() => m_animator.SetBool(Press, false);
    public void ButtonDisplayEnd() => m_animator.SetBool(Display, false);

    public void EndButtonPop()
    {
        m_animator.SetBool(Pop, false);
        button_pop = false;
        default_ani = !special_ani;
        Init();
    }

    protected override void Build(Node root)
    {
        button = new Animation(2.4f) { Loop = true }
            .Track(y => root.Y = y, (0, 0), (0.3f, 5), (0.6f, 0), (2.4f, 0));
        buttonSpecial = new Animation(1.2f) { Loop = true }
            .Track(degrees => root.Rotation = degrees, (0, 0), (0.1f, 9), (0.2f, -9), (0.3f, 6), (0.4f, 0), (1.2f, 0))
            .Track(zoom => root.Zoom = zoom, (0, 1), (0.2f, 1.1f), (0.4f, 1), (1.2f, 1));
        var pressed = new Animation(0.15f).Track(zoom => root.Zoom = zoom, (0, 1), (0.07f, 0.88f), (0.15f, 1)).AtEnd(SetPressAniEnd);
        var shown = new Animation(0.35f).Track(zoom => root.Zoom = zoom, (0, 0.4f), (0.25f, 1.12f), (0.35f, 1)).AtEnd(ButtonDisplayEnd);
        // The pop is called off only if m_specialPopchk is true when a run ends; until then its
        // bool stays set.
        var pop = new Animation(0.8f).Track(zoom => root.Zoom = zoom, (0, 1), (0.2f, 1.25f), (0.4f, 0.95f), (0.6f, 1.15f), (0.8f, 1))
            .AtEnd(() => { if (GameManager.Instance.m_specialPopchk) EndButtonPop(); });
        m_animator = root.Add(new Animator { Idle = button }).When(Press, pressed).When(Display, shown).When(Pop, pop);
    }

    /// <summary>
    /// Being disabled in mid-motion can leave the button tilted or scaled, so both are reset before
    /// the idle starts again.
    /// </summary>
    protected override void OnEnable()
    {
        (Node.Rotation, Node.Zoom) = (0, 1);
        Init();
    }
}
