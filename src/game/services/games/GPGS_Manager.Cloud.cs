using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Marrowdeen;

// The cloud copy: the whole saved progress as one JSON text.
public sealed partial class GPGS_Manager
{
    const int CloudLineText = 520, DeviceLineText = 521, UnknownDateText = 522, KeptPurchasesText = 523, OutOfRangeText = 524;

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
        var now = Time.Local;
        data.SavedAt = now.ToString("o", CultureInfo.InvariantCulture);
        var bytes = Encoding.UTF8.GetBytes(DataManager.Serialize(data));
        data.SavedAt = "";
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
            var loaded = read ? Parse(bytes) : null;
            if (loaded is null)
                Notice(Texts.Get(196) + "1022");
            else if (loaded.OutOfRange(StageCount) is { } field)
            {
                Debug.LogWarning($"The cloud copy was refused: its {field} is out of range.");
                Notice(Texts.Get(OutOfRangeText));
            }
            else
                NoticePop.Show(Comparison(loaded, GameData.Current), () => Run(ApplyOnceClosed(loaded)));
        });
    }

    /// <summary>The question before a load, with what each side holds, so that the player can see which is older.</summary>
    public static string Comparison(GameData cloud, GameData device)
    {
        var culture = CultureInfo.InvariantCulture;
        var saved = DateTime.TryParse(cloud.SavedAt, culture, DateTimeStyles.RoundtripKind, out var at)
            ? at.ToString("yyyy-MM-dd HH:mm", culture)
            : Texts.Get(UnknownDateText);
        return string.Join("\n",
            Texts.Get(194),
            "",
            string.Format(culture, Texts.Get(CloudLineText), saved, cloud.CurrentStage, cloud.MyGold.Grouped()),
            string.Format(culture, Texts.Get(DeviceLineText), device.CurrentStage, device.MyGold.Grouped()),
            Texts.Get(KeptPurchasesText));
    }

    // The question and the answer are the same popup, and one can't open while the other is still closing.
    static IEnumerator ApplyOnceClosed(GameData loaded)
    {
        while (Popup_Manager.INSTANCE.popup_stack.Contains(Popups.Notice))
            yield return Wait.Frame;
        Apply(loaded);
    }

    static int StageCount => StageItemManager.Instance.LastStage > 0 ? StageItemManager.Instance.LastStage : int.MaxValue;

    static void Apply(GameData loaded)
    {
        var current = GameData.Current;

        // The service alone knows whether the player is signed in.
        loaded.LoginChk = current.LoginChk;
        loaded.KeepPurchases(current);
        loaded.SavedAt = "";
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

    /// <summary>
    /// The copy, or null when it is no record that the game could have written: nothing of it is then applied. Its
    /// values are not checked here: see <see cref="GameData.OutOfRange"/>.
    /// </summary>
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
        if (data is null || !IsWhole(data))
            return null;
        data.LacksPurchaseLedger = !HasPurchaseLedger(Encoding.UTF8.GetString(bytes));
        return data;
    }

    // A copy without them would quietly read as none of each.
    static bool HasBoosterCounts(string text)
    {
        using var document = JsonDocument.Parse(text);
        return document.RootElement.ValueKind == JsonValueKind.Object
            && document.RootElement.TryGetProperty(nameof(GameData.MyItemCnt), out var counts)
            && counts.ValueKind == JsonValueKind.Array && counts.GetArrayLength() == GameData.BoosterKinds;
    }

    // A copy written before the ledger reads as an empty one, which would say that it holds no purchase by name.
    static bool HasPurchaseLedger(string text)
    {
        using var document = JsonDocument.Parse(text);
        return document.RootElement.TryGetProperty(nameof(GameData.Purchases), out var ledger) && ledger.ValueKind == JsonValueKind.Array;
    }

    static bool IsWhole(GameData data)
    {
        data.SavedAt ??= "";
        data.BoughtBoosters ??= [.. Enumerable.Repeat(0, GameData.BoosterKinds)];
        data.BoughtTrucks ??= [];
        data.Purchases ??= [];
        return data.TruckIndex is { } indexes && data.TruckGrade is { } grades && indexes.Count == grades.Count
            && data.BestStartData is not null
            && data.MyItemCnt is { Count: GameData.BoosterKinds }
            && data.BoughtBoosters is { Count: GameData.BoosterKinds }
            && data.CashItemCover is { Length: GameData.BoosterKinds };
    }

    static void Notice(string text)
    {
        Popup_Manager.Logic<NoticePop>().notice_setting(text, null);
        Popup_Manager.Open(Popups.Notice);
    }
}
