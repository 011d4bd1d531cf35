/*
 * Keeps one count for the whole kind, zero until set.
 */
namespace Marrowdeen;

// UNBUILT
public sealed partial class FoodItem : Item
{
    public static int m_Count { get; set; } = default!;
}
