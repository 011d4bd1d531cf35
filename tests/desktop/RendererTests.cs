/*
 * Draws small scenes with the Skia renderer into a bitmap and checks colours at chosen points, the
 * number of images made and the memory used. The constructor writes two SVG pictures into a
 * scratch folder and starts an engine on an empty scene with a fake clock and device. A test adds
 * nodes under the root, calls Draw, which steps the engine and then paints, and reads the result
 * with At in game units. A screen of 400 units falls on 333 pixels, so edges seldom meet whole
 * pixels and seams would show. Whatever the engine logs fails the test.
 */
using System.Text;
using Marrowdeen.Desktop;
using SkiaSharp;

namespace Marrowdeen.Tests;

public sealed class RendererTests : IDisposable
{
    const string Tile = """<rect width="40" height="40" fill="#fff"/>""";
    /// <summary>
    /// A red edge 10 wide around a blue middle of 20.
    /// </summary>
    const string Frame = """<rect width="40" height="40" fill="#f00"/><rect x="10" y="10" width="20" height="20" fill="#00f"/>""";

    readonly ScratchFolder folder = new();
    readonly SkiaRenderer renderer = new();
    readonly SKBitmap pixels = new(333, 333);
    readonly SKCanvas canvas;
    readonly Node root;
    readonly Engine engine;

    public RendererTests()
    {
        Directory.CreateDirectory(folder["Art"]);
        // The slice margins of 12 take in the whole red edge of 10 and 2 of the blue, so the part
        // that stretches is plain blue.
        foreach (var (name, slice, shapes) in new[] { ("tile", "", Tile), ("frame", """data-slice="12 12 12 12" """, Frame) })
            File.WriteAllText(folder[$"Art/{name}.svg"], $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 40" {slice}>{shapes}</svg>""");

        var host = new Host
        {
            Preferences = new MemoryPreferences(),
            Resources = new ResourceFolder(folder.Path),
            Audio = new SilentAudio(),
            Fonts = SkiaFonts.Shared,
            Device = new FakeDevice(),
            Clock = new FakeClock(),
            Log = (_, text) => Assert.Fail(text),
            Seed = 1,
        };
        engine = new Engine(host, new Dictionary<string, Action<Node>> { [""] = _ => { } }, "") { ScreenSize = (400, 400) };
        // The first step comes before the root is taken, so that the scene is there to be asked.
        engine.Step();
        (root, canvas) = (engine.Scene.Root, new SKCanvas(pixels));
    }

    public void Dispose()
    {
        // The order matters: the canvas goes before the bitmap it draws on, and the folder last,
        // when nothing reads from it any more.
        foreach (var owned in new IDisposable[] { engine, renderer, canvas, pixels, folder })
            owned.Dispose();
    }

    [Fact]
    public void TranslucentTilesNeitherPartNorOverlapMovingOrAtRest()
    {
        // Twelve tiles of 40 make 480 units, more than the screen's 400 even at the smallest zoom
        // below (about 469). The whole bitmap must then be one colour: a gap would come out
        // darker, an overlap brighter.
        for (var i = 0; i < 144; i++)
            root.Sprite("tile", Layouts.GridPlace(i, 144, 12, (40, 40))).Alpha = 0.5f;

        // A repeated zoom is drawn once in the frame that changes it and once at rest.
        foreach (var zoom in new[] { 1, 1, 0.977f, 0.977f, 1.31f })
        {
            root.Zoom = zoom;
            Draw();
            Assert.Single(pixels.Pixels.Distinct());
        }
    }

    [Fact]
    public void ASlicedPictureKeepsItsEdgesAndShowsNoSeamsEvenTurned()
    {
        var sprite = root.Sprite("frame", size: (400, 200));
        Draw(frames: 2);
        // The picture reaches from -200 to 200 across and from -100 to 100 upwards. With the edge
        // kept at 10, -194 is red and -186 blue; plain stretching would make the edge 100 wide and
        // both red. The point at 103 lies outside.
        Assert.Equal([SKColors.Red, SKColors.Blue, SKColors.Red, SKColors.Black], [At(-194, 0), At(-186, 0), At(0, 94), At(0, 103)]);

        sprite.Node.Rotation = 7;
        Draw();
        // Points of the picture's own space, 3 units inside the blue, turned with it into the
        // world. A seam between slices would let something other than blue through at one of them.
        var inside = from x in Enumerable.Range(-187, 374) from y in Enumerable.Range(-87, 174) select sprite.Node.ToWorld((x, y));
        Assert.All(inside, point => Assert.True(At(point.X, point.Y).Blue > 230));
    }

    [Fact]
    public void TintsBlendsMasksAndMeshesLandWhereTheyShould()
    {
        root.Sprite("tile", (-100, 100)).Tint = new Color(1, 0, 0);
        // Green added to the red tile beneath gives yellow; ordinary blending would leave green.
        var glow = root.Sprite("tile", (-100, 100));
        (glow.Tint, glow.Blend) = (new Color(0, 1, 0), Blend.Additive);
        // The box covers 60 to 140 across, and the mask lets through only what lies from 100 to
        // 150. So 120 is white and 80 stays black.
        root.Child("Window", (100, 100)).Add(new Mask { Area = new Rect(0, -50, 50, 50) }).Node.Box(Color.White, (80, 80));
        // Two triangles wound in opposite directions make a square around (0, -100), and the point
        // checked lies on the diagonal they share.
        root.Child("Mesh").Add<Mesh>().Set([(-50, -50), (50, -50), (50, -150), (-50, -150)], [0, 1, 2, 0, 3, 2]);

        Draw();

        Assert.Equal([SKColors.Yellow, SKColors.White, SKColors.Black, SKColors.White], [At(-100, 100), At(120, 100), At(80, 100), At(0, -100)]);
    }

    [Fact]
    public void ACutOutHidesWhatItsTargetDrawsAndPressesThereButNotWhatPassesInFront()
    {
        var field = root.Child("Field", (0, 0, 5));
        field.Box(Color.White, (400, 100));
        field.Box(new Color(0, 0, 1), (40, 40), (100, 0, -1));
        var press = field.Add(new TouchArea { Size = (400, 100) });
        var layers = root.Child("Layers", (20, 0));
        layers.Zoom = 2;
        // The hole's centre is 20 + 2 * 40 = 100, so it reaches from 60 to 140. The blue box, at
        // depth -1, is in front of the near limit of -0.5 and stays visible.
        var cutOut = layers.Child("Hole", (40, 0)).Add(new CutOut { Area = Rect.Around(Vec2.Zero, (40, 40)), Near = -0.5f, Hides = field });

        Draw();

        // The hole is 80 wide around x 100, seen through the layers' scale.
        Assert.Equal([SKColors.White, SKColors.Black, SKColors.Blue, SKColors.White], [At(40, 0), At(70, 30), At(100, 0), At(150, 0)]);
        // Presses follow the picture: the field's area is found on both sides of the hole, but
        // nothing is found inside it.
        Assert.Equal([press, null, press], [engine.Input.AreaAt((40, 0)), engine.Input.AreaAt((70, 30)), engine.Input.AreaAt((150, 0))]);

        cutOut.Node.Active = false;
        Draw();
        Assert.Equal(SKColors.White, At(70, 30));
    }

    [Fact]
    public void AScaleTweenMakesFewImagesAndComesToRestSharp()
    {
        var sprite = root.Sprite("frame");
        sprite.Node.Zoom = 0;
        sprite.Node.ScaleTo(7, 1).Ease(Ease.Linear);

        // Enough frames to carry the picture from nothing to full size and rest, while at most
        // five images may be made for all the sizes between.
        Draw(frames: 65);

        Assert.InRange(renderer.ImagesMade, 1, 5);
        // At rest the picture is 280 units or about 233 pixels wide, so the row from column 60 to
        // 269 crosses just two borders of red and blue. Each may blur one pixel at most.
        Assert.InRange(Enumerable.Range(60, 210).Count(x => pixels.GetPixel(x, 166) is { Red: > 0, Blue: > 0 }), 0, 2);
    }

    [Fact]
    public void ARehearsedEffectShowsNothingAndLeavesItsPlayNoImageToMake()
    {
        var settings = new ParticleSettings("frame") { Count = 6, Life = 1, Size = 300, SizeOverLife = Curve.Linear((0, 0.05f), (1, 1)) };
        var burst = root.Add(new Particles(settings));
        // Rehearsing takes a list of its own, with a picture the effect does not use; afterwards
        // the effect's frames must be its own again.
        burst.Rehearse(["frame", "tile"]);
        Draw(frames: 30);
        Assert.False(burst.IsRehearsing);
        Assert.Single(pixels.Pixels.Distinct());
        Assert.Equal(["frame"], burst.Frames);

        // Taken after the rehearsal: the play must not raise it, and the blue found at the end
        // proves that the play drew something.
        var rehearsed = renderer.ImagesMade;
        burst.Play();
        Draw(frames: 45);
        Assert.Equal(rehearsed, renderer.ImagesMade);
        Assert.Contains(pixels.Pixels, pixel => pixel.Blue > 0);
    }

    [Fact]
    public void ALargePictureAboutToScrollInIsMadeAheadAndShowsWithoutAFrameSpentOnIt()
    {
        // The picture covers 250 to 650 upwards and the screen ends at 200, so it is wholly out of
        // sight.
        var sprite = root.Sprite("tile", (0, 450), size: (400, 400));
        // The image need not be made in the first frame, so frames are drawn until it is there.
        Patience.Until(() =>
        {
            Draw();
            return renderer.ImagesMade == 1;
        });
        Assert.Single(pixels.Pixels.Distinct());

        sprite.Node.Y = 0;
        Draw();
        // The count stays at 1 in the very frame that brings the picture in, so the image made
        // ahead was the one used.
        Assert.Equal(1, renderer.ImagesMade);
        Assert.Equal(SKColors.White, At(0, 0));
    }

    [Fact]
    public void LabelsOfEqualTextShareOneImage()
    {
        for (var i = 0; i < 12; i++)
            root.Child($"Score{i}", new Vec3(0, i * 30 - 180, 0)).Add(new Label { Text = "+60" });
        Draw();
        Assert.Equal(1, renderer.ImagesMade);
    }

    [Fact]
    public void TextShowsItsOutlineAndTagColoursAndFallsBackForEveryScript()
    {
        var style = new TextStyle(80, Color.White) { OutlineColor = new Color(0, 0, 1), OutlineWidth = 0.1f };
        // The first tag turns the text red and the second ends that, so only the middle character
        // is red and the last is white again.
        root.Add(new Label { Text = "A[FF0000]한[-]語", Style = style });

        Draw();

        // Only pixels of exactly the colour count, not the blended ones at the edges of the
        // letters.
        Assert.All([SKColors.White, SKColors.Red, SKColors.Blue], color => Assert.True(pixels.Pixels.Count(pixel => pixel == color) > 300));
        Assert.All("Aßé한あ简體", character => Assert.True(SkiaFonts.Shared.HasGlyph(Font.Default, new Rune(character))));
    }

    [Fact]
    public void ACounterDoesNotPileUpImagesAndAnIdleFrameAllocatesNothing()
    {
        var label = root.Add(new Label { Text = "0" });
        root.Sprite("frame", size: (100, 60)).Tint = new Color(1, 0.5f, 0.5f);
        root.Box(Color.Black, (50, 50), cornerRadius: 5);
        Draw(frames: 2);
        // The cost with the label at "0". The countdown ends at "0" too, so the sizes can be
        // compared once the images of the other numbers have been let go.
        var bytesForOne = renderer.CachedBytes;
        for (var count = 300; count >= 0; count--)
        {
            label.Text = $"{count}";
            Draw();
        }
        // Idle frames that give the cache time to drop the numbers no longer shown.
        Draw(frames: 200);
        Assert.Equal(bytesForOne, renderer.CachedBytes);

        // A busy machine may have put off sharpening a picture to a later frame; an idle frame comes after that.
        for (var (calm, frames) = (0, 0); calm < 10 && frames < 1000; frames++)
        {
            // Ten frames in a row without a new image count as calm; a new one starts the count
            // again, and a thousand frames is the limit.
            var made = renderer.ImagesMade;
            Draw();
            calm = made == renderer.ImagesMade ? calm + 1 : 0;
        }
        // The runtime may still finish work of its own on this thread (recompiling hot code, a picture sharpened late);
        // steady idle frames come after it, so the quietest of a few measures is the one that counts.
        var least = long.MaxValue;
        for (var tries = 0; tries < 6 && least > 0; tries++)
        {
            // Counts this thread's allocations alone, so work on other threads does not disturb
            // the measure.
            var before = GC.GetAllocatedBytesForCurrentThread();
            Draw(frames: 120);
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.Equal(0, least);
    }

    void Draw(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            // The step comes first, so each picture shows what the engine has just worked out.
            engine.Step();
            renderer.Draw(engine, canvas, pixels.Width, pixels.Height);
        }
    }

    /// <summary>
    /// Takes a point in game units from the middle of the screen and cuts its pixel down to whole
    /// numbers: (0, 0) gives 166.5 and so pixel (166, 166).
    /// </summary>
    SKColor At(float x, float y)
    {
        var pixel = new Vec2(x, y).Transform(new Viewport(engine.ScreenSize, pixels.Width, pixels.Height).ToPixels);
        return pixels.GetPixel((int)pixel.X, (int)pixel.Y);
    }
}
