/*
 * Start takes the word out of wordText and rebuilds it as one child text per letter, each with its
 * own endless sequence of wait, then rise and colour change together.
 */
#nullable enable
using System.Numerics;

/// <summary>Splits a word into letters that rise and change colour in a wave, one after another, for ever.</summary>
public sealed class WordAnimation : Component
{
    public Text? wordText;
    public float waveHeight = 50f;
    public float waveDuration = 1f;
    public float waveOffset = 0.2f;
    public Color waveColor = new(0, 1, 1, 1);

    protected override void Start()
    {
        if (wordText == null) return;
        string word = wordText.Value ?? "";
        // Cleared only after the word is copied, so the whole word doesn't show behind its
        // letters.
        wordText.Value = "";
        float size = wordText.FontSize;
        for (int i = 0; i < word.Length; i++)
        {
            var rt = UiKit.Rect(wordText.Node, "Letter_" + word[i], UiKit.Center, Vector2.Zero, new Vector2(size, size * 1.2f));
            rt.Node.LocalPosition = new Vector3(size * i * 1.1f, 0, 0);
            var letter = rt.Node.AddComponent(new Text
            {
                Value = word[i].ToString(), FontSize = size, Color = wordText.Color, Alignment = TextAlign.MiddleCenter, RaycastTarget = false,
            });
            var node = rt.Node;
            var seq = World.Tweens.Sequence().SetTarget(node);
            // This wait is inside the loop, so it recurs in every cycle: with the defaults a cycle
            // takes 1 s for letter 0 and 1.4 s for letter 2.
            seq.AppendInterval(waveOffset * i);
            // Two yoyo loops of half the duration go up and back, filling waveDuration once.
            seq.Append(node.TweenLocalMoveY(waveHeight, waveDuration / 2).SetEase(Ease.OutSine).SetLoops(2, LoopType.Yoyo));
            seq.Join(World.Tweens.To(() => letter.Color, c => letter.Color = c, waveColor, waveDuration / 2)
                .SetTarget(letter).SetEase(Ease.InOutSine).SetLoops(2, LoopType.Yoyo));
            seq.SetLoops(-1, LoopType.Restart);
        }
    }
}
