#nullable enable
using System.Globalization;

namespace Nutwork.Game.Art;

/// <summary>The glyph of a screw's colour on its head; it follows the screw's name, which a restored record may change.</summary>
public sealed class ScrewGlyph : Component, IUpdatable
{
    public SpriteRenderer? mark, turn;
    public Sprite[]? glyphs;
    string? shown;

    public void Update() => Show();

    /// <summary>Takes the screw's name and the turning part's order; also while the screw rests, unwalked.</summary>
    public void Show()
    {
        if (!ReferenceEquals(shown, Node.Name))
        {
            shown = Node.Name;
            mark?.Sprite = glyphs != null && int.TryParse(shown, NumberStyles.None, CultureInfo.InvariantCulture, out int index) ? glyphs[ColourGlyphs.For(index)] : null;
        }
        // Over the head's turning part, which rises in the draw order while the screw is lifted.
        if (mark != null && turn != null) mark.SortingOrder = turn.SortingOrder + 1;
    }
}
