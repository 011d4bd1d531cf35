namespace Marrowdeen.Platform;

/// <summary>A rectangle that takes the pointer. Only the front-most one under it does, so an area with no handlers is a cover.</summary>
public class TouchArea : Component
{
    /// <summary>In art units, centred on the node.</summary>
    public Vec2 Size { get; set; }

    public event Action? Pressed;

    /// <summary>The press that began here ended, wherever the pointer is now.</summary>
    public event Action? Released;

    /// <summary>Pressed and released here, with no scrolling between.</summary>
    public event Action? Clicked;

    /// <summary>The pointer came onto this area, pressed or not.</summary>
    public event Action? Entered;

    public event Action? Exited;

    /// <summary>The press that began here moved, by so many interface units.</summary>
    public event Action<Vec2>? Dragged;

    /// <summary>A press that began on another area was released here.</summary>
    public event Action<TouchArea>? Dropped;

    public event Action<float>? Scrolled;

    /// <summary>Whether its handlers are called: it is shown, and nothing above it has input switched off.</summary>
    public bool IsResponsive
    {
        get
        {
            var node = Node;
            while (node is { Interactive: true })
                node = node.Parent;
            return node is null && IsRunning;
        }
    }

    internal void Press() => Pressed?.Invoke();
    internal void Release() => Released?.Invoke();
    internal void Click() => Clicked?.Invoke();
    internal void Enter() => Entered?.Invoke();
    internal void Exit() => Exited?.Invoke();
    internal void Drag(Vec2 by) => Dragged?.Invoke(by);
    internal void Drop(TouchArea source) => Dropped?.Invoke(source);
    internal void Scroll(float notches) => Scrolled?.Invoke(notches);
}
