using System.Numerics;

namespace Nutwork.Engine.Graphics;

/// <summary>
/// One thing for the host to draw, in screen pixels of the game picture (origin top-left, y down).
/// Quads carry four corners with their texture coordinates (0, 0 = top-left of the picture as stored in a file).
/// </summary>
/// <remarks>
/// Thousands are written a frame, so a text's rectangle and looks share the floats a quad keeps its corners
/// and texture coordinates in: a command is one or the other, never both.
/// </remarks>
public struct DrawCommand
{
    public DrawKind Kind;
    byte align, face;
    public Texture? Texture;        // null draws a plain colour
    public Vector2 P0, P1, P2, P3; // corners: bottom-left, bottom-right, top-right, top-left
    public Vector2 Uv0, Uv1, Uv2, Uv3;
    public Color Tint;
    public string Text;
    /// <summary>Name of the node that made it; tests read the draw list by it.</summary>
    public string Source;
    public int SortingLayer, SortingOrder;

    // Text and clip rectangles: P0 and P1 hold the rectangle, the rest the looks.
    public RectF Rect
    {
        readonly get => new(P0.X, P0.Y, P1.X, P1.Y);
        set { P0 = new Vector2(value.X, value.Y); P1 = new Vector2(value.Width, value.Height); }
    }

    public float FontSize { readonly get => P2.X; set => P2.X = value; }
    public float OutlineWidth { readonly get => P2.Y; set => P2.Y = value; }
    public Vector2 ShadowOffset { readonly get => P3; set => P3 = value; }
    public Color OutlineColor { readonly get => new(Uv0.X, Uv0.Y, Uv1.X, Uv1.Y); set { Uv0 = new Vector2(value.r, value.g); Uv1 = new Vector2(value.b, value.a); } }
    public Color ShadowColor { readonly get => new(Uv2.X, Uv2.Y, Uv3.X, Uv3.Y); set { Uv2 = new Vector2(value.r, value.g); Uv3 = new Vector2(value.b, value.a); } }
    public TextAlign Align { readonly get => (TextAlign)align; set => align = (byte)value; }
    public TextFace Face { readonly get => (TextFace)face; set => face = (byte)value; }
}
