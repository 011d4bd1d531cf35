namespace Marrowdeen;

/// <summary>A stage's button on the map.</summary>
public sealed partial class StageItem
{
    static readonly SceneStatic<bool> nextPlayButtonClick = new();

    /// <summary>The player left the result by "next", so the map shows the stage's stars at once and offers nothing.</summary>
    public static ref bool isNextPlayButtonClick => ref nextPlayButtonClick.Value;
}
