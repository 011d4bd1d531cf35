#pragma warning disable CS8981 // The name is the one the map has always used for it.

namespace Marrowdeen;

/// <summary>Coins that burst out in the middle of the screen and fly into the gold counter; their landing starts the count-up.</summary>
public sealed class dailyrewardgoldani : Component
{
    const int Coins = 9;
    const float FlightSeconds = 0.55f, Stagger = 0.05f;

    readonly TouchHold hold = new();
    readonly List<Node> coins = [];

    public WorldMapUI m_worldmap = null!;
    public Vec3 Target;

    protected override void Build(Node root)
    {
        for (var i = 0; i < Coins; i++)
            coins.Add(root.Sprite("coin", fit: (46, 46)).Node);
    }

    protected override void OnEnable()
    {
        hold.Take();
        Sfx.Play("coin");
        for (var i = 0; i < coins.Count; i++)
        {
            var coin = coins[i];
            var angle = i * 360f / Coins;
            var burst = Vec2.FromAngle(angle) * 90;
            coin.LocalPosition = Vec3.Zero;
            coin.Zoom = 0.6f;
            coin.Sequence()
                .Append(coin.MoveBy((burst.X, burst.Y, 0), 0.2f))
                .Join(coin.ScaleTo(1.1f, 0.2f))
                .Pause(i * Stagger)
                .Append(coin.LocalMoveTo(Target, FlightSeconds).Ease(Ease.InQuad))
                .Join(coin.ScaleTo(0.6f, FlightSeconds));
        }
        After(0.2f + (Coins - 1) * Stagger + FlightSeconds, rewardgoldaniend);
    }

    protected override void OnDisable() => hold.Let();

    void rewardgoldaniend() => m_worldmap.rewardgoldaniend();
}
