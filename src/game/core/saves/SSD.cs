namespace Marrowdeen;

/// <summary>What the player has done on one stage.</summary>
public sealed class SSD
{
    public int BestScore;

    /// <summary>The best star count.</summary>
    public int BestStartCnt;

    /// <summary>Failures since the last clear.</summary>
    public int FailCount;

    public int TotalPlayCnt;
    public int TotalClearCnt;
    public int TotalFailCnt;

    /// <summary>Forgets the results and keeps the totals.</summary>
    public void Init() => (BestScore, BestStartCnt, FailCount) = (0, 0, 0);

    public void Copy(SSD s)
    {
        (BestScore, BestStartCnt, FailCount) = (s.BestScore, s.BestStartCnt, s.FailCount);
        (TotalPlayCnt, TotalClearCnt, TotalFailCnt) = (s.TotalPlayCnt, s.TotalClearCnt, s.TotalFailCnt);
    }
}
