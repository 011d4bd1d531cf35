/*
 * Tests the reward box that can appear during a stage: whether it is armed, which prize is drawn,
 * how the prize is paid and how an offer ends. The box is taken from the scene after launch, and
 * the tests set its stage, percentage or prize directly to avoid waiting on chance. Boosters start
 * at zero, so any later count comes from the box.
 */
namespace Marrowdeen.Tests;

public sealed class RewardBoxTests : IDisposable
{
    readonly GameDriver game = new();
    readonly RewardBox box;

    public RewardBoxTests()
    {
        game.Launch(new Progress { StagesCleared = 30, Boosters = 0 }).AwaitNoPopup();
        box = Scene.Current.Root.Child<RewardBox>();
    }

    public void Dispose() => game.Dispose();

    static List<FreeBox> Prizes => TableDataManager.Instance.m_FreeBoxlist;

    [Theory]
    [InlineData(22, 0)]
    [InlineData(23, 7)]
    public void Only_stages_after_22_may_get_a_box_and_then_about_7_in_100(int stage, int percent)
    {
        MatchManager.Instance.m_StageIndex = stage;
        // Count below MaxCount means the box is armed. At 7 percent, 2000 restarts should arm
        // about 140, and 84 to 196 pass; at 0 percent the range shrinks to exactly 0.
        var armed = Enumerable.Range(0, 2000).Count(_ =>
        {
            box.ReStart();
            return box.Count < box.MaxCount;
        });
        Assert.InRange(armed, percent * 20 * 0.6, percent * 20 * 1.4);
    }

    [Fact]
    public void The_draw_follows_the_weights_and_falls_to_the_last_row_when_all_are_zero()
    {
        var draws = Enumerable.Range(0, 3000).Select(_ =>
        {
            box.ChooseCurrentReward();
            return box.m_CurrentReward!.index;
        }).ToList();
        var total = Prizes.Sum(row => row.rate1);
        foreach (var row in Prizes)
            Assert.InRange(draws.Count(index => index == row.index), 3000.0 * row.rate1 / total * 0.7, 3000.0 * row.rate1 / total * 1.3 + 5);

        // The weights are copied out because the next line changes the table's own rows; they are
        // put back at the end.
        var weights = Prizes.Select(row => row.rate1).ToList();
        Prizes.ForEach(row => row.rate1 = 0);
        box.ChooseCurrentReward();
        Assert.Equal(Prizes[^1], box.m_CurrentReward);
        Prizes.Zip(weights).ToList().ForEach(pair => pair.First.rate1 = pair.Second);
    }

    [Fact]
    public void A_gold_prize_is_paid_once_shown_and_kept()
    {
        var gold = game.Data.MyGold;
        var prize = Prizes.First(row => row.type == 0);
        box.m_CurrentReward = prize;
        // The second call must pay nothing, which the exact balance below proves.
        box.RewardResult();
        box.RewardResult();
        game.AwaitPopup(Popups.OneButton);

        Assert.Equal(gold + prize.reward, game.Data.MyGold);
        game.Launch().AwaitNoPopup();
        Assert.Equal(gold + prize.reward, game.Data.MyGold);
    }

    [Fact]
    public void A_booster_prize_lights_its_glow_for_two_seconds()
    {
        box.m_CurrentReward = Prizes.First(row => row.kind == "c_item_02");
        box.RewardResult();
        box.RewardResult();

        Assert.Equal([0, 1, 0], game.Data.MyItemCnt);
        Assert.True(box.ChshItemEffects[1].Active);
        game.StepSeconds(2.1f);
        Assert.False(box.ChshItemEffects[1].Active);
    }

    [Fact]
    public void Tapping_the_box_and_closing_the_offer_ends_it_for_the_stage()
    {
        MatchManager.Instance.m_StageIndex = 40;
        // At 100 percent, and with a stage above 22, ReStart is sure to arm the box.
        box.Percentage = 100;
        box.ReStart();
        box.PlayRewardBox();
        game.StepSeconds(box.VisibleTime + 0.5f);
        game.Tap(box.Node.FindAll<Button>().First().Node.ScreenPosition);
        game.AwaitPopup(Popups.TwoButton);
        game.Click("Close");
        game.AwaitNoPopup();
        // The long wait gives a box that was not used up time to come back.
        game.StepSeconds(200);

        Assert.False(box.isPaly);
        Assert.Equal(box.MaxCount, box.Count);
        Assert.Equal(0, game.Data.MyItemCnt.Sum());
    }
}
