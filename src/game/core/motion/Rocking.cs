namespace Marrowdeen;

/// <summary>A motion of scenery that plays once on request, or over and over.</summary>
public abstract class WorldObjectAnimation : Component
{
    public bool IsLoop;

    /// <summary>Keeps <see cref="SetLoop"/> from changing anything.</summary>
    public bool IsCantLoop;

    protected bool m_IsPlay;

    public abstract bool IsPlay { get; }

    public abstract void Actor();

    public void SetLoop(bool isLoop) => IsLoop = IsCantLoop ? IsLoop : isLoop;
}

/// <summary>Rocks an object from side to side.</summary>
public sealed class Rocking : WorldObjectAnimation
{
    /// <summary>What rocks; the component's own node unless another is set.</summary>
    public Node? Terget;

    public int RotateZ_Max = 10, RotateZ_Min = -10;
    public float DelayTime = 0.1f, RepeatTime = 1;

    Vec3 m_StartPos;

    public override bool IsPlay => m_IsPlay;

    public override void Actor()
    {
        if (!Node.ActiveInHierarchy || m_IsPlay)
            return;
        m_IsPlay = true;
        Run(Co_Rock(Terget ?? Node));
    }

    protected override void OnCreate() => m_StartPos = Node.LocalPosition;
    protected override void OnStart() => OnEnable();

    protected override void OnEnable()
    {
        if (IsLoop)
            Actor();
    }

    protected override void OnDisable()
    {
        StopRoutines();
        m_IsPlay = false;
        if (m_StartPos != Vec3.Zero)
            Node.LocalPosition = m_StartPos;
    }

    IEnumerator Co_Rock(Node target)
    {
        do
        {
            yield return Wait.Seconds(DelayTime + RepeatTime);
            target.RotateTo(RotateZ_Min, RepeatTime);
            yield return Wait.Seconds(RepeatTime);
            target.RotateTo(RotateZ_Max, RepeatTime);
        }
        while (IsLoop);
        m_IsPlay = false;
    }
}
