/*
 * Lays out the gameplay screen's panels for a stuck or lost level and the pieces of an ad break,
 * under the given root. Build runs one private method per group; each makes its nodes and stores
 * what must be reached later in fields of gm or ui, and the buttons call methods of those same two
 * objects. No game state is kept here. The screen around must be built first, because Build reads
 * ui.perksParent and AdBreak hangs the gift on gm.progressBar.
 */
#nullable enable
using System.Globalization;
using System.Numerics;
using static Nutwork.Game.Ui.UiKit;

namespace Nutwork.Game.Scenes;

/// <summary>
/// The gameplay panels for a level in trouble: the deadlock countdown, the spare-nut offer, the revive and fail
/// panels, and the ad break with the gift that marks it on the progress bar.
/// </summary>
public static class FailAndBreakPanels
{
    /// <summary>
    /// Pairs of HalfButton stand at x -180 and 180, so their width of 340 leaves a gap of 20; a
    /// wider button needs wider offsets too.
    /// </summary>
    static readonly Vector2 WideButton = new(620, 140), HalfButton = new(340, 140);

    /// <summary>
    /// Call it after ui.perksParent is set: the reference is copied, so one assigned later would
    /// not reach gm.
    /// </summary>
    public static void Build(Node root, MyGameManager gm, GamePlayUI ui)
    {
        // The board hides and shows the same perk row the screen does.
        gm.perksParent = ui.perksParent;
        DeadLock(root, gm);
        SpareOffer(root, gm);
        Revive(root, ui);
        Fail(root, ui);
        AdBreak(root, gm, ui);
    }

    /// <summary>
    /// Unlike the spare, revive and fail panels, this one has no close button and is not handed to
    /// BackCloses.
    /// </summary>
    static void DeadLock(Node root, MyGameManager gm)
    {
        var (panel, box) = Panel(root, "DeadLockPanel", new Vector2(900, 1100));
        Title(box, "No Moves Left!");
        Body(box, "Rescue the level before the time runs out", -250);
        gm.deadLockTimerText = Label(box.Node, "Countdown", "", 190, Top, new Vector2(0, -430), new Vector2(400, 200), UiStyle.Warning, outline: true);
        Button(box.Node, "Swap", "Button", Top, new Vector2(-180, -640), HalfButton, () => gm.handleSwapScrewClick(), label: "Swap", icon: "Swap");
        var autoSolve = Button(box.Node, "AutoSolve", "Button", Top, new Vector2(180, -640), HalfButton, () => gm.handleAutoSolveClick(), label: "DedirIvuzo", icon: "AutoSolve", fontSize: UiStyle.SmallSize);
        // Button names its caption child "Label" and Part looks it up by that name, so the face
        // can be set only once the button exists.
        Part<Text>(autoSolve.Node, "Label").Face = TextFace.DistinctLetters;

        var offer = Rect(box.Node, "UnlockOffer", Top, new Vector2(0, -900), new Vector2(800, 300));
        Label(offer.Node, "Text", "Or unlock a spare nut", UiStyle.BodySize, Top, new Vector2(0, -40), new Vector2(760, 70), UiStyle.TextDark);
        UnlockButtons(offer.Node, gm, -170);
        // The offer's text and both buttons hang under this one node, so gm can show or hide them
        // together.
        gm.deadLockMultiAd = offer.Node;
        gm.deadLockPanel = panel;
    }

    static void SpareOffer(Node root, MyGameManager gm)
    {
        var (panel, box) = Panel(root, "MultiNutPanel", new Vector2(860, 900));
        Title(box, "Spare Nut");
        Image(box.Node, "Padlock", "Padlock", Top, new Vector2(0, -320), new Vector2(180, 180));
        Body(box, "Unlock it and it takes a screw of any colour", -480);
        UnlockButtons(box.Node, gm, -650);
        // The back key is tied to the Close button, so both ways out run gm.hideMultiAdPanel.
        BackCloses.With(panel, Button(box.Node, "Close", "ButtonGrey", Top, new Vector2(0, -810), new Vector2(300, 110), gm.hideMultiAdPanel, label: "Close", fontSize: UiStyle.SmallSize));
        gm.multiAdPanel = panel;
    }

    /// <summary>The two ways to unlock a spare, side by side.</summary>
    static void UnlockButtons(Node parent, MyGameManager gm, float y)
    {
        // y counts down from the parent's top, hence -170 in the 300 high offer and -650 in the
        // 900 high spare panel.
        var coins = Button(parent, "UnlockForCoins", "Button", Top, new Vector2(-180, y), HalfButton, () => gm.unlockMultiNut(true),
            label: MyGameManager.MultiNutPrice.ToString(CultureInfo.InvariantCulture), icon: "Coin");
        Part<Text>(coins.Node, "Label").Color = UiStyle.Gold;
        Button(parent, "UnlockForAd", "ButtonBlue", Top, new Vector2(180, y), HalfButton, gm.watchAdTogetMultiNut, label: "Free", icon: "AdMark");
    }

    static void Revive(Node root, GamePlayUI ui)
    {
        var (panel, box) = Panel(root, "RevivePanel", new Vector2(860, 1100));
        Title(box, "Time's Up!");
        // The count is a label of its own, empty until ui fills it, and the body text below
        // finishes its sentence.
        ui.revivePnlRemainingNutText = Label(box.Node, "RemainingNuts", "", UiStyle.TitleSize, Top, new Vector2(0, -280), new Vector2(760, 100), UiStyle.Warning);
        Body(box, "still out of place. Keep going with 04:00 more?", -400);
        var coins = Button(box.Node, "ReviveForCoins", "Button", Top, new Vector2(0, -580), WideButton, ui.playOnCoins,
            label: GamePlayUI.RevivePrice.ToString(CultureInfo.InvariantCulture), icon: "Coin");
        Part<Text>(coins.Node, "Label").Color = UiStyle.Gold;
        Button(box.Node, "ReviveForAd", "ButtonBlue", Top, new Vector2(0, -750), WideButton, ui.watchAdToPlayOn, label: "Revive", icon: "AdMark");
        // Going back counts as declining: it takes the same ui.declineRevive path as the button.
        BackCloses.With(panel, Button(box.Node, "NoThanks", "ButtonGrey", Top, new Vector2(0, -920), new Vector2(420, 110), ui.declineRevive, label: "No Thanks", fontSize: UiStyle.SmallSize));
        ui.revivePanel = panel;
    }

    static void Fail(Node root, GamePlayUI ui)
    {
        var (panel, box) = Panel(root, "FailPanel", new Vector2(860, 860));
        Title(box, "Level Failed");
        ui.failPnlRemainingNutText = Label(box.Node, "RemainingNuts", "", UiStyle.TitleSize, Top, new Vector2(0, -280), new Vector2(760, 100), UiStyle.Warning);
        Body(box, "were still out of place", -390);
        Button(box.Node, "TryAgain", "Button", Top, new Vector2(0, -560), WideButton, ui.tryAgain, label: "Try Again");
        // The back key is paired with Close, not with Try Again, so it does not restart the level.
        BackCloses.With(panel, Button(box.Node, "Close", "ButtonGrey", Top, new Vector2(0, -730), new Vector2(420, 120), ui.closeFailPanel, label: "Close", fontSize: UiStyle.SmallSize));
        ui.failPanel = panel;
    }

    static void AdBreak(Node root, MyGameManager gm, GamePlayUI ui)
    {
        var bar = gm.progressBar;
        // Without a bar or its fill the gift is skipped and both gift fields stay as they were;
        // the rest of the break is still built.
        if (bar?.fill != null)
        {
            // It sits just above the bar, clear of the stars.
            var gift = Image(bar.fill.Node, "GiftIcon", "Gift", new Vector2(0, 0.5f), new Vector2(0, 46), new Vector2(72, 72));
            // bar and ui share this one RectTransform, so a move made through either shows in
            // both.
            bar.giftIcon = gift.Node.GetComponent<RectTransform>();
            gift.Node.SetActive(false);
            ui.refGiftIcon = bar.giftIcon;
        }

        // The dimmer takes no presses: the board stays live during a break.
        var dim = Image(root, "AdBreakDimmer", null, Center, Vector2.Zero, new Vector2(1080, 1920), UiStyle.AdBreakDimmer);
        // Stretch ties the dimmer to its parent's size, so windows of another shape than 1080 by
        // 1920 are covered too.
        Part<RectTransform>(dim.Node).Stretch();
        dim.Node.SetActive(false);
        ui.AdPanelImage = dim;

        // The gift and the coin are made after the dimmer, so they draw over it.
        var flying = Image(root, "FlyingGift", "Gift", Center, Vector2.Zero, new Vector2(92, 92));
        flying.Node.SetActive(false);
        ui.giftIcon = flying.Node.GetComponent<RectTransform>();

        var coin = Image(root, "BreakCoin", "Coin", Center, new Vector2(0, 40), new Vector2(260, 260));
        coin.Node.SetActive(false);
        ui.coinIcon = coin.Node.GetComponent<RectTransform>();
        ui.coinAmount = Label(coin.Node, "Amount", "+5", UiStyle.TitleSize, Bottom, new Vector2(0, -70), new Vector2(300, 100), UiStyle.Gold, outline: true);
        // The amount has its own switch: activating the coin alone leaves it hidden.
        ui.coinAmount.Node.SetActive(false);

        // The panel's own dim is 0 because AdBreakDimmer does the darkening.
        var (notice, box) = Panel(root, "AdBreakPanel", new Vector2(880, 360), dim: 0f);
        Title(box, "Ad Break");
        Body(box, "An advertisement starts in a moment", -220);
        ui.AdBreakPanel = notice;
    }

    static void Title(RectTransform box, string text) =>
        Label(box.Node, "Title", text, UiStyle.TitleSize, Top, new Vector2(0, -120), new Vector2(760, 110), UiStyle.TextDark);

    static void Body(RectTransform box, string text, float y) =>
        Label(box.Node, "Body", text, UiStyle.BodySize, Top, new Vector2(0, y), new Vector2(740, 110), UiStyle.TextDark);
}
