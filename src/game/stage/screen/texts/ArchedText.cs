namespace Marrowdeen;

/// <summary>Bends the letters of the label on its node along a curve, each turned to follow it.</summary>
public sealed class ArchedText : Component
{
    const float Nudge = 0.0001f;

    public Label? textComponent;

    /// <summary>The height of the bend from the left edge of the text (0) to its right edge (1), in shares of <see cref="curveScale"/>.</summary>
    public Curve vertexCurve = Curve.Smooth((0, 0), (0.5f, 0.25f), (1, 0));

    /// <summary>The height of the curve in text units.</summary>
    public float curveScale = 100;

    /// <summary>Bends the text as it now stands.</summary>
    public void UpdateCurveMesh()
    {
        if (textComponent is null)
            return;
        textComponent.Placement = null;
        textComponent.Placement = Bend;
    }

    protected override void OnCreate() => textComponent ??= Node.Get<Label>();

    protected override void OnEnable() => UpdateCurveMesh();

    protected override void OnDisable() => textComponent?.Placement = null;

    // A text with no width has nowhere to bend along, and stays flat.
    Glyph Bend(Glyph glyph, Rect bounds)
    {
        var (minX, maxX) = (bounds.Left, bounds.Right);
        if (maxX <= minX || System.Text.Rune.IsWhiteSpace(glyph.Character))
            return glyph;

        var x0 = (glyph.Anchor.X - minX) / (maxX - minX);
        var y0 = vertexCurve.Evaluate(x0) * curveScale;
        var y1 = vertexCurve.Evaluate(x0 + Nudge) * curveScale;
        var tangent = new Vec2((maxX - minX) * Nudge, y1 - y0);
        var angle = float.RadiansToDegrees(MathF.Acos(tangent.Normalized.X));

        // Turned the other way, which is 360 less the angle.
        if (tangent.Y <= 0)
            angle = -angle;
        return glyph with { Anchor = glyph.Anchor + new Vec2(0, y0), Angle = angle };
    }
}
