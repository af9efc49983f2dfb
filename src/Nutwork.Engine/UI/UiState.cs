using System.Numerics;

namespace Nutwork.Engine.UI;

/// <summary>The interface's state in one world: the press in progress, the canvases in draw order, the texts drawn last.</summary>
internal sealed class UiState
{
    // The press in progress.
    internal Button? Button;
    internal ScrollRect? Scroll;
    internal Vector2 PressPos;
    internal bool Dragging, Cancelled, OverUi;

    /// <summary>Root canvases of the last layout pass in draw order; kept to spare an array a frame.</summary>
    internal Canvas[] Sorted = new Canvas[16];

    /// <summary>The text components drawn by the last collect, in draw order.</summary>
    internal readonly List<Text> Texts = new();
}
