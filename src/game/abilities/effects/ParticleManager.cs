namespace Marrowdeen;

/// <summary>One picture of an effect's sheet, with the tint that the white pictures are drawn in.</summary>
public readonly record struct EffectFrame(string Picture, Color Tint)
{
    public static implicit operator EffectFrame(string picture) => new(picture, Color.White);

    /// <summary>A frame that hides its system, for a group that shows less than the others.</summary>
    public static EffectFrame Hidden => new("fx_dot", Color.Clear);
}

/// <summary>
/// An effect made of particle systems that share one sheet of pictures. It is moved to a point, given a group of
/// frames (or a tint), played, and goes back to its pool when its longest-lived particle has died.
/// </summary>
public sealed class ParticleManager : PooledEffect
{
    const string NotSetUp = "EffectManager가 세팅되지 않았습니다. : ";
    const string RandomRunBeyondSheet = "이펙트 이미지의 갯수를 벗어난 범위가 입력됨.";
    const string FrameBeyondSheet = "이펙트 index보다 이미지가 적다!";

    const float RehearsalSeconds = 2;

    readonly List<Color> startColors = [];
    bool rehearsing;

    /// <summary>The systems in a fixed order; an empty entry is skipped but keeps its place.</summary>
    public List<Particles?> m_ListParticle = [];

    /// <summary>The systems share <see cref="Sheet"/>, and a frame group sets their frames.</summary>
    public bool m_One_MatSystem = true;

    public int m_ImageTotalCnt, m_ImageBundleCnt, m_ImageRandomCnt;
    public bool m_ImageRandom;

    /// <summary>Lifetime of the current play: the effect goes back to its pool after it.</summary>
    public float DestroyItem;

    public IReadOnlyList<EffectFrame> Sheet { get; set; } = [];

    /// <summary>The frame position (0 to 1 of the sheet) each system was given by the last play; a run when random.</summary>
    public List<Spread> FramePositions { get; } = [];

    /// <summary>Adds a system made from the settings, in the start colour given; null keeps an empty place.</summary>
    public void AddSystem(ParticleSettings? settings, Color startColor, Vec3 at = default)
    {
        var system = settings is null ? null : Node.Child($"System{m_ListParticle.Count}", at).Add(new Particles(settings));
        m_ListParticle.Add(system);
        startColors.Add(startColor);
        system?.Tint = startColor;
    }

    /// <summary>
    /// Has each system made ready, unseen, every frame that any group can give it, and goes back to the pool once
    /// they are drawn. What is not ready by <see cref="RehearsalSeconds"/>, as where nothing draws, is left to first use.
    /// </summary>
    public void Rehearse()
    {
        for (var k = 0; k < m_ListParticle.Count; k++)
            m_ListParticle[k]?.Rehearse(m_One_MatSystem ? FramesEverShown(k) : m_ListParticle[k]!.Settings.Frames);
        rehearsing = true;
        SetRestoreTime(RehearsalSeconds);
    }

    protected override void OnUpdate()
    {
        if (rehearsing && !m_ListParticle.Exists(static system => system?.IsRehearsing == true))
            Restore();
    }

    protected override void OnDisable()
    {
        rehearsing = false;
        base.OnDisable();
    }

    /// <summary>Shows the effect at <paramref name="pos"/> moved by <paramref name="z"/>, with frame group <paramref name="tex_index"/>.</summary>
    public void Play(Vec3 pos, int tex_index, float z)
    {
        Begin(pos, z);
        if (m_One_MatSystem)
            SetFrames(tex_index);
        Finish();
    }

    /// <summary>Shows the effect tinted: the sheet is put aside and each system keeps its own start alpha.</summary>
    public void Play(Vec3 pos, Color color, float z)
    {
        Begin(pos, z);
        if (m_ListParticle.Count == 0)
            Debug.LogError(NotSetUp + Node.Name);
        for (var k = 0; k < m_ListParticle.Count; k++)
        {
            if (m_ListParticle[k] is not { } system)
                continue;
            system.Frames = system.Settings.Frames;
            system.Tint = color with { A = startColors[k].A };
        }
        Finish();
    }

    void Begin(Vec3 pos, float z)
    {
        foreach (var system in m_ListParticle)
            system?.Stop();
        Position = pos with { Z = pos.Z + z };
    }

    void Finish()
    {
        foreach (var system in m_ListParticle)
            system?.Play();
        DestroyItem = m_ListParticle.Aggregate(0f, (longest, system) => Math.Max(longest, system?.Settings.TotalSeconds ?? 0));
        SetRestoreTime(DestroyItem);
    }

    void SetFrames(int group)
    {
        FramePositions.Clear();
        if (m_ListParticle.Count == 0 || m_ImageTotalCnt < 1 || m_ImageBundleCnt < 1)
        {
            Debug.LogError(NotSetUp + Node.Name);
            return;
        }

        var step = 1f / m_ImageTotalCnt;
        var first = group * m_ImageBundleCnt;
        for (var k = 0; k < m_ListParticle.Count; k++)
        {
            Spread position;
            if (m_ImageRandom)
            {
                var last = first + m_ImageRandomCnt;
                if (last > m_ImageTotalCnt)
                {
                    Debug.LogError(RandomRunBeyondSheet + Node.Name);
                    position = first * step;
                }
                else
                    position = (first * step, last * step);
            }
            else
            {
                var n = first + k;
                if (n > m_ImageTotalCnt)
                {
                    Debug.LogError(FrameBeyondSheet + Node.Name);
                    position = k;
                }
                else
                    position = n * step;
            }
            FramePositions.Add(position);
            if (m_ListParticle[k] is { } system)
                Show(system, startColors[k], position);
        }
    }

    // A position names the sheet's frames; one that lies beyond the sheet shows its last frame.
    void Show(Particles system, Color startColor, Spread position)
    {
        var from = FrameAt(position.Min);
        var to = position.Max > position.Min ? Math.Max(from + 1, (int)MathF.Round(position.Max * m_ImageTotalCnt)) : from + 1;
        var frames = Enumerable.Range(from, Math.Min(to, Sheet.Count) - from).Select(i => Sheet[i]).ToList();
        if (frames.Count == 0)
            return;
        system.Frames = [.. frames.Select(frame => frame.Picture)];
        system.Tint = frames[0].Tint * startColor;
    }

    /// <summary>The pictures that some frame group gives the system, leaving out those it hides.</summary>
    List<string> FramesEverShown(int system)
    {
        var shown = new List<string>();
        for (var first = 0; first < Sheet.Count; first += Math.Max(1, m_ImageBundleCnt))
        {
            var (from, count) = m_ImageRandom ? (first, m_ImageRandomCnt) : (first + system, 1);
            for (var i = from; i < Math.Min(from + count, Sheet.Count); i++)
            {
                if (Sheet[i].Tint.A > 0 && !shown.Contains(Sheet[i].Picture))
                    shown.Add(Sheet[i].Picture);
            }
        }
        return shown;
    }

    int FrameAt(float position) => Math.Clamp((int)MathF.Round(position * m_ImageTotalCnt), 0, Math.Max(0, Sheet.Count - 1));
}
