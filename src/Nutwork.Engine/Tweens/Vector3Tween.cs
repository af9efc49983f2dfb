/*
 * Moves a Vector3 through its getter and setter: Capture reads the start once, and Render then
 * writes the blend without reading the getter again.
 */
using System.Numerics;

namespace Nutwork.Engine;

internal sealed class Vector3Tween : Tween
{
    readonly Func<Vector3> get;
    readonly Action<Vector3> set;
    readonly Vector3 end;
    Vector3 from, to;

    internal Vector3Tween(Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) : base(duration)
    {
        this.get = get; this.set = set; this.end = end;
    }

    internal override void Capture() { from = get(); to = relative ? from + end : end; }
    /// <summary>
    /// The blend is not clamped here, so a progress of 1.1 writes a value past the end.
    /// </summary>
    internal override void Render(long loop, double local, bool finished) =>
        set(from + (to - from) * Progress(loop, local));
}
