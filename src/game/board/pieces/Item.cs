namespace Marrowdeen;

/// <summary>
/// A piece on the board: its kind, colour and value, the flags that tell its cell what it allows, the switches of
/// its next burst, and its side of a fall and a swap. Each kind is a subclass; pieces are pooled and prepared again
/// by <see cref="Init"/> for every use. The cell owns its piece, and a piece never removes itself.
/// </summary>
public abstract partial class Item : Component
{
    /// <summary>The spacing of serial bursts of converted pieces.</summary>
    public const float SerialBrustDelay = 0.05f;

    /// <summary>How long a burst piece stays hidden on its cell before it is removed.</summary>
    public const float DefaultDestoryTime = 0.25f;

    // Template values, set from the piece's row in the kind table.
    public IReadOnlyList<string> List_KindSprite = [];
    public int CreateScore, DestoryScore;
    public bool Match = true, Switch = true, Drop = true, m_Brust = true;
    public bool ArountBrust, HaveNextItem;

    public MatchManager m_MatchMgr = null!;
    public UI_ThreeMatch m_UIMgr = null!;
    public EffectManager m_EffectMgr = null!;
    public AbilityManager m_AbilityMgr = null!;

    public Sprite m_SpriteRender = null!;
    public Board m_Board = null!;
    public ItemType m_ItemType;
    public ColorType m_Color;

    /// <summary>A time bomb's countdown; no other kind uses it.</summary>
    public int m_Value;

    /// <summary>The partner kind of the combination burst in progress.</summary>
    public ItemType m_Conbinetype = ItemType.None;

    public readonly ItemDrop m_ItemDrop = new();

    // The switches of the next burst: its own effect, its score, hitting the neighbours, its own sound.
    public bool m_BrustEffect = true, m_BrustScore = true, m_BrustArround = true, m_BrustSound = true;

    const float PopInScale = 0.3f, PopInSeconds = 0.13f;
    Tween? popIn;

    /// <summary>The piece is playing its creation pop-in; a fall waits for it.</summary>
    // Read from the tween itself, not set and cleared around it: another animation of the piece may stop its tweens
    // in mid pop-in, and a completion that never comes must not keep the fall, and so its cell, waiting for ever.
    public bool m_CreateAnim => popIn is { IsRunning: true };

    /// <summary>Warps passed in the current fall.</summary>
    public int m_WarpPassCount;

    public float ItemDestoryTime = DefaultDestoryTime;
    public bool m_MissionApplied;

    protected Node Picture => m_SpriteRender.Node;

    protected override void Build(Node root)
    {
        m_SpriteRender = root.Child("Picture").Add(new Sprite());
        var touch = root.Add(new TouchArea { Size = (72, 72) });
        touch.Pressed += OnPress;
        touch.Entered += OnEnter;
        touch.Released += Release;
    }

    // The touch ends with the finger. A press spent on a booster counts as a drag only until then, so that its release
    // selects no JellyMon; left standing, it would be taken for a drag still under way.
    void Release()
    {
        OnRelease();
        SwitchingTouch = false;
    }

    /// <summary>Prepares a pooled piece for a cell; overrides add their own steps after these.</summary>
    /// <param name="copy">The piece stands in for a moved or copied piece of the same kind.</param>
    public virtual void Init(Board? board, ItemType type, ColorType color, int val, bool copy)
    {
        (m_MatchMgr, m_UIMgr, m_EffectMgr, m_AbilityMgr) = (MatchManager.Instance, UI_ThreeMatch.Instance, EffectManager.Instance, AbilityManager.Instance);
        SetVisible(true);
        m_Use++;
        (m_Board, m_ItemType, m_Value, m_Conbinetype) = (board!, type, val, ItemType.None);
        (m_BrustEffect, m_BrustScore, m_BrustArround, m_BrustSound) = (true, true, true, true);
        (m_MissionApplied, m_WarpPassCount, ItemDestoryTime, popIn) = (false, 0, DefaultDestoryTime, null);
        m_ItemDrop.Init();
        // A flight turns the piece, a belt fades it and a chameleon its picture; any of them may be cut short.
        (Node.Zoom, Node.Rotation, Node.Opacity) = (1, 0, 1);
        Picture.LocalPosition = Vec3.Zero;
        Picture.Zoom = 1;
        Picture.Rotation = 0;
        m_SpriteRender.Tint = Color.White;
        Node.KillTweens();
        Picture.KillTweens();
        StopRoutines();
        StopDropAnimCheck();

        if (color == ColorType.Rnd)
            SetColorRandom();
        else
            SetColor(color);

        // A colourless kind has one look.
        if (m_Color == ColorType.None && List_KindSprite.Count > 0)
            SetSprite(0);
    }

    public void SetVisible(bool visible) => Picture.Active = visible;

    /// <summary>Grows the piece in from small as it is made; a fall asked of it starts once this is over.</summary>
    public void PopIn()
    {
        Node.Zoom = PopInScale;
        popIn = Node.ScaleTo(1, PopInSeconds);
    }

    public void SetColor(ColorType color)
    {
        m_Color = color;

        // A kind with one look shows it whatever colour a record gave it.
        if (color != ColorType.None)
            SetSprite(List_KindSprite.Count == 1 ? 0 : (int)color - 1);
    }

    public virtual void SetSprite(int index)
    {
        if (index < List_KindSprite.Count)
            m_SpriteRender.Name = List_KindSprite[index];
        else
            Debug.LogError($"이미지 갯수를 넘어가는 세팅 : {m_ItemType}");
    }

    public void SetBrustSound(bool snd) => m_BrustSound = snd;

    public virtual int GetDestoryScore(bool combo) => DestoryScore;

    /// <summary>Bursts the piece; calls <paramref name="Complete"/> exactly once, now or when its ability ends.</summary>
    public abstract void Brust(Action Complete);

    /// <summary>Takes the piece away whole. Only food is taken.</summary>
    public virtual void Take(Action Complete) => Complete();

    public virtual bool CheckCombine(ItemType combinetype) => false;

    /// <summary>Bursts the piece as the leading half of a swap of two special pieces, or as the partner removed (<see cref="ItemType.None"/>).</summary>
    public virtual void CombineBrust(ItemType combinetype, Action Complete)
    {
        m_Conbinetype = combinetype;
        Complete();
    }

    /// <summary>Reports the piece's goal units, at most once between two <see cref="Init"/>s.</summary>
    public virtual void MissionApply() => m_MissionApplied = true;

    /// <summary>Back to the pool.</summary>
    public virtual void Destroy() => ObjectPool.Instance.Restore(Node);

    /// <summary>Whether the other piece stands on a side neighbour of this one's cell.</summary>
    public bool CheackNeighbor(Item _item) =>
        m_Board is { } cell && (cell.Top?.m_Item == _item || cell.Bottom?.m_Item == _item || cell.Left?.m_Item == _item || cell.Right?.m_Item == _item);

    /// <summary>Reports one goal unit, unless the piece has reported already; the caller reports the rest.</summary>
    protected bool BeginMissionApply()
    {
        if (m_MissionApplied)
            return false;
        m_MissionApplied = true;
        return true;
    }

    protected void Report(MissionType type, MissionKind kind) => MissionManager.Instance.MissionApply(Node, type, kind);

    protected override void OnDisable() => StopDropAnimCheck();
}
