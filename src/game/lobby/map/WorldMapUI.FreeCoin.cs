namespace Marrowdeen;

// The free-coin button. What it offers and pays is the free-coin offer's; this is only its look.
public sealed partial class WorldMapUI : IFreeCoinButton
{
    public void FreeCoinSetting() => FreeCoinOffer.SetLook(this);

    public void freecoinclick()
    {
        if (GameManager.Instance.m_isTouch)
            FreeCoinOffer.Press("WorldMap");
    }

    public void freecoindisplay()
    {
        freecoinReady.Active = true;
        freecoineffect.Active = true;
        ShowCountdown(freecointime, false);
    }

    public void ShowWaiting()
    {
        ShowResting();
        ShowCountdown(freecointime, true);
    }

    public void ShowResting()
    {
        freecoinReady.Active = false;
        freecoineffect.Active = false;
    }

    /// <summary>Shows or hides a countdown together with its capsule.</summary>
    public static void ShowCountdown(Label countdown, bool shown) => countdown.Node.Parent!.Active = shown;

    public void freecointimedisplay(string? time) => freecointime.Text = time ?? "";
    public void saletimedisplay(string? time) => supersaletime.Text = time ?? "";
    public void missiontimedisplay(string? time) => missiontime.Text = time ?? "";
}
