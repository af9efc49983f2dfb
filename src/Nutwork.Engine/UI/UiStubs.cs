using System.Numerics;

namespace Nutwork.Engine;

// Placeholder surface of the interface layer; replaced by the real canvas system.
public sealed class Canvas : Component { }

internal static class UiInput
{
    internal static void PointerDown(World w, Vector2 p) { }
    internal static void PointerHeld(World w, Vector2 p) { }
    internal static void PointerUp(World w, Vector2 p) { }
    internal static void Scroll(World w, Vector2 p, float wheel) { }
}

internal static class UiDraw
{
    internal static void Collect(World w, DrawList list) { }
}
