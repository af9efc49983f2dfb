namespace Nutwork.Engine.UI;

/// <summary>
/// Opacity and input switches for a whole subtree. Alphas of nested groups multiply; a group that is
/// not interactable, or does not block raycasts, says so for everything beneath it.
/// </summary>
public sealed class CanvasGroup : Component
{
    float alpha = 1f;
    public float Alpha { get => alpha; set => alpha = Math.Clamp(value, 0f, 1f); }
    public bool Interactable = true;
    public bool BlocksRaycasts = true;
}
