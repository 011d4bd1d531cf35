using System.Collections;

namespace Marrowdeen.Desktop;

/// <summary>
/// What the local services show over the game, as a platform's own screens would: sheets that take all input until
/// they close, and short notes that take none. They live on the overlay, so a change of scene leaves them be.
/// </summary>
static class Sheets
{
    const int SheetDepth = 950, NoteDepth = 960;
    const float NoteSeconds = 2.2f;

    static readonly Color Shade = Color.Hex(0x12060F, 0.8f);

    /// <summary>A card over a dark cover. The back key does what <paramref name="back"/> does while the sheet is open.</summary>
    public static Card Open(string name, Vec2 size, Action back)
    {
        var sheet = Engine.Current.Overlay.Child(name);
        sheet.Depth = SheetDepth;
        sheet.Box(Shade, Kit.ScreenSize * 2);
        sheet.Cover();
        var card = Kit.Card(sheet, size);
        Input.Current.BackKeyTaker = back;
        sheet.Zoom = 0.8f;
        sheet.ScaleTo(1, 0.18f).Ease(Ease.OutBack);
        return card;
    }

    public static void Close(Card card)
    {
        var sheet = card.Node.Parent!;
        if (sheet.IsDestroyed)
            return;
        Input.Current.BackKeyTaker = null;
        sheet.Destroy();
    }

    /// <summary>A short note that slides in at the top and goes by itself.</summary>
    public static void Note(string text, string icon)
    {
        var note = Engine.Current.Overlay.Child("Note", (0, Kit.ScreenSize.Y / 2 + 60));
        note.Depth = NoteDepth;
        var pill = note.Sprite("pill", size: (520, 96)).Node;
        pill.Sprite(icon, (-205, 0), fit: (64, 64));
        pill.Label(Ink.Display.Sized(26) with { Wrap = true }, (36, 0, -1), (400, 80)).Text = text;
        note.Sequence()
            .Append(note.MoveYTo(Kit.ScreenSize.Y / 2 - 90, 0.25f).Ease(Ease.OutBack))
            .Pause(NoteSeconds)
            .Append(note.FadeTo(0, 0.3f))
            .Call(note.Destroy);
    }

    /// <summary>A pause in a service's own time, which goes on while the game's clock is stopped.</summary>
    public static void After(float seconds, Action answer)
    {
        var desk = Engine.Current.Overlay.Find<Desk>() ?? Engine.Current.Overlay.Child<Desk>();
        desk.Run(Wait(seconds, answer));
    }

    static IEnumerator Wait(float seconds, Action answer)
    {
        yield return Marrowdeen.Platform.Wait.RealSeconds(seconds);
        answer();
    }

    /// <summary>Holds the services' pending answers.</summary>
    sealed class Desk : Component;
}
