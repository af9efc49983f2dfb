#nullable enable

namespace Nutwork.Game.Services;

/// <summary>
/// Puts the engine's messages for the player ("Progress cannot be saved: ...") on the toast. They can
/// be posted before any screen exists, so they wait until the toast does, and show one at a time.
/// </summary>
public sealed class PlayerNoticeRelay : Component, IUpdatable
{
    const float ShowFor = 1.5f;
    float busyFor;

    public void Update()
    {
        if (busyFor > 0) { busyFor -= World.Time.UnscaledDeltaTime; return; }
        if (Toast.instance == null || !PlayerNotices.TryTake(out var message)) return;
        Toast.instance.Show(message, ShowFor);
        busyFor = ShowFor;
    }
}
