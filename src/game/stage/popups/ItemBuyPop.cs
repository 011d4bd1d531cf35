namespace Marrowdeen;

// UNBUILT
public sealed partial class ItemBuyPop : NormalPop
{
    public int itemkind { get; set; } = default!;
}
