/*
 * Builds a palette group's toggle and its drop-down list, with one child node for each entry. An
 * entry's node carries both a button and the Comp made from its PaletteEntry; OnCreate collects
 * those Comps from the list's children and registers them, so Build must come first. Clicks on the
 * toggle and on the entries meet in Clicked, which picks the handler by mouse button.
 */
namespace Marrowdeen;

public sealed partial class CompManager
{
    public const float ToggleSize = 72;
    const float EntryPitch = 60, EntryPicture = 52;
    static readonly Color RandomFade = Color.White.Faded(0.7f);
    static readonly TextStyle Mark = new(30, Color.White) { Weight = 0.04f, OutlineColor = Ink.Cocoa, OutlineWidth = 0.12f };

    Sprite frame = null!;

    /// <summary>Whether this is the group whose entry is chosen.</summary>
    public bool IsOn
    {
        get;
        set
        {
            field = value;
            frame.Name = value ? "tile_gold" : "tile";
        }
    }

    protected override void Build(Node root)
    {
        m_Toggle = root.Add(new Button { Size = (ToggleSize, ToggleSize) });
        frame = m_Toggle.Face.Sprite("tile", size: (ToggleSize, ToggleSize));
        m_ToggleImage = m_Toggle.Face.Sprite(null, fit: (EntryPicture, EntryPicture));
        // The arrow appears under the same condition, two entries or more, that OnRightSingleClick
        // sets for opening the list.
        if (group.Entries.Count > 1)
            m_Toggle.Face.Sprite("icon_down", (ToggleSize / 2 - 10, 10 - ToggleSize / 2), fit: (18, 18));
        m_Toggle.Clicked += () => Clicked(Node);

        // The list opens beside the toggle, over everything else in the editor.
        m_Extension = root.Child("Extension", (ToggleSize / 2 + EntryPitch / 2 + 4, 0), active: false);
        m_Extension.Depth = 1000;
        var count = group.Entries.Count;
        // Three entries sit at 0, -60 and -120, so the backing is centred at -60 and is 188 high,
        // which leaves 4 above and below.
        m_Extension.Sprite("well", (0, -(count - 1) * EntryPitch / 2), size: (EntryPitch + 8, EntryPitch * count + 8));
        for (var i = 0; i < count; i++)
            AddEntry(group.Entries[i], (0, -i * EntryPitch));
    }

    /// <summary>Moves the list up as far as it must go to end above the bottom of the screen.</summary>
    public void KeepListAbove(float groupY, float bottom)
    {
        // The backing's lower edge: three entries reach 2.5 * 60 + 4 = 154 below the group. Y is
        // set, not added to, so a repeated call gives the same shift.
        var lowest = groupY - (group.Entries.Count - 0.5f) * EntryPitch - 4;
        if (lowest < bottom)
            m_Extension.Y = bottom - lowest;
    }

    void AddEntry(PaletteEntry what, Vec2 at)
    {
        var node = m_Extension.Child($"{what}", at);
        var button = node.Add(new Button { Size = (EntryPitch, EntryPitch) });
        var picture = button.Face.Sprite(Picture(what), fit: (EntryPicture, EntryPicture));
        if (IsRandom(what))
        {
            picture.Tint = RandomFade;
            button.Face.Label(Mark.Sized(22), (EntryPitch / 2 - 12, 12 - EntryPitch / 2)).Text = "?";
        }
        // The count includes the entry itself, so a number shows only where the group holds
        // another entry of the same kind to tell it from.
        if (what is PaletteEntry.Layer { Defence: > 0 } layer && group.Entries.Count(entry => entry is PaletteEntry.Layer other && other.Kind == layer.Kind) > 1)
            button.Face.Label(Mark.Sized(20), (EntryPitch / 2 - 12, 12 - EntryPitch / 2)).Text = $"{layer.Defence}";
        // Init keeps a picture that is already set, and SetShowComp copies its name and tint to
        // the toggle, the fade of a random colour included.
        node.Add(Make(what)).m_Image = picture;
        button.Clicked += () => Clicked(node);
    }

    void Clicked(Node on)
    {
        if (Input.Current.Button == PointerButton.Right)
            OnRightSingleClick();
        else
            OnLeftSingleClick(on);
    }

    static bool IsRandom(PaletteEntry what) => what switch
    {
        PaletteEntry.Piece piece => EditorArt.IsRandomColour(piece.Kind, piece.Colour),
        PaletteEntry.Layer layer => EditorArt.IsRandomColour(layer.Kind, layer.Defence),
        _ => false,
    };

    static string Picture(PaletteEntry what) => what switch
    {
        PaletteEntry.Piece piece => EditorArt.Piece(piece.Kind, piece.Colour),
        PaletteEntry.Layer layer => EditorArt.Layer(layer.Kind, layer.Defence),
        PaletteEntry.Feed feed => EditorArt.Feed(feed.Side),
        _ => "board_target",
    };

    /// <summary>
    /// Unlike Picture, this has no fallback: an unknown kind of PaletteEntry throws while the list
    /// is being built.
    /// </summary>
    static Comp Make(PaletteEntry what) => what switch
    {
        PaletteEntry.Piece piece => new ItemComp { m_ItemType = piece.Kind, m_ColorType = piece.Colour },
        PaletteEntry.Layer layer => new PanelComp { m_PanelType = layer.Kind, Defence = layer.Defence, Value = layer.Value },
        PaletteEntry.Feed feed => new DropComp { m_DropDir = feed.Side },
        PaletteEntry.Mark mark => new EtcComp { m_EtcType = mark.Kind },
        _ => throw new ArgumentOutOfRangeException(nameof(what)),
    };
}
