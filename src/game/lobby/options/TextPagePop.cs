/*
 * Lays out a run of consecutive texts as one scrolling column. Build makes the empty labels, and
 * Init fills and stacks them from their measured heights, so it must run after Build and again
 * whenever the texts change.
 */
namespace Marrowdeen;

/// <summary>A page of the terms or of the privacy policy: a title over paragraphs that scroll, and a way out.</summary>
public sealed class TextPagePop(int titleText, int firstParagraph, int paragraphs) : BackClickPop
{
    const float Width = 470, ParagraphGap = 26, ViewHeight = 700;

    readonly List<Label> paragraphLabels = [];
    ScrollView view = null!;
    Label title = null!;

    /// <summary>
    /// Texts 460 to 464; the privacy page below uses 470 to 475.
    /// </summary>
    public static TextPagePop Terms() => new(443, 460, 5);
    public static TextPagePop Privacy() => new(444, 470, 6);

    public override void Init()
    {
        title.Text = Texts.Get(titleText);
        var y = 0f;
        for (var i = 0; i < paragraphLabels.Count; i++)
        {
            var label = paragraphLabels[i];
            label.Text = Texts.Get(firstParagraph + i);
            // Measured after the text is set, as the height depends on its wrapping. Positions are
            // centres going downwards: heights of 100 and 60 give -50 and -156, and a content
            // height of 212 with the last gap.
            var height = label.Layout.Bounds.Height;
            label.Node.LocalPosition = (0, -y - height / 2);
            y += height + ParagraphGap;
        }
        view.ContentHeight = y;
        view.JumpTo(0);
    }

    public void CloseClick() => ParentPop.ComeBackGame();

    public override void BackButtonClick() => CloseClick();

    protected override void Build(Node root)
    {
        root.Add<Parent_Pop>();
        var card = Kit.Card(root, size: (580, 1000), onClose: CloseClick);
        title = card.Ribbon();
        var well = card.Well(y: 20, height: ViewHeight + 30);
        view = well.Child("Text").Add(new ScrollView { Size = (Width + 20, ViewHeight) });
        for (var i = 0; i < paragraphs; i++)
            paragraphLabels.Add(view.Content.Label(Ink.Body.Sized(26) with { Align = TextAlign.Left }, box: (Width, 0)));
        card.Button(ButtonStyle.Green, at: (0, -410), CloseClick, text: 404);
    }
}
