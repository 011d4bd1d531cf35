/*
 * Builds the nodes of one editor cell and hands its pointer events to the cell's painting code.
 * Build fills the picture, label and drop fields that the rest of the class draws through, so it
 * has to run before them. Pictures and marks start inactive, and the touch area passes presses,
 * drags across cells, releases and wheel turns on to the handlers.
 */
namespace Marrowdeen;

public sealed partial class EBoard
{
    const float Picture = 70;
    static readonly TextStyle Number = new(24, Color.White) { Weight = 0.04f, OutlineColor = Ink.Cocoa, OutlineWidth = 0.14f };

    Node itemMark = null!, blockMark = null!, frontMark = null!;

    /// <summary>A point given from the cell's top-left corner, where the cell's node lies.</summary>
    static Vec3 FromCorner(Vec2 at) => (at.X, at.Y, 0);

    protected override void Build(Node root)
    {
        // The cell spreads right and down from its corner, so with a Size of 80 the middle is (40,
        // -40).
        var middle = FromCorner((Size / 2, -Size / 2));
        DPanel_Img = Image(root, "D", middle, (Size, Size));
        MPanel_Img = Image(root, "M", middle, (Size, Size));
        BPanel_Img = Image(root, "B", middle, (Size, Size));
        blockMark = Question(root, middle);
        BPanel_Img_Sub = Image(root, "BeltEnd", middle, null);
        Item_Img = Image(root, "Item", middle, (Picture, Picture));
        itemMark = Question(root, middle);
        FPanel_Img = Image(root, "F", middle, (Size, Size));
        frontMark = Question(root, middle);
        WPanel_Img = Image(root, "W", middle, (34, 34));
        WPanel_Text = root.Label(Number, middle);
        WPanel_Text.Active = false;
        Etc_Img = Image(root, "Focus", middle, (Size, Size));
        Drop_EBoard = root.Child("Drops", middle).Add<DropEBoard>();
        Drop_EBoard.Active = false;

        var touch = root.Child("Touch", middle).Add(new TouchArea { Size = (Size, Size) });
        // Pressed brings no button with it, so the button is read from the input at that moment;
        // it decides between painting and erasing.
        touch.Pressed += () => EventPointerDown(Input.Current.Button);
        touch.Entered += EventPointerEnter;
        touch.Exited += EventPointerExit;
        touch.Released += EventPointerUp;
        touch.Scrolled += Wheel;
    }

    protected override void OnCreate() => Edit_Mgr = EditorManager.Instance;

    static Sprite Image(Node root, string name, Vec3 at, Vec2? fit)
    {
        var image = root.Child(name, at).Add(new Sprite { Fit = fit });
        image.Active = false;
        return image;
    }

    // A colour drawn at play can't be shown, so the picture of its first colour is marked.
    static Node Question(Node root, Vec3 at)
    {
        // In an 80 cell this offset lands at (64, -64) from the corner, in the lower right
        // quarter.
        var mark = root.Label(Number.Sized(22), at + new Vec3(24, -24, 0));
        mark.Text = "?";
        mark.Active = false;
        return mark.Node;
    }
}
