/*
 * Plays the beam and flying shots of a cleared row, column or pair of diagonals. Build makes the
 * parts switched off and records in SameSpritesDict which three sprites form a beam. A line or
 * cross call then moves the effect to its cell, runs Stretch on a sequence, sends the shots
 * through LineShotEffect and sets the timed return. Parts are reused between plays, so Stretch and
 * Fly set the start state of what they show, and PutOut hides whatever a return cuts short.
 */
namespace Marrowdeen;

/// <summary>Which way a beam runs: a row, a column, or both diagonals.</summary>
public enum LineType { LineX, LineY, CrossLT, CrossRT }

/// <summary>
/// The beam of a row, column or diagonal being cleared: a glow that stretches from its cell and fades while two
/// halves slide out along it, and shots that fly off both ways trailing sparks of the piece's colour.
/// </summary>
public sealed class TwinLineEffect : PooledEffect
{
    const float Depth = -1.5f, ShotDepth = -0.5f, ShotStart = 0.15f, ReturnSeconds = 1, Saturation = 0.359375f;

    public readonly float scale_x = 1.5f, scale_y = 30, scale_time = 1.1f, scale_y_bonus = 5, scale_time_bonus = 0.45f;
    /// <summary>
    /// The widening time must not exceed the time given to Stretch, which spends the rest on
    /// thinning: 1.1 - 0.45 leaves 0.65 s for a full beam, and 0.45 - 0.45 leaves nothing for the
    /// bonus cross.
    /// </summary>
    public readonly float scale_up_time = 0.45f, move_amount = 0.3f;
    public readonly float shotmove = 7, shottime = 0.6f, shotmove_small = 1.4f, shottime_small = 0.15f;

    public List<string> m_ListLineSpr = [.. Colours("fx_beam")], m_ListLineShotSpr = [.. Colours("fx_beam_head")];
    public List<string> m_ListLineBigSpr = [.. Colours("fx_orb")];
    public Sprite LineX = null!, LineX_Alpha = null!, LineX_Beta = null!, LineY = null!, LineY_Alpha = null!, LineY_Beta = null!;
    public Sprite LineCL = null!, LineCL_Alpha = null!, LineCL_Beta = null!, LineCR = null!, LineCR_Alpha = null!, LineCR_Beta = null!;
    public Sprite LineShot1 = null!, LineShot2 = null!, LineShot3 = null!, LineShot4 = null!;
    public Particles LineFollow1 = null!, LineFollow2 = null!, LineFollow3 = null!, LineFollow4 = null!;

    /// <summary>Every beam starts in this colour, its picture's own.</summary>
    public Color InitializedColor = Color.White;

    /// <summary>
    /// Keyed by a beam's main sprite; the list holds that sprite, then its Alpha half, then its
    /// Beta half. Stretch reads the halves by index 1 and 2, so the order matters.
    /// </summary>
    public readonly Dictionary<Sprite, List<Sprite>> SameSpritesDict = [];

    static IEnumerable<string> Colours(string name) => Enumerable.Range(1, 6).Select(c => $"{name}_{c:00}");

    /// <summary>
    /// Stretch lengthens a beam along its own Y axis, so an unrotated beam is a column, 90 degrees
    /// lays it along a row and 45 either way gives the diagonals.
    /// </summary>
    protected override void Build(Node root)
    {
        (LineX, LineX_Alpha, LineX_Beta) = Beam(root, "LineX", 90);
        (LineY, LineY_Alpha, LineY_Beta) = Beam(root, "LineY", 0);
        (LineCL, LineCL_Alpha, LineCL_Beta) = Beam(root, "LineCL", 45);
        (LineCR, LineCR_Alpha, LineCR_Beta) = Beam(root, "LineCR", -45);
        (LineShot1, LineFollow1) = Shot(root, 1);
        (LineShot2, LineFollow2) = Shot(root, 2);
        (LineShot3, LineFollow3) = Shot(root, 3);
        (LineShot4, LineFollow4) = Shot(root, 4);
    }

    public void LineXEffect(Vec3 pos, ColorType color) => Straight(LineX, LineType.LineX, pos, color);

    public void LineYEffect(Vec3 pos, ColorType color) => Straight(LineY, LineType.LineY, pos, color);

    /// <summary>Both diagonals at once; the bonus cross is short and quick, and picks a colour when it has none.</summary>
    public void LineCEffect(Vec3 pos, ColorType color, bool bonus)
    {
        Reset(pos);
        if (color != ColorType.None || bonus)
        {
            var sprite = color == ColorType.None ? m_ListLineSpr[Rng.Decor.Range(0, 6)] : BeamSprite(color);
            // The length is multiplied by 1.4, close to the square root of 2, because a diagonal
            // crosses more board than a row: 30 becomes 42, and the bonus 5 becomes 7.
            var (length, time, move) = bonus ? (scale_y_bonus, scale_time_bonus, move_amount * 0.5f) : (scale_y, scale_time, move_amount);
            var beams = Node.Sequence();
            foreach (var beam in new[] { LineCL, LineCR })
                Stretch(beams, beam, sprite, length * 1.4f, time, move);
            beams.CallAt(time, () => Hide(LineCL, LineCR));
            LineShotEffect(color, LineType.CrossLT, bonus);
        }
        // Set even when there is no colour and nothing was drawn, so that the copy still goes back
        // to its pool.
        SetRestoreTime(ReturnSeconds);
    }

    /// <summary>Gives the shots their picture and the trails their colour, and sends the shots off.</summary>
    public void LineShotEffect(ColorType color, LineType line, bool bonus)
    {
        // Neither the place nor the return time is set here; the line and cross methods do both
        // around this call.
        var shot = ShotSprite(color);
        foreach (var sprite in new[] { LineShot1, LineShot2, LineShot3, LineShot4 })
            sprite.Name = shot;
        // Tinted before Fly starts the trails, so that their first sparks already have the new
        // colour.
        foreach (var trail in new[] { LineFollow1, LineFollow2, LineFollow3, LineFollow4 })
            ParticleColorSet(trail, ParticleColorConvert(EffectManager.GetColor(color)));

        switch (line)
        {
            case LineType.LineX:
                Fly(LineShot1, LineFollow1, (-ShotStart, 0), 90, (-shotmove, 0, ShotDepth), shottime);
                Fly(LineShot2, LineFollow2, (ShotStart, 0), -90, (shotmove, 0, ShotDepth), shottime);
                break;
            case LineType.LineY:
                Fly(LineShot3, LineFollow3, (0, ShotStart), 0, (0, shotmove, ShotDepth), shottime);
                Fly(LineShot4, LineFollow4, (0, -ShotStart), 180, (0, -shotmove, ShotDepth), shottime);
                break;
            // Both cross values send all four shots, one to each corner. The distance applies to X
            // and Y alike, so 7 carries a shot about 9.9 along the diagonal. The depth goes from
            // -0.5 to -1 on the way, while straight shots stay at -0.5.
            case LineType.CrossLT or LineType.CrossRT:
                var (s, t) = bonus ? (shotmove_small, shottime_small) : (shotmove, shottime);
                Fly(LineShot1, LineFollow1, (-ShotStart, ShotStart), 45, (-s, s, -1), t);
                Fly(LineShot2, LineFollow2, (ShotStart, ShotStart), -45, (s, s, -1), t);
                Fly(LineShot3, LineFollow3, (-ShotStart, -ShotStart), 135, (-s, -s, -1), t);
                Fly(LineShot4, LineFollow4, (ShotStart, -ShotStart), -135, (s, -s, -1), t);
                break;
        }
    }

    /// <summary>
    /// The target must be a beam's main sprite; a half or a shot is no key of the dictionary, and
    /// the lookup throws.
    /// </summary>
    public void SetSprite(Sprite target, string? sprite)
    {
        foreach (var part in SameSpritesDict[target])
            part.Name = sprite;
    }

    public void SetColor(Sprite target, Color color)
    {
        foreach (var part in SameSpritesDict[target])
            part.Tint = color;
    }

    /// <summary>The trail takes the colour and keeps its own alpha.</summary>
    public static void ParticleColorSet(Particles module, Color _targetColor) => module.Tint = _targetColor with { A = module.Tint.A };

    /// <summary>The same hue and brightness, a pale shade of it. White has hue 0, so it comes out a pale red.</summary>
    public static Color ParticleColorConvert(Color color)
    {
        var max = Math.Max(color.R, Math.Max(color.G, color.B));
        var min = Math.Min(color.R, Math.Min(color.G, color.B));
        var range = max - min;
        // A grey has no range, so hue 0 is chosen rather than dividing by zero. Otherwise the hue
        // counts sixths of the colour wheel from red.
        var hue = range == 0 ? 0
            : max == color.R ? (color.G - color.B) / range % 6
            : max == color.G ? (color.B - color.R) / range + 2
            : (color.R - color.G) / range + 4;
        // With red highest and blue above green the hue is negative; this wraps it into 0 to 6, so
        // -0.5 becomes 5.5.
        hue = (hue + 6) % 6;

        // The fixed saturation replaces the colour's own. For (1, 0.5, 0) the hue is 0.5, chroma
        // 0.359 and x 0.180; a lift of 0.641 then gives about (1, 0.820, 0.641), with the highest
        // channel unchanged.
        var chroma = max * Saturation;
        var x = chroma * (1 - Math.Abs(hue % 2 - 1));
        var (r, g, b) = (int)hue switch
        {
            0 => (chroma, x, 0f),
            1 => (x, chroma, 0f),
            2 => (0f, chroma, x),
            3 => (0f, x, chroma),
            4 => (x, 0f, chroma),
            _ => (chroma, 0f, x),
        };
        var lift = max - chroma;
        return new Color(r + lift, g + lift, b + lift);
    }

    public void Reset(Vec3 pos) => Position = pos with { Z = Depth };

    // The return at 1 s comes before the beam's own hide at 1.1 s, and a stage start may come at any time.
    protected override void PutOut()
    {
        Hide(LineX, LineY, LineCL, LineCR);
        foreach (var shot in new[] { LineShot1, LineShot2, LineShot3, LineShot4 })
            shot.Node.Active = false;
    }

    void Straight(Sprite beam, LineType line, Vec3 pos, ColorType color)
    {
        Reset(pos);
        if (color != ColorType.None)
        {
            var beams = Node.Sequence();
            Stretch(beams, beam, BeamSprite(color), scale_y, scale_time, move_amount);
            beams.CallAt(scale_time, () => Hide(beam));
            LineShotEffect(color, line, false);
        }
        SetRestoreTime(ReturnSeconds);
    }

    // The beam grows long, swells and thins while its two halves slide out, and fades over the second half.
    void Stretch(Sequence beams, Sprite beam, string? sprite, float length, float time, float move)
    {
        SetSprite(beam, sprite);
        SetColor(beam, InitializedColor);
        // Hide leaves the scale at zero and the last play leaves the halves apart, so both are put
        // back before the tweens start.
        var (node, alpha, beta) = (beam.Node, SameSpritesDict[beam][1].Node, SameSpritesDict[beam][2].Node);
        (node.Scale, node.Active, alpha.LocalPosition, beta.LocalPosition) = (Vec2.One, true, Vec3.Zero, Vec3.Zero);

        // Length and width run at the same time on one Scale, so each setter replaces only its own
        // axis and keeps the other's current value.
        beams.Insert(0, node.ValueTo(() => node.Scale.Y, y => node.Scale = node.Scale with { Y = y }, length, time).Ease(Ease.Linear));
        beams.Insert(0, node.ValueTo(() => node.Scale.X, x => node.Scale = node.Scale with { X = x }, scale_x, scale_up_time).Ease(Ease.InSine));
        beams.Insert(scale_up_time, node.ValueTo(() => node.Scale.X, x => node.Scale = node.Scale with { X = x }, 0, time - scale_up_time)
            .Ease(Ease.Linear));
        beams.Insert(0, alpha.MoveYTo(-move, time).Ease(Ease.Linear));
        beams.Insert(0, beta.MoveYTo(move, time).Ease(Ease.Linear));
        // The fade goes through SetColor so that both halves fade with the main sprite. In a full
        // beam it starts at 0.55 s and lasts 0.55 s.
        beams.Insert(time * 0.5f, node.ValueTo(() => beam.Alpha, a => SetColor(beam, beam.Tint with { A = a }), 0, time * 0.5f)
            .Ease(Ease.Linear));
    }

    static void Hide(params Sprite[] beams)
    {
        foreach (var beam in beams)
            (beam.Node.Scale, beam.Node.Active) = (Vec2.Zero, false);
    }

    void Fly(Sprite shot, Particles trail, Vec2 from, float rotation, Vec3 to, float time)
    {
        // The shot picture points up when unrotated, and positive angles turn it left, hence 90
        // for the shot flying left. The trail hangs under this node, which is switched on before
        // the trail plays.
        var node = shot.Node;
        (node.LocalPosition, node.Rotation, node.Active) = (new Vec3(from.X, from.Y, ShotDepth), rotation, true);
        trail.Play();
        node.LocalMoveTo(to, time).Ease(Ease.Linear).OnComplete(() => node.Active = false);
    }

    /// <summary>
    /// Relies on the colours from RED to ORANGE having values within 1 to 6, in the order of the
    /// numbered pictures: value 3 reads index 2, "fx_beam_03". A colour outside that range gives
    /// null.
    /// </summary>
    string? BeamSprite(ColorType color) => color is >= ColorType.RED and <= ColorType.ORANGE ? m_ListLineSpr[(int)color - 1] : null;

    string? ShotSprite(ColorType color) => color is >= ColorType.RED and <= ColorType.ORANGE ? m_ListLineShotSpr[(int)color - 1] : null;

    (Sprite Beam, Sprite Alpha, Sprite Beta) Beam(Node root, string name, float rotation)
    {
        var node = root.Child(name, active: false);
        node.Rotation = rotation;
        var beam = node.Add(new Sprite { Blend = Blend.Additive });
        var alpha = node.Child("Alpha").Add(new Sprite { Blend = Blend.Additive });
        var beta = node.Child("Beta").Add(new Sprite { Blend = Blend.Additive });
        SameSpritesDict[beam] = [beam, alpha, beta];
        return (beam, alpha, beta);
    }

    static (Sprite Shot, Particles Trail) Shot(Node root, int number)
    {
        var node = root.Child($"LineShot{number}", active: false);
        // Placed 0.01 behind the shot, so the head is drawn over its sparks; the 0.6 s duration
        // matches a full flight.
        var trail = node.Child("Trail", new Vec3(0, 0, 0.01f)).Add(new Particles(new ParticleSettings("fx_dot", "fx_star")
        {
            Count = 40,
            Duration = 0.6f,
            Trails = true,
            Life = (0.25f, 0.45f),
            Size = (20, 40),
            Area = (20, 20),
            Speed = (10, 50),
            Spin = (-200, 200),
            SizeOverLife = Curve.Linear((0, 1), (1, 0.1f)),
            Blend = Blend.Additive,
        }));
        var shot = node.Add(new Sprite { Size = (56, 112), Blend = Blend.Additive });
        return (shot, trail);
    }
}
