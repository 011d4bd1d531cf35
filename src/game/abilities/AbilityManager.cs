namespace Marrowdeen;

/// <summary>
/// Turns a special piece's burst, a swap of two specials, a booster or an exploding obstacle into a timeline of hits on
/// the board's cells. Each ability has a starter that runs its first step at once and a <c>Co_Ability_</c> routine
/// that reads like its storyboard; timelines touch the board only through the cells' burst operations.
/// </summary>
public sealed partial class AbilityManager : Component
{
    /// <summary>The wait between two cells of a beam.</summary>
    public const float SerialBrustDelay = 0.01f;

    /// <summary>The extra delay per step of the bonus cross.</summary>
    public float BC_adddelay = 0.03f;

    const int ShakeFrames = 6;
    const float ShakeLeast = 0.02f;

    public static AbilityManager Instance => Scene.Get<AbilityManager>();

    public MatchManager m_MatchMgr => MatchManager.Instance;
    public EffectManager m_EffectMgr => EffectManager.Instance;

    /// <summary>Ends every timeline, beam, flight step and shake, and lets the matching step run again.</summary>
    public void StopAll()
    {
        StopRoutines();
        CancelCalls();
        Node.KillTweens();
        if (Scene.Find<MatchManager>() is { } match)
            match.SpecialEffect = false;
        CakePanel.IsCakeAbility = false;
    }

    /// <summary>Shakes every piece's picture on the board for six frames; the pieces themselves stay put.</summary>
    public IEnumerator Co_Shake(float power)
    {
        for (var frame = 0; frame < ShakeFrames; frame++)
        {
            var offset = new Vec2(Signed(power), Signed(power));
            foreach (var picture in PiecePictures())
                picture.LocalPosition = new Vec3(offset.X, offset.Y, picture.Z);
            yield return null;
        }
        foreach (var picture in PiecePictures())
            picture.LocalPosition = new Vec3(0, 0, picture.Z);

        static float Signed(float power) => (Rng.Decor.Range(0, 2) == 1 ? -1 : 1) * Math.Min(Rng.Decor.Range(ShakeLeast, power + 1e-6f), power);
    }

    void Shake(float power) => Run(Co_Shake(power));

    IEnumerable<Node> PiecePictures() => m_MatchMgr.m_ListBoard.Select(cell => cell.m_Item?.m_SpriteRender?.Node).OfType<Node>();

    // The hits every ability is made of.

    /// <summary>The cell is hit now, as one of many hits; after a delay it is left idle until then.</summary>
    static void RangeHit(Board cell, float delay = 0) => cell.Brust(true, delay, true, false);

    /// <summary>The cell is marked busy at once and hit after the delay.</summary>
    static void DirectHit(Board cell, float delay) => cell.Brust(false, delay, true, false);

    /// <summary>The cell is hit now and its piece scores by the combo.</summary>
    static void ScoringHit(Board cell) => cell.Brust(false, 0, true, true);

    /// <summary>The piece leaves as the partner of a combination, with no ability of its own.</summary>
    static void PartnerBurst(Board? cell) => cell?.CombineBrust(ItemType.None);

    /// <summary>A range hit that also spreads jam when the ability began on jam.</summary>
    static void BlastHit(Board cell, bool jam)
    {
        RangeHit(cell);
        if (jam)
            cell.JamPanelCreate(0);
    }

    /// <summary>The cells of a swap being resolved: the pressed piece's and its partner's.</summary>
    static (Board? A, Board? B) SwapCells() => (Item.Swap_A?.m_Board, Item.Swap_B?.m_Board);

    static Vec3 At(Board cell) => cell.GetBoardPos();
}
