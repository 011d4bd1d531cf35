namespace Marrowdeen.Platform;

/// <summary>Something the player did. Hosts post these as they happen; the next frame handles them in order.</summary>
public abstract record InputEvent
{
    public sealed record PointerMoved(Vec2 At) : InputEvent;
    public sealed record PointerDown(Vec2 At, PointerButton Button = PointerButton.Left) : InputEvent;
    public sealed record PointerUp(Vec2 At, PointerButton Button = PointerButton.Left) : InputEvent;

    /// <summary>Notches are positive when the wheel is rolled away from the player.</summary>
    public sealed record Wheel(Vec2 At, float Notches) : InputEvent;

    public sealed record KeyChanged(InputKey Key, bool Down) : InputEvent;
    public sealed record TextTyped(string Text) : InputEvent;
    public sealed record FocusChanged(bool Focused) : InputEvent;
}

public enum PointerButton { Left, Right }

/// <summary>The keys that mean something. <see cref="Back"/> is Esc.</summary>
public enum InputKey { Back, Enter, Backspace, Control }
