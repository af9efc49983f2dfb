/*
 * Blends a color between the value its getter returns when the tween first plays and an end color,
 * passing each result to the setter.
 */
namespace Nutwork.Engine;

internal sealed class ColorTween : Tween
{
    readonly Func<Color> get;
    readonly Action<Color> set;
    readonly Color end;
    Color from, to;

    internal ColorTween(Func<Color> get, Action<Color> set, Color end, float duration) : base(duration)
    {
        this.get = get; this.set = set; this.end = end;
    }

    internal override void Capture()
    {
        from = get();
        // A relative end is an offset added per channel, alpha included.
        to = relative ? new Color(from.r + end.r, from.g + end.g, from.b + end.b, from.a + end.a) : end;
    }

    internal override void Render(long loop, double local, bool finished) =>
        set(Color.Lerp(from, to, Progress(loop, local)));
}
