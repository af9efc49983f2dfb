using System.Numerics;

namespace Nutwork.Engine.Graphics;

/// <summary>
/// Orthographic camera at its node's position. Its size is half the visible height in world units.
/// Screen coordinates are pixels of the game picture, origin top-left, y downwards.
/// </summary>
public sealed class Camera : Component
{
    internal override void Join(World w) => w.cameras.Add(this);
    internal override void Leave(World w) => w.cameras.Remove(this);

    public float OrthographicSize = 5f;
    public Color Background = new(0.1f, 0.1f, 0.15f, 1f);
    /// <summary>Extra offset in world units, for shakes; not part of the node's position.</summary>
    public Vector2 ShakeOffset;

    int W => World.ScreenWidth;
    int H => World.ScreenHeight;
    float PixelsPerUnit => H / (2f * OrthographicSize);
    Vector2 Center => new Vector2(Node.Position.X, Node.Position.Y) + ShakeOffset;

    public float Aspect => (float)W / H;
    public float HalfWidth => OrthographicSize * Aspect;

    public Vector2 WorldToScreen(Vector3 world)
    {
        var c = Center; float ppu = PixelsPerUnit;
        return new Vector2((world.X - c.X) * ppu + W * 0.5f, H * 0.5f - (world.Y - c.Y) * ppu);
    }

    /// <summary>Screen point (pixels, y down) to world; z is the depth in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 screen, float z = 0f)
    {
        var c = Center; float ppu = PixelsPerUnit;
        return new Vector3((screen.X - W * 0.5f) / ppu + c.X, (H * 0.5f - screen.Y) / ppu + c.Y, Node.Position.Z + z);
    }

    /// <summary>Viewport: (0, 0) bottom-left, (1, 1) top-right; z is the depth in front of the camera.</summary>
    public Vector3 WorldToViewport(Vector3 world)
    {
        var c = Center;
        float hw = HalfWidth, hh = OrthographicSize;
        return new Vector3((world.X - c.X + hw) / (2 * hw), (world.Y - c.Y + hh) / (2 * hh), world.Z - Node.Position.Z);
    }

    public Vector3 ViewportToWorld(Vector3 vp)
    {
        var c = Center;
        float hw = HalfWidth, hh = OrthographicSize;
        return new Vector3(vp.X * 2 * hw - hw + c.X, vp.Y * 2 * hh - hh + c.Y, Node.Position.Z + vp.Z);
    }

    /// <summary>The world rectangle the camera sees.</summary>
    public RectF ViewRect
    {
        get { var c = Center; float hw = HalfWidth, hh = OrthographicSize; return new RectF(c.X - hw, c.Y - hh, 2 * hw, 2 * hh); }
    }
}
