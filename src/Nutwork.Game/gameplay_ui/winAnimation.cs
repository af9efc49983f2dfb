#nullable enable
using System.Collections;
using System.Numerics;

/// <summary>
/// The win panel's timeline: the card pops in, the stars land one by one, the spin progress fills, the needle
/// starts. Steps that wait for their own animation hold the timeline until they resume it.
/// </summary>
public sealed class winAnimation : Component
{
    /// <summary>The screen controller whose fills and needle the timeline drives.</summary>
    public GamePlayUI? gameplayUI;
    /// <summary>Holder of the three stars.</summary>
    public Node? starsParent;
    /// <summary>The stars' gentle pulse once they have landed.</summary>
    public scaleAnimation? starScaling;
    /// <summary>The card that pops in.</summary>
    public Node? content;

    // The timeline's speed: 0 holds it, 1 runs it.
    float speed = 1f;

    protected override void OnEnable() => StartRoutine(Timeline());

    IEnumerator Timeline()
    {
        disableStars();
        if (starScaling != null) starScaling.Enabled = false;
        if (content != null)
        {
            content.LocalScale = Vector3.Zero;
            content.TweenScale(Vector3.One, 0.5f).SetEase(Ease.OutBack);
        }
        yield return new WaitSeconds(0.5f);
        animateStars();
        yield return new WaitUntil(() => speed > 0f);
        yield return new WaitSeconds(0.2f);
        fillSpinProgressBar();
        yield return new WaitUntil(() => speed > 0f);
        animateMultiplierNeedle();
    }

    public void disableStars()
    {
        if (starsParent == null) return;
        for (int i = 0; i < starsParent.ChildCount; i++) starsParent.GetChild(i).LocalScale = Vector3.Zero;
    }

    public void animateStars()
    {
        speed = 0f;
        PopStar(0);
    }

    void PopStar(int i)
    {
        if (starsParent == null || i >= starsParent.ChildCount)
        {
            SFXManager.instance?.Play(SoundType.SingleCoin);
            if (starScaling != null) starScaling.Enabled = true;
            resumeAnimator();
            return;
        }
        var star = starsParent.GetChild(i);
        star.LocalScale = Vector3.One * 5f;
        star.TweenScale(Vector3.One, 0.25f).OnComplete(() =>
        {
            SFXManager.instance?.Play(SoundType.SingleCoin);
            PopStar(i + 1);
        });
    }

    public void fillSpinProgressBar()
    {
        speed = 0f;
        if (gameplayUI == null) { resumeAnimator(); return; }
        gameplayUI.fillSpinProgress(resumeAnimator);
    }

    public void animateMultiplierNeedle() => gameplayUI?.animateMultiplierNeedle();

    public void resumeAnimator() => speed = 1f;
}
