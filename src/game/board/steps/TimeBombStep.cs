namespace Marrowdeen;

/// <summary>The first obstacle step: it applies the once-per-move rule, then notes the first time bomb that reached zero.</summary>
public sealed class TimeBombStep : BaseStep
{
    public Board? board;

    public override void Step_Play()
    {
        if (SpecialItmeStep_Before())
            return;

        if (TimeBombItem.m_Count > 0)
        {
            foreach (var cell in MatchMgr.m_ListBoard)
            {
                board = cell;
                if (cell.m_Item is TimeBombItem { m_Value: <= 0 } bomb)
                {
                    MissionMgr.IsTimeBombOver = true;
                    MissionMgr.TimeBombOver = bomb;
                    break;
                }
            }
        }
        MatchMgr.SetStep(StepType.IceCream);
    }
}
