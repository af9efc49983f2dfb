/*
 * Supplies the arithmetic of value tweens as stateless structs passed as type arguments: Lerp
 * blends start and end at a progress, and Add turns a relative end into an absolute one.
 */
using System.Numerics;

namespace Nutwork.Engine.Tweens;

/// <summary>The blends of the kinds of value the engine tweens.</summary>
public static class Lerps
{
    public struct OfFloat : ILerp<float>
    {
        /// <summary>
        /// Here t is not clamped, so progress above 1 goes past b: 2 to 4 at 1.5 gives 5.
        /// </summary>
        public readonly float Lerp(float a, float b, float t) => a + (b - a) * t;
        public readonly float Add(float a, float b) => a + b;
    }

    public struct OfVector2 : ILerp<Vector2>
    {
        public readonly Vector2 Lerp(Vector2 a, Vector2 b, float t) => a + (b - a) * t;
        public readonly Vector2 Add(Vector2 a, Vector2 b) => a + b;
    }

    public struct OfVector3 : ILerp<Vector3>
    {
        public readonly Vector3 Lerp(Vector3 a, Vector3 b, float t) => a + (b - a) * t;
        public readonly Vector3 Add(Vector3 a, Vector3 b) => a + b;
    }

    public struct OfColor : ILerp<Color>
    {
        public readonly Color Lerp(Color a, Color b, float t) => Color.Lerp(a, b, t);
        public readonly Color Add(Color a, Color b) => new(a.r + b.r, a.g + b.g, a.b + b.b, a.a + b.a);
    }
}
