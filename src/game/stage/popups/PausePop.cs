namespace Marrowdeen;

/// <summary>Pauses a running stage: resume, restart or leave it, and switch the sound effects and the music.</summary>
public sealed partial class PausePop : BackClickPop
{
    /// <summary>Restarting with this few moves left counts as a fail.</summary>
    const int FailingMoves = 5;

    static readonly string[] Tracks = ["play_bgm1", "play_bgm2"];

    public override void Init()
    {
        (title.Text, resume.Text, gameinfo.Text, quit.Text) = (Texts.Get(54), Texts.Get(55), Texts.Get(204), Texts.Get(37));
        optionchk();
    }

    /// <summary>The options screen may have changed the two switches since the last pause.</summary>
    public void optionchk()
    {
        effect_off.Active = SecurityPlayerPrefs.GetInt("isEffect", 1) != 1;
        bgsound_off.Active = SecurityPlayerPrefs.GetInt("isBGM", 1) != 1;
    }

    public void resumeClick() => ParentPop.ComeBackGame();

    public override void BackButtonClick() => resumeClick();

    public void moveToGameinfo()
    {
        GameManager.Instance.m_replaychk = true;
        ParentPop.ComeBackGame();
        Sfx.Play("play_click");

        var match = MatchManager.Instance;
        if (match.m_CSD.limit_Move <= FailingMoves)
            match.StageFailCount(true);
        match.Analytics_GameEnd(false);
        if (!GameData.Current.AdsFreeChk)
            AdManager.Instance.Full_Show();
    }

    /// <summary>Leaving is giving up, not failing: the stage's fail count stays as it is.</summary>
    public void QuitClick()
    {
        if (Popup_Manager.INSTANCE.addisplaychk())
            Popup_Manager.INSTANCE.adddisplaysetting();
        ParentPop.MoveToBottom();
        MatchManager.Instance.Analytics_GameEnd(false);
    }

    public void EffectSoundSetting() => effect_off.Active = !SettingSwitches.ToggleEffects();

    public void BGSoundSetting() => bgsound_off.Active = !SettingSwitches.ToggleMusic(Tracks[Rng.Decor.Range(0, Tracks.Length)]);

    protected override void OnEnable()
    {
        if (GameData.Current.AdsFreeChk)
            return;
        AdMob_Manager.Instance.AdMob_Banner_Hide();
        AdMob_Manager.Instance.AdMob_Medium_Show();
    }

    protected override void OnDisable()
    {
        if (GameData.Current.AdsFreeChk || Scene.Find<AdMob_Manager>() is not { } ads)
            return;
        ads.AdMob_Medium_Hide();
        ads.PlaceTopBanner();
    }
}
