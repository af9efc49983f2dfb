using System.Numerics;

namespace Nutwork.Engine.UI;

/// <summary>
/// A line of text in a rectangle. Sizes are reference units and become pixels on the canvas's scale
/// (and the node's own scale). With auto-shrink the size steps down until the text fits the rectangle.
/// </summary>
public sealed class Text : Graphic
{
    public string Value { get; set; } = "";
    public float FontSize { get; set; } = 40f;
    public TextAlign Alignment { get; set; } = TextAlign.MiddleCenter;
    public bool Outline { get; set; }
    public Color OutlineColor { get; set; } = Color.Black;
    public float OutlineWidth { get; set; } = 2f;
    public bool Shadow { get; set; }
    public Color ShadowColor { get; set; } = new(0, 0, 0, 0.5f);
    /// <summary>Reference units, y up: (2, -2) casts down and to the right.</summary>
    public Vector2 ShadowOffset { get; set; } = new(2, -2);
    public bool AutoShrink { get; set; }
    /// <summary>The letter shapes; the host falls back to the regular face where the other is not installed.</summary>
    public TextFace Face { get; set; }
    public float MinFontSize { get; set; } = 10f;

    // Measuring goes to the host's font; keep the last answer while nothing changed.
    string? fitText; float fitSize, fitW, fitH, fitResult;

    float ComputePixelSize(out RectF screen)
    {
        var rt = RectTransform;
        screen = rt.ScreenRectNoRefresh();
        float nodeScale = MathF.Sqrt(MathF.Abs(rt.sAx.X * rt.sAy.Y - rt.sAy.X * rt.sAx.Y)); // pixels per local unit
        float px = FontSize * nodeScale;
        if (!AutoShrink || string.IsNullOrEmpty(Value) || px <= 0) return px;
        float w = rt.rectSize.X * nodeScale, h = rt.rectSize.Y * nodeScale;
        if (fitText == Value && fitSize == px && fitW == w && fitH == h) return fitResult;
        float min = MathF.Min(px, MinFontSize * nodeScale);
        float size = px;
        for (int i = 0; i < 32 && size > min; i++)
        {
            var m = World.MeasureText(Value, size);
            if (m.X <= w + 0.01f && m.Y <= h + 0.01f) break;
            float k = MathF.Min(m.X > w && m.X > 0 ? w / m.X : 1f, m.Y > h && m.Y > 0 ? h / m.Y : 1f);
            float next = MathF.Min(size * k, size - 0.5f);
            size = MathF.Max(min, MathF.Floor(next * 2f) / 2f);
        }
        fitText = Value; fitSize = px; fitW = w; fitH = h; fitResult = size;
        return size;
    }

    internal override void Emit(DrawList list, Color color, int sortOrder)
    {
        if (string.IsNullOrEmpty(Value)) return;
        float px = ComputePixelSize(out var screen);
        if (px <= 0.01f) return;
        var rt = RectTransform;
        float k = MathF.Sqrt(MathF.Abs(rt.sAx.X * rt.sAy.Y - rt.sAy.X * rt.sAx.Y));
        var oc = OutlineColor; oc.a *= color.a;
        var sc = ShadowColor; sc.a *= color.a;
        list.Commands.Add(new DrawCommand
        {
            Kind = DrawKind.Text,
            Text = Value,
            FontSize = px,
            Align = Alignment,
            Face = Face,
            Rect = screen,
            Tint = color,
            OutlineColor = Outline ? oc : Color.Clear,
            OutlineWidth = Outline ? OutlineWidth * k : 0f,
            ShadowColor = Shadow ? sc : Color.Clear,
            ShadowOffset = Shadow ? new Vector2(ShadowOffset.X * k, -ShadowOffset.Y * k) : Vector2.Zero,
            Source = Node.Name,
            SortingLayer = UiDraw.UiLayer,
            SortingOrder = sortOrder,
        });
        World.Ui.Texts.Add(this);
    }
}
