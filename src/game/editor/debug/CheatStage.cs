namespace Marrowdeen;

/// <summary>
/// The designers' hidden panel. It opens when the access code is typed, and its reset returns the stored progress to a
/// new player's; what the running game holds in memory is left alone until the progress is next read.
/// </summary>
public sealed partial class CheatStage : Component
{
    /// <summary>Every stage record a designer's run can have touched, special missions aside.</summary>
    const int LastStageWithRecord = 600;

    const int FirstRatingStage = 24;

    public enum CommandID { Left, Right }

    public List<CommandID> Command = [], CommandInput = [];

    public static CheatStage? Instance => Scene.Find<CheatStage>();

    /// <summary>Opens the panel when the text is the access code exactly. Anything else does nothing and says nothing.</summary>
    public void SubmitPassword(string value)
    {
        if (value != Settings.Current.DebugAccessCode)
            return;
        Active = true;
        CommandInput.Clear();
    }

    public void OnClickReSet()
    {
        var data = GameManager.Instance.m_GameData;
        for (var stage = 1; stage <= LastStageWithRecord; stage++)
        {
            var record = data.SSD_GetData(stage);
            record.Init();
            DataManager.SaveToPlayerPrefs("SSD_" + stage, record);
        }

        (string Key, int Value)[] numbers =
        [
            ("GamePalyFirst", 1), ("Login", 0), ("CurrenPart", 0), ("CurrentStage", 0), ("MyGold", 0), ("MyStar", 0),
            ("trucktutorialchk", 0), ("GPGSclearstageindex", 0), ("GPGSmybesttruckindex", 0), ("GPGSmystarindex", 0),
            ("GPGScomboindex", 0), ("GPGSclearpoint", 0), ("addfreechk", 0), ("raterecodechk", 0),
            ("ratestageindex", FirstRatingStage), ("FreeRewardnowindex", 0), ("SpecialPopchk", 0),
            ("Packageitem1buychk", 0), ("Packageitem2buychk", 0), ("Packageitem3buychk", 0), ("Packageitem4buychk", 0),
            ("FreeUsecnt", 0), ("FreeUseTruckGrade", 0), ("sharechk", 0),
        ];
        foreach (var (key, value) in numbers)
            SecurityPlayerPrefs.SetInt(key, value);
        DataManager.SaveToPlayerPrefs<myfoodtruckdata?>("myfoodtruckdata", null);
        SecurityPlayerPrefs.SetLong("FreeCoinTime", 0);
        for (var kind = 0; kind < data.MyItemCnt.Count; kind++)
            SecurityPlayerPrefs.SetInt("MyItem" + kind, 0);
        for (var cover = 0; cover < CoverCount; cover++)
            SecurityPlayerPrefs.SetBool("ItemCovers" + cover, true);
        Tell("The stored progress is reset. It takes effect when the game next starts.");
    }

    public void OnClickClose() => Active = false;

    public void RunResetCommand() => CommandInput.Clear();

    // One cover for each booster of the stage screen.
    static int CoverCount => GameData.BoosterKinds;
}
