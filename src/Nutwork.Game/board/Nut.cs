using System.Numerics;
using Nutwork.Engine;

/// <summary>
/// One board cell: the looks the board renderer draws it with, the screw it holds, a tap turned into a call
/// to the board, and the screw's lift, lower and slide-home animations. It holds no rules.
/// </summary>
public sealed class Nut : Component, IPointerHandler
{
    public NutLook nut;
    public NutLook nutShine;
    /// <summary>The mark of the nut's own colour, when colour shapes are on; spare nuts show none.</summary>
    public NutLook glyph;
    /// <summary>The skin's glyphs, one per shape, when colour shapes are on.</summary>
    public Sprite[] glyphs;
    public SpriteRenderer screwBase;
    public SpriteRenderer baseShine;
    public SpriteRenderer plusImg;
    public SpriteRenderer cylinder;
    public bool rotateBase;
    public float upOffSet = 5f;
    public float downOffSet = 0.77f;
    public Vector2Int pos;
    public MyGameManager GMref;

    // What only a touched nut needs, made with its first press or screw motion: most cells of a large board
    // are never touched, and each of them is smaller without it.
    sealed class Motion
    {
        public readonly Nut owner;
        public Vector3 levelStartPos;
        public Node screw;
        public float restCullRadius;
        // Grows with every lift and lower: a slide that ends after one of them must leave the screw as it is.
        public int screwMotions;
        // The screw sliding onto this nut right now, if any.
        public Node arriving;
        // Between a lift and the next lower of this nut's screw; a screw arrives lifted.
        public bool screwLifted;
        // A slide of a screw onto this nut: the lift and lower count when it began, and what its ends do (told
        // their tween, whose target is the screw it moved), made once so that a move costs no garbage.
        public int slideMotions;
        public readonly Action<Tween> slid, slideGone;

        public Motion(Nut owner)
        {
            this.owner = owner;
            slid = EndSlide;
            slideGone = SlideEnded;
        }

        public void EndSlide(Tween slide)
        {
            // Only the screw this slide moved, still here, and not lifted or lowered since.
            var nut = owner;
            if (nut.Node.IsDestroyed || slide.Target is not Node s || s.IsDestroyed || s.Parent != nut.Node || s != arriving || screwMotions != slideMotions) return;
            nut.moveScrewDown();
        }

        public void SlideEnded(Tween slide)
        {
            if (owner.Node.IsDestroyed || arriving != slide.Target) return;
            arriving = null;
            owner.Node.CullRadius = restCullRadius;
        }
    }

    Motion motion;
    Motion Moving => motion ??= new Motion(this);

    // A lowered screw's parts go back to their resting draw orders and, home on its nut, to the board
    // renderer; its head's tween says which screw it was.
    static readonly Action<Tween> lowered = t =>
    {
        if (t.Target is not Node head || head.Parent is not { IsDestroyed: false } loweredScrew) return;
        SetScrewOrders(loweredScrew, 0);
        if (loweredScrew.LocalPosition == Vector3.Zero) Rest(loweredScrew);
    };

    /// <summary>A screw that moves is a node of its own, drawn by the scene's walk, from now until it rests again.</summary>
    public static void Wake(Node screwNode) => screwNode.SetActive(true);

    /// <summary>A screw at rest on its nut is drawn by the board renderer with the nut; its node sleeps.</summary>
    public static void Rest(Node screwNode) => screwNode.SetActive(false);

    /// <summary>The screw is at rest, drawn with the nut by the board renderer.</summary>
    public bool IsScrewResting => HasScrew && !Node.GetChild(1).ActiveSelf;

    /// <summary>The nut's world position when the current press began.</summary>
    public Vector3 levelStartPos { get => motion?.levelStartPos ?? default; set => Moving.levelStartPos = value; }

    /// <summary>The screw that the last animation call worked on.</summary>
    public Node screw { get => motion?.screw; set => Moving.screw = value; }

    /// <summary>The screw on this nut is lifted (it may still be sliding in).</summary>
    public bool IsScrewLifted => HasScrew && motion != null && motion.screwLifted;
    /// <summary>A screw is sliding onto this nut.</summary>
    public bool IsScrewArriving => motion?.arriving is { } a && !a.IsDestroyed && a.Parent == Node;
    /// <summary>The board cell this nut shows (its place in scan order).</summary>
    public int Index = -1;

    // Squared movement beyond which a press and release count as a drag of the board.
    const float DragThresholdSq = 9.99999944e-11f;

    protected override void Start() => GMref = MyGameManager.instance;

    public void setInitialValues(int layerNut, Color color, int colorIndex)
    {
        nut.SortingOrder = 2 * layerNut;
        nutShine.SortingOrder = 2 * layerNut + 1;
        Node.Name = IndexName(colorIndex);
        if (!NutTag.IsSpare(Node.Tag)) nut.Color = color;
        if (glyph != null)
        {
            glyph.Sprite = glyphs[ColourGlyphs.For(colorIndex)];
            glyph.SortingOrder = nutShine.SortingOrder;
        }
        if (Node.ChildCount > 1) PaintScrew(color, colorIndex);
    }

    public void changeScrewColor(Color color, int colorIndex) => PaintScrew(color, colorIndex);

    // The screw this nut holds now, which after a move need not be the one it was made with.
    void PaintScrew(Color color, int colorIndex)
    {
        if (Node.ChildCount > 1) PaintScrewNode(Node.GetChild(1), color, colorIndex);
    }

    /// <summary>Names a screw with its colour index and tints its head, turning part and shaft; the head's shine stays.</summary>
    public static void PaintScrewNode(Node screwNode, Color color, int colorIndex)
    {
        screwNode.Name = IndexName(colorIndex);
        screwNode.GetComponent<ScrewGlyph>()?.Show();
        var head = screwNode.GetChild(0);
        Tint(head, color);
        Tint(head.GetChild(1), color);
        Tint(screwNode.GetChild(1), color);
    }

    static void Tint(Node n, Color color)
    {
        var r = n.GetComponent<SpriteRenderer>();
        if (r != null) r.Color = color;
    }

    static readonly string[] indexNames = Enumerable.Range(0, 256).Select(i => i.ToString()).ToArray();

    /// <summary>The decimal name of a colour index; the common ones are shared strings.</summary>
    public static string IndexName(int i) => i >= 0 && i < indexNames.Length ? indexNames[i] : i.ToString();

    // ---- tap detection ----
    public void OnPointerPress() => levelStartPos = Node.Position;

    public void OnPointerRelease()
    {
        if (Node.IsDestroyed) return;
        if (Vector3.DistanceSquared(Node.Position, levelStartPos) >= DragThresholdSq) return;
        if (World.EventSystem.HasSelection) return;
        var board = GMref ?? MyGameManager.instance;
        // While a perk moves screws the player's taps wait, so they cannot pull a screw out from under it.
        if (board == null || board.isPerkActive) return;
        board.handleNutClick(this);
    }

    // ---- screw animations (real time: they play at normal speed whatever the time scale) ----
    public bool HasScrew => Node.ChildCount > 1;

    public void moveScrewUpLocal() => Lift(worldSpace: false);

    public void moveScrewUpWorldSpace() => Lift(worldSpace: true);

    void Lift(bool worldSpace)
    {
        try
        {
            if (!TakeScrew(SoundType.OpenNutBold, out var head, out var turning, out var shaft)) return;
            motion.screwLifted = true;
            // Recyclable: these handles are let go of here, and taps come by the hundred.
            (rotateBase ? head : turning).TweenLocalRotate(new Vector3(0, 0, 359), 0.4f).SetRelative().SetRealTime().SetRecyclable();
            if (worldSpace) head.TweenMoveY(head.Position.Y + upOffSet, 0.4f).SetRealTime().SetRecyclable();
            else head.TweenLocalMoveY(upOffSet, 0.4f).SetRealTime().SetRecyclable();
            shaft.TweenScaleY(worldSpace ? 0.9f : 0.72f, 0.3f).SetRealTime().SetRecyclable();
            SetScrewOrders(screw, 4);
        }
        catch (Exception e) { Report(e); }
    }

    public void moveScrewDown()
    {
        try
        {
            if (!TakeScrew(SoundType.ClosedNutBold, out var head, out var turning, out var shaft)) return;
            motion.screwLifted = false;
            (rotateBase ? head : turning).TweenLocalRotate(new Vector3(0, 0, -359), 0.4f).SetRelative().SetRealTime().SetRecyclable();
            shaft.TweenScaleY(0f, 0.3f).SetRealTime().SetRecyclable();
            head.TweenLocalMoveY(downOffSet, 0.4f).SetRealTime().SetRecyclable().OnComplete(lowered);
        }
        catch (Exception e) { Report(e); }
    }

    /// <summary>
    /// The screw this nut holds, with its parts' running motions stopped where they stand, so a quick
    /// second tap restarts from there. False when the nut holds no screw.
    /// </summary>
    bool TakeScrew(SoundType cue, out Node head, out Node turning, out Node shaft)
    {
        head = turning = shaft = null;
        if (Node.ChildCount < 2) return false;
        var m = Moving;
        m.screw = Node.GetChild(1);
        Wake(m.screw);
        m.screwMotions++;
        SFXManager.instance?.Play(cue);
        head = m.screw.GetChild(0);
        turning = head.GetChild(1);
        shaft = m.screw.GetChild(1);
        head.KillTweens();
        turning.KillTweens();
        shaft.KillTweens();
        return true;
    }

    public void bringScrewHome()
    {
        if (Node.ChildCount <= 1) return;
        var s = Node.GetChild(1);
        Wake(s);
        var m = Moving;
        m.slideMotions = m.screwMotions;
        // The screw flies in from another cell, outside this cell's cull circle, until it lands.
        float cull = Node.CullRadius > 0 ? Node.CullRadius : m.restCullRadius;
        m.restCullRadius = cull;
        Node.CullRadius = 0;
        m.arriving = s;
        m.screwLifted = true;
        // Replace: a screw sent on again mid-flight has one slide, towards its newest nut. Moves come with most
        // taps: the slide is recyclable, its handle let go of here, and its ends are delegates made once.
        s.TweenLocalMove(Vector3.Zero, 0.5f).SetRealTime().Replace().SetRecyclable()
            .OnComplete(m.slid)
            .OnKill(m.slideGone);
    }

    /// <summary>Draw orders inside a screw: shaft, head, head's first child, turning part.</summary>
    internal static void SetScrewOrders(Node screwNode, int baseOrder)
    {
        var head = screwNode.GetChild(0);
        SetOrder(screwNode.GetChild(1), baseOrder);
        SetOrder(head, baseOrder + 1);
        SetOrder(head.GetChild(0), baseOrder + 2);
        SetOrder(head.GetChild(1), baseOrder + 3);
        // The glyph follows now: a screw going to rest is no longer updated.
        screwNode.GetComponent<ScrewGlyph>()?.Show();
    }

    static void SetOrder(Node n, int order)
    {
        var r = n.GetComponent<SpriteRenderer>();
        if (r != null) r.SortingOrder = order;
    }

    static void Report(Exception e)
    {
        Log.Error(e.Message);
        CrashReports.Report(e);
    }
}
