/*
 * Builds tweens out of a getter, a target and a setter, mostly through Between. Making one
 * registers it with the node's scheduler, but the property is first read when the tween first
 * shows. Tweens don't know of each other: two on one property both write it every frame, and the
 * one made later wins.
 */
namespace Marrowdeen.Platform;

/// <summary>The usual tweens. Each belongs to the node it is called on and eases out unless told otherwise.</summary>
public static class Tweens
{
    /// <summary>
    /// Starts empty with zero length and grows as tweens are inserted; left empty, it completes the
    /// first time it is advanced.
    /// </summary>
    public static Sequence Sequence(this Node owner) => new(owner);

    public static Tween MoveTo(this Node node, Vec3 world, float seconds) =>
        Between(node, () => node.Position, _ => world, Vec3.Lerp, value => node.Position = value, seconds);

    public static Tween LocalMoveTo(this Node node, Vec3 local, float seconds) =>
        Between(node, () => node.LocalPosition, _ => local, Vec3.Lerp, value => node.LocalPosition = value, seconds);

    /// <summary>
    /// The target is fixed once, from the first start: with an offset of 10 from x = 5, two
    /// restarting loops both run from 5 to 15 and never reach 25.
    /// </summary>
    public static Tween MoveBy(this Node node, Vec3 offset, float seconds) =>
        Between(node, () => node.LocalPosition, from => from + offset, Vec3.Lerp, value => node.LocalPosition = value, seconds);

    /// <summary>Moves along the parent's x axis only, so that it can run beside <see cref="MoveYTo"/>.</summary>
    public static Tween MoveXTo(this Node node, float x, float seconds) => node.ValueTo(() => node.X, value => node.X = value, x, seconds);

    public static Tween MoveYTo(this Node node, float y, float seconds) => node.ValueTo(() => node.Y, value => node.Y = value, y, seconds);

    public static Tween ScaleTo(this Node node, float scale, float seconds) => node.ScaleTo((scale, scale), seconds);

    public static Tween ScaleTo(this Node node, Vec2 scale, float seconds) =>
        Between(node, () => node.Scale, _ => scale, Vec2.Lerp, value => node.Scale = value, seconds);

    /// <summary>
    /// Blends the plain number, not the shortest turn: from 350 to 10 it goes down through 180.
    /// </summary>
    public static Tween RotateTo(this Node node, float degrees, float seconds) =>
        node.ValueTo(() => node.Rotation, value => node.Rotation = value, degrees, seconds);

    public static Tween RotateBy(this Node node, float degrees, float seconds) =>
        Between(node, () => node.Rotation, from => from + degrees, float.Lerp, value => node.Rotation = value, seconds);

    public static Tween FadeTo(this Node node, float opacity, float seconds) =>
        node.ValueTo(() => node.Opacity, value => node.Opacity = value, opacity, seconds);

    public static Tween TintTo(this Visual visual, Color tint, float seconds) =>
        Between(visual, () => visual.Tint, _ => tint, Color.Lerp, value => visual.Tint = value, seconds);

    public static Tween ValueTo(this Node owner, Func<float> get, Action<float> set, float to, float seconds) =>
        Between(owner, get, _ => to, float.Lerp, set, seconds);

    /// <summary>Calls <paramref name="apply"/> each frame with the eased progress from 0 to 1.</summary>
    public static Tween Animate(this Node owner, float seconds, Action<float> apply) => new(owner, seconds, () => apply);

    static Tween Between<T>(Node owner, Func<T> get, Func<T, T> target, Func<T, T, float, T> blend, Action<T> set, float seconds) =>
        new(owner, seconds, () =>
        {
            // Runs once per tween, as Tween keeps the returned function for later loops and
            // rewinds.
            var from = get();
            var to = target(from);
            // Full progress sets the target itself, so rounding in the blend can't leave the value
            // slightly off.
            return progress => set(progress == 1 ? to : blend(from, to, progress));
        });
}
