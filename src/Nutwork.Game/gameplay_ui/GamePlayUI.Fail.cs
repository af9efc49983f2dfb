/*
 * Handles a lost level by offering a revive and, once that is used or declined, showing the fail
 * panel. showLvlRevivePanel is the entry and picks the panel from extraTimeMulti. Coins or a
 * rewarded advertisement set that flag, bring the board back and hand the timer more seconds. The
 * flag lives on the screen, which is built anew with each load of the gameplay scene, so a
 * restarted level can be revived again. The ways out of the fail panel go through the reload and
 * home methods.
 */
using Brindlewick.CoinsWrapper;

/// <summary>The level ending in failure: one revive per level, then the fail panel.</summary>
public sealed partial class GamePlayUI
{
    public Node revivePanel;
    public Text revivePnlRemainingNutText;
    public Node failPanel;
    public Text failPnlRemainingNutText;
    /// <summary>True once this level's one revive has been granted.</summary>
    public bool extraTimeMulti;

    public const int RevivePrice = 10;
    /// <summary>
    /// Both ways of reviving pass this to the timer: 240 seconds, or four minutes.
    /// </summary>
    public const int ReviveSeconds = 240;

    /// <summary>
    /// Prefix of the analytics events, so a lost regular level reports "Regular Failed:".
    /// </summary>
    static string LevelTypeName => GlobalValues.levelType.ToString();

    public void showLvlRevivePanel(bool isOutOfTime, int remainingNut, int totalUnSolvesAtStart)
    {
        // With the revive already spent, the second failure goes straight to the fail panel.
        if (extraTimeMulti)
        {
            showLvlFailPanel(remainingNut, totalUnSolvesAtStart);
            return;
        }
        SFXManager.instance?.Play(SoundType.FailedLevels);
        HideBoardControls();
        revivePanel?.SetActive(true);
        GameAnalytics.LevelEvent(LevelTypeName + " Failed:");
        if (revivePnlRemainingNutText != null) revivePnlRemainingNutText.Value = remainingNut + " Nuts";
    }

    public void showLvlFailPanel(int remainingNut, int totalUnSolvesAtStart)
    {
        // No revive can follow from here, so the timer's routines are stopped for good; the revive
        // panel leaves them alone because play may resume.
        timerController?.StopAllRoutines();
        SFXManager.instance?.Play(SoundType.FailedLevels);
        HideBoardControls();
        revivePanel?.SetActive(false);
        failPanel?.SetActive(true);
        GameAnalytics.LevelEvent(LevelTypeName + " Failed:");
        if (failPnlRemainingNutText != null) failPnlRemainingNutText.Value = remainingNut + " Nuts";
    }

    public void playOnCoins()
    {
        // Whole coins make this the same as having fewer than the price: 9 is refused and leaves
        // the panel open, 10 is enough.
        if (GlobalValues.Coins <= RevivePrice - 1)
        {
            Toast.instance?.Show("Not enough coins", 1.5f);
            return;
        }
        if (timerController != null) timerController.istimerPaused = false;
        CoinsManager.instance?.DeductCoins(RevivePrice);
        extraTimeMulti = true;
        ShowBoardControls();
        revivePanel?.SetActive(false);
        timerController?.chanceTime(ReviveSeconds);
        GameAnalytics.LevelEvent(LevelTypeName + " Revive:On Coins:");
    }

    public void watchAdToPlayOn()
    {
        SFXManager.instance?.Play(SoundType.Click);
        // Nothing is granted here; ExtraChance does that when the advertisement reports its
        // result.
        MyAdHandler.showRewardAd(RewardType.Revive.ToString(), ExtraChance);
    }

    /// <summary>The revive advertisement's answer: only one watched to the end revives; otherwise the panel stays.</summary>
    public void ExtraChance(bool b)
    {
        if (!b) return;
        GameAnalytics.LevelEvent("Watch Ad:" + LevelTypeName + " Revive:");
        GameAnalytics.LevelEvent(LevelTypeName + " Revive:On Watch Ad:");
        extraTimeMulti = true;
        ShowBoardControls();
        revivePanel?.SetActive(false);
        timerController?.chanceTime(ReviveSeconds);
    }

    /// <summary>The revive panel's "No Thanks": give up the revive and see the fail panel.</summary>
    public void declineRevive()
    {
        SFXManager.instance?.Play(SoundType.Click);
        var gm = MyGameManager.instance;
        // Without a game manager the panel shows "0 Nuts".
        showLvlFailPanel(gm?.unSolvedNuts.Count ?? 0, gm?.unsolvedCountAtStart ?? 0);
    }

    public void tryAgain()
    {
        try
        {
            SFXManager.instance?.Play(SoundType.Click);
            MyAdHandler.showInterstitial();
        }
        catch (Exception e) { CrashReports.Report(e); }
        reStartLevel();
    }

    public void closeFailPanel()
    {
        // Level index 3 replays at once, and without an interstitial since Reload shows one only
        // above 4; index 4 goes home.
        if (GlobalValues.Level < 4) Reload();
        else GOHOME();
    }

    // The end panels stand over an empty screen: no nut of the board (a light padlock least of all) shows through.
    void HideBoardControls()
    {
        MyGameManager.instance?.levelParent?.SetActive(false);
        gamePlayThings?.SetActive(false);
        toturialsParent?.SetActive(false);
        perksParent?.SetActive(false);
    }

    /// <summary>
    /// Mirrors HideBoardControls node for node; anything hidden there and not shown here would stay
    /// missing after a revive.
    /// </summary>
    void ShowBoardControls()
    {
        MyGameManager.instance?.levelParent?.SetActive(true);
        gamePlayThings?.SetActive(true);
        toturialsParent?.SetActive(true);
        perksParent?.SetActive(true);
    }
}
