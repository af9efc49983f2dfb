namespace Nutwork.Engine.Tweens;

/// <summary>The shape of a punch, for code that animates many things from one clock instead of a tween each.</summary>
public static class PunchCurve
{
    /// <summary>Share of the punch at progress t (0 to 1), as a punch tween with these values shows it.</summary>
    public static float At(float t, int vibrato, float elasticity) =>
        PunchTween.Curve(t, Math.Max(1, vibrato), float.IsFinite(elasticity) ? Math.Clamp(elasticity, 0f, 1f) : 1f);
}
