/*
 * Builds the nodes that the rest of RewardBox drives. PlayRewardBox moves the carrier across the
 * screen, while the box below it is what gets shown and hidden, so position and visibility change
 * separately. The bobbing sits deeper still, on the button's face, and adds to the flight without
 * disturbing it.
 */
namespace Marrowdeen;

public sealed partial class RewardBox
{
    Node m_ShaftObj = null!, m_RewardBoxObj = null!;
    Particles Shine = null!;

    /// <summary>One glow per booster, for the stage screen to place over its booster buttons.</summary>
    public Node[] ChshItemEffects { get; } = new Node[GameData.BoosterKinds];

    protected override void Build(Node root)
    {
        m_ShaftObj = root.Child("Carrier", (StartX, 0));
        m_RewardBoxObj = m_ShaftObj.Child("Box", active: false);
        var button = m_RewardBoxObj.Add(new Button { Size = (130, 130) });
        button.Clicked += OnRewardBoxClick;
        var bob = button.Face.Child("Bob");
        bob.Sprite("reward_box", fit: (120, 120));
        bob.Add(new Animator
        {
            Idle = new Animation(1.4f) { Loop = true }
                .Track(y => bob.Y = y, (0, 0), (0.7f, 14), (1.4f, 0))
                .Track(degrees => bob.Rotation = degrees, (0, -6), (0.7f, 6), (1.4f, -6)),
        });
        Shine = m_RewardBoxObj.Particles(Sparkles, (0, 0, 1));
        // Init switches these glows off through CashItemEffectdisable, so each slot must be filled
        // before Init first runs.
        for (var i = 0; i < ChshItemEffects.Length; i++)
        {
            ChshItemEffects[i] = root.Child("Booster glow " + i, active: false);
            ChshItemEffects[i].Sprite("booster_glow", fit: (140, 140)).Node.Add(new Rotate { speed = 60 });
        }
    }

    /// <summary>
    /// A sparkle reaches full size at 40% of its life and then shrinks to nothing: with a life of
    /// 0.5 s the peak is at 0.2 s.
    /// </summary>
    static readonly ParticleSettings Sparkles = new("sparkle")
    {
        Count = 8,
        Duration = 1,
        Loop = true,
        Radius = (40, 80),
        Life = (0.5f, 0.9f),
        Size = (14, 30),
        Spin = (-90, 90),
        SizeOverLife = Curve.Smooth((0, 0), (0.4f, 1), (1, 0)),
    };
}
