/*
 * Builds the garage pictures by pairing a name and canvas size with a drawing method, which Prop
 * passes on to Make. The drawing methods keep no state and paint from back to front on the Sketch
 * they receive. The box pictures vary by tier, an index into Boxes, and the merge sparkle by frame
 * number. Lid and LittleVan draw around the origin, so their callers set place, size and tilt with
 * At.
 */
using static Marrowdeen.Art.Trucks.Sketch;
using static Marrowdeen.Art.Trucks.Tint;

namespace Marrowdeen.Art.Trucks;

/// <summary>What stands in the garage and its popups: the podium, the truck boxes, album cells and button pictures.</summary>
static class GarageProps
{
    const string Shade = "#3A1A2A";

    /// <summary>
    /// The index is the tier and also the number in the picture names, so reordering entries
    /// changes what truck_box_0 shows. TruckBox and Lid test for particular tiers too, and need a
    /// look when an entry is added.
    /// </summary>
    static readonly (string Body, string Trim)[] Boxes = [(Dough, Choco), (Blue, Steel), (Purple, Gold)];

    public static IEnumerable<Picture> All() =>
    [
        Prop("garage_podium", 280, 90, Podium),
        Prop("garage_nameplate", 300, 56, NamePlate) with { Slice = (40, 0, 40, 0) },
        Prop("garage_pad", 160, 56, Pad),
        Prop("garage_spotlight", 300, 260, Spotlight),
        Prop("grade_badge", 56, 60, Badge),
        Prop("album_frame", 180, 198, AlbumFrame),
        Prop("album_plate", 154, 40, AlbumPlate) with { Slice = (16, 16, 16, 16) },
        Prop("truck_unknown", 240, 200, CoveredTruck),
        Prop("truck_box_lock", 180, 180, Chains),
        Prop("garage_icon", 112, 112, GarageIcon),
        Prop("garage_album_icon", 112, 112, AlbumIcon),
        Prop("garage_shop_icon", 112, 112, ShopIcon),
        Prop("garage_sale_icon", 112, 112, SaleIcon),
        .. Enumerable.Range(0, Boxes.Length).Select(i => Prop($"truck_box_{i}", 180, 180, s => TruckBox(s, i, open: false))),
        .. Enumerable.Range(0, Boxes.Length).Select(i => Prop($"truck_box_{i}_open", 180, 180, s => TruckBox(s, i, open: true))),
        .. Enumerable.Range(0, 3).Select(frame => Prop($"merge_sparkle_{frame}", 220, 220, s => MergeSparkle(s, frame))),
    ];

    static Picture Prop(string name, int width, int height, Action<Sketch> draw) => Make("garage", name, width, height, draw, 2.6);

    static void Podium(Sketch s)
    {
        s.Soft(140, 66, 140, 24, Shade, 0.4);
        s.Shape("M10 28V58a130 22 0 0 0 260 0V28Z", Berry, () => s.Line("M10 56a130 22 0 0 0 260 0", Gold, 7));
        // Equal steps of angle, from -1.25 to 1.25 radians, bunch the studs towards the sides as
        // on a round rim seen from the front: the middle one is at y 63, the end ones near 48.
        for (var i = -5; i <= 5; i++)
        {
            var (sin, cos) = Math.SinCos(i * 0.25);
            s.Ball(140 + sin * 128, 41 + cos * 22, 4.5, Butter);
        }
        s.Oval(140, 27, 133, 23, Gold);
        s.Oval(140, 26, 120, 17, Cream);
    }

    /// <summary>
    /// The slice margins of 40 set in All must take in the rounded ends and the studs, which reach
    /// 26.5 from the edge.
    /// </summary>
    static void NamePlate(Sketch s)
    {
        s.Box(3, 3, 294, 50, 24, Caramel);
        s.Flat(Rect(9, 9, 282, 37, 18), s.Fade("#FFFBEE", "#FFEBC4"));
        s.Pair(150, () => s.Ball(22, 28, 4.5, Gold));
    }

    static void Pad(Sketch s)
    {
        s.Soft(80, 28, 80, 28, Butter, 0.8);
        s.Line(Ellipse(80, 29, 70, 20), Caramel, 5);
        s.Line(Ellipse(80, 27, 70, 20), White, 4);
    }

    static void Spotlight(Sketch s)
    {
        s.Soft(150, 130, 150, 130, Butter, 0.55);
        s.Clipped(Rays(150, 130, 12), () => s.Soft(150, 130, 150, 130, "#FFFBE0", 0.7));
        s.Soft(150, 130, 70, 62, "#FFFBE0", 0.9);
    }

    /// <summary>
    /// Returns one path of separate wedges. The circle is cut into twice count steps and wedge i
    /// fills steps 2i to 2i + 1, leaving an equal gap after it. With centre (150, 130) and count 12
    /// the first wedge is M150 130L310 130L305 171Z. The radius of 160 exceeds the glows clipped by
    /// it, so their fade sets the visible length.
    /// </summary>
    static string Rays(double x, double y, int count)
    {
        string Rim(int step) => $"L{x + Math.Cos(step * Math.PI / count) * 160:0} {y + Math.Sin(step * Math.PI / count) * 160:0}";
        return string.Concat(Enumerable.Range(0, count).Select(i => $"M{x} {y}{Rim(i * 2)}{Rim(i * 2 + 1)}Z"));
    }

    static void Badge(Sketch s)
    {
        s.Pair(28, () => s.Shape("M14 34L7 54l9-2l5 6l8-20Z", Blue));
        s.Shape(Star(28, 26, 14, 24, 21), Gold);
        s.Oval(28, 26, 17, 17, Berry);
    }

    /// <summary>The picture fills the frame; the name plate stands on its foot, as tall as the name's lines need.</summary>
    static void AlbumFrame(Sketch s)
    {
        s.Box(3, 3, 174, 192, 20, Caramel);
        s.Box(5, 5, 170, 188, 16, Sky, () =>
        {
            s.Soft(90, 84, 80, 66, "#FFFFFF", 0.75);
            s.Flat("M0 108Q40 84 90 104T180 96V190H0Z", "#B5E88A");
            s.Band(119, 80, "#F6DDB0");
        });
    }

    /// <summary>
    /// The corners end 15 from the edge, 3 of inset plus 12 of radius, within the slice margin of
    /// 16.
    /// </summary>
    static void AlbumPlate(Sketch s) => s.Box(3, 3, 148, 34, 12, Cream);

    static void CoveredTruck(Sketch s)
    {
        s.Soft(120, 188, 110, 10, Shade, 0.35);
        s.Wheels(21, Steel, 68, 174);
        s.Shape("M18 160Q28 130 28 84q0-22 24-24q10-26 44-26t46 28q32-2 42 26l8 22q24 4 24 26l8 26q-16 10-34 3q-22 10-44 1q-26 10-52 0"
            + "q-22 9-42 0q-20 6-34-6Z", "#A99AD6",
            () => s.Line("M52 62q-6 50 0 100M142 62q12 50 4 102M190 112q4 26 0 52", Dark("#A99AD6", 0.22), 3));
        s.Gloss("M66 56q8-12 24-13", 4.5);
        s.Tube("M80 88c0-26 40-26 40-2c0 16-20 14-20 32", Cream, 11);
        s.Ball(100, 140, 8, Cream);
    }

    static void TruckBox(Sketch s, int tier, bool open)
    {
        var (body, trim) = Boxes[tier];
        s.Soft(90, 166, 86, 12, Shade, 0.4);
        // The raised lid, glow and beams go before the body, which hides their lower parts. A
        // closed lid is instead drawn after the body, to overlap its top edge.
        if (open)
        {
            s.Soft(90, 70, 84, 68, Butter, 0.85);
            s.Shape("M26 84l12-16H142l12 16Z", Dark(body, 0.4));
            for (var degrees = -48; degrees <= 48; degrees += 24)
                s.At(90, 100, 1, degrees, () => s.Soft(0, -44, 11, 54, "#FFFBE0", 0.9));
            s.At(80, 44, 0.72, -18, () => Lid(s, tier));
        }
        s.Box(26, 80, 128, 86, 9, body, () => s.Line("M26 108H154M26 136H154", Dark(body, 0.22), 2));
        s.Pair(90, () =>
        {
            s.Box(22, 79, 18, 89, 6, trim);
            s.Pearls(31, 31, 98, 2, tier == 2 ? Berry : White, 3);
            s.Pearls(31, 31, 154, 2, tier == 2 ? Berry : White, 3);
        });
        s.Oval(90, 124, 36, 32, trim);
        s.Oval(90, 124, 30, 26, Cream);
        s.At(90, 124, 0.62, 0, () => LittleVan(s, tier == 0 ? Red : body));
        if (!open)
            s.At(90, 74, () => Lid(s, tier));
        // A closed box gets as many sparkles as its tier and an open one two more. Even ones go
        // right, odd ones left; i / 2 is whole-number division, so each pair drops further: y is
        // 32, 41, 62, 71.
        for (var i = 0; i < tier + (open ? 2 : 0); i++)
            s.Sparkle(i % 2 == 0 ? 160 : 16, 32 + i * 9 + i / 2 * 12, 12 - i * 2);
    }

    static void Lid(Sketch s, int tier)
    {
        var (body, trim) = Boxes[tier];
        var bow = tier == 2 ? Gold : tier == 1 ? Berry : Green;
        s.Pair(0, () =>
        {
            s.Shape("M0-18C-10-56-52-56-46-30Q-40-14 0-18Z", bow);
            s.Flat("M-8-22Q-26-40-34-32Q-30-22-8-22Z", Dark(bow, 0.35));
        });
        s.Ball(0, -24, 11, bow);
        s.Box(-74, -18, 148, 30, 9, body, () => s.Band(5, 8, trim));
        s.Gloss("M-62-10h22");
        // One star more than the tier, centred: x 0 for tier 0, then -12.5 and 12.5, then -25, 0
        // and 25.
        for (var i = 0; i <= tier; i++)
            s.Shape(Star((i - tier / 2.0) * 25, -3, 5, 12, 6), Lemon);
    }

    /// <summary>
    /// Spans about x -38 to 40 and y -26 to 29, wheels included, before the caller's scaling.
    /// </summary>
    static void LittleVan(Sketch s, string colour)
    {
        s.Shape("M-38 12V-18q0-8 8-8H14q8 0 12 8l6 12q8 2 8 10v14H-32q-6 0-6-6Z", colour);
        s.Glass("M10-4V-19h5q4 0 6 4l5 11Z");
        s.Box(-30, -16, 32, 18, 3, Butter);
        s.Awning(-34, -22, 40, 7, Berry, 2);
        s.Pair(0, () =>
        {
            s.Oval(-20, 19, 10, 10, Slate);
            s.Dot(-20, 19, 4.5, White);
        });
    }

    static void Chains(Sketch s)
    {
        s.Pair(90, () => s.At(90, 114, 1, 31, () =>
        {
            // Links 18 wide stand 24 apart, leaving gaps of 6. The bars of 12 in the next loop are
            // centred on those gaps and overlap the link on either side by 3.
            for (var x = -72; x <= 72; x += 24)
                s.Tube(Rect(x - 9, -6, 18, 12, 6), Steel, 3.5);
            for (var x = -60; x <= 60; x += 24)
                s.Tube($"M{x - 6} 0h12", Steel, 4);
        }));
        s.Tube("M75 112V98a15 15 0 0 1 30 0v14", Steel, 7);
        s.Box(63, 106, 54, 44, 11, Gold);
        s.Dot(90, 123, 6.5, Cocoa);
        s.Line("M90 124v13", Cocoa, 6);
    }

    /// <summary>
    /// Later frames spread outwards and fade: reach is 46, 70, then 94. The last frame's star tips
    /// come to 107, just inside the half canvas of 110. A further frame would overrun it and make
    /// the ring's width negative.
    /// </summary>
    static void MergeSparkle(Sketch s, int frame)
    {
        var reach = 46 + frame * 24;
        s.Clipped(Rays(110, 110, 12), () => s.Soft(110, 110, reach + 14, reach + 14, Butter, 1 - frame * 0.2));
        if (frame > 0)
            s.Line(Ellipse(110, 110, reach - 10, reach - 10), "#FFF", 13 - frame * 5, 0.8);
        if (frame < 2)
            s.Sparkle(110, 110, 50 + frame * 34, "#FFF");
        for (var i = 0; i < 6; i++)
        {
            // Six stars stand 60 degrees apart with small sparkles halfway between, and the whole
            // wreath turns 12 degrees per frame. Candy needs at least six colours here.
            s.At(110, 110, 1, i * 60 + frame * 12, () => s.Shape(Star(0, -reach, 5, 13, 6.5), Candy[i]));
            s.At(110, 110, 1, i * 60 + frame * 12 + 30, () => s.Sparkle(0, 4 - reach, 10, "#FFF"));
        }
    }

    static void GarageIcon(Sketch s)
    {
        s.Soft(56, 102, 54, 8, Shade, 0.35);
        s.Shape("M12 102V42L56 14l44 28v60Z", Cream);
        s.Shape("M20 102V62q0-14 14-14H78q14 0 14 14v40Z", Choco);
        s.Tube("M9 43L56 13l47 30", Berry, 11);
        s.Shape(Star(56, 35, 5, 9, 4.5), Lemon);
        s.At(56, 80, 0.88, 0, () => LittleVan(s, Teal));
    }

    static void AlbumIcon(Sketch s) => s.At(56, 55, 1, -7, () =>
    {
        s.Box(-38, -36, 80, 82, 9, Cream);
        s.Shape("M14 36v17l7-5l7 5V36Z", Berry);
        s.Box(-42, -45, 84, 83, 9, Blue, () => s.Flat(Rect(-42, -45, 14, 84), Navy));
        s.Box(-22, -32, 57, 52, 8, Cream);
        s.At(6, -7, 0.6, 0, () => LittleVan(s, Orange));
        s.Pearls(-8, 20, 28, 3, Gold);
    });

    static void ShopIcon(Sketch s)
    {
        s.Soft(56, 102, 54, 8, Shade, 0.35);
        s.Box(12, 30, 88, 70, 8, Cream);
        s.Awning(5, 12, 102, 22, Red, 10);
        s.At(50, 76, 0.9, 0, () => LittleVan(s, Green));
        s.Oval(91, 88, 17, 17, Gold);
        s.Shape(Star(91, 89, 5, 11, 5.5), Butter);
    }

    static void SaleIcon(Sketch s)
    {
        s.Shape(Star(56, 54, 12, 51, 42), Red);
        s.Line(Ellipse(56, 54, 36, 36), Butter, 2.5);
        // Both rings and the slash are joined into one path, so the percent sign is stroked in a
        // single call.
        s.Tube(Ellipse(44, 37, 6, 7) + Ellipse(68, 53, 6, 7) + "M66 29L46 61", White, 4.5);
        s.At(56, 87, 0.72, 0, () => LittleVan(s, Lemon));
    }
}
