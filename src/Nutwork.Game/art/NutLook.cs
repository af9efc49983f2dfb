#nullable enable

namespace Nutwork.Game.Art;

/// <summary>
/// One part of a nut as it is drawn (its body, its shine, its glyph): a picture, a tint and a place in the draw
/// order, with no node or component of its own. A skin's template keeps its own values; a board cell's look is a
/// view of the board renderer's arrays (see <see cref="BoardRenderer"/>).
/// </summary>
public class NutLook
{
    Sprite? sprite;
    Color color = Color.White;
    bool shown = true;
    int order;
    byte layer;

    public virtual Sprite? Sprite { get => sprite; set => sprite = value; }
    public virtual Color Color { get => color; set => color = value; }
    /// <summary>Drawn at all (a spare nut shows no shine).</summary>
    public virtual bool Shown { get => shown; set => shown = value; }

    /// <summary>Draw order within the layer, held to the range a sprite's order has.</summary>
    public virtual int SortingOrder
    {
        get => order;
        set => order = Math.Clamp(value, short.MinValue, short.MaxValue);
    }

    /// <summary>One of the sprite layers; an unknown name draws on the first.</summary>
    public string SortingLayerName
    {
        get => SpriteRenderer.Layers[Layer];
        set => Layer = QuadSink.LayerOf(value);
    }

    internal virtual int Layer { get => layer; set => layer = (byte)value; }
}
