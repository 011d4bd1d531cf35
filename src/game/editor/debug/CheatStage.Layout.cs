/*
 * Builds the reset panel as a card whose one note holds the explanation first and then, through
 * Tell, the outcome of a reset.
 */
namespace Marrowdeen;

public sealed partial class CheatStage
{
    Label note = null!;

    /// <summary>
    /// Needs Build to have set the note.
    /// </summary>
    void Tell(string line) => note.Text = line;

    protected override void Build(Node root)
    {
        root.Cover();
        var card = Kit.Card(root, size: (520, 420), onClose: OnClickClose);
        card.Ribbon().Text = "Designer tools";
        note = card.Paragraph(y: 40, height: 150);
        note.Text = "Reset returns the stored progress to a new player's: stage records, gold, stars, trucks and boosters.";
        card.Button(ButtonStyle.Red, (0, -110), OnClickReSet, size: (260, 88)).Text = "Reset progress";
    }
}
