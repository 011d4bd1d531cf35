namespace Marrowdeen.Platform;

/// <summary>The order of a frame: first runs, fixed steps, updates, routines and timed calls, tweens, the end of the frame.</summary>
sealed class Scheduler
{
    readonly List<Component> components = [];
    readonly List<Work> routines = [], tweens = [];
    readonly List<Routine> endOfFrame = [];

    /// <summary>Scratch space for the components whose nodes are being switched on or off.</summary>
    public List<Component> Switched { get; } = [];

    public void Add(Component component)
    {
        if (!component.IsScheduled)
            components.Add(component);
        component.IsScheduled = true;
    }

    public void Add(Work work) => (work is Tween ? tweens : routines).Add(work);

    public void ResumeAtEndOfFrame(Routine routine) => endOfFrame.Add(routine);

    // These lists grow while they are walked, hence the counted loops.
    public void StartComponents()
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsRunning)
                components[i].StartOnce();
        }
    }

    public void Advance(long frame, float delta)
    {
        StartComponents();
        UpdateComponents();
        Advance(routines, frame, delta);
        Advance(tweens, frame, delta);

        var due = endOfFrame.Count;
        for (var i = 0; i < due; i++)
            endOfFrame[i].Resume();
        endOfFrame.RemoveRange(0, due);
    }

    void UpdateComponents()
    {
        var count = components.Count;
        for (var i = 0; i < count; i++)
        {
            if (components[i] is { IsRunning: true, WantsFixedUpdate: true } component)
                component.OnFixedUpdate();
        }
        for (var i = 0; i < count; i++)
        {
            if (components[i] is not { IsRunning: true, WantsUpdate: true } component)
                continue;
            component.StartOnce();
            component.OnUpdate();
        }
        components.RemoveAll(static component =>
            !(component.IsScheduled = component.IsRunning && (component.WantsUpdate || component.WantsFixedUpdate)));
    }

    static void Advance(List<Work> list, long frame, float delta)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].IsRunning && list[i].StartFrame < frame)
                list[i].Advance(delta);
        }
        list.RemoveAll(static work => !work.IsRunning);
    }
}
