using System.Numerics;

namespace Nutwork.Engine.Input;

/// <summary>
/// Routes the pointer: to the interface first (a pressed control becomes the selection for that press),
/// then to the topmost collider under the press. A collider's release goes to the node where the press began.
/// </summary>
public sealed class EventSystem
{
    readonly World world;
    Collider? pressedCollider;

    internal EventSystem(World w) => world = w;

    /// <summary>The interface control that holds the current press, or null.</summary>
    public object? Selected { get; set; }
    public bool HasSelection => Selected != null;

    /// <summary>
    /// Whether the press now held (or released this frame) began on an interface raycast target.
    /// Such a press belongs to the interface: it reaches no collider and drags nothing in the world.
    /// </summary>
    public bool PressBeganOverUi { get; private set; }

    // The selection lasts through the frame of its release, so that updates of that frame still see it.
    bool clearSelection;

    internal void ProcessPointer()
    {
        var input = world.Input;
        var pos = input.PointerPosition;
        if (clearSelection) { Selected = null; PressBeganOverUi = false; clearSelection = false; }
        if (input.PointerDown)
        {
            Selected = null;
            UiInput.PointerDown(world, pos);
            PressBeganOverUi = UiInput.IsPointerOverUi(world);
            pressedCollider = PressBeganOverUi ? null : TopColliderAt(pos);
            if (pressedCollider != null) Notify(pressedCollider, true);
        }
        else if (input.PointerHeld)
        {
            UiInput.PointerHeld(world, pos);
        }
        if (input.PointerUp)
        {
            var c = pressedCollider;
            pressedCollider = null;
            if (c != null && !c.IsDestroyed) Notify(c, false);
            UiInput.PointerUp(world, pos);
            clearSelection = true;
        }
        if (input.ScrollWheel != 0) UiInput.Scroll(world, pos, input.ScrollWheel);
    }

    Collider? TopColliderAt(Vector2 screen)
    {
        var cam = world.MainCamera;
        if (cam == null) return null;
        var p = cam.ScreenToWorld(screen);
        Collider? best = null;
        int bestOrder = int.MinValue;
        foreach (var c in world.colliders)
        {
            if (c.IsDestroyed || !c.IsActiveAndEnabled || !c.Contains(p)) continue;
            var sr = c.Node.GetComponent<SpriteRenderer>();
            int order = sr == null ? 0 : sr.LayerIndex * 1_000_000 + sr.SortingOrder;
            if (best == null || order >= bestOrder) { best = c; bestOrder = order; }
        }
        return best;
    }

    static void Notify(Collider c, bool press)
    {
        // A snapshot, as a handler may add or remove components; a rented one, as every tap comes here twice.
        var node = c.Node;
        int n = node.ComponentCount;
        var snapshot = System.Buffers.ArrayPool<Component>.Shared.Rent(Math.Max(1, n));
        try
        {
            for (int i = 0; i < n; i++) snapshot[i] = node.ComponentAt(i);
            for (int i = 0; i < n; i++)
            {
                var comp = snapshot[i];
                if (comp is not IPointerHandler h || comp.IsDestroyed) continue;
                try { if (press) h.OnPointerPress(); else h.OnPointerRelease(); }
                catch (Exception e) { c.World.ReportException(e, "pointer handler"); }
            }
        }
        finally
        {
            Array.Clear(snapshot, 0, n);
            System.Buffers.ArrayPool<Component>.Shared.Return(snapshot);
        }
    }
}
