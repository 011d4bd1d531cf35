using System.Collections;

namespace Marrowdeen;

/// <summary>The big flash at the middle of a bomb swapped with a line or a cross.</summary>
public sealed class LineEffect : PooledEffect
{
    const float Depth = -2.5f, CrossTurn = 45, StartScale = 0.3f;

    public readonly float scale_y = 30, scale_time = 1.1f, scale_y_bonus = 5, scale_time_bonus = 0.45f;
    public readonly float shotmove_small = 1.4f, shottime_small = 0.15f, shotmove = 7, shottime = 0.6f, shotmove_big = 9, shottime_big = 0.7f;
    public readonly float shotBig_gap = 0.72f;

    /// <summary>The flash; the beams of this effect that no ability asks for are left out.</summary>
    public Node LineBig_Sprite = null!;

    protected override void Build(Node root)
    {
        LineBig_Sprite = root.Child("LineBig_Sprite", active: false);
        LineBig_Sprite.Child("Glow", new Vec3(0, 0, 0.01f))
            .Add(new Sprite { Name = "fx_glow", Size = (380, 380), Tint = Color.Hex(0x62D2FF, 0.6f), Blend = Blend.Additive });
        LineBig_Sprite.Add(new Sprite { Name = "fx_cross_flash" });
    }

    /// <summary>The colour is the caller's and changes nothing; a cross flash is turned a quarter.</summary>
    public void CombineBrust_Sprite(Vec3 pos, ColorType color, bool cross)
    {
        Reset(pos);
        (LineBig_Sprite.Active, LineBig_Sprite.Rotation, LineBig_Sprite.Zoom) = (true, cross ? CrossTurn : 0, StartScale);
        Node.Sequence()
            .Pause(0.14f)
            .Append(LineBig_Sprite.ScaleTo(1, 0.6f).Ease(Ease.Linear))
            .Pause(0.3f)
            .Call(() => LineBig_Sprite.Active = false);
    }

    public void LineShotBigEffect(Vec3 pos, ColorType color, LineType line)
    {
        Reset(pos);
        Run(ReStore(3));
    }

    public void Reset(Vec3 pos) => Position = pos with { Z = Depth };

    protected override void PutOut() => LineBig_Sprite.Active = false;

    public IEnumerator ReStore(float time)
    {
        yield return Wait.Seconds(time);
        Restore();
    }
}
