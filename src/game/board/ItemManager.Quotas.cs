/*
 * Answers, for one cell at a time, whether an obstacle piece may enter there, and counts those it
 * lets in. IsCreate finds the kind's row in Quotas and tests it against the match state, the
 * cell's spawn lines, and the stage's limits. A yes is counted at once, so asking changes the
 * state. The IntervalApply methods then close the move, ageing the row or restarting it if
 * something spawned, and Init zeroes the counters for a new stage.
 */
namespace Marrowdeen;

// Each obstacle kind may spawn while the board holds fewer than its most, once enough moves have passed, and a few in a
// window; below its fewest it keeps coming whatever the window says.
public sealed partial class ItemManager
{
    /// <summary>
    /// Built on first use and then kept, because the rows hold the running counters. Limits and
    /// lines are looked up from the stage passed in, and the live count at each call, so the same
    /// rows serve every stage.
    /// </summary>
    Quota[] Quotas => field ??=
    [
        new(ItemType.Spiral, static s => (s.Spiral_MinExist, s.Spiral_MaxExist, s.Spiral_Interval, s.Spiral_SpawnCnt),
            static s => s.SpiralSpawnLine, static s => s.SpiralSpawnLineY, () => SpiralItem.m_Count, LinesOnlyFromTop: true),
        new(ItemType.Donut, static s => (s.Donut_MinExist, s.Donut_MaxExist, s.Donut_Interval, s.Donut_SpawnCnt),
            static s => s.DonutSpawnLine, static s => s.DonutSpawnLineY, () => DonutItem.m_Count),
        new(ItemType.TimeBomb, static s => (s.TimeBomb_MinExist, s.TimeBomb_MaxExist, s.TimeBomb_Interval, s.TimeBomb_SpawnCnt),
            static s => s.TimeBombSpawnLine, static s => s.TimeBombSpawnLineY, () => TimeBombItem.m_Count, LinesOnlyFromTop: true, NotInBonus: true),
        new(ItemType.Mystery, static s => (s.Mystery_MinExist, s.Mystery_MaxExist, s.Mystery_Interval, s.Mystery_SpawnCnt),
            static s => s.MysterySpawnLine, static s => s.MysterySpawnLineY, () => MysteryItem.m_Count, NotInBonus: true),
        new(ItemType.Chameleon, static s => (s.Chameleon_MinExist, s.Chameleon_MaxExist, s.Chameleon_Interval, s.Chameleon_SpawnCnt),
            static s => s.ChameleonSpawnLine, static s => s.ChameleonSpawnLineY, () => ChameleonItem.m_Count, NotInBonus: true),
        new(ItemType.Key, static s => (s.Key_MinExist, s.Key_MaxExist, s.Key_Interval, s.Key_SpawnCnt),
            static s => s.KeySpawnLine, static s => s.KeySpawnLineY, () => KeyItem.m_Count, LinesOnlyFromTop: true, NotInBonus: true,
            NeedsBottles: true),
    ];

    public bool IsCreateSpiral(Board bd, bool istop) => IsCreate(ItemType.Spiral, bd, istop);
    public bool IsCreateDonut(Board bd) => IsCreate(ItemType.Donut, bd, true);
    public bool IsCreateTimeBomb(Board bd, bool istop) => IsCreate(ItemType.TimeBomb, bd, istop);
    public bool IsCreateMystery(Board bd) => IsCreate(ItemType.Mystery, bd, true);
    public bool IsCreateChameleon(Board bd) => IsCreate(ItemType.Chameleon, bd, true);
    public bool IsCreateKey(Board bd, bool istop) => IsCreate(ItemType.Key, bd, istop);

    public void Spiral_IntervalApply() => QuotaOf(ItemType.Spiral).NextMove();
    public void Donut_IntervalApply() => QuotaOf(ItemType.Donut).NextMove();
    public void TimeBomb_IntervalApply() => QuotaOf(ItemType.TimeBomb).NextMove();
    public void Mystery_IntervalApply() => QuotaOf(ItemType.Mystery).NextMove();
    public void Chameleon_IntervalApply() => QuotaOf(ItemType.Chameleon).NextMove();
    public void Key_IntervalApply() => QuotaOf(ItemType.Key).NextMove();

    /// <summary>
    /// Counts a spawn without asking IsCreate; called after a yes, it would count the same piece
    /// twice.
    /// </summary>
    public void Spiral_ItemCreateApply() => QuotaOf(ItemType.Spiral).Spawned();
    public void Donut_ItemCreateApply() => QuotaOf(ItemType.Donut).Spawned();
    public void TimeBomb_ItemCreateApply() => QuotaOf(ItemType.TimeBomb).Spawned();
    public void Mystery_ItemCreateApply() => QuotaOf(ItemType.Mystery).Spawned();
    public void Chameleon_ItemCreateApply() => QuotaOf(ItemType.Chameleon).Spawned();
    public void Key_ItemCreateApply() => QuotaOf(ItemType.Key).Spawned();

    /// <summary>Advances every quota by one accepted move, in the order the move counts them.</summary>
    public void IntervalApplyAll()
    {
        Donut_IntervalApply();
        Spiral_IntervalApply();
        TimeBomb_IntervalApply();
        Mystery_IntervalApply();
        Chameleon_IntervalApply();
        Key_IntervalApply();
    }

    /// <summary>The quota's state: moves counted since a spawning move, spawns in the window, and a spawn since the last move.</summary>
    public (int Interval, int SpawnCnt, bool Create) QuotaState(ItemType type) => QuotaOf(type) is var quota ? (quota.Interval, quota.SpawnCnt, quota.Create) : default;

    /// <summary>
    /// The type must have a row in Quotas; for another kind the search gives null, despite the "!".
    /// </summary>
    Quota QuotaOf(ItemType type) => Array.Find(Quotas, quota => quota.Type == type)!;

    bool IsCreate(ItemType type, Board bd, bool istop)
    {
        var quota = QuotaOf(type);
        var stage = MatchMgr.m_CSD;
        if (quota.NotInBonus && MatchMgr.m_MatchState == MatchState.BonusTime)
            return false;
        if (quota.NeedsBottles && Board.m_ListBottlePanel.Count == 0)
            return false;

        // Columns always bind, rows only on a stage that uses gravity. Outside them a spawn from
        // the top is refused, while one from elsewhere passes if the kind has LinesOnlyFromTop.
        var outsideLines = !quota.Lines(stage)[bd.X] || (stage.isUseGravity && !quota.LinesY(stage)[bd.Y]);
        if (outsideLines && (istop || !quota.LinesOnlyFromTop))
            return false;

        var (least, most, interval, window) = quota.Limits(stage);
        var live = quota.Live();
        // These two gates hold even below the fewest.
        if (live >= most || quota.Interval < interval)
            return false;
        // With least 2 and window 1, after one spawn this move, a live count of 1 still allows
        // another, but 2 refuses it.
        if (live >= least && quota.SpawnCnt >= window)
            return false;
        quota.Spawned();
        return true;
    }

    /// <summary>
    /// A reference type, so the row that QuotaOf returns is the one in the array and its counter
    /// changes last.
    /// </summary>
    sealed record Quota(
        ItemType Type, Func<Stage, (int Least, int Most, int Interval, int Window)> Limits, Func<Stage, bool[]> Lines,
        Func<Stage, bool[]> LinesY, Func<int> Live, bool LinesOnlyFromTop = false, bool NotInBonus = false, bool NeedsBottles = false)
    {
        public int Interval, SpawnCnt;
        public bool Create;

        public void Spawned() => (SpawnCnt, Create) = (SpawnCnt + 1, true);

        /// <summary>
        /// A spawning move counts as the first of the next wait. With an interval of 3, the count
        /// goes to 1 after it, then 2, then 3, when the kind may spawn again. Without a spawn the
        /// count just grows, so an overdue kind stays ready.
        /// </summary>
        public void NextMove()
        {
            if (Create)
                (Interval, SpawnCnt, Create) = (1, 0, false);
            else
                Interval++;
        }
    }
}
