using System.ComponentModel;
using System.Diagnostics;

namespace Marrowdeen.Sounds;

/// <summary>Stores a clip as Ogg Vorbis by piping it through the <c>oggenc</c> program.</summary>
static class OggEncoder
{
    const int Quality = 5;

    /// <summary>Left alone, oggenc draws the stream's serial number at random and no two runs give the same bytes.</summary>
    const int Serial = 1;

    public static void Write(Clip clip, string path)
    {
        using var encoder = Start(
        [
            "--quiet", "--raw", "--raw-bits=16", $"--raw-chan={clip.Channels.Length}", $"--raw-rate={Wave.Rate}",
            $"--quality={Quality}", $"--serial={Serial}", $"--output={path}", "-",
        ]);
        using (var pcm = new BinaryWriter(new BufferedStream(encoder.StandardInput.BaseStream)))
        {
            for (var i = 0; i < clip.Channels[0].Samples.Length; i++)
                foreach (var channel in clip.Channels)
                    pcm.Write((short)Math.Round(channel.Samples[i] * short.MaxValue));
        }
        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new IOException($"oggenc could not write {path} (exit code {encoder.ExitCode}).");
    }

    static Process Start(string[] arguments)
    {
        try
        {
            return Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })!;
        }
        catch (Win32Exception missing)
        {
            throw new IOException("oggenc was not found. Install it first (on Debian: apt-get install vorbis-tools).", missing);
        }
    }
}
