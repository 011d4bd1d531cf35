namespace Marrowdeen.Platform;

/// <summary>
/// What a routine yields to pause. It may also yield null (one frame), other <see cref="Work"/> (until that ends)
/// or an <see cref="System.Collections.IEnumerator"/> (run in place, as part of this routine).
/// </summary>
public sealed class Wait
{
    internal float Duration { get; private init; }
    internal bool IsReal { get; private init; }
    internal Func<bool>? Holds { get; private init; }

    public static Wait Frame { get; } = new();

    /// <summary>Every frame is one fixed step.</summary>
    public static Wait FixedStep => Frame;

    /// <summary>Until everything else in this frame has run.</summary>
    public static Wait EndOfFrame { get; } = new();

    /// <summary>Game seconds, and at least one frame.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsReal = true };

    /// <summary>The condition is tested once a frame, from the next frame on.</summary>
    public static Wait While(Func<bool> condition) => new() { Holds = condition };

    public static Wait Until(Func<bool> condition) => While(() => !condition());
}
