using System.Numerics;

namespace Nutwork.Engine.Graphics;

public struct RectF
{
    public float X, Y, Width, Height;
    public RectF(float x, float y, float w, float h) { X = x; Y = y; Width = w; Height = h; }
    public float XMax => X + Width;
    public float YMax => Y + Height;
    public bool Contains(Vector2 p) => p.X >= X && p.X <= X + Width && p.Y >= Y && p.Y <= Y + Height;
    /// <summary>The very same rectangle, to the last bit (a view that did not move).</summary>
    public readonly bool SameAs(RectF o) => X == o.X && Y == o.Y && Width == o.Width && Height == o.Height;
    public override string ToString() => $"({X}, {Y}, {Width}, {Height})";
}
