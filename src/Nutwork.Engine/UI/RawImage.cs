namespace Nutwork.Engine.UI;

/// <summary>A texture in a rectangle, showing the part given by a uv rectangle (0..1, origin bottom-left; may run past 1 to repeat).</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }
    public RectF UvRect { get; set; } = new(0, 0, 1, 1);

    internal override void Emit(DrawList list, Color color, int sortOrder)
    {
        var r = RectTransform.LocalRectNoRefresh;
        if (r.Width <= 0 || r.Height <= 0) return;
        var uv = UvRect;
        float vb = 1f - uv.Y, vt = 1f - uv.YMax;
        AddQuad(list, Texture, new(r.X, r.Y), new(r.XMax, r.Y), new(r.XMax, r.YMax), new(r.X, r.YMax),
            new(uv.X, vb), new(uv.XMax, vb), new(uv.XMax, vt), new(uv.X, vt), color, sortOrder);
    }
}
