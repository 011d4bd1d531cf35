/*
 * Gives each piece its own number, zero until set.
 */
namespace Marrowdeen;

// UNBUILT
public sealed partial class TimeBombItem : Item
{
    public int m_TimeBombCnt { get; set; } = default!;
}
