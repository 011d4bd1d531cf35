namespace Marrowdeen.Desktop;

/// <summary>
/// The games service's own screens, drawn in the game's look: every achievement, earned or not, with how far the
/// player has come, and each leaderboard with the player's entry.
/// </summary>
static class ServiceScreens
{
    const int AchievementsTitle = 1, LeaderboardsTitle = 0, CloseText = 404, PlayerName = 476;
    const float RowHeight = 100, RowWidth = 470, BarWidth = 160;

    /// <summary>One achievement: what it asks, the number it asks for, and the percentage done (100 once earned).</summary>
    public sealed record Achievement(string Title, int Target, double Percent)
    {
        public bool Earned => Percent >= 100;

        /// <summary>How far the player has come, in the achievement's own units.</summary>
        public int Reached => Earned ? Target : (int)Math.Floor(Percent * Target / 100 + 0.001);
    }

    /// <summary>A leaderboard, and the player's best on it; null before any score was sent.</summary>
    public sealed record Board(int Title, string Icon, long? Best);

    public static void Achievements(IReadOnlyList<Achievement> achievements)
    {
        var card = Open("Achievements", (580, 1000), AchievementsTitle);

        var earned = achievements.Count(achievement => achievement.Earned);
        var summary = card.Node.Child("Summary", (0, 372));
        Medal(summary, (-170, 0), earned > 0, 84);
        summary.Label(Ink.Heading.Sized(34) with { Align = TextAlign.Left }, (0, 18, -1), (220, 44)).Text = $"{earned} / {achievements.Count}";
        Bar(summary, (20, -20), 260, achievements.Count == 0 ? 0 : (float)earned / achievements.Count);

        // The list ends above the Close button, which sits over the card's lower frame, so no row goes under it.
        var well = card.Well(y: -22, height: 724);
        var list = well.Child("List").Add(new ScrollView { Size = (RowWidth + 10, 704) });
        for (var i = 0; i < achievements.Count; i++)
            Row(list.Content.Child($"Achievement {i + 1}", (0, -(i + 0.5f) * RowHeight)), achievements[i]);
        list.ContentHeight = achievements.Count * RowHeight;

        // The next one to earn is in sight when the screen opens.
        var next = achievements.ToList().FindIndex(achievement => !achievement.Earned);
        list.JumpTo(Math.Clamp((next - 1) * RowHeight, 0, list.MaxOffset));

        card.Button(ButtonStyle.Green, (0, -446), () => Sheets.Close(card), text: CloseText, name: "AchievementsClose");
    }

    public static void Leaderboards(IReadOnlyList<Board> boards)
    {
        const float BoardHeight = 230;
        var height = 300 + boards.Count * (BoardHeight + 20);
        var card = Open("Leaderboards", (580, height), LeaderboardsTitle);
        var top = height / 2 - 120;
        for (var i = 0; i < boards.Count; i++)
        {
            var board = boards[i];
            var panel = card.Well(top - BoardHeight / 2 - i * (BoardHeight + 20), BoardHeight);
            panel.Sprite("round_gold", (-180, 62), fit: (70, 70)).Node.Sprite(board.Icon, (0, 3, -1), fit: (42, 42));
            panel.Label(Ink.Heading.Sized(30) with { Align = TextAlign.Left }, (30, 62, -1), (320, 44), board.Title);

            var entry = panel.Sprite("tile_gold", (0, -40, -1), size: (RowWidth, 100)).Node;
            entry.Name = "Entry";
            entry.Sprite("round_blue", (-180, 0, -1), fit: (70, 70)).Node.Sprite("icon_user", (0, 3, -1), fit: (44, 44));
            entry.Label(Ink.Heading.Sized(28) with { Align = TextAlign.Left }, (-55, 0, -1), (150, 40), PlayerName);
            var score = entry.Label(Ink.Gold.Sized(34) with { Align = TextAlign.Right }, (100, 0, -1), (230, 46));
            score.Text = board.Best is { } best ? best.Grouped() : "—";
        }
        card.Button(ButtonStyle.Green, (0, -height / 2 + 85), () => Sheets.Close(card), text: CloseText, name: "LeaderboardsClose");
    }

    static Card Open(string name, Vec2 size, int title)
    {
        Card card = null!;
        card = Sheets.Open(name, size, () => Sheets.Close(card));
        card.Ribbon(title);
        return card;
    }

    static void Row(Node row, Achievement achievement)
    {
        row.Sprite(achievement.Earned ? "tile_gold" : "tile", size: (RowWidth - 10, RowHeight - 10));
        Medal(row, (-180, 0), achievement.Earned, 72, ticked: true);
        // The title runs to the row's right end, and the count takes the room of the largest, "60,000 / 60,000", at the
        // least size of a small window.
        var title = row.Label(Ink.Heading.Sized(24) with { Align = TextAlign.Left }, (40, 18, -2), (350, 34));
        title.Text = achievement.Title;
        if (!achievement.Earned)
            title.Tint = Color.Hex(0x8A6A55);
        Bar(row, (-135 + BarWidth / 2, -20), BarWidth, (float)(achievement.Percent / 100));
        var count = row.Label(Ink.Body.Sized(20) with { Align = TextAlign.Right }, (125, -20, -2), (180, 28));
        count.Text = $"{achievement.Reached.Grouped()} / {achievement.Target.Grouped()}";
    }

    /// <summary>A trophy on a gold medal with a tick once earned; a grey one under a lock before.</summary>
    static void Medal(Node parent, Vec2 at, bool earned, float size, bool ticked = false)
    {
        var medal = parent.Sprite(earned ? "round_gold" : "round_grey", at, fit: (size, size)).Node;
        var trophy = medal.Sprite("icon_trophy", (0, size * 0.04f, -1), fit: Vec2.One * (size * 0.58f));
        if (earned && ticked)
            medal.Sprite("mark_check", (size * 0.3f, -size * 0.3f, -2), fit: Vec2.One * (size * 0.46f));
        if (earned)
            return;
        trophy.Tint = Color.Hex(0xFFFFFF, 0.55f);
        medal.Sprite("mark_lock", (size * 0.3f, -size * 0.3f, -2), fit: Vec2.One * (size * 0.42f));
    }

    static void Bar(Node parent, Vec2 at, float width, float share)
    {
        var track = parent.Sprite("gauge_track", at, size: (width, 22)).Node;
        var fill = track.Sprite("gauge_fill_gold", (-(width - 8) / 2, 0, -1), size: (width - 8, 14));
        fill.Pivot = (0, 0.5f);
        fill.Fill = (Math.Clamp(share, 0, 1), 1);
    }
}
