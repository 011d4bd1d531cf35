namespace Marrowdeen;

// What a mystery piece turns into, and jam spreading over the floor.
public sealed partial class Board
{
    /// <summary>Replaces the mystery piece by an outcome drawn from the stage's row of weights.</summary>
    public void MysteryChange(ColorType color)
    {
        var outcome = DrawMysteryOutcome();
        ItemType Line() => Rng.Game.Range(0, 2) == 0 ? ItemType.Line_X : ItemType.Line_Y;
        void Piece(ItemType type, ColorType tint) => GenItem(type, tint, 0, false, false, false);
        void Cage(PanelType type) => GenPanel(type, 1, 0, null);
        void Block(PanelType type, int strength)
        {
            // Through the cell, so that a mystery burst while it was still falling in leaves no fall for the cell to wait on.
            ItemDestroy();
            GenPanel(type, strength, 0, null);
        }

        switch (outcome)
        {
            case null or MysteryItemType.Normal: Piece(ItemType.Normal, color); break;
            case MysteryItemType.Line: Piece(Line(), color); break;
            case MysteryItemType.Bomb: Piece(ItemType.Bomb, color); break;
            case MysteryItemType.XLine: Piece(ItemType.Line_X, color); break;
            case MysteryItemType.Rainbow: Piece(ItemType.Rainbow, ColorType.None); break;
            case MysteryItemType.Normal_Ice: Piece(ItemType.Normal, color); Cage(PanelType.Ice_Cage); break;
            case MysteryItemType.Line_Ice: Piece(Line(), color); Cage(PanelType.Ice_Cage); break;
            case MysteryItemType.Bomb_Ice: Piece(ItemType.Bomb, color); Cage(PanelType.Ice_Cage); break;
            case MysteryItemType.XLine_Ice: Piece(ItemType.Line_X, color); Cage(PanelType.Ice_Cage); break;
            case MysteryItemType.Rainbow_Ice: Piece(ItemType.Rainbow, ColorType.None); Cage(PanelType.Ice_Cage); break;
            case >= MysteryItemType.Bread1 and <= MysteryItemType.Bread5: Block(PanelType.Bread_Block, (int)outcome.Value - (int)MysteryItemType.Bread1 + 1); break;
            case MysteryItemType.IceCream: Block(PanelType.IceCream_Block, 1); break;
            case MysteryItemType.JellyBear: Piece(ItemType.JellyBear, color); break;
            case MysteryItemType.Spiral: Piece(ItemType.Spiral, ColorType.None); break;
            case MysteryItemType.TimeBomb: Piece(ItemType.TimeBomb, color); break;
            case MysteryItemType.Normal_Lolly: Piece(ItemType.Normal, color); Cage(PanelType.Lolly_Cage); break;
            case MysteryItemType.Chameleon: Piece(ItemType.Chameleon, color); break;
        }
    }

    /// <summary>Whether jam may lie on the cell.</summary>
    public bool IsJamPanelPossible() => !IsPanelFixed && IsPanelItemExist && IsPanelItemBrust && !IsPanelNeverMission;

    /// <summary>Spreads jam onto the cell after a delay, if it has none and can take it then.</summary>
    public void JamPanelCreate(float delay)
    {
        if (!m_IsJamBoard)
            Run(Co_JamPanelCreate(delay));
    }

    /// <summary>Spreads jam carried by a beam; whether the beam carries it on past this cell.</summary>
    public bool JamPanelCreateCountinue(bool jam)
    {
        if (!jam)
            return false;
        if (IsJamPanelPossible())
            JamPanelCreate(0);
        return IsJamPanelPossible() || IsPanelNeverMission;
    }

    IEnumerator Co_JamPanelCreate(float delay)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        if (IsJamPanelPossible() && !m_IsJamBoard)
            GenPanel(PanelType.Jam, -1, 0, null)?.Create();
    }

    MysteryItemType? DrawMysteryOutcome()
    {
        if (ItemMgr.m_MysteryData is not { } table)
            return null;
        var row = (int)m_CSD.Mystery_SettingType;
        if (row >= table.List_Prob.Count || row >= table.total.Length)
            return null;

        var weights = table.List_Prob[row];
        var onlyPieces = m_IsConveyerBeltBoard;
        var draw = Rng.Game.Range(0, onlyPieces ? table.totalonlyItem[row] : table.total[row]);
        var sum = 0;
        for (var outcome = 0; outcome < weights.Length; outcome++)
        {
            if (onlyPieces && !MysteryData.IsOnlyItem(outcome))
                continue;
            sum += weights[outcome];
            if (draw < sum)
                return (MysteryItemType)outcome;
        }
        return null;
    }
}

/// <summary>What a mystery piece can turn into; the numbers are the columns of its weight table.</summary>
public enum MysteryItemType
{
    Normal, Line, Bomb, XLine, Rainbow,
    Normal_Ice, Line_Ice, Bomb_Ice, XLine_Ice, Rainbow_Ice,
    Bread1, Bread2, Bread3, Bread4, Bread5,
    IceCream, JellyBear, Spiral, TimeBomb, Normal_Lolly, Chameleon,
}
