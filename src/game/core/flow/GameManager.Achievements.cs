namespace Marrowdeen;

// Progress for the games service: each series of achievements is earned one step at a time.
public sealed partial class GameManager
{
    /// <summary>The series: stages cleared, best truck, stars, combo and one stage's score.</summary>
    public const int ClearSeries = 0, TruckSeries = 1, StarSeries = 2, ComboSeries = 3, ScoreSeries = 4;

    /// <summary>The two leaderboards, by the number their callers give.</summary>
    public const int BestScoreBoard = 0, StarBoard = 3;

    const float Complete = 100;

    public void GPGS_LeaderBoardUpdate(int type, int value)
    {
        if (!m_GameData.LoginChk)
            return;

        var settings = Settings.Current;
        if (type == BestScoreBoard)
        {
            m_GameData.Change(data => data.MyBestScore = value);
            GPGS_Manager.Instance.ReportScore(settings.BestScoreLeaderboard, value);
        }
        else if (type == StarBoard)
            GPGS_Manager.Instance.ReportScore(settings.StarLeaderboard, value);
    }

    /// <summary>Earns the series' next step if the value reaches it; one step a call, however far the value reaches.</summary>
    public void GPGS_AchivenmentCompare(int type, int value)
    {
        if (!m_GameData.LoginChk)
            return;

        var rows = TableDataManager.Instance.m_achivement;
        var position = SeriesPosition(type);
        var due = false;
        for (var i = 0; i < rows.Count; i++)
        {
            if (rows[i].type == type && i + position < rows.Count && rows[i + position] is { } next && next.type == type)
                due |= value >= next.value;
        }
        if (due)
            GPGS_AchivementUpdate(type);
        ReportSeriesProgress(type, value);
    }

    /// <summary>The highest value each series has told the service of in this run.</summary>
    readonly Dictionary<int, int> progressTold = [];

    /// <summary>
    /// Tells the service how far the value has come towards each step of the series not yet earned, so that its screen
    /// shows the progress. A step the value has already reached stays just short of done: it is earned one call at a time.
    /// </summary>
    void ReportSeriesProgress(int type, int value)
    {
        if (progressTold.TryGetValue(type, out var told) && value <= told)
            return;
        progressTold[type] = value;

        var identifiers = SeriesIdentifiers(type);
        var steps = TableDataManager.Instance.m_achivement.Where(row => row.type == type).ToList();
        for (var step = SeriesPosition(type); step < identifiers.Count && step < steps.Count; step++)
        {
            var target = steps[step].value;
            if (target > 0 && value > 0)
                GPGS_Manager.Instance.ReportProgress(identifiers[step], Complete * Math.Min(value, target - 1) / target);
        }
    }

    /// <summary>The best-truck series has no achievements of its own to report, so only its position moves on.</summary>
    public void GPGS_AchivementUpdate(int type)
    {
        var position = SeriesPosition(type);
        var identifiers = SeriesIdentifiers(type);
        if (type != TruckSeries && position >= identifiers.Count)
            return;

        m_GameData.Change(data => SetSeriesPosition(data, type, position + 1));
        if (type == TruckSeries)
            return;

        GPGS_Manager.Instance.ReportProgress(identifiers[position], Complete);
    }

    int SeriesPosition(int type) => type switch
    {
        ClearSeries => m_GameData.NowClearStageIndex,
        TruckSeries => m_GameData.NowMyBestTruckIndex,
        StarSeries => m_GameData.NowMyStarIndex,
        ComboSeries => m_GameData.NowComboIndex,
        _ => m_GameData.NowClearPointIndex,
    };

    static IReadOnlyList<string> SeriesIdentifiers(int type) => type switch
    {
        ClearSeries => Settings.Current.StageAchievements,
        StarSeries => Settings.Current.StarAchievements,
        ComboSeries => Settings.Current.ComboAchievements,
        ScoreSeries => Settings.Current.ScoreAchievements,
        _ => [],
    };

    static void SetSeriesPosition(GameData data, int type, int position)
    {
        switch (type)
        {
            case ClearSeries:
                data.NowClearStageIndex = position;
                break;
            case TruckSeries:
                data.NowMyBestTruckIndex = position;
                break;
            case StarSeries:
                data.NowMyStarIndex = position;
                break;
            case ComboSeries:
                data.NowComboIndex = position;
                break;
            default:
                data.NowClearPointIndex = position;
                break;
        }
    }
}
