namespace Marrowdeen;

// UNBUILT
/// <summary>The arrow of a cell that shows which way its pieces fall.</summary>
public sealed class GravityDisplayer : Component
{
    static readonly SceneStatic<bool> defaultGravity = new(true);

    /// <summary>The stage feeds every cell from above, so the arrows have nothing to tell.</summary>
    public static bool useDefaultGravity { get => defaultGravity.Value; set => defaultGravity.Value = value; }

    /// <summary>Resets what the arrows share, for a new stage.</summary>
    public static void ClearData() => useDefaultGravity = true;

    public void Play() { }
}
