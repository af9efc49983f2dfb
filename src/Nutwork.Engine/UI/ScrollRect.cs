/*
 * Scrolls by changing the content's AnchoredPosition, with limits computed in the viewport's own
 * space. UiInput drives the pointer side in the order OnPress, BeginDrag, Drag, EndDrag, and sends
 * wheel steps to OnScroll. Update runs between those calls: during a drag it samples the content's
 * speed into Velocity, and afterwards it spends that speed as inertia or an elastic return. Bounds
 * measures both rectangles and Offset turns them into a correction, which dragging, wheel and free
 * motion share.
 */
using System.Diagnostics.CodeAnalysis;
using System.Numerics;

namespace Nutwork.Engine.UI;

/// <summary>
/// Moves its content inside a viewport with the pointer (after a drag past the threshold) and the wheel,
/// with inertia and an elastic edge. The viewport clips what lies under it. The content is expected to
/// be a child of the viewport; presses reach the scroll view through a raycast-target graphic in it.
/// </summary>
public sealed class ScrollRect : Component, IUpdatable
{
    /// <summary>
    /// While this is null or destroyed, dragging, the wheel and Update do nothing, and the
    /// normalized getters return 0.
    /// </summary>
    public RectTransform? Content;
    /// <summary>The clipping window; its own rectangle when not set.</summary>
    public RectTransform? Viewport;
    public bool Horizontal = true;
    public bool Vertical = true;
    public ScrollMovement MovementType = ScrollMovement.Elastic;
    /// <summary>Seconds the elastic edge takes to pull the content back, roughly.</summary>
    public float Elasticity = 0.1f;
    public bool Inertia = true;
    /// <summary>Share of the speed that is left after one second.</summary>
    public float DecelerationRate = 0.135f;
    /// <summary>Reference units per wheel notch.</summary>
    public float ScrollSensitivity = 120f;

    /// <summary>
    /// Reference units per second, as a change of AnchoredPosition. Update writes it during a drag
    /// and then uses it for the glide or as the spring's starting speed.
    /// </summary>
    public Vector2 Velocity;
    bool dragging;
    /// <summary>
    /// pointerStart is in viewport space, contentStart is an anchored position, and both stay fixed
    /// for the whole drag. prevPosition is the content's place at the last Update.
    /// </summary>
    Vector2 pointerStart, contentStart, prevPosition;
    bool hasPrev;

    public bool IsDragging => dragging;

    public RectTransform ViewportRect => Viewport != null && !Viewport.IsDestroyed ? Viewport
        : Node.GetComponent<RectTransform>() ?? Node.AddComponent<RectTransform>();

    protected override void Awake() { if (Node.GetComponent<RectTransform>() == null) Node.AddComponent<RectTransform>(); }
    /// <summary>
    /// UiInput may go on calling Drag after this, and the cleared dragging flag makes those calls
    /// return at once. Clearing hasPrev keeps an old position from being read as a burst of speed
    /// after re-enabling.
    /// </summary>
    protected override void OnDisable() { dragging = false; Velocity = Vector2.Zero; hasPrev = false; }

    public void StopMovement() => Velocity = Vector2.Zero;

    // ---- normalized position: 0 = left / bottom end of the content in view, 1 = right / top end ----

    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set { HorizontalNormalizedPosition = value.X; VerticalNormalizedPosition = value.Y; }
    }

    public float HorizontalNormalizedPosition { get => GetNormalized(0); set => SetNormalized(0, value); }
    public float VerticalNormalizedPosition { get => GetNormalized(1); set => SetNormalized(1, value); }

    /// <summary>
    /// Divides the content hidden before the viewport's low edge by the total overflow. With the
    /// viewport at 0..100 and the content at -50..250, that is 50 / 200 = 0.25. Content that fits
    /// has no overflow to divide by, so the answer is 0 or 1 only.
    /// </summary>
    float GetNormalized(int axis)
    {
        if (!Bounds(out var vMin, out var vMax, out var cMin, out var cMax)) return 0f;
        float cs = Get(cMax, axis) - Get(cMin, axis), vs = Get(vMax, axis) - Get(vMin, axis);
        if (cs <= vs) return Get(vMin, axis) > Get(cMin, axis) ? 1f : 0f;
        return (Get(vMin, axis) - Get(cMin, axis)) / (cs - vs);
    }

    void SetNormalized(int axis, float value)
    {
        if (!Bounds(out var vMin, out var vMax, out var cMin, out var cMax)) return;
        float cs = Get(cMax, axis) - Get(cMin, axis), vs = Get(vMax, axis) - Get(vMin, axis);
        // Inverse of GetNormalized: for a viewport at 0..100, content 300 long and value 0.25, the
        // content's low edge belongs at -50. The value is not clamped, so one outside 0..1 places
        // the content past its end.
        float wantMin = Get(vMin, axis) - value * (cs - vs);
        float delta = wantMin - Get(cMin, axis);
        if (MathF.Abs(delta) < 1e-4f) return;
        var p = Content.AnchoredPosition;
        Set(ref p, axis, Get(p, axis) + delta);
        Content.AnchoredPosition = p;
        Set(ref Velocity, axis, 0f);
    }

    static float Get(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;
    static void Set(ref Vector2 v, int axis, float value) { if (axis == 0) v.X = value; else v.Y = value; }

    /// <summary>Viewport and content bounds in the viewport's own space.</summary>
    [MemberNotNullWhen(true, nameof(Content))]
    bool Bounds(out Vector2 vMin, out Vector2 vMax, out Vector2 cMin, out Vector2 cMax)
    {
        vMin = vMax = cMin = cMax = default;
        var vp = ViewportRect;
        if (Content == null || Content.IsDestroyed || vp == null) return false;
        // Both rectangles must be laid out first, because the NoRefresh calls below only read
        // stored results.
        Content.Refresh();
        vp.Refresh();
        vMin = vp.rectMin; vMax = vp.rectMin + vp.rectSize;
        Content.CornersNoRefresh(out var a, out var b, out var c, out var d);
        // Corners go from content space to the screen and back into viewport space, so scale and
        // rotation between the two are included. A viewport with no area on screen cannot be
        // inverted, and the method reports false.
        if (!vp.ScreenToLocalNoRefresh(a, out a) || !vp.ScreenToLocalNoRefresh(b, out b)
            || !vp.ScreenToLocalNoRefresh(c, out c) || !vp.ScreenToLocalNoRefresh(d, out d)) return false;
        cMin = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        cMax = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return true;
    }

    /// <summary>How far the content must move to sit inside its limits after moving by delta.</summary>
    Vector2 Offset(RectTransform content, Vector2 delta, Vector2 vMin, Vector2 vMax, Vector2 cMin, Vector2 cMax)
    {
        var off = Vector2.Zero;
        if (MovementType == ScrollMovement.Unrestricted) return off;
        var pivot = content.Pivot;
        // Bounds were measured before the move, so delta is added here. With the window at 0..100
        // and the moved content at -210..90, the high edge falls 10 short and the correction is
        // +10.
        for (int axis = 0; axis < 2; axis++)
        {
            if (axis == 0 ? !Horizontal : !Vertical) continue;
            float lo = Get(cMin, axis) + Get(delta, axis), hi = Get(cMax, axis) + Get(delta, axis);
            float vlo = Get(vMin, axis), vhi = Get(vMax, axis);
            // Content smaller than the window rests against the side of its pivot.
            float excess = (vhi - vlo) - (hi - lo);
            // Widens the range to exactly the window's length. Content 60 long in a window of 100
            // leaves 40: pivot 1 puts all of it on the low side, so the content rests against the
            // high edge.
            if (excess > 0) { lo -= excess * Get(pivot, axis); hi += excess * (1f - Get(pivot, axis)); }
            if (lo > vlo) Set(ref off, axis, vlo - lo);
            else if (hi < vhi) Set(ref off, axis, vhi - hi);
        }
        return off;
    }

    /// <summary>
    /// Shrinks an overshoot so that it approaches viewSize but never reaches it. Pulling 50 past
    /// the edge of a 100 window gives (1 - 1 / 1.275) * 100, about 21.6.
    /// </summary>
    static float Rubber(float over, float viewSize) =>
        (1f - 1f / (MathF.Abs(over) * 0.55f / MathF.Max(1f, viewSize) + 1f)) * viewSize * MathF.Sign(over);

    // ---- pointer ----

    internal void OnPress() => Velocity = Vector2.Zero;

    /// <summary>
    /// UiInput passes the position of the press, not the current one, so the distance spent
    /// reaching the threshold is included in the first Drag. On false it does not start the drag,
    /// and the click stays possible.
    /// </summary>
    internal bool BeginDrag(Vector2 screen)
    {
        var vp = ViewportRect;
        if (Content == null || Content.IsDestroyed || vp == null || !IsActiveAndEnabled) return false;
        if (!vp.ScreenToLocal(screen, out pointerStart)) return false;
        contentStart = Content.AnchoredPosition;
        dragging = true;
        return true;
    }

    internal void Drag(Vector2 screen)
    {
        if (!dragging || Content == null || Content.IsDestroyed) return;
        var vp = ViewportRect;
        if (!vp.ScreenToLocal(screen, out var local)) return;
        var current = Content.AnchoredPosition;
        // Computed from the start of the drag rather than added to the last position, so the
        // rubber effect does not build up from call to call.
        var pos = contentStart + (local - pointerStart);
        if (!Horizontal) pos.X = current.X;
        if (!Vertical) pos.Y = current.Y;
        if (!Bounds(out var vMin, out var vMax, out var cMin, out var cMax)) return;
        var off = Offset(Content, pos - current, vMin, vMax, cMin, cMax);
        // This puts the content exactly on its limit; elastic mode then gives back a damped part
        // of the overshoot.
        pos += off;
        if (MovementType == ScrollMovement.Elastic)
        {
            if (off.X != 0) pos.X -= Rubber(off.X, vMax.X - vMin.X);
            if (off.Y != 0) pos.Y -= Rubber(off.Y, vMax.Y - vMin.Y);
        }
        if (pos != current) Content.AnchoredPosition = pos;
    }

    internal void EndDrag() => dragging = false;

    internal void OnScroll(float wheel)
    {
        if (Content == null || Content.IsDestroyed || !IsActiveAndEnabled) return;
        var current = Content.AnchoredPosition;
        var pos = current;
        // A positive wheel value lowers the content and brings its upper part into view. The
        // horizontal axis gets the wheel only when Vertical is off.
        if (Vertical) pos.Y -= wheel * ScrollSensitivity;
        else if (Horizontal) pos.X += wheel * ScrollSensitivity;
        else return;
        // Elastic mode gets the full correction too, so a wheel step stops at the limit without
        // overshooting.
        if (MovementType != ScrollMovement.Unrestricted && Bounds(out var vMin, out var vMax, out var cMin, out var cMax))
            pos += Offset(Content, pos - current, vMin, vMax, cMin, cMax);
        Velocity = Vector2.Zero;
        if (pos != current) Content.AnchoredPosition = pos;
    }

    // ---- motion between frames ----

    void IUpdatable.Update()
    {
        float dt = Time.UnscaledDeltaTime;
        // The drag branch divides by dt, so a frame with no elapsed time must leave here.
        if (Content == null || Content.IsDestroyed || dt <= 0f) return;
        if (!Bounds(out var vMin, out var vMax, out var cMin, out var cMax)) return;
        var current = Content.AnchoredPosition;
        if (!dragging)
        {
            var off = Offset(Content, Vector2.Zero, vMin, vMax, cMin, cMax);
            if (off != Vector2.Zero || Velocity != Vector2.Zero)
            {
                var pos = current;
                for (int axis = 0; axis < 2; axis++)
                {
                    float o = Get(off, axis), v = Get(Velocity, axis), x = Get(pos, axis);
                    if (MovementType == ScrollMovement.Elastic && o != 0)
                    {
                        if (MathF.Abs(o) < 0.01f) { x += o; v = 0; }
                        else
                        {
                            // The spring starts from the current Velocity, so a fling that crosses
                            // the edge slows down and turns back smoothly.
                            x = SmoothDamp(x, x + o, ref v, Elasticity, dt);
                            if (MathF.Abs(v) < 1f) v = 0;
                        }
                    }
                    else if (Inertia)
                    {
                        // The power of dt makes the decay independent of frame rate: at 0.135, a
                        // speed of 1000 falls to 135 after one second, however many frames that
                        // took.
                        v *= MathF.Pow(DecelerationRate, dt);
                        if (MathF.Abs(v) < 1f) v = 0;
                        x += v * dt;
                    }
                    else v = 0;
                    Set(ref Velocity, axis, v);
                    Set(ref pos, axis, x);
                }
                if (MovementType == ScrollMovement.Clamped)
                    pos += Offset(Content, pos - current, vMin, vMax, cMin, cMax);
                if (pos != current) { Content.AnchoredPosition = pos; current = pos; }
            }
        }
        else if (Inertia && hasPrev)
        {
            // Blends in the newest speed with weight dt * 10, which is 0.2 for a 0.02 s frame, so
            // one jerky frame does not decide the glide after release.
            var v = (current - prevPosition) / dt;
            Velocity = Vector2.Lerp(Velocity, v, MathF.Min(1f, dt * 10f));
        }
        // Recorded when idle as well, so the first frame of a drag has a recent position to
        // compare with.
        prevPosition = current;
        hasPrev = true;
    }

    // A critically damped spring towards the target.
    static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float x = omega * dt;
        // Polynomial approximation of e^-x. With smoothTime 0.1 and dt 0.02, omega is 20, x is 0.4
        // and the result is about 0.67.
        float exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = current - target;
        float temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * exp;
        float output = target + (change + temp) * exp;
        // True when the step reached or crossed the target from either side; landing on it with
        // zero speed prevents oscillation.
        if ((target - current > 0f) == (output > target)) { output = target; velocity = 0f; }
        return output;
    }
}
