namespace Marrowdeen;

// UNBUILT
public sealed partial class ItemManager : Component
{
    public static ItemManager Instance => Scene.Get<ItemManager>();
    public Item CreateItem(ItemType type) => default!;
}
