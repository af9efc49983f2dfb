using System.Numerics;

namespace Nutwork.Engine.Graphics;

/// <summary>A rectangle of a texture with a pivot; pixels-per-unit sets its size in the world.</summary>
public sealed class Sprite
{
    public readonly Texture Texture;
    /// <summary>Texel rectangle, origin at the texture's bottom-left.</summary>
    public readonly RectF Rect;
    /// <summary>Pivot as a fraction of the rectangle (0.5, 0.5 is the centre).</summary>
    public readonly Vector2 Pivot;
    public readonly float PixelsPerUnit;
    /// <summary>9-slice borders in texels: left, bottom, right, top.</summary>
    public readonly Vector4 Border;
    public string Name = "";

    public Sprite(Texture texture, RectF rect, Vector2 pivot, float pixelsPerUnit = 100f, Vector4 border = default)
    {
        Texture = texture; Rect = rect; Pivot = pivot; PixelsPerUnit = pixelsPerUnit; Border = border;
        // Texel rectangles count from the bottom; hosts count texture rows from the top.
        if (texture != null)
        {
            U0 = rect.X / texture.Width; U1 = rect.XMax / texture.Width;
            VTop = 1f - rect.YMax / texture.Height; VBottom = 1f - rect.Y / texture.Height;
        }
        else { U0 = 0f; U1 = 1f; VTop = 0f; VBottom = 1f; }
    }

    /// <summary>The rectangle as texture coordinates, top-left origin, worked out once for every frame that draws it.</summary>
    internal readonly float U0, U1, VTop, VBottom;

    public static Sprite Whole(Texture t, float pixelsPerUnit = 100f, Vector4 border = default) =>
        new(t, new RectF(0, 0, t.Width, t.Height), new Vector2(0.5f, 0.5f), pixelsPerUnit, border) { Name = t.Name };

    public Vector2 WorldSize => new(Rect.Width / PixelsPerUnit, Rect.Height / PixelsPerUnit);
    public bool HasBorder => Border != Vector4.Zero;
}
