namespace Marrowdeen;

// How a belt cell looks: a straight or a turning piece of belt, turned to its sides, and a mouth at an open end.
public sealed partial class ConveyerBeltPanel
{
    const float ArrowSpacing = 18;

    protected override void Build(Node root)
    {
        base.Build(root);
        belt = m_SpriteRender!.Node;
        m_Active_1_1 = belt.Sprite("panel_belt_arrow", (-ArrowSpacing, 0, -0.01f));
        m_Active_1_2 = belt.Sprite("panel_belt_arrow", (ArrowSpacing, 0, -0.01f));
        m_Active_2_1 = belt.Sprite("panel_belt_arrow_turn", (0, 0, -0.01f));
        m_Mask = root.Sprite("panel_belt_end").Node;
        m_Particle = root.Sprite("fx_belt_glow").Node;
        m_Hole = root.Child("Hole").Add(new CutOut { Area = Rect.Around(Vec2.Zero, (72, 72)), Near = NearZ / 2 });
    }

    /// <summary>The belt's rotation in degrees and whether the turn sprite is mirrored.</summary>
    public static (float Degrees, bool Mirrored, bool Straight) Orientation(ConveyerBeltInfo info)
    {
        var degrees = (int)info.Dir_In * -90f;
        if (Math.Abs(info.Dir_In - info.Dir_Out) == 2)
            return (degrees, false, true);
        var afterOut = (ConveyerBeltDir)(((int)info.Dir_Out + 1) % 4);
        return (degrees, afterOut != info.Dir_In, false);
    }

    /// <summary>Where the open end's mouth and glow sit, relative to the cell, and how the glow is turned.</summary>
    public static (Vec3 Mask, Vec3 Particle, float ParticleDegrees) OpenEnd(ConveyerBeltDir side) => side switch
    {
        ConveyerBeltDir.Left => ((-1.08f, -0.36f, 0.1f), (-0.36f, 0, -0.2f), 0),
        ConveyerBeltDir.Top => ((-0.36f, 0.36f, 0.1f), (0, 0.36f, -0.2f), 270),
        ConveyerBeltDir.Right => ((0.36f, -0.36f, 0.15f), (0.36f, 0, -0.2f), 180),
        _ => ((-0.36f, -1.08f, 0.15f), (0, -0.36f, -0.2f), 90),
    };

    void LayOut()
    {
        var (degrees, mirrored, straight) = Orientation(m_ConveyerBeltInfo);
        isStraight = straight;
        SetSpriteName(straight ? 0 : 1);
        belt.Rotation = degrees;
        belt.Scale = (1, mirrored ? -1 : 1);

        var open = m_ConveyerBeltInfo.Type != ConveyerBeltType.Mid;
        m_Mask.Active = m_Particle.Active = m_Hole.Node.Active = open;
        if (!open)
            return;

        // The mouth covers the belt's edge in front of the pieces that slide through it, where the glow rises.
        var side = m_ConveyerBeltInfo.Type == ConveyerBeltType.Start ? m_ConveyerBeltInfo.Dir_In : m_ConveyerBeltInfo.Dir_Out;
        var (_, particle, particleDegrees) = OpenEnd(side);
        var cell = m_Board.GetBoardPos();
        m_Particle.Position = cell + particle;
        m_Particle.Rotation = particleDegrees;
        m_Mask.Position = cell + (particle.X, particle.Y, -0.3f);
        m_Mask.Rotation = particleDegrees;

        // Beyond the open end the belt's pieces, carried a little behind the board, are out of sight; the pieces of
        // a cell there, on the board, are not.
        m_Hole.Node.Position = cell + Outside(side);
        m_Hole.Hides = MatchManager.Instance.PieceField;
    }

    void SetSpriteName(int entry)
    {
        if (entry < List_Sprite.Count)
            m_SpriteRender!.Name = List_Sprite[entry];
    }
}
