#nullable enable
using System.Numerics;
using static Nutwork.Game.Ui.UiKit;

namespace Nutwork.Game.Scenes;

/// <summary>The teaching overlays of the first levels: the perk introductions and the first-move tutorial.</summary>
public static class GameplayOverlays
{
    /// <summary>The perk presenter over the whole screen; its dimmer, dialogue and hand start hidden.</summary>
    public static PerkUnlock PerkPresenter(Node root, Node handLayer, MyGameManager gm, Button hint, Button swap, Button autoSolve, Sprite spareSprite)
    {
        // Laid under the perk buttons, so the button being introduced shines above the dimmer and can be pressed.
        var holder = Fill(root, "PerkUnlock");
        var bg = Block(holder.Node, "Dimmer", Center, Vector2.Zero, new Vector2(1080, 1920), Color.Black.WithAlpha(UiStyle.PanelDim));
        bg.RectTransform.Stretch();
        bg.Node.SetActive(false);

        var dialogue = Image(holder.Node, "Dialogue", "PanelFrame", Center, new Vector2(0, 150), new Vector2(860, 560), raycast: true);
        var picture = Image(dialogue.Node, "Picture", "Hint", Center, new Vector2(0, 90), new Vector2(220, 220));
        var line = Label(dialogue.Node, "Instruction", "", UiStyle.BodySize, Center, new Vector2(0, -110), new Vector2(760, 110), UiStyle.TextDark);
        var ok = Button(dialogue.Node, "GotIt", "Button", Center, new Vector2(0, -220), new Vector2(300, 110), null, label: "OK", fontSize: UiStyle.BodySize);
        dialogue.Node.SetActive(false);

        // The hand stands above everything, the buttons included.
        var hand = Image(handLayer, "PerkHand", "Hand", Center, Vector2.Zero, new Vector2(150, 180));
        hand.Node.LocalEulerAngles = new Vector3(0, 0, 180); // the buttons sit low: point down at them from above
        hand.Node.AddComponent(new HandTapMotion());
        hand.Node.SetActive(false);

        var spareBox = Image(holder.Node, "SpareHighlight", "Circle", Center, Vector2.Zero, new Vector2(230, 230), UiStyle.Highlight);
        Label(spareBox.Node, "SpareHint", "A spare nut: it holds a screw of any colour", UiStyle.BodySize, Center, new Vector2(0, -190), new Vector2(900, 80), outline: true);
        spareBox.Node.SetActive(false);

        var presenter = holder.Node.AddComponent(new PerkUnlock
        {
            hintHandPerks = hand.Node,
            dialogueBox = dialogue.Node,
            dialogueImage = picture,
            dialogueStatement = line,
            perkSprites = new[] { Sprite("Hint"), Sprite("Swap"), Sprite("AutoSolve") },
            panelBG = bg,
            hintBtn = hint, swapBtn = swap, autoSolveBtn = autoSolve,
            multiNutBox = spareBox.RectTransform,
            multiNutImg = spareSprite,
            GM = gm,
        });
        ok.OnClick.AddListener(presenter.closePanelAndEnablePerk);
        BackCloses.With(dialogue.Node, ok);
        // Tapping the highlighted spare ends its presentation; so does the back key.
        spareBox.RaycastTarget = true;
        BackCloses.With(spareBox.Node, spareBox.Node.AddComponent(new Button())).OnClick.AddListener(presenter.hideMultiNut);
        return presenter;
    }

    /// <summary>The first-move tutorial: a soft spotlight, the instruction and the hand.</summary>
    public static Toturial Tutorial(Node root, Node? coinBase, Timer timer)
    {
        var holder = Fill(root, "Tutorial");
        var circle = Image(holder.Node, "Circle", "Circle", Center, new Vector2(0, 40), new Vector2(1500, 1500), UiStyle.Spotlight);
        circle.Node.SetActive(false);
        var instruction = Image(holder.Node, "Instruction", "RoundRect", Top, new Vector2(0, -420), new Vector2(900, 170), UiStyle.OverviewBox);
        Label(instruction.Node, "Text", "Tap a nut to lift its screw,\nthen tap the empty nut of its colour", UiStyle.SmallSize, Center, Vector2.Zero,
            new Vector2(860, 150), UiStyle.TextDark);
        instruction.Node.SetActive(false);
        var hand = Image(holder.Node, "Hand", "Hand", Center, Vector2.Zero, new Vector2(150, 180));
        hand.Node.AddComponent(new HandTapMotion());
        hand.Node.SetActive(false);
        return holder.Node.AddComponent(new Toturial
        {
            hintHand = hand.Node, circleBG = circle.Node, instruction = instruction.Node,
            CoinBase = coinBase, timeController = timer,
        });
    }
}
