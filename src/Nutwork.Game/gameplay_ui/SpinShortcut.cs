#nullable enable
using Brindlewick.SpinwheelWrapper;

namespace Nutwork.Game.GameplayUI;

/// <summary>
/// The gameplay screen's spin-wheel shortcut: shown on regular levels while a free spin waits at home, from
/// the level the home screen shows its own wheel button on (a challenge board has its own way out). The
/// component sits on an always-active node, since the button itself is hidden most of the time. Looked at once
/// when the level starts: only a win adds to the count, and the win panel covers the screen until the scene goes.
/// </summary>
public sealed class SpinShortcut : Component
{
    public Node? button;

    protected override void Start()
    {
        if (button == null) return;
        bool show = GlobalValues.levelType == LevelType.Regular && GlobalValues.Level + 1 > 3 && Spinwheel.IsSpinwheelAvailable();
        if (button.ActiveSelf != show) button.SetActive(show);
    }
}
