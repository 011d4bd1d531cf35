namespace Marrowdeen;

/// <summary>The offers that run on the device's clock: four countdowns to stored deadlines, and the date gates.</summary>
public sealed partial class TimeManager : Singleton<TimeManager>
{
    /// <summary>The types of countdown.</summary>
    public const int SuperSaleTimer = 0, MissionTimer = 1, TruckSaleTimer = 2, FreeCoinTimer = 3;

    /// <summary>How long a sale or a special mission lasts, in seconds.</summary>
    public const float duringtime = 86400;

    // Deadlines, in ticks of the local clock.
    public long m_supersaleremaintime, m_trucksaleremaintime, m_missionremaintime, m_freecointime;

    // Which countdowns are running.
    public bool supersaletimechk, trucksaletimechk, missiontimechk, freecoinchk;

    public int notification;
    public bool timemanagerInitchk;

    /// <summary>The game started in a hot-time window, which keeps the super sale on for the rest of the run.</summary>
    public bool hottimesalechk;

    static readonly string[] DeadlineKeys = ["SuperSaleTime", "MissionTime", "TruckSaleTime", "FreeCoinTime"];

    public static string MakeTimeFromSecond(int Now) =>
        Now < 3600 ? $"{Now / 60:00}:{Now % 60:00}" : $"{Now / 3600:00}:{Now / 60 % 60:00}:{Now % 60:00}";

    /// <summary>Loads the deadlines and starts refreshing their labels every second.</summary>
    public void Init()
    {
        timemanagerInitchk = true;
        m_supersaleremaintime = StoredDeadline(SuperSaleTimer);
        m_missionremaintime = StoredDeadline(MissionTimer);
        m_trucksaleremaintime = StoredDeadline(TruckSaleTimer);
        m_freecointime = StoredDeadline(FreeCoinTimer);
        CapDeadlines();
        optionSetting();

        missiontimechk = !CheckCoolTime(m_missionremaintime);
        trucksaletimechk = !CheckCoolTime(m_trucksaleremaintime);
        // The wait is the player's whether or not a video has loaded yet: the house ads take a moment after a start.
        freecoinchk = !CheckCoolTime(m_freecointime);
        supersaletimechk |= !CheckCoolTime(m_supersaleremaintime);
        timechk();
    }

    public void optionSetting() => notification = SecurityPlayerPrefs.GetInt("notification", 1);

    /// <summary>Whether a deadline has passed.</summary>
    public bool CheckCoolTime(long time) => time <= Time.Local.Ticks;

    /// <summary>Stores the deadline of a sale or mission that starts now.</summary>
    public void SetSaleTimer(int type)
    {
        if (type is not (SuperSaleTimer or MissionTimer or TruckSaleTimer))
            return;

        // The deadline in memory follows the stored one, so that a period started after the timers is not taken as over.
        var deadline = Time.Local.AddSeconds(duringtime).Ticks;
        StoreDeadline(type, deadline);
        switch (type)
        {
            case SuperSaleTimer:
                (m_supersaleremaintime, supersaletimechk) = (deadline, true);
                break;
            case MissionTimer:
                m_missionremaintime = deadline;
                break;
            default:
                m_trucksaleremaintime = deadline;
                break;
        }
    }

    /// <summary>Starts and stores the wait before the next free coins.</summary>
    public void StartFreeCoinWait(int seconds)
    {
        (freecoinchk, m_freecointime) = (true, Time.Local.AddSeconds(seconds).Ticks);
        StoreDeadline(FreeCoinTimer, m_freecointime);
    }

    /// <summary>The time left as text. Once none is, this ends the countdown and gives an empty text.</summary>
    public string RefreshTimer(long time, int type)
    {
        time = Math.Min(time, Time.Local.AddSeconds(PeriodSeconds(type)).Ticks);
        var ticksLeft = time - Time.Local.Ticks;
        if (ticksLeft > 0)
            return MakeTimeFromSecond((int)Math.Min(ticksLeft / TimeSpan.TicksPerSecond, int.MaxValue));

        EndCountdown(type);
        return "";
    }

    /// <summary>
    /// The clock may have been put back since a deadline was set. No countdown may then stand further off than its own
    /// period from now, or a three-minute wait would lock its offer for a year; bringing it nearer pays nothing, since a
    /// countdown pays only when it starts.
    /// </summary>
    void CapDeadlines()
    {
        m_supersaleremaintime = Capped(SuperSaleTimer, m_supersaleremaintime);
        m_missionremaintime = Capped(MissionTimer, m_missionremaintime);
        m_trucksaleremaintime = Capped(TruckSaleTimer, m_trucksaleremaintime);
        m_freecointime = Capped(FreeCoinTimer, m_freecointime);
    }

    long Capped(int type, long deadline)
    {
        var latest = Time.Local.AddSeconds(PeriodSeconds(type)).Ticks;
        if (deadline <= latest)
            return deadline;
        StoreDeadline(type, latest);
        return latest;
    }

    // The wait before the next free coins is the cool-down of the row whose coins started it, the one still current.
    static double PeriodSeconds(int type) => type == FreeCoinTimer ? FreeCoinOffer.CurrentRow?.cooltime ?? 0 : duringtime;

    static long StoredDeadline(int type) => SecurityPlayerPrefs.GetLong(DeadlineKeys[type]);
    static void StoreDeadline(int type, long ticks) => SecurityPlayerPrefs.SetLong(DeadlineKeys[type], ticks);
}
