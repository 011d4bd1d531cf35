namespace Marrowdeen;

/// <summary>
/// The fall state of one piece. Speeds are in world units per second and grow by a step every frame, so a fall looks
/// the same at any frame rate of the drawing.
/// </summary>
public sealed class ItemDrop
{
    public const float C_StartSpeed = 8.8f, E_StartSpeed = 0.5f;
    const float SpawnAccel = 0.03f, RestingAccel = 0.08f, TopSpeed = 20, SideHopSpeed = 2.4f;
    const float LostDistance = 10;

    public float C_Speed, E_Speed, Accel;

    /// <summary>Side hops in a row.</summary>
    public int consecutively;

    /// <summary>The piece is still on the fall that began with its spawn.</summary>
    public bool CreateDrop;

    /// <summary>The piece is on its first hop since it last rested.</summary>
    public bool FirstBoardDrop = true;

    public void Init() => (C_Speed, E_Speed, Accel, CreateDrop, FirstBoardDrop) = (C_StartSpeed, E_StartSpeed, 0, false, true);

    public void Init_Side() => (Accel, CreateDrop, FirstBoardDrop) = (0, false, false);

    public void Copy(ItemDrop ida) =>
        (C_Speed, E_Speed, Accel, consecutively, CreateDrop, FirstBoardDrop) =
        (ida.C_Speed, ida.E_Speed, ida.Accel, ida.consecutively, ida.CreateDrop, ida.FirstBoardDrop);

    /// <summary>One hop of a piece to <paramref name="des"/>, run on the piece.</summary>
    /// <param name="bd">The cell it falls into, or none for a slide into a warp.</param>
    public IEnumerator Co_ItemDrop(Item item, Vec3 des, bool Create, bool side, Board? bd, Action onComplete, DROP_DIR drop_Dir)
    {
        if (Create)
            CreateDrop = true;
        if (side)
            E_Speed = consecutively + SideHopSpeed;

        var node = item.Node;
        var start = node.Position;
        var direction = des - start;
        direction = direction.Length > 0 ? direction / direction.Length : Vec3.Zero;
        float distance;
        while (true)
        {
            float speed;
            if (CreateDrop)
                speed = C_Speed = Math.Min(C_Speed + (Accel += SpawnAccel), TopSpeed);
            else if (FirstBoardDrop)
                speed = E_Speed = Math.Min(E_Speed + (Accel += RestingAccel), TopSpeed);
            else
                speed = E_Speed = Math.Min(E_Speed + RestingAccel, TopSpeed);

            node.Position += direction * (Time.Delta * speed);
            distance = Vec3.Distance(node.Position, des);
            if (Arrive(drop_Dir, item, des) || distance > LostDistance || direction == Vec3.Zero)
                break;
            yield return null;
        }

        if (distance > LostDistance)
            Debug.LogError($"블록이 위로 이동 중이네...? {drop_Dir}");
        node.Position = item.m_ItemType == ItemType.Rainbow ? des with { Z = node.Position.Z } : des;

        if (bd is null)
            Init();
        else if (bd.CheckLastDrop())
        {
            SoundManager.Instance.PlayEffect("drop", volume: 0.7f);
            item.ListDropAnima(drop_Dir);
            Init();
        }
        else if (side)
            Init_Side();
        else
        {
            FirstBoardDrop = false;
            if (CreateDrop && bd.GravityReference().Exists(static next => next.m_Item is not null))
                Init();
        }
        onComplete();
    }

    /// <summary>Whether the piece has reached or passed its target along the fall.</summary>
    public static bool Arrive(DROP_DIR drop_Dir, Item item, Vec3 des)
    {
        var at = item.Node.Position;
        return drop_Dir switch
        {
            DROP_DIR.U => des.Y >= at.Y,
            DROP_DIR.D => des.Y <= at.Y,
            DROP_DIR.L => des.X <= at.X,
            DROP_DIR.R => des.X >= at.X,
            _ => false,
        };
    }
}
