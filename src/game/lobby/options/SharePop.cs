namespace Marrowdeen;

// UNBUILT
public sealed partial class SharePop : NormalPop
{
}
