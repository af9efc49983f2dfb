/*
 * Presents one part of one board cell as a NutLook while keeping no appearance of its own: reads
 * and writes go to the BoardRenderer, using the cell and part fixed at construction. Sprite and
 * colour can be set only through the body; visibility is held per part, while sorting order and
 * layer are shared by the cell's parts.
 */
#nullable enable

namespace Nutwork.Game.Board;

/// <summary>A board cell's body, shine or glyph, read from and written to the board renderer's arrays.</summary>
sealed class CellLook : NutLook
{
    public enum Part : byte { Body, Shine, Glyph }

    readonly BoardRenderer drawer;
    readonly int cell;
    readonly Part part;

    public CellLook(BoardRenderer drawer, int cell, Part part)
    {
        this.drawer = drawer;
        this.cell = cell;
        this.part = part;
    }

    public override Sprite? Sprite
    {
        // The shine's sprite comes from the renderer's art, not from the cell, whereas body and
        // glyph are looked up by cell.
        get => part switch { Part.Body => drawer.BodySprite(cell), Part.Shine => drawer.Art.Shine, _ => drawer.GlyphSprite(cell) };
        set
        {
            if (part != Part.Body) throw new NotSupportedException("a cell's shine and glyph come with its skin and colour");
            drawer.SetBodySprite(cell, value);
        }
    }

    public override Color Color
    {
        get => part switch { Part.Body => drawer.Tint(cell), Part.Shine => drawer.Art.ShineColor, _ => Color.White };
        set
        {
            if (part != Part.Body) throw new NotSupportedException("a cell's shine and glyph keep their skin's colours");
            drawer.SetTint(cell, value);
        }
    }

    public override bool Shown
    {
        get => part switch { Part.Body => drawer.BodyShown(cell), Part.Shine => drawer.ShineShown(cell), _ => drawer.GlyphShown(cell) };
        set
        {
            if (part == Part.Body) drawer.SetBodyShown(cell, value);
            else if (part == Part.Shine) drawer.SetShineShown(cell, value);
            else drawer.SetGlyphShown(cell, value);
        }
    }

    // The shine and the glyph are drawn just over the body.
    public override int SortingOrder
    {
        get => drawer.BodyOrder(cell) + (part == Part.Body ? 0 : 1);
        // Undoes the getter's offset so a value reads back unchanged: setting 5 through the shine
        // stores body order 4, which moves the body and glyph too.
        set => drawer.SetBodyOrder(cell, value - (part == Part.Body ? 0 : 1));
    }

    internal override int Layer { get => drawer.Layer(cell); set => drawer.SetLayer(cell, value); }
}
