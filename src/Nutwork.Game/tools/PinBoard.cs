#nullable enable
using System.Globalization;
using System.Numerics;

#pragma warning disable CS8981 // the lower-case name is the one the level files and their tools know
/// <summary>One byte per channel, as pin-and-line files store a line's colour.</summary>
public struct colour
{
    public byte r, g, b, a;
    public colour(byte r, byte g, byte b, byte a) { this.r = r; this.g = g; this.b = b; this.a = a; }
    public static colour From(Color c) { var b = c.ToColor32(); return new colour(b.r, b.g, b.b, b.a); }
    public Color ToColor() => new Color32(r, g, b, a).ToColor();
}
#pragma warning restore CS8981

/// <summary>A tappable pin of the pin-and-line editor; its tap goes to whoever listens.</summary>
public sealed class Pin : Component, IPointerHandler
{
    public Action<string, Vector3>? clicked;
    public SpriteRenderer? look;

    public void OnPointerPress() { }

    public void OnPointerRelease()
    {
        if (Node.IsDestroyed || World.EventSystem.HasSelection) return;
        clicked?.Invoke(Node.Name, Node.Position);
    }
}

/// <summary>A line through points, drawn as straight bars between them, in a colour running from start to end.</summary>
public sealed class LineDrawing : Component
{
    public const float Width = 0.06f;
    readonly List<Vector3> points = new();
    public Color startColor = Color.White, endColor = Color.White;

    public int positionCount
    {
        get => points.Count;
        set
        {
            while (points.Count > value) points.RemoveAt(points.Count - 1);
            while (points.Count < value) points.Add(points.Count > 0 ? points[^1] : Vector3.Zero);
            Redraw();
        }
    }

    public Vector3 GetPosition(int i) => points[i];

    public void SetPosition(int i, Vector3 world)
    {
        points[i] = world;
        Redraw();
    }

    /// <summary>The same colour at both ends, fully opaque.</summary>
    public void SetSolidColor(Color c)
    {
        startColor = endColor = c.WithAlpha(1f);
        Redraw();
    }

    void Redraw()
    {
        for (int i = Node.ChildCount - 1; i >= 0; i--) Node.GetChild(i).Destroy();
        var sprite = PinArt.BarSprite(World);
        for (int i = 0; i + 1 < points.Count; i++)
        {
            var a = Node.InverseTransformPoint(points[i]);
            var b = Node.InverseTransformPoint(points[i + 1]);
            var d = b - a;
            float t = points.Count > 2 ? (float)i / (points.Count - 2) : 0f;
            var bar = new Node("Segment" + i, Node)
            {
                LocalPosition = (a + b) / 2,
                LocalScale = new Vector3(d.Length() + Width, Width, 1),
                LocalEulerAngles = new Vector3(0, 0, MathF.Atan2(d.Y, d.X) * 180f / MathF.PI),
            };
            bar.AddComponent(new SpriteRenderer { Sprite = sprite, Color = Color.Lerp(startColor, endColor, t), SortingLayerName = "Nut", SortingOrder = 5 });
        }
    }
}

/// <summary>The pictures of pins and lines, drawn once per world.</summary>
public static class PinArt
{
    public const float PinSize = 0.15f;

    sealed class Cache { public Sprite? pin, bar; }

    public static Sprite PinSprite(World world)
    {
        var cache = world.Service<Cache>();
        if (cache.pin != null) return cache.pin;
        const int n = 32;
        var t = new Texture(n, n) { Name = "Pin" };
        for (int y = 0; y < n; y++)
            for (int x = 0; x < n; x++)
            {
                float d = MathF.Sqrt((x + 0.5f - n / 2f) * (x + 0.5f - n / 2f) + (y + 0.5f - n / 2f) * (y + 0.5f - n / 2f));
                float alpha = Math.Clamp(n / 2f - d, 0f, 1f);
                float shade = d < n * 0.3f ? 1f : 0.8f; // a lighter head inside a darker rim
                t.SetPixel(x, y, new Color(shade, shade, shade, alpha));
            }
        t.Apply();
        return cache.pin = new Sprite(t, new RectF(0, 0, n, n), new Vector2(0.5f, 0.5f), n / PinSize);
    }

    public static Sprite BarSprite(World world)
    {
        var cache = world.Service<Cache>();
        if (cache.bar != null) return cache.bar;
        var t = new Texture(1, 1) { Name = "Bar" };
        t.SetPixel(0, 0, Color.White);
        t.Apply();
        return cache.bar = new Sprite(t, new RectF(0, 0, 1, 1), new Vector2(0.5f, 0.5f), 1f);
    }

    /// <summary>The template of a pin: a disc that takes taps.</summary>
    public static Prefab PinTemplate(World world) => new("Pin", parent =>
    {
        var node = new Node("Pin", parent);
        var look = node.AddComponent(new SpriteRenderer { Sprite = PinSprite(world), SortingLayerName = "Nut", SortingOrder = 10 });
        node.AddComponent(new Collider { Size = new Vector2(0.2f, 0.2f), Circle = true });
        node.AddComponent(new Pin { look = look });
        return node;
    });

    /// <summary>The template of a line drawing.</summary>
    public static Prefab LineTemplate() => new("Line", parent => new Node("Line", parent).AddComponent(new LineDrawing()).Node);
}

/// <summary>What the editor and the reviewer share: the picture's number, its pins, its lines and a status line.</summary>
public abstract class PinLevelScene : Component
{
    public int imageNumber = 1;
    public Node? pinParent, linesParent;
    public Prefab? pinTemplate, lineTemplate;
    /// <summary>Tells the author what happened.</summary>
    public Text? status;

    protected void Say(string message)
    {
        if (status != null) status.Value = message;
    }
}

/// <summary>The grid of pins a picture makes: one per visible pixel, columns outer, numbered from 0.</summary>
public static class PinGrid
{
    public const float Spacing = 0.2f;

    /// <summary>Pins under <paramref name="pinParent"/>, child n being pin n; each tap is handed to <paramref name="clicked"/>.</summary>
    public static void Build(Texture picture, Node pinParent, Vector3 origin, Prefab pinTemplate, Action<string, Vector3> clicked)
    {
        int n = 0;
        for (int x = 0; x < picture.Width; x++)
            for (int y = 0; y < picture.Height; y++)
            {
                var p = picture.GetPixel32(x, y);
                if (p.a < 1) continue;
                var pin = pinTemplate.Instantiate(pinParent);
                pin.Name = (n++).ToString(CultureInfo.InvariantCulture);
                pin.Position = origin + new Vector3(Spacing * x, Spacing * y, 0);
                var c = pin.GetComponent<Pin>();
                if (c == null) continue;
                c.look?.Color = p.ToColor();
                c.clicked = clicked;
            }
    }

    /// <summary>The centre of the pins of a picture, for framing the camera.</summary>
    public static Vector3 Centre(Texture picture, Vector3 origin) =>
        origin + new Vector3(Spacing * (picture.Width - 1) / 2f, Spacing * (picture.Height - 1) / 2f, 0);

    /// <summary>A drawing of a line through the given pins, in one solid colour.</summary>
    public static LineDrawing Draw(Node linesParent, Prefab lineTemplate, Node pinParent, IReadOnlyList<int> pins, Color c)
    {
        var line = UiKit.Part<LineDrawing>(lineTemplate.Instantiate(linesParent));
        line.SetSolidColor(c);
        line.positionCount = pins.Count;
        for (int i = 0; i < pins.Count; i++) line.SetPosition(i, pinParent.GetChild(pins[i]).Position);
        return line;
    }
}
