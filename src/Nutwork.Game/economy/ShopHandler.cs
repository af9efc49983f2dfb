/*
 * Shows and hides the shop panel and pays the free coins once an advertisement reports completion.
 * Opening tells the home screen at once and shows the panel a frame later, while CloseShopPanel
 * tells it only after the slide ends.
 */
#nullable enable
using System.Diagnostics.CodeAnalysis;
using System.Collections;
using System.Numerics;
using Brindlewick.CoinsWrapper;

/// <summary>The shop panel of the home screen; its free offer pays 50 coins for an advertisement.</summary>
public sealed class ShopHandler : Component
{
    public const int FreeCoins = 50;

    /// <summary>The panel's content: the shop object's first child.</summary>
    public Node? shopPanel;

    protected override void Awake()
    {
        if (shopPanel == null && Node.ChildCount > 0) shopPanel = Node.GetChild(0);
    }

    /// <summary>
    /// A true result tells the compiler that shopPanel is not null, which is why the closing
    /// methods use it without a test of their own.
    /// </summary>
    [MemberNotNullWhen(true, nameof(shopPanel))]
    public bool IsOpen => shopPanel != null && shopPanel.ActiveSelf;

    public void watchAdToGetCoins() => MyAdHandler.showRewardAd("50 Coins", grant50Coins);

    public void grant50Coins(bool isCompleted)
    {
        if (isCompleted) CoinsManager.instance?.AddCoins(FreeCoins);
    }

    public void OpenShopPanel()
    {
        Bottom_Home.instance?.OpenPanel();
        StartRoutine(ShowNextFrame());
    }

    IEnumerator ShowNextFrame()
    {
        yield return null;
        SFXManager.instance?.Play(SoundType.Click);
        if (shopPanel == null) yield break;
        shopPanel.LocalScale = Vector3.One;
        shopPanel.SetActive(true);
    }

    public void CloseShopPanel()
    {
        if (!IsOpen) return;
        shopPanel.LocalScale = Vector3.One;
        // Only x changes, so the panel slides to x = 0 at its present height and depth and is
        // hidden when the tween completes.
        var p = shopPanel.Position;
        shopPanel.TweenMove(new Vector3(0, p.Y, p.Z), 0.4f).OnComplete(() =>
        {
            shopPanel.SetActive(false);
            Bottom_Home.instance?.ClosePanel(0);
        });
    }

    /// <summary>Put away at once, when another panel takes the screen.</summary>
    public void HideNow()
    {
        if (!IsOpen) return;
        shopPanel.KillTweens();
        shopPanel.SetActive(false);
        Bottom_Home.instance?.ClosePanel(0);
    }
}
