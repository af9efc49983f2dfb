/*
 * Produces repeatable random values from a number or a name. Every draw goes through NextU64,
 * which advances the single state field, so adding, removing or reordering draws changes all later
 * results from that instance.
 */
namespace Nutwork.Content;

/// <summary>A small seeded generator (SplitMix64), so every run gives the same bytes.</summary>
public sealed class Rng
{
    ulong _s;
    public Rng(ulong seed) { _s = seed * 0x9E3779B97F4A7C15UL + 0x632BE59BD9B4E019UL; }
    public Rng(string name, int n = 0) : this(Fnv(name) ^ ((ulong)(uint)n * 0xD1B54A32D192ED03UL)) { }

    static ulong Fnv(string s)
    {
        ulong h = 14695981039346656037UL;
        // Hashes whole UTF-16 units, and unlike string.GetHashCode gives the same value in every
        // process.
        foreach (char c in s) { h ^= c; h *= 1099511628211UL; }
        return h;
    }

    public ulong NextU64()
    {
        ulong z = (_s += 0x9E3779B97F4A7C15UL);
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    /// <summary>Whole number from lo (included) to hi (excluded).</summary>
    public int Range(int lo, int hi) => hi <= lo ? lo : lo + (int)(NextU64() % (ulong)(hi - lo));
    /// <summary>
    /// The top 53 bits fill a double's precision exactly, giving 0 up to but not including 1.
    /// </summary>
    public double Next() => (NextU64() >> 11) * (1.0 / (1UL << 53));
    public double Range(double lo, double hi) => lo + (hi - lo) * Next();
    public float Signed() => (float)(Next() * 2 - 1);
    public bool Chance(double p) => Next() < p;
    /// <summary>
    /// An empty list makes Range return 0, so the indexer throws.
    /// </summary>
    public T Pick<T>(IReadOnlyList<T> list) => list[Range(0, list.Count)];

    public void Shuffle<T>(IList<T> list)
    {
        for (int n = list.Count; n > 1; n--) { int k = Range(0, n); (list[k], list[n - 1]) = (list[n - 1], list[k]); }
    }
}
