namespace Marrowdeen;

// UNBUILT
public sealed partial class TruckShopPop : NormalPop
{
}
