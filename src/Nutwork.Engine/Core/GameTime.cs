namespace Nutwork.Engine;

/// <summary>The frame clock, advanced by the host once per frame and handed to everything that runs.</summary>
public sealed class GameTime
{
    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }
    public float TimeScale { get; set; } = 1f;
    /// <summary>Game seconds since start (scaled).</summary>
    public double Time { get; private set; }
    /// <summary>Real seconds since start.</summary>
    public double RealTime { get; private set; }
    public long FrameCount { get; private set; }
    /// <summary>Longest frame step the game sees; a stall does not jump the game ahead.</summary>
    public float MaxDeltaTime { get; set; } = 1f / 3f;

    internal void Advance(float realSeconds)
    {
        if (realSeconds < 0) realSeconds = 0;
        if (realSeconds > MaxDeltaTime) realSeconds = MaxDeltaTime;
        UnscaledDeltaTime = realSeconds;
        DeltaTime = realSeconds * Math.Max(0f, TimeScale);
        Time += DeltaTime;
        RealTime += realSeconds;
        FrameCount++;
    }
}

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
    /// <summary>A fresh generator seeded from this one, so seeded runs stay repeatable.</summary>
    public Random Fork() => new Random(rng.Next());
}
