namespace Marrowdeen;

// UNBUILT
public sealed partial class AdsHightController : Component
{
}
