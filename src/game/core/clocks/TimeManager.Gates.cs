using System.Globalization;

namespace Marrowdeen;

// A gate is a stored date before which something may not happen again.
public sealed partial class TimeManager
{
    const string GateFormat = "yyyy/MM/dd HH:mm:ss";

    static readonly Gate AdRemovalGate = new("AddFreeDate", Days: 1);
    static readonly Gate SuperSaleGate = new("SuperSaleDay", Days: 5);
    static readonly Gate MissionGate = new("MissionDay", Days: 3);
    static readonly Gate DailyGate = new("dailyRewardDate", Days: 1);
    static readonly Gate TruckSaleGate = new("foodtrucksale", Days: 5);

    public bool AddFreeCheck() => AdRemovalGate.IsOpen;
    public bool SuperSaleDayChk() => SuperSaleGate.IsOpen;
    public bool MissionDayChk() => MissionGate.IsOpen;
    public bool DailyCheck() => DailyGate.IsOpen;
    public bool FoodTruckSalechk() => TruckSaleGate.IsOpen;

    public void AddFreeSetting() => AdRemovalGate.Close();
    public void SuperSaleDaySetting() => SuperSaleGate.Close();
    public void MissionDaySetting() => MissionGate.Close();
    public void DailySetting() => DailyGate.Close();
    public void FoodTruckSaleSetting() => TruckSaleGate.Close();

    sealed record Gate(string Key, int Days)
    {
        // A date further off than the gate's days was set under a clock since put back; the gate closes for its days from now.
        public bool IsOpen
        {
            get
            {
                if (!DateTime.TryParse(SecurityPlayerPrefs.Preferences.Get(Key), CultureInfo.InvariantCulture, out var until))
                    return true;
                if (until > Time.Local.AddDays(Days))
                    Close();
                return until < Time.Local;
            }
        }

        public void Close() => SecurityPlayerPrefs.Preferences.Set(Key, Time.Local.AddDays(Days).ToString(GateFormat, CultureInfo.InvariantCulture));
    }
}
