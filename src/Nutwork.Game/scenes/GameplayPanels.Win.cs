/*
 * Builds the panel shown after a solved level and hands its changing parts to GamePlayUI, which
 * fills them in and answers both claim buttons. Build places everything around the panel's centre,
 * using Prize for the reward boxes and Dial for the multiplier band and its arm. The opening
 * motion belongs to a winAnimation on the panel, which receives the stars, the content box and a
 * pulse that starts switched off. Several parts are looked up later by child name or child order,
 * so those must be kept.
 */
#nullable enable
using System.Numerics;
using static Nutwork.Game.Ui.UiKit;

namespace Nutwork.Game.Scenes;

/// <summary>The win panel: stars, the prize, the spin progress and the multiplier dial with its two claims.</summary>
public static class WinPanelBuilder
{
    public static void Build(Node root, GamePlayUI ui)
    {
        var (panel, content) = Panel(root, "WinPanel", new Vector2(940, 1400));
        ui._WinPanel = panel;
        var box = content.Node;

        Label(box, "Title", "Level Complete!", UiStyle.TitleSize, Center, new Vector2(0, 590), new Vector2(820, 110), UiStyle.TextDark);

        // Three stars, the middle one raised and larger, with twinkles around them.
        var stars = Rect(box, "Stars", Center, new Vector2(0, 410), new Vector2(700, 260));
        Image(stars.Node, "Star1", "StarFull", Center, new Vector2(-200, -10), new Vector2(160, 160));
        Image(stars.Node, "Star2", "StarFull", Center, new Vector2(0, 30), new Vector2(210, 210));
        Image(stars.Node, "Star3", "StarFull", Center, new Vector2(200, -10), new Vector2(160, 160));
        var twinkles = Rect(box, "Twinkles", Center, new Vector2(0, 410), new Vector2(820, 300));
        // All five twinkles are made at the centre of their area, each with its own StarAnimations
        // driving its own image.
        for (int i = 0; i < 5; i++)
        {
            var t = Image(twinkles.Node, "Twinkle" + i, "StarFull", Center, Vector2.Zero, new Vector2(44, 44), UiStyle.Gold);
            t.Node.AddComponent(new StarAnimations { image = t });
        }

        ui.solvedNutsAmount = Label(box, "SolvedNuts", "", UiStyle.BodySize, Center, new Vector2(0, 230), new Vector2(800, 80), UiStyle.TextDark);

        // The prize: coins, and a perk beside them on the levels that give one.
        ui.WinPanelCoin = Prize(box, "CoinPrize", "Coin", "+" + GamePlayUI.WinCoins, 0).Node;
        // At x 125 this box spans 15 to 235 and the coin box at 0 spans -110 to 110, so the coin
        // box has to make room when the perk is shown.
        var perk = Prize(box, "PerkPrize", "Hint", "+1", 125);
        ui.PerkContainer = perk.Node;
        // "Icon" is the child name Prize gives its picture; renaming it there breaks this lookup.
        ui.perkImage = Part<Image>(perk.Node, "Icon");
        // Same order as the sprites given to the perk presenter: hint, swap, auto solve.
        ui.perkRewards = new[] { Sprite("Hint"), Sprite("Swap"), Sprite("AutoSolve") };
        perk.Node.SetActive(false);

        // Spin-wheel progress: child 0 the fill, child 1 the label.
        Label(box, "SpinTitle", "Spin Wheel", UiStyle.SmallSize, Center, new Vector2(0, -30), new Vector2(600, 60), UiStyle.TextDark);
        var spin = Image(box, "SpinProgress", "BarBack", Center, new Vector2(0, -100), new Vector2(600, 56));
        var fill = Image(spin.Node, "Fill", "BarFill", Center, Vector2.Zero, new Vector2(584, 44));
        // A filled image is revealed from the left by FillAmount, so progress changes that value
        // and not the width; 0 shows an empty bar.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillOrigin = FillOrigin.Left;
        fill.FillAmount = 0;
        Label(spin.Node, "Count", "0 / 5", UiStyle.SmallSize, Center, Vector2.Zero, new Vector2(300, 56), outline: true);
        ui.spinProgressBar = spin.Node;

        Dial(box, ui, new Vector2(0, -300));

        var ad = Button(box, "DoubleRewardButton", "ButtonBlue", Center, new Vector2(-210, -570), new Vector2(380, 140),
            ui.watchAdToGetDoubleReward, label: "Get 2x", icon: "AdMark", fontSize: UiStyle.BodySize);
        // Kept so the caption can follow the multiplier under the needle.
        ui.doubleRewardBtnTxt = Part<Text>(ad.Node, "Label");
        Button(box, "ClaimButton", "Button", Center, new Vector2(210, -570), new Vector2(380, 140), ui.ClaimCoin,
            label: "Claim", fontSize: UiStyle.BodySize);

        // Disabled before it is handed over, so the stars do not pulse until something enables it.
        var pulse = stars.Node.AddComponent(new scaleAnimation());
        pulse.Enabled = false;
        panel.AddComponent(new winAnimation { gameplayUI = ui, starsParent = stars.Node, content = box, starScaling = pulse });
    }

    /// <summary>
    /// x is the only offset a caller chooses; the height of 100 is shared, which keeps the prizes
    /// in one row.
    /// </summary>
    static RectTransform Prize(Node box, string name, string icon, string amount, float x)
    {
        var prize = Image(box, name, "RoundRect", Center, new Vector2(x, 100), new Vector2(220, 120), UiStyle.PrizeBox);
        Image(prize.Node, "Icon", icon, Center, new Vector2(-50, 0), new Vector2(90, 90));
        Label(prize.Node, "Amount", amount, UiStyle.HeadingSize, Center, new Vector2(45, 0), new Vector2(120, 90), UiStyle.Gold, outline: true);
        return prize.RectTransform;
    }

    /// <summary>
    /// Zones must be listed from the centre outwards, since each one starts where the one before it
    /// ended. If they ended at 4 and 10, the first label would stand at 0 and the second at (4 +
    /// 10) / 2 = 7, drawn at -7 and at 7.
    /// </summary>
    static void Dial(Node box, GamePlayUI ui, Vector2 at)
    {
        var size = MultiplierDial.BandSize;
        var band = Rect(box, "MultiplierDial", Center, at, size);
        band.Node.AddComponent(new Image { Sprite = MultiplierDial.Band(), RaycastTarget = false });
        float from = 0;
        foreach (var (upTo, multiplier) in MultiplierDial.Zones)
        {
            // The middle zone spans both sides of the centre: one label, at the centre.
            float mid = from == 0 ? 0 : (from + upTo) / 2f;
            for (int side = -1; side <= 1; side += 2)
            {
                // The centre label is made on the first pass, side -1, so its name ends in "L"; a
                // second would lie exactly on top of it.
                if (mid == 0 && side > 0) continue;
                Label(band.Node, "Zone" + multiplier + (side < 0 ? "L" : "R"), multiplier + "x", 34, Center,
                    MultiplierDial.LabelPosition(side * mid), new Vector2(80, 50), UiStyle.Text, outline: true);
            }
            from = upTo;
        }
        // The arm turns about a pivot far below the band; only its tip, the pointer, is drawn.
        var pivot = MultiplierDial.LabelPosition(0) - new Vector2(0, MultiplierDial.Radius);
        // Turning this small node swings the pointer in an arc, because the pointer is its child
        // and stands a full Radius and more above it.
        var arm = Rect(band.Node, "Needle", Center, pivot, new Vector2(10, 10));
        // Radius cancels out against the pivot: with the arm upright the pointer stands half the
        // band's thickness plus 26 above the centre label. The sprite name is null because the
        // picture comes from MultiplierDial.
        Image(arm.Node, "Pointer", null, Center, new Vector2(0, MultiplierDial.Radius + MultiplierDial.Thickness / 2f + 26), new Vector2(52, 58))
            .Sprite = MultiplierDial.Pointer();
        // At rest where its swing starts, so the dial and "Get 2x" agree before it moves.
        arm.Node.LocalEulerAngles = new Vector3(0, 0, 18);
        // ui gets the arm, not the pointer, since the rotation has to be applied at the pivot.
        ui.multiplierNeedle = arm.Node;
    }
}
