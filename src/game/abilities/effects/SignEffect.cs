using System.Collections;

namespace Marrowdeen;

/// <summary>A copy of a piece's picture laid over it, flashing from black to white, just before the piece blows.</summary>
public sealed class SignEffect : PooledEffect
{
    const float Lift = 0.01f, FlashSeconds = 0.1f;

    /// <summary>Added to the piece below, so black leaves it as it is and white burns it bright.</summary>
    public Sprite m_Sr = null!;

    public float m_Time;

    protected override void Build(Node root) => m_Sr = root.Add(new Sprite { Blend = Blend.Additive });

    public void Play(Sprite render, float time)
    {
        Node.SetParent(render.Node, keepPlace: false);
        Node.LocalPosition = new Vec3(0, 0, -Lift);
        (Node.Scale, Node.Rotation) = (Vec2.One, 0);
        (m_Sr.Name, m_Sr.Size, m_Sr.Fit, m_Sr.Pivot) = (render.Name, render.Size, render.Fit, render.Pivot);
        m_Time = time;
        Run(Co_AdditiveEffect());
    }

    IEnumerator Co_AdditiveEffect()
    {
        m_Sr.Tint = Color.Black;
        m_Sr.TintTo(Color.White, FlashSeconds).Ease(Ease.Linear).Loops(Tween.Forever, LoopStyle.Yoyo);
        var timer = 0f;
        yield return null;

        while ((timer += Time.Delta) < m_Time - 0.0005f)
            yield return null;
        Node.KillTweens();
        Restore();
    }
}
