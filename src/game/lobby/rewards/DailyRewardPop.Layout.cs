namespace Marrowdeen;

public sealed partial class DailyRewardPop
{
    static readonly TextStyle LabelStyle = Ink.Gold.Sized(46);

    Sprite DailyRewardSpr = null!, DailyRewardTruckSpr = null!;
    Label DailyRewardLabel = null!, title = null!;
    CaptionButton button = null!;

    protected override void Build(Node root)
    {
        root.Add<Parent_Pop>();
        var card = Kit.Card(root, size: (540, 600), y: 20);
        title = card.Ribbon();
        var prize = card.Node.Child("Prize", (0, 60));
        prize.Shine(at: (0, 80), diameter: 340);
        DailyRewardSpr = prize.Sprite(null, (0, 95), fit: (170, 170));
        DailyRewardTruckSpr = prize.Sprite(null, (0, 80), fit: (250, 190));
        DailyRewardLabel = prize.Label(LabelStyle, (0, -19), (440, 64));
        button = card.Button(ButtonStyle.Green, at: (0, -210), BackButtonClick);
    }
}
