namespace Nutwork.Content.Pixel.Large;

/// <summary>
/// A large level picture composed for its own frame: drawn whole at W x H cells (24 to 48 a side),
/// with detail across the board rather than a motif on a flat field.
/// </summary>
/// <param name="Name">A short unique name that says what the picture shows ("harbour", "owl portrait").</param>
/// <param name="Draw">Draws the picture; the same seed must give the same pixels.</param>
public sealed record LargeSubject(string Name, int W, int H, Func<Rng, Pic> Draw);

/// <summary>Every large subject, gathered from the sets that draw them.</summary>
public static partial class LargeSubjects
{
    static IReadOnlyList<LargeSubject>? _all;

    public static IReadOnlyList<LargeSubject> All => _all ??= [.. SetA(), .. SetB(), .. SetC()];
}
