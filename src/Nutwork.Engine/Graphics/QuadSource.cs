using System.Numerics;

namespace Nutwork.Engine.Graphics;

/// <summary>
/// A component that lists its own quads for the sprite pass each frame, sorted with the scene's sprites by
/// layer, order and creation. For many small things drawn the same way (a board's resting cells): no node or
/// sprite component per thing, and only what the view shows is listed.
/// </summary>
public abstract class QuadSource : Component
{
    internal override void Join(World w) => w.quadSources.Add(this);

    /// <summary>Adds what the view shows, in draw order among quads of equal layer and order.</summary>
    public abstract void CollectQuads(QuadSink sink, RectF view);

    /// <summary>The name the draw list gives a quad (tests read the list by it).</summary>
    public virtual string QuadName(int index) => Node.Name;
}

/// <summary>Where a quad source adds its quads during a frame's sprite pass.</summary>
public readonly struct QuadSink
{
    readonly SpriteDrawState state;
    readonly QuadSource source;

    internal QuadSink(SpriteDrawState state, QuadSource source)
    {
        this.state = state;
        this.source = source;
    }

    /// <summary>
    /// One quad of a sprite, its corners in world space (bottom-left, bottom-right, top-right, top-left).
    /// The index comes back to <see cref="QuadSource.QuadName"/>; layer is an index of <see cref="SpriteRenderer.Layers"/>.
    /// </summary>
    public void Add(Sprite sprite, Vector2 bl, Vector2 br, Vector2 tr, Vector2 tl, Color tint, int layer, int order, int index) =>
        state.AddQuad(source, sprite, bl, br, tr, tl, tint, layer, order, index);

    /// <summary>The layer index of a layer name (an unknown one is the first).</summary>
    public static int LayerOf(string name) => Math.Max(0, Array.IndexOf(SpriteRenderer.Layers, name));
}
