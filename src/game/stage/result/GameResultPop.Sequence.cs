namespace Marrowdeen;

// The show: each star lands and adds its gold, the truck adds its bonus, a new best is stamped, a truck that was won
// is presented, and the buttons come. The background skips to the end. Once resultskipchk is set, no step does anything.
public sealed partial class GameResultPop
{
    const float FirstStarDelay = 0.8f, CountPause = 0.2f, CountHold = 0.5f, CountSwell = 1.4f;
    const float TruckAbilityDelay = 0.8f, BestScoreDelay = 0.5f, RewardTruckDelay = 0.9f, ButtonDelay = 0.8f, InterstitialDelay = 0.6f;

    int nowgold, addgold, StartCount, bgclickcnt;
    Routine? truckPresentation;

    void ResetScreen()
    {
        (totalrewardgold, bgclickcnt, addgold, nowcnt, StartCount, nowgold) = (0, 0, 0, 0, 0, 0);
        (foodtruckabilitychk, additionalCoinButtonClicked, resultskipchk, nextlevelclickchk, truckGiven) = (false, false, false, false, false);
        (rewardtruckindex, truckPresentation) = (0, null);
        GameManager.Instance.m_restatchk = false;

        foreach (var hidden in new Node[] { rewardtruck.Node.Parent!, restart, nextlevel, newscore, truckgoldani, goldplus })
            hidden.Active = false;
        truckAnimator.SetBool(AbilityFlag, false);

        titletxt.Text = Texts.StageName(Progress.nowplaystage + 1);
        ShowCount();
        foreach (var star in m_resultstar)
            star.Active = false;
        foreach (var ring in starRings)
            ring.Opacity = 0;
        StopEffects();
        foreach (var slot in rewardgoldlist)
            slot.Active = true;
    }

    void StartSequence()
    {
        AdObj.Active = AdManager.Instance.IsAdReady && totalrewardgold > 0;
        AdCoverObj.Active = false;
        Run(ResultStarAni());
        (bannerWanted, bannerShown) = (true, null);
        PlaceBanner();
    }

    IEnumerator ResultStarAni()
    {
        yield return Wait.Seconds(FirstStarDelay);
        if (!resultskipchk && nowcnt < starcnt)
            ShowNextStar();
    }

    void ShowNextStar()
    {
        addgold = rewardstarlist[nowcnt];
        m_resultstar[nowcnt].Active = true;
        nowcnt++;
    }

    // The three events of a star's landing, in the order they come.

    /// <summary>The star hits the card.</summary>
    public void starEffect()
    {
        if (resultskipchk)
            return;
        if (nowcnt > 0)
            effectstar[nowcnt - 1].Play();
        Sfx.Play("star" + nowcnt);
        ParentPop.Vib_Start();
        laststarsetting();
    }

    public void RewardGoldSetting()
    {
        if (!resultskipchk)
            Run(rewardgoldani());
    }

    public void ResultStarNext()
    {
        if (nowcnt < starcnt)
            ShowNextStar();
    }

    IEnumerator rewardgoldani()
    {
        StartCount++;
        var swell = addgold > 0 && !additionalCoinButtonClicked;
        if (swell)
            nowgold += addgold;
        yield return Wait.Seconds(CountPause);

        if (swell)
            rewardgold.Node.Zoom = CountSwell;
        ShowCount();
        Sfx.Play("coin");
        yield return Wait.Seconds(CountHold);

        rewardgold.Node.Zoom = 1;
        if (StartCount > 2 && nowgold <= 0)
            CoverOffer();
    }

    void ShowCount()
    {
        rewardgold.Text = "+" + nowgold.Grouped();
        if (!additionalCoinButtonClicked)
            adRewardGold.Text = "+" + (VideoMultiplier * nowgold).Grouped();
    }

    void laststarsetting()
    {
        if (nowcnt != starcnt)
            return;
        bgclickcnt = 1;
        if (resultskipchk)
            return;

        if (TruckBonusApplies)
        {
            foodtruckabilitychk = true;
            if (nowcnt == StarSlots)
                rewardtruck.Node.Parent!.Active = false;
            Run(foodtruckability());
        }
        else
        {
            RewardFoodTruckPop();
        }

        if (nowscore > bestscore)
            Run(BestScoreDisplay());
        GameManager.Instance.GPGS_AchivenmentCompare(ScoreAchievements, nowscore);
    }

    /// <summary>The truck helps only a result that earned gold at all.</summary>
    bool TruckBonusApplies => ShownTruck.goldplus > 0 && totalrewardgold > 0;

    IEnumerator foodtruckability()
    {
        yield return Wait.Seconds(TruckAbilityDelay);
        Sfx.Play("plus");
        truckAnimator.SetBool(AbilityFlag, true);
    }

    /// <summary>The truck has thrown its bonus; a coin carries it to the count.</summary>
    public void truckgoldplusani()
    {
        if (!resultskipchk)
            truckgoldani.Active = true;
    }

    void AbilityEnd()
    {
        truckAnimator.SetBool(AbilityFlag, false);
        foodtruckabilitychk = false;
    }

    void truckgoldplusaniend()
    {
        truckgoldani.Active = false;
        goldplussetting();
        m_scaleani.ScaleAnichk();
        RewardFoodTruckPop();
    }

    public void goldplussetting()
    {
        if (resultskipchk || !TruckBonusApplies)
            return;
        addgold = ShownTruck.goldplus;
        Run(rewardgoldani());
    }

    IEnumerator BestScoreDisplay()
    {
        yield return Wait.Seconds(BestScoreDelay);
        Sfx.Play("highscore");
        newscore.Active = true;
        newscore.ScaleAnichk();

        // While the truck's bonus is on its way to the count, its landing carries the show on; coming now, the
        // buttons would end the show and the count would never take the bonus in.
        if (!foodtruckabilitychk)
            RewardFoodTruckPop();
    }

    /// <summary>
    /// What follows a step of the show. A truck that was won is always presented, so while the truck is still busy
    /// with its bonus this waits for the bonus to end, which comes back here.
    /// </summary>
    public void RewardFoodTruckPop()
    {
        if (resultskipchk)
            return;
        if (!truckGiven)
            Run(ButtonDiaplay());
        else if (!foodtruckabilitychk)
            PresentTruck();
    }

    void PresentTruck()
    {
        if (truckPresentation is { IsRunning: true })
            return;
        rewardtruck.Node.Parent!.Active = false;
        truckPresentation = Run(RewardFoodTruck());
    }

    IEnumerator RewardFoodTruck()
    {
        yield return Wait.Seconds(RewardTruckDelay);
        StopEffects();
        resultskipchk = true;
        truckGiven = false;
        Popup_Manager.Open(Popups.RewardTruck);
        MyFoodTruckChange();
    }

    /// <summary>Shows the buttons; called again when the reward-truck popup has closed.</summary>
    public void playbuttondisplay() => Run(ButtonDiaplay());

    IEnumerator ButtonDiaplay()
    {
        yield return Wait.Seconds(ButtonDelay);
        ShowButtons();
        yield return Wait.Seconds(InterstitialDelay);
        Popup_Manager.INSTANCE.adddisplaysetting();
    }

    void ShowButtons()
    {
        restart.Active = nextlevel.Active = true;
        resultskipchk = true;
    }

    /// <summary>A tap on the background skips straight to the end of the show.</summary>
    public void BgClickEvent()
    {
        if (resultskipchk)
            return;
        resultskipchk = true;
        StopRoutines();

        for (var star = 0; star < starcnt; star++)
            LandAtOnce(star);
        if (nowcnt < starcnt)
            ParentPop.Vib_Start();
        (nowcnt, bgclickcnt) = (starcnt, 2);
        StopEffects();
        if (nowcnt == StarSlots)
            rewardtruck.Node.Parent!.Active = false;

        AbilityEnd();
        truckgoldani.Active = goldplus.Active = false;
        if (truckGiven)
        {
            PresentTruck();
        }
        else
        {
            ShowButtons();
            Popup_Manager.INSTANCE.adddisplaysetting();
        }

        if (nowscore > bestscore)
            newscore.Active = true;

        nowgold = (additionalCoinButtonClicked ? VideoMultiplier : 1) * totalrewardgold;
        rewardgold.Node.Zoom = 1;
        ShowCount();
        if (nowgold <= 0)
            CoverOffer();
        GameManager.Instance.GPGS_AchivenmentCompare(ScoreAchievements, nowscore);
    }

    void StopEffects()
    {
        foreach (var burst in effectstar)
            burst.Stop();
        newScoreEffect.Stop();
    }
}
