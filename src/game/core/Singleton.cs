namespace Marrowdeen;

/// <summary>A component of which the scene has one: found there, or else made on first use.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    public static T Instance => Scene.Find<T>() ?? Scene.Current.Root.Child<T>();
}
