/*
 * Builds the title screen and keeps the nodes that the loading steps in the other half of the
 * class switch and fill. Logo and lights hang from Top_Anchor, the bar and its texts from
 * Bottom_Anchor, so FitWideScreens can shift and shrink each group as one. It runs last because it
 * needs both anchors and the background in place.
 */
namespace Marrowdeen;

public sealed partial class UI_Main
{
    const float BarWidth = 440, BarHeight = 36;

    Sprite Title_BG = null!, titleTxt = null!, Progress_bar = null!, titelbtn = null!;
    Node Top_Anchor = null!, Bottom_Anchor = null!, Progress_barbg = null!, Particle_Light = null!;
    Label Porcess_txt = null!, loadingText = null!;
    Agreement agreement = null!;

    protected override void Build(Node root)
    {
        Title_BG = root.Sprite("title_bg", size: Kit.ScreenSize);

        Top_Anchor = root.Child("Top", (0, 300));
        titleTxt = Top_Anchor.Sprite("logo_marrowdeen", fit: (580, 270));
        titleTxt.Node.Breathe(0.02f, 3);
        Top_Anchor.Label(Ink.Display.Sized(30), (0, -150), (560, 50), 499);
        Particle_Light = Top_Anchor.Particles(TitleLights, autoPlay: true);
        Particle_Light.Active = false;

        Bottom_Anchor = root.Child("Bottom", (0, -430));
        Progress_barbg = Bottom_Anchor.Sprite("gauge_track", size: (BarWidth, BarHeight)).Node;
        Progress_bar = Progress_barbg.Sprite("gauge_fill_gold", size: (BarWidth - 10, BarHeight - 10));
        Progress_bar.Pivot = (0, 0.5f);
        // With the pivot on the left edge, half the fill's width puts that edge at -215, leaving 5
        // units of track at each end.
        Progress_bar.Node.X = -(BarWidth - 10) / 2;
        loadingText = Progress_barbg.Label(Ink.Display.Sized(24), (0, 46), (BarWidth, 36), 426);
        // Shares loadingText's place but hangs from the anchor, not the bar; ProgresstxtDisplay
        // swaps the two when loading is full.
        Porcess_txt = Bottom_Anchor.Label(Ink.Display.Sized(34), (0, 46), (BarWidth, 44));
        Porcess_txt.Active = false;
        titelbtn = Bottom_Anchor.Sprite("logo_quenzel", (0, -80), fit: (150, 50));

        // Stays inactive until Agreement.Init finds consent still to be given; IsShown reads that
        // same active state.
        agreement = root.Child<Agreement>(active: false);
        FitWideScreens();
    }

    static readonly ParticleSettings TitleLights = new("sparkle")
    {
        Count = 10,
        Duration = 2,
        Loop = true,
        Area = (520, 220),
        Life = (0.8f, 1.4f),
        Size = (16, 34),
        Spin = (-90, 90),
        SizeOverLife = Curve.Smooth((0, 0), (0.4f, 1), (1, 0)),
    };
}
