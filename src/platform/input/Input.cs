using System.Numerics;

namespace Marrowdeen.Platform;

/// <summary>
/// Turns the host's queue of events into calls on touch areas. Every event is handled, in order, so a tap shorter
/// than a frame is never lost.
/// </summary>
public sealed class Input
{
    /// <summary>A drag is followed in steps no longer than this, so that it enters everything on its way.</summary>
    const float DragStride = 12;

    /// <summary>How far a press must move before a scroll view takes it from the button it began on.</summary>
    const float ScrollSlop = 12;

    readonly Engine engine;
    readonly Queue<InputEvent> queue = [];
    readonly HashSet<InputKey> held = [], struck = [];
    TouchArea? hovered, pressed;
    Vec2 pressPoint;

    internal Input(Engine engine) => this.engine = engine;

    public static Input Current => Engine.Current.Input;

    /// <summary>In interface units.</summary>
    public Vec2 Pointer { get; private set; }

    public bool IsPointerDown { get; private set; }

    /// <summary>The button of the latest press.</summary>
    public PointerButton Button { get; private set; }

    public bool HasFocus { get; private set; } = true;

    /// <summary>The field that takes typing.</summary>
    public TextField? Typing { get; internal set; }

    readonly List<(object Owner, Action Back)> backTakers = [];

    /// <summary>While this holds, it gets the back key in place of the scene, as a system sheet over the game would.</summary>
    public Action? BackKeyTaker
    {
        // A sheet destroyed without letting go, as a scene change may do, takes the key no more.
        get => backTakers.LastOrDefault(taker => taker.Owner is not Node { IsDestroyed: true }).Back;
        set
        {
            backTakers.Clear();
            if (value is not null)
                backTakers.Add((value, value));
        }
    }

    /// <summary>
    /// Gives the back key to what <paramref name="owner"/> shows over the game until it lets go. Sheets may stand one over
    /// another, so the key goes back to the one below when the top one closes, whatever order they close in.
    /// </summary>
    public void TakeBackKey(object owner, Action back)
    {
        LetBackKey(owner);
        backTakers.Add((owner, back));
    }

    public void LetBackKey(object owner) => backTakers.RemoveAll(taker => ReferenceEquals(taker.Owner, owner));

    public void Post(InputEvent happened) => queue.Enqueue(happened);

    public bool IsHeld(InputKey key) => held.Contains(key);

    /// <summary>Whether the key went down in this frame.</summary>
    public bool WasPressed(InputKey key) => struck.Contains(key);

    /// <summary>The front-most touch area at a point of the screen.</summary>
    public TouchArea? AreaAt(Vec2 point)
    {
        var areas = engine.Collect<TouchArea>();
        for (var i = areas.Length - 1; i >= 0; i--)
        {
            var area = (TouchArea)areas[i].Component;
            if (areas[i].Clip.Contains(point) && Matrix3x2.Invert(areas[i].Transform, out var toLocal)
                && Rect.Around(Vec2.Zero, area.Size).Contains(point.Transform(toLocal)))
                return area;
        }
        return null;
    }

    internal void Dispatch()
    {
        struck.Clear();
        while (queue.TryDequeue(out var happened))
            Handle(happened);
    }

    static TouchArea? IfResponsive(TouchArea? area) => area is { IsResponsive: true } ? area : null;

    void Handle(InputEvent happened)
    {
        switch (happened)
        {
            case InputEvent.PointerMoved moved:
                MoveTo(moved.At);
                break;
            case InputEvent.PointerDown down when !IsPointerDown:
                MoveTo(down.At);
                Press(down.Button);
                break;
            case InputEvent.PointerUp up when IsPointerDown && up.Button == Button:
                MoveTo(up.At);
                Release(hovered);
                break;
            case InputEvent.Wheel wheel:
                MoveTo(wheel.At);
                IfResponsive(hovered)?.Scroll(wheel.Notches);
                IfResponsive(hovered)?.Node.FindAbove<ScrollView>()?.Roll(wheel.Notches);
                break;
            case InputEvent.KeyChanged key:
                ChangeKey(key.Key, key.Down);
                break;
            case InputEvent.TextTyped typed:
                Typing?.Type(typed.Text);
                break;
            case InputEvent.FocusChanged focus when focus.Focused != HasFocus:
                ChangeFocus(focus.Focused);
                break;
        }
    }

    void MoveTo(Vec2 target)
    {
        var from = Pointer;
        var steps = IsPointerDown ? Math.Max(1, (int)MathF.Ceiling(Vec2.Distance(from, target) / DragStride)) : 1;
        for (var step = 1; step <= steps; step++)
        {
            var before = Pointer;
            Pointer = Vec2.Lerp(from, target, (float)step / steps);
            Hover(AreaAt(Pointer));
            if (IsPointerDown && Pointer != before)
                Drag(Pointer - before);
        }
    }

    void Hover(TouchArea? area)
    {
        if (area == hovered)
            return;
        IfResponsive(hovered)?.Exit();
        hovered = area;
        IfResponsive(area)?.Enter();
    }

    void Drag(Vec2 by)
    {
        if (Vec2.Distance(Pointer, pressPoint) > ScrollSlop && IfResponsive(pressed)?.Node.FindAbove<ScrollView>() is { } view
            && view != pressed)
        {
            pressed!.Release();
            pressed = view;
            view.Press();
        }
        IfResponsive(pressed)?.Drag(by);
    }

    void Press(PointerButton button)
    {
        (IsPointerDown, Button, pressPoint, pressed) = (true, button, Pointer, IfResponsive(hovered));
        if (pressed != Typing)
            Typing?.EndTyping();
        pressed?.Press();
    }

    void Release(TouchArea? over)
    {
        var source = pressed;
        (IsPointerDown, pressed) = (false, null);
        if (source is null or { IsDestroyed: true })
            return;

        if (over != source)
            IfResponsive(over)?.Drop(source);

        // Told even when hidden or locked meanwhile, so that nothing stays held down.
        source.Release();
        if (over == source)
            IfResponsive(source)?.Click();
    }

    void ChangeKey(InputKey key, bool down)
    {
        if (!down)
            held.Remove(key);
        else if (key == InputKey.Back && BackKeyTaker is { } taker)
            taker();
        else if (Typing?.Strike(key) != true && held.Add(key))
            struck.Add(key);
    }

    void ChangeFocus(bool focused)
    {
        HasFocus = focused;
        if (!focused)
        {
            held.Clear();
            Release(over: null);
        }
        engine.Broadcast(component => component.OnFocus(focused));
    }
}
