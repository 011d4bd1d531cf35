namespace Marrowdeen;

// UNBUILT
// The end-of-stage bonus, and the pieces that continues and the truck add.
public sealed partial class MatchManager
{
    const float ClearPause = 0.5f;

    /// <summary>After a clear: the bonus that spends the moves left, then the clear itself.</summary>
    IEnumerator Co_BonusTime()
    {
        yield return Wait.Seconds(ClearPause);
        SetMatchState(MatchState.GameClear);
    }

    /// <summary>The pieces a continue adds, then <paramref name="complete"/>.</summary>
    public IEnumerator Co_Continue_BonusItem(int continueType, Action complete)
    {
        complete();
        yield break;
    }

    /// <summary>Puts the truck's pieces on plain pieces of the board, and hands their cells to <paramref name="complete"/>.</summary>
    public IEnumerator Truck_BonusItem(Action<List<Board>> complete, float delay, List<ItemType> types, List<ColorType> colors)
    {
        complete([]);
        yield break;
    }

    /// <summary>Up to <paramref name="cnt"/> cells that hold a plain piece, drawn at random.</summary>
    public List<Board> GetNormalItemBoards(int cnt)
    {
        var plain = m_ListBoard.Where(cell => cell.m_Item is NormalItem && !cell.m_ItemBrusting && !cell.m_DropAnim).ToList();
        var chosen = new List<Board>();
        while (chosen.Count < cnt && plain.Count > 0)
        {
            var index = Rng.Game.Range(0, plain.Count);
            chosen.Add(plain[index]);
            plain.RemoveAt(index);
        }
        return chosen;
    }

    /// <summary>The truck's help as a stage begins.</summary>
    public void StartFoodCarAbility() { }

    public void Anlytics_BonusTime() => FirebaseManager.Instance.LogEvent_RemainMove(m_StageIndex, m_CSD.limit_Move);
}
