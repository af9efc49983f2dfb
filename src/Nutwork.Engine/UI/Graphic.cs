using System.Numerics;

namespace Nutwork.Engine.UI;

/// <summary>Something drawn in an interface rectangle. A raycast target takes presses over its rectangle.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;
    public bool RaycastTarget { get; set; } = true;

    RectTransform? rect;
    public RectTransform RectTransform => rect ??= Node.GetComponent<RectTransform>() ?? Node.AddComponent<RectTransform>();

    /// <summary>Set by a button whose look this graphic shows.</summary>
    internal Button? tintSource;
    bool failed;

    protected override void Awake()
    {
        _ = RectTransform;
        // A button added before its graphic picks the graphic up now.
        _ = Node.GetComponent<Button>()?.TargetGraphic;
    }

    /// <summary>Appends the draw commands; the colour already carries group alpha and button tint.</summary>
    internal abstract void Emit(DrawList list, Color color, int sortOrder);

    // A graphic that cannot draw (bad sprite, a font measure that throws) is skipped, and said once.
    internal void SafeEmit(DrawList list, Color color, int sortOrder)
    {
        try { Emit(list, color, sortOrder); }
        catch (Exception e)
        {
            if (failed) return;
            failed = true;
            World.ReportException(e, $"{GetType().Name} on '{Node.Name}' cannot be drawn");
        }
    }

    protected void AddQuad(DrawList list, Texture? tex, Vector2 bl, Vector2 br, Vector2 tr, Vector2 tl,
        Vector2 uvBl, Vector2 uvBr, Vector2 uvTr, Vector2 uvTl, Color color, int sortOrder)
    {
        var r = RectTransform;
        list.Commands.Add(new DrawCommand
        {
            Kind = DrawKind.Quad,
            Texture = tex,
            P0 = r.LocalToScreen(bl), P1 = r.LocalToScreen(br), P2 = r.LocalToScreen(tr), P3 = r.LocalToScreen(tl),
            Uv0 = uvBl, Uv1 = uvBr, Uv2 = uvTr, Uv3 = uvTl,
            Tint = color,
            Source = Node.Name,
            SortingLayer = UiDraw.UiLayer,
            SortingOrder = sortOrder,
        });
    }
}
