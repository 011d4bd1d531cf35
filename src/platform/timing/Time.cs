namespace Marrowdeen.Platform;

/// <summary>The clocks of the running game.</summary>
public static class Time
{
    /// <summary>The length of every frame in real seconds.</summary>
    public const float Step = 1f / Engine.FramesPerSecond;

    /// <summary>The length of this frame in game seconds.</summary>
    public static float Delta => Step * Scale;

    public static float Scale { get => Engine.Current.TimeScale; set => Engine.Current.TimeScale = value; }
    public static long Frame => Engine.Current.Frame;

    /// <summary>Game seconds since the start.</summary>
    public static double Now => Engine.Current.Now;

    /// <summary>Seconds since the start, whatever the scale.</summary>
    public static double Real => (double)Frame / Engine.FramesPerSecond;

    /// <summary>The device's date and time of day.</summary>
    public static DateTime Local => Host.Current.Clock.GetLocalNow().DateTime;
}
