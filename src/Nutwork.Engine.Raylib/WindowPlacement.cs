namespace Nutwork.Engine.Raylib;

/// <summary>Where the window is and how big, as a player left it: the windowed size even while fullscreen.</summary>
public readonly record struct WindowPlacement(int Width, int Height, int? X, int? Y, bool Fullscreen);
