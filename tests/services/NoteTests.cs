/*
 * Watches the overlay's nodes named Note while the game is stepped. One test brings the game to
 * each of the moments listed in Moments, waits for the note and compares its rectangle with those
 * of the labels in the scene beneath. The other signs in and follows the notes frame by frame to
 * see that they take turns. Both work in screen coordinates.
 */
namespace Marrowdeen.Tests;

/// <summary>The services' short notes come and go over the game; they may cover buttons, never a text the player reads.</summary>
public sealed class NoteTests
{
    public sealed record Moment(string Name, Action<GameDriver> Bring)
    {
        /// <summary>
        /// A record would otherwise print its delegate as well; this keeps the name of a test case
        /// readable.
        /// </summary>
        public override string ToString() => Name;
    }

    public static TheoryData<Moment> Moments() =>
    [
        new("an achievement while the result opens", game =>
        {
            game.PlayAnyStage(10, new Progress { StagesCleared = 9 });
            game.Services.Games.AutomaticSignIn = true;
            GPGS_Manager.Instance.LoginGPGS();
            game.StepSeconds(1);
            game.WinWith(3000);
        }),
        new("the share's copy while the gold counts up", game =>
        {
            game.Launch(new Progress { StagesCleared = 20 }).AwaitNoPopup();
            game.Click("ShareClick");
            game.AwaitPopup(Popups.Share);
            game.Click("ButtonClick");
        }),
    ];

    [Theory]
    [MemberData(nameof(Moments))]
    public void A_note_covers_no_text_but_button_captions(Moment moment)
    {
        using var game = new GameDriver();
        moment.Bring(game);
        game.StepUntil(() => Note(game) is not null);
        // A note can exist while it is still below the screen's foot, so it gets half a second to
        // come in before it is measured.
        game.StepSeconds(0.5f);

        var note = Note(game)!;
        var pill = note.Find<Sprite>()!;
        var area = Rect.Around(note.ScreenPosition, pill.Size);
        // Captions are left out by looking for a Button above the label's node. The offenders are
        // gathered first so that a failure names them together, with their places in the tree.
        var read = game.Engine.Scene.Root.FindAll<Label>()
            .Where(label => label.Node.ActiveInHierarchy && label.Text.Length > 0 && label.Node.FindAbove<Button>() is null)
            .Where(label => Bounds(label).Overlaps(area))
            .Select(label => $"\"{label.Text}\" at {label.Node.Path}").ToList();

        Assert.True(read.Count == 0, "The note covers:\n" + string.Join("\n", read));
    }

    [Fact]
    public void Notes_that_come_together_show_one_after_another()
    {
        // Signing in with twelve stages behind earns the first stage and the first star achievement at once.
        using var game = new GameDriver().Launch(new Progress { StagesCleared = 12 });
        game.AwaitNoPopup();
        game.Services.Games.AutomaticSignIn = true;
        GPGS_Manager.Instance.LoginGPGS();

        var seen = new HashSet<Node>();
        var mostAtOnce = 0;
        // The screen's middle is zero and y grows upwards, so a screen 1000 high has its foot at
        // -500.
        var foot = -Kit.ScreenSize.Y / 2;
        for (var frame = 0; frame < 8 * Engine.FramesPerSecond; frame++)
        {
            game.Step();
            // A note counts as shown only once its upper edge is over the foot; one still waiting
            // below is passed over.
            var shown = game.Engine.Overlay.Children
                .Where(node => node.Name == "Note" && !node.IsDestroyed && node.ScreenPosition.Y + node.Find<Sprite>()!.Size.Y / 2 > foot).ToList();
            // The set holds nodes, so a note seen in many frames is counted once.
            seen.UnionWith(shown);
            mostAtOnce = Math.Max(mostAtOnce, shown.Count);
        }

        Assert.Equal(2, seen.Count);
        Assert.Equal(1, mostAtOnce);
    }

    static Node? Note(GameDriver game) => game.Engine.Overlay.Children.FirstOrDefault(node => node.Name == "Note" && !node.IsDestroyed);

    /// <summary>
    /// The layout's bounds are relative to the label's node: a left bound of -50 on a node at x 200
    /// gives 150 on the screen.
    /// </summary>
    static Rect Bounds(Label label)
    {
        var bounds = label.Layout.Bounds;
        var at = label.Node.ScreenPosition;
        return new Rect(at.X + bounds.Left, at.Y + bounds.Bottom, at.X + bounds.Right, at.Y + bounds.Top);
    }
}
