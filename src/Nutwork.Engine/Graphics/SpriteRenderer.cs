using System.Numerics;

namespace Nutwork.Engine.Graphics;

/// <summary>Draws a sprite at its node in the world, tinted, sorted by layer, order and creation.</summary>
public sealed class SpriteRenderer : Component
{
    public Sprite? Sprite;
    public Color Color = Color.White;

    /// <summary>
    /// Draw order within the layer, from -32768 to 32767 (a value outside is held at the nearest end): the
    /// largest board's orders are a few thousand, and the short keeps the renderer a word smaller.
    /// </summary>
    public int SortingOrder
    {
        get => aux2;
        set => aux2 = (short)Math.Clamp(value, short.MinValue, short.MaxValue);
    }

    internal override bool HasStart => false;

    public static readonly string[] Layers = { "Default", "Nut", "UI" };

    /// <summary>One of <see cref="Layers"/>; an unknown name draws on the first.</summary>
    public string SortingLayerName
    {
        get => Layers[aux];
        set => aux = (byte)Math.Max(0, Array.IndexOf(Layers, value));
    }

    public int LayerIndex => aux;

    /// <summary>The sprite's corners in world space: bottom-left, bottom-right, top-right, top-left.</summary>
    public void WorldCorners(out Vector2 bl, out Vector2 br, out Vector2 tr, out Vector2 tl)
    {
        // Without a sprite the corners meet at the node's origin.
        var size = Sprite?.WorldSize ?? Vector2.Zero;
        var pivot = Sprite?.Pivot ?? Vector2.Zero;
        float x0 = -pivot.X * size.X, y0 = -pivot.Y * size.Y;
        float x1 = x0 + size.X, y1 = y0 + size.Y;
        var m = Node.WorldMatrix;
        bl = Tx(m, x0, y0); br = Tx(m, x1, y0); tr = Tx(m, x1, y1); tl = Tx(m, x0, y1);
    }

    static Vector2 Tx(in Matrix4x4 m, float x, float y) =>
        new(x * m.M11 + y * m.M21 + m.M41, x * m.M12 + y * m.M22 + m.M42);
}
