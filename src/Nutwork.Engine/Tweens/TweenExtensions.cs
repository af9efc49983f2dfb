using System.Numerics;

namespace Nutwork.Engine;

/// <summary>Tweens of the usual properties; each is kept under its object, so killing that object's tweens finds it.</summary>
public static class TweenExtensions
{
    static TweenRunner R(Node n) => n.World.Tweens;
    static TweenRunner R(Component c) => c.Node.World.Tweens;

    static T On<T>(T t, object target) where T : Tween { t.SetTarget(target); return t; }

    // ---- nodes ----
    public static ValueTween<Vector3> TweenMove(this Node n, Vector3 worldPosition, float duration) =>
        On(R(n).To(() => n.Position, v => n.Position = v, worldPosition, duration), n);

    public static ValueTween<float> TweenMoveY(this Node n, float worldY, float duration) =>
        On(R(n).To(() => n.Position.Y, v => { var p = n.Position; p.Y = v; n.Position = p; }, worldY, duration), n);

    public static ValueTween<Vector3> TweenLocalMove(this Node n, Vector3 local, float duration) =>
        On(R(n).To(() => n.LocalPosition, v => n.LocalPosition = v, local, duration), n);

    public static ValueTween<float> TweenLocalMoveX(this Node n, float x, float duration) =>
        On(R(n).To(() => n.LocalPosition.X, v => { var p = n.LocalPosition; p.X = v; n.LocalPosition = p; }, x, duration), n);

    public static ValueTween<float> TweenLocalMoveY(this Node n, float y, float duration) =>
        On(R(n).To(() => n.LocalPosition.Y, v => { var p = n.LocalPosition; p.Y = v; n.LocalPosition = p; }, y, duration), n);

    public static ValueTween<Vector3> TweenScale(this Node n, Vector3 scale, float duration) =>
        On(R(n).To(() => n.LocalScale, v => n.LocalScale = v, scale, duration), n);

    public static ValueTween<Vector3> TweenScale(this Node n, float uniform, float duration) =>
        n.TweenScale(new Vector3(uniform, uniform, uniform), duration);

    public static ValueTween<float> TweenScaleY(this Node n, float y, float duration) =>
        On(R(n).To(() => n.LocalScale.Y, v => { var s = n.LocalScale; s.Y = v; n.LocalScale = s; }, y, duration), n);

    /// <summary>Turns by euler angles; with SetRelative a turn of 359 degrees or more works as written.</summary>
    public static ValueTween<Vector3> TweenLocalRotate(this Node n, Vector3 euler, float duration) =>
        On(R(n).To(() => n.LocalEulerAngles, v => n.LocalEulerAngles = v, euler, duration), n);

    public static PunchTween TweenPunchScale(this Node n, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        On(R(n).Punch(() => n.LocalScale, v => n.LocalScale = v, punch, duration, vibrato, elasticity), n);

    public static PunchTween TweenPunchPosition(this Node n, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        On(R(n).Punch(() => n.LocalPosition, v => n.LocalPosition = v, punch, duration, vibrato, elasticity), n);

    /// <summary>Stops every tween kept under this node.</summary>
    public static int KillTweens(this Node n, bool complete = false) => n.World.Tweens.KillTarget(n, complete);

    // ---- world drawing ----
    public static ValueTween<Color> TweenColor(this SpriteRenderer r, Color c, float duration) =>
        On(R(r).To(() => r.Color, v => r.Color = v, c, duration), r);

    public static ValueTween<float> TweenFade(this SpriteRenderer r, float alpha, float duration) =>
        On(R(r).To(() => r.Color.a, v => r.Color = r.Color.WithAlpha(v), alpha, duration), r);

    public static ValueTween<float> TweenOrthoSize(this Camera c, float size, float duration) =>
        On(R(c).To(() => c.OrthographicSize, v => c.OrthographicSize = v, size, duration), c);

    // ---- interface ----
    public static ValueTween<float> TweenFill(this Image img, float amount, float duration) =>
        On(R(img).To(() => img.FillAmount, v => img.FillAmount = v, amount, duration), img);

    public static ValueTween<float> TweenFade(this Graphic g, float alpha, float duration) =>
        On(R(g).To(() => g.Color.a, v => g.Color = g.Color.WithAlpha(v), alpha, duration), g);

    public static ValueTween<Color> TweenColor(this Graphic g, Color c, float duration) =>
        On(R(g).To(() => g.Color, v => g.Color = v, c, duration), g);

    public static ValueTween<float> TweenAlpha(this CanvasGroup g, float alpha, float duration) =>
        On(R(g).To(() => g.Alpha, v => g.Alpha = v, alpha, duration), g);

    public static ValueTween<Vector2> TweenAnchorPos(this RectTransform rt, Vector2 pos, float duration) =>
        On(R(rt).To(() => rt.AnchoredPosition, v => rt.AnchoredPosition = v, pos, duration), rt);

    public static ValueTween<Vector2> TweenSize(this RectTransform rt, Vector2 size, float duration) =>
        On(R(rt).To(() => rt.SizeDelta, v => rt.SizeDelta = v, size, duration), rt);

    public static int KillTweens(this Component c, bool complete = false) => c.Node.World.Tweens.KillTarget(c, complete);
}
