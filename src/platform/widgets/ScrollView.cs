namespace Marrowdeen.Platform;

/// <summary>
/// A clipped window on taller content, moved by drag, wheel and inertia. The origin of <see cref="Content"/> is the
/// middle of its top edge, so things in it have negative y.
/// </summary>
public class ScrollView : TouchArea
{
    const float NotchDistance = 140;

    /// <summary>The share of its speed that gliding content keeps from one frame to the next.</summary>
    const float Glide = 0.94f, WheelGlide = 0.8f;

    float speed, glide, draggedThisFrame;
    bool isHeld;

    public Node Content { get; private set; } = null!;
    public float ContentHeight { get; set; }
    public float MaxOffset => Math.Max(0, ContentHeight - Size.Y);

    /// <summary>How far below the content's top edge the window's top edge is.</summary>
    public float Offset
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, MaxOffset);
            Content.Y = Size.Y / 2 + field;
            Moved?.Invoke();
        }
    }

    public event Action? Moved;

    /// <summary>Goes there at once and stays.</summary>
    public void JumpTo(float offset) => (speed, Offset) = (0, offset);

    /// <summary>Set <see cref="TouchArea.Size"/> before adding the view to its node.</summary>
    protected override void Build(Node root)
    {
        root.Add(new Mask { Area = Rect.Around(Vec2.Zero, Size) });
        Content = root.Child("Content", (0, Size.Y / 2));
        Pressed += () => (isHeld, speed, glide) = (true, 0, Glide);
        Released += () => isHeld = false;
        Dragged += by =>
        {
            draggedThisFrame += by.Y;
            Offset += by.Y;
        };
    }

    protected override void OnDisable() => (isHeld, speed) = (false, 0);

    protected internal override void OnUpdate()
    {
        if (isHeld)
        {
            speed = float.Lerp(speed, draggedThisFrame, 0.4f);
        }
        else if (Math.Abs(speed) > 0.1f)
        {
            Offset += speed;
            speed *= glide;
        }
        draggedThisFrame = 0;
    }

    internal void Roll(float notches) => (speed, glide) = (speed - notches * NotchDistance * (1 - WheelGlide), WheelGlide);
}
