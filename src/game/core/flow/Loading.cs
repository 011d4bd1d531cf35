/*
 * Dims the screen and shows one of two waiting pictures, a spinning ring or a hopping icon. Build
 * makes both once under an inactive root; SetShow only switches nodes on and off, so it needs
 * Build to have run.
 */
namespace Marrowdeen;

public enum LoadingType { Circle, Icon }

/// <summary>The overlay that keeps the player waiting while an outside service answers.</summary>
public sealed class Loading : Component
{
    const int Dots = 8;
    const float RingRadius = 46, SpinSpeed = -300, HopHeight = 36, HopSeconds = 0.35f;

    public Node root = null!, loading1 = null!, loading2 = null!;
    public bool m_isShow;

    public static Loading Instance => Scene.Get<Loading>();

    public void SetShow(bool v, LoadingType type = LoadingType.Circle)
    {
        Debug.Log($"Loading Set : {v}");
        root.Active = m_isShow = v;
        // One call with false hides the overlay, however many calls showed it.
        if (v)
            (loading1.Active, loading2.Active) = (type == LoadingType.Circle, type == LoadingType.Icon);
    }

    protected override void Build(Node node)
    {
        node.Depth = Depths.Loading;
        root = node.Child("Overlay", active: false);
        root.Box(Color.Hex(0x2A1008, 0.6f), Engine.Current.ScreenSize);
        root.Cover("Waiting");

        loading1 = root.Child("Circle");
        loading1.Add(new Rotate { speed = SpinSpeed });
        for (var dot = 0; dot < Dots; dot++)
        {
            // Dots shrink from 24 to 10 units and fade alike, from 1 to about 0.42, so the ring
            // has a tail.
            var size = 24f - 2 * dot;
            loading1.Box(Color.Hex(0xFFF4DC, size / 24), (size, size), Vec2.FromAngle(360f * dot / Dots) * RingRadius, size / 2);
        }

        loading2 = root.Child("Icon", active: false);
        var sweet = loading2.Sprite("item_01", fit: (96, 96)).Node;
        // The track ends at its starting height, so the loop repeats without a jump.
        var hop = new Animation(2 * HopSeconds) { Loop = true };
        loading2.Add(new Animator { Idle = hop.Track(y => sweet.Y = y, (0, 0), (HopSeconds, HopHeight), (2 * HopSeconds, 0)) });
    }
}
