/*
 * Shows one picture-word from the pool and sends it back when its entrance is over. Build makes
 * the picture and its tracks; SetSprite is then called for each showing, as it starts both the
 * animation and the timer that ends in Restore.
 */
namespace Marrowdeen;

/// <summary>A picture-word with its own entrance, such as the truck's captions; it goes back to the pool when that ends.</summary>
public sealed class Anim_Text : Component
{
    public Sprite m_UISpr = null!;
    public Animator m_Anim = null!;

    public void SetSprite(string spritename)
    {
        m_UISpr.Name = spritename;
        // A name that finds no picture gives a size of zero.
        m_UISpr.Size = m_UISpr.Picture?.Size ?? Vec2.Zero;
        m_Anim.Play(m_Anim.Entry);
        // A timer left from an earlier call would restore the node in the middle of this word.
        CancelCalls();
        After(m_Anim.Entry!.Length, Restore);
    }

    public void Restore() => ObjectPool.Instance.Restore(Node);

    protected override void Build(Node root)
    {
        // The tracks drive this child, so the position and zoom that TruckAbilityText sets on the
        // root are kept.
        var picture = root.Child("Picture");
        m_UISpr = picture.Add(new Sprite());
        m_Anim = root.Add(new Animator
        {
            Entry = new Animation(1.3f)
                .Track(zoom => picture.Zoom = zoom, (0, 0), (0.18f, 1.25f), (0.32f, 1), (1.3f, 1.05f))
                .Track(y => picture.Y = y, (0, -20), (0.32f, 0), (1.3f, 40))
                .Track(opacity => picture.Opacity = opacity, (0, 1), (1f, 1), (1.3f, 0)),
        });
    }
}
