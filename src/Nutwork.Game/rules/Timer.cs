using Nutwork.Engine;

/// <summary>The level countdown. For now it only records what the board asked for; the clock itself comes later.</summary>
public sealed class Timer : Component
{
    public float RequestedSeconds { get; private set; } = -1;
    public Action<bool> OnTimeUp { get; private set; }

    readonly HashSet<object> pauseHolders = new();
    static readonly object flagHolder = new();

    public bool istimerPaused
    {
        get => pauseHolders.Count > 0;
        set { if (value) pauseHolders.Add(flagHolder); else pauseHolders.Remove(flagHolder); }
    }

    public void Pause(object holder) => pauseHolders.Add(holder ?? flagHolder);
    public void Resume(object holder) => pauseHolders.Remove(holder ?? flagHolder);

    public void startTimer(Action<bool> onTimeUp, float seconds)
    {
        OnTimeUp = onTimeUp;
        RequestedSeconds = seconds;
    }
}
