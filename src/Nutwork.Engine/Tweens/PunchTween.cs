using System.Numerics;

namespace Nutwork.Engine.Tweens;

/// <summary>Adds a punch to the scale or position and springs back to where it was.</summary>
internal sealed class PunchTween : Tween
{
    readonly Node node;
    readonly bool scale;
    readonly Vector3 punch;
    readonly int swings;
    readonly float elasticity;
    Vector3 from;

    internal PunchTween(Node node, bool scale, Vector3 punch, float duration, int vibrato, float elasticity) : base(duration)
    {
        this.node = node; this.scale = scale; this.punch = punch;
        swings = Math.Max(1, vibrato);
        this.elasticity = float.IsFinite(elasticity) ? Math.Clamp(elasticity, 0f, 1f) : 1f;
    }

    internal override void Capture() => from = scale ? node.LocalScale : node.LocalPosition;

    internal override void Render(long loop, double local, bool finished)
    {
        // The last moment is the start value itself, not a sum that rounds near it.
        var v = finished ? from : from + punch * Curve(Progress(loop, local), swings, elasticity);
        if (scale) node.LocalScale = v; else node.LocalPosition = v;
    }

    /// <summary>
    /// Share of the punch at progress t: the first swing reaches the whole punch, then the value swings
    /// to alternate sides, <paramref name="swings"/> swings in all, shrinking to nothing at t = 1.
    /// Swings past the start are scaled by the elasticity.
    /// </summary>
    internal static float Curve(float t, int swings, float elasticity)
    {
        if (t <= 0f || t == 1f) return 0f;
        float wave = MathF.Sin(MathF.PI * swings * t);
        if (wave < 0f) wave *= elasticity;
        float peak = 0.5f / swings;
        float amplitude = t <= peak ? 1f : (1f - t) / (1f - peak);
        return wave * amplitude;
    }
}
