using System.Collections;

namespace Marrowdeen.Desktop;

/// <summary>
/// What the local services show over the game, as a platform's own screens would: sheets that take all input until
/// they close, and short notes that take none. They live on the overlay, so a change of scene leaves them be.
/// </summary>
static class Sheets
{
    const int SheetDepth = 950, NoteDepth = 960;
    const float NoteSeconds = 2.2f, NoteInSeconds = 0.25f, NoteOutSeconds = 0.3f;

    static readonly Color Shade = Color.Hex(0x12060F, 0.8f);

    /// <summary>Narrow enough to leave the map's menu button in the corner uncovered.</summary>
    static readonly Vec2 NoteSize = (400, 76);

    /// <summary>A card over a dark cover. The back key does what <paramref name="back"/> does while the sheet is open.</summary>
    public static Card Open(string name, Vec2 size, Action back)
    {
        var sheet = Engine.Current.Overlay.Child(name);
        sheet.Depth = SheetDepth;
        sheet.Box(Shade, Kit.ScreenSize * 2);
        sheet.Cover();
        var card = Kit.Card(sheet, size);
        Input.Current.TakeBackKey(sheet, back);
        sheet.Zoom = 0.8f;
        sheet.ScaleTo(1, 0.18f).Ease(Ease.OutBack);
        return card;
    }

    public static void Close(Card card)
    {
        var sheet = card.Node.Parent!;
        Input.Current.LetBackKey(sheet);
        if (!sheet.IsDestroyed)
            sheet.Destroy();
    }

    /// <summary>
    /// A short note that rises at the foot of the screen and goes by itself. The top is where every screen keeps what
    /// the player reads, the counters, the titles and the result's ribbon; the foot holds only buttons, and the result
    /// card ends above it.
    /// </summary>
    public static void Note(string text, string icon)
    {
        var foot = -Kit.ScreenSize.Y / 2;
        var note = Engine.Current.Overlay.Child("Note", (0, foot - NoteSize.Y));
        note.Depth = NoteDepth;
        // Solid under the capsule, so that the buttons behind do not show through the text.
        note.Box(Color.Hex(0x4A200C, 0.9f), NoteSize, cornerRadius: NoteSize.Y / 2);
        var pill = note.Sprite("pill", (0, 0, -1), size: NoteSize).Node;
        pill.Sprite(icon, (-NoteSize.X / 2 + 40, 0), fit: (50, 50));
        pill.Label(Ink.Display.Sized(22) with { Wrap = true }, (30, 0, -1), (NoteSize.X - 100, NoteSize.Y - 12)).Text = text;

        // Notes that come together show one after another, each in the same place.
        var desk = Desk.Of();
        var wait = (float)Math.Max(0, desk.NotesFreeAt - Time.Real);
        desk.NotesFreeAt = Time.Real + wait + NoteInSeconds + NoteSeconds + NoteOutSeconds;
        note.Sequence()
            .Pause(wait)
            .Append(note.MoveYTo(foot + NoteSize.Y / 2 + 4, NoteInSeconds).Ease(Ease.OutBack))
            .Pause(NoteSeconds)
            .Append(note.FadeTo(0, NoteOutSeconds))
            .Call(note.Destroy);
    }

    /// <summary>A pause in a service's own time, which goes on while the game's clock is stopped.</summary>
    public static void After(float seconds, Action answer) => Desk.Of().Run(Wait(seconds, answer));

    static IEnumerator Wait(float seconds, Action answer)
    {
        yield return Marrowdeen.Platform.Wait.RealSeconds(seconds);
        answer();
    }

    /// <summary>Holds the services' pending answers, and the time from which a new note has the place to itself.</summary>
    sealed class Desk : Component
    {
        public double NotesFreeAt;

        public static Desk Of() => Engine.Current.Overlay.Find<Desk>() ?? Engine.Current.Overlay.Child<Desk>();
    }
}
