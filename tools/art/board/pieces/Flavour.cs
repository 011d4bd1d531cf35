/*
 * Draws the six matching sweets, each a subclass that hands its number, tones and outline path to
 * the base constructor. Draw runs the steps in a fixed order: shadow, Body, then either the
 * caller's marking or Detail, and Finish on top. Subclasses override the steps, while special
 * pieces and obstacles reuse a sweet by calling Draw with a marking of their own. Shapes are laid
 * out round (36, 36), and the instances hold nothing that changes after construction.
 */
using static Marrowdeen.Art.Board.Paths;
using static Marrowdeen.Art.Board.Tone;

namespace Marrowdeen.Art.Board;

/// <summary>
/// One of the six piece colours, with the sweet that stands for it. Each has an outline of its own, so that the board can be
/// played without telling colours apart.
/// </summary>
abstract class Flavour(int number, Tone tone, string outline)
{
    /// <summary>
    /// Index i holds number i + 1, so the order follows the codes 01 to 06. PieceSprites walks this
    /// array for the coloured sprites, and Neutral, being outside it, gets none of them there.
    /// </summary>
    public static readonly Flavour[] All =
        [new Strawberry(), new StarBiscuit(), new Jelly(), new Drop(), new Grapes(), new OrangeSlice()];

    /// <summary>A pink bonbon that stands for "any colour" in icons.</summary>
    public static readonly Flavour Neutral = new Bonbon();

    /// <summary>The colour's number as sprite names spell it.</summary>
    public string Code => $"{number:00}";

    /// <summary>
    /// Within the class, Tone.Base and the like read this property, while plain names such as Red
    /// and Green come in through the static using.
    /// </summary>
    public Tone Tone => tone;

    /// <summary>
    /// Serves as shadow, fill and clip path here, and Key strokes it as well, so a changed path
    /// moves all of these together.
    /// </summary>
    public string Outline => outline;

    /// <summary>Draws the sweet. A special piece passes its marking, which takes the place of the fine detail.</summary>
    public void Draw(Sketch s, Action? marking = null)
    {
        // Shadow and body come first because the later steps paint over them.
        s.Shadow(Outline);
        Body(s);
        // An empty marking is not null: it still replaces Detail and gets the tint below, which is
        // how TimeBomb and Key obtain a plain sweet.
        if (marking is null)
            Detail(s);
        else
            s.Clip(Outline, () =>
            {
                marking();
                // Painted after the marking and inside the same clip, so the marking takes on the
                // sweet's colour and rounding. Opacity rises from 0 at stop 0.45 through 0.25 at
                // 0.7 to 0.6 at 0.95, which leaves part of the marking clear.
                s.Fill(Outline, s.Lit($"{Tone.Base} 0.45 0", $"{Tone.Base} 0.7 0.25", $"{Tone.Shade} 0.95 0.6"));
            });
        Finish(s);
    }

    /// <summary>The bare outline, as a badge on things that take this colour but have a shape of their own.</summary>
    public void Emblem(Sketch s, double x, double y, double size, string paint = White) =>
        s.Place(x, y, size / 62, () => s.Outlined(Outline, paint, Tone.Shade, 55 / size));

    /// <summary>
    /// StarBiscuit, Jelly and Grapes replace this; the other sweets are their outline filled with
    /// their tone.
    /// </summary>
    protected virtual void Body(Sketch s) => s.Solid(Outline, Tone);

    /// <summary>
    /// Bonbon and Grapes keep this empty version. Whatever an override draws is lost when a marking
    /// is passed, so parts that must survive on special pieces belong in Body or Finish.
    /// </summary>
    protected virtual void Detail(Sketch s)
    {
    }

    /// <summary>What lies over any marking: leaves and highlights.</summary>
    protected abstract void Finish(Sketch s);

    /// <summary>
    /// Number 0 makes Code "00". The tones are Pink with three of its colours replaced.
    /// </summary>
    sealed class Bonbon() : Flavour(0, Pink with { Light = "#FF9CCB", Base = "#F85CA6", Shade = "#C92C7C" }, Circle(36, 36, 30))
    {
        protected override void Finish(Sketch s) => s.Shine(21, 17.5, 8, 3.4, -42);
    }

    sealed class Strawberry() : Flavour(1, Red,
        "M36 66C31 66 5 49 5 27C5 15 12 7.5 21 7.5C28 7.5 33 11 36 18C39 11 44 7.5 51 7.5C60 7.5 67 15 67 27C67 49 41 66 36 66Z")
    {
        protected override void Detail(Sketch s)
        {
            // Each seed is drawn at (36, 36) and then moved to its spot. The turn grows with the
            // distance from the middle: x = 18 gives -14.4 degrees and x = 55 gives 15.2, so the
            // seeds fan out with the berry's sides.
            foreach (var (x, y) in new[] { (18, 35), (30, 33), (43, 33), (55, 33), (25, 45), (37, 44), (49, 44), (36, 55), (55, 22) })
                s.Place(x, y, 1, () =>
                {
                    // The larger dark oval goes first and leaves a rim round the pale seed.
                    s.Fill(Oval(36, 36.3, 2.3, 3.1), Tone.Shade, 0.6);
                    s.Fill("M36 38.6C33.6 36 34.6 33.8 36 33.8C37.4 33.8 38.4 36 36 38.6Z", "#FFE9A8");
                }, (x - 36) * 0.8);
        }

        protected override void Finish(Sketch s)
        {
            s.Sheen("M8.5 30C7 18 14 10.5 21 10.5C27 10.5 31 15 32 21C24 21 15 24 8.5 30Z", 0.5);
            s.Shine(16, 17.5, 6, 3.3, -45);
            // The stalk goes before the leaves, which then cover its foot at y = 16.
            s.Tube("M36 16Q35.5 9 38.5 5.5", Green, 3, 1);
            s.Flat("M36 14Q42 10 48 13.5Q46 16.5 43 17.5Q45.5 20 45.5 23.5Q41.5 23.5 39 21Q38.5 24.5 36 27Q33.5 24.5 33 21" +
                "Q30.5 23.5 26.5 23.5Q26.5 20 29 17.5Q26 16.5 24 13.5Q30 10 36 14Z", Green, 1.1);
        }
    }

    sealed class StarBiscuit() : Flavour(2, Yellow, Star(36, 38.5, 39, 20.5, 9))
    {
        /// <summary>
        /// Crust colours, apart from the flavour's own tone. Body fills the full outline with them
        /// and lays a smaller star in Tone on top, so the crust shows as a rim.
        /// </summary>
        static readonly Tone Baked = new("#FFEFA8", "#FFE27A", "#FBBE2C", "#DB8A12", "#8A4A0A");

        protected override void Body(Sketch s)
        {
            s.Solid(Outline, Baked);
            // The radius is 33 against the outline's 39 and the centre lies 1.5 higher, so the
            // crust shows wider below than above.
            s.Solid(Star(35.7, 37, 33, 17, 7.5), Tone with { Edge = "#E89D10" }, outline: 0.6);
        }

        /// <summary>
        /// Five repeats match the star's five points.
        /// </summary>
        protected override void Detail(Sketch s) => s.Around(36, 38, 5, _ =>
        {
            s.Fill(Circle(36, 30.5, 2.1), Tone.Gleam, 0.8);
            s.Fill(Circle(36, 30.5, 1.5), "#DB8A12");
        });

        protected override void Finish(Sketch s)
        {
            s.Shine(32.5, 18, 6, 2.2, -60);
            s.Shine(18, 29.5, 5.5, 1.9, -12);
        }
    }

    sealed class Jelly() : Flavour(3, Green, Box(8, 8, 56, 56, 15))
    {
        /// <summary>
        /// Painted from back to front: corner creases, the dark edge of the raised square, the
        /// square itself, then a light line along its lower right side.
        /// </summary>
        protected override void Body(Sketch s) => s.Solid(Outline, Tone, () =>
        {
            s.Line("M13 60L20 52M59 60L52 52M59 13L52 19", Tone.Gleam, 2.5, 0.35);
            s.Line(Box(16.5, 16.5, 39, 38, 8), Tone.Shade, 3, 0.45);
            s.Fill(Box(16, 15, 39, 38, 8), s.Slanted(Tone.Base, "#63D828", "#B4F55A"));
            s.Line("M22 53H47Q55 53 55 45V24", Tone.Gleam, 1.3, 0.85);
        });

        protected override void Detail(Sketch s)
        {
            foreach (var (x, y, r) in new[] { (44, 42, 3.6), (35, 46, 2), (47, 32, 1.8) })
            {
                s.Fill(Circle(x, y, r), s.Slanted($"{Tone.Shade} 0 0.5", $"{Tone.Gleam} 0.8 1"));
                // The spot lies 0.3 r up and to the left and has a radius of 0.3 r. For the bubble
                // at (44, 42) with r = 3.6 that is (42.92, 40.92) and 1.08.
                s.Fill(Circle(x - r * 0.3, y - r * 0.3, r * 0.3), White);
            }
        }

        protected override void Finish(Sketch s)
        {
            s.Sheen("M16 38V23Q16 15 24 15H47Q53 15 54.5 21C40 22 25 28 16 38Z");
            s.Line("M13 25V21Q13 13 21 13H29", White, 3.4, 0.95);
            s.Fill(Circle(13, 31, 1.7), White, 0.9);
        }
    }

    sealed class Drop() : Flavour(4, Blue,
        "M36 4C39 4 42 11 49 19C56 27 62 34 62 44C62 58 50 66.5 36 66.5C22 66.5 10 58 10 44C10 34 16 27 23 19C30 11 33 4 36 4Z")
    {
        protected override void Detail(Sketch s)
        {
            s.Fill("M18 52C26 60 47 61 56 44C57 56 46 62.5 36 62.5C28 62.5 21 59 18 52Z", Tone.Gleam, 0.7);
            s.Fill(Circle(48, 40, 2.4), Tone.Gleam, 0.6);
            s.Fill(Circle(43, 47, 1.5), Tone.Gleam, 0.6);
        }

        protected override void Finish(Sketch s)
        {
            s.Sheen("M36 10C40 17 47 23 51 30C40 30 24 35 14 46C13 32 29 21 36 10Z", 0.45);
            s.Shine(24, 29, 9, 3.5, -54);
            s.Fill(Circle(17.5, 41, 2), White, 0.9);
        }
    }

    /// <summary>
    /// The outline joins the eight berry circles with one of radius 18 in the middle, which takes
    /// in the gaps between them. Berries can be read in the base constructor's arguments because it
    /// is static.
    /// </summary>
    sealed class Grapes() : Flavour(5, Purple,
        string.Concat(Berries.Select(berry => Circle(berry.X, berry.Y, Berry))) + Circle(36, 36, 18))
    {
        const double Berry = 10.5;

        /// <summary>
        /// The order is also depth: Body paints the list from first to last, so the lowest berry at
        /// (36, 56) lies over its neighbours. Moving a berry changes the outline too.
        /// </summary>
        static (double X, double Y)[] Berries =>
            [(25.5, 20.5), (46.5, 20.5), (16.5, 33), (55.5, 33), (36, 31), (25.5, 45.5), (46.5, 45.5), (36, 56)];

        protected override void Body(Sketch s)
        {
            // Goes under the balls, so its dark shade is what shows between them.
            s.Outlined(Outline, Tone.Shade, Tone.Edge, 1.6);
            foreach (var (x, y) in Berries)
                s.Ball(x, y, Berry, Tone with { Base = "#B046F6", Shade = "#7A1FCB", Edge = "#55129B" }, 0.6);
        }

        protected override void Finish(Sketch s)
        {
            s.Tube("M36 15Q36 8 32 4.5", Caramel, 3, 1);
            s.Flat("M37 13C37 4 47 2 54 6C52 14 44 18 37 13Z", Green, 1.1);
            s.Line("M39 12Q44 8 50 7.5", Green.Shade, 0.9);
        }
    }

    sealed class OrangeSlice() : Flavour(6, Orange, Circle(36, 36, 30))
    {
        protected override void Detail(Sketch s)
        {
            // The pale disc has a radius of 24.8 against the outline's 30, and the ring left over
            // reads as peel.
            s.Outlined(Circle(35.7, 35.3, 24.8), s.Slanted("#FFF6DA", "#FFDF9A"), Tone.Shade, 0.4);
            // Seven wedges stand 360 / 7, about 51.4, degrees apart, starting at 10. Each runs
            // from 1.7 to 22.7 units from the centre, inside the disc's 24.8, so pale flesh
            // separates them from each other and from the peel.
            s.Around(35.7, 35.3, 7, _ =>
            {
                s.Fill(Rounded(3.6, (35.7, 33.6), (26.6, 15), (35.7, 12.6), (44.8, 15)), s.Down("#F96A04", "#FF8C10", "#FFA826"));
                s.Line("M33.2 18L34 21.5M38 20L37.2 24", Tone.Gleam, 1.3, 0.6);
            }, 10);
        }

        protected override void Finish(Sketch s)
        {
            s.Sheen("M9 37C8 20 20 9 35 9C44 9 51 12 56 19C38 19 20 26 9 37Z", 0.35);
            s.Shine(19.5, 17.5, 7.5, 3, -45);
        }
    }
}
