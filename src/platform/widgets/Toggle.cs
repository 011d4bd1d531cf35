namespace Marrowdeen.Platform;

/// <summary>A button that flips between two pictures.</summary>
public sealed class Toggle(string onPicture, string offPicture) : Button
{
    Sprite? picture;

    /// <summary>Raised by clicks only, not by setting <see cref="IsOn"/>.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            picture?.Name = value ? onPicture : offPicture;
        }
    }

    protected override void Build(Node root)
    {
        base.Build(root);
        picture = Face.Sprite(IsOn ? onPicture : offPicture);
        Size = picture.Size;
        Clicked += () =>
        {
            IsOn = !IsOn;
            Changed?.Invoke(IsOn);
        };
    }
}
