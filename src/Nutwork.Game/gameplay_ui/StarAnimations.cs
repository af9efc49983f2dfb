/*
 * Start measures where the star may sit, makes it transparent, places it and starts an endless
 * routine that waits, fades in, fades out and moves it. Moves happen at zero alpha, so no jump
 * shows. Without the image or either rect, nothing starts.
 */
#nullable enable
using System.Collections;
using System.Numerics;

/// <summary>A small star that twinkles at random places inside its box.</summary>
public sealed class StarAnimations : Component
{
    public Image? image;
    public RectTransform? parentRect;
    public RectTransform? childRect;
    public float minX, maxX, minY, maxY;

    protected override void Start()
    {
        image ??= Node.GetComponent<Image>();
        childRect ??= Node.GetComponent<RectTransform>();
        parentRect ??= Node.Parent?.GetComponent<RectTransform>();
        if (image == null || childRect == null || parentRect == null) return;
        var box = parentRect.LocalRect;
        var half = childRect.SizeDelta * 0.5f;
        // Half the star's size comes off each side to keep it whole inside: a box from 0 to 200
        // and a star 20 wide give 10 to 190.
        minX = box.X + half.X; maxX = box.X + box.Width - half.X;
        minY = box.Y + half.Y; maxY = box.Y + box.Height - half.Y;
        image.Color = image.Color.WithAlpha(0);
        Place();
        StartRoutine(Twinkle());
    }

    void Place()
    {
        if (parentRect == null || childRect == null) return;
        var r = World.Random;
        // The box is centred on its pivot; the star's anchored position is measured from the box's centre.
        var box = parentRect.LocalRect;
        var centre = new Vector2(box.X + box.Width * 0.5f, box.Y + box.Height * 0.5f);
        // With that box the centre is 100, so 10 to 190 becomes -90 to 90.
        childRect.AnchoredPosition = new Vector2(r.Range(minX, maxX), r.Range(minY, maxY)) - centre;
    }

    IEnumerator Twinkle()
    {
        while (true)
        {
            float d = World.Random.Range(0.5f, 2f);
            yield return new WaitSeconds(World.Random.Range(0.7f, 1f));
            yield return Fade(1f, d);
            yield return Fade(0f, d);
            Place();
        }
    }

    IEnumerator Fade(float to, float seconds)
    {
        if (image is not { } star) yield break;
        var tween = World.Tweens.To(() => star.Color.a, v => star.Color = star.Color.WithAlpha(v), to, seconds).SetTarget(star);
        // Holds Twinkle until the tween ends, so the two fades never drive the alpha at once.
        yield return new WaitUntil(() => !tween.IsActive);
    }
}
