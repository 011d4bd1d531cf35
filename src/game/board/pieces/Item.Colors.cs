namespace Marrowdeen;

// Colour draws from the colours in play, with the rare colour of the difficulty relief last.
public abstract partial class Item
{
    /// <summary>Draws among the colours in play; the rare colour only by its chance, and never unless allowed.</summary>
    public static ColorType DrawColor(bool includecrazycolor)
    {
        var match = MatchManager.Instance;
        var colors = match.m_AppearColor;
        if (colors.Count == 0)
            return ColorType.None;

        var allowed = colors.Count;
        if (match.m_CrazyColorProb >= 1 && colors.Count > 1
            && (!includecrazycolor || Rng.Game.Range(0, 10) >= match.m_CrazyColorProb))
            allowed--;
        return colors[Rng.Game.Range(0, allowed)];
    }

    public ColorType GetColorRandom(bool includecrazycolor) => DrawColor(includecrazycolor);

    /// <summary>A colour other than the piece's own. With no other colour to draw, the piece's own.</summary>
    public ColorType GetColorRandomOther(bool includecrazycolor)
    {
        var colors = m_MatchMgr.m_AppearColor;
        if (!colors.Exists(color => color != m_Color))
            return m_Color;

        // Each draw is fair, so this ends; the cap only guards against a stream that keeps repeating.
        for (var tries = 0; tries < 64; tries++)
        {
            if (DrawColor(includecrazycolor) is var color && color != m_Color)
                return color;
        }
        return colors.Find(color => color != m_Color);
    }

    public void SetColorRandom() => SetColor(DrawColor(includecrazycolor: true));

    public void SetColorRandomOther() => SetColor(GetColorRandomOther(includecrazycolor: true));
}
