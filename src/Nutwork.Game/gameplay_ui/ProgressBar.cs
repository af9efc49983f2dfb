#nullable enable
using System.Numerics;

namespace Nutwork.Game.GameplayUI;

/// <summary>The level's progress bar: the fill slides to the share solved, then the stars it passed light up.</summary>
public sealed class ProgressBar : Component
{
    /// <summary>The filled image that shows the share solved.</summary>
    public Image? fill;
    /// <summary>The stars at 45 %, 70 % and the end of the bar.</summary>
    public Image[] stars = new Image[3];
    /// <summary>Picture of a won star.</summary>
    public Sprite? fillStar;
    /// <summary>The gift that marks the next ad break, anchored at the fill's left edge.</summary>
    public RectTransform? giftIcon;

    public static readonly float[] StarPositions = { 0.45f, 0.7f, 1f };

    public bool StarFilled(int i) => stars[i] != null && stars[i].Sprite == fillStar;

    /// <summary>Slides the fill to <paramref name="amount"/> in 0.5 s; when it arrives, the star check runs.</summary>
    public void Show(float amount, bool allSolved)
    {
        if (fill == null) { CheckStars(amount, allSolved); return; }
        World.Tweens.KillTarget(fill, false);
        // Every solved nut comes here: the slide's delegates are made once, and what it ends with is kept here (a
        // newer slide kills the one before, so only the newest ends).
        (arriving, arrivingAllSolved) = (amount, allSolved);
        readFill ??= () => fill.FillAmount;
        writeFill ??= v => fill.FillAmount = v;
        arrived ??= () => CheckStars(arriving, arrivingAllSolved);
        World.Tweens.To(readFill, writeFill, amount, 0.5f).SetTarget(fill).SetRecyclable().OnComplete(arrived);
    }

    float arriving;
    bool arrivingAllSolved;
    Func<float>? readFill;
    Action<float>? writeFill;
    Action? arrived;

    /// <summary>Puts the gift at share <paramref name="share"/> of the fill's width and shows it.</summary>
    public void ShowGiftAt(float share)
    {
        if (giftIcon == null) return;
        float width = fill?.Node.GetComponent<RectTransform>()?.Width ?? 0f;
        giftIcon.AnchoredPosition = new Vector2(share * width, giftIcon.AnchoredPosition.Y);
        giftIcon.Node.SetActive(true);
    }

    public void HideGift() => giftIcon?.Node.SetActive(false);

    /// <summary>At most one sound per check: a jump past two thresholds fills both with one punch.</summary>
    public void CheckStars(float amount, bool allSolved)
    {
        if (allSolved && !StarFilled(2)) Win(2);
        else if (amount > StarPositions[1] && !StarFilled(1)) Win(1);
        else if (amount > StarPositions[0] && !StarFilled(0)) Win(0);
    }

    /// <summary>
    /// The auto-solver's slide: while the fill moves to <paramref name="amount"/>, every step lights at most one
    /// star whose threshold it has passed, highest first.
    /// </summary>
    public Tween? Sweep(float amount, float duration, float third, float second, float first)
    {
        if (fill == null) return null;
        World.Tweens.KillTarget(fill, false);
        return World.Tweens.To(() => fill.FillAmount, v => fill.FillAmount = v, amount, duration)
            .SetTarget(fill)
            .OnUpdate(() => LightOnePassedStar(third, second, first));
    }

    void LightOnePassedStar(float third, float second, float first)
    {
        if (fill == null) return;
        float f = fill.FillAmount;
        int star = f > third && !StarFilled(2) ? 2 : f > second && !StarFilled(1) ? 1 : f > first && !StarFilled(0) ? 0 : -1;
        if (star < 0 || stars[star] == null) return;
        stars[star].Sprite = fillStar;
        SFXManager.instance?.Play(SoundType.Star);
    }

    void Win(int last)
    {
        for (int i = 0; i <= last; i++)
            if (stars[i] != null) stars[i].Sprite = fillStar;
        SFXManager.instance?.Play(SoundType.Star);
        stars[last]?.Node.TweenPunchScale(new Vector3(0.5f, 0.5f, 0.5f), 0.21f, 10, 1f);
    }
}
