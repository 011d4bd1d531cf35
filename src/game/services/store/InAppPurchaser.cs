namespace Marrowdeen;

// UNBUILT
public sealed partial class InAppPurchaser : Component
{
    public static InAppPurchaser Instance => Scene.Get<InAppPurchaser>();
    public string LocalePrice(ProductKind kind) => default!;
    public void BuyProduct(ProductKind kind) { }
    public void RestorePurchases() { }
}
