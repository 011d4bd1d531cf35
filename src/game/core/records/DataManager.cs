using System.Text.Json;

namespace Marrowdeen;

/// <summary>
/// Reads and writes records: in the shipped resources, in the protected store, and in the designer's files.
/// A resource that is missing gives null, and one that does not parse throws <see cref="JsonException"/>.
/// </summary>
public static class DataManager
{
    /// <summary>Where the editor saves, below the profile folder.</summary>
    public const string Path_Stage = "Assets/Data/Stage/";

    const string StageResources = "Data/Stage/";

    public static string StageResource(int stage) => StageResources + stage;

    public static string StageFile(int stage, int set = 0) =>
        Path.Combine(Host.Current.Device.ProfileFolder, $"{Path_Stage}{(char)('A' + set)}/{stage}.txt");

    /// <summary>Unchecked; a stage that is to be played comes from <see cref="StageCheck.TryLoad"/>.</summary>
    public static Stage? LoadStage(int stage, int set = 0) => LoadFromResource<Stage>(StageResource(stage));

    public static WorldData? LoadWorld(int set = 0) => LoadFromResource<WorldData>(StageResources + "World/WorldData");
    public static MysteryData? LoadMysteryData(int set = 0) => LoadFromResource<MysteryData>(StageResources + "Item/MysteryData");

    public static S_TreeData? LoadSTreeData(int set = 0)
    {
        try
        {
            return LoadFromResource<S_TreeData>(StageResources + "Item/S_TreeData");
        }
        catch (JsonException)
        {
            Debug.LogError("S_TreeData.txt 파일이 존재하지 않습니다.");
            return null;
        }
    }

    public static void SaveStage(int stage, Stage csd, int set = 0) => SaveToFile(StageFile(stage, set), csd);

    public static string Serialize<T>(T obj) => Json.Compact(obj);
    public static T? Deserialize<T>(string data) => Json.Read<T>(data);

    public static T? LoadFromResource<T>(string path) where T : class =>
        Host.Current.Resources.ReadText(path) is { } text ? Json.Read<T>(text) : null;

    public static T? LoadFromPlayerPrefs<T>(string key) where T : class
    {
        try
        {
            return SecurityPlayerPrefs.GetString(key, "") is { Length: > 0 } text ? Json.Read<T>(text) : null;
        }
        catch (JsonException failure)
        {
            Debug.LogError($"error Load Data!!!!!!!!!!!!!!{key} {failure.Message}");
            return null;
        }
    }

    public static void SaveToPlayerPrefs<T>(string key, T obj) => SecurityPlayerPrefs.SetString(key, Json.Indented(obj));

    public static void SaveToFile<T>(string path, T obj) => JFileMgr.File_Create(path, Json.Indented(obj));
}
