namespace Marrowdeen.Sounds;

/// <summary>A stereo music track. Whatever still rings at its end is wrapped round to the start, so it loops cleanly.</summary>
/// <param name="Tempo">Quarter notes a minute.</param>
/// <param name="Swing">How late every second eighth note comes, as a share of an eighth.</param>
sealed record Tune(string Name, double Tempo, int BeatsPerBar, double Swing, Section[] Form) : IRecipe
{
    const double Loudness = -20;

    /// <summary>The file starts just before the first beat, because the encoder is least exact around an attack.</summary>
    const double LeadIn = 0.04;

    /// <summary>Room after the last bar for its notes to ring out before they are wrapped round.</summary>
    const double RingOut = 2;

    const double OffBeatTouch = 0.86;
    const double TouchSpread = 0.14;
    const double TimingSpread = 0.006;

    static readonly Room LeftRoom = new(Seconds: 1.4, Wet: 0.24, Size: 1.37);
    static readonly Room RightRoom = LeftRoom with { Size = 1.51 };

    int StepsPerBar => 2 * BeatsPerBar;

    double StepSeconds => 30 / Tempo;

    double Seconds => Form.Sum(section => section.Bars.Length) * StepsPerBar * StepSeconds;

    public Clip Render()
    {
        var left = Wave.Silence(Seconds + RingOut);
        var right = Wave.Silence(Seconds + RingOut);
        foreach (var (sound, at, gain, pan) in Performance())
        {
            var angle = (pan + 1) * Math.PI / 4;
            left.MixIn(sound, at, gain * Math.Cos(angle));
            right.MixIn(sound, at, gain * Math.Sin(angle));
        }
        return new Clip(Looped(LeftRoom.Around(left)), Looped(RightRoom.Around(right))).Levelled(Loudness, window: Seconds);
    }

    // Every note, each a little uneven in touch and time as a player's would be.
    IEnumerable<(Wave Sound, double At, double Gain, double Pan)> Performance()
    {
        var hand = new Random(1);
        var notes =
            from numbered in Form.SelectMany(section => section.Bars, (section, bar) => (section.Players, Bar: bar)).Index()
            from player in numbered.Item.Players
            from note in Read(player.Line(numbered.Item.Bar))
            select (player, numbered.Item.Bar, note.Word, numbered.Index * StepsPerBar + note.Start, note.Steps);
        foreach (var (player, bar, word, step, steps) in notes)
        {
            var sound = player.Play(word, bar, TimeOf(step + steps) - TimeOf(step));
            var touch = (step % 2 == 0 ? 1 : OffBeatTouch) * (1 - TouchSpread * hand.NextDouble());
            yield return (sound, TimeOf(step) + TimingSpread * hand.NextDouble(), touch * player.Gain, player.Pan);
        }
    }

    IEnumerable<(string Word, int Start, int Steps)> Read(string line) => Pitch.Words(line).Length == StepsPerBar
        ? Pitch.Read(line)
        : throw new FormatException($"{Name}: \"{line}\" does not fill a bar of {StepsPerBar} eighth notes.");

    double TimeOf(int step) => LeadIn + (step + step % 2 * Swing) * StepSeconds;

    Wave Looped(Wave wave)
    {
        var loop = Wave.Silence(Seconds);
        loop.MixIn(wave, at: 0, gain: 1);
        return loop;
    }
}
