namespace Marrowdeen;

// The score, the combo of a cascade, and the relief of a stage that the player keeps failing.
public sealed partial class MatchManager
{
    const int ComboTextFrom = 4, LoudestCombo = 4;

    public void ScoreTextShow(int Score, Board? board, ColorType color)
    {
        GameScore += Score;
        if (board is not null)
            m_UIMgr.ScoreText(Score, board.GetBoardPos(), color);
        m_UIMgr.ScoreUpdate(GameScore);
    }

    /// <summary>One more wave of bursts in the cascade.</summary>
    public void ComboPlus(bool sound)
    {
        if (sound)
            Sfx.Play($"combo{Math.Min(ComboCnt, LoudestCombo)}");
        if (m_MatchState == MatchState.Playing)
            ComboCnt++;
    }

    /// <summary>Ends the cascade's combo, with a text for a long one.</summary>
    public void ComboText()
    {
        IsShowComboText = false;
        if (m_MatchState == MatchState.Playing && ComboCnt >= ComboTextFrom)
        {
            m_UIMgr.ComboText(ComboCnt);
            IsShowComboText = true;
            m_GameMgr.GPGS_AchivenmentCompare(3, ComboCnt);
        }
        ComboCnt = 1;
    }

    /// <summary>After three or more saved fails, more moves, and then a colour made rare or taken out of play.</summary>
    public void CrazyLevelSetting()
    {
        m_CrazyColorProb = 0;
        if (m_StageIndex > GameData.MissionStagesAbove)
            return;

        var fails = GameData.Current.SSD_GetData(m_StageIndex).FailCount;
        if (fails < 3)
            return;
        MissionManager.Instance.MoveAddCnt(MoveAddType.None, fails >= 8 ? 5 : 3);

        var (removed, rare) = fails switch
        {
            <= 3 => (0, false),
            <= 6 => (0, true),
            7 => (1, false),
            <= 10 => (1, true),
            _ => (2, false),
        };
        var chance = fails <= 6 ? 15 - 2 * fails : 23 - 2 * fails;
        for (var color = ColorType.ORANGE; color >= ColorType.RED && (removed > 0 || rare); color--)
        {
            if (m_AppearColor.Count < 5)
                break;
            if (!Qualifies(color))
                continue;
            m_AppearColor.Remove(color);
            if (removed > 0)
            {
                removed--;
                continue;
            }
            m_AppearColor.Add(color);
            (m_CrazyColorProb, rare) = (chance, false);
        }
    }

    bool Qualifies(ColorType color) =>
        m_AppearColor.Contains(color) && (!m_CSD.isOrderNMission || !m_CSD.missionInfo.Exists(goal => (int)goal.kind == (int)color));
}
