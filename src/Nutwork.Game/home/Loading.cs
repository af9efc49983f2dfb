#nullable enable
using System.Globalization;
using Nutwork.Engine;

/// <summary>The start-up scene: a two-second bar, then the gameplay for a new player or the home screen.</summary>
public sealed class Loading : Component
{
    public Node? LoadingPanel;
    public Image? loadingBar;
    public Text? loadingText;
    public static bool isFromLoading = true;

    protected override void Start()
    {
        LoadingPanel?.SetActive(true);
        var tweens = World.Tweens;
        var bar = loadingBar;
        tweens.To(() => bar?.FillAmount ?? 1f, v => bar?.FillAmount = v, 1f, 2f)
            .SetTarget(bar ?? (object)this)
            .OnComplete(() => World.Scenes.LoadScene(GlobalValues.Level < 4 ? GameBoot.GameplayScene : GameBoot.HomeScene));
        tweens.Float(0f, 100f, 2f, v => { if (loadingText != null) loadingText.Value = v.ToString("0", CultureInfo.InvariantCulture) + "%"; })
            .SetEase(Ease.Linear)
            .SetTarget(this);
    }
}
