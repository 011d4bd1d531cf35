/*
 * Builds the quit question's card, whose captions Init writes. The close button and the green
 * button both lead to KeepPlay, so only the red one quits.
 */
namespace Marrowdeen;

public sealed partial class GameQuitPop
{
    Label title = null!, info = null!;
    CaptionButton quit = null!, keepgame = null!;

    protected override void Build(Node root)
    {
        root.Add<Parent_Pop>();
        var card = Kit.Card(root, size: (560, 600), onClose: KeepPlay, y: 40);
        card.Node.Sprite("chef_sad", at: (0, 110), fit: (220, 230));
        title = card.Ribbon();
        info = card.Paragraph(y: -75);
        quit = card.Button(ButtonStyle.Red, at: (-118, -200), GameQuit);
        keepgame = card.Button(ButtonStyle.Green, at: (118, -200), KeepPlay);
    }
}
