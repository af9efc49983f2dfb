namespace Nutwork.Engine.UI;

/// <summary>Left, right, top and bottom insets in reference units.</summary>
public struct Insets
{
    public float Left, Right, Top, Bottom;
    public Insets(float left, float right, float top, float bottom) { Left = left; Right = right; Top = top; Bottom = bottom; }
    public Insets(float all) : this(all, all, all, all) { }
}
