#nullable enable
using System.Globalization;
using System.Numerics;

namespace Nutwork.Game.Ui;

/// <summary>Small builders that keep the screen layouts declarative: images, labels, buttons and panels.</summary>
public static class UiKit
{
    public static readonly Vector2 Center = new(0.5f, 0.5f), Top = new(0.5f, 1f), Bottom = new(0.5f, 0f);
    public static readonly Vector2 TopLeft = new(0f, 1f), TopRight = new(1f, 1f), BottomLeft = new(0f, 0f), BottomRight = new(1f, 0f);

    /// <summary>The interface pictures one world has loaded, with their 9-slice borders.</summary>
    sealed class SpriteCache
    {
        public readonly Dictionary<string, Sprite?> Sprites = new();
        public Dictionary<string, Vector4>? Slices;
    }

    /// <summary>An interface picture from assets/UI, 9-sliced where slices.txt says so; null (logged) when missing.</summary>
    public static Sprite? Sprite(string name)
    {
        var world = World.Current ?? throw new InvalidOperationException("No world");
        var cache = world.Service<SpriteCache>();
        if (cache.Sprites.TryGetValue(name, out var s)) return s;
        var tex = world.Resources.LoadTexture("UI/" + name);
        if (tex != null)
        {
            cache.Slices ??= LoadSlices(world);
            cache.Slices.TryGetValue(name, out var border);
            s = Nutwork.Engine.Graphics.Sprite.Whole(tex, 100f, border);
        }
        cache.Sprites[name] = s;
        return s;
    }

    static Dictionary<string, Vector4> LoadSlices(World world)
    {
        var map = new Dictionary<string, Vector4>();
        var text = world.Resources.LoadText("UI/slices");
        if (text == null) return map;
        foreach (var line in text.Split('\n'))
        {
            var p = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (p.Length == 5 && Number(p[1], out var l) && Number(p[2], out var b) && Number(p[3], out var r) && Number(p[4], out var t))
                map[p[0]] = new Vector4(l, b, r, t);
        }
        return map;
    }

    static bool Number(string text, out float value) => float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value);

    public static RectTransform Rect(Node parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null) =>
        RectTransform.Create(name, parent).Place(anchor, position, size, pivot);

    public static RectTransform Fill(Node parent, string name) => RectTransform.Create(name, parent).Stretch();

    /// <summary>The component a builder has just put on <paramref name="node"/>; missing, it is the builder's fault, said at once.</summary>
    public static T Part<T>(Node node) where T : class =>
        node.GetComponent<T>() ?? throw new InvalidOperationException(node.Name + " has no " + typeof(T).Name);

    /// <summary>The component on the child <paramref name="child"/> a builder has just made under <paramref name="node"/>.</summary>
    public static T Part<T>(Node node, string child) where T : class =>
        Part<T>(node.Find(child) ?? throw new InvalidOperationException(node.Name + " has no child " + child));

    public static Image Image(Node parent, string name, string? sprite, Vector2 anchor, Vector2 position, Vector2 size, Color? color = null, bool raycast = false)
    {
        var rt = Rect(parent, name, anchor, position, size);
        var sp = sprite == null ? null : Sprite(sprite);
        var img = rt.Node.AddComponent(new Image { Sprite = sp, Color = color ?? Color.White, RaycastTarget = raycast });
        if (sp != null && sp.HasBorder) img.Type = ImageType.Sliced;
        return img;
    }

    public static Text Label(Node parent, string name, string value, float fontSize, Vector2 anchor, Vector2 position, Vector2 size,
        Color? color = null, TextAlign align = TextAlign.MiddleCenter, bool outline = false)
    {
        var rt = Rect(parent, name, anchor, position, size);
        var text = rt.Node.AddComponent(new Text
        {
            Value = value, FontSize = fontSize, Color = color ?? UiStyle.Text, Alignment = align, RaycastTarget = false,
            AutoShrink = true,
        });
        UiStyle.Apply(text, outline ? UiStyle.Outlined : UiStyle.Plain);
        return text;
    }

    /// <summary>
    /// A flat colour block that takes presses, so nothing behind it (the board) reacts to a click on it.
    /// </summary>
    public static Image Block(Node parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Color color) =>
        Image(parent, name, null, anchor, position, size, color, raycast: true);

    /// <summary>A button with a background sprite, an optional icon and an optional label.</summary>
    public static Button Button(Node parent, string name, string? sprite, Vector2 anchor, Vector2 position, Vector2 size, Action? onClick,
        string? label = null, string? icon = null, float fontSize = 44f, float iconSize = 0)
    {
        var bg = Image(parent, name, sprite, anchor, position, size, raycast: true);
        var button = bg.Node.AddComponent(new Button());
        if (onClick != null) button.OnClick.AddListener(onClick);
        if (icon != null)
        {
            float s = iconSize > 0 ? iconSize : MathF.Min(size.X, size.Y) * 0.72f;
            var iconPos = label == null ? Vector2.Zero : new Vector2(-size.X / 2 + s / 2 + 18, 0);
            Image(bg.Node, "Icon", icon, Center, iconPos, new Vector2(s, s));
        }
        if (label != null)
        {
            float left = icon != null ? (iconSize > 0 ? iconSize : MathF.Min(size.X, size.Y) * 0.72f) + 10 : 0;
            Label(bg.Node, "Label", label, fontSize, Center, new Vector2(left / 2, 4), new Vector2(size.X - left - 30, size.Y - 20), outline: true);
        }
        return button;
    }

    /// <summary>A full-screen panel: its own image is the dimmer, child 0 the content box.</summary>
    /// <summary>The dimmer and the content both take presses, so an open panel keeps every tap off the board behind it.</summary>
    public static (Node panel, RectTransform content) Panel(Node parent, string name, Vector2 contentSize, float dim = UiStyle.PanelDim, string frame = "PanelFrame")
    {
        var rt = Fill(parent, name);
        rt.Node.AddComponent(new Image { Color = Color.Black.WithAlpha(dim), RaycastTarget = true });
        var content = Rect(rt.Node, "Content", Center, Vector2.Zero, contentSize);
        if (frame != null)
        {
            var sp = Sprite(frame);
            var img = content.Node.AddComponent(new Image { Sprite = sp, RaycastTarget = true });
            if (sp != null && sp.HasBorder) img.Type = ImageType.Sliced;
        }
        rt.Node.SetActive(false);
        return (rt.Node, content);
    }

    /// <summary>
    /// Puts a panel's card into a box that fills the panel and rests at its centre, as child 0: the panel
    /// transitions bring their box home to (0, 0), which then leaves the card where the layout put it.
    /// </summary>
    public static Node TransitionBox(Node panel)
    {
        var card = panel.GetChild(0);
        var box = Fill(panel, "Box").Node;
        card.SetParent(box, worldPositionStays: false);
        box.SetAsFirstSibling();
        return box;
    }

    /// <summary>
    /// Moves a centre-anchored rectangle so its pivot sits on a screen point (pixels, y down), plus an offset
    /// in reference pixels; used to lay a highlight or a hand over something on the board or another control.
    /// </summary>
    public static void PlaceOverScreenPoint(RectTransform rt, Vector2 screen, Vector2 offset = default)
    {
        var parent = rt.Node.Parent?.GetComponent<RectTransform>();
        if (parent == null || !parent.ScreenToLocal(screen, out var local)) return;
        var box = parent.LocalRect;
        rt.AnchoredPosition = local - new Vector2(box.X + box.Width * 0.5f, box.Y + box.Height * 0.5f) + offset;
    }
}
