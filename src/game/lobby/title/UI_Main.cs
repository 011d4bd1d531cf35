namespace Marrowdeen;

/// <summary>
/// The title: the logo over the title picture and the loading bar that the start-up advances in ten steps. When loading
/// ends it leaves for the map, or on the very first run straight into stage 1; where the law asks for it, the player
/// first accepts the terms and the privacy policy.
/// </summary>
public sealed partial class UI_Main : UI_Base
{
    const float WideRatio = 1.5f, PlayDelay = 0.5f;

    public int m_MaxProcess = 10, m_Process;

    public static UI_Main Instance => Scene.Get<UI_Main>();

    public override void StartUI() { }

    public override void EndUI() { }

    public void ProgressLoading()
    {
        Progress_bar.Fill = (0, 1);
        Progress_barbg.Active = true;
        Porcess_txt.Active = false;
    }

    public void ProgressState()
    {
        m_Process++;
        Progress_bar.Fill = (Math.Min(1, (float)m_Process / m_MaxProcess), 1);
        if (m_Process >= m_MaxProcess)
            ProgresstxtDisplay();
    }

    public void ProgresstxtDisplay()
    {
        Porcess_txt.Text = Texts.Get(448);
        Porcess_txt.Active = true;
        loadingText.Active = false;
    }

    public void ProgressLoadingEnd()
    {
        Porcess_txt.Active = false;
        Progress_barbg.Active = false;
        if (GameData.Current.Bg_Snd)
            SoundManager.Instance.PlayBGM("intro_bgm");
        Particle_Light.Active = true;
        if (Agreement.IsAskedFor(Native_Brige.GetCountry_ISO_3166_1()))
            agreement.Init(AfterConsent);
        else
            AfterConsent();
    }

    void AfterConsent()
    {
        GameManager.Instance.SignInAtStart();
        ChanageState();
    }

    public void ChanageState()
    {
        Sfx.Play("play_click");
        StageItemManager.Instance.Init();
        var game = GameManager.Instance;
        game.m_startCarport = true;
        if (!GameData.Current.GamePlayFirst)
        {
            game.SetGameState(GAMESTATE.WorldMap);
            return;
        }
        game.SetGameState(GAMESTATE.ThreeMatch);
        game.GameStart(StageItemManager.Instance.TotalnowStage + 1);
    }

    public void PlayClick() => Run(Co_Play());

    IEnumerator Co_Play()
    {
        titelbtn.Node.ScaleTo(0.9f, PlayDelay / 2).Loops(2, LoopStyle.Yoyo);
        yield return Wait.Seconds(PlayDelay);
        ChanageState();
    }

    /// <summary>Screens wider than 2:3 show the picture a little lower and the groups a little smaller.</summary>
    void FitWideScreens()
    {
        var ratio = Engine.Current.ScreenSize.Y / Engine.Current.ScreenSize.X;
        Debug.Log("화면 비율 : " + ratio);
        if (ratio >= WideRatio)
            return;
        Title_BG.Node.LocalPosition = (0, -45, 0);
        Top_Anchor.Zoom = Bottom_Anchor.Zoom = 0.8f;
        Top_Anchor.Y += Kit.ScreenSize.Y * 0.01f;
        Bottom_Anchor.Y += Kit.ScreenSize.Y * 0.1f;
    }
}
