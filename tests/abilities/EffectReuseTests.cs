namespace Marrowdeen.Tests;

/// <summary>
/// Every board effect that the pool hands out again, used each way, sent back at points through its use (by its own
/// return, by an early return, or by a stage start), and taken again: it must show exactly what a copy never used
/// shows, and leave the objects of its last use alone.
/// </summary>
public class EffectReuseTests
{
    /// <summary>The objects one use plays on: a piece with its picture, and a far object.</summary>
    sealed record Targets(Node Piece, Sprite Sprite, Node Far);

    sealed record Use(string Name, Action<EffectManager, Targets> Play);

    static readonly Vec3 At = new(0.5f, -0.7f, 0.2f);

    static Use Played(string name, Action<EffectManager> play) => new(name, (effects, _) => play(effects));

    // The bonus cross with no colour and the spark of any colour draw from the decoration's random stream, so they
    // are used only first: a reused and a new copy would draw different values and look different by chance.
    static readonly Dictionary<string, (Use[] Uses, int FirstOnly)> Kinds = new()
    {
        ["TwinLine"] = ([
            new("colourless bonus cross", (e, _) => e.GetTwinLineEffect().LineCEffect(At, ColorType.None, true)),
            new("row", (e, _) => e.GetTwinLineEffect().LineXEffect(At, ColorType.RED)),
            new("column", (e, _) => e.GetTwinLineEffect().LineYEffect(At, ColorType.GREEN)),
            new("cross", (e, _) => e.GetTwinLineEffect().LineCEffect(At, ColorType.BLUE, false)),
            new("bonus cross", (e, _) => e.GetTwinLineEffect().LineCEffect(At, ColorType.YELLOW, true)),
            new("colourless row", (e, _) => e.GetTwinLineEffect().LineXEffect(At, ColorType.None)),
            new("colourless column", (e, _) => e.GetTwinLineEffect().LineYEffect(At, ColorType.None)),
        ], 1),
        ["Line"] = ([
            new("cross flash", (e, _) => { var flash = e.GetLineEffect(); flash.CombineBrust_Sprite(At, ColorType.RED, true); flash.LineShotBigEffect(At, ColorType.RED, LineType.CrossLT); }),
            new("line flash", (e, _) => { var flash = e.GetLineEffect(); flash.CombineBrust_Sprite(At, ColorType.RED, false); flash.LineShotBigEffect(At, ColorType.RED, LineType.LineX); }),
            new("shots only", (e, _) => e.GetLineEffect().LineShotBigEffect(At, ColorType.RED, LineType.LineY)),
        ], 0),
        ["Item"] = ([
            new("swap shine", (e, t) => e.GetDefaultEffect().SwitchEffect(t.Piece)),
            new("burst", (e, _) => e.GetDefaultEffect().DefaultBrustEffect(At, ColorType.GREEN)),
            new("touch", (e, t) => e.GetDefaultEffect().TouchEffect(t.Piece)),
            new("rainbow burst", (e, _) => e.GetDefaultEffect().RainbowBrustEffect(At, ColorType.RED)),
        ], 0),
        ["Sign"] = ([new("sign", (e, t) => e.SignEffect(t.Sprite, 0.5f))], 0),
        ["RainbowConvert"] = ([
            new("any colour", (e, t) => e.GetRainbowConvertEffect().SetInfo(t.Piece, t.Far, 0.3f, ColorType.Rnd, null, null)),
            new("shaking both ends", (e, t) => e.GetRainbowConvertEffect().SetInfo(t.Piece, t.Far, 0.3f, ColorType.RED,
                [RainbowConvertEffect.EffectOptions.Vibration_Start, RainbowConvertEffect.EffectOptions.Vibration_End], null)),
            new("plain", (e, t) => e.GetRainbowConvertEffect().SetInfo(t.Piece, t.Far, 0.3f, ColorType.BLUE, null, null)),
        ], 1),
        ["RainbowMove"] = ([new("spark", (e, t) => e.GetRainbowMoveEffect().SetInfo(t.Piece, t.Far))], 0),
        ["Rainbow"] = ([new("bolt", (e, t) => e.GetRainbowEffect().SetInfo(t.Piece, t.Far))], 0),
        ["Ghost"] = ([new("wisp", (e, t) => e.GetGhostEffect().SetInfo(t.Piece, t.Far, 1, 1, -2))], 0),
        ["PieceBurst"] = ([
            Played("yellow", e => e.PieceEffect(At, ColorType.YELLOW)),
            Played("orange", e => e.PieceEffect(At, ColorType.ORANGE)),
        ], 0),
        ["Bomb"] = ([Played("bomb", e => e.BombEffect(At, ColorType.RED))], 0),
        ["Wafer"] = ([Played("last", e => e.WaferEffect(At, 0)), Played("worn", e => e.WaferEffect(At, 1))], 0),
        ["Bottle"] = ([Played("broken", e => e.BottleEffect(At, 0)), Played("cracked", e => e.BottleEffect(At, 1))], 0),
        ["ButterflyTrail"] = ([
            new("purple", (e, t) => e.ButterflyEffect(t.Piece, ColorType.PURPLE)),
            new("green", (e, t) => e.ButterflyEffect(t.Piece, ColorType.GREEN)),
        ], 0),
    };

    public static TheoryData<string> KindNames => [.. Kinds.Keys];

    enum Return { OwnTime, Early, StageStart }

    static readonly float[] Points = [0.02f, 0.3f, 0.65f, 0.99f, 1.05f];

    [Theory]
    [MemberData(nameof(KindNames))]
    public void AnEffectTakenAgainShowsOnlyWhatItIsAsked(string kind)
    {
        var (uses, firstOnly) = Kinds[kind];
        foreach (var last in uses)
        {
            foreach (var next in uses.Skip(firstOnly))
            {
                foreach (var point in Points)
                {
                    foreach (var back in Enum.GetValues<Return>())
                        Check(last, next, point, back);
                }
            }
        }
    }

    static void Check(Use last, Use next, float point, Return back)
    {
        using var world = new World();
        var first = world.NewTargets();
        var used = world.Taken(() => last.Play(world.Effects, first));
        Assert.NotEmpty(used);

        world.Game.StepSeconds(back == Return.OwnTime ? 4 : point);
        if (back == Return.Early)
            used.ForEach(world.Pool.Restore);
        else if (back == Return.StageStart)
            world.Pool.Restore_All();
        var left = Look(first);

        var (again, fresh) = (world.NewTargets(), world.NewTargets());
        var reused = world.Taken(() => next.Play(world.Effects, again));
        var unused = world.Taken(() => next.Play(world.Effects, fresh));
        var what = $"{last.Name} sent back {back} at {point} s, then {next.Name}";
        Assert.True(reused.Intersect(used).Any(), what + ": no copy was taken again");
        Assert.Empty(unused.Intersect(used));

        foreach (var wait in (ReadOnlySpan<float>)[0, 0.1f, 0.3f, 0.5f, 0.7f])
        {
            world.Game.StepSeconds(wait);
            Assert.True(Look(reused, again) == Look(unused, fresh), $"{what}, {wait} s on:\n{Look(reused, again)}\nand new:\n{Look(unused, fresh)}");
        }
        Assert.True(left == Look(first), $"{what}: the last use's objects moved on");
    }

    // What shows: every node of the copies and of the targets that is shown, where, how big and turned, and what its
    // pictures and particle systems draw. The targets are named by their role, the copies by their order.
    static string Look(IEnumerable<Node> copies, Targets? targets = null)
    {
        var roots = copies.Select((copy, k) => ($"copy{k}", copy)).ToList();
        if (targets is not null)
            roots.AddRange([("piece", targets.Piece), ("far", targets.Far)]);
        var lines = new List<string>();
        foreach (var (name, root) in roots)
        {
            // A particle system that is not playing draws nothing, wherever it stands.
            foreach (var node in root.SelfAndDescendants().Where(node => node.ActiveInHierarchy && node.Get<Particles>() is not { IsPlaying: false }))
            {
                var path = name + node.Path[root.Path.Length..];
                lines.Add($"{path} at {Round(node.Position)} scale {Round(node.Scale.X)},{Round(node.Scale.Y)} turn {Round(node.Rotation)} opacity {Round(node.Opacity)}");
                if (node.Get<Sprite>() is { } sprite)
                    lines.Add($"  sprite {sprite.Name} {sprite.Tint}");
                if (node.Get<Particles>() is { IsPlaying: true } system)
                    lines.Add($"  particles {system.Tint} {string.Join(",", system.Frames)}");
            }
        }
        return string.Join("\n", lines);
    }

    static string Look(Targets targets) => Look([], targets);

    static string Round(float value) => MathF.Round(value, 3).ToString("0.###");

    static string Round(Vec3 value) => $"{Round(value.X)},{Round(value.Y)},{Round(value.Z)}";

    sealed class World : IDisposable
    {
        public HeadlessHost Game { get; } = new();
        public ObjectPool Pool { get; }
        public EffectManager Effects { get; }

        public World()
        {
            Game.Start(_ => { });
            Pool = Root.Child<ObjectPool>();
            Effects = Root.Child<EffectManager>();
            Game.Step();
        }

        Node Root => Game.Engine.Scene.Root;

        int targets;

        /// <summary>A piece and a far object, always at the same places, so that two uses on their own targets look alike.</summary>
        public Targets NewTargets()
        {
            var piece = Root.Child($"Piece{targets}", new Vec3(1, 1, 0));
            var sprite = piece.Child("Picture").Add(new Sprite { Name = "item_bomb_01" });
            var far = Root.Child($"Far{targets++}", new Vec3(3, -2, 0));
            (piece.Name, far.Name) = ("Piece", "Far");
            return new Targets(piece, sprite, far);
        }

        /// <summary>The copies that a use took from the pool, in the order of their pools.</summary>
        public List<Node> Taken(Action use)
        {
            var before = InUse.ToHashSet();
            use();
            return [.. InUse.Where(copy => !before.Contains(copy))];
        }

        IEnumerable<Node> InUse => Pool.Node.SelfAndDescendants().Concat(Root.SelfAndDescendants())
            .Where(node => node.Get<PooledEffect>() is not null && node.Active).Distinct();

        public void Dispose() => Game.Dispose();
    }
}
