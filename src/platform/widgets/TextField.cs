using System.Globalization;

namespace Marrowdeen.Platform;

/// <summary>
/// One line of typed text, shown in a label. A click starts the typing; Enter, Esc or a press elsewhere ends it. It
/// counts, takes and erases whole characters as a reader sees them, so an emoji or an accented letter never splits.
/// </summary>
public sealed class TextField(Label label) : TouchArea
{
    const char Caret = '|', Bullet = '•';

    public string Text
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = "";

    /// <summary>In characters as a reader counts them.</summary>
    public int MaxLength { get; init; } = 32;
    public bool IsSecret { get; init; }
    public Func<char, bool> Accepts { get; init; } = character => !char.IsControl(character);

    public event Action<string>? Changed;
    public event Action<string>? Submitted;

    bool IsTyping => Node?.Engine.Input.Typing == this;

    protected override void Build(Node root) => Pressed += StartTyping;

    /// <summary>Puts the caret in the field, as a click on it does.</summary>
    public void StartTyping()
    {
        Node.Engine.Input.Typing = this;
        Show();
    }

    protected override void OnDisable() => EndTyping();

    /// <summary>
    /// Counted with what is there already: a window hands over an emoji and its skin tone, or a letter and its accent,
    /// one after the other, and the second joins the field's last character rather than adding one, even at the limit.
    /// </summary>
    internal void Type(string typed) =>
        Edit(string.Concat(Characters(Text + string.Concat(Characters(typed).Where(character => character.All(Accepts)))).Take(MaxLength)));

    /// <summary>Whether the key was meant for the field.</summary>
    internal bool Strike(InputKey key)
    {
        if (key == InputKey.Backspace && Text.Length > 0)
            Edit(Text[..StringInfo.ParseCombiningCharacters(Text)[^1]]);
        if (key is InputKey.Enter or InputKey.Back)
            EndTyping();
        if (key == InputKey.Enter)
            Submitted?.Invoke(Text);
        return key != InputKey.Control;
    }

    internal void EndTyping()
    {
        if (IsTyping)
            Node.Engine.Input.Typing = null;
        Show();
    }

    void Edit(string text)
    {
        Text = text;
        Changed?.Invoke(text);
    }

    void Show() => label.Text = (IsSecret ? new string(Bullet, Characters(Text).Count()) : Text) + (IsTyping ? Caret : "");

    static IEnumerable<string> Characters(string text)
    {
        for (var each = StringInfo.GetTextElementEnumerator(text); each.MoveNext();)
            yield return each.GetTextElement();
    }
}
