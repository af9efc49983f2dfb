namespace Nutwork;

/// <summary>Prints the presses and releases the world receives, in reference pixels, for testers' scripts.</summary>
public sealed class InputEcho : Component, IUpdatable
{
    public void Update()
    {
        var input = World.Input;
        if (!input.PointerDown && !input.PointerUp && !input.BackPressed) return;
        var p = input.PointerPosition;
        // On a 540 by 960 screen, a press at 270, 480 prints as 540 960.
        float x = p.X * 1080f / World.ScreenWidth, y = p.Y * 1920f / World.ScreenHeight;
        if (input.PointerDown) Console.WriteLine($"input: down {x:0} {y:0} frame {Time.FrameCount}");
        if (input.PointerUp) Console.WriteLine($"input: up {x:0} {y:0} frame {Time.FrameCount}");
        if (input.BackPressed) Console.WriteLine($"input: back frame {Time.FrameCount}");
    }
}
