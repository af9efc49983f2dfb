#nullable enable
using System.Numerics;

namespace Nutwork.Game.Board;

/// <summary>
/// The screw nodes of a board: one is taken when a resting screw starts to move and given back when it rests
/// again, so a board holds nodes only for the screws in motion, and a tap makes none once the pool has a few.
/// </summary>
sealed class ScrewPool
{
    readonly Node parent;
    readonly Prefab template;
    readonly NutArt art;
    readonly Stack<Node> free = new();
    // The head shine's own colour, given back to a screw that had taken a nut's at the end of a level.
    readonly Color shineColour = Color.White;

    public ScrewPool(Node parent, Prefab template, NutArt art)
    {
        this.parent = parent;
        this.template = template;
        this.art = art;
        foreach (var part in art.RestingScrew)
            if (part.Paint == ScrewPaint.Shine) shineColour = part.Color;
    }

    /// <summary>A screw node at rest, painted in a colour, for a nut; its head's shine tinted when asked.</summary>
    public Node Take(Nut owner, int colour, Color? shineTint)
    {
        Node? s = null;
        while (free.Count > 0 && (s == null || s.IsDestroyed)) s = free.Pop();
        if (s == null || s.IsDestroyed)
        {
            s = template.Instantiate(parent);
            s.AddComponent(new ScrewOwner());
        }
        var head = s.GetChild(0);
        var shaft = s.GetChild(1);
        s.LocalScale = Vector3.One;
        s.LocalEulerAngles = Vector3.Zero;
        head.LocalPosition = new Vector3(0, art.DownOffset, 0);
        head.LocalEulerAngles = Vector3.Zero;
        head.GetChild(1).LocalEulerAngles = Vector3.Zero;
        shaft.LocalScale = new Vector3(1, 0, 1);
        var shine = head.GetChild(0).GetComponent<SpriteRenderer>();
        if (shine != null) shine.Color = shineTint ?? shineColour;
        Nut.PaintScrewNode(s, owner.GMref.Drawer.ScrewTint(colour), colour);
        Nut.SetScrewOrders(s, 0);
        Own(s, owner);
        s.SetActive(true);
        return s;
    }

    /// <summary>The nut a screw node moves for now.</summary>
    public void Own(Node screw, Nut? owner)
    {
        var o = screw.GetComponent<ScrewOwner>();
        if (o != null) o.Nut = owner;
    }

    public static Nut? OwnerOf(Node screw) => screw.GetComponent<ScrewOwner>()?.Nut;

    /// <summary>A screw at rest again: its motions end where they stand and it waits for the next.</summary>
    public void Return(Node screw)
    {
        if (screw.IsDestroyed) return;
        screw.KillTweens();
        var head = screw.GetChild(0);
        head.KillTweens();
        head.GetChild(1).KillTweens();
        screw.GetChild(1).KillTweens();
        Own(screw, null);
        screw.SetActive(false);
        free.Push(screw);
    }

    sealed class ScrewOwner : Component
    {
        public Nut? Nut;
    }
}

/// <summary>
/// The board's one tap area: a press on the board finds the nut under the pointer from the grid, and that nut
/// gets the press and its release, as a collider of its own would.
/// </summary>
sealed class BoardTaps : Component, IPointerHandler
{
    public MyGameManager? Board;
    Vector2 origin, spacing;
    Nut? pressed;

    /// <summary>The grid: the centre of cell (0, 0) in the board root's space and the spacing across and up.</summary>
    public void Lay(Vector2 firstCentre, Vector2 cellSpacing, int width, int height)
    {
        origin = firstCentre;
        spacing = cellSpacing;
        var collider = Node.GetComponent<Collider>() ?? Node.AddComponent(new Collider());
        collider.Size = new Vector2(spacing.X * width, spacing.Y * height);
        collider.Offset = origin + new Vector2(spacing.X * (width - 1), spacing.Y * (height - 1)) * 0.5f;
    }

    /// <summary>The nut whose tap box (95 % of its cell) holds a world point, or null.</summary>
    public Nut? NutAt(Vector3 world)
    {
        if (Board == null || Board.Board == null || spacing.X <= 0f || spacing.Y <= 0f) return null;
        var local = Node.InverseTransformPoint(world);
        float fx = (local.X - origin.X) / spacing.X, fy = (local.Y - origin.Y) / spacing.Y;
        int x = (int)MathF.Round(fx), y = (int)MathF.Round(fy);
        if (MathF.Abs(fx - x) > 0.475f || MathF.Abs(fy - y) > 0.475f) return null;
        int cell = Board.Board.CellAt(x, y);
        return cell >= 0 && cell < Board.allNuts.Count ? Board.allNuts[cell] : null;
    }

    public void OnPointerPress()
    {
        var cam = World.MainCamera;
        pressed = cam == null ? null : NutAt(cam.ScreenToWorld(World.Input.PointerPosition));
        pressed?.OnPointerPress();
    }

    public void OnPointerRelease()
    {
        var nut = pressed;
        pressed = null;
        nut?.OnPointerRelease();
    }
}
