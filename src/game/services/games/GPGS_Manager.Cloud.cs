using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Marrowdeen;

// The cloud copy: the whole saved progress as one JSON text.
public sealed partial class GPGS_Manager
{
    const int MaxStars = 3, MaxMissionLevel = 5;

    void SaveGameOpened(bool opened, SavedGame? game)
    {
        if (!opened || game is null)
        {
            Loading.Instance.SetShow(false);
            Notice(Texts.Get(193) + "1011");
            return;
        }
        var data = GameData.Current;
        data.LoadData_PlayerPrefs(true);
        var bytes = Encoding.UTF8.GetBytes(DataManager.Serialize(data));
        var now = Time.Local;
        Service.Write(game, bytes, now.TimeOfDay, "Saved game at " + now.ToString(CultureInfo.CurrentCulture), written =>
        {
            Loading.Instance.SetShow(false);
            if (Popup_Manager.INSTANCE.popup_index is Popups.Shop or Popups.Packages or Popups.AdFree)
                return;
            Notice(written ? Texts.Get(192) : Texts.Get(193) + "1012");
        });
    }

    void LoadGameOpened(bool opened, SavedGame? game)
    {
        if (!opened || game is null)
        {
            Loading.Instance.SetShow(false);
            Notice(Texts.Get(196) + "1021");
            return;
        }
        Service.Read(game, (read, bytes) =>
        {
            Loading.Instance.SetShow(false);
            if (read && Parse(bytes) is { } loaded)
                Apply(loaded);
            else
                Notice(Texts.Get(196) + "1022");
        });
    }

    static void Apply(GameData loaded)
    {
        // The service alone knows whether the player is signed in.
        loaded.LoginChk = GameData.Current.LoginChk;
        GameManager.Instance.m_GameData = loaded;
        loaded.SaveData_PlayerPrefs();
        loaded.RepairTrucks();
        loaded.SaveTrucks();
        if (loaded.AdsFreeChk)
        {
            AdMob_Manager.Instance.AdMob_Banner_Destory();
            AdMob_Manager.Instance.AdMob_Result_Destroy();
        }
        StageItemManager.Instance.Init();
        UI_WorldMap.Instance.MyDataSetting();
        CarPortManager.Instance.MyFoodTruckSetting();
        Notice(Texts.Get(195));
    }

    /// <summary>The copy, or null when it is no record that the game could have written: nothing of it is then applied.</summary>
    public static GameData? Parse(byte[] bytes)
    {
        GameData? data;
        try
        {
            var text = Encoding.UTF8.GetString(bytes);
            data = bytes.Length > 0 && HasBoosterCounts(text) ? DataManager.Deserialize<GameData>(text) : null;
        }
        catch (Exception fault) when (fault is JsonException or DecoderFallbackException or NotSupportedException)
        {
            Debug.LogWarning("The cloud copy is not a saved progress: " + fault.Message);
            return null;
        }
        return data is not null && IsValid(data) ? data : null;
    }

    // A copy without them would quietly read as none of each.
    static bool HasBoosterCounts(string text)
    {
        using var document = JsonDocument.Parse(text);
        return document.RootElement.ValueKind == JsonValueKind.Object
            && document.RootElement.TryGetProperty(nameof(GameData.MyItemCnt), out var counts)
            && counts.ValueKind == JsonValueKind.Array && counts.GetArrayLength() == GameData.BoosterKinds;
    }

    static bool IsValid(GameData data)
    {
        var stages = StageItemManager.Instance.LastStage > 0 ? StageItemManager.Instance.LastStage : int.MaxValue;
        static bool IsGrade(int grade) => grade is >= 0 and <= CarPortTruck.TopGrade;
        return data.TruckIndex is { } indexes && data.TruckGrade is { } grades && indexes.Count == grades.Count
            && grades.All(IsGrade) && IsGrade(data.MyTruckGrade)
            && data.BestStartData is { } stars && stars.All(star => star is >= '0' and <= (char)('0' + MaxStars)) && stars.Length <= stages
            && data.MyItemCnt is { Count: GameData.BoosterKinds } boosters && boosters.All(count => count >= 0)
            && data.CashItemCover is { Length: GameData.BoosterKinds }
            && data.MyGold >= 0 && data.MyStar >= 0
            && data.CurrentStage >= 0 && data.CurrentStage <= stages && data.CurrentPart >= 0
            && data.NowMissionLevel is >= 0 and <= MaxMissionLevel;
    }

    static void Notice(string text)
    {
        Popup_Manager.Logic<NoticePop>().notice_setting(text, null);
        Popup_Manager.Open(Popups.Notice);
    }
}
