/*
 * Builds the consent panel whose state the other half of the class drives. Each Row returns its
 * tick mark, which the click handlers switch on and off, while ButtonCover lies over the continue
 * button until both are ticked. Build leaves the marks and the cover as created; Init sets their
 * starting state.
 */
namespace Marrowdeen;

public sealed partial class Agreement
{
    Node PrivacyCheck = null!, ServiceCheck = null!, ButtonCover = null!;

    protected override void Build(Node root)
    {
        root.Box(Color.Hex(0x1E0A24, 0.6f), Kit.ScreenSize);
        root.Cover("Behind");
        var card = Kit.Card(root, size: (580, 640), y: -20);
        card.Ribbon(447);
        card.Node.Sprite("chef_cheer", (0, 165), fit: (170, 170));
        ServiceCheck = Row(card.Node, y: 20, 445, OnClickAgreeService, ReadTerms, 443);
        PrivacyCheck = Row(card.Node, y: -100, 446, OnClickAgreePrivacy, ReadPrivacy, 444);
        var next = card.Button(ButtonStyle.Green, at: (0, -235), OnClickContinue, text: 413, size: (260, 88));
        // OnClickContinue does not look at the ticks, so this cover holds it back: its touch area
        // and grey picture match the button's size, and CheckContinue hides it once both ticks are
        // on.
        ButtonCover = next.Node.Child("Cover", (0, 0, -1));
        ButtonCover.Add(new TouchArea { Size = next.Size });
        ButtonCover.Sprite("button_grey", size: next.Size);
        ButtonCover.Label(Ink.Display.Sized(34) with { OutlineColor = ButtonStyle.Grey.Outline }, (0, 6), (220, 50), 413);
    }

    /// <summary>A tick box with its sentence, and a link under it that opens the page the sentence is about.</summary>
    static Node Row(Node card, float y, int sentence, Action tick, Action read, int page)
    {
        var row = card.Child("Row", (0, y));
        // The node takes its name from the handler, so pass a named method rather than a lambda.
        var box = row.PictureButton("check_off", (-205, 10), tick, fit: (60, 60), name: tick.Method.Name);
        var mark = box.Face.Sprite("check_on", fit: (60, 60)).Node;
        row.Label(Ink.Body with { Align = TextAlign.Left }, (40, 10), (380, 70), sentence);
        var link = row.Child(read.Method.Name, (40, -50)).Add(new Button { Size = (380, 40) });
        link.Clicked += read;
        link.Face.Label(Ink.Heading.Sized(24) with { Color = Ink.Raspberry, Align = TextAlign.Left }, box: (380, 36), text: page);
        return mark;
    }
}
