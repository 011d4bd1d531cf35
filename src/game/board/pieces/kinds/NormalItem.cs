namespace Marrowdeen;

/// <summary>A plain piece of one colour. Its score grows with the combo of the cascade it bursts in.</summary>
public sealed class NormalItem : Item, IRainbowBurst
{
    bool m_isRainbowBurst;

    public bool isRainbowBurst { get => m_isRainbowBurst; set => m_isRainbowBurst = value; }

    public override int GetDestoryScore(bool combo) => !m_BrustScore ? 0 : combo ? DestoryScore * m_MatchMgr.ComboCnt : DestoryScore;

    public override void Brust(Action Complete) => Run(Co_Brust(Complete));

    public override bool CheckCombine(ItemType combinetype) => false;

    public override void CombineBrust(ItemType combinetype, Action Complete)
    {
        m_Conbinetype = combinetype;
        Complete();
    }

    public override void MissionApply()
    {
        if (BeginMissionApply() && m_Color is >= ColorType.RED and <= ColorType.ORANGE)
            Report(MissionType.OrderN, (MissionKind)m_Color);
    }

    public override void Destroy() => base.Destroy();

    public void RainbowBurstEffect() => m_EffectMgr.PieceEffect(m_Board.GetBoardPos(), m_Color);

    IEnumerator Co_Brust(Action Complete)
    {
        if (m_BrustEffect)
        {
            if (isRainbowBurst)
                isRainbowBurst = false;
            RainbowBurstEffect();
        }
        if (m_BrustSound)
            Sfx.Play("combo1");
        Complete();
        yield return null;
    }
}

/// <summary>A piece that a rainbow's colour burst has marked, so that it shows the rainbow's burst.</summary>
public interface IRainbowBurst
{
    bool isRainbowBurst { get; set; }

    void RainbowBurstEffect();
}
