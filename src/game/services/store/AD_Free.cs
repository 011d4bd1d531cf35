namespace Marrowdeen;

// UNBUILT
public sealed partial class AD_Free : NormalPop
{
}
