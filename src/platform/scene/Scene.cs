namespace Marrowdeen.Platform;

/// <summary>A loaded scene: its tree of nodes, and the state that is shared in it and ends with it.</summary>
public sealed class Scene
{
    static int slotCount;
    object?[] slots = new object?[64];

    internal Scene(Engine engine, string name) => (Name, Root) = (name, new Node(engine, name));

    public static Scene Current => Engine.Current.Scene;

    public string Name { get; }
    public Node Root { get; }

    public static void Load(string name) => Engine.Current.LoadScene(name);

    /// <summary>The scene's one component of this type, active or not, or null. Cheap once it has been found.</summary>
    public static T? Find<T>() where T : Component
    {
        var scene = Current;
        if (scene.Slot(SlotOf<T>.Index) is T { IsDestroyed: false } known)
            return known;

        var found = scene.Root.Find<T>() ?? scene.Root.Engine.Overlay.Find<T>();
        scene.Slot(SlotOf<T>.Index) = found;
        return found;
    }

    public static T Get<T>() where T : Component =>
        Find<T>() ?? throw new InvalidOperationException($"The scene \"{Current.Name}\" has no {typeof(T).Name}.");

    internal static int NewSlot() => Interlocked.Increment(ref slotCount);

    internal ref object? Slot(int index)
    {
        if (index >= slots.Length)
            Array.Resize(ref slots, index * 2);
        return ref slots[index];
    }

    static class SlotOf<T>
    {
        public static readonly int Index = NewSlot();
    }
}

/// <summary>What a mutable static would be, but each loaded scene has its own, starting from the initial value.</summary>
public sealed class SceneStatic<T>(T initial = default!)
{
    readonly int slot = Scene.NewSlot();

    public ref T Value => ref ((Box)(Scene.Current.Slot(slot) ??= new Box { Content = initial })).Content;

    sealed class Box
    {
        public required T Content;
    }
}
