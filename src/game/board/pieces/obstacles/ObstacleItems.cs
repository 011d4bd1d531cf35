namespace Marrowdeen;

/// <summary>Breaks when hit, also by a burst beside it.</summary>
public sealed class DonutItem : CountedItem<DonutItem>
{
    public override void Brust(Action Complete) => Run(Co_Brust(Complete));

    IEnumerator Co_Brust(Action Complete)
    {
        m_EffectMgr.DonutEffect(m_Board.GetBoardPos());
        Sfx.Play("defense_destroy");
        Complete();
        yield return null;
    }

    public override void MissionApply()
    {
        if (BeginMissionApply())
            Report(MissionType.OrderN, MissionKind.Donut);
    }
}

/// <summary>Breaks when hit, also by a burst beside it.</summary>
public sealed class SpiralItem : CountedItem<SpiralItem>
{
    public override void Brust(Action Complete)
    {
        m_EffectMgr.SpiralEffect(m_Board.GetBoardPos());
        Sfx.Play("spiral_destroy");
        Complete();
    }

    public override void MissionApply()
    {
        if (BeginMissionApply())
            Report(MissionType.OrderN, MissionKind.Spiral);
    }
}

/// <summary>A goal piece that climbs against the fall after every move; it counts when burst.</summary>
public sealed class JellyBearItem : CountedItem<JellyBearItem>
{
    public override void Brust(Action Complete) => Run(ObstacleBurst.Coloured(this, "bear_destroy", Complete));

    public override void MissionApply()
    {
        if (BeginMissionApply())
            Report(MissionType.Bear, MissionKind.Bear);
    }
}

/// <summary>Turns into another piece when burst; the cell makes the change.</summary>
public sealed class MysteryItem : CountedItem<MysteryItem>
{
    public override void Brust(Action Complete) => Run(ObstacleBurst.Switched(this, Complete));

    public override bool CheckCombine(ItemType combinetype) => false;

    public override void CombineBrust(ItemType combinetype, Action Complete)
    {
        m_Conbinetype = combinetype;
        Run(ObstacleBurst.Completing(Complete));
    }
}

/// <summary>Changes colour once a turn; the chameleon step does the change.</summary>
public sealed class ChameleonItem : CountedItem<ChameleonItem>
{
    /// <summary>The changing looks follow the six plain ones in the picture list.</summary>
    public const int ChangingLooks = 6;

    public override void Brust(Action Complete) => Run(ObstacleBurst.Switched(this, Complete));
}

/// <summary>Opens the bottle cages: each burst sends a key to every cage on the board.</summary>
public sealed class KeyItem : CountedItem<KeyItem>
{
    public override void Brust(Action Complete) => Run(Co_Brust(Complete));

    IEnumerator Co_Brust(Action Complete)
    {
        ObstacleBurst.ShowSwitched(this);
        BottleBrust();
        Complete();
        yield return null;
    }

    public void BottleBrust()
    {
        var cages = Board.m_ListBottlePanel;
        for (var i = cages.Count - 1; i >= 0; i--)
            cages[i].BottleBrust(this);
    }
}

/// <summary>The bursts that the obstacle pieces share.</summary>
static class ObstacleBurst
{
    /// <summary>The coloured burst and the piece's sound, whatever the burst switches say.</summary>
    public static IEnumerator Coloured(Item item, string sound, Action Complete)
    {
        DefaultBurst(item);
        Sfx.Play(sound);
        Complete();
        yield return null;
    }

    /// <summary>The coloured burst and "combo1", each only when the burst's switch allows it.</summary>
    public static IEnumerator Switched(Item item, Action Complete)
    {
        ShowSwitched(item);
        Complete();
        yield return null;
    }

    public static IEnumerator Completing(Action Complete)
    {
        Complete();
        yield return null;
    }

    public static void ShowSwitched(Item item)
    {
        if (item.m_BrustEffect)
            DefaultBurst(item);
        if (item.m_BrustSound)
            Sfx.Play("combo1");
    }

    public static void DefaultBurst(Item item) =>
        item.m_EffectMgr.GetDefaultEffect().DefaultBrustEffect(item.m_Board.GetBoardPos(), item.m_Color);
}
