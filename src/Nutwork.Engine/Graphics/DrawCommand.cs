using System.Numerics;

namespace Nutwork.Engine;

/// <summary>
/// One thing for the host to draw, in screen pixels of the game picture (origin top-left, y down).
/// Quads carry four corners with their texture coordinates (0, 0 = top-left of the picture as stored in a file).
/// </summary>
public struct DrawCommand
{
    public DrawKind Kind;
    public Texture Texture;       // null draws a plain colour
    public Vector2 P0, P1, P2, P3; // corners: bottom-left, bottom-right, top-right, top-left
    public Vector2 Uv0, Uv1, Uv2, Uv3;
    public Color Tint;
    // Text and clip rectangles.
    public string Text;
    public float FontSize;
    public TextAlign Align;
    public RectF Rect;
    public Color OutlineColor;
    public float OutlineWidth;
    public Color ShadowColor;
    public Vector2 ShadowOffset;
    /// <summary>Name of the node that made it; tests read the draw list by it.</summary>
    public string Source;
    public int SortingLayer, SortingOrder;
}
