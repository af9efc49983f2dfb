#nullable enable
using System.Numerics;

namespace Nutwork.Game.Board;

/// <summary>
/// Draws every resting nut of a board in one pass over its cells, from plain arrays: the body, shine and glyph,
/// and the screw the cell shows while that screw rests. No cell has a node. A screw that moves is a pooled node
/// of its own (see <see cref="Nut"/>) and is drawn by the scene's walk until it rests again; the intro's growth
/// and the win ripple are worked out from the clock, so no cell needs a tween. Only the rows in view are looked
/// at, and while nothing changes the quads of the last frame are handed on as they were.
/// </summary>
public sealed class BoardRenderer : QuadSource
{
    [Flags]
    enum CellFlags : byte
    {
        ShineShown = 1,
        GlyphShown = 2,
        BodyShown = 4,
        // The cell's screw is a node in motion: not drawn here.
        ScrewAwake = 8,
        // A screw made at the end of a level: its head's shine takes the nut's colour.
        ScrewShineTinted = 16,
    }

    NutArt art = new();
    int count;
    Vector2[] at = Array.Empty<Vector2>();
    Color[] tint = Array.Empty<Color>();
    short[] order = Array.Empty<short>();
    byte[] layer = Array.Empty<byte>(), bodySprite = Array.Empty<byte>();
    CellFlags[] flags = Array.Empty<CellFlags>();
    // The colour index of the screw each cell shows, or -1.
    short[] screw = Array.Empty<short>();
    // The colour index of each cell, for its glyph.
    short[] colour = Array.Empty<short>();
    IReadOnlyList<Color> palette = Array.Empty<Color>();
    readonly List<Sprite?> bodySprites = new();
    // The cells come row by row upwards, as a board is built: the rows in view can be found by halving.
    bool rowsUpwards;
    int changes;

    /// <summary>How many cells it draws.</summary>
    public int Count => count;
    /// <summary>The skin it draws with.</summary>
    public NutArt Art => art;

    /// <summary>
    /// Makes room for a board of cells drawn with a skin's art: every cell shows its body and shine, no glyph
    /// and no screw, at scale 0 until the intro grows it (see <see cref="Grow"/>), or at full size when told.
    /// </summary>
    public void Show(NutArt skinArt, int cells, IReadOnlyList<Color> colours, bool fullSize = false)
    {
        art = skinArt;
        count = cells;
        palette = colours;
        at = new Vector2[cells];
        tint = new Color[cells];
        order = new short[cells];
        layer = new byte[cells];
        bodySprite = new byte[cells];
        flags = new CellFlags[cells];
        screw = new short[cells];
        colour = new short[cells];
        bodySprites.Clear();
        bodySprites.Add(art.Body);
        Array.Fill(tint, Color.White);
        Array.Fill(layer, (byte)art.BodyLayer);
        Array.Fill(flags, CellFlags.ShineShown | CellFlags.BodyShown);
        Array.Fill(screw, (short)-1);
        rowsUpwards = true;
        wave = default;
        restScale = fullSize ? 1f : 0f;
        changes++;
    }

    /// <summary>Places cell i: its centre in the board root's space.</summary>
    public void Place(int i, Vector2 localCentre)
    {
        at[i] = localCentre;
        rowsUpwards &= i == 0 || at[i - 1].Y <= localCentre.Y;
        changes++;
    }

    /// <summary>The colour index cell i is named with; its glyph shows it.</summary>
    public int ColourOf(int i) => colour[i];
    public void SetColour(int i, int colourIndex) { colour[i] = (short)colourIndex; changes++; }

    /// <summary>The centre of cell i in the board root's space.</summary>
    public Vector2 LocalCentre(int i) => at[i];

    // ---- the looks of a cell, read and written through its NutLook views ----

    public Sprite? BodySprite(int i) => bodySprites[bodySprite[i]];

    public void SetBodySprite(int i, Sprite? s)
    {
        if (s == null) return;
        int k = bodySprites.IndexOf(s);
        if (k < 0)
        {
            if (bodySprites.Count > byte.MaxValue) throw new InvalidOperationException("too many kinds of nut body on one board");
            bodySprites.Add(s);
            k = bodySprites.Count - 1;
        }
        bodySprite[i] = (byte)k;
        changes++;
    }

    public Color Tint(int i) => tint[i];
    public void SetTint(int i, Color c) { tint[i] = c; changes++; }
    public int BodyOrder(int i) => order[i];
    public void SetBodyOrder(int i, int o) { order[i] = (short)Math.Clamp(o, short.MinValue, short.MaxValue); changes++; }
    public int Layer(int i) => layer[i];
    public void SetLayer(int i, int l) { layer[i] = (byte)Math.Clamp(l, 0, SpriteRenderer.Layers.Length - 1); changes++; }
    public bool BodyShown(int i) => Has(i, CellFlags.BodyShown);
    public void SetBodyShown(int i, bool on) => SetFlag(i, CellFlags.BodyShown, on);
    public bool ShineShown(int i) => Has(i, CellFlags.ShineShown);
    public void SetShineShown(int i, bool on) => SetFlag(i, CellFlags.ShineShown, on);
    public bool GlyphShown(int i) => Has(i, CellFlags.GlyphShown);
    public void SetGlyphShown(int i, bool on) => SetFlag(i, CellFlags.GlyphShown, on && art.Glyphs != null);
    public Sprite? GlyphSprite(int i) => art.Glyphs is { } g ? g[ColourGlyphs.For(colour[i])] : null;

    // ---- the screw a cell shows ----

    /// <summary>The colour index of the screw cell i shows, or -1.</summary>
    public int ScrewOf(int i) => screw[i];

    public void SetScrew(int i, int colourIndex, bool shineTinted = false)
    {
        screw[i] = (short)colourIndex;
        SetFlag(i, CellFlags.ScrewShineTinted, colourIndex >= 0 && shineTinted);
        changes++;
    }

    public bool IsScrewAwake(int i) => Has(i, CellFlags.ScrewAwake);
    public void SetScrewAwake(int i, bool on) => SetFlag(i, CellFlags.ScrewAwake, on);
    public bool IsScrewShineTinted(int i) => Has(i, CellFlags.ScrewShineTinted);

    /// <summary>The tint of a screw of a colour index.</summary>
    public Color ScrewTint(int colourIndex) => (uint)colourIndex < (uint)palette.Count ? palette[colourIndex] : Color.White;

    bool Has(int i, CellFlags f) => (flags[i] & f) != 0;

    void SetFlag(int i, CellFlags f, bool on)
    {
        var was = flags[i];
        flags[i] = on ? was | f : was & ~f;
        if (flags[i] != was) changes++;
    }

    // ---- the intro's growth and the win ripple ----

    struct Wave
    {
        public bool Active, Grow, RealTime;
        public double Start;
        public float PerStep, Length;
        public Vector2 Centre;
        public RectF GrowView;
        public Matrix4x4 Root;
    }

    Wave wave;
    float restScale;

    const float GrowSeconds = 0.11f;
    const float PunchSeconds = 0.19f, Punch = 0.35f;
    const int PunchSwings = 10;

    /// <summary>
    /// The intro: every cell in <paramref name="view"/> grows from nothing to full size in 0.11 s of real time,
    /// after a delay of its distance from <paramref name="centre"/> (in cell steps) times <paramref name="perStep"/>;
    /// the others are full size at once. Returns the delay of the last cell to start.
    /// </summary>
    public float Grow(Vector2 centre, float spacing, float perStep, RectF view) => StartWave(true, centre, spacing, perStep, view);

    /// <summary>
    /// The win ripple: every cell's scale is punched by a third and springs back over 0.19 s of game time, after
    /// its distance's delay. Returns the delay of the last cell in scan order, as the completion waits for it.
    /// </summary>
    public float Ripple(Vector2 centre, float spacing, float perStep) => StartWave(false, centre, spacing, perStep, default);

    float StartWave(bool grow, Vector2 centre, float spacing, float perStep, RectF view)
    {
        var root = Node.WorldMatrix;
        wave = new Wave
        {
            Active = true, Grow = grow, RealTime = grow,
            Start = grow ? World.Time.RealTime : World.Time.Time,
            PerStep = perStep / MathF.Max(spacing, 1e-6f), Centre = centre, GrowView = view, Root = root,
        };
        float longest = 0f, last = 0f;
        for (int i = 0; i < count; i++)
        {
            if (grow && !InGrowView(i)) continue;
            last = Delay(i);
            longest = MathF.Max(longest, last);
        }
        wave.Length = longest + (grow ? GrowSeconds : PunchSeconds);
        restScale = 1f;
        changes++;
        return grow ? longest : last;
    }

    Vector2 WorldAtWaveStart(int i) => Vector2.Transform(at[i], wave.Root);

    bool InGrowView(int i)
    {
        var p = WorldAtWaveStart(i);
        var v = wave.GrowView;
        return p.X >= v.X && p.X <= v.XMax && p.Y >= v.Y && p.Y <= v.YMax;
    }

    float Delay(int i) => Vector2.Distance(wave.Centre, WorldAtWaveStart(i)) * wave.PerStep;

    /// <summary>The scale cell i is drawn at now.</summary>
    public float ScaleOf(int i)
    {
        if (!wave.Active) return restScale;
        float since = (float)((wave.RealTime ? World.Time.RealTime : World.Time.Time) - wave.Start);
        if (since >= wave.Length) return 1f;
        if (wave.Grow) return InGrowView(i) ? Math.Clamp((since - Delay(i)) / GrowSeconds, 0f, 1f) : 1f;
        float t = (since - Delay(i)) / PunchSeconds;
        if (t <= 0f || t >= 1f) return 1f;
        return 1f + Punch * PunchCurve.At(Ease.OutBack.Evaluate(t), PunchSwings, 1f);
    }

    /// <summary>Every cell at full size from now on, as after the intro.</summary>
    public void ShowAtFullSize()
    {
        wave = default;
        restScale = 1f;
        changes++;
    }


    // ---- drawing ----

    // Per cell: body, shine, glyph, then the resting screw's parts.
    const int PartsPerCell = 8;

    public override string QuadName(int index) => index % PartsPerCell < 3 ? "Nut" : "Screw";

    // The quads of the last frame, handed on as they were while nothing that decides them changed.
    struct Quad
    {
        public Sprite? Sprite;
        public Vector2 BL, BR, TR, TL;
        public Color Tint;
        public int Layer, Order, Index;
    }

    Quad[] kept = new Quad[256];
    int keptCount = -1, keptChanges;
    RectF keptView;
    Matrix4x4 keptRoot;
    QuadSink target;
    bool keeping;

    public override void CollectQuads(QuadSink sink, RectF view)
    {
        if (count == 0) return;
        if (wave.Active && (float)((wave.RealTime ? World.Time.RealTime : World.Time.Time) - wave.Start) >= wave.Length)
        {
            wave.Active = false;
            changes++;
        }
        var m = Node.WorldMatrix;
        if (!wave.Active && keptCount >= 0 && keptChanges == changes && keptRoot == m && keptView.SameAs(view))
        {
            for (int q = 0; q < keptCount; q++)
            {
                ref var k = ref kept[q];
                sink.Add(k.Sprite!, k.BL, k.BR, k.TR, k.TL, k.Tint, k.Layer, k.Order, k.Index);
            }
            return;
        }
        keptCount = 0;
        keptChanges = changes;
        keptView = view;
        keptRoot = m;
        target = sink;
        keeping = true;
        try { CollectAll(m, view); }
        finally
        {
            keeping = false;
            target = default;
        }
        // A growing or rippling board changes every frame: nothing is kept from it.
        if (wave.Active) keptCount = -1;
    }


    void Keep(Sprite sp, Vector2 bl, Vector2 br, Vector2 tr, Vector2 tl, Color tint, int layer, int order, int index)
    {
        target.Add(sp, bl, br, tr, tl, tint, layer, order, index);
        if (!keeping) return;
        if (keptCount == kept.Length) Array.Resize(ref kept, kept.Length * 2);
        kept[keptCount++] = new Quad { Sprite = sp, BL = bl, BR = br, TR = tr, TL = tl, Tint = tint, Layer = layer, Order = order, Index = index };
    }

    void CollectAll(Matrix4x4 m, RectF view)
    {
        float rootScale = MathF.Max(MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12), MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22));
        // A punched cell grows by a third at most.
        float r = art.Reach * rootScale * 1.4f;
        int from = 0, to = count;
        // On an upright board only the rows in view are looked at.
        if (rowsUpwards && m.M12 == 0f && m.M21 == 0f && m.M22 > 0f)
        {
            from = FirstAtOrAbove((view.Y - r - m.M42) / m.M22, to);
            to = FirstAtOrAbove((view.YMax + r - m.M42) / m.M22 + 1e-4f, to);
        }
        var rootX = new Vector2(m.M11, m.M12);
        var rootY = new Vector2(m.M21, m.M22);
        bool waving = wave.Active;
        float still = restScale;
        for (int i = from; i < to; i++)
        {
            var a = at[i];
            float cx = a.X * m.M11 + a.Y * m.M21 + m.M41, cy = a.X * m.M12 + a.Y * m.M22 + m.M42;
            if (cx + r < view.X || cx - r > view.XMax || cy + r < view.Y || cy - r > view.YMax) continue;
            float s = waving ? ScaleOf(i) : still;
            if (s == 0f) continue;
            var c = new Vector2(cx, cy);
            var ax = rootX * s;
            var ay = rootY * s;
            int first = i * PartsPerCell;
            var f = flags[i];
            int l = layer[i], o = order[i];
            if ((f & CellFlags.BodyShown) != 0) Add(bodySprites[bodySprite[i]], c, ax, ay, 1f, tint[i], l, o, first, view);
            if ((f & CellFlags.ShineShown) != 0) Add(art.Shine, c, ax, ay, 1f, art.ShineColor, l, o + 1, first + 1, view);
            if ((f & CellFlags.GlyphShown) != 0 && art.Glyphs != null)
                Add(art.Glyphs[ColourGlyphs.For(colour[i])], c + ax * art.GlyphOffset.X + ay * art.GlyphOffset.Y, ax, ay, art.GlyphScale, Color.White, l, o + 1, first + 2, view);
            int k = screw[i];
            if (k >= 0 && (f & CellFlags.ScrewAwake) == 0) AddScrew(k, (f & CellFlags.ScrewShineTinted) != 0 ? tint[i] : (Color?)null, c, ax, ay, first + 3, view);
        }
    }

    // A resting screw's parts, as the skin's template lays them out: head, its shine, turning part, glyph.
    void AddScrew(int k, Color? shineTint, Vector2 c, Vector2 ax, Vector2 ay, int first, RectF view)
    {
        var screwTint = ScrewTint(k);
        var parts = art.RestingScrew;
        for (int p = 0; p < parts.Length; p++)
        {
            ref readonly var part = ref parts[p];
            var sp = part.Paint == ScrewPaint.Glyph ? art.Glyphs?[ColourGlyphs.For(k)] : part.Sprite;
            if (sp == null) continue;
            var partTint = part.Paint switch
            {
                ScrewPaint.Tinted => screwTint,
                ScrewPaint.Shine => shineTint ?? part.Color,
                _ => part.Color,
            };
            var origin = c + ax * part.Origin.X + ay * part.Origin.Y;
            var px = ax * part.Ax.X + ay * part.Ax.Y;
            var py = ax * part.Ay.X + ay * part.Ay.Y;
            var size = sp.WorldSize;
            float x0 = -sp.Pivot.X * size.X, y0 = -sp.Pivot.Y * size.Y, x1 = x0 + size.X, y1 = y0 + size.Y;
            Emit(sp, origin + px * x0 + py * y0, origin + px * x1 + py * y0, origin + px * x1 + py * y1, origin + px * x0 + py * y1,
                partTint, art.ScrewLayer, part.Order, first + p, view);
        }
    }

    // The first cell whose row stands at or above a height (in the board's own units); count when none does.
    int FirstAtOrAbove(float y, int n)
    {
        int lo = 0, hi = n;
        while (lo < hi)
        {
            int mid = (lo + hi) >>> 1;
            if (at[mid].Y < y) lo = mid + 1;
            else hi = mid;
        }
        return lo;
    }

    void Add(Sprite? sp, Vector2 c, Vector2 ax, Vector2 ay, float scale, Color tint, int layer, int order, int index, RectF view)
    {
        if (sp == null) return;
        var size = sp.WorldSize * scale;
        float x0 = -sp.Pivot.X * size.X, y0 = -sp.Pivot.Y * size.Y, x1 = x0 + size.X, y1 = y0 + size.Y;
        Emit(sp, c + ax * x0 + ay * y0, c + ax * x1 + ay * y0, c + ax * x1 + ay * y1, c + ax * x0 + ay * y1, tint, layer, order, index, view);
    }

    // Only quads that reach into the view and are not squashed flat, as a sprite of its own would be.
    void Emit(Sprite sp, Vector2 bl, Vector2 br, Vector2 tr, Vector2 tl, Color tint, int layer, int order, int index, RectF view)
    {
        float minX = MathF.Min(MathF.Min(bl.X, br.X), MathF.Min(tr.X, tl.X)), maxX = MathF.Max(MathF.Max(bl.X, br.X), MathF.Max(tr.X, tl.X));
        float minY = MathF.Min(MathF.Min(bl.Y, br.Y), MathF.Min(tr.Y, tl.Y)), maxY = MathF.Max(MathF.Max(bl.Y, br.Y), MathF.Max(tr.Y, tl.Y));
        if (maxX < view.X || minX > view.XMax || maxY < view.Y || minY > view.YMax) return;
        if (maxX - minX <= 0f || maxY - minY <= 0f) return;
        Keep(sp, bl, br, tr, tl, tint, layer, order, index);
    }
}
