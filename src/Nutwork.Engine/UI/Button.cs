namespace Nutwork.Engine.UI;

/// <summary>
/// A control that fires <see cref="OnClick"/> when a press that began on it is released over it.
/// It needs a raycast-target graphic on its node (or beneath it) to be hit. While pressed it is the
/// event system's selection and its graphic shows the pressed tint.
/// </summary>
public sealed class Button : Component
{
    public readonly UiEvent OnClick;
    public bool Interactable = true;

    public Color NormalTint = Color.White;
    public Color PressedTint = new(0.78f, 0.78f, 0.78f, 1f);
    public Color DisabledTint = new(0.78f, 0.78f, 0.78f, 0.5f);

    Graphic? target;
    bool targetSet;
    internal bool pressed;

    /// <summary>The graphic that shows the button's look; by default the graphic on its own node.</summary>
    public Graphic? TargetGraphic
    {
        get
        {
            if (!targetSet && (target == null || target.IsDestroyed)) Bind(Node.GetComponent<Graphic>());
            return target;
        }
        set { targetSet = true; Bind(value); }
    }

    void Bind(Graphic? g)
    {
        if (target != null && target.tintSource == this) target.tintSource = null;
        target = g;
        if (g != null) g.tintSource = this;
    }

    public Button() => OnClick = new UiEvent(this);

    public bool IsPressed => pressed;

    protected override void Awake() { _ = TargetGraphic; }
    protected override void OnDisable() => pressed = false;
    protected override void OnDestroy() { if (target != null && target.tintSource == this) target.tintSource = null; }

    /// <summary>Active, enabled, interactable, and no group above it switches interaction off.</summary>
    public bool IsInteractable()
    {
        if (!Interactable || !IsActiveAndEnabled) return false;
        for (var n = Node; n != null; n = n.Parent)
        {
            var g = n.GetComponent<CanvasGroup>();
            if (g != null && g.IsActiveAndEnabled && !g.Interactable) return false;
        }
        return true;
    }

    /// <summary>Clicks it from code, as a tap would; nothing happens when it is not interactable.</summary>
    public bool Click()
    {
        if (!IsInteractable()) return false;
        OnClick.Invoke();
        return true;
    }

    internal Color CurrentTint => !IsInteractable() ? DisabledTint : pressed ? PressedTint : NormalTint;
}
