/*
 * Checks the goals popup that stands between starting a stage and playing it: how it closes, its
 * offer of extra moves for a video, and a stage without goals. StageBench supplies the running
 * game and the stage records. OpenGoals fills the popup from a record and then opens it, and the
 * tests act on it from there.
 */
using static Marrowdeen.Tests.StageBench;

namespace Marrowdeen.Tests;

public sealed class MissionPopTests : IDisposable
{
    readonly StageBench bench = new();

    public void Dispose() => bench.Dispose();

    /// <summary>
    /// The popup is filled before it is opened, from the same record the stage was started with, so
    /// the goals shown and the rules in force agree.
    /// </summary>
    void OpenGoals(int moves = 20)
    {
        var stage = Record(moves, Goal(MissionType.OrderN, MissionKind.Blue, 12));
        bench.Begin(stage);
        Popup_Manager.Logic<MissionPop>().MissioninfoSetting(stage);
        Popup_Manager.Open(Popups.Goals);
        bench.Game.AwaitPopup(Popups.Goals);
    }

    [Fact]
    public void ATapAnywhereSlidesTheGoalsAway()
    {
        OpenGoals();

        bench.Game.Tap((0, -400));
        bench.Game.StepSeconds(0.5f);

        Assert.Null(bench.Game.TopPopup);
    }

    [Fact]
    public void AVideoBeforePlayGivesThreeMoreMovesOnce()
    {
        // The video has to be ready before the popup opens. Without this wait there is no offer to
        // click, as the next test shows.
        bench.Game.StepUntil(() => AdManager.Instance.IsAdReady);
        OpenGoals(moves: 20);

        bench.Game.Click("ADtoMovePlus");
        // Invoking the reward callback takes the place of watching the video to its end. The 20
        // moves become 23, and the button must then be out of reach, so the offer cannot be taken
        // twice.
        AdManager.AdsRewardResult!.Invoke();
        bench.Game.StepSeconds(0.2f);

        Assert.Equal(23, Rules.CSD.limit_Move);
        Assert.Equal("23", Screen.MoveLabel.Text);
        Assert.Equal(MoveAddType.Post, Rules.m_MoveAddtype);
        Assert.Null(bench.Game.FindReachable("ADtoMovePlus"));
    }

    [Fact]
    public void WithNoVideoReadyThereIsNoOffer()
    {
        OpenGoals();
        Assert.Null(bench.Game.FindReachable("ADtoMovePlus"));
    }

    [Fact]
    public void AStageWithoutGoalsShowsNoneAndSaysSo()
    {
        // A record made without goals leaves the popup's menus with nothing to show; the message
        // is looked for in the game's log, not on the screen.
        bench.Begin(Record(20));
        Popup_Manager.Logic<MissionPop>().MissioninfoSetting(Match.m_CSD);

        Assert.DoesNotContain(Popup_Manager.Logic<MissionPop>().Node.FindAll<MissionMenu>(), menu => menu.Active);
        Assert.Contains("미션이 세팅되어 있지 않습니다.!", bench.Game.Log.Select(line => line.Text));
    }
}
