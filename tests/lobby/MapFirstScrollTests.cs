namespace Marrowdeen.Tests;

/// <summary>Where the map first stands when it opens: the stage to play next in the open, not under the side columns.</summary>
public sealed class MapFirstScrollTests
{
    /// <summary>What a side column shows: its buttons' pictures, their caption plates and countdown capsules.</summary>
    static IEnumerable<(string Name, Rect At)> ColumnParts(GameDriver game) =>
        new[] { "Left", "Right" }.Select(side => WorldMapUI.instance.Node.SelfAndDescendants().Single(node => node.Name == side))
            .SelectMany(column => column.FindAll<Sprite>())
            .Where(sprite => sprite.Node.ActiveInHierarchy && sprite.Name is not "glow")
            .Select(sprite => ($"{sprite.Node.Path} {sprite.Name}", Rect.Around(sprite.Node.ScreenPosition, sprite.Size)));

    /// <summary>With stage 53 or 233 to play, the map opened with its button half under the side columns' captions.</summary>
    [Fact]
    public void TheStageToPlayOpensClearOfTheSideColumns()
    {
        var faults = Enumerable.Range(0, 300).AsParallel().SelectMany(cleared =>
        {
            using var game = new GameDriver();
            game.Launch(new Progress { StagesCleared = cleared }).AwaitNoPopup();
            game.StepSeconds(0.5f);
            var current = Math.Min(cleared + 1, 300);
            var stage = StageItemManager.Instance.FindStageToStageIndex(current)!.Node.FindAll<Button>().First();
            var at = Rect.Around(stage.Node.ScreenPosition, stage.Size);
            return ColumnParts(game).Where(part => part.At.Overlaps(at)).Select(part => $"stage {current} at {at.Centre}: under {part.Name}").ToList();
        }).ToList();

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
