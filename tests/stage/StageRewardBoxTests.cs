/*
 * Checks the reward box on the stage screen: that starting a stage resets it, that a tap on it
 * opens its popup, and that its glows line up with the booster buttons. The tests drive the real
 * screen through GameDriver and find the box in the node tree.
 */
namespace Marrowdeen.Tests;

public sealed class StageRewardBoxTests : IDisposable
{
    readonly GameDriver game = new() { SkipTutorial = true };

    public void Dispose() => game.Dispose();

    static RewardBox Box => UI_ThreeMatch.Instance.Node.FindAll<RewardBox>().Single();

    [Fact]
    public void The_stage_screen_rearms_its_box_at_each_start_and_the_box_answers_a_tap_over_the_board()
    {
        game.PlayStage(GameDriver.PlainStage(), 40);
        // Fills the box, so that the zero after the restart can only come from the start itself.
        Box.Percentage = 100;
        Box.Count = Box.MaxCount;
        game.Match.StartGame(GameDriver.PlainStage());
        Assert.Equal(0, Box.Count);

        game.AwaitPopup(Popups.Goals);
        game.PressBack();
        game.AwaitRest();
        Box.PlayRewardBox();
        // Waits out the time the box takes to come into view, with half a second to spare, since
        // the tap goes to a screen position.
        game.StepSeconds(Box.VisibleTime + 0.5f);
        game.Tap(Box.Node.FindAll<Button>().First().Node.ScreenPosition);
        game.AwaitPopup(Popups.TwoButton);
    }

    [Fact]
    public void Each_booster_glow_of_the_box_lies_over_its_booster_button()
    {
        game.PlayStage(GameDriver.PlainStage(), 40);
        // The buttons are named from one while the glows are indexed from zero, so glow 0 belongs
        // to C_Item1.
        for (var index = 0; index < GameData.BoosterKinds; index++)
        {
            var button = UI_ThreeMatch.Instance.Node.SelfAndDescendants().Single(node => node.Name == "C_Item" + (index + 1));
            Assert.Equal(button.ScreenPosition, Box.ChshItemEffects[index].ScreenPosition);
        }
    }
}
