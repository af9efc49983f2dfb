#nullable enable

namespace Brindlewick.SpinwheelWrapper;

/// <summary>The prize wheel of the home screen. This file holds its counters, which the win sequence raises.</summary>
public sealed partial class Spinwheel : Component
{
    /// <summary>Won levels since the last free spin.</summary>
    public static int levelCompleteCountt
    {
        get => Prefs.GetInt("levelCompleteCount", 0);
        set => Prefs.SetInt("levelCompleteCount", value);
    }

    /// <summary>Won levels a free spin needs; nothing writes it, so 5 applies.</summary>
    public static int totalLevelToGetSpin
    {
        get => Prefs.GetInt("totalLevelToGetSpin", 5);
        set => Prefs.SetInt("totalLevelToGetSpin", value);
    }

    /// <summary>1 asks the home screen to open the wheel as soon as it starts.</summary>
    public static int wheel
    {
        get => Prefs.GetInt("wheel", 0);
        set => Prefs.SetInt("wheel", value);
    }

    public static bool IsSpinwheelAvailable() => levelCompleteCountt >= totalLevelToGetSpin;
}
