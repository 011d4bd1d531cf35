namespace Marrowdeen;

/// <summary>Keeps the copies made from each template and hands them out again. A copy is in use while it is active.</summary>
public sealed class ObjectPool : Singleton<ObjectPool>
{
    readonly Dictionary<Template, List<Node>> objectPools = [];

    /// <summary>Every copy made, with its template: what a copy brings back from its last use shows beside a new one.</summary>
    public IEnumerable<(Template Template, Node Copy)> Copies => objectPools.SelectMany(pool => pool.Value.Select(copy => (pool.Key, copy)));

    /// <summary>Makes a template's first copies; false if it has a pool already.</summary>
    public bool CreatePool(Template? objToPool, int initialPoolSize)
    {
        if (objToPool is null || objectPools.ContainsKey(objToPool))
            return false;

        objectPools[objToPool] = [.. Enumerable.Range(0, initialPoolSize).Select(_ => objToPool.Copy(Node, active: false))];
        return true;
    }

    /// <summary>An active copy under <paramref name="parent"/>. The caller places it.</summary>
    public Node GetObject(Template objToPool, Node parent)
    {
        CreatePool(objToPool, 0);
        var copies = objectPools[objToPool];
        copies.RemoveAll(static copy => copy.IsDestroyed);

        var free = copies.Find(static copy => !copy.Active);
        if (free is null)
            copies.Add(free = objToPool.Copy(Node, active: false));
        free.SetParent(parent);
        free.Active = true;
        return free;
    }

    public T GetObject<T>(Template objToPool, Node parent) where T : class =>
        GetObject(objToPool, parent).Get<T>() ?? throw new InvalidOperationException($"{objToPool.Name} has no {typeof(T).Name}.");

    /// <summary>Takes a copy back, and ends its routines, tweens and timed calls.</summary>
    public void Restore(Node objToPool)
    {
        Park(objToPool);
        objToPool.Scale = Vec2.One;
    }

    /// <summary>Takes back every copy of a template.</summary>
    public void Restore_Obj(Template objToPool)
    {
        foreach (var copy in objectPools.GetValueOrDefault(objToPool, []).ToList())
            Park(copy);
    }

    /// <summary>Frees every copy where it lies, except the board's cells.</summary>
    public void Restore_All()
    {
        foreach (var copy in objectPools.Values.SelectMany(copies => copies).Where(copy => copy.Active).ToList())
        {
            if (copy.Get<IKeptBetweenStages>() is null)
                Free(copy);
        }
    }

    void Park(Node copy)
    {
        Free(copy);
        if (copy.Parent != Node && !copy.IsDestroyed)
            copy.SetParent(Node);
    }

    // A copy under a hidden parent can have work too, which switching it off would not end.
    static void Free(Node copy)
    {
        copy.Active = false;
        copy.StopWork();
    }
}

/// <summary>Marks a pooled component that <see cref="ObjectPool.Restore_All"/> leaves alone: the board's cell.</summary>
public interface IKeptBetweenStages;
