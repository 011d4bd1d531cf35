namespace Marrowdeen;

/// <summary>The floor of a cell, in a checkerboard.</summary>
public sealed class DefaultPanel : Panel
{
    public override void Init(Board board, PanelType type, int def, int val, string addInfo)
    {
        base.Init(board, type, def, val, addInfo);
        SetSprite(def);
    }

    public override void SetSprite(int def)
    {
        if (m_SpriteRender is not null && List_Sprite.Count >= 2)
            m_SpriteRender.Name = List_Sprite[(m_Board.X - m_Board.Y) % 2 != 0 ? 1 : 0];
    }

    public override void Brust(Board? arroundRoot, Action<bool, Panel> Complete) => Complete(false, this);
}

/// <summary>A hole: it holds nothing, and pieces fall across it unseen.</summary>
public sealed class EmptyPanel : Panel
{
    /// <summary>How far in front of the board a piece passes over the hole in sight: a flying piece does, a falling one does not.</summary>
    const float MaskNear = -0.5f;

    public CutOut m_Mask = null!;

    protected override void Build(Node root)
    {
        base.Build(root);
        m_Mask = root.Child("Mask").Add(new CutOut { Area = Rect.Around(Vec2.Zero, (72, 72)), Near = MaskNear });
    }

    public override void Init(Board board, PanelType type, int def, int val, string addInfo)
    {
        base.Init(board, type, def, val, addInfo);
        m_Mask.Hides = MatchManager.Instance.PieceField;
    }

    public override void Brust(Board? arroundRoot, Action<bool, Panel> Complete) => Complete(false, this);
}

/// <summary>A layer that shows its strength and is never worn: blocks, creators, warps, food exits.</summary>
public class UnwornPanel : Panel
{
    public override void Init(Board board, PanelType type, int def, int val, string addInfo)
    {
        base.Init(board, type, def, val, addInfo);
        SetSprite(Math.Max(def, 1));
    }

    public override void Brust(Board? arroundRoot, Action<bool, Panel> Complete) => Complete(false, this);
}

public sealed class FixedPanel : UnwornPanel;

public sealed class CreatorEmptyPanel : UnwornPanel;

public sealed class FoodArvPanel : UnwornPanel;

public sealed class MagicColorPanel : UnwornPanel;

/// <summary>A creator of one or two kinds of piece; its handle turns each time it makes one.</summary>
public sealed class CreatorPanel : UnwornPanel
{
    const float TurnSeconds = 0.5f;
    Node? sr_handle;

    protected override void Build(Node root)
    {
        base.Build(root);
        sr_handle = root.Child("Handle", (0.2f, 0.2f, -0.01f));
        sr_handle.Add(new Sprite { Name = "panel_creator_handle" });
    }

    public override void AddAction()
    {
        if (sr_handle is not { } handle)
            return;
        handle.KillTweens();
        handle.Rotation = 0;
        handle.RotateTo(-360, TurnSeconds).Ease(Ease.OutQuart).OnComplete(() => handle.Rotation = 0);
    }
}

/// <summary>A warp's mouth: hits score on it, and never wear it.</summary>
public sealed class WarpPanel : UnwornPanel
{
    public override void Brust(Board? arroundRoot, Action<bool, Panel> Complete) => Complete(true, this);
}

/// <summary>A layer worn one hit point per hit, with an effect and a sound, reporting one goal unit per hit.</summary>
public abstract class WornPanel : Panel
{
    protected abstract string Sound { get; }
    protected virtual float Volume => 1;

    protected abstract void Effect();

    public override void Init(Board board, PanelType type, int def, int val, string addInfo)
    {
        base.Init(board, type, def, val, addInfo);
        SetSprite(Defence);
    }

    public override void Brust(Board? arroundRoot, Action<bool, Panel> Complete)
    {
        Defence--;
        SetSprite(Defence);
        Effect();
        Sfx.Play(Sound, Volume);
        Complete(true, this);
    }
}

public sealed class WaferPanel : WornPanel
{
    protected override string Sound => "w_crush";

    protected override void Effect() => EffectManager.Instance.WaferEffect(CellPosition, Defence);

    public override void MissionApply() => Report(MissionType.Wafer, MissionKind.Wafer);
}

public sealed class BreadPanel : WornPanel
{
    protected override string Sound => "bread_destroy";

    protected override void Effect() => EffectManager.Instance.BreadEffect(CellPosition, Defence);

    public override void MissionApply() => Report(MissionType.OrderN, MissionKind.Bread);
}

public sealed class IceCagePanel : WornPanel
{
    protected override string Sound => "ice_crush";

    protected override void Effect() => EffectManager.Instance.IceCageEffect(CellPosition, Defence);

    public override void MissionApply() => Report(MissionType.OrderN, MissionKind.IceCage);
}

public sealed class LollyCagePanel : WornPanel
{
    protected override string Sound => "cage_destroy";
    protected override float Volume => 0.5f;

    protected override void Effect() => EffectManager.Instance.LollyCageEffect(CellPosition, Defence != 0 ? 2 : 1);

    public override void MissionApply() => Report(MissionType.OrderN, MissionKind.LollyCage);
}

/// <summary>Ice cream; a hit on any of it in a turn keeps it from spreading at the turn's end.</summary>
public sealed class IceCreamPanel : WornPanel
{
    static readonly SceneStatic<int> count = new();
    static readonly SceneStatic<bool> hit = new();

    public static int m_Count { get => count.Value; set => count.Value = value; }

    public static bool m_IceCreamBrust { get => hit.Value; set => hit.Value = value; }

    protected override string Sound => "icecream_removed";

    protected override void Effect()
    {
        EffectManager.Instance.IceCreamEffect(CellPosition, Defence);
        m_IceCreamBrust = true;
    }

    public override void MissionApply() => Report(MissionType.IceCream, MissionKind.IceCream);

    protected override void OnEnable() => m_Count++;

    protected override void OnDisable() => m_Count--;
}

/// <summary>The churn that ice cream spreads from; it turns all the time.</summary>
public sealed class IceCreamCreatorPanel : UnwornPanel
{
    const float rotate_speed = 150;
    static readonly SceneStatic<int> count = new();

    public static int m_Count { get => count.Value; set => count.Value = value; }

    protected override void OnUpdate()
    {
        if (m_SpriteRender is { } churn)
            churn.Node.Rotation -= rotate_speed * Time.Delta;
    }

    protected override void OnEnable() => m_Count++;

    protected override void OnDisable() => m_Count--;
}

/// <summary>A cracker of one colour: a burst of that colour beside it, or any direct hit, breaks it at once.</summary>
public sealed class CrackerPanel : Panel
{
    public ColorType m_Color;

    public override void Init(Board board, PanelType type, int def, int val, string addInfo)
    {
        base.Init(board, type, def, val, addInfo);
        SetColorSprite(def);
    }

    public void SetColorSprite(int def)
    {
        m_Color = def == (int)ColorType.Rnd ? Item.DrawColor(includecrazycolor: true) : (ColorType)def;
        if (m_SpriteRender is not null && (int)m_Color >= 1 && (int)m_Color <= List_Sprite.Count)
            m_SpriteRender.Name = List_Sprite[(int)m_Color - 1];
    }

    public override void Brust(Board? arroundRoot, Action<bool, Panel> Complete)
    {
        if (arroundRoot is not null)
        {
            if (arroundRoot.m_Item is null)
                Debug.LogError("아이템은 무조껀 있을꺼라고 예상했는데 어떻게 타는거지??");
            if (arroundRoot.m_Item?.m_Color != m_Color)
            {
                Complete(false, this);
                return;
            }
        }
        Defence = 0;
        EffectManager.Instance.CrackerEffect(CellPosition, (int)m_Color - 1);
        Sfx.Play("cracker_destroy");
        Complete(true, this);
    }

    public override void MissionApply() => Report(MissionType.OrderN, MissionKind.Cracker);
}

/// <summary>Jam under a piece; it counts for the jam goal when it is spread, and is never worn.</summary>
public sealed class JamPanel : Panel
{
    public override void Init(Board board, PanelType type, int def, int val, string addInfo)
    {
        base.Init(board, type, def, val, addInfo);
        SetSprite(Math.Max(def, 1));
    }

    public override void Create()
    {
        EffectManager.Instance.JamEffect(CellPosition);
        Sfx.Play("icecream_grows");
        MissionApply();
    }

    public override void MissionApply() => Report(MissionType.Jam, MissionKind.Jam);
}

/// <summary>Where bears are placed; it is never hit.</summary>
public sealed class BearStartPanel : Panel
{
    public override void Init(Board board, PanelType type, int def, int val, string addInfo)
    {
        base.Init(board, type, def, val, addInfo);
        SetSprite(1);
        // The marker stands a little below and in front of its cell; its picture is a floor, so it is drawn under the piece.
        if (m_SpriteRender is { } picture)
            picture.Node.LocalPosition = (0, 0.3f, 1.6f);
    }
}
