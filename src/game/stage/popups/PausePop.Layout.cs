/*
 * Lays out the pause popup and keeps the nodes that change later. Build leaves the ribbon and the
 * three large buttons without text; Init fills those in and has optionchk set the two crossed-out
 * marks, so Build must have run first.
 */
namespace Marrowdeen;

public sealed partial class PausePop
{
    Label title = null!;
    CaptionButton resume = null!, gameinfo = null!, quit = null!;
    /// <summary>
    /// Active means that the setting is off, so the toggles assign the negation of the new state
    /// here.
    /// </summary>
    Node effect_off = null!, bgsound_off = null!;

    protected override void Build(Node root)
    {
        root.Add<Parent_Pop>();
        var card = Kit.Card(root, size: (540, 660), onClose: resumeClick, y: 20);
        title = card.Ribbon();

        effect_off = Switch(card.Node, "icon_sound", at: (-78, 190), EffectSoundSetting);
        bgsound_off = Switch(card.Node, "icon_music", at: (78, 190), BGSoundSetting);
        card.Node.Label(Ink.Heading.Sized(24), at: (-78, 118), box: (140, 30), text: 422);
        card.Node.Label(Ink.Heading.Sized(24), at: (78, 118), box: (140, 30), text: 421);

        var wide = new Vec2(320, 92);
        resume = card.Button(ButtonStyle.Green, at: (0, 26), resumeClick, size: wide);
        gameinfo = card.Button(ButtonStyle.Blue, at: (0, -86), moveToGameinfo, size: wide);
        quit = card.Button(ButtonStyle.Red, at: (0, -198), QuitClick, size: wide);
    }

    /// <summary>A round switch; gives the mark that crosses it out while it is off.</summary>
    static Node Switch(Node card, string icon, Vec2 at, Action onClick, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(onClick))] string name = "")
    {
        // The caller's handler expression becomes the button's name, for example
        // "EffectSoundSetting", so renaming a handler renames its button too.
        var button = card.RoundButton(ButtonStyle.Blue, icon, at, onClick, diameter: 104, name: name);
        var off = button.Face.Child("Off", active: false);
        off.Sprite("round_grey", fit: (104, 104)).Node.Opacity = 0.55f;
        off.Sprite("mark_cross", at: (30, -30), fit: (46, 46));
        return off;
    }
}
