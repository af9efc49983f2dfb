using System.Collections;
using System.Numerics;
using Brindlewick.CoinsWrapper;
using Brindlewick.SpinwheelWrapper;

/// <summary>The win sequence: the win panel from level index 3 on and on challenge levels, the white fade before.</summary>
public sealed partial class GamePlayUI
{
    /// <summary>Coins every win pays.</summary>
    public const int WinCoins = 5;

    /// <summary>The win panel.</summary>
    public Node _WinPanel;
    /// <summary>"You Solved N Nuts".</summary>
    public Text solvedNutsAmount;
    /// <summary>The perk prize box.</summary>
    public Node PerkContainer;
    /// <summary>The drawing of the perk prize.</summary>
    public Image perkImage;
    /// <summary>Prize drawings: hint, swap, auto-solve.</summary>
    public Sprite[] perkRewards = new Sprite[3];
    /// <summary>The coin prize box; moved left when a perk prize stands beside it.</summary>
    public Node WinPanelCoin;
    /// <summary>The spin-wheel progress: child 0 its fill, child 1 its label.</summary>
    public Node spinProgressBar;
    /// <summary>The needle of the multiplier dial.</summary>
    public Node multiplierNeedle;
    /// <summary>"Get Nx" on the advertisement button.</summary>
    public Text doubleRewardBtnTxt;
    /// <summary>The perk prize: 0 auto-solve, 1 hint, 2 swap.</summary>
    public int rewardType;
    /// <summary>The multiplier under the needle.</summary>
    public int rewardMultiplier = 2;
    /// <summary>A prize has been taken: the other claim does nothing.</summary>
    public bool rewardClaimed;

    /// <summary>Where the game goes after a claim; a test can watch it.</summary>
    public string LeavingFor { get; private set; }

    /// <summary>Even levels above 0 and every Extreme level add a perk to the coins.</summary>
    public static bool OffersPerkPrize(int level) =>
        (level % 2 == 0 && level > 0) || GlobalValues.levelType == LevelType.Extreme;

    bool OffersPerkPrize() => OffersPerkPrize(PlayedLevel);

    /// <summary>
    /// Keeps a won level the moment it is won: the next level, the spin wheel's count and a challenge's
    /// completion together, so leaving at the win panel loses nothing. The panel's claims only pay.
    /// </summary>
    public static void RecordWin()
    {
        GameAnalytics.LevelEvent(GlobalValues.levelType + " Win:");
        if (GlobalValues.levelType is LevelType.Extreme or LevelType.Nightmare)
            GlobalValues.setChallengeLevelDetails(GlobalValues.levelType, ChallengeOrder.PictureNumber(GlobalValues.levelType, GlobalValues.currChallengeLevel), 100, ChallengeRecord.Completed);
        // A picture of the player's own is not a step on the level path and counts for no spin.
        if (MyPictures.Playing != null) return;
        Spinwheel.levelCompleteCountt += 1;
        if (GlobalValues.levelType != LevelType.Regular) return;
        GlobalValues.lastPassedLEvel = GlobalValues.Level;
        GlobalValues.Level = GlobalValues.LevelAfter(GlobalValues.Level);
        Prefs.Save();
    }

    /// <summary>The perk prize for a draw of 0..99: hint 44 %, swap 45 %, auto-solve 11 %.</summary>
    public static int PerkPrizeFor(int draw) => draw >= 56 ? 1 : draw >= 11 ? 2 : 0;

    /// <summary>The multiplier the needle picks at an angle: 5 near the centre, then 4, 3 and 2 outwards.</summary>
    public static int MultiplierAt(float angleDegrees)
    {
        float a = MathF.Abs(FoldAngle(angleDegrees));
        return a > 14.2f ? 2 : a > 8.4f ? 3 : a > 2.8f ? 4 : 5;
    }

    static float FoldAngle(float a)
    {
        a %= 360f;
        if (a > 180f) a -= 360f;
        else if (a < -180f) a += 360f;
        return a;
    }

    public void showWinPanel(int solveNutCount)
    {
        timerController?.StopAllRoutines();
        if (solvedNutsAmount != null) solvedNutsAmount.Value = "You Solved " + solveNutCount + " Nuts";
        if (OffersPerkPrize())
        {
            PerkContainer?.SetActive(true);
            rewardType = PerkPrizeFor(World.Random.Range(0, 100));
            int sprite = rewardType switch { 1 => 0, 2 => 1, _ => 2 };
            if (perkImage != null) perkImage.Sprite = perkRewards[sprite];
            PlaceCoinBox(-125);
        }
        else
        {
            PerkContainer?.SetActive(false);
            PlaceCoinBox(0);
        }
        PausePanel?.SetActive(false);
        int t = Spinwheel.totalLevelToGetSpin;
        int c = Math.Clamp(Spinwheel.levelCompleteCountt, 0, t);
        var label = spinProgressBar != null && spinProgressBar.ChildCount > 1 ? spinProgressBar.GetChild(1).GetComponent<Text>() : null;
        if (label != null) label.Value = c + " / " + t;
        StartRoutine(animateWinPanel());
    }

    void PlaceCoinBox(float x)
    {
        var rect = WinPanelCoin?.GetComponent<RectTransform>();
        if (rect != null) rect.AnchoredPosition = new Vector2(x, rect.AnchoredPosition.Y);
    }

    IEnumerator animateWinPanel()
    {
        yield return new WaitSeconds(1.1f);
        SFXManager.instance?.Play(SoundType.Completion);
        toturialsParent?.SetActive(false);
        perksParent?.SetActive(false);
        if ((PlayedLevel > 2 || GlobalValues.levelType != LevelType.Regular) && MyPictures.Playing == null)
        {
            gamePlayThings?.SetActive(false);
            _WinPanel?.SetActive(true);
            SFXManager.instance?.Play(SoundType.completionClap);
            yield break;
        }
        if (winFadeImage == null)
        {
            AdvanceAndReload();
            yield break;
        }
        float target = winFadeImage.Color.a;
        winFadeImage.Color = winFadeImage.Color.WithAlpha(0);
        winFadeImage.Node.SetActive(true);
        World.Tweens.To(() => winFadeImage.Color.a, v => winFadeImage.Color = winFadeImage.Color.WithAlpha(v), target, 0.72f)
            .SetTarget(winFadeImage)
            .OnComplete(AdvanceAndReload);
    }

    void AdvanceAndReload()
    {
        // A picture of the player's own is not a step on the level path: back to the home screen's list.
        if (MyPictures.Playing != null)
        {
            World.Scenes.LoadScene(SceneNumbers.Home);
            return;
        }
        // The next board fades in from white.
        GlobalValues.fadeInNextLevel = true;
        Reload();
    }

    /// <summary>Fills the spin progress from empty to its share, then goes on with the panel.</summary>
    public void fillSpinProgress(Action action)
    {
        var fill = spinProgressBar != null && spinProgressBar.ChildCount > 0 ? spinProgressBar.GetChild(0).GetComponent<Image>() : null;
        if (fill == null) { action?.Invoke(); return; }
        float share = Math.Clamp((float)Spinwheel.levelCompleteCountt / Math.Max(1, Spinwheel.totalLevelToGetSpin), 0f, 1f);
        fill.FillAmount = 0;
        World.Tweens.To(() => fill.FillAmount, v => fill.FillAmount = v, share, 0.9f).SetTarget(fill).OnComplete(action);
    }

    /// <summary>The needle swings for ever; the label follows the multiplier under it.</summary>
    public void animateMultiplierNeedle()
    {
        if (multiplierNeedle == null) return;
        multiplierNeedle.KillTweens();
        multiplierNeedle.LocalEulerAngles = new Vector3(0, 0, 18);
        multiplierNeedle.TweenLocalRotate(new Vector3(0, 0, -18), 1.1f).SetEase(Ease.InOutCubic).SetLoops(-1, LoopType.Yoyo)
            .OnUpdate(ReadNeedle);
        ReadNeedle();
    }

    void ReadNeedle()
    {
        rewardMultiplier = MultiplierAt(multiplierNeedle.LocalEulerAngles.Z);
        if (doubleRewardBtnTxt != null) doubleRewardBtnTxt.Value = "Get " + rewardMultiplier + "x";
    }

    void StopNeedle() => multiplierNeedle?.KillTweens();

    public void ClaimCoin()
    {
        if (rewardClaimed) return;
        StopNeedle();
        rewardClaimed = true;
        // Once the prize is taken there is nothing left to multiply: no advertisement for nothing.
        doubleRewardBtnTxt?.Node.Parent?.SetActive(false);
        GlobalValues.sessionLevelCount++;
        SFXManager.instance?.Play(SoundType.Click);
        CoinsManager.instance?._coinsParticles?.Burst(20);
        CoinsManager.instance?.AddCoins(WinCoins);
        Invoke(coinSound, 1.1f);
        if (OffersPerkPrize())
        {
            PerkContainer?.SetActive(true);
            AddPerkPrize(1);
        }
        if (GlobalValues.levelType != LevelType.Regular)
        {
            LeaveIn(3.1f, toHome: true);
            return;
        }
        if (Spinwheel.IsSpinwheelAvailable())
        {
            Spinwheel.wheel = 1;
            LeaveIn(3.1f, toHome: true);
        }
        else LeaveIn(3.1f, toHome: false);
    }

    public void watchAdToGetDoubleReward()
    {
        if (rewardClaimed) return;
        SFXManager.instance?.Play(SoundType.Click);
        MyAdHandler.showRewardAd(RewardType.doubleReward.ToString(), getDoubleReward);
    }

    public void getDoubleReward(bool b)
    {
        try
        {
            if (!b || rewardClaimed) return;
            GameAnalytics.NewDesignEvent(GameAnalytics.Prefix + ":Watch Ad:Double Reward:" + PlayedLevel);
            StopNeedle();
            rewardClaimed = true;
            SFXManager.instance?.Play(SoundType.Click);
            CoinsManager.instance?.AddCoins(WinCoins * rewardMultiplier);
            if (OffersPerkPrize()) AddPerkPrize(rewardMultiplier);
            Invoke(coinSound, 1.1f);
            if (GlobalValues.levelType != LevelType.Regular)
            {
                LeaveIn(0f, toHome: true);
                return;
            }
            if (Spinwheel.IsSpinwheelAvailable() && GlobalValues.Level % 5 == 0)
            {
                Spinwheel.wheel = 1;
                LeaveIn(3.1f, toHome: true);
            }
            else LeaveIn(3f, toHome: false);
        }
        catch (Exception e)
        {
            Log.Error(e.Message);
            CrashReports.Report(e);
        }
    }

    void AddPerkPrize(int amount)
    {
        var wallet = CoinsManager.instance;
        if (wallet == null) return;
        switch (rewardType)
        {
            case 2: wallet.AddSwap(amount); break;
            case 1: wallet.AddHint(amount); break;
            default: wallet.AddAutoSovle(amount); break;
        }
    }

    void LeaveIn(float seconds, bool toHome)
    {
        LeavingFor = toHome ? "home" : "next level";
        if (seconds <= 0f) { Leave(toHome); return; }
        Invoke(() => Leave(toHome), seconds);
    }

    void Leave(bool toHome)
    {
        if (toHome) GOHOME();
        else Reload();
    }
}
