using Nutwork.Engine;

/// <summary>
/// One part of a resting nut as the board renderer draws it (its body, its shine, its glyph): a picture, a
/// tint and a place in the draw order, with no node or component of its own.
/// </summary>
public sealed class NutLook
{
    public Sprite Sprite;
    public Color Color = Color.White;
    /// <summary>Drawn at all (a spare nut shows no shine).</summary>
    public bool Shown = true;
    int order;
    byte layer;

    /// <summary>Draw order within the layer, held to the range a sprite's order has.</summary>
    public int SortingOrder
    {
        get => order;
        set => order = Math.Clamp(value, short.MinValue, short.MaxValue);
    }

    /// <summary>One of the sprite layers; an unknown name draws on the first.</summary>
    public string SortingLayerName
    {
        get => SpriteRenderer.Layers[layer];
        set => layer = (byte)QuadSink.LayerOf(value);
    }

    internal int Layer => layer;
}
