#nullable enable
using System.Globalization;
using System.Collections;
using System.Numerics;
using Brindlewick.CoinsWrapper;

/// <summary>
/// The home screen: play, the coin counter, the loading cover on returns, exit confirmation on the back
/// key, the settings and rate panels, the generic panel opener of the bottom bar and the free coins.
/// Its public operations are bound to buttons by the home layout.
/// </summary>
public sealed partial class HomeUI : Component, IUpdatable
{
    public Node? SettingPanel;
    public Node? LoadingPanel;
    public Image? loadingBar;
    public Text? loadingText;
    public Node? RatePanel;
    public Node? ExitPanel;
    public Node? SpinPanel;
    public Text? coinText;
    public Node? levelSelection;
    public int lvlcurrent;
    public Node? currPanel;
    public Image? BG;
    public List<Node> objectsToAnimate = new();
    public Vector3 targetScale = new(2, 2, 2);
    public float scaleUpDuration = 0.5f;
    public float scaleDownDuration = 0.5f;
    public float overlapDuration = 0.25f;

    /// <summary>The bar buttons of the generic panel and of the spin wheel.</summary>
    public const int GenericPanelButton = 1, SpinWheelButton = 3;

    /// <summary>Runs once the cover is gone (or at once when there is none): the path's advance, the rate prompt.</summary>
    public Action? arrived;

    /// <summary>True while the loading cover is up.</summary>
    public bool IsCovering => LoadingPanel != null && LoadingPanel.ActiveSelf;

    protected override void Start()
    {
        CoinsManager.instance?.doScenceStartThing(coinText);
        // One pointer only: the desktop has a single mouse, so there is nothing to switch off.
        GameAnalytics.Initialize();
        Time.TimeScale = 1f;
        if (GlobalValues.Level == 0) Log.Info("Level Started");

        lvlcurrent = GlobalValues.lvlcheck;
        if (lvlcurrent != GlobalValues.LevelAfter(GlobalValues.Level))
        {
            if (levelSelection != null)
            {
                Log.Debug("Level Scroller");
                levelSelection.SetActive(true);
            }
            lvlcurrent++;
            GlobalValues.lvlcheck = lvlcurrent;
        }
        OnFirstTimeLoading();
    }

    void OnFirstTimeLoading()
    {
        if (Loading.isFromLoading)
        {
            Loading.isFromLoading = false;
            LoadingPanel?.SetActive(false);
            arrived?.Invoke();
            return;
        }
        LoadingPanel?.SetActive(true);
        LogLoading();
        var bar = loadingBar;
        if (bar == null)
        {
            CoverDone();
            return;
        }
        World.Tweens.To(() => bar.FillAmount, v => bar.FillAmount = v, 1f, 2f).SetTarget(bar).OnComplete(CoverDone);
        World.Tweens.Float(0f, 100f, 2f, v => { if (loadingText != null) loadingText.Value = v.ToString("0", CultureInfo.InvariantCulture) + "%"; })
            .SetEase(Ease.Linear).SetTarget(this);
    }

    static void LogLoading() =>
        Log.Debug("level = " + GlobalValues.Level + "     first time = " + (GlobalValues.firstTimeLoading ? "True" : "False"));

    void CoverDone()
    {
        if (GlobalValues.Level == 1 && GlobalValues.firstTimeLoading)
        {
            // A player on the first level goes straight back into play.
            GlobalValues.firstTimeLoading = false;
            LogLoading();
            World.Scenes.LoadScene(SceneNumbers.Gameplay);
            return;
        }
        LoadingPanel?.SetActive(false);
        arrived?.Invoke();
    }

    public void Update()
    {
        // The back key closes the topmost open panel as its close button would (a turning wheel stays open
        // until its prize is granted); with none open it asks whether to leave the game.
        if (!World.Input.BackPressed || AdMediation.IsShowing) return;
        if (!BackCloses.CloseTopmost(World)) OnShowExitPanel();
    }

    // ---- play and exit ----

    public void OnPlayButtonClicked()
    {
        Play(SoundType.Click);
        GlobalValues.levelType = LevelType.Regular;
        World.Scenes.LoadScene(SceneNumbers.Gameplay);
    }

    public void OnShowExitPanel()
    {
        if (ExitPanel == null) return;
        Play(SoundType.NewOpenPanel);
        ExitPanel.SetActive(true);
        var box = PanelPop.ContentBox(ExitPanel);
        box?.TweenScale(Vector3.One, 1f);
    }

    public void OnExitClose()
    {
        Play(SoundType.Click);
        var box = PanelPop.ContentBox(ExitPanel);
        if (box != null)
        {
            box.KillTweens();
            box.LocalScale = Vector3.Zero;
        }
        ExitPanel?.SetActive(false);
    }

    public void ONExitYes() => AppInfo.RequestQuit();

    // ---- settings and rating ----

    public void OpenSetting()
    {
        Prefs.SetInt("ActivePanel", 1);
        Play(SoundType.NewOpenPanel);
        StartRoutine(OpenWithSpring(SettingPanel, 1, 2f, 1f));
    }

    public void CloseSetting()
    {
        Prefs.SetInt("ActivePanel", 0);
        hidePanelAnimation2(SettingPanel);
    }

    public void openRatePanel()
    {
        if (GlobalValues.isRated) return;
        int n = GlobalValues.sessionLevelCount;
        if (n == 0 || n % 4 != 0) return;
        Prefs.SetInt("ActivePanel", 1);
        Play(SoundType.NewOpenPanel);
        StartRoutine(OpenWithSpring(RatePanel, 0, 1f, 0.7f));
    }

    public void closeRatePanel()
    {
        Prefs.SetInt("ActivePanel", 0);
        hidePanelAnimation(RatePanel);
    }

    public void RateUs()
    {
        Play(SoundType.Click);
        GlobalValues.isRated = true;
        Sharing.OpenStorePage();
        closePanel(RatePanel);
    }

    IEnumerator OpenWithSpring(Node? panel, int contentIndex, float alphaStep, float dimLimit)
    {
        if (panel == null) yield break;
        Play(SoundType.Click);
        Prefs.SetInt("ActivePanel", 1);
        panel.SetActive(true);
        PanelPop.ContentBox(panel, contentIndex)?.TweenScale(Vector3.One, 0.5f).SetEase(Ease.Spring);
        var dimmer = PanelPop.Dimmer(panel);
        float a = 0f;
        while (a < dimLimit)
        {
            if (dimmer != null) dimmer.Color = Color.Black.WithAlpha(a);
            a += alphaStep * Time.DeltaTime;
            yield return WaitEndOfFrame.Instance;
        }
    }

    public void hidePanelAnimation(Node? panel) => HideAtOnce(panel, 0);

    public void hidePanelAnimation2(Node? panel) => HideAtOnce(panel, 1);

    void HideAtOnce(Node? panel, int contentIndex)
    {
        Play(SoundType.Click);
        Prefs.SetInt("ActivePanel", 0);
        PanelPop.Hide(panel, contentIndex);
    }

    // ---- panels of the bottom bar ----

    public void openPanel(Node panel)
    {
        Bottom_Home.instance?.OpenPanel();
        Play(SoundType.Click);
        if (currPanel != null && !currPanel.IsDestroyed) currPanel.SetActive(false);
        currPanel = panel;
        BG = PanelPop.Dimmer(panel);
        PanelPop.In(panel, 0.9f);
    }

    public void closePanel(Node? panel)
    {
        Play(SoundType.Click);
        BG = PanelPop.Dimmer(panel);
        PanelPop.Out(panel, () =>
        {
            // Another panel may have taken its place meanwhile.
            if (currPanel == panel) currPanel = null;
            Bottom_Home.instance?.ClosePanel(GenericPanelButton);
        });
    }

    public void Shop_Panel_on(Node? panel)
    {
        if (panel == null) return;
        panel.SetActive(true);
        var seq = World.Tweens.Sequence().SetTarget(panel);
        float step = scaleUpDuration - overlapDuration;
        for (int i = 0; i < objectsToAnimate.Count; i++)
        {
            var item = objectsToAnimate[i];
            if (item == null) continue;
            var rest = item.LocalScale;
            seq.Insert(step * i, item.TweenScale(targetScale, scaleUpDuration).SetEase(Ease.OutQuad));
            seq.Insert(step * (i + 1), item.TweenScale(rest, scaleDownDuration).SetEase(Ease.InQuad));
        }
    }

    // "pnael" is "panel" (the name keeps its spelling); closes any panel, not only the shop.
    public void Close_Shop_pnael(Node panel) => panel?.SetActive(false);

    // ---- coins and messages ----

    // Watch an advertisement for coins (the name keeps its spelling).
    public void Watchadbycoins() => MyAdHandler.showRewardAd("FreeCoins", Collect_Reward);

    public void Collect_Reward(bool complete)
    {
        if (complete) CoinsManager.instance?.AddCoins(50);
    }

    public void showToast(string message) => Toast.instance?.Show(message, 1.5f);

    static void Play(SoundType cue) => SFXManager.instance?.Play(cue);
}
