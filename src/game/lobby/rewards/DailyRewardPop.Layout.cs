/*
 * Builds the prize card whose parts Init fills for each gift. Two sprites share nearly the same
 * place, and ShowPicture turns on one and hides the other. The card is given no close action, so
 * its green button leads out through BackButtonClick.
 */
namespace Marrowdeen;

public sealed partial class DailyRewardPop
{
    static readonly TextStyle LabelStyle = Ink.Gold.Sized(54);

    static readonly ParticleSettings Confetti = new("confetti_0", "confetti_1", "confetti_2", "confetti_3", "confetti_4", "confetti_5")
    {
        Count = 26,
        Duration = 0.4f,
        Area = (360, 20),
        Life = (1.4f, 2.2f),
        Size = (14, 24),
        Speed = (160, 330),
        Direction = (50, 130),
        Gravity = 420,
        Spin = (-300, 300),
    };

    Sprite DailyRewardSpr = null!, DailyRewardTruckSpr = null!;
    Label DailyRewardLabel = null!, title = null!;
    CaptionButton button = null!;

    protected override void Build(Node root)
    {
        root.Add<Parent_Pop>();
        var card = Kit.Card(root, size: (540, 540), y: 20);
        title = card.Ribbon();
        var prize = card.Node.Child("Prize", (0, 20));
        prize.Shine(at: (0, 85), diameter: 400);
        // Made without a picture; ShowPicture names it once the prize is known.
        DailyRewardSpr = prize.Sprite(null, (0, 95), fit: (210, 200));
        DailyRewardTruckSpr = prize.Sprite(null, (0, 80), fit: (280, 210));
        // Init repeats this style and the height of -19, because the truck offer changes both.
        // Keep the two in step.
        DailyRewardLabel = prize.Label(LabelStyle, (0, -19), (440, 70));
        prize.Particles(Confetti, (0, 90), autoPlay: true);
        button = card.Button(ButtonStyle.Green, at: (0, -180), BackButtonClick);
    }
}
