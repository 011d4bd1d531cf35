namespace Marrowdeen;

/// <summary>
/// A gold label that counts a gain up, frame by frame, from the total before it to the stored total. The map's counter and
/// the shop's each carry one. The gold is stored before the count begins, so a count cut short only has to show the total.
/// </summary>
public sealed class GoldCountUp : Component
{
    const float CountingSize = 40;

    readonly TouchHold hold = new();
    Routine? counting;
    Color orgColor;

    /// <summary>Gold still to be counted into the label, the value it shows meanwhile, and the step per frame.</summary>
    public int addmoney, nowMoney, movegab;

    /// <summary>The map's bar takes no presses while it counts.</summary>
    public bool LocksInput { get; init; }

    public float RestingSize { get; init; } = 26;

    public bool IsCounting => counting is { IsRunning: true };

    Label Label => Node.Get<Label>()!;

    /// <summary>How much the label counts up each frame, by the size of the gain.</summary>
    public static int CountStep(int amount) => amount switch
    {
        < 100 => 20,
        < 500 => 50,
        <= 5000 => 200,
        < 50000 => 1000,
        < 500000 => 10000,
        _ => 50000,
    };

    /// <summary>Counts <see cref="addmoney"/> up into the label, from the total less that gain.</summary>
    public void AddMyGold()
    {
        counting?.Stop();
        if (LocksInput)
            hold.Take();
        orgColor = Label.Style.Color;
        Label.Style = Label.Style.Sized(CountingSize);
        nowMoney = GameData.Current.MyGold - addmoney;
        Sfx.Play("coin");
        movegab = CountStep(addmoney);
        counting = Run(moneyadd());
    }

    /// <summary>Counts a gain just added to the stored gold.</summary>
    public void Count(int gain)
    {
        addmoney = gain;
        AddMyGold();
    }

    /// <summary>Shows the total at rest and gives the touch lock back.</summary>
    public void Finish()
    {
        counting?.Stop();
        counting = null;
        addmoney = 0;
        Label.Style = Label.Style.Sized(RestingSize) with { Color = orgColor == default ? Label.Style.Color : orgColor };
        Label.Text = GameData.Current.MyGold.Grouped();
        hold.Let();
    }

    IEnumerator moneyadd()
    {
        while (addmoney > 0)
        {
            nowMoney += movegab;
            addmoney -= movegab;
            // The last step may pass the total; the label never shows gold the player doesn't have.
            Label.Text = Math.Min(nowMoney, GameData.Current.MyGold).Grouped();
            yield return Wait.Frame;
        }
        yield return Wait.Frame;
        Finish();
    }

    // Leaving the screen mid-count: only the label and the lock need setting right.
    protected override void OnDisable()
    {
        if (IsCounting || hold.IsHeld)
            Finish();
    }
}
