/*
 * Start launches a routine that adds one child text per frame under textUI, copying its font size
 * and colour. Each letter gets its own delayed move as it is made, so the early ones can be moving
 * while later ones are still being created.
 */
#nullable enable
using System.Globalization;
using System.Collections;
using System.Numerics;

/// <summary>Builds a word one letter a frame, each letter stepping up a little later than the one before.</summary>
public sealed class StaircaseTextAnimation : Component
{
    public Text? textUI;
    public string textToAnimate = "PLAY";
    public float stepDuration = 0.2f;
    public float stepHeight = 1f;

    protected override void Start()
    {
        if (textUI != null) StartRoutine(Build());
    }

    IEnumerator Build()
    {
        if (textUI is not { } text) yield break;
        for (int i = 0; i < textToAnimate.Length; i++)
        {
            // Letters run rightwards from the centre, 30 units apart: "PLAY" stands at x = 0, 30,
            // 60 and 90.
            var rt = UiKit.Rect(text.Node, "Letter" + i.ToString(CultureInfo.InvariantCulture), UiKit.Center, new Vector2(30 * i, 0), new Vector2(text.FontSize, text.FontSize * 1.2f));
            rt.Node.AddComponent(new Text { Value = textToAnimate[i].ToString(), FontSize = text.FontSize, Color = text.Color, RaycastTarget = false });
            rt.Node.TweenLocalMoveY(stepHeight, stepDuration).SetEase(Ease.OutQuad).SetDelay(0.1f * i);
            yield return null;
        }
    }
}
