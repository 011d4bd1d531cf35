namespace Marrowdeen;

// UNBUILT
public sealed partial class SpecialItemPop : NormalPop
{
    public void BuyResult(int package) { }
}
