/*
 * Draws Donut and Spiral in fixed colours, and TimeBomb, Mystery and Key round a given Flavour.
 * The coloured ones call flavour.Draw with a marking, which keeps the sweet's shape and drops its
 * fine detail. Their own parts go before that call to lie behind the sweet, or after it to lie in
 * front.
 */
using static Marrowdeen.Art.Board.Paths;
using static Marrowdeen.Art.Board.Tone;

namespace Marrowdeen.Art.Board;

/// <summary>The pieces that a stage puts in the player's way.</summary>
static class Obstacles
{
    public static void Donut(Sketch s)
    {
        var dough = Hoop(36, 36, 30.5, 8);
        // The second subpath is the icing's hole, 12 by 11.5 in radius. It is wider than the
        // dough's hole of 8, so a ring of dough shows inside the icing.
        var icing = Scallop(35.6, 34.6, 24.5, 24, 9, 0.75) + "M24 35.5a12 11.5 0 0 0 24 0a12 11.5 0 0 0 -24 0Z";
        s.Shadow(dough);
        s.Solid(dough, Biscuit, () => s.Line(Circle(36, 35, 8), Biscuit.Shade, 5, 0.7));
        s.Solid(icing, Pink with { Edge = Pink.Shade }, outline: 0.8);
        string[] sprinkles = [White, Blue.Light, Yellow.Light, Mint.Base, Purple.Base];
        // Odd sprinkles sit 4 units nearer the centre, which makes two rings. For i = 3 the height
        // is 18.5, the colour is Mint.Base and the turn is 201 degrees.
        s.Around(36, 35, 11, i => s.Place(36, 14.5 + i % 2 * 4, 1, () =>
        {
            s.Line("M34.3 36.6h3.4", Pink.Shade, 2.6);
            s.Line("M34.3 36h3.4", sprinkles[i % sprinkles.Length], 2.3);
        }, i * 67));
        s.Shine(21, 19, 6.5, 2.6, -45);
    }

    public static void Spiral(Sketch s)
    {
        var roll = Circle(36, 36, 30.5);
        s.Shadow(roll);
        s.Solid(roll, Chocolate, () =>
        {
            var filling = Coil(34.5, 35.5, 6.9, 7);
            // At 7 wide under a tube of 5, the dark line shows for 1 unit on each side of the
            // cream.
            s.Line(filling, Chocolate.Edge, 7, 0.7);
            s.Tube(filling, Cream, 5, 0);
        });
        s.Sheen("M9 37C8 20 20 9 35 9C44 9 51 12 56 19C38 19 20 26 9 37Z", 0.25);
        s.Shine(17, 17.5, 6, 1.9, -47);
    }

    /// <summary>An alarm clock in the colour's shape. The dial is blank, because the game writes the count on it.</summary>
    public static void TimeBomb(Sketch s, Flavour flavour)
    {
        // One leg and one bell are mirrored to the other side. They go before the body, which
        // covers their inner ends.
        s.Mirror(() =>
        {
            s.Tube("M24 56L16 66", Slate, 5);
            s.Place(15.5, 13, 1, () =>
            {
                s.Tube("M36 28V46", Slate, 3.4);
                s.Flat("M24 39Q24 28 36 28Q48 28 48 39Z", Steel, 1.4);
                s.Shine(32, 32, 3.6, 1.5, -20);
            }, -36);
        });
        s.Place(36, 40, 0.9, () => flavour.Draw(s, () => { }));
        s.Flat(Circle(36, 40, 17), Slate, 0.9);
        s.Fill(Circle(36, 40, 14.8), s.Down(Cream.Shade, $"{Cream.Base} 0.25", White));
        // Twelve ticks, 15.6 to 16.4 from the centre, fall on the dark rim between the dial's 14.8
        // and the case's 17.
        s.Around(36, 40, 12, _ => s.Line("M36 23.6V24.4", White, 1, 0.9));
    }

    public static void Mystery(Sketch s, Flavour flavour)
    {
        // As a marking, the dark glow stays inside the sweet's outline and gives the white
        // question mark contrast.
        flavour.Draw(s, () => s.Glow(36, 38, 27, 27, flavour.Tone.Shade, 0.9));
        QuestionMark(s, flavour.Tone);
        s.Sparkle(61, 12, 8, flavour.Tone.Gleam);
        s.Sparkle(10, 58, 6, flavour.Tone.Gleam);
    }

    public static void QuestionMark(Sketch s, Tone tone)
    {
        var ink = Sugar with { Edge = tone.Edge, Shade = tone.Gleam, Base = White };
        s.Tube("M27.5 29C27.5 18.5 45 18.5 45 28.5C45 35 36 35 36 41.5", ink, 6.6, 1.6);
        s.Outlined(Circle(36, 52, 3.9), White, tone.Edge, 1.6);
    }

    public static void Key(Sketch s, Flavour flavour)
    {
        // The blade is laid out pointing down and turned by -45 degrees. The head comes later and
        // covers its upper end.
        s.Place(35, 37, 0.96, () =>
        {
            var blade = Box(31, 36, 10, 38, 4) + Box(36, 55, 15, 6.5, 2) + Box(36, 65, 15, 6.5, 2);
            s.Shadow(blade);
            s.Outlined(blade, s.Across(Gold.Light, $"{Gold.Base} 0.35", Gold.Shade), Gold.Edge, 1.5);
            s.Line("M34 52V70", White, 1.6, 0.8);
            s.Flat(Box(27.5, 45, 17, 5.5, 2.7), Gold);
        }, -45);
        s.Place(29, 29, 0.7, () =>
        {
            // Both strokes are centred on the outline, and the sweet then covers their inner
            // halves. Of 13 and 9 there remain 4.5 of gold and 2 of dark edge, before the scale of
            // 0.7.
            s.Line(flavour.Outline, Gold.Edge, 13);
            s.Line(flavour.Outline, s.Slanted(Gold.Light, Gold.Base, Gold.Shade), 9);
            flavour.Draw(s, () => { });
            s.Outlined(Circle(36, 37, 7), flavour.Tone.Edge, Gold.Base, 2.6);
        });
    }
}
