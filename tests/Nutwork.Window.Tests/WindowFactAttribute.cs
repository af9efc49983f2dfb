namespace Nutwork.Window.Tests;

/// <summary>A test that needs a screen: a real display, or a virtual one from Xvfb. Reported skipped when neither is here.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!WindowRun.CanShowWindow) Skip = "no display and no Xvfb (Debian package xvfb)";
    }
}
