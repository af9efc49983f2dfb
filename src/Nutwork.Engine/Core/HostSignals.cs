namespace Nutwork.Engine.Core;

/// <summary>What the host tells one game about its window: focus, pause and minimising.</summary>
public sealed class HostSignals
{
    public event Action<bool>? FocusChanged;
    public event Action<bool>? PauseChanged;
    /// <summary>The window was minimised (true) or restored (false).</summary>
    public event Action<bool>? MinimizedChanged;

    public void RaiseFocus(bool focused) => FocusChanged?.Invoke(focused);

    public void RaiseMinimized(bool minimized) => MinimizedChanged?.Invoke(minimized);

    /// <summary>Tells listeners, then saves the preferences on pause: what they wrote is on disk too.</summary>
    public void RaisePause(bool paused)
    {
        PauseChanged?.Invoke(paused);
        if (paused) Prefs.Save();
    }
}
