using Nutwork.Engine;

/// <summary>The level countdown. For now it only records what the board asked for; the clock itself comes later.</summary>
public sealed class Timer : Component
{
    public float RequestedSeconds { get; private set; } = -1;
    public Action OnTimeUp { get; private set; }

    public void startTimer(Action onTimeUp, float seconds)
    {
        OnTimeUp = onTimeUp;
        RequestedSeconds = seconds;
    }
}
