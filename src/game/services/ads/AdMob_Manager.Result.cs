namespace Marrowdeen;

public sealed partial class AdMob_Manager
{
    /// <summary>The banner that stands under the result.</summary>
    public void AdMob_Reulst_Show() { }
}
