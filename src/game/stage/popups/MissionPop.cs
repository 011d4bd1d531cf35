namespace Marrowdeen;

// UNBUILT
public sealed partial class MissionPop : NormalPop
{
    public void MissioninfoSetting(Stage stage) { }

    /// <summary>The tap that closes the popup; the back key does the same.</summary>
    public void Click_MissionPop() => Node.Get<Banner_Pop>()?.MoveToBottom();

    public override void BackButtonClick() => Click_MissionPop();

    /// <summary>The end of the closing slide: the popup closes and play begins.</summary>
    public void Mission_Pop()
    {
        Node.Get<Banner_Pop>()?.Popup_pop();
        var match = MatchManager.Instance;
        var tutorial = match.TutorialCheck();
        match.SetMatchState(MatchState.Playing);
        if (!tutorial)
            match.StartFoodCarAbility();
    }

    protected override void Build(Node root) => root.Add(new Banner_Pop { SlidAway = Mission_Pop });
}
