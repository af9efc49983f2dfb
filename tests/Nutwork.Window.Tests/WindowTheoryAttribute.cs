/*
 * Marks a theory as skipped, when constructed, if WindowRun finds no screen.
 */
namespace Nutwork.Window.Tests;

public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute()
    {
        if (!WindowRun.CanShowWindow) Skip = "no display and no Xvfb (Debian package xvfb)";
    }
}
