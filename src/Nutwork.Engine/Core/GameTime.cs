namespace Nutwork.Engine.Core;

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
