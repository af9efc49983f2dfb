/*
 * Evaluate maps a tween's linear progress to a shaped one, with a formula per ease and no state.
 * The Out forms mirror the In forms as 1 - In(1 - t), which is why many are written in u, and the
 * InOut forms join two half-height curves at t = 0.5. Back, Elastic and Spring leave 0..1 on the
 * way, so callers must cope with values outside it.
 */
namespace Nutwork.Engine.Tweens;

public static class Eases
{
    /// <summary>
    /// Sets the overshoot: InBack dips to about -0.1 near t = 0.42.
    /// </summary>
    const float Back = 1.70158f;
    /// <summary>
    /// Larger because each InOut half is drawn at half height; the dip stays about 0.1.
    /// </summary>
    const float BackInOut = Back * 1.525f;
    /// <summary>
    /// A factor on 10t inside the sine: one swing takes 3 units, or 0.3 of t.
    /// </summary>
    const float ElasticPeriod = 2f * MathF.PI / 3f;
    const float ElasticInOutPeriod = 2f * MathF.PI / 4.5f;

    /// <summary>The eased progress for t in 0..1; exactly 0 at 0 and 1 at 1, whatever the ease.</summary>
    public static float Evaluate(this Ease ease, float t)
    {
        // The ends are pinned: float rounding in the formulas must never leave a tween short of its end value.
        if (!(t > 0f)) return 0f;
        if (t >= 1f) return 1f;
        // From here t is strictly between 0 and 1; the negated test above also turned NaN into 0.
        float u = 1f - t;
        switch (ease)
        {
            case Ease.InQuad: return t * t;
            case Ease.OutQuad: return 1f - u * u;
            // At 0.25 this gives 0.125, at 0.75 it gives 0.875, and both halves meet at 0.5.
            case Ease.InOutQuad: return t < 0.5f ? 2f * t * t : 1f - 2f * u * u;
            case Ease.InCubic: return t * t * t;
            case Ease.OutCubic: return 1f - u * u * u;
            case Ease.InOutCubic: return t < 0.5f ? 4f * t * t * t : 1f - 4f * u * u * u;
            case Ease.InQuart: return t * t * t * t;
            case Ease.OutQuart: return 1f - u * u * u * u;
            case Ease.InOutQuart: return t < 0.5f ? 8f * t * t * t * t : 1f - 8f * u * u * u * u;
            case Ease.InSine: return 1f - MathF.Cos(t * MathF.PI * 0.5f);
            case Ease.OutSine: return MathF.Sin(t * MathF.PI * 0.5f);
            case Ease.InOutSine: return 0.5f * (1f - MathF.Cos(t * MathF.PI));
            case Ease.InExpo: return MathF.Pow(2f, 10f * t - 10f);
            case Ease.OutExpo: return 1f - MathF.Pow(2f, -10f * t);
            case Ease.InOutExpo:
                return t < 0.5f ? 0.5f * MathF.Pow(2f, 20f * t - 10f) : 1f - 0.5f * MathF.Pow(2f, 10f - 20f * t);
            case Ease.InBack: return t * t * ((Back + 1f) * t - Back);
            case Ease.OutBack: return 1f - u * u * ((Back + 1f) * u - Back);
            case Ease.InOutBack:
            {
                // Over its own half, a runs from 0 to 1 and b from 1 to 0.
                float a = 2f * t, b = 2f * u;
                return t < 0.5f
                    ? 0.5f * a * a * ((BackInOut + 1f) * a - BackInOut)
                    : 1f - 0.5f * b * b * ((BackInOut + 1f) * b - BackInOut);
            }
            case Ease.InElastic: return -MathF.Pow(2f, 10f * t - 10f) * MathF.Sin((10f * t - 10.75f) * ElasticPeriod);
            case Ease.OutElastic: return MathF.Pow(2f, -10f * t) * MathF.Sin((10f * t - 0.75f) * ElasticPeriod) + 1f;
            case Ease.InOutElastic:
            {
                // At t = 0.5 the sine is -1, so both branches give 0.5 and join without a jump.
                float s = MathF.Sin((20f * t - 11.125f) * ElasticInOutPeriod);
                return t < 0.5f
                    ? -0.5f * MathF.Pow(2f, 20f * t - 10f) * s
                    : 0.5f * MathF.Pow(2f, 10f - 20f * t) * s + 1f;
            }
            // At t = 1/3 the cosine is -1 and u cubed is 8/27, giving about 1.296.
            case Ease.Spring:
                // A damped swing about the end: about 30 % past it first, then smaller and smaller.
                return 1f - u * u * u * MathF.Cos(3f * MathF.PI * t);
            // Linear, and any value outside the enum, passes through unchanged.
            default: return t;
        }
    }
}
