namespace Marrowdeen.Platform;

/// <summary>Everything that reaches the game from outside. The window and the headless host each fill one in.</summary>
public sealed class Host
{
    readonly Dictionary<Type, object> services = [];

    public required IPreferences Preferences { get; init; }
    public required IResources Resources { get; init; }
    public required IAudio Audio { get; init; }
    public required IFonts Fonts { get; init; }
    public required IDevice Device { get; init; }
    public required TimeProvider Clock { get; init; }
    public required Action<LogLevel, string> Log { get; init; }
    public required long Seed { get; init; }

    public static Host Current => Engine.Current.Host;

    /// <summary>Supplies settings or an outside service under the type that the game will ask for.</summary>
    public Host Provide<T>(T service) where T : class
    {
        services[typeof(T)] = service;
        return this;
    }

    public T? TryService<T>() where T : class => (T?)services.GetValueOrDefault(typeof(T));

    public T Service<T>() where T : class =>
        (T?)services.GetValueOrDefault(typeof(T)) ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");
}

public enum LogLevel { Info, Warning, Error }
