namespace Marrowdeen.Dev;

/// <summary>What a player can see of a stage: its state, moves, score, goals and the 81 cells, as one result line.</summary>
public static class BoardState
{
    public static object Of(MatchManager match) => new
    {
        state = match.m_MatchState.ToString(),
        fail = MissionManager.Instance.m_FailType.ToString(),
        moves = match.m_CSD.limit_Move,
        score = match.GameScore,
        goals = MissionManager.Instance.List_MsInfo_PC.Select(goal => new { kind = goal.kind.ToString(), left = Math.Max(goal.count, 0) }),
        cells = match.m_ListBoard.Select(Cell),
    };

    static object Cell(Board cell) => new
    {
        item = cell.m_Item?.m_ItemType.ToString() ?? "None",
        color = cell.m_Item?.m_Color.ToString() ?? "None",
        value = cell.m_Item?.m_Value ?? 0,
        layers = cell.m_ListPanel.Select(layer => new { type = layer.m_PanelType.ToString(), defence = layer.Defence }),
    };
}
