using static Marrowdeen.Platform.InputEvent;

namespace Marrowdeen.Tests;

public class InputTests : EngineTest
{
    [Fact]
    public void TapsShorterThanAFrameAllCount()
    {
        Area("a", (0, 0));
        Area("b", (200, 0));

        Game.Send(new PointerDown((0, 0)), new PointerUp((0, 0)), new PointerDown((200, 0)), new PointerUp((200, 0)));

        AssertSeen("a.enter a.press a.release a.click a.exit b.enter b.press b.release b.click");
    }

    [Fact]
    public void AFastDragEntersEveryCellOnItsWayAndDropsOnTheLast()
    {
        var camera = Root.Child("Board").Add(new Camera { Zoom = 100, ArtUnits = 100 });
        for (var i = 0; i < 4; i++)
            Area($"{i}", (0.72f * i, 0), camera);

        Game.Send(new PointerDown((0, 0)), new PointerUp((216, 0)));

        AssertSeen("0.enter 0.press 0.exit 1.enter 1.exit 2.enter 2.exit 3.enter 3.drop 0.release");
    }

    [Fact]
    public void TheFrontAreaIsFoundByDepthThenZThenTreeOrder()
    {
        var (raised, near, early, late) = (Area("", (0, 0, 5)), Area("", (0, 0, -1)), Area("", (0, 0)), Area("", (0, 0)));
        raised.Node.Depth = 1;

        foreach (var area in new[] { raised, near, late, early })
        {
            Assert.Same(area, Input.Current.AreaAt((0, 0)));
            area.Active = false;
        }
    }

    [Fact]
    public void CoversAndLockedAreasSwallowPresses()
    {
        Area("back", (0, 0));
        var cover = Root.Cover();
        Game.Tap((0, 0));
        cover.Active = false;
        Area("locked", (0, 0)).Node.Interactive = false;
        Game.Tap((0, 0));

        AssertSeen("");
    }

    [Fact]
    public void LosingTheFocusLetsGoOfPointerAndKeysWithoutAClick()
    {
        Area("a", (0, 0));
        Game.Send(new PointerDown((0, 0)), new KeyChanged(InputKey.Control, true));

        Game.Send(new FocusChanged(false), new PointerUp((0, 0)));

        AssertSeen("a.enter a.press a.release");
        Assert.False(Input.Current.IsHeld(InputKey.Control));
    }

    [Fact]
    public void AFieldTakesTypingAndKeepsItsKeysFromTheScene()
    {
        var field = Root.Add(new TextField(Root.Add<Label>()) { Size = (100, 50), MaxLength = 3, Accepts = char.IsDigit });
        field.Submitted += Seen.Add;

        Game.Send(new TextTyped("9"));
        Game.Tap((0, 0));
        Game.Send(new TextTyped("1x234"));
        Game.PressKey(InputKey.Backspace);
        Game.PressKey(InputKey.Enter);
        AssertSeen("12");

        Game.Tap((0, 0));
        Game.PressKey(InputKey.Back);
        Assert.False(Input.Current.WasPressed(InputKey.Back));
        Game.PressKey(InputKey.Back);
        Assert.True(Input.Current.WasPressed(InputKey.Back));
    }

    /// <summary>Sheets stand one over another and close in any order; the back key is always the top open one's.</summary>
    [Fact]
    public void TheBackKeyGoesToTheTopSheetStillOpenWhateverOrderTheyCloseIn()
    {
        var (under, over) = (Root.Child("under"), Root.Child("over"));
        Input.Current.TakeBackKey(under, () => Seen.Add("under"));
        Input.Current.TakeBackKey(over, () => Seen.Add("over"));

        Game.PressKey(InputKey.Back);
        Input.Current.LetBackKey(under);
        Game.PressKey(InputKey.Back);
        Input.Current.LetBackKey(over);
        Game.PressKey(InputKey.Back);
        AssertSeen("over over");
        Assert.True(Input.Current.WasPressed(InputKey.Back));

        Input.Current.TakeBackKey(under, () => Seen.Add("under"));
        Input.Current.TakeBackKey(over, () => Seen.Add("over"));
        Input.Current.LetBackKey(over);
        Game.PressKey(InputKey.Back);
        // Destroyed without letting go, a sheet no longer swallows the key.
        under.Destroy();
        Game.PressKey(InputKey.Back);
        AssertSeen("under");
        Assert.True(Input.Current.WasPressed(InputKey.Back));
    }

    /// <summary>
    /// What a reader sees as one character: an emoji, one with its skin tone, a flag, a letter and its accent, a family;
    /// the last ones stand at the limit, where a tone, an accent or a flag's second half must still join its character.
    /// </summary>
    public static TheoryData<string, string, string> WholeCharacters => new()
    {
        { "ab😀c", "ab😀", "ab" },
        { "a👍🏽bc", "a👍🏽b", "a👍🏽" },
        { "🇫🇷e\u0301zq", "🇫🇷e\u0301z", "🇫🇷e\u0301" },
        { "x👩‍👩‍👧yz", "x👩‍👩‍👧y", "x👩‍👩‍👧" },
        { "ab👍🏽c", "ab👍🏽", "ab" },
        { "abe\u0301f", "abe\u0301", "ab" },
        { "ab🇫🇷c", "ab🇫🇷", "ab" },
    };

    /// <summary>A field counts and erases whole characters, typed at once.</summary>
    [Theory]
    [MemberData(nameof(WholeCharacters))]
    public void AFieldTypesAndErasesWholeCharacters(string typed, string keptAtTheLimit, string afterBackspace) =>
        TypeAndErase([typed], keptAtTheLimit, afterBackspace);

    /// <summary>
    /// A window hands over what is typed a code point at a time, as a key sends an emoji and its skin tone one after
    /// the other: a part that joins the last character adds no character, even at the limit.
    /// </summary>
    [Theory]
    [MemberData(nameof(WholeCharacters))]
    public void AFieldTypedACodePointAtATimeKeepsWholeCharacters(string typed, string keptAtTheLimit, string afterBackspace) =>
        TypeAndErase([.. typed.EnumerateRunes().Select(rune => rune.ToString())], keptAtTheLimit, afterBackspace);

    void TypeAndErase(string[] pieces, string keptAtTheLimit, string afterBackspace)
    {
        var field = Root.Add(new TextField(Root.Add<Label>()) { Size = (100, 50), MaxLength = 3 });
        Game.Tap((0, 0));

        foreach (var piece in pieces)
            Game.Send(new TextTyped(piece));
        Assert.Equal(keptAtTheLimit, field.Text);
        Game.PressKey(InputKey.Backspace);
        Assert.Equal(afterBackspace, field.Text);
    }

    TouchArea Area(string name, Vec3 at, Node? parent = null)
    {
        var area = (parent ?? Root).Child(name, at).Add(new TouchArea { Size = (72, 72) });
        area.Entered += Note($"{name}.enter");
        area.Exited += Note($"{name}.exit");
        area.Pressed += Note($"{name}.press");
        area.Released += Note($"{name}.release");
        area.Clicked += Note($"{name}.click");
        area.Dropped += _ => Seen.Add($"{name}.drop");
        return area;
    }
}
