#nullable enable
using System.Numerics;

namespace Nutwork.Game.Art;

/// <summary>How a part of a resting screw takes its colour.</summary>
public enum ScrewPaint : byte
{
    /// <summary>The screw's colour.</summary>
    Tinted,
    /// <summary>Its own colour, or the nut's on a screw made at the end of a level.</summary>
    Shine,
    /// <summary>Its own colour, always.</summary>
    Fixed,
    /// <summary>The glyph of the screw's colour.</summary>
    Glyph,
}

/// <summary>One part of a resting screw: its picture and where it sits in a cell whose axes are one unit long.</summary>
public readonly struct ScrewPart(Sprite? sprite, Vector2 origin, Vector2 ax, Vector2 ay, Color color, ScrewPaint paint, int order)
{
    public readonly Sprite? Sprite = sprite;
    public readonly Vector2 Origin = origin, Ax = ax, Ay = ay;
    public readonly Color Color = color;
    public readonly ScrewPaint Paint = paint;
    public readonly int Order = order;
}

/// <summary>
/// What the board renderer draws a skin's cells with, read once from the skin's nut template: the body, shine and
/// glyphs, and the parts of a screw at rest.
/// </summary>
public sealed class NutArt
{
    public Sprite? Body, Shine;
    public Color ShineColor = Color.White;
    public Sprite[]? Glyphs;
    public Vector2 GlyphOffset;
    public float GlyphScale = 1f;
    public int BodyLayer, ScrewLayer;
    /// <summary>Half the largest size of a cell's parts, for culling.</summary>
    public float Reach;
    public ScrewPart[] RestingScrew = Array.Empty<ScrewPart>();
    public bool RotateBase;
    public float UpOffset = 5f, DownOffset = 0.77f;

    /// <summary>Reads a skin's template: made once, looked at, and destroyed.</summary>
    public static NutArt From(NutComponents skin)
    {
        var probe = skin.nutPrefab.Instantiate(null);
        try
        {
            var template = probe.GetComponent<NutTemplate>() ?? throw new InvalidOperationException("the skin's nut template has no NutTemplate");
            var art = new NutArt
            {
                Body = template.nut?.Sprite,
                Shine = template.nutShine?.Sprite,
                ShineColor = template.nutShine?.Color ?? Color.White,
                Glyphs = template.glyphs,
                GlyphOffset = skin.glyphOffset,
                GlyphScale = skin.glyphScale,
                BodyLayer = template.nut?.Layer ?? 0,
                ScrewLayer = QuadSink.LayerOf("Nut"),
                Reach = skin.xOffSet * 0.75f,
                RotateBase = template.rotateBase,
                UpOffset = template.upOffSet,
                DownOffset = template.downOffSet,
            };
            if (probe.ChildCount > 1) art.RestingScrew = RestingParts(probe.GetChild(1), template);
            return art;
        }
        finally
        {
            probe.Destroy();
        }
    }

    // The screw's parts in walk order (head, its children, then the shaft) with what the board draws of them at rest.
    static ScrewPart[] RestingParts(Node screw, NutTemplate template)
    {
        var glyphMark = screw.GetComponent<ScrewGlyph>()?.mark;
        var parts = new List<ScrewPart>();
        var cell = Frame.Unit;
        for (int c = 0; c < screw.ChildCount; c++)
        {
            var child = screw.GetChild(c);
            var childFrame = cell.Then(child);
            Add(parts, child, childFrame, template, glyphMark);
            for (int g = 0; g < child.ChildCount; g++)
            {
                var grand = child.GetChild(g);
                Add(parts, grand, childFrame.Then(grand), template, glyphMark);
            }
        }
        return parts.ToArray();
    }

    static void Add(List<ScrewPart> parts, Node node, Frame frame, NutTemplate template, SpriteRenderer? glyphMark)
    {
        var r = node.GetComponent<SpriteRenderer>();
        if (r == null || !node.ActiveSelf) return;
        // A part squashed flat at rest (the shaft) shows nothing.
        if (frame.Ax.LengthSquared() == 0f || frame.Ay.LengthSquared() == 0f) return;
        var paint = r == glyphMark ? ScrewPaint.Glyph
            : r == template.baseShine ? ScrewPaint.Shine
            : r == template.screwBase || r == template.plusImg || r == template.cylinder ? ScrewPaint.Tinted
            : ScrewPaint.Fixed;
        if (paint != ScrewPaint.Glyph && r.Sprite == null) return;
        parts.Add(new ScrewPart(r.Sprite, frame.Origin, frame.Ax, frame.Ay, r.Color, paint, r.SortingOrder));
    }

    // A place with its axes, worked out from its parent's without matrices.
    readonly struct Frame(Vector2 origin, Vector2 ax, Vector2 ay)
    {
        public static Frame Unit => new(Vector2.Zero, Vector2.UnitX, Vector2.UnitY);
        public readonly Vector2 Origin = origin, Ax = ax, Ay = ay;

        public Frame Then(Node child)
        {
            var p = child.LocalPosition;
            var s = child.LocalScale;
            float turn = child.LocalEulerAngles.Z;
            Vector2 lx = new(s.X, 0f), ly = new(0f, s.Y);
            if (turn != 0f)
            {
                var (sin, cos) = MathF.SinCos(turn * (MathF.PI / 180f));
                lx = new Vector2(cos, sin) * s.X;
                ly = new Vector2(-sin, cos) * s.Y;
            }
            return new Frame(Origin + Ax * p.X + Ay * p.Y, Ax * lx.X + Ay * lx.Y, Ax * ly.X + Ay * ly.Y);
        }
    }
}

/// <summary>
/// The skin's nut as one object: its looks, its screw and the values its screws move by. The board draws its
/// cells from it (see <see cref="NutArt"/>); previews and tools show it as it is.
/// </summary>
public sealed class NutTemplate : Component
{
    public NutLook? nut;
    public NutLook? nutShine;
    /// <summary>The mark of a nut's colour, when colour shapes are on.</summary>
    public NutLook? glyph;
    /// <summary>The skin's glyphs, one per shape, when colour shapes are on.</summary>
    public Sprite[]? glyphs;
    public SpriteRenderer? screwBase;
    public SpriteRenderer? baseShine;
    public SpriteRenderer? plusImg;
    public SpriteRenderer? cylinder;
    public bool rotateBase;
    public float upOffSet = 5f;
    public float downOffSet = 0.77f;
}
