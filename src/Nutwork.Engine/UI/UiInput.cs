using System.Numerics;

namespace Nutwork.Engine.UI;

/// <summary>
/// The pointer in the interface: a press goes to the topmost raycast target; the button above it (if
/// interactable) becomes the event system's selection for that press and clicks when the press is
/// released over it; a scroll view above it takes drags past <see cref="DragThreshold"/> pixels,
/// which cancels the click.
/// </summary>
public static class UiInput
{
    public const float DragThreshold = 10f;

    /// <summary>Whether the last press landed on a raycast-target graphic (a dimmer counts; empty space does not).</summary>
    public static bool IsPointerOverUi(World w) => w.Ui.OverUi;

    /// <summary>The topmost raycast-target graphic at a screen point now, or null.</summary>
    public static Graphic? RaycastAt(World w, Vector2 screen) => UiLayout.Raycast(UiLayout.Run(w), screen);

    internal static void PointerDown(World w, Vector2 p)
    {
        var st = w.Ui;
        Release(st);
        var hit = RaycastAt(w, p);
        st.OverUi = hit != null;
        st.PressPos = p;
        if (hit == null) return;
        Find(hit, out var button, out var scroll);
        if (button != null && button.IsInteractable())
        {
            st.Button = button;
            button.pressed = true;
            w.EventSystem.Selected = button;
        }
        if (scroll != null) { st.Scroll = scroll; scroll.OnPress(); }
    }

    internal static void PointerHeld(World w, Vector2 p)
    {
        var st = w.Ui;
        var sr = st.Scroll;
        if (sr == null || sr.IsDestroyed) return;
        if (!st.Dragging && Vector2.Distance(p, st.PressPos) > DragThreshold && sr.IsActiveAndEnabled)
        {
            UiLayout.Run(w);
            st.Dragging = sr.BeginDrag(st.PressPos);
            if (st.Dragging && st.Button != null) { st.Button.pressed = false; st.Cancelled = true; }
        }
        if (st.Dragging) sr.Drag(p);
    }

    internal static void PointerUp(World w, Vector2 p)
    {
        var st = w.Ui;
        if (st.Dragging && st.Scroll != null && !st.Scroll.IsDestroyed) st.Scroll.Drag(p);
        var b = st.Button;
        bool click = b != null && !st.Cancelled && !b.IsDestroyed && b.IsInteractable();
        Release(st);
        if (!click) return;
        var hit = RaycastAt(w, p);
        if (hit == null) return;
        Find(hit, out var over, out _);
        if (b != null && over == b) b.OnClick.Invoke();
    }

    internal static void Scroll(World w, Vector2 p, float wheel)
    {
        var hit = RaycastAt(w, p);
        if (hit == null) return;
        Find(hit, out _, out var scroll);
        scroll?.OnScroll(wheel);
    }

    static void Release(UiState st)
    {
        if (st.Button != null) st.Button.pressed = false;
        if (st.Dragging && st.Scroll != null && !st.Scroll.IsDestroyed) st.Scroll.EndDrag();
        st.Button = null; st.Scroll = null; st.Dragging = false; st.Cancelled = false;
    }

    // The nearest button and the nearest enabled scroll view from the hit node up to its canvas.
    static void Find(Graphic hit, out Button? button, out ScrollRect? scroll)
    {
        button = null; scroll = null;
        bool buttonDone = false;
        for (var n = hit.Node; n != null; n = n.Parent)
        {
            if (!buttonDone) { var b = n.GetComponent<Button>(); if (b != null && !b.IsDestroyed && b.Enabled) { button = b; buttonDone = true; } }
            if (scroll == null) { var s = n.GetComponent<ScrollRect>(); if (s != null && s.IsActiveAndEnabled) scroll = s; }
            var c = n.GetComponent<Canvas>();
            if (c != null && c.IsRoot) break;
        }
    }
}
