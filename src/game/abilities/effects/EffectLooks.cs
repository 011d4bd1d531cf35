/*
 * Holds the recipes of the board's particle effects and turns each into a pooled template. A look
 * pairs a flat sheet of frames with a list of systems; its template makes a builder, and the
 * builder puts a ParticleManager on the new node and feeds it the systems in order. EffectManager
 * reads the templates into its own fields and later plays a copy with a group number, which picks
 * the run of frames to show. Sheet length, bundle size, system order and the group numbers that
 * callers pass must therefore agree. The looks are static and depend on the palette above them, so
 * declaration order matters too.
 */
using static Marrowdeen.Throws;

namespace Marrowdeen;

/// <summary>One system of a particle effect, in the colour it starts in.</summary>
readonly record struct Layer(ParticleSettings? Settings, Color Start)
{
    /// <summary>
    /// Lets a look list bare settings among its systems, which then start white and keep the
    /// colours of their frames. A system that needs another start is wrapped by hand, as the second
    /// one of Butterfly is, with white at 0.9 alpha.
    /// </summary>
    public static implicit operator Layer(ParticleSettings settings) => new(settings, Color.White);
}

/// <summary>
/// A particle effect's template: its systems and the sheet they take their frames from. A frame group is
/// <paramref name="Bundle"/> frames long, and system k of the list shows frame k of its group.
/// </summary>
sealed record ParticleLook(string Name, EffectFrame[] Sheet, int Bundle, params Layer[] Systems)
{
    /// <summary>
    /// Passed on as m_ImageRandom. It stays false unless a look sets it, and the looks of fixed
    /// groups leave it so.
    /// </summary>
    public bool RandomFrames { get; init; }
    /// <summary>
    /// Passed on as m_ImageRandomCnt, and set together with RandomFrames; it is 0 for a look that
    /// leaves both out.
    /// </summary>
    public int RandomCount { get; init; }

    /// <summary>
    /// Filled on the first read of Template and kept for the life of the look. A copy made by a
    /// with expression after that read would carry this same template along, and its builder would
    /// still use the look it was copied from.
    /// </summary>
    Template? template;

    /// <summary>
    /// The factory captures this look, so nothing is built here; a builder is made only when the
    /// template is asked for a copy. Repeated reads return the same object, which lets several
    /// holders of a look share one template.
    /// </summary>
    public Template Template => template ??= Template.Of(() => new ParticleEffectBuilder(this), Name);
}

/// <summary>Builds a <see cref="ParticleManager"/> from its look when the pool makes a copy.</summary>
sealed class ParticleEffectBuilder(ParticleLook look) : Component
{
    /// <summary>
    /// Runs on the root of a new copy and leaves a ParticleManager there, which is the component
    /// EffectManager asks the pool for. The copy is handed the look's own sheet array and settings
    /// objects, not clones, so treat both as read-only once a look exists.
    /// </summary>
    protected override void Build(Node root)
    {
        // The counts come from the sheet itself, so adding a group needs no other change here.
        // Butterfly has an empty sheet: m_One_MatSystem is then false and the total is 0, and its
        // two systems show the pictures named in their own settings.
        var effect = root.Add(new ParticleManager
        {
            Sheet = look.Sheet,
            m_One_MatSystem = look.Sheet.Length > 0,
            m_ImageTotalCnt = look.Sheet.Length,
            m_ImageBundleCnt = look.Bundle,
            m_ImageRandom = look.RandomFrames,
            m_ImageRandomCnt = look.RandomCount,
        });
        // The order of the list is part of the look, because a system's place decides its frame in
        // the group. Moving one entry without moving its frame in each group would give the crumbs
        // the picture of a ring, for example.
        foreach (var layer in look.Systems)
            effect.AddSystem(layer.Settings, layer.Start);
    }
}

/// <summary>
/// The looks of the board's particle effects. Each breaks in its own material and colour: crumbs of the piece,
/// shards of ice, puffs of bread, a charge and a fireball for a bomb. Groups of the sheet follow what the callers
/// pass: the piece colour less one, or the hit points left.
/// </summary>
static class EffectLooks
{
    /// <summary>
    /// Static fields are set from top to bottom, so this palette, Sprinkles and Spectrum must stay
    /// above the looks. A look placed higher would copy a colour that is still the default value,
    /// or take a null array, without any compile error.
    /// </summary>
    static readonly Color
        Gold = Color.Hex(0xFFC72E), GoldLight = Color.Hex(0xFFF08A), Cream = Color.Hex(0xFFF4DC), Biscuit = Color.Hex(0xF0B963),
        Chocolate = Color.Hex(0xA8683F), Pink = Color.Hex(0xFF8DBA), PinkLight = Color.Hex(0xFFC4DC), Mint = Color.Hex(0x74E3BC),
        MintLight = Color.Hex(0xBDFBE2), IceLight = Color.Hex(0xD8F6FF), Leaf = Color.Hex(0x97F045), JamRed = Color.Hex(0xD0246B),
        Grey = Color.Hex(0xE8DCD2), Soot = Color.Hex(0xA89A98), Fire = Color.Hex(0xFF9A3A), Jelly = Color.Hex(0xD67CFF);

    /// <summary>
    /// One array shared by the confetti systems of Donut, CashItem, Cake and BonusItemChange, so a
    /// change here recolours all four.
    /// </summary>
    static readonly Color[] Sprinkles = [Color.Hex(0xF5203F), Color.Hex(0xFFDC1F), Color.Hex(0x45C61C), Color.Hex(0x1596FA), Color.White];
    /// <summary>
    /// Counts from 1 because entry 0 of EffectManager's table is the white of ColorType.None;
    /// Spectrum[0] is thus 0xFF3737 and Spectrum[5] is 0xFF9F26. The call needs only that static
    /// table. EffectManager's templates are instance fields, so it does not come back to the looks
    /// before they are set.
    /// </summary>
    static readonly Color[] Spectrum = [.. Enumerable.Range(1, 6).Select(c => EffectManager.GetColor((ColorType)c))];

    /// <summary>
    /// Moves a colour 45% of the way to white, for rings and sparks that should stand out from the
    /// crumbs of the same colour. A channel at 55 of 255 rises to 145, while one already full stays
    /// as it is.
    /// </summary>
    static Color Light(Color color) => Color.Lerp(color, Color.White, 0.45f);

    /// <summary>
    /// Names the tint that a plain string in a sheet leaves out. Both forms may be mixed in one
    /// group, since a string converts to a frame by itself.
    /// </summary>
    static EffectFrame Tinted(string picture, Color tint) => new(picture, tint);

    /// <summary>One group per piece colour, red first.</summary>
    static EffectFrame[] PerColour(Func<string, Color, EffectFrame[]> group) =>
        [.. Enumerable.Range(1, 6).SelectMany(c => group($"{c:00}", EffectManager.GetColor((ColorType)c)))];

    /// <summary>One group per number of hit points left, from 0 (the layer is gone).</summary>
    static EffectFrame[] PerStrength(int groups, Func<int, EffectFrame[]> group) => [.. Enumerable.Range(0, groups).SelectMany(group)];

    /// <summary>
    /// Makes one group of exactly four frames, so a look built from it needs a bundle of 4 and four
    /// systems. The tint colours only the three numbered pictures; the extra frame brings its own.
    /// Wafer passes a tint that deepens with the group: at 0 the lerp gives plain white, at 2 it is
    /// 36% of the way to Biscuit, and at 4 it is 72%.
    /// </summary>
    static EffectFrame[] Material(string name, EffectFrame extra, Color tint) =>
        [Tinted($"fx_{name}_01", tint), Tinted($"fx_{name}_02", tint), Tinted($"fx_{name}_03", tint), extra];

    /// <summary>
    /// Group g starts at frame g times the bundle. DefaultPiece has 6 groups of 5, so colour 3 is
    /// played as group 2 and shows frames 10 to 14 of 30. Wafer, Bread, IceCage and IceCream hold
    /// groups 0 to 4, LollyCage only 0 to 2. Bottle's four groups serve two plays: the index passed
    /// by the caller, then group 2 when that index is 0, otherwise group 3. EffectFrame.Hidden
    /// fills the place of a system that a group does not use, which keeps the later frames lined
    /// up.
    /// </summary>
    public static readonly ParticleLook
        DefaultPiece = new("PF_DefaultPiece",
            PerColour((code, color) =>
                [$"fx_piece_{code}_01", $"fx_piece_{code}_02", $"fx_piece_{code}_03", Tinted("fx_ring", Light(color)), Tinted("fx_glow", color)]),
            5,
            Crumbs(6, 330, 24), Crumbs(5, 280, 19), Splash(7, 260, 13), Ring(24, 92, 0.26f) with { AlphaOverLife = Curve.Linear((0, 0.55f), (1, 0)) },
            Flash(110, 0.2f)),

        Bomb = new("PF_BombEffect",
            [Tinted("fx_spark", Gold), Tinted("fx_flash", GoldLight with { A = 0.8f }), "fx_fireball", Tinted("fx_shockwave", Fire), Tinted("fx_smoke_01", Grey), Tinted("fx_star", Gold)],
            6,
            Gather(16, 130, 0.28f), Flash(240, 0.25f, 0.28f), Bloom(230, 0.42f, 0.28f, 40), Ring(60, 470, 0.45f, 0.28f),
            Puffs(9, 170, 80, 0.9f, 0.3f), Sparkles(14, 560, 34, 0.6f, 0.28f)),

        BombBig = new("PF_BombBigEffect",
            [Tinted("fx_spark", Gold), Tinted("fx_rays", Gold with { A = 0.75f }), "fx_fireball", Tinted("fx_shockwave", Fire with { A = 0.8f }), Tinted("fx_smoke_02", Grey), Tinted("fx_star", Gold)],
            6,
            Gather(26, 230, 0.28f), Bloom(600, 0.8f, 0.28f, 80), Bloom(420, 0.55f, 0.28f, 30), Ring(100, 900, 0.6f, 0.28f),
            Puffs(16, 300, 130, 1.1f, 0.3f), Sparkles(22, 820, 36, 0.8f, 0.28f)),

        Spiral = new("PF_SpiralEffect",
            ["fx_spiral_01", "fx_spiral_02", "fx_spiral_03", Tinted("fx_swirl", Chocolate), Tinted("fx_dot", Cream)],
            5,
            Crumbs(5, 300, 24), Crumbs(5, 260, 20), Crumbs(5, 220, 16), Bloom(150, 0.5f, 0, 720) with { Blend = Blend.Normal },
            Sparkles(8, 200, 14, 0.5f) with { Frames = ["fx_dot"] }),

        Donut = new("PF_DonutEffect",
            ["fx_donut_01", "fx_donut_02", "fx_donut_03", "fx_confetti", Tinted("fx_ring", PinkLight)],
            5,
            Crumbs(5, 320, 24), Crumbs(5, 270, 20), Crumbs(4, 230, 18), Crumbs(16, 380, 11, 0.75f) with { Colors = Sprinkles },
            Ring(30, 150, 0.35f)),

        TimeBomb = new("PF_TimeBombEffect",
            PerColour((code, color) =>
                ["fx_metal_01", "fx_metal_02", $"fx_piece_{code}_01", Tinted("fx_spark", Light(color)), Tinted("fx_smoke_03", Soot)]),
            5,
            Crumbs(5, 360, 20), Crumbs(4, 300, 16), Crumbs(5, 260, 20), Sparkles(12, 420, 26), Puffs(5, 110, 70, 0.7f)),

        CashItem = new("PF_CashItemEffect",
            [Tinted("fx_star", Gold), Tinted("fx_rays", GoldLight), "fx_ring", "fx_flash", "fx_confetti"],
            5,
            Crumbs(10, 420, 30, 0.75f, 600), Bloom(300, 0.6f, 0, 140) with { Blend = Blend.Additive }, Ring(40, 260, 0.4f), Flash(220, 0.22f),
            Crumbs(14, 380, 12, 0.8f, 500) with { Colors = Sprinkles }),

        Smoke = new("PF_SmokeEffect",
            ["fx_smoke_01", "fx_smoke_02", "fx_smoke_03", Tinted("fx_bubble", Jelly), "fx_shockwave"],
            5,
            Puffs(6, 260, 110, 0.9f), Puffs(6, 200, 95, 1f), Puffs(5, 120, 120, 1.1f), Rise(10, 160, 30, 0.9f),
            Ring(80, 420, 0.4f)),

        Butterfly = new("PF_ButterflyEffect", [], 1,
            new ParticleSettings("fx_dot")
            {
                Count = 46,
                Duration = 1,
                Trails = true,
                Life = (0.3f, 0.55f),
                Size = (10, 20),
                Area = (24, 24),
                Speed = (5, 30),
                SizeOverLife = Curve.Linear((0, 1), (1, 0.2f)),
                Blend = Blend.Additive,
            },
            new Layer(new ParticleSettings("fx_star")
            {
                Count = 14,
                Duration = 1,
                Trails = true,
                Life = (0.4f, 0.6f),
                Size = (12, 20),
                Area = (40, 40),
                Speed = (10, 40),
                Gravity = 120,
                Spin = (-240, 240),
                AlphaOverLife = FadeLate,
            }, Color.White with { A = 0.9f })),

        Wafer = new("PF_WaferEffect",
            PerStrength(5, g => Material("wafer", Tinted("fx_dot", Biscuit), Color.Lerp(Color.White, Biscuit, g * 0.18f))),
            4,
            Crumbs(4, 280, 22), Crumbs(4, 240, 20), Crumbs(4, 220, 18), Splash(8, 150, 10)),

        Bread = new("PF_BreadEffect",
            PerStrength(5, g => Material("bread", Tinted("fx_smoke_01", Cream), Color.Lerp(Color.White, Chocolate, g * 0.12f))),
            4,
            Crumbs(4, 300, 26), Crumbs(4, 250, 22), Crumbs(3, 220, 20), Puffs(5, 90, 60, 0.6f)),

        LollyCage = new("PF_LollyCageEffect",
            [
                .. Material("lolly", Tinted("fx_star", PinkLight), Color.White),
                .. Material("lolly", Tinted("fx_star", PinkLight), Color.White),
                "fx_lolly_01", EffectFrame.Hidden, EffectFrame.Hidden, Tinted("fx_star", PinkLight),
            ],
            4,
            Crumbs(5, 330, 26), Crumbs(5, 280, 22), Crumbs(4, 250, 20), Sparkles(8, 260, 22)),

        IceCage = new("PF_IceCageEffect",
            PerStrength(5, g => g == 0
                ? Material("ice", Tinted("fx_star", IceLight), Color.White)
                : ["fx_ice_01", "fx_ice_02", EffectFrame.Hidden, Tinted("fx_star", IceLight)]),
            4,
            Crumbs(6, 380, 26, 0.55f), Crumbs(6, 320, 18, 0.5f), Crumbs(5, 260, 30, 0.6f), Sparkles(10, 300, 24)),

        IceCream = new("PF_IceCreamEffect",
            PerStrength(5, g => Material("icecream", Tinted("fx_ring", PinkLight), Color.Lerp(Color.White, Pink, g * 0.1f))),
            4,
            Splash(6, 300, 24), Splash(6, 260, 20), Splash(5, 200, 18), Ring(30, 150, 0.35f)),

        Cake = new("PF_CakeEffect",
            ["fx_cake_01", "fx_cake_02", "fx_cake_03", "fx_confetti", Tinted("fx_ring", Cream)],
            5,
            Crumbs(5, 320, 28), Crumbs(4, 270, 24), Crumbs(4, 230, 20), Crumbs(14, 360, 11, 0.75f) with { Colors = Sprinkles },
            Ring(40, 170, 0.35f)),

        Jam = new("PF_JamEffect",
            ["fx_jam_01", "fx_jam_02", "fx_jam_03", Tinted("fx_glow", JamRed)],
            4,
            Splash(5, 160, 24, 0.6f), Splash(5, 140, 20, 0.6f), Splash(4, 120, 16, 0.6f), Flash(110, 0.35f) with { Blend = Blend.Normal }),

        Cracker = new("PF_CrackerEffect",
            PerColour((code, _) => [$"fx_cracker_{code}_01", $"fx_cracker_{code}_02", $"fx_cracker_{code}_03", Tinted("fx_dot", Biscuit)]),
            4,
            Crumbs(5, 320, 26), Crumbs(4, 270, 22), Crumbs(4, 240, 20), Splash(10, 160, 10)),

        Bottle = new("PF_BottleEffect",
            [
                "fx_glass_01", "fx_glass_02", "fx_glass_03", Tinted("fx_ring", Mint),
                "fx_glass_01", "fx_glass_02", EffectFrame.Hidden, EffectFrame.Hidden,
                "fx_glass_02", "fx_cork_01", Tinted("fx_star", Gold), "fx_flash",
                EffectFrame.Hidden, EffectFrame.Hidden, Tinted("fx_star", MintLight), EffectFrame.Hidden,
            ],
            4,
            Crumbs(6, 380, 22, 0.55f), Crumbs(5, 320, 18, 0.5f), Sparkles(10, 320, 26), Ring(30, 160, 0.35f)),

        BottleShine = new("PF_BottleShine",
            [Tinted("fx_rays", GoldLight), Tinted("fx_star", Gold), Tinted("fx_glow", GoldLight)],
            3,
            Bloom(170, 1.6f, 0, 70) with { Blend = Blend.Additive }, Rise(10, 70, 22, 0.7f, 1.1f) with { Frames = ["fx_star"], Blend = Blend.Additive },
            Flash(130, 1.2f) with { SizeOverLife = Curve.Smooth((0, 0.6f), (0.5f, 1), (1, 0.8f)) }),

        MagicColor = new("PF_MagicColorEffect",
            ["fx_rainbow_aura", "fx_star", Tinted("fx_swirl", Color.White with { A = 0.8f })],
            3,
            Bloom(170, 0.7f, 0, 260), Sparkles(12, 300, 26, 0.6f) with { Frames = ["fx_star"], Colors = Spectrum },
            Bloom(130, 0.5f, 0, -540) with { Blend = Blend.Normal }),

        S_Tree = new("PF_S_TreeEffect",
            ["fx_leaf_01", "fx_leaf_02", "fx_leaf_03", Tinted("fx_star", Leaf)],
            4,
            Crumbs(4, 220, 24, 1.1f, 160), Crumbs(4, 200, 22, 1.1f, 140), Crumbs(4, 180, 20, 1f, 180), Sparkles(8, 220, 22)),

        JewelTree = new("PF_JewelTreeEffect",
            ["fx_jewel_01", "fx_jewel_02", "fx_jewel_03", Tinted("fx_rays", PinkLight), "fx_star"],
            5,
            Crumbs(4, 300, 22), Crumbs(4, 260, 20), Crumbs(3, 220, 18), Bloom(200, 0.6f, 0, 90) with { Blend = Blend.Additive }, Sparkles(10, 300, 24)),

        BigShot = new("PF_BigShotEffect",
            ["fx_fireball", "fx_streak", "fx_spark"],
            3,
            Bloom(160, 0.35f), Sparkles(14, 700, 40, 0.35f) with { Frames = ["fx_streak"], FaceHeading = true, Angle = 90 },
            Sparkles(10, 400, 24)),

        ItemChange = new("PF_ItemChangeEffect",
            ["fx_spark", "fx_flash", "fx_ring", "fx_star"],
            4,
            Gather(10, 70, 0.16f), Flash(150, 0.25f, 0.14f), Ring(20, 160, 0.35f, 0.14f), Sparkles(8, 240, 22, 0.45f, 0.14f) with { Frames = ["fx_star"] }),

        BonusItemChange = new("PF_BonusItemChangeEffect",
            [Tinted("fx_rays", Gold), Tinted("fx_star", Gold), "fx_confetti", Tinted("fx_ring", GoldLight)],
            4,
            Bloom(200, 0.55f, 0, 160) with { Blend = Blend.Additive }, Sparkles(10, 300, 28, 0.55f), Crumbs(12, 320, 11, 0.7f, 500) with { Colors = Sprinkles },
            Ring(30, 180, 0.4f)),

        BigBrust = new("PF_BigBrustEffect",
            [Tinted("fx_smoke_02", Soot), Tinted("fx_smoke_03", Grey), "fx_fireball", "fx_metal_01", Tinted("fx_shockwave", Fire)],
            5,
            Puffs(12, 320, 150, 1.3f), Puffs(10, 220, 120, 1.1f), Bloom(320, 0.45f, 0, 30), Crumbs(10, 520, 26, 0.8f),
            Ring(80, 640, 0.5f)),

        RainbowBigBrust = new("PF_RainbowBigBrustEffect",
            ["fx_rainbow_ring", "fx_rainbow_aura", "fx_star", "fx_flash", "fx_orb_01"],
            5,
            Ring(120, 1500, 0.9f) with { Blend = Blend.Normal }, Bloom(560, 1f, 0, 120),
            Sparkles(30, 900, 34, 0.9f) with { Frames = ["fx_star"], Colors = Spectrum }, Flash(520, 0.3f),
            Sparkles(18, 600, 40, 0.8f) with { Frames = ["fx_orb_01"], Blend = Blend.Normal }),

        RainbowBurst = new("PF_RainbowBurstEffect",
            [.. Enumerable.Range(1, 6).Select(c => (EffectFrame)$"fx_orb_{c:00}")],
            6,
            Splash(14, 320, 26, 0.6f) with { Blend = Blend.Additive }, Flash(160, 0.25f) with { Colors = Spectrum })
        {
            // The six orbs form a single group, yet only two systems draw on it, so here the
            // bundle does not match the systems one to one. RandomCount repeats the length of the
            // sheet and must follow it if orbs are added or removed.
            RandomFrames = true,
            RandomCount = 6,
        };
}
