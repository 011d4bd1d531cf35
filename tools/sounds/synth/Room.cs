namespace Marrowdeen.Sounds;

/// <summary>Reverberation: eight delay lines that feed one another, losing treble on every pass.</summary>
/// <param name="Seconds">How long the echo takes to fall by 60 dB.</param>
/// <param name="Wet">The level of the echo beside the dry sound.</param>
/// <param name="Size">Stretches the delays; two slightly different sizes give a wide stereo echo.</param>
sealed record Room(double Seconds, double Wet, double Size = 1)
{
    const double TrebleKept = 0.6;
    const double LowestEchoHertz = 250;
    const double Diffusion = 0.6;

    static readonly int[] LineLengths = [743, 937, 1129, 1361, 1583, 1823, 2069, 2311];
    static readonly int[] DiffuserLengths = [113, 197, 331];

    public Wave Around(Wave dry)
    {
        var input = DiffuserLengths.Aggregate((dry + Wave.Silence(dry.Seconds + Seconds)).HighPass(LowestEchoHertz), Diffuse);
        var lines = LineLengths.Select(length => new double[(int)(length * Size)]).ToArray();
        var decay = lines.Select(line => Math.Pow(0.001, line.Length / (Seconds * Wave.Rate))).ToArray();
        var returned = new double[lines.Length];
        var position = 0;
        var echo = input.Map((sample, _) =>
        {
            double sum = 0;
            for (var i = 0; i < lines.Length; i++)
            {
                returned[i] += TrebleKept * (decay[i] * lines[i][position % lines[i].Length] - returned[i]);
                sum += returned[i];
            }
            for (var i = 0; i < lines.Length; i++)
                lines[i][position % lines[i].Length] = (i % 2 == 0 ? sample : -sample) + returned[i] - 2 * sum / lines.Length;
            position++;
            return sum / Math.Sqrt(lines.Length);
        });
        return dry + Wet * echo;
    }

    // An all-pass stage smears each attack, so that the first echoes are not heard one by one.
    static Wave Diffuse(Wave wave, int length)
    {
        var line = new double[length];
        var position = 0;
        return wave.Map((sample, _) =>
        {
            var output = line[position] - Diffusion * sample;
            line[position] = sample + Diffusion * output;
            position = (position + 1) % length;
            return output;
        });
    }
}
