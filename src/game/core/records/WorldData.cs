namespace Marrowdeen;

/// <summary>The goal type of every stage, by its number as text. There are as many stages as entries.</summary>
public sealed class WorldData
{
    public Dictionary<string, MissionType> m_DicMissionType = [];
}

/// <summary>One button of the world map. The map works it out; it is never stored.</summary>
public sealed class StageData
{
    public int StageNum;
    public bool StageOpne;
    public bool isGoldBox;
    public bool isGoldBoxOpen;
    public int Gold;
    public int StarCount;
}
