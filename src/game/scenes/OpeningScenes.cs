namespace Marrowdeen;

/// <summary>The first scene: the opening film, then the studio's logo after two seconds of real time.</summary>
public sealed class GoogleLogo : Component
{
    const float FilmSeconds = 2;

    /// <summary>Real seconds since the process started, taken as the film starts.</summary>
    public float Starttime;

    protected override void Build(Node root)
    {
        Engine.Current.ScreenSize = Kit.ScreenSize;
        OpeningFilm.Play(root, FilmSeconds);
    }

    protected override void OnStart() => Starttime = (float)Time.Real;

    protected override void OnUpdate()
    {
        if (Time.Real - Starttime > FilmSeconds)
            Scene.Load(GameScenes.Logo);
    }
}

/// <summary>The "logo" scene: the studio's mark for a second, then the game.</summary>
public sealed class Splash : Component
{
    const float LogoSeconds = 1, QuickSeconds = 0.1f;

    public Node googlelogo = null!, companylogo = null!;

    protected override void Build(Node root)
    {
        Engine.Current.ScreenSize = Kit.ScreenSize;
        root.Box(Color.White, (4000, 4000));
        googlelogo = root.Child("StudioMark");
        googlelogo.Sprite("logo_quenzel", fit: (420, 300));
        companylogo = root.Child("GameMark", active: false);
        companylogo.Sprite("logo_marrowdeen", fit: (520, 243));
    }

    protected override void OnStart()
    {
        googlelogo.Active = true;
        companylogo.Active = false;
        googlelogo.Opacity = 0;
        googlelogo.FadeTo(1, 0.25f);
        Run(LoadGame(LogoSeconds));
    }

    public IEnumerator IOSStart() => LoadGame(QuickSeconds);

    static IEnumerator LoadGame(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Scene.Load(GameScenes.Game);
    }
}

/// <summary>Our opening: six sweets drop onto a white page, bounce together and burst into the game's name.</summary>
static class OpeningFilm
{
    const float Spread = 215, PieceSize = 132, Height = 1400;
    static readonly string[] Pieces = ["item_01", "item_02", "item_03", "item_04", "item_05", "item_06"];

    public static Movie Play(Node root, float seconds)
    {
        var film = new Animation(seconds);
        var movie = root.Add(new Movie(film, Color.White));
        for (var i = 0; i < Pieces.Length; i++)
            AddPiece(root, film, i);

        var flash = root.Sprite("fx_flash", fit: (560, 560));
        flash.Tint = Color.Hex(0xFFE7A8);
        film.Track(value => flash.Node.Opacity = value, (1.05f, 0), (1.15f, 0.9f), (1.5f, 0));
        film.Track(value => flash.Node.Zoom = value, (1.05f, 0.3f), (1.5f, 1.4f));

        var name = root.Sprite("logo_marrowdeen", fit: (560, 262)).Node;
        film.Track(value => name.Zoom = value, Curve.Linear((1.1f, 0), (1.3f, 1.12f), (1.42f, 0.95f), (1.52f, 1)));
        film.Track(value => name.Opacity = value, (1.1f, 0), (1.2f, 1));
        film.Track(value => name.Y = value, (1.5f, 0), (seconds, 14));
        return movie;
    }

    /// <summary>Each piece falls to its place in a ring, lands with a squash, and is drawn into the middle.</summary>
    static void AddPiece(Node root, Animation film, int index)
    {
        const float Fall = 0.25f, Gather = 0.85f, GatherSeconds = 0.25f;
        var place = Vec2.FromAngle(90 + 360f * index / Pieces.Length) * Spread;
        var piece = root.Sprite(Pieces[index], (place.X, Height), fit: (PieceSize, PieceSize)).Node;
        var land = Fall + 0.08f * index;

        film.Track(time =>
        {
            var falling = Ease.InQuad.Apply((time - land + Fall) / Fall);
            var gathered = Ease.InBack.Apply((time - Gather) / GatherSeconds);
            var at = place * (1 - gathered);
            piece.LocalPosition = (at.X, float.Lerp(Height, at.Y, falling));

            var squash = 0.18f * MathF.Max(0, 1 - MathF.Abs(time - land - 0.06f) / 0.08f);
            piece.Scale = (1 + squash, 1 - squash);
        }, Curve.Linear((0, 0), (film.Length, film.Length)));
        film.Track(opacity => piece.Opacity = opacity, (Gather + GatherSeconds - 0.05f, 1), (Gather + GatherSeconds + 0.02f, 0));
    }
}
