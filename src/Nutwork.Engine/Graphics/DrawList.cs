namespace Nutwork.Engine.Graphics;

/// <summary>What one frame draws, in order: world sprites sorted, then the interface.</summary>
public sealed class DrawList
{
    public readonly List<DrawCommand> Commands = new(4096);
    public Color Background = Color.Black;
    public int WorldCount; // commands before this index are world sprites
    public void Clear() { Commands.Clear(); WorldCount = 0; }
}
