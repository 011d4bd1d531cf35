/*
 * Draws two frames from one Glove, whose drawing has its origin at the fingertip. At sets that
 * origin on TipX, TipY whatever the scale and angle, so Press can shrink and turn the hand, over a
 * yellow ring, without moving the tip.
 */
using Marrowdeen.Art.Trucks;
using static Marrowdeen.Art.Trucks.Sketch;
using static Marrowdeen.Art.Trucks.Tint;

namespace Marrowdeen.Art.Characters;

/// <summary>The tutorial's pointing glove. Both frames keep the fingertip on one spot, so they can be swapped in place.</summary>
static class Finger
{
    const double TipX = 25, TipY = 15;

    public static IEnumerable<Picture> All() =>
    [
        Make("characters", "finger", 110, 130, s => s.At(TipX, TipY, 0.94, -24, () => Glove(s)), outline: 3),
        Make("characters", "finger_press", 110, 130, Press, outline: 3),
    ];

    static void Press(Sketch s)
    {
        s.Dot(TipX, TipY + 2, 15, Lemon, 0.45);
        s.Line(Ellipse(TipX, TipY + 2, 15, 15), Lemon, 3);
        s.At(TipX, TipY, 0.84, -28, () => Glove(s));
    }

    static void Glove(Sketch s)
    {
        // The arc from -10,8 to 10,8 peaks at 0,-2, which is what keeps the fingertip near the
        // origin.
        const string Hand = "M-10 8a10 10 0 0 1 20 0V36c4-8 16-6 17 3c5-6 15-3 15 6c6-4 14 0 14 9V68q0 14-12 24H4"
            + "C-6 84-18 72-25 60c-5-11 7-18 15-5Z";
        s.At(1, 5, () => s.Flat(Hand, Cocoa, 0.25));
        s.Shape(Hand, White);
        s.Line(Hand + "M10 36v14M27 39v13M42 45v10M-10 55v7", Choco, 3);
        s.Box(-2, 86, 52, 16, 7, Berry);
        s.Ball(38, 94, 4, Gold);
    }
}
