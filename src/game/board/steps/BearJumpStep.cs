namespace Marrowdeen;

// UNBUILT
/// <summary>Bears climb one cell against the fall. For now it hands straight on.</summary>
public sealed class BearJumpStep : BaseStep
{
    public override void Step_Play() => MatchMgr.SetStep(StepType.BearSpawn);

    /// <summary>Turns every bear on the board into a plain piece of its colour.</summary>
    public static void ReplaceBear()
    {
        foreach (var cell in MatchManager.Instance.m_ListBoard)
        {
            if (cell.m_Item is JellyBearItem bear)
                cell.GenItem(ItemType.Normal, bear.m_Color, 0, false, false, false);
        }
    }
}
