using System.Collections;
using System.Globalization;
using System.Numerics;
using Brindlewick.CoinsWrapper;

/// <summary>
/// The gameplay screen around the board: the top bar, the perk badges, the skip and rate buttons, the panels
/// that open over the board, the back key and the ways out of the screen. One per load of the gameplay scene.
/// </summary>
public sealed partial class GamePlayUI : Component, IUpdatable
{
    public static GamePlayUI instance { get => WorldInstance<GamePlayUI>.Value; set => WorldInstance<GamePlayUI>.Value = value; }

    // ---- set by the scene ----
    public Timer timerController;
    public RectTransform SkipBtn, progressBarRect, topBarRect;
    public Text LevelText, coinText;
    public Sprite perkCountBG, perkAdBG;
    public PerkBadge HintsBadge, AutoSolvesBadge, swapsBadge;
    public Node PausePanel, exitPanel, ratePanel;
    /// <summary>Asks before leaving a Nightmare board with moves made: it is not kept.</summary>
    public Node leaveNightmarePanel;
    public Node bottomBanner;
    /// <summary>Hidden while an end panel covers the board: the board's own controls, the perk buttons, the tutorial overlays.</summary>
    // "toturials" is "tutorials" (the name keeps its spelling).
    public Node gamePlayThings, perksParent, toturialsParent;
    public ParticleEmitter clickParticle;
    /// <summary>The rate button of the first levels.</summary>
    public Node settingRateBtn;
    public Image winFadeImage;
    public Text missingLevelText;

    // ---- state ----
    /// <summary>The panel opened last through this screen, until it is closed.</summary>
    public Node currPanel { get; set; }
    /// <summary>The dimmer of the panel opened or closed last.</summary>
    public Image BG;
    public Camera cam;

    public Image HintsCountBG => HintsBadge?.background;
    public Image AutoSolvesCountBG => AutoSolvesBadge?.background;
    public Image swapsCountBG => swapsBadge?.background;
    public Text HintsCountText => HintsBadge?.count;
    public Text AutoSolvesCountText => AutoSolvesBadge?.count;
    public Text swapsCountText => swapsBadge?.count;

    /// <summary>Seconds after the screen starts before the skip button slides in.</summary>
    public const float SkipDelay = 11f;
    public const int RatePromptLevel = 20;

    /// <summary>The regular level this screen was opened for; a win moves <see cref="GlobalValues.Level"/> on at once.</summary>
    public int PlayedLevel { get; private set; }

    protected override void Awake()
    {
        instance = this;
        PlayedLevel = GlobalValues.Level;
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Start()
    {
        GameAnalytics.Initialize();
        cam = World.MainCamera;
        CoinsManager.instance?.doScenceStartThing(coinText);
        GameAnalytics.LevelEvent(GlobalValues.levelType + " Start:");
        if (LevelText != null) LevelText.Value = LevelLabel();
        bottomBanner?.SetActive(AdMediation.CanShowAds);
        updatePerksCount();
        if (GlobalValues.levelType == LevelType.Regular)
        {
            if (GlobalValues.Level > 3) Invoke(showSkipBtn, SkipDelay);
            else settingRateBtn?.SetActive(true);
        }
        if (GlobalValues.Level == RatePromptLevel && !GlobalValues.isRated && GlobalValues.lastRatePanelLvl != RatePromptLevel)
        {
            GlobalValues.lastRatePanelLvl = RatePromptLevel;
            openPanel(ratePanel);
        }
    }

    /// <summary>"Level 01" for the first regular level; a challenge counts from its place in the browser.</summary>
    public static string LevelLabel()
    {
        if (GlobalValues.levelType == LevelType.Regular && MyPictures.Playing != null) return MyPictures.Playing.Title;
        // long: the last level's label must not wrap
        long shown = (GlobalValues.levelType == LevelType.Regular ? GlobalValues.Level : GlobalValues.currChallengeLevel) + 1L;
        return "Level " + shown.ToString("00", CultureInfo.InvariantCulture);
    }

    void IUpdatable.Update()
    {
        if (dealtBoard == null && MyGameManager.instance is { IsLoaded: true } gm) dealtBoard = BoardText(gm);
        // The back key belongs to the advertisement while one covers the screen; then to the topmost panel.
        if (World.Input.BackPressed && !AdMediation.IsShowing && !BackCloses.CloseTopmost(World))
            openPanel(exitPanel);
        if (World.Input.PointerDown && !World.EventSystem.HasSelection && clickParticle != null && cam != null)
        {
            var p = cam.ScreenToWorld(World.Input.PointerPosition);
            clickParticle.Node.Position = new Vector3(p.X, p.Y, 0);
            clickParticle.Play();
        }
    }

    public void updatePerksCount()
    {
        AutoSolvesBadge?.Show(GlobalValues.AutoSovleCount, perkCountBG, perkAdBG);
        HintsBadge?.Show(GlobalValues.HintCount, perkCountBG, perkAdBG);
        swapsBadge?.Show(GlobalValues.swapCount, perkCountBG, perkAdBG);
    }

    /// <summary>Slides the skip button from its place off the screen onto it.</summary>
    public void showSkipBtn()
    {
        if (SkipBtn == null) return;
        World.Tweens.To(() => SkipBtn.AnchoredPosition.X, x => SkipBtn.AnchoredPosition = new Vector2(x, SkipBtn.AnchoredPosition.Y), 0f, 0.5f)
            .SetTarget(SkipBtn);
    }

    public void setProgressBarPosition()
    {
        if (progressBarRect == null || topBarRect == null) return;
        progressBarRect.AnchoredPosition = new Vector2(0, 5 - topBarRect.Width / 7.012987f);
    }

    public void coinSound() => SFXManager.instance?.Play(SoundType.CoinCollect);

    public void showToast(string message) => Toast.instance?.Show(message, 1.5f);

    // ---- ways out ----

    // The board as it was dealt, to tell whether the player has moved anything since.
    string dealtBoard;

    static string BoardText(MyGameManager gm) =>
        string.Join(",", gm.allNuts.Select(n => n.IsDestroyed ? "" : n.Tag + ":" + n.ScrewName));

    /// <summary>A Nightmare board with moves made, still in play: leaving throws those moves away.</summary>
    public bool LeavingLosesMoves()
    {
        var gm = MyGameManager.instance;
        return GlobalValues.levelType == LevelType.Nightmare && gm != null && gm.IsLoaded && !gm.gameOver
            && dealtBoard != null && BoardText(gm) != dealtBoard;
    }

    /// <summary>The home button: on a Nightmare board with moves made it asks first.</summary>
    public void GOHOME()
    {
        if (LeavingLosesMoves() && leaveNightmarePanel != null && !leaveNightmarePanel.ActiveSelf)
        {
            openPanel(leaveNightmarePanel);
            return;
        }
        LeaveForHome();
    }

    /// <summary>Home, with an interstitial when its spacing allows; the home screen comes whatever happens.</summary>
    public void LeaveForHome()
    {
        try
        {
            SFXManager.instance?.Play(SoundType.Click);
            MyAdHandler.showInterstitial();
        }
        catch (Exception e) { CrashReports.Report(e, where: "leaving for home"); }
        loadHome();
    }

    public void loadHome()
    {
        GlobalValues.sessionLevelCount++;
        MyGameManager.instance?.saveOnLeavingForHome();
        World.Scenes.LoadScene("Home1");
    }

    /// <summary>The level again, with an interstitial from level index 5 on.</summary>
    public void Reload()
    {
        try
        {
            SFXManager.instance?.Play(SoundType.Click);
            if (GlobalValues.Level > 4) MyAdHandler.showInterstitial();
        }
        catch (Exception e) { CrashReports.Report(e, where: "reloading the level"); }
        reStartLevel();
    }

    public void reStartLevel() => World.Scenes.LoadScene(SceneNumbers.Gameplay);

    /// <summary>Home with the spin wheel open there.</summary>
    public void HomeSpinActive()
    {
        Prefs.SetInt("wheel", 1);
        SFXManager.instance?.Play(SoundType.Click);
        // Leaving mid-board this way must keep an unfinished Extreme board as the home button does.
        MyGameManager.instance?.saveOnLeavingForHome();
        World.Scenes.LoadScene(SceneNumbers.Home);
    }

    // Per game, not per process: each game session (the program, a test) has its own.
    sealed class PerGame
    {
        public Action QuitApplication = AppInfo.RequestQuit;
    }

    static PerGame Game => GameSession.Current.Get<PerGame>();

    /// <summary>How the application is closed; the tests put a recorder here.</summary>
    public static Action QuitApplication { get => Game.QuitApplication; set => Game.QuitApplication = value; }

    /// <summary>The exit panel's quit: the window closes after the last save, with exit code 0.</summary>
    public void exitGame() => QuitApplication();

    public void ShowMissingLevel()
    {
        if (missingLevelText == null) return;
        missingLevelText.Value = "This level's picture is missing";
        missingLevelText.Node.SetActive(true);
    }
}
