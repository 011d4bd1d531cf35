/*
 * Shows one of two panels, chosen by the saved LoginChk flag. Build creates both, and PopUpSetting
 * switches between them and fills in the texts, first from Init and again when GPGS_Manager
 * reports a sign-in. The leaderboard and achievement buttons open their screen at once when signed
 * in; otherwise they leave a flag on GameManager and start a sign-in, whose callback opens the
 * wanted screen.
 */
namespace Marrowdeen;

/// <summary>The games-service popup: whether the player is signed in, the leaderboards, the achievements, signing in and out.</summary>
public sealed class Game_Center : BackClickPop
{
    /// <summary>
    /// These nodes and the labels below are null until Build assigns them, so PopUpSetting must not
    /// run before it.
    /// </summary>
    Node Sign_in = null!, Sign_out = null!, logoutobj = null!;
    Label SignOutlabel = null!, login_title = null!, login_leaderboard = null!, login_achievement = null!;
    Label logout_title = null!, logout_leaderboard = null!, logout_achievement = null!;

    public override void Init() => PopUpSetting();

    public void PopUpSetting()
    {
        // This is the game's own record of the sign-in, set by GPGS_Manager's callback and cleared
        // by logout; the service itself is not asked.
        var signedIn = GameData.Current.LoginChk;
        Sign_in.Active = signedIn;
        Sign_out.Active = !signedIn;
        // Only the visible panel's labels are filled, so a change of LoginChk must be followed by
        // another PopUpSetting, or the other panel's texts would not be set.
        var (title, leaderboard, achievement) = signedIn
            ? (login_title, login_leaderboard, login_achievement)
            : (logout_title, logout_leaderboard, logout_achievement);
        if (signedIn)
            SignOutlabel.Text = Texts.Get(34);
        title.Text = Texts.Get(33);
        leaderboard.Text = Texts.Get(0);
        achievement.Text = Texts.Get(1);
    }

    public void GoToLeaderBoard()
    {
        if (GameData.Current.LoginChk)
        {
            Debug.Log("going to leaderboard");
            GPGS_Manager.Instance.ShowLeaderboardUI();
            return;
        }
        // Set before the sign-in starts, because its callback reads the flag to know what to open.
        // The callback clears it on failure too, so a later sign-in does not open the leaderboard
        // unasked.
        GameManager.Instance.m_LeadBoardloginchk = true;
        GPGS_Manager.Instance.LoginGPGS();
    }

    public void GotoAhievement()
    {
        if (GameData.Current.LoginChk)
        {
            GPGS_Manager.Instance.ShowAchievementsUI();
            return;
        }
        GameManager.Instance.m_Achivementloginchk = true;
        GPGS_Manager.Instance.LoginGPGS();
    }

    public void login() => GPGS_Manager.Instance.LoginGPGS();

    public void logout()
    {
        logoutobj.Zoom = 1;
        Sign_in.Active = false;
        Sign_out.Active = true;
        // Must come before PopUpSetting, which reads LoginChk and would otherwise bring the
        // signed-in panel back.
        GameData.Current.Change(data => data.LoginChk = false);
        GPGS_Manager.Instance.LogoutGPGS();
        PopUpSetting();
    }

    public override void BackButtonClick() => ParentPop.ComeBackGame();

    protected override void Build(Node root)
    {
        root.Add<Parent_Pop>();
        var card = Kit.Card(root, size: (540, 640), onClose: BackButtonClick);
        (Sign_in, login_title, login_leaderboard, login_achievement) = Panel(card, "SignedIn", "icon_user");
        (Sign_out, logout_title, logout_leaderboard, logout_achievement) = Panel(card, "SignedOut", "icon_sign_in");
        // The caption is kept because PopUpSetting writes its text; the sign-in button below gets
        // a fixed text here instead.
        var signOut = Sign_in.Button(ButtonStyle.Red, (0, -225), logout, size: (260, 80), icon: "icon_sign_out", name: "SignOut");
        (logoutobj, SignOutlabel) = (signOut.Node, signOut.Caption);
        // Signed out, the place of the sign-out button signs in, so that the sign-in badge above is not the only hint.
        Sign_out.Button(ButtonStyle.Green, (0, -225), login, text: 486, size: (260, 80), icon: "icon_sign_in", name: "SignInHere");
    }

    (Node Panel, Label Title, Label Leaderboard, Label Achievement) Panel(Card card, string name, string badge)
    {
        // Both panels are built at the same place with the same handlers, which check LoginChk
        // themselves. The name prefix keeps the buttons apart, as in SignedInLeaderboards and
        // SignedOutLeaderboards.
        var panel = card.Node.Child(name);
        var title = panel.Sprite("ribbon", (0, 302), size: (430, 96)).Node.Label(Ink.Title, (0, 8), (300, 0));
        panel.Sprite("round_gold", (0, 160), fit: (130, 130)).Node.Sprite(badge, (0, 4, -1), fit: (76, 76));
        var leaderboard = panel.Button(ButtonStyle.Blue, (0, 20), GoToLeaderBoard, size: (360, 92), icon: "icon_leaderboard", name: name + "Leaderboards").Caption;
        var achievement = panel.Button(ButtonStyle.Blue, (0, -100), GotoAhievement, size: (360, 92), icon: "icon_trophy", name: name + "Achievements").Caption;
        return (panel, title, leaderboard, achievement);
    }
}
