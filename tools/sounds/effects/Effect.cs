namespace Marrowdeen.Sounds;

/// <summary>A sound effect: its dry recipe, set in the room that all effects share and brought to their common loudness.</summary>
/// <param name="Trim">Decibels above or below the common loudness.</param>
sealed record Effect(string Name, Wave Dry, double Trim = 0) : IRecipe
{
    /// <summary>The trim for sounds heard many times a move, which would tire the ear at full level.</summary>
    public const double Frequent = -4;

    const double Loudness = -15;
    const double LoudnessWindow = 0.1;
    const double RumbleHertz = 35;

    /// <summary>A tail below this share of the peak is cut, so that the clip gives its audio source back early.</summary>
    const double Inaudible = 0.004;

    static readonly Room Room = new(Seconds: 0.6, Wet: 0.2);

    public Clip Render()
    {
        var wet = Room.Around(Dry).HighPass(RumbleHertz).Normalised();
        var end = Array.FindLastIndex(wet.Samples, sample => Math.Abs(sample) > Inaudible);
        var trimmed = new Wave(wet.Samples[..end]).After(0.003).Faded(0.003, 0.04);
        return new Clip(trimmed).Levelled(Loudness + Trim, LoudnessWindow);
    }
}
