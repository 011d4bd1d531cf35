#pragma warning disable CS8981 // The name is the one the map has always used for it.

namespace Marrowdeen;

/// <summary>
/// Coins that burst out where gold comes from and fly into a gold counter; their landing starts the count-up. The map's
/// flight starts in the middle of the screen, the shop's on the row that paid.
/// </summary>
public sealed class dailyrewardgoldani : Component
{
    const int Coins = 9;
    const float FlightSeconds = 0.55f, Stagger = 0.05f;

    readonly TouchHold hold = new();
    readonly List<Node> coins = [];

    /// <summary>What the landing starts.</summary>
    public Action landed = null!;

    /// <summary>The map takes no presses while coins fly; the shop lets the player close it meanwhile.</summary>
    public bool LocksInput { get; set; } = true;

    /// <summary>Where the coins land, in the flight's own units.</summary>
    public Vec3 Target;

    protected override void Build(Node root)
    {
        for (var i = 0; i < Coins; i++)
            coins.Add(root.Sprite("coin", fit: (46, 46)).Node);
    }

    protected override void OnEnable()
    {
        if (LocksInput)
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

    // A flight cut short must not land later, when its screen shows again.
    protected override void OnDisable()
    {
        CancelCalls();
        foreach (var coin in coins)
            coin.KillTweens();
        hold.Let();
    }

    void rewardgoldaniend() => landed();
}
