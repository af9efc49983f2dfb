namespace Nutwork.Engine.Core;

/// <summary>The one source of randomness; tests seed it.</summary>
public sealed class GameRandom
{
    Random rng;
    public GameRandom(int? seed = null) => rng = seed.HasValue ? new Random(seed.Value) : new Random();
    public void Seed(int seed) => rng = new Random(seed);
    /// <summary>Whole number from min (included) to max (excluded); min when the range is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : rng.Next(min, max);
    /// <summary>Float from min to max, both included.</summary>
    public float Range(float min, float max) => min + (float)rng.NextDouble() * (max - min);
    public double NextDouble() => rng.NextDouble();
    public int Next() => rng.Next();
    /// <summary>The generator itself, for code that takes a plain <see cref="Random"/>: its draws are this one's.</summary>
    public Random Source => rng;
    /// <summary>A fresh generator seeded from this one, so seeded runs stay repeatable.</summary>
    public Random Fork() => new Random(rng.Next());
}
