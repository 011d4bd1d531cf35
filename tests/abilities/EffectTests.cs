/*
 * Plays the pooled effects of EffectManager in a stepped game and checks their picture frames,
 * tints and positions, and when each goes back to its pool. The constructor hangs the pool and the
 * manager under Root and steps one frame, so a test begins with both in place. A test then starts
 * effects, advances the clock with Game.StepSeconds and looks at InUse, which finds the active
 * nodes that carry a PooledEffect; when it is empty, nothing is playing any more. Manual builds a
 * ParticleManager with known numbers for the tests of frame arithmetic, lifetime and tint.
 */
namespace Marrowdeen.Tests;

public class EffectTests : EngineTest
{
    readonly EffectManager effects;
    readonly ObjectPool pool;

    public EffectTests()
    {
        pool = Root.Child<ObjectPool>();
        effects = Root.Child<EffectManager>();
        Game.Step();
    }

    /// <summary>
    /// The first number changes slowest, so a picture stands at (c - 1) * 3 + (k - 1): index 6 is
    /// fx_piece_03_01 and index 17, the last, is fx_piece_06_03. The slices in the tests rely on
    /// this order.
    /// </summary>
    static readonly string[] Pictures = [.. Enumerable.Range(1, 6).SelectMany(c => Enumerable.Range(1, 3).Select(k => $"fx_piece_{c:00}_{k:00}"))];

    /// <summary>
    /// A lazy query: each use walks the tree again and sees the state of that moment, so take a
    /// list before stepping if the same effects are needed later. ActiveInHierarchy also leaves out
    /// an effect that is on itself but hangs below a node that is off.
    /// </summary>
    IEnumerable<Node> InUse => Root.SelfAndDescendants().Where(node => node.Get<PooledEffect>() is not null && node.ActiveInHierarchy);

    [Theory]
    [InlineData(ColorType.RED, "fx_piece_01_01")]
    [InlineData(ColorType.ORANGE, "fx_piece_06_01")]
    public void APieceBurstsInCrumbsOfItsColour(ColorType color, string crumb)
    {
        effects.PieceEffect(Vec3.Zero, color);

        var effect = Assert.Single(InUse).Get<ParticleManager>()!;
        Assert.Equal([crumb], effect.m_ListParticle[0]!.Frames);
        // The call gave depth 0, so the -2 comes from the effect manager and not from the caller.
        Assert.Equal(-2, effect.Position.Z);
    }

    [Fact]
    public void ARehearsalThatNothingDrawsGoesBackToItsPoolWithItsFramesAsTheyWere()
    {
        effects.Rehearse();
        // Listed now, while they are in use; after the steps below InUse no longer finds them.
        var rehearsed = InUse.Select(node => node.Get<ParticleManager>()!).ToList();
        Assert.NotEmpty(rehearsed);
        // Shows that at least one system got a run of several pictures, so that the comparison of
        // frames at the end has something to undo.
        Assert.Contains(rehearsed, effect => effect.m_ListParticle[0]!.Frames.Count > 1);

        Game.StepSeconds(2.5f);
        Assert.Empty(InUse);
        // OfType also drops the null entries that the particle list may hold.
        Assert.All(rehearsed.SelectMany(effect => effect.m_ListParticle).OfType<Particles>(), system => Assert.Equal(system.Settings.Frames, system.Frames));
    }

    [Fact]
    public void FixedFramesFollowTheirPlaceInTheListAndRandomRunsStayOnTheSheet()
    {
        var effect = Manual(systems: 3, total: 18, bundle: 3);
        // Set 2 in bundles of three starts at 2 * 3 = 6, and each system adds its own place in the
        // list: 6, 7 and 8, out of 18 on the sheet.
        effect.Play(Vec3.Zero, 2, -2);
        Assert.Equal([6 / 18f, 7 / 18f, 8 / 18f], effect.FramePositions.Select(position => position.Min));
        Assert.Equal(Pictures[6..9], effect.m_ListParticle.Select(system => system!.Frames[0]));

        effect.m_ImageRandom = true;
        // The run starts at 4 * 3 = 12 and takes six pictures, 12 to 17. It ends exactly with the
        // sheet of 18, which is still allowed.
        effect.m_ImageRandomCnt = 6;
        effect.Play(Vec3.Zero, 4, -2);
        Assert.Empty(Game.Errors);
        Assert.Equal(Pictures[12..18], effect.m_ListParticle[0]!.Frames);

        // One more would need picture 18, past the last index of 17. The effect then reports the
        // error and falls back to the single picture at the start of the run.
        effect.m_ImageRandomCnt = 7;
        effect.Play(Vec3.Zero, 4, -2);
        Assert.Contains(Game.Errors, error => error.StartsWith("이펙트 이미지의 갯수를 벗어난 범위가 입력됨."));
        Assert.Equal([Pictures[12]], effect.m_ListParticle[0]!.Frames);
    }

    [Fact]
    public void AnEffectGoesBackWhenItsLongestParticleHasDied()
    {
        var effect = Manual(systems: 2, total: 2, bundle: 1, life: 0.5f, duration: 1);
        effect.Play(Vec3.Zero, 0, -2);
        // The lifetime is the duration plus the life of a particle born at its very end: 1 + 0.5 =
        // 1.5 s. The steps below look just before it, at 1.45 s, and just after, at 1.55 s.
        Assert.Equal(1.5f, effect.DestroyItem, 3);

        Game.StepSeconds(1.45f);
        Assert.True(effect.Active);
        Game.StepSeconds(0.1f);
        Assert.False(effect.Active);
        // Manual hung the effect under its own node below Root, so going back also means a move to
        // the pool's node.
        Assert.Equal(pool.Node, effect.Node.Parent);
    }

    [Fact]
    public void TheTintKeepsEachSystemsOwnAlpha()
    {
        var effect = Manual(systems: 1, total: 1, bundle: 1, startAlpha: 0.5f);
        effect.Play(Vec3.Zero, EffectManager.GetColor(ColorType.BLUE), -2);
        // Only red, green and blue come from the colour played; the 0.5 is the start alpha given
        // to the system.
        Assert.Equal(EffectManager.GetColor(ColorType.BLUE) with { A = 0.5f }, effect.m_ListParticle[0]!.Tint);
    }

    [Fact]
    public void ABottlePlaysTwiceAndTheSecondSaysWhetherItBroke()
    {
        effects.BottleEffect(Vec3.Zero, 0);
        effects.BottleEffect(Vec3.Zero, 1);

        // Each call puts two effects into use, so there are four, read in tree order. The first of
        // a pair starts with fx_glass_01 either way; the second starts with fx_glass_02 for 0 and
        // with fx_dot for 1.
        var firstFrames = InUse.Select(node => node.Get<ParticleManager>()!.m_ListParticle[0]!.Frames[0]).ToList();
        Assert.Equal(["fx_glass_01", "fx_glass_02", "fx_glass_01", "fx_dot"], firstFrames);
    }

    [Fact]
    public void ColoursOutsideTheTableAreWhiteAndReported()
    {
        // None is an accepted way to ask for white and reports nothing, unlike Rnd below, which
        // gives the same white with an error.
        Assert.Equal(Color.White, EffectManager.GetColor(ColorType.None));
        Assert.Equal(Color.Hex(0x1EBEFF), EffectManager.GetColor(ColorType.BLUE));
        Assert.Empty(Game.Errors);

        Assert.Equal(Color.White, EffectManager.GetColor(ColorType.Rnd));
        effects.BombEffect(Vec3.Zero, ColorType.Rnd);
        // One report comes from the direct GetColor call and one from the bomb, which must not
        // report twice.
        Assert.Equal(2, Game.Errors.Count(error => error == "여기를 타는건 문제 있음!!"));
    }

    [Fact]
    public void EveryEffectGoesBackToItsPool()
    {
        var piece = Root.Child("Piece", new Vec3(1, 1));
        // The sprite is a component on the piece's own node, not a child, so the piece has
        // children only while effects ride on it.
        var sprite = piece.Add(new Sprite { Name = "item_bomb_01" });
        var far = Root.Child("Far", new Vec3(3, -2));
        PlayEveryEffect(piece, sprite, far);
        // Without this lower bound the test would also pass if nothing had started.
        Assert.True(InUse.Count() > 36);

        Game.StepSeconds(3.5f);

        Assert.Empty(InUse);
        Assert.All(pool.Node.Children, copy => Assert.False(copy.Active));
        // The effects that rode on the piece must have left it, or they would share its fate when
        // it is next put away.
        Assert.Empty(piece.Children);
        Assert.Empty(Game.Errors);
    }

    [Fact]
    public void AnEffectRidingAPieceThatIsPutAwayIsFreedWithIt()
    {
        var piece = Root.Child("Piece");
        var sprite = piece.Add(new Sprite { Name = "item_bomb_01" });
        effects.SignEffect(sprite, 0.5f);
        effects.ButterflyEffect(piece, ColorType.RED);

        piece.Active = false;
        Assert.Empty(InUse);

        piece.Active = true;
        // Switching the piece on again must not revive its old riders: whatever still hangs below
        // it has to be off by itself, not merely hidden by its parent. Having no children at all
        // passes too.
        Assert.All(piece.Children, child => Assert.False(child.Active));
        effects.SignEffect(sprite, 0.5f);
        // Exactly one, so the new sign plays and the earlier butterfly effect has not come back
        // with the piece.
        Assert.Single(InUse);
    }

    [Fact]
    public void ASignFlashesBlackToWhiteOverThePieceForItsTime()
    {
        var sprite = Root.Child("Piece", new Vec3(1, 2, 0.3f)).Add(new Sprite { Name = "item_bomb_01" });
        effects.SignEffect(sprite, 0.5f);
        var sign = Assert.Single(InUse).Get<SignEffect>()!;

        Assert.Equal(new Vec2(1, 2), sign.Position.XY);
        // The sign stands 0.01 nearer than the piece's depth of 0.3, so that it is drawn over it.
        Assert.Equal(0.29f, sign.Position.Z, 4);
        // Red stands for the grey level. It goes from 0 to 1 in 0.1 s and back to 0 in the next
        // 0.1 s.
        Assert.Equal(0, sign.m_Sr.Tint.R);
        Game.StepSeconds(0.1f);
        Assert.Equal(1, sign.m_Sr.Tint.R, 3);
        Game.StepSeconds(0.1f);
        Assert.Equal(0, sign.m_Sr.Tint.R, 3);

        // 0.2 s have passed, so this reaches 0.49 s, just short of the 0.5 asked for; the next
        // step reaches 0.52 s.
        Game.StepSeconds(0.29f);
        Assert.True(sign.Active);
        Game.StepSeconds(0.03f);
        Assert.False(sign.Active);
        // The flash is played on the sign's own sprite, so the piece keeps its tint and picture.
        Assert.Equal(Color.White, sprite.Tint);
        Assert.Equal("item_bomb_01", sprite.Name);
    }

    [Fact]
    public void ASparkCallsBackOnArrivalAndGoesBackLaterEvenWithNoCallback()
    {
        var (start, end) = (Root.Child("Start"), Root.Child("End", new Vec3(2, 0)));
        var arrived = -1L;
        var first = effects.GetRainbowConvertEffect();
        first.SetInfo(start, end, 0.16f, ColorType.BLUE, null, () => arrived = Time.Frame);
        var second = effects.GetRainbowConvertEffect();
        // No callback and a random colour: the flight must still run to its end and go back.
        second.SetInfo(start, end, 0.16f, ColorType.Rnd, null, null);
        var began = Time.Frame;

        Assert.Equal(0.5f, first.StartFrame);
        // Setting up the flight also moves the start node, from depth 0 to -0.3.
        Assert.Equal(-0.3f, start.Z, 4);
        Game.StepSeconds(0.2f);
        // At 60 frames a second 0.16 s is 9.6 frames, so the spark arrives on the tenth.
        Assert.Equal(10, arrived - began);
        Assert.Equal(new Vec3(2, 0, -0.5f), first.Position);

        // Arrival does not end the effect. At 0.45 s both sparks are still in use, and at 0.48 s
        // both are gone.
        Game.StepSeconds(0.25f);
        Assert.True(first.Active && second.Active);
        Game.StepSeconds(0.03f);
        Assert.False(first.Active || second.Active);
        // A returned spark lets go of its start node, so the pool does not keep a reference to a
        // piece.
        Assert.Null(first.Start);
    }

    [Fact]
    public void BeamsWithNoColourShowNothingAndBonusCrossesAreShortAndQuick()
    {
        var beam = effects.GetTwinLineEffect();
        beam.LineXEffect(new Vec3(1, 1, 3), ColorType.None);
        Assert.False(beam.LineX.Node.Active || beam.LineShot1.Node.Active);
        // The depth of 3 passed in is replaced by the beam's own.
        Assert.Equal(-1.5f, beam.Position.Z);
        Game.StepSeconds(1.02f);
        // A beam that shows nothing still runs out its time and goes back, so its user need not
        // treat None apart.
        Assert.False(beam.Active);

        var green = effects.GetTwinLineEffect();
        green.LineXEffect(Vec3.Zero, ColorType.GREEN);
        Assert.Equal("fx_beam_03", green.LineX.Name);
        Assert.Equal("fx_beam_head_03", green.LineShot2.Name);

        var bonus = effects.GetTwinLineEffect();
        bonus.LineCEffect(Vec3.Zero, ColorType.None, bonus: true);
        // A bonus cross takes its picture from a list instead of from the colour, so None does not
        // hide it; any name in the list will do.
        Assert.Contains(bonus.LineCL.Name, bonus.m_ListLineSpr);
        Assert.Null(bonus.LineShot1.Name);
        Game.StepSeconds(0.2f);
        Assert.Equal(new Vec3(1.4f, 1.4f, -1), bonus.LineShot2.Node.LocalPosition);
        Assert.False(bonus.LineShot2.Node.Active);
        Game.StepSeconds(0.22f);
        // Read at 0.42 s, while the beam is still shown; 0.05 s later it is off. A range is enough
        // because the scale is still changing.
        Assert.InRange(bonus.LineCL.Node.Scale.Y, 6.5f, 7);
        Game.StepSeconds(0.05f);
        Assert.False(bonus.LineCL.Node.Active);
    }

    [Fact]
    public void WhiteTrailsComeOutPaleRed() =>
        Assert.Equal(new Color(1, 0.640625f, 0.640625f), TwinLineEffect.ParticleColorConvert(Color.White));

    [Theory]
    [InlineData(true, 45)]
    [InlineData(false, 0)]
    public void OnlyTheBombAndCrossFlashIsTurned(bool cross, float turn)
    {
        var flash = effects.GetLineEffect();
        flash.CombineBrust_Sprite(Vec3.Zero, ColorType.RED, cross);
        flash.LineShotBigEffect(Vec3.Zero, ColorType.RED, LineType.CrossLT);
        // Read after both calls: the CrossLT given to the second must not turn the sprite by
        // itself, so with cross false it stays at 0.
        Assert.Equal(turn, flash.LineBig_Sprite.Rotation);

        // The sprite goes dark by 1.1 s, well before the effect itself is returned, by 3.1 s.
        Game.StepSeconds(1.1f);
        Assert.False(flash.LineBig_Sprite.Active);
        Game.StepSeconds(2);
        Assert.False(flash.Active);
    }

    /// <summary>
    /// EveryEffectGoesBackToItsPool covers just what is called here, so a new effect needs a line
    /// of its own. The piece and the far node serve as the ends of flights, and the piece also
    /// carries the effects that ride on it.
    /// </summary>
    void PlayEveryEffect(Node piece, Sprite sprite, Node far)
    {
        var at = new Vec3(0.5f, 0.5f);
        effects.GetDefaultEffect().SwitchEffect(piece);
        effects.GetDefaultEffect().DefaultBrustEffect(at, ColorType.GREEN);
        effects.PieceEffect(at, ColorType.YELLOW);
        effects.BombEffect(at, ColorType.RED);
        effects.BombBigEffect(at);
        effects.SpiralEffect(at);
        effects.DonutEffect(at);
        effects.TimeBombEffect(at, 3);
        effects.GetRainbowEffect().SetInfo(piece, far);
        effects.GetRainbowMoveEffect().SetInfo(piece, far);
        effects.GetRainbowConvertEffect().SetInfo(piece, far, 0.3f, ColorType.RED, null, null);
        effects.GetGhostEffect().SetInfo(piece, far, 1, 1, -2);
        effects.CashItemEffect(at);
        effects.SmokeEffect(at);
        effects.ButterflyEffect(piece, ColorType.PURPLE);
        effects.WaferEffect(at, 1);
        effects.BreadEffect(at, 4);
        effects.LollyCageEffect(at, 2);
        effects.IceCageEffect(at, 0);
        effects.IceCreamEffect(at, 2);
        effects.CakeEffect(at, 0);
        effects.JamEffect(at);
        effects.CrackerEffect(at, 5);
        effects.BottleEffect(at, 2);
        effects.BottleShine(at);
        effects.MagicColorEffect(at);
        effects.S_TreeEffect(at);
        effects.JewelTreeEffect(at);
        var flash = effects.GetLineEffect();
        flash.CombineBrust_Sprite(at, ColorType.None, true);
        flash.LineShotBigEffect(at, ColorType.None, LineType.CrossLT);
        effects.GetTwinLineEffect().LineCEffect(at, ColorType.ORANGE, false);
        effects.BigShotEffect(at);
        effects.ItemChangeEffect(at);
        effects.BonusItemChangeEffect(at);
        effects.SignEffect(sprite, 0.5f);
        effects.BigBrustEffect(at);
        effects.RainbowBigBrustEffect(at);
        effects.RainbowBurstEffect(at);
    }

    /// <summary>
    /// The sheet is the first total pictures of Pictures, so total can be 18 at most; a larger one
    /// throws. The effect hangs under Root, not the pool, and its systems differ only in their
    /// place in the list, which is what the frame tests need.
    /// </summary>
    ParticleManager Manual(int systems, int total, int bundle, float life = 0.5f, float duration = 0, float startAlpha = 1)
    {
        var effect = Root.Child("Manual").Add(new ParticleManager
        {
            Sheet = [.. Pictures[..total].Select(picture => (EffectFrame)picture)],
            m_ImageTotalCnt = total,
            m_ImageBundleCnt = bundle,
        });
        for (var k = 0; k < systems; k++)
            effect.AddSystem(new ParticleSettings("fx_dot") { Life = life, Duration = duration, Count = 3 }, Color.White with { A = startAlpha });
        return effect;
    }
}
