using System.Numerics;
using Nutwork.Model;

/// <summary>
/// One board cell as the player sees it: its looks (views of the board renderer's arrays; a cell has no node),
/// the screw it shows, a tap turned into a call to the board, and the screw's lift, lower and slide-home
/// animations. A screw in motion is a pooled node of its own from its first lift until it rests again.
/// It holds no rules.
/// </summary>
public sealed class Nut
{
    /// <summary>The board controller, set when the board makes the nut.</summary>
    public MyGameManager GMref;
    /// <summary>The picture pixel (x, y) of this cell.</summary>
    public Vector2Int pos;
    /// <summary>The board cell this nut shows (its place in scan order).</summary>
    public int Index = -1;

    internal Nut(MyGameManager board, int index, int x, int y)
    {
        GMref = board;
        Index = index;
        pos = new Vector2Int(x, y);
    }

    // What only a touched nut needs, made with its first press, look or screw motion: most cells of a large board
    // are never touched, and each of them is smaller without it.
    sealed class Motion
    {
        public readonly Nut owner;
        public Vector3 levelStartPos;
        public Node screw;
        // The node of the screw this nut holds while that screw moves; null while it rests.
        public Node awake;
        public NutLook body, shine, glyph;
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
            if (owner.IsDestroyed || slide.Target is not Node s || s.IsDestroyed || s != awake || s != arriving || screwMotions != slideMotions) return;
            owner.moveScrewDown();
        }

        public void SlideEnded(Tween slide)
        {
            if (arriving == slide.Target) arriving = null;
        }
    }

    Motion motion;
    Motion Moving => motion ??= new Motion(this);

    BoardRenderer Drawer => GMref.Drawer;
    Board Board => GMref.Board;

    // ---- looks ----

    /// <summary>The nut's body.</summary>
    public NutLook nut => Moving.body ??= new CellLook(Drawer, Index, CellLook.Part.Body);
    /// <summary>The highlight over the body.</summary>
    public NutLook nutShine => Moving.shine ??= new CellLook(Drawer, Index, CellLook.Part.Shine);
    /// <summary>The mark of the nut's own colour, when colour shapes are on; spare nuts show none.</summary>
    public NutLook glyph => Drawer.Art?.Glyphs == null ? null : Moving.glyph ??= new CellLook(Drawer, Index, CellLook.Part.Glyph);
    /// <summary>The skin's glyphs, one per shape, when colour shapes are on.</summary>
    public Sprite[] glyphs => Drawer.Art?.Glyphs;

    // The parts of the screw while it is a node of its own (lifted, sliding or flying); null while it rests.
    public SpriteRenderer screwBase => AwakePart(0, -1);
    public SpriteRenderer baseShine => AwakePart(0, 0);
    public SpriteRenderer plusImg => AwakePart(0, 1);
    public SpriteRenderer cylinder => AwakePart(1, -1);

    SpriteRenderer AwakePart(int child, int grandChild)
    {
        var s = motion?.awake;
        if (s == null || s.IsDestroyed) return null;
        var n = s.GetChild(child);
        return (grandChild < 0 ? n : n.GetChild(grandChild)).GetComponent<SpriteRenderer>();
    }

    public bool rotateBase => Drawer.Art?.RotateBase ?? false;
    public float upOffSet => Drawer.Art?.UpOffset ?? 5f;
    public float downOffSet => Drawer.Art?.DownOffset ?? 0.77f;

    /// <summary>The cell's state as its tag: "solve", "unsolve", "empty", "Multi" or "MultiAd".</summary>
    public string Tag
    {
        get => NutTag.Of(Board.StateOf(Index));
        set => GMref.SetCellState(this, value);
    }

    /// <summary>The decimal colour index of the cell's pixel.</summary>
    public string Name => IndexName(Drawer.ColourOf(Index));

    /// <summary>The decimal colour index of the screw the nut shows, or null when it shows none.</summary>
    public string ScrewName => HasScrew ? IndexName(Drawer.ScrewOf(Index)) : null;

    /// <summary>The nut's centre in the board root's space.</summary>
    public Vector3 LocalPosition
    {
        get
        {
            var c = Drawer.LocalCentre(Index);
            return new Vector3(c.X, c.Y, 0f);
        }
    }

    /// <summary>The nut's centre in the world.</summary>
    public Vector3 Position => Vector3.Transform(LocalPosition, GMref.levelParent.WorldMatrix);

    /// <summary>The scale the nut is drawn at now (the intro grows it, the win ripple punches it).</summary>
    public float Scale => Drawer.ScaleOf(Index);

    /// <summary>The board this nut belongs to is gone.</summary>
    public bool IsDestroyed => GMref == null || GMref.IsDestroyed || Index < 0 || Index >= GMref.allNuts.Count || GMref.allNuts[Index] != this;

    /// <summary>The nut shows a screw (at rest or in motion).</summary>
    public bool HasScrew => !IsDestroyed && Drawer.ScrewOf(Index) >= 0;

    /// <summary>The screw is at rest, drawn with the nut by the board renderer.</summary>
    public bool IsScrewResting => HasScrew && !Drawer.IsScrewAwake(Index);

    /// <summary>The screw on this nut is lifted (it may still be sliding in).</summary>
    public bool IsScrewLifted => HasScrew && motion != null && motion.screwLifted;
    /// <summary>A screw is sliding onto this nut.</summary>
    public bool IsScrewArriving => motion?.arriving is { } a && !a.IsDestroyed && a == motion.awake;

    /// <summary>The nut's world position when the current press began.</summary>
    public Vector3 levelStartPos { get => motion?.levelStartPos ?? default; set => Moving.levelStartPos = value; }

    /// <summary>The screw that the last animation call worked on.</summary>
    public Node screw { get => motion?.screw; set => Moving.screw = value; }

    /// <summary>The node of the screw while it moves, or null while it rests.</summary>
    public Node ScrewNode => motion?.awake is { IsDestroyed: false } s ? s : null;

    // Squared movement beyond which a press and release count as a drag of the board.
    const float DragThresholdSq = 9.99999944e-11f;

    public void setInitialValues(int layerNut, Color color, int colorIndex)
    {
        var d = Drawer;
        d.SetBodyOrder(Index, 2 * layerNut);
        d.SetColour(Index, colorIndex);
        bool spare = Board.IsSpare(Index);
        if (!spare) d.SetTint(Index, color);
        d.SetGlyphShown(Index, !spare);
        if (HasScrew) PaintScrew(color, colorIndex);
    }

    public void changeScrewColor(Color color, int colorIndex) => PaintScrew(color, colorIndex);

    // The screw this nut holds now, which after a move need not be the one it was made with.
    void PaintScrew(Color color, int colorIndex)
    {
        if (!HasScrew) return;
        Drawer.SetScrew(Index, colorIndex);
        if (ScrewNode is { } s) PaintScrewNode(s, color, colorIndex);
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

    static readonly string[] indexNames = Enumerable.Range(0, 256).Select(i => i.ToString(System.Globalization.CultureInfo.InvariantCulture)).ToArray();

    /// <summary>The decimal name of a colour index; the common ones are shared strings.</summary>
    public static string IndexName(int i) => i >= 0 && i < indexNames.Length ? indexNames[i] : i.ToString(System.Globalization.CultureInfo.InvariantCulture);

    // ---- tap detection (the board's tap area finds the nut under the pointer) ----
    public void OnPointerPress() => levelStartPos = Position;

    public void OnPointerRelease()
    {
        if (IsDestroyed) return;
        if (Vector3.DistanceSquared(Position, levelStartPos) >= DragThresholdSq) return;
        if (GMref.World.EventSystem.HasSelection) return;
        // While a perk moves screws the player's taps wait, so they cannot pull a screw out from under it.
        if (GMref.isPerkActive) return;
        GMref.handleNutClick(this);
    }

    // ---- the screw as a node while it moves ----

    /// <summary>
    /// The screw's node, made (from the board's pool) where the screw rests if it is not moving yet; null when the
    /// nut shows no screw. From now until it rests again the scene draws it, not the board renderer.
    /// </summary>
    internal Node WakeScrew()
    {
        if (!HasScrew) return null;
        var m = Moving;
        if (m.awake is { IsDestroyed: false } s) return s;
        int k = Drawer.ScrewOf(Index);
        s = GMref.Screws.Take(this, k, Drawer.IsScrewShineTinted(Index) ? Drawer.Tint(Index) : null);
        s.LocalPosition = LocalPosition;
        m.awake = s;
        Drawer.SetScrewAwake(Index, true);
        return s;
    }

    /// <summary>The screw leaves this nut for another, where it is from now on; its node keeps its place on screen.</summary>
    internal void HandScrewTo(Nut to)
    {
        var s = WakeScrew();
        if (s == null) return;
        int k = Drawer.ScrewOf(Index);
        bool shineTinted = Drawer.IsScrewShineTinted(Index);
        ForgetScrew();
        to.TakeScrew(k, s, shineTinted);
    }

    /// <summary>Two nuts exchange their screws, each node keeping its place on screen until it is animated.</summary>
    internal static void ExchangeScrews(Nut a, Nut b)
    {
        var sa = a.WakeScrew();
        var sb = b.WakeScrew();
        int ka = a.Drawer.ScrewOf(a.Index), kb = b.Drawer.ScrewOf(b.Index);
        bool ta = a.Drawer.IsScrewShineTinted(a.Index), tb = b.Drawer.IsScrewShineTinted(b.Index);
        a.ForgetScrew();
        b.ForgetScrew();
        a.TakeScrew(kb, sb, tb);
        b.TakeScrew(ka, sa, ta);
    }

    void TakeScrew(int colour, Node node, bool shineTinted)
    {
        DropScrew();
        if (colour < 0) return;
        Drawer.SetScrew(Index, colour, shineTinted);
        if (node == null) return;
        Moving.awake = node;
        GMref.Screws.Own(node, this);
        Drawer.SetScrewAwake(Index, true);
    }

    // The nut no longer shows the screw; its node, if any, now belongs to someone else.
    void ForgetScrew()
    {
        Drawer.SetScrew(Index, -1);
        Drawer.SetScrewAwake(Index, false);
        if (motion != null) motion.awake = motion.arriving = null;
    }

    /// <summary>The nut shows no screw any more; a screw node it had goes back to the pool.</summary>
    internal void DropScrew()
    {
        var s = motion?.awake;
        ForgetScrew();
        if (s != null && !s.IsDestroyed) GMref.Screws.Return(s);
    }

    /// <summary>The nut shows a resting screw of this colour (a made or restored one), or none for -1.</summary>
    internal void ShowScrew(int colour, bool shineTinted = false)
    {
        if (colour < 0) { DropScrew(); return; }
        Drawer.SetScrew(Index, colour, shineTinted);
        if (ScrewNode is { } s) PaintScrewNode(s, Drawer.ScrewTint(colour), colour);
    }

    // The screw came to rest at home: drawn with the nut again, its node back in the pool.
    void Rest()
    {
        var s = motion?.awake;
        if (s == null) return;
        motion.awake = null;
        motion.arriving = null;
        Drawer.SetScrewAwake(Index, false);
        GMref.Screws.Return(s);
    }

    // A lowered screw's parts go back to their resting draw orders and, home on its nut, to the board renderer.
    static readonly Action<Tween> lowered = t =>
    {
        if (t.Target is not Node head || head.Parent is not { IsDestroyed: false } loweredScrew) return;
        SetScrewOrders(loweredScrew, 0);
        var owner = ScrewPool.OwnerOf(loweredScrew);
        if (owner == null || owner.IsDestroyed || owner.motion?.awake != loweredScrew) return;
        if (loweredScrew.LocalPosition == owner.LocalPosition && !owner.motion.screwLifted) owner.Rest();
    };

    // ---- screw animations (real time: they play at normal speed whatever the time scale) ----

    public void moveScrewUpLocal() => Lift(worldSpace: false);

    public void moveScrewUpWorldSpace() => Lift(worldSpace: true);

    void Lift(bool worldSpace)
    {
        try
        {
            if (!TakeScrewParts(SoundType.OpenNutBold, out var head, out var turning, out var shaft)) return;
            motion.screwLifted = true;
            float up = upOffSet;
            // Recyclable: these handles are let go of here, and taps come by the hundred.
            (rotateBase ? head : turning).TweenLocalRotate(new Vector3(0, 0, 359), 0.4f).SetRelative().SetRealTime().SetRecyclable();
            if (worldSpace) head.TweenMoveY(head.Position.Y + up, 0.4f).SetRealTime().SetRecyclable();
            else head.TweenLocalMoveY(up, 0.4f).SetRealTime().SetRecyclable();
            shaft.TweenScaleY(worldSpace ? 0.9f : 0.72f, 0.3f).SetRealTime().SetRecyclable();
            SetScrewOrders(screw, 4);
        }
        catch (Exception e) { Report(e); }
    }

    public void moveScrewDown()
    {
        try
        {
            if (!TakeScrewParts(SoundType.ClosedNutBold, out var head, out var turning, out var shaft)) return;
            motion.screwLifted = false;
            (rotateBase ? head : turning).TweenLocalRotate(new Vector3(0, 0, -359), 0.4f).SetRelative().SetRealTime().SetRecyclable();
            shaft.TweenScaleY(0f, 0.3f).SetRealTime().SetRecyclable();
            head.TweenLocalMoveY(downOffSet, 0.4f).SetRealTime().SetRecyclable().OnComplete(lowered);
        }
        catch (Exception e) { Report(e); }
    }

    /// <summary>
    /// The screw this nut holds, awake, with its parts' running motions stopped where they stand, so a quick
    /// second tap restarts from there. False when the nut holds no screw.
    /// </summary>
    bool TakeScrewParts(SoundType cue, out Node head, out Node turning, out Node shaft)
    {
        head = turning = shaft = null;
        var s = WakeScrew();
        if (s == null) return false;
        var m = Moving;
        m.screw = s;
        m.screwMotions++;
        SFXManager.instance?.Play(cue);
        head = s.GetChild(0);
        turning = head.GetChild(1);
        shaft = s.GetChild(1);
        head.KillTweens();
        turning.KillTweens();
        shaft.KillTweens();
        return true;
    }

    public void bringScrewHome()
    {
        var s = WakeScrew();
        if (s == null) return;
        var m = Moving;
        m.slideMotions = m.screwMotions;
        m.arriving = s;
        m.screwLifted = true;
        // Replace: a screw sent on again mid-flight has one slide, towards its newest nut. Moves come with most
        // taps: the slide is recyclable, its handle let go of here, and its ends are delegates made once.
        s.TweenLocalMove(LocalPosition, 0.5f).SetRealTime().Replace().SetRecyclable()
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
