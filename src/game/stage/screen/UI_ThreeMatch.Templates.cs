/*
 * Holds the templates from which ObjectPool makes the stage screen's short-lived objects. Each
 * builder adds pictures, particles or labels to a fresh node, and where something moves, an
 * Animator whose tracks write straight to the nodes the builder has captured. The truck code takes
 * PF_BonusStar, PF_BonusCircle and PF_Anim_Text with GetObject, then sets their place, while
 * OnStart makes score labels and goal pictures ahead of play. Restore components or the object's
 * own timer bring several kinds back to the pool; the three booster scenes at the end add none
 * here.
 */
namespace Marrowdeen;

// What the stage screen takes from the pool: flying pictures, floating texts, banners and the boosters' little scenes.
public sealed partial class UI_ThreeMatch
{
    static readonly ParticleSettings StarTrail = new("sparkle")
    {
        Count = 14,
        Duration = 0.6f,
        Trails = true,
        Life = (0.3f, 0.5f),
        Size = (14, 26),
        Spin = (-90, 90),
        Colors = [Color.Hex(0xFFF3A0), Color.Hex(0xFFD23C), Color.White],
        SizeOverLife = Curve.Smooth((0, 1), (1, 0)),
    };

    static readonly ParticleSettings StarBurst = new("sparkle", "fx_star")
    {
        Count = 12,
        Life = (0.35f, 0.6f),
        Size = (16, 30),
        Speed = (180, 320),
        Drag = 4,
        Spin = (-180, 180),
        Colors = [Color.Hex(0xFFE45C), Color.White, Color.Hex(0xFF9ED0)],
    };

    public static readonly Template PF_GetMissionItem = new("GoalFlight", node => node.Add(new Sprite { Fit = (52, 52) }));

    /// <summary>
    /// The label has no text here, so the code that takes a copy must set it. OnStart makes 50
    /// copies and then holds 90 at zoom 0 for two seconds, so the pool has to build beyond its
    /// first 50 before play needs them.
    /// </summary>
    public static readonly Template PF_ScoreText = new("ScoreText", node =>
    {
        node.Add(new Label { Style = Ink.Display with { Size = 30, OutlineWidth = 0.14f } });
        node.Add<FontManager>();
    });

    /// <summary>
    /// These two components make their own nodes in Build and time their own return, so the
    /// templates add no restore component. A copy's timer starts in SetTextAni or SetSprite.
    /// </summary>
    public static readonly Template PF_ComboText = Template.Of(() => new Text_Ani(), "ComboText");
    public static readonly Template PF_Anim_Text = Template.Of(() => new Anim_Text(), "AbilityCaption");

    public static readonly Template PF_BonusTime = new("BonusTime", node =>
    {
        // The tracks move and fade this child, not the root, which leaves the root's position to
        // whoever places the object.
        var banner = node.Child("Banner", (0, 60));
        banner.Sprite("banner_bonus", size: (640, 170));
        banner.Label(Ink.Gold with { Size = 58, OutlineColor = Color.Hex(0x4A1A7C) }, (0, 4), (460, 90), 437);
        // The banner slides in from x 700, overshoots and settles at 0 by 0.3 s, stays opaque
        // until 0.85 s, and fades over the last 0.25 s.
        node.Add(new Animator
        {
            Entry = new Animation(1.1f)
                .Track(x => banner.X = x, new Curve(Ease.OutBack, (0, 700), (0.3f, 0)))
                .Track(x => banner.Opacity = x, (0, 1), (0.85f, 1), (1.1f, 0)),
        });
        node.Add<BaseRestore>();
    });

    public static readonly Template PF_BonusStar = new("BonusStar", node =>
    {
        node.Particles(StarTrail, autoPlay: true);
        node.Sprite("fx_star", size: (46, 46));
        // The time must outlast the flight: the truck's stars fly for up to 0.5 s, which leaves
        // 0.7 s at the end for the trail.
        node.Add(new EffectRestore { RestoreTime = 1.2f });
    });

    public static readonly Template PF_BonusCircle = new("BonusCircle", node =>
    {
        node.Particles(StarBurst, autoPlay: true);
        // Read from the burst's own settings, so a change to its particle lifetimes carries over
        // to the restore time.
        node.Add(new EffectRestore { RestoreTime = StarBurst.TotalSeconds });
    });

    public static readonly Template PF_MoveWarning = new("MoveWarning", node =>
    {
        var glowing = node.Sprite("hud_moves_warning", (0, TopBarY - 6), size: (220, 220));
        glowing.Blend = Blend.Additive;
        var glow = glowing.Node;
        var notice = BuildNotice(node, 438);
        notice.Active = true;
        // The glow swells twice, peaking at 0.3 s and 0.9 s, and is gone by 1.2 s. The notice
        // stays opaque until 1.3 s and fades by 1.6 s, so the words outlast the light.
        node.Add(new Animator
        {
            Entry = new Animation(1.6f)
                .Track(zoom => glow.Zoom = zoom, (0, 0.6f), (0.3f, 1.15f), (0.6f, 0.8f), (0.9f, 1.15f), (1.2f, 0.9f))
                .Track(opacity => glow.Opacity = opacity, (0, 0), (0.15f, 0.6f), (1f, 0.6f), (1.2f, 0))
                .Track(x => notice.X = x, new Curve(Ease.OutBack, (0, -700), (0.3f, 0)))
                .Track(opacity => notice.Opacity = opacity, (0, 1), (1.3f, 1), (1.6f, 0)),
        });
        node.Add<AnimatorRestore>();
    });

    // The hammer swings down onto the cell, which lies up and to the left of where the scene is put.
    public static readonly Template PF_Cash_Hammer = new("HammerScene", node =>
    {
        var hammer = node.Sprite("booster_hammer", size: (200, 200)).Node;
        // The impact stays at this offset, while the hammer ends beside it at (-150, 120). A new
        // offset for the cell means changing this, the hammer's last keys and the place where the
        // scene is put.
        var impact = node.Sprite("booster_impact", (-200, 100), size: (170, 170)).Node;
        // The hammer draws back to -55 degrees by 0.35 s, then swings 80 degrees to 25 by 0.55 s
        // and recoils to 15. The impact starts to grow at 0.5 s, just before the swing ends, so
        // that the two read as one blow.
        node.Add(new Animator
        {
            Entry = new Animation(0.9f)
                .Track(x => hammer.X = x, (0, -60), (0.35f, -80), (0.55f, -150), (0.9f, -150))
                .Track(y => hammer.Y = y, (0, 20), (0.35f, 60), (0.55f, 120), (0.9f, 120))
                .Track(angle => hammer.Rotation = angle, (0, -30), (0.35f, -55), (0.55f, 25), (0.65f, 15), (0.9f, 15))
                .Track(opacity => hammer.Opacity = opacity, (0, 0), (0.1f, 1), (0.7f, 1), (0.9f, 0))
                .Track(zoom => impact.Zoom = zoom, (0.5f, 0), (0.6f, 1.1f), (0.9f, 1.3f))
                .Track(opacity => impact.Opacity = opacity, (0.5f, 0), (0.56f, 1), (0.9f, 0)),
        });
    });

    // The bomb drops onto the cell and lands as its blast begins.
    public static readonly Template PF_Cash_Bomb = new("BombScene", node =>
    {
        var bomb = node.Sprite("booster_bomb", size: (120, 120)).Node;
        // InQuad makes the fall speed up: at 0.16 s, half the time, the bomb has covered a quarter
        // of the way and is at 195. It lands at 0.32 s and squashes from 1.1 to 0.9 in the last
        // 0.03 s. No track fades it.
        node.Add(new Animator
        {
            Entry = new Animation(0.35f)
                .Track(y => bomb.Y = y, new Curve(Ease.InQuad, (0, 260), (0.32f, 0)))
                .Track(zoom => bomb.Zoom = zoom, (0, 0.7f), (0.32f, 1.1f), (0.35f, 0.9f)),
        });
    });

    // A storm cloud gathers over the cell and lets its bolt go.
    public static readonly Template PF_Cash_Thunder = new("ThunderScene", node =>
    {
        var cloud = node.Sprite("booster_cloud", (0, 110), size: (190, 120)).Node;
        var bolt = node.Sprite("booster_bolt", (0, 40), size: (90, 140)).Node;
        // The bolt's keys start at 0.2 s, when the cloud is at its largest, so the cloud is seen
        // to gather first. Both pictures are at full size when the entry ends at 0.35 s.
        node.Add(new Animator
        {
            Entry = new Animation(0.35f)
                .Track(zoom => cloud.Zoom = zoom, (0, 0.3f), (0.2f, 1.1f), (0.3f, 1))
                .Track(opacity => bolt.Opacity = opacity, (0.2f, 0), (0.26f, 1), (0.35f, 1))
                .Track(zoom => bolt.Zoom = zoom, (0.2f, 0.5f), (0.3f, 1.1f), (0.35f, 1)),
        });
    });
}
