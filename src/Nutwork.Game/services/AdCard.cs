#nullable enable
using System.Globalization;
using System.Numerics;
using static Nutwork.Game.Ui.UiKit;

namespace Nutwork.Game.Services;

/// <summary>
/// The simulated advertisement on screen: a full-screen card over everything, on a canvas that survives
/// scene loads. It counts down in real time, stops game time while it shows (as a phone pauses the app),
/// and reports once, when closed, whether the reward was earned. The same canvas carries the banner strip.
/// </summary>
public sealed class AdCard : Component, IUpdatable
{
    public const int SortOrder = 1000;
    public const float BannerHeight = 140f;

    public static AdCard? Current { get => WorldInstance<AdCard>.Value; private set => WorldInstance<AdCard>.Value = value; }

    Node? card, banner, closeButton;
    Text? kindText, labelText, countdownText;
    Action<bool>? onClosed;
    AdKind kind;
    bool canEarn;
    float remaining;
    float savedTimeScale = 1f;

    public bool IsShowing { get; private set; }
    public AdKind Kind => kind;
    public string? Label { get; private set; }
    public float Remaining => remaining;
    public bool BannerShown => banner != null && banner.ActiveSelf;
    /// <summary>What the card tells the player they get.</summary>
    public string PrizeLine => labelText?.Value ?? "";

    // Requests are labelled for the logs; the player reads what watching brings.
    static readonly Dictionary<string, string> prizes = new()
    {
        ["doubleReward"] = "Double your prize",
        ["SpinDoubleReward"] = "Double your prize",
        ["SpinOnAd"] = "Free spin",
        ["unlockMultiNut"] = "Unlock a spare nut",
        ["unlockRandomMultiNut"] = "Unlock a spare nut",
        ["skipLevel"] = "Skip this level",
        ["FreeCoins"] = "50 free coins",
        ["50 Coins"] = "50 free coins",
        ["hint"] = "A free hint",
        ["swapScrews"] = "A free swap",
        ["solveLevel"] = "A free DedirIvuzo",
        ["Revive"] = "Four more minutes",
    };

    /// <summary>The player's words for a request's label; the daily gifts say which, anything unknown says nothing.</summary>
    public static string PrizeFor(string label)
    {
        if (label == null) return "";
        if (prizes.TryGetValue(label, out var text)) return text;
        return label.StartsWith("DailyReward ", StringComparison.Ordinal) ? "Free coins from the gift" : "";
    }

    /// <summary>The card of the running world, made on first use.</summary>
    public static AdCard? Ensure()
    {
        var world = World.Current;
        if (world == null) return null;
        if (Current != null && !Current.IsDestroyed && Current.World == world) return Current;
        var canvas = Canvas.Create("AdCanvas", SortOrder, world);
        canvas.Node.DontDestroyOnLoad();
        return Current = canvas.Node.AddComponent(new AdCard());
    }

    protected override void Awake()
    {
        var root = Node;
        var strip = Image(root, "Banner", null, Bottom, new Vector2(0, BannerHeight / 2), new Vector2(1080, BannerHeight), UiStyle.BannerBack);
        strip.RectTransform.SetAnchors(new Vector2(0, 0), new Vector2(1, 0), new Vector2(0.5f, 0f));
        strip.RectTransform.AnchoredPosition = Vector2.Zero;
        strip.RectTransform.SizeDelta = new Vector2(0, BannerHeight);
        Label(strip.Node, "BannerText", "banner", 40, Center, Vector2.Zero, new Vector2(600, 80), UiStyle.BannerText);
        banner = strip.Node;
        banner.SetActive(false);

        // Full screen and a raycast target: while it shows, no press reaches the game behind it.
        var back = Image(root, "AdCard", null, Center, Vector2.Zero, new Vector2(1080, 1920), UiStyle.AdBack, raycast: true);
        back.RectTransform.Stretch();
        card = back.Node;
        kindText = Label(card, "AdKind", "Advertisement", 52, Top, new Vector2(0, -180), new Vector2(900, 90), UiStyle.AdHeading);
        var picture = Image(card, "AdPicture", "RoundRect", Center, new Vector2(0, 120), new Vector2(860, 860), UiStyle.AdPicture);
        Label(picture.Node, "AdPictureText", "Your advertisement here", 64, Center, Vector2.Zero, new Vector2(760, 300), UiStyle.AdPictureText);
        labelText = Label(card, "AdLabel", "", 48, Center, new Vector2(0, -420), new Vector2(900, 80));
        countdownText = Label(card, "AdCountdown", "", 56, Center, new Vector2(0, -540), new Vector2(900, 90), outline: true);
        closeButton = Button(card, "AdClose", "ButtonGrey", TopRight, new Vector2(-150, -110), new Vector2(220, 110), Close, label: "Close", fontSize: 44).Node;
        card.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (Current == this) Current = null;
        if (IsShowing) World.Time.TimeScale = savedTimeScale;
    }

    public void SetBanner(bool shown) => banner?.SetActive(shown);

    /// <summary>
    /// Puts up a card. A rewarded request takes over a card already showing (the handler has answered the
    /// one it replaces); an interstitial or app-open card never covers another card.
    /// </summary>
    public void Show(AdKind kind, string label, float seconds, bool canEarn, Action<bool>? onClosed)
    {
        if (IsShowing && kind != AdKind.Rewarded) return;
        if (!IsShowing)
        {
            savedTimeScale = World.Time.TimeScale;
            World.Time.TimeScale = 0f;
        }
        IsShowing = true;
        this.kind = kind;
        this.canEarn = canEarn && kind == AdKind.Rewarded;
        this.onClosed = onClosed;
        Label = label ?? "";
        remaining = MathF.Max(0f, seconds);
        kindText?.Value = kind switch { AdKind.Rewarded => "Rewarded advertisement", AdKind.AppOpen => "Welcome back", _ => "Advertisement" };
        labelText?.Value = PrizeFor(Label);
        UpdateCountdown();
        card?.SetActive(true);
        card?.SetAsLastSibling();
        Log.Debug($"Advertisement shown: {kind} \"{Label}\" for {seconds.ToString(CultureInfo.InvariantCulture)} s");
    }

    void IUpdatable.Update()
    {
        AdMediation.DrainMainThread();
        if (!IsShowing || remaining <= 0f) return;
        remaining = MathF.Max(0f, remaining - Time.UnscaledDeltaTime);
        UpdateCountdown();
    }

    void UpdateCountdown()
    {
        int s = (int)MathF.Ceiling(remaining);
        countdownText?.Value = kind != AdKind.Rewarded
            ? (s > 0 ? $"Closes in {s}" : "You can close it now")
            : !canEarn ? (s > 0 ? $"Ends in {s}" : "No reward this time")
            : s > 0 ? $"Reward in {s}" : "Reward earned: close to collect";
    }

    /// <summary>The close button: earned only when a rewarding card has run to its end.</summary>
    public void Close()
    {
        if (!IsShowing) return;
        bool earned = canEarn && remaining <= 0f;
        IsShowing = false;
        card?.SetActive(false);
        World.Time.TimeScale = savedTimeScale;
        var callback = onClosed;
        onClosed = null;
        Log.Debug($"Advertisement closed: {kind} \"{Label}\", {(earned ? "earned" : "not earned")}");
        callback?.Invoke(earned);
    }
}
