#nullable enable
using System.Globalization;

/// <summary>The start-up scene: a two-second bar, then the gameplay for a new player or the home screen.</summary>
public sealed class Loading : Component
{
    public Node? LoadingPanel;
    public Image? loadingBar;
    public Text? loadingText;
    // Per game, not per process: each game session (the program, a test) has its own.
    sealed class PerGame
    {
        public bool isFromLoading = true;
    }

    static PerGame Game => GameSession.Current.Get<PerGame>();

    public static bool isFromLoading { get => Game.isFromLoading; set => Game.isFromLoading = value; }

    protected override void Start()
    {
        LoadingPanel?.SetActive(true);
        var tweens = World.Tweens;
        var bar = loadingBar;
        tweens.To(() => bar?.FillAmount ?? 1f, v => bar?.FillAmount = v, 1f, 2f)
            .SetTarget(bar ?? (object)this)
            .OnComplete(() => World.Scenes.LoadScene(GlobalValues.Level < 4 ? SceneNumbers.Gameplay : SceneNumbers.Home));
        tweens.Float(0f, 100f, 2f, v => { if (loadingText != null) loadingText.Value = v.ToString("0", CultureInfo.InvariantCulture) + "%"; })
            .SetEase(Ease.Linear)
            .SetTarget(this);
    }
}
