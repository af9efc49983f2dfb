using System.Numerics;

namespace Nutwork.Engine.Tweens;

/// <summary>Fluent settings of every tween, and tweens of nodes, sprites and cameras with their target set.</summary>
public static class TweenExtensions
{
    // ---- settings (each returns the tween, typed as it was) ----

    public static T SetEase<T>(this T t, Ease ease) where T : Tween { t.ease = ease; return t; }

    /// <summary>Seconds before the tween starts; start values are read when it ends.</summary>
    public static T SetDelay<T>(this T t, float seconds) where T : Tween
    {
        t.delay = float.IsFinite(seconds) && seconds > 0f ? seconds : 0f;
        return t;
    }

    /// <summary>How many times it plays (-1 for ever); yo-yo loops play back and forth.</summary>
    public static T SetLoops<T>(this T t, int count, LoopType type = LoopType.Restart) where T : Tween
    {
        t.loops = count < 0 ? -1 : Math.Max(1, count);
        t.loopType = type;
        return t;
    }

    /// <summary>Runs on real time, so it moves at time scale 0.</summary>
    public static T SetRealTime<T>(this T t, bool realTime = true) where T : Tween { t.realTime = realTime; return t; }

    /// <summary>The end value is added to the value the tween starts from.</summary>
    public static T SetRelative<T>(this T t, bool relative = true) where T : Tween { t.relative = relative; return t; }

    /// <summary>The object the tween belongs to: killed with it, dropped when it is destroyed.</summary>
    public static T SetTarget<T>(this T t, object target) where T : Tween
    {
        if (t.runner != null) t.runner.Retarget(t, target); else t.AssignTarget(target);
        return t;
    }

    /// <summary>Names the value of the target this tween drives, for <see cref="Replace{T}"/>. The tweens made here name theirs.</summary>
    public static T SetProperty<T>(this T t, string property) where T : Tween { t.property = property; return t; }

    /// <summary>
    /// Ends (without completing) every other running tween of the same target and property, so this one
    /// takes the value over from where they left it: a second endless fade of a glow ends the first.
    /// </summary>
    public static T Replace<T>(this T t) where T : Tween
    {
        if (t.runner == null) return t; // an inert tween: nothing runs
        if (t.target == null || t.property == null) Log.Warning("Tween: replace needs a target and a property; nothing replaced");
        else t.runner.KillRivals(t);
        return t;
    }

    /// <summary>Called after every frame that moved the value.</summary>
    public static T OnUpdate<T>(this T t, Action action) where T : Tween { t.onUpdate += action; return t; }

    /// <summary>Called once, when the tween reaches its end or is completed by a kill.</summary>
    public static T OnComplete<T>(this T t, Action action) where T : Tween { t.onComplete += action; return t; }

    /// <summary>
    /// Lets the world reuse this tween's object for a later tween once it has ended: for a tween set up and let go
    /// of at once (a screw's lift, made on every tap), whose handle nobody keeps, as a kept handle could then stop
    /// some later tween. Node tweens and number tweens from a getter are reused; other kinds are left as they are.
    /// </summary>
    public static T SetRecyclable<T>(this T t) where T : Tween { t.recyclable = true; return t; }

    /// <summary>Called once when the tween ends for any reason, after its completion if it completed.</summary>
    public static T OnKill<T>(this T t, Action action) where T : Tween { t.onKill += action; return t; }

    /// <summary>As <see cref="OnComplete{T}(T, Action)"/>, told which tween completed: one delegate kept for good serves all.</summary>
    public static T OnComplete<T>(this T t, Action<Tween> action) where T : Tween { t.onCompleteOf += action; return t; }

    /// <summary>As <see cref="OnKill{T}(T, Action)"/>, told which tween ended.</summary>
    public static T OnKill<T>(this T t, Action<Tween> action) where T : Tween { t.onKillOf += action; return t; }

    // ---- nodes ----

    // The property names of node tweens, by NodeProperty.
    static readonly string[] nodeProperties =
        { "position", "position.y", "localPosition", "localPosition.x", "localPosition.y", "localScale", "localScale.y", "localEulerAngles" };

    static Tween Make(Node n, NodeProperty p, Vector3 end, float d)
    {
        if (n == null) return Missing();
        var t = n.World.Tweens.NodeTween(n, p, end, d);
        t.AssignTarget(n);
        t.property = nodeProperties[(int)p];
        return n.World.Tweens.Add(t);
    }

    /// <summary>Moves to a world position.</summary>
    public static Tween TweenMove(this Node n, Vector3 worldPosition, float duration) =>
        Make(n, NodeProperty.Position, worldPosition, duration);

    /// <summary>Moves the world height only.</summary>
    public static Tween TweenMoveY(this Node n, float worldY, float duration) =>
        Make(n, NodeProperty.PositionY, new Vector3(worldY, 0, 0), duration);

    public static Tween TweenLocalMove(this Node n, Vector3 localPosition, float duration) =>
        Make(n, NodeProperty.LocalPosition, localPosition, duration);

    public static Tween TweenLocalMoveX(this Node n, float x, float duration) =>
        Make(n, NodeProperty.LocalX, new Vector3(x, 0, 0), duration);

    public static Tween TweenLocalMoveY(this Node n, float y, float duration) =>
        Make(n, NodeProperty.LocalY, new Vector3(y, 0, 0), duration);

    public static Tween TweenScale(this Node n, Vector3 scale, float duration) =>
        Make(n, NodeProperty.LocalScale, scale, duration);

    public static Tween TweenScale(this Node n, float uniform, float duration) =>
        Make(n, NodeProperty.LocalScale, new Vector3(uniform), duration);

    public static Tween TweenScaleY(this Node n, float y, float duration) =>
        Make(n, NodeProperty.LocalScaleY, new Vector3(y, 0, 0), duration);

    /// <summary>Turns through the euler angles in degrees, so a relative (0, 0, 359) turns almost a full circle.</summary>
    public static Tween TweenLocalRotate(this Node n, Vector3 eulerDegrees, float duration) =>
        Make(n, NodeProperty.LocalEuler, eulerDegrees, duration);

    /// <summary>
    /// Adds the punch to the scale and springs back to the scale it started from: <paramref name="vibrato"/>
    /// swings to alternate sides, shrinking over the duration; elasticity (0..1) is how far it swings below the start.
    /// </summary>
    public static Tween TweenPunchScale(this Node n, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Punch(n, true, punch, duration, vibrato, elasticity);

    /// <summary>As <see cref="TweenPunchScale"/>, for the local position.</summary>
    public static Tween TweenPunchPosition(this Node n, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Punch(n, false, punch, duration, vibrato, elasticity);

    static Tween Punch(Node n, bool scale, Vector3 punch, float duration, int vibrato, float elasticity)
    {
        if (n == null) return Missing();
        var t = new PunchTween(n, scale, punch, duration, vibrato, elasticity);
        t.AssignTarget(n);
        t.property = nodeProperties[(int)(scale ? NodeProperty.LocalScale : NodeProperty.LocalPosition)];
        return n.World.Tweens.Add(t);
    }

    /// <summary>Kills the node's own tweens (not those of its components); returns how many.</summary>
    public static int KillTweens(this Node n, bool complete = false) => n == null ? 0 : n.World.Tweens.KillTarget(n, complete);

    /// <summary>Kills the tweens whose target is this component; returns how many.</summary>
    public static int KillTweens(this Component c, bool complete = false) =>
        c?.Node == null ? 0 : c.World.Tweens.KillTarget(c, complete);

    // ---- sprites, cameras and the interface ----

    static Tween Value<T, TLerp>(Component target, string property, Func<T> get, Action<T> set, T end, float duration)
        where TLerp : struct, ILerp<T>
    {
        if (target?.Node == null) return Missing();
        var t = target.World.Tweens.To<T, TLerp>(get, set, end, duration).SetTarget(target);
        t.property = property;
        return t;
    }

    public static Tween TweenColor(this SpriteRenderer r, Color color, float duration) =>
        Value<Color, Lerps.OfColor>(r, "color", () => r.Color, v => r.Color = v, color, duration);

    public static Tween TweenFade(this SpriteRenderer r, float alpha, float duration) =>
        Value<float, Lerps.OfFloat>(r, "color", () => r.Color.a, v => r.Color = r.Color.WithAlpha(v), alpha, duration);

    public static Tween TweenOrthoSize(this Camera c, float size, float duration) =>
        Value<float, Lerps.OfFloat>(c, "orthographicSize", () => c.OrthographicSize, v => c.OrthographicSize = v, size, duration);

    public static Tween TweenColor(this Graphic g, Color color, float duration) =>
        Value<Color, Lerps.OfColor>(g, "color", () => g.Color, v => g.Color = v, color, duration);

    public static Tween TweenFade(this Graphic g, float alpha, float duration) =>
        Value<float, Lerps.OfFloat>(g, "color", () => g.Color.a, v => g.Color = g.Color.WithAlpha(v), alpha, duration);

    public static Tween TweenFillAmount(this Image image, float amount, float duration) =>
        Value<float, Lerps.OfFloat>(image, "fillAmount", () => image.FillAmount, v => image.FillAmount = v, amount, duration);

    public static Tween TweenAlpha(this CanvasGroup group, float alpha, float duration) =>
        Value<float, Lerps.OfFloat>(group, "alpha", () => group.Alpha, v => group.Alpha = v, alpha, duration);

    public static Tween TweenAnchoredPosition(this RectTransform rect, Vector2 position, float duration) =>
        Value<Vector2, Lerps.OfVector2>(rect, "anchoredPosition", () => rect.AnchoredPosition, v => rect.AnchoredPosition = v, position, duration);

    static Tween Missing()
    {
        Log.Error("Tween: no object to animate");
        return Tween.Inert();
    }
}
