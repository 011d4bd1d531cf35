namespace Marrowdeen.Dev;

/// <summary>
/// Tells a pooled copy handed out again that still shows something of its last use. When a copy goes back to the pool
/// its look is set beside that of a new copy of its template: a part shown or hidden, faded, tinted or scaled
/// otherwise. Which way a part faces is left out: parts that spin, as auras and cranks do, start where the last spin
/// stopped and look no different for it. Many parts are set anew by whoever takes a copy (which label a combo shows,
/// which way a beam runs), and a part left otherwise is no fault then; so a part counts as left alone by the takers
/// once copies taken clean have shown it as a new copy has it, time after time, and never otherwise. A copy taken
/// again with such a part, in sight, still as its last use left it shows that use to the player. It looks after every
/// frame, so that what it reads of a copy just taken is what its taker made of it, not what its own motion made since.
/// </summary>
public sealed class PoolWatch
{
    /// <summary>Clean takes that must have left a part as new before a copy's old look of it counts as a fault.</summary>
    const int CleanTakesToTrust = 3;

    readonly Dictionary<Node, bool> wasActive = [];
    readonly Dictionary<Node, Dictionary<string, Part>> leftOver = [];
    readonly Dictionary<Template, Dictionary<string, Part>> fresh = [];

    /// <summary>How often copies taken clean showed a part as a new copy has it; none once one showed it otherwise.</summary>
    readonly Dictionary<(Template, string), int?> leftAlone = [];

    /// <summary>Copies taken again with a part as their last use left it, until it is known whether takers set that part.</summary>
    readonly List<(Template Template, string Part, string Value)> suspects = [];

    ObjectPool? seen;

    /// <summary>One thing a part of a copy shows, and whether the part is in sight.</summary>
    readonly record struct Part(string Value, bool InSight);

    /// <summary>Looks after every frame of the game.</summary>
    public void Watch(GameDriver game) => game.AfterStep += _ => Frame();

    void Frame()
    {
        if (Scene.Find<ObjectPool>() is not { } pool)
            return;
        if (pool != seen)
        {
            wasActive.Clear();
            leftOver.Clear();
            fresh.Clear();
            leftAlone.Clear();
            suspects.Clear();
            seen = pool;
        }
        foreach (var (template, copy) in pool.Copies)
        {
            var active = copy.Active && !copy.IsDestroyed;
            var before = wasActive.GetValueOrDefault(copy, !active);
            wasActive[copy] = active;
            if (active == before)
                continue;
            if (!active)
                Parked(pool, template, copy);
            else
                Taken(pool, template, copy);
        }
    }

    /// <summary>The copies seen taken again with their last use in sight, each told once it is known that takers leave that part alone.</summary>
    public IEnumerable<string> Faults()
    {
        var trusted = suspects.Where(suspect => leftAlone.GetValueOrDefault((suspect.Template, suspect.Part)) >= CleanTakesToTrust).ToList();
        // A part that takers set is no fault of a copy's, whatever it shows.
        suspects.RemoveAll(suspect => trusted.Contains(suspect) || leftAlone.TryGetValue((suspect.Template, suspect.Part), out var count) && count is null);
        return trusted.Select(suspect =>
            $"a {suspect.Template.Name} was taken from the pool with{(suspect.Part.StartsWith('/') ? " " : "")}{suspect.Part} {suspect.Value} as its last use left it, where a new one has {fresh[suspect.Template][suspect.Part].Value}");
    }

    void Parked(ObjectPool pool, Template template, Node copy)
    {
        var model = FreshLook(pool, template);
        var differs = Look(copy).Where(part => model.TryGetValue(part.Key, out var asNew) && asNew.Value != part.Value.Value).ToDictionary();
        if (differs.Count > 0)
            leftOver[copy] = differs;
        else
            leftOver.Remove(copy);
    }

    void Taken(ObjectPool pool, Template template, Node copy)
    {
        var model = FreshLook(pool, template);
        var differs = leftOver.Remove(copy, out var left) ? left : [];
        foreach (var (name, part) in Look(copy))
        {
            if (!model.TryGetValue(name, out var asNew))
                continue;
            if (differs.TryGetValue(name, out var leftThere))
            {
                if (part.InSight && part.Value == leftThere.Value)
                    suspects.Add((template, name, part.Value));
            }
            else if (leftAlone.GetValueOrDefault((template, name), 0) is { } count)
            {
                leftAlone[(template, name)] = part.Value == asNew.Value ? count + 1 : null;
            }
        }
    }

    Dictionary<string, Part> FreshLook(ObjectPool pool, Template template)
    {
        if (fresh.TryGetValue(template, out var model))
            return model;
        var holder = pool.Node.Child("New copies", active: false);
        model = Look(template.Copy(holder, active: false));
        holder.Destroy();
        return fresh[template] = model;
    }

    /// <summary>What a copy shows: which parts, and how faded, tinted and scaled. Where it stands is the taker's to set.</summary>
    static Dictionary<string, Part> Look(Node copy)
    {
        var look = new Dictionary<string, Part>();
        Add(copy, "", true, look);
        return look;
    }

    static void Add(Node node, string path, bool parentInSight, Dictionary<string, Part> look)
    {
        var inSight = parentInSight && (path.Length == 0 || node.Active);
        if (path.Length > 0)
        {
            // A part hidden on a copy just taken may be a piece that burst in the frame it came; a stray part shown is not.
            look[$"{path} shown"] = new(node.Active.ToString(), parentInSight && node.Active);
            look[$"{path} scale"] = new($"{node.Zoom:0.##}", inSight);
        }
        look[$"{path} opacity"] = new($"{node.Opacity:0.##}", inSight);
        if (node.Get<Visual>() is { } visual)
            look[$"{path} alpha"] = new($"{visual.Tint.A:0.##}", inSight);
        for (var index = 0; index < node.Children.Count; index++)
            Add(node.Children[index], $"{path}/{node.Children[index].Name}#{index}", inSight, look);
    }
}
