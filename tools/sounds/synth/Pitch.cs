namespace Marrowdeen.Sounds;

/// <summary>Note names such as "C5". There are no sharps or flats: all sound is in C major, so any two clips agree.</summary>
static class Pitch
{
    const string Semitones = "C D EF G A B";
    const double ConcertA = 440;

    public static double Hertz(string note)
    {
        if (note is not [>= 'A' and <= 'G', >= '0' and <= '8'])
            throw new FormatException($"\"{note}\" is not a note of the key.");
        var fromConcertA = Semitones.IndexOf(note[0]) - Semitones.IndexOf('A') + 12 * (note[1] - '4');
        return ConcertA * Math.Pow(2, fromConcertA / 12.0);
    }

    public static string[] Words(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Reads a line with one word for each step, where "-" holds the note before it and "." is a rest.
    /// Gives each sounding word with the step it starts on and the number of steps it lasts.
    /// </summary>
    public static IEnumerable<(string Word, int Start, int Steps)> Read(string line)
    {
        var words = Words(line);
        for (var i = 0; i < words.Length; i++)
            if (words[i] is not ("-" or "."))
                yield return (words[i], i, 1 + words.Skip(i + 1).TakeWhile(word => word == "-").Count());
    }
}
