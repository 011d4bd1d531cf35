namespace Marrowdeen;

// UNBUILT
public partial class Item : Component
{
    public Board m_Board { get; set; } = default!;
    public ItemType m_ItemType { get; set; } = default!;
    public ColorType m_Color { get; set; } = default!;
    public int m_Value { get; set; } = default!;
    public Sprite m_SpriteRender { get; set; } = default!;
    public void Init(Board? board, ItemType type, ColorType color, int val, bool copy) { }
}
