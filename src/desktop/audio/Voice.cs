namespace Marrowdeen.Desktop;

/// <summary>
/// An audio source. A clip that was decoded ahead is queued whole; any other, and every loop, is fed from the
/// background, so that a slow frame never leaves a gap in the music.
/// </summary>
sealed class Voice(AudioQueue queue, Clips clips, Action<LogLevel, string> log) : IAudioSource
{
    /// <summary>About a second of stereo.</summary>
    const int SamplesAhead = 96_000;

    static readonly TimeSpan FeedInterval = TimeSpan.FromMilliseconds(100);

    readonly Lock gate = new();

    /// <summary>The one feed that may add to the queue; any other has been stopped and ends when it notices.</summary>
    IEnumerable<Samples>? feed;

    public bool IsDisposed { get; private set; }

    public bool IsPlaying => Volatile.Read(ref feed) is not null || queue.QueuedSamples > 0;

    public float Volume { get; set => queue.SetVolume(field = value); } = 1;
    public float Pitch { get; set => queue.SetPitch(field = value); } = 1;

    public void Play(string clip, bool loop)
    {
        lock (gate)
        {
            Stop();
            if (IsDisposed)
                return;
            if (!loop && clips.Decoded(clip) is { } whole)
            {
                queue.Add(whole);
                queue.Finish();
                return;
            }
            var pieces = feed = clips.Stream(clip, loop);
            Task.Run(() => Feed(clip, pieces));
        }
    }

    public void Stop()
    {
        lock (gate)
        {
            feed = null;
            queue.Clear();
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            (feed, IsDisposed) = (null, true);
            queue.Dispose();
        }
    }

    async Task Feed(string clip, IEnumerable<Samples> pieces)
    {
        try
        {
            foreach (var piece in pieces)
            {
                while (!TryAdd(pieces, piece))
                {
                    if (Volatile.Read(ref feed) != pieces)
                        return;
                    await Task.Delay(FeedInterval);
                }
            }
        }
        catch (Exception failure)
        {
            log(LogLevel.Error, $"The sound \"{clip}\" can't be played: {failure.Message}");
        }
        End(pieces);
    }

    bool TryAdd(IEnumerable<Samples> from, Samples piece)
    {
        lock (gate)
        {
            var wanted = feed == from && queue.QueuedSamples < SamplesAhead;
            if (wanted)
                queue.Add(piece);
            return wanted;
        }
    }

    void End(IEnumerable<Samples> ended)
    {
        lock (gate)
        {
            if (feed != ended)
                return;
            queue.Finish();
            feed = null;
        }
    }
}
