namespace Marrowdeen;

public sealed partial class UI_ThreeMatch
{
    /// <summary>The grade of the truck that helps in this stage, the player's own or one on loan.</summary>
    public int CurrentTruckGrade { get; set; }
}
