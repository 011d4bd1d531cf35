/*
 * Keeps each stage's play record and its best star count. Records are read and written one at a
 * time under a key made of sd_key and the stage number, while BestStars caches the bests in memory
 * and BestStartData holds them as a string of digits. Saving a record can raise the cached best,
 * but the string is rebuilt and stored only when SetBestStarCount is called with isGoogleLoad
 * false.
 */
namespace Marrowdeen;

public sealed partial class GameData
{
    /// <summary>Stages numbered above this are special missions, which keep no record.</summary>
    public const int MissionStagesAbove = 10000;

    const int MostStars = 3;

    /// <summary>The stage's record, all zeros if it was never played.</summary>
    public SSD SSD_GetData(int stage) => DataManager.LoadFromPlayerPrefs<SSD>(RecordKey(stage, "GetData")) ?? new SSD();

    public SSD? SSD_Load(int stage) => DataManager.LoadFromPlayerPrefs<SSD>(RecordKey(stage, "Load"));

    public void SSD_Save(int stage, SSD sd)
    {
        DataManager.SaveToPlayerPrefs(RecordKey(stage, "Save"), sd);
        BestStars[stage] = Math.Max(BestStars.GetValueOrDefault(stage), sd.BestStartCnt);
    }

    public int SSD_TotalPlayCnt_Plus(int stage) => Count(stage, record => ++record.TotalPlayCnt);
    public int SSD_TotalClearCnt_Plus(int stage) => Count(stage, record => ++record.TotalClearCnt);
    public int SSD_TotalFailCnt_Plus(int stage) => Count(stage, record => ++record.TotalFailCnt);

    public int GetBestStarCount(int stage) =>
        BestStars.TryGetValue(stage, out var stars) ? stars : BestStars[stage] = SSD_GetData(stage).BestStartCnt;

    /// <summary>Raises the stage's best in memory. It never falls below the stage's record.</summary>
    public void SetBestStarCount(int stage, int starCount, bool isGoogleLoad = true)
    {
        BestStars[stage] = Math.Max(GetBestStarCount(stage), starCount);
        if (isGoogleLoad)
            return;

        // A digit's position tells its stage, so the string runs without gaps from stage 1 to one
        // past CurrentStage: with CurrentStage 2 and bests of 3, 2 and 0 it is "320".
        BestStartData = string.Concat(Enumerable.Range(1, CurrentStage + 1).Select(GetBestStarCount));
        SecurityPlayerPrefs.SetString(BestStarsKey, BestStartData);
    }

    void LoadBestStars()
    {
        // Emptied first because SetBestStarCount keeps the larger value, so bests from before the
        // load would otherwise survive it.
        BestStars.Clear();
        BestStartData = SecurityPlayerPrefs.GetString(BestStarsKey);
        foreach (var (stage, stars) in StarDigits())
            SetBestStarCount(stage, stars);
    }

    /// <summary>
    /// The first digit belongs to stage 1, and a digit above the limit, such as '7', counts as 3.
    /// </summary>
    IEnumerable<(int Stage, int Stars)> StarDigits() =>
        BestStartData.Select((digit, position) => (position + 1, Math.Clamp(digit - '0', 0, MostStars)));

    int Count(int stage, Func<SSD, int> increase)
    {
        var record = SSD_GetData(stage);
        var count = increase(record);
        SSD_Save(stage, record);
        return count;
    }

    string RecordKey(int stage, string operation)
    {
        if (stage > MissionStagesAbove)
            Debug.LogError($"{operation} : 미션스테이지는 세이브데이타에 접근하지 않도록 해주세요!");
        return sd_key + stage;
    }
}
