using System.Diagnostics.CodeAnalysis;
using System.Numerics;

namespace Nutwork.Engine.UI;

/// <summary>
/// Places the active children of its node in cells, row by row from the start corner, each layout pass.
/// With <see cref="FitHeight"/> the node's own height follows the rows, so a scroll view can run over it.
/// </summary>
public sealed class GridLayout : Component
{
    public Vector2 CellSize = new(100, 100);
    public Vector2 Spacing;
    public Insets Padding;
    /// <summary>Columns per row; 0 fits as many as the width allows.</summary>
    public int ConstraintColumns;
    public GridCorner StartCorner = GridCorner.UpperLeft;
    public bool FitHeight = true;

    protected override void Awake() { if (Node.GetComponent<RectTransform>() == null) Node.AddComponent<RectTransform>(); }

    public int Columns(float width)
    {
        if (ConstraintColumns > 0) return ConstraintColumns;
        float inner = width - Padding.Left - Padding.Right + Spacing.X;
        float step = CellSize.X + Spacing.X;
        return Math.Max(1, step > 0 ? (int)MathF.Floor(inner / step + 1e-4f) : 1);
    }

    int CountCells()
    {
        int n = 0;
        for (int k = 0; k < Node.ChildCount; k++)
            if (IsCell(Node.GetChild(k), out _)) n++;
        return n;
    }

    static bool IsCell(Node ch, [NotNullWhen(true)] out RectTransform? rt)
    {
        rt = null;
        if (!ch.ActiveSelf) return false;
        rt = ch.GetComponent<RectTransform>();
        return rt != null && !rt.IgnoreLayout;
    }

    internal float PreferredHeight(float width)
    {
        int n = CountCells();
        int cols = Columns(width);
        int rows = (n + cols - 1) / cols;
        return Padding.Top + Padding.Bottom + rows * CellSize.Y + Math.Max(0, rows - 1) * Spacing.Y;
    }

    /// <summary>Sets the cells' anchors, sizes and positions from the grid's current rectangle.</summary>
    internal void Arrange(RectTransform self)
    {
        if (!IsActiveAndEnabled) return;
        int cols = Columns(self.rectSize.X);
        int i = 0;
        bool up = StartCorner == GridCorner.UpperLeft;
        var corner = up ? new Vector2(0, 1) : Vector2.Zero;
        for (int k = 0; k < Node.ChildCount; k++)
        {
            if (!IsCell(Node.GetChild(k), out var rt)) continue;
            int col = i % cols, row = i / cols;
            i++;
            float x = Padding.Left + col * (CellSize.X + Spacing.X) + rt.Pivot.X * CellSize.X;
            float y = up
                ? -(Padding.Top + row * (CellSize.Y + Spacing.Y) + (1f - rt.Pivot.Y) * CellSize.Y)
                : Padding.Bottom + row * (CellSize.Y + Spacing.Y) + rt.Pivot.Y * CellSize.Y;
            rt.Drive(corner, corner, CellSize, new Vector2(x, y));
        }
    }
}
