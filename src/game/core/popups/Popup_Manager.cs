namespace Marrowdeen;

/// <summary>Keeps the open popups on a stack over one shared dimmer, and opens and closes them by their index.</summary>
public sealed partial class Popup_Manager(IReadOnlyList<PopupEntry> table) : Component
{
    const float ParentDelay = 0.2f, DimmerFade = 0.15f;
    static readonly Color DimmerColor = Color.Hex(0x1E0A24, 0.68f);

    readonly PopupEntry?[] entries = new PopupEntry?[Popups.Count];
    readonly List<int> opened = [];
    readonly Dictionary<int, Routine> opening = [];
    Node popup_bg = null!;
    PopUpType m_popuptype;

    public static Popup_Manager INSTANCE => Scene.Get<Popup_Manager>();

    public Node[] popup_list { get; } = new Node[Popups.Count];

    /// <summary>The indexes of the open popups, the front-most last.</summary>
    public IReadOnlyList<int> popup_stack => opened;

    /// <summary>The popup asked for last; <c>Popup_Push(0)</c> opens it.</summary>
    public int popup_index { get; set; }

    public int? Top => opened.Count > 0 ? opened[^1] : null;

    /// <summary>A popup came onto the stack or left it: what stands only over the front popup follows in the same frame.</summary>
    public event Action? StackChanged;

    /// <summary>The objects inside popups that the stage tutorial points at.</summary>
    public List<TutorialTarget> List_Tutorial_Target { get; } = [];

    /// <summary>Opens any popup, number 0 included.</summary>
    public static void Open(int index)
    {
        INSTANCE.popup_index = index;
        INSTANCE.Popup_Push(0);
    }

    /// <summary>A popup's logic, whether or not it shows.</summary>
    public static T Logic<T>() where T : BackClickPop => Scene.Get<T>();

    public bool isPopupAlive(int index) => opened.Contains(index) && popup_list[index].Active;

    /// <summary>Closes everything at once, with no follow-ups.</summary>
    public void Init()
    {
        foreach (var index in opened)
            CancelOpening(index);
        opened.Clear();
        foreach (var popup in popup_list)
            popup.Active = false;
        shoppopchk = false;
        PlaceDimmer();
        StackChanged?.Invoke();
    }

    /// <summary>Opens a popup, unless it is open already. 0 stands for <see cref="popup_index"/>.</summary>
    public void Popup_Push(int index)
    {
        popup_index = index = index == 0 ? popup_index : index;
        if (opened.Contains(index) || entries[index] is not { } entry)
            return;

        m_popuptype = entry.Type ?? m_popuptype;
        popup_list[index].Depth = Top is { } below ? popup_list[below].Depth + Depths.PopupSpacing : Depths.Popup;
        opened.Add(index);
        PlaceDimmer();
        PlaceMediumBanner();
        StackChanged?.Invoke();
        opening[index] = Run(Co_Show(entry));
    }

    /// <summary>Closes the top popup. With none open, outside a stage, it asks whether to quit.</summary>
    public void Popup_Pop()
    {
        if (Top is { } top)
        {
            Popup_Pop(popup_list[top]);
            return;
        }
        Sfx.Play("button_click");
        if (GameManager.Instance.GetGameState() != GAMESTATE.ThreeMatch)
            Open(Popups.Quit);
    }

    /// <summary>Closes one popup, even if another has opened over it meanwhile.</summary>
    public void Popup_Pop(Node popup)
    {
        var position = opened.FindLastIndex(open => popup_list[open] == popup);
        if (position < 0)
        {
            popup.Active = false;
            return;
        }

        var index = opened[position];
        Sfx.Play("button_click");
        CancelOpening(index);
        opened.RemoveAt(position);
        popup.Active = false;
        PlaceDimmer();
        PlaceMediumBanner();
        StackChanged?.Invoke();
        if (position == opened.Count && Top is { } uncovered)
            RefreshUncovered(uncovered);
        FollowUp(index);
    }

    protected override void Build(Node root)
    {
        popup_bg = root.Box(DimmerColor, Kit.ScreenSize);
        popup_bg.Cover("Dimmer");
        popup_bg.Active = false;

        foreach (var entry in table)
        {
            entries[entry.Index] = entry;
            var popup = root.Child($"Popup {entry.Index}", active: false).Add(entry.Create());
            popup_list[entry.Index] = popup;

            // A popup that brings no closing animation of its own gets the one its way of coming in suggests.
            if (popup.Node.Get<PopupCompanion>() is null)
                popup.Node.Add<PopupCompanion>(entry.Type == PopUpType.child ? new Child_Pop() : new Parent_Pop());
        }
        popup_list[Popups.ResultLogic] = popup_list[Popups.Result];
        for (var index = 0; index < Popups.Count; index++)
            popup_list[index] ??= root.Child($"Popup {index}", active: false);
    }

    IEnumerator Co_Show(PopupEntry entry)
    {
        GameManager.Instance.m_isTouch = false;
        var atOnce = m_popuptype == PopUpType.child || entry.Index == Popups.GameOver;
        yield return atOnce ? Wait.Frame : Wait.Seconds(ParentDelay);

        opening.Remove(entry.Index);
        GameManager.Instance.m_isTouch = opening.Count == 0;
        var popup = popup_list[entry.Index];
        popup.Active = true;
        Debug.Log("popup_index::::::::::::::::::::" + entry.Index);
        Debug.Log("popup_stack::::::::::::::::::::" + opened.Count);
        popup.Get<BackClickPop>()!.Init();
        PlaceMediumBanner();
        if (entry.Sound is not null)
            Sfx.Play(entry.Sound);
    }

    void CancelOpening(int index)
    {
        if (!opening.Remove(index, out var show))
            return;
        show.Stop();
        GameManager.Instance.m_isTouch = opening.Count == 0;
    }

    // The medium banner lies over the bottom of the screen, where it belongs to the pause and quit popups alone; a
    // popup opened over them would lie under it, so it waits for them to come to the front again. Their own closing
    // puts it away.
    void PlaceMediumBanner()
    {
        if (!opened.Exists(index => index is Popups.Pause or Popups.Quit) || GameData.Current.AdsFreeChk
            || Scene.Find<AdMob_Manager>() is not { } ads)
            return;
        if (Top is Popups.Pause or Popups.Quit && popup_list[Top.Value].Active)
            ads.AdMob_Medium_Show();
        else
            ads.AdMob_Medium_Hide();
    }

    void PlaceDimmer()
    {
        var wasShown = popup_bg.Active;
        popup_bg.Active = Top is { } index && entries[index]!.Dims;
        if (Top is not { } top)
            return;

        popup_bg.Depth = popup_list[top].Depth - 1;
        if (popup_bg.Active && !wasShown)
        {
            popup_bg.Opacity = 0.1f;
            popup_bg.FadeTo(1, DimmerFade);
        }
    }
}
