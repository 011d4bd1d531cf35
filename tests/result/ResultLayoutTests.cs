namespace Marrowdeen.Tests;

/// <summary>What the result shows once its show has ended: each thing in a place of its own.</summary>
public sealed class ResultLayoutTests : IDisposable
{
    readonly GameDriver game = new GameDriver().WithRealFonts();

    public void Dispose() => game.Dispose();

    /// <summary>Where a node's area of its own units lies on the screen, turned and scaled as it is drawn.</summary>
    static Rect OnScreen(Node node, Rect local)
    {
        var camera = node.FindAbove<Camera>();
        var corners = new Vec2[] { (local.Left, local.Bottom), (local.Right, local.Bottom), (local.Left, local.Top), (local.Right, local.Top) }
            .Select(corner => node.ToWorld(new Vec3(corner.X, corner.Y, 0)))
            .Select(world => camera?.ToScreen(world) ?? world.XY).ToList();
        return new Rect(corners.Min(c => c.X), corners.Min(c => c.Y), corners.Max(c => c.X), corners.Max(c => c.Y));
    }

    /// <summary>
    /// The "new best" rosette, on a first clear with all three stars, covers none of the words and coins around it:
    /// the stars' gold, the score, the title.
    /// </summary>
    [Theory]
    [InlineData(4500)]
    [InlineData(123456)]
    public void TheNewBestRosetteCoversNoWordOrCoin(int score)
    {
        game.PlayAnyStage(16, new Progress { StagesCleared = 15 });
        game.WinWith(score);
        game.StepUntil(() => game.FindReachable("nextlevelclick") is not null, limitSeconds: 20);
        var result = Popup_Manager.INSTANCE.popup_list[Popups.Result];
        var rosette = result.FindAll<Sprite>().Single(sprite => sprite.Name == "stamp_record" && sprite.Node.ActiveInHierarchy);
        var covered = OnScreen(rosette.Node, Rect.Around(Vec2.Zero, rosette.Size));

        var others = result.FindAll<Label>().Where(label => label.Node.ActiveInHierarchy && label.Text.Length > 0 && !rosette.Node.SelfAndDescendants().Contains(label.Node))
            .Select(label => (What: $"\"{label.Text}\"", Where: OnScreen(label.Node, label.Layout.Bounds)))
            .Concat(result.FindAll<Sprite>().Where(sprite => sprite.Name == "coin" && sprite.Node.ActiveInHierarchy)
                .Select(sprite => (What: sprite.Node.Path, Where: OnScreen(sprite.Node, Rect.Around(Vec2.Zero, sprite.Size)))));
        Assert.Empty(others.Where(other => other.Where.Overlaps(covered)).Select(other => other.What));
    }
}
