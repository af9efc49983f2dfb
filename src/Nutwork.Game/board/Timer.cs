using System.Collections;
using System.Globalization;

/// <summary>
/// The level countdown on the top bar: "mm:ss" and a draining bar, one second at a time of game time.
/// Pausing is by holder: the countdown stands still while anyone holds it, so one panel closing
/// cannot restart a clock that another part of the game still wants stopped.
/// </summary>
public sealed class Timer : Component
{
    public Text timerText;
    public Image TimeBar;
    public float timeLeft = 240;
    public Action<bool> timeOverFunction;
    public float totalTime = 600;
    public float minTime = 180;
    public int minutes, seconds;
    public string timeString = "";

    readonly HashSet<object> pauseHolders = new();
    // Writers of the plain flag share one hold between them.
    static readonly object flagHolder = new();

    /// <summary>
    /// While true the countdown keeps ticking but takes nothing off. Setting it holds or releases the
    /// one hold that plain writers share; holds taken with <see cref="Pause"/> stay until their own release.
    /// </summary>
    public bool istimerPaused
    {
        get => pauseHolders.Count > 0;
        set { if (value) pauseHolders.Add(flagHolder); else pauseHolders.Remove(flagHolder); }
    }

    /// <summary>Holds the countdown for this holder; holding twice is still one hold.</summary>
    public void Pause(object holder) => pauseHolders.Add(holder ?? flagHolder);

    /// <summary>Lets go of this holder's hold; the countdown runs again once nobody holds it.</summary>
    public void Resume(object holder) => pauseHolders.Remove(holder ?? flagHolder);

    Routine countdown;
    /// <summary>Counting down (paused or not); false once expired or stopped.</summary>
    public bool IsRunning => countdown != null && !countdown.IsDone;

    public void startTimer(Action<bool> timeEndFunction, int time)
    {
        timeOverFunction = timeEndFunction;
        totalTime = timeLeft = Math.Max(minTime, time);
        Restart();
    }

    /// <summary>A fresh countdown from t seconds, keeping the full time and the end handler.</summary>
    public void chanceTime(float t)
    {
        timeLeft = t;
        Restart();
    }

    void Restart()
    {
        StopAllRoutines();
        PrepareClockTexts(timeLeft);
        // Nothing is drawn until the first second has gone: the first text is one below the start.
        countdown = StartRoutine(Countdown());
    }

    /// <summary>On the early levels the bar is measured against 150 s, so it stays full for a while.</summary>
    float BarDenominator => GlobalValues.Level >= 3 ? totalTime : 150f;

    public IEnumerator Countdown()
    {
        float elapsed = 0f;
        while (timeLeft > 0)
        {
            // One second of game time, counted frame by frame so the leftover of each second carries over.
            while (elapsed < 1f)
            {
                yield return null;
                elapsed += Time.DeltaTime;
            }
            elapsed -= 1f;
            if (istimerPaused) continue;
            timeLeft -= 1;
            if (TimeBar != null) TimeBar.FillAmount = timeLeft / BarDenominator;
            DisplayTime();
        }
        timeOverFunction?.Invoke(true);
    }

    public void DisplayTime()
    {
        minutes = (int)(timeLeft / 60);
        seconds = (int)(timeLeft % 60);
        timeString = ClockText(minutes, seconds);
        if (timerText != null) timerText.Value = timeString;
    }

    // The countdown's texts, made when a countdown starts rather than one a second while it runs.
    const int ClockTexts = 100 * 60;
    static readonly string[] clockTexts = new string[ClockTexts];

    static string ClockText(int minutes, int seconds)
    {
        int i = minutes * 60 + seconds;
        if (i < 0 || i >= ClockTexts || seconds < 0) return Format(minutes, seconds);
        return clockTexts[i] ??= Format(minutes, seconds);
    }

    static string Format(int minutes, int seconds) => string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", minutes, seconds);

    static void PrepareClockTexts(float from)
    {
        for (int i = Math.Min(ClockTexts - 1, (int)from); i >= 0; i--) clockTexts[i] ??= Format(i / 60, i % 60);
    }
}
