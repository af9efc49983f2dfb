using System.Numerics;

namespace Nutwork.Engine.UI;

/// <summary>
/// Root of an interface tree, laid out at a reference resolution and scaled to the screen by matching
/// its height. Canvases draw above every world sprite, in sort order (ties in creation order).
/// A canvas inside another canvas's tree is laid out and drawn as a plain rectangle of that tree.
/// </summary>
public sealed class Canvas : Component
{
    internal override void Join(World w) => w.canvases.Add(this);
    internal override void Leave(World w) => w.canvases.Remove(this);

    public Vector2 ReferenceResolution = new(1080, 1920);
    public int SortOrder;

    internal float scale = 1f;
    internal Matrix4x4 inverseFrame = Matrix4x4.Identity;
    internal bool identityFrame = true;

    // Set in Awake, inside AddComponent.
    public RectTransform RectTransform { get; private set; } = null!;

    /// <summary>Screen pixels per reference unit.</summary>
    public float Scale => UiLayout.ScaleFor(World, this);

    /// <summary>The canvas's size in reference units (the reference height, and as wide as the screen allows).</summary>
    public Vector2 Size => UiLayout.ScreenUnits(World, this);

    public bool IsRoot
    {
        get
        {
            for (var p = Node.Parent; p != null; p = p.Parent)
                if (p.GetComponent<Canvas>() != null) return false;
            return true;
        }
    }

    protected override void Awake() => RectTransform = Node.GetComponent<RectTransform>() ?? Node.AddComponent<RectTransform>();

    /// <summary>A new root node holding a canvas.</summary>
    public static Canvas Create(string name, int sortOrder = 0, World? world = null)
    {
        var n = new Node(name, null, world);
        var c = n.AddComponent<Canvas>();
        c.SortOrder = sortOrder;
        return c;
    }
}
