using System.Collections;
using System.Numerics;
using Brindlewick.CoinsWrapper;

/// <summary>The ad break: the screen dims, the gift flies to the centre and turns into coins, then the advertisement.</summary>
public sealed partial class GamePlayUI
{
    /// <summary>Full-screen dimmer of the break; it takes no presses, so the board stays live.</summary>
    public Image AdPanelImage;
    /// <summary>The gift that flies to the centre.</summary>
    public RectTransform giftIcon;
    /// <summary>Where the gift starts: the gift on the progress bar.</summary>
    public RectTransform refGiftIcon;
    /// <summary>The coin that replaces the gift, and its amount.</summary>
    public RectTransform coinIcon;
    public Text coinAmount;
    /// <summary>The notice shown just before the advertisement.</summary>
    public Node AdBreakPanel;

    /// <summary>Coins a break gives, whether an advertisement follows or not.</summary>
    public const int AdBreakCoins = 5;
    public const float AdBreakDim = 0.85f;

    public void showAdBreakPanel() => StartRoutine(AdBreakRoutine());

    IEnumerator AdBreakRoutine()
    {
        var gift = giftIcon?.Node;
        var coin = coinIcon?.Node;
        if (gift != null)
        {
            World.Tweens.KillTarget(gift, false);
            gift.LocalScale = Vector3.One;
            if (refGiftIcon != null) gift.Position = refGiftIcon.Node.Position;
        }
        if (coin != null)
        {
            World.Tweens.KillTarget(coin, false);
            coin.LocalScale = Vector3.Zero;
            coin.SetActive(false);
        }
        AdBreakPanel?.SetActive(false);
        coinAmount?.Node.SetActive(false);
        if (AdPanelImage != null)
        {
            AdPanelImage.Color = Color.Black.WithAlpha(0);
            AdPanelImage.Node.SetActive(true);
            World.Tweens.KillTarget(AdPanelImage, false);
            World.Tweens.To(() => AdPanelImage.Color.a, v => AdPanelImage.Color = AdPanelImage.Color.WithAlpha(v), AdBreakDim, 0.5f)
                .SetTarget(AdPanelImage);
        }
        if (gift != null)
        {
            gift.SetActive(true);
            gift.TweenMove(ScreenCentre(), 0.72f);
            gift.TweenScale(3.5f, 0.72f).OnComplete(GiftArrived);
        }
        else PayAdBreakCoins();
        yield return new WaitSeconds(3.1f);

        if (coin != null)
            coin.TweenScale(0f, 0.57f).SetEase(Ease.InBack).OnComplete(() =>
            {
                coinAmount?.Node.SetActive(false);
                coin.SetActive(false);
            });
        yield return new WaitSeconds(0.6f);

        // Straight to the package: the break's own 6 s gap is its only spacing.
        if (AdMediation.IsInterstitialReady())
        {
            MyAdHandler.reSetAdTime();
            AdBreakPanel?.SetActive(true);
            yield return new WaitSeconds(1.1f);
            AdMediation.ShowInterstitial();
            yield return new WaitSeconds(0.5f);
        }
        AdPanelImage?.Node.SetActive(false);
        AdBreakPanel?.SetActive(false);
    }

    void GiftArrived()
    {
        var gift = giftIcon.Node;
        var coin = coinIcon?.Node;
        coin?.SetActive(true);
        coinAmount?.Node.SetActive(true);
        gift.TweenScale(0.5f, 0.5f).SetDelay(0.11f).SetEase(Ease.InBack).OnComplete(() => gift.SetActive(false));
        if (coin != null) coin.TweenScale(1f, 0.41f).SetDelay(0.27f).SetEase(Ease.OutBack).OnComplete(PayAdBreakCoins);
        else PayAdBreakCoins();
    }

    void PayAdBreakCoins() => CoinsManager.instance?.AddCoins(AdBreakCoins);

    /// <summary>The world point under the middle of the screen, where the gift lands.</summary>
    Vector3 ScreenCentre()
    {
        var rt = giftIcon.Node.Parent?.GetComponent<RectTransform>();
        return rt != null ? rt.Node.Position : Vector3.Zero;
    }
}
