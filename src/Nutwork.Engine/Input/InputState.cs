using System.Numerics;

namespace Nutwork.Engine.Input;

/// <summary>The pointer and the back key this frame; the host fills it before each step.</summary>
public sealed class InputState
{
    public Vector2 PointerPosition;
    public bool PointerDown { get; private set; }
    public bool PointerHeld { get; private set; }
    public bool PointerUp { get; private set; }
    public bool BackPressed { get; private set; }
    public float ScrollWheel { get; private set; }
    readonly HashSet<string> keysPressed = new();
    readonly List<string> droppedFiles = new();

    /// <summary>Host call: where the pointer is and whether the button is down now.</summary>
    public void SetPointer(Vector2 position, bool buttonDown)
    {
        PointerPosition = position;
        if (buttonDown && !PointerHeld) PointerDown = true;
        if (!buttonDown && PointerHeld) PointerUp = true;
        PointerHeld = buttonDown;
    }

    public void PressBack() => BackPressed = true;
    public void SetScroll(float wheel) => ScrollWheel = wheel;
    public void PressKey(string key) => keysPressed.Add(key);
    public bool KeyPressed(string key) => keysPressed.Contains(key);

    /// <summary>Files dropped onto the window this frame, as full paths.</summary>
    public IReadOnlyList<string> DroppedFiles => droppedFiles;
    public void DropFile(string path) => droppedFiles.Add(path);

    internal void EndFrame()
    {
        PointerDown = false; PointerUp = false; BackPressed = false; ScrollWheel = 0;
        keysPressed.Clear();
        droppedFiles.Clear();
    }
}
