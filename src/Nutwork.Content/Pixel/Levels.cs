/*
 * Plans and draws the pictures of three level lists, one list at a time and level by level. For
 * each level, BuildOne picks a recipe and draws it, Finish cleans the picture and adds markers,
 * and the list's loop accepts the result or tries again with the next seed. A Planner carries
 * motif counts and seen pictures from level to level, so the levels of a list depend on being made
 * in order. Once a list is complete, LargeCast.Fill replaces some of its large pictures, calling
 * Finish again for each.
 */
namespace Nutwork.Content.Pixel;

/// <summary>One generated level picture and how it was made.</summary>
public sealed record LevelPic(string Folder, int Number, Pic Pic, string Recipe);

/// <summary>
/// Plans every level picture from the motif catalogue: a growing size and colour curve, and a mix of
/// plain motifs, backdrops, scenes, framed portraits, parades and quilts so that no two levels look alike.
/// </summary>
public static class Levels
{
    /// <summary>
    /// The last branch of TargetSize is fitted to this count: its growth reaches the full 11 cells
    /// at level 274.
    /// </summary>
    public const int RegularCount = 275;
    /// <summary>
    /// LargeCast derives its quotas from this count and the next, so changing either also moves
    /// subjects between the lists.
    /// </summary>
    public const int ExtremeCount = 18;
    public const int NightmareCount = 24;

    /// <summary>
    /// The memory of one run. Regular and Challenge each start a new one, so repeats are not
    /// noticed across lists.
    /// </summary>
    sealed class Planner
    {
        /// <summary>
        /// Counts are not taken back when an attempt is rejected, which pushes the retry towards
        /// other motifs.
        /// </summary>
        public readonly Dictionary<string, int> Uses = Motifs.All.ToDictionary(m => m.Name, _ => 0);
        public readonly HashSet<string> Seen = new();
        public readonly Dictionary<string, int> LastMain = new();
        /// <summary>
        /// The clock for LastMain. Regular moves it by 1 a level and Challenge by 3, so the 40-step
        /// window covers the last 39 regular levels but only the last 13 challenge levels.
        /// </summary>
        public int Now;

        /// <summary>
        /// A motif that passes the filter: the least used, not a recent main motif, near the wanted area
        /// (ties broken by the generator).
        /// </summary>
        public Motif PickMotif(Rng rng, Func<Motif, bool> ok, double wantArea = 0, bool main = true)
        {
            var list = Motifs.All.Where(ok).ToList();
            // When nothing passes the filter, any motif up to 12 x 12 may be returned, so the
            // result can break the caller's limits.
            if (list.Count == 0) list = Motifs.All.Where(m => m.W <= 12 && m.H <= 12).ToList();
            double Score(Motif m)
            {
                // Lower is better. One earlier use costs 100; having been the main motif one level
                // ago costs 39 * 60 = 2340, more than 23 uses; an area 200 cells off the wish
                // costs as much as one use.
                double sc = Uses[m.Name] * 100;
                if (LastMain.TryGetValue(m.Name, out int at) && Now - at < 40) sc += (40 - (Now - at)) * 60;
                if (wantArea > 0) sc += Math.Abs(m.W * m.H - wantArea) * 0.5;
                return sc;
            }
            // The name order settles equal scores, so the ranking does not hang on the order of
            // the catalogue.
            var ranked = list.OrderBy(Score).ThenBy(m => m.Name, StringComparer.Ordinal).ToList();
            // The draw is among the best three, so the least used motif is likely but not certain.
            var pick = ranked[rng.Range(0, Math.Min(3, ranked.Count))];
            Uses[pick.Name]++;
            if (main) LastMain[pick.Name] = Now;
            return pick;
        }

        /// <summary>
        /// The size goes in front because the same bytes could form a picture of another shape.
        /// Only exact repeats match: a mirrored copy or one with other marker spots counts as new.
        /// </summary>
        public string Key(Pic p) => $"{p.W}x{p.H}:" + Convert.ToHexString(System.Security.Cryptography.SHA1.HashData(p.ToRgbaBytes()));
    }

    /// <summary>
    /// The leading 0 leaves colours as they are. Variant skips it so that a recolour takes a real
    /// turn, while the corner ornaments of Portrait may draw it.
    /// </summary>
    static readonly double[] Hues = { 0, 45, 90, 150, 200, 270, 315 };

    /// <summary>The motif, maybe mirrored, maybe recoloured.</summary>
    static Pic Variant(Motif m, Rng rng, bool allowRecolour = true)
    {
        var p = Pic.From(m);
        if (rng.Chance(0.4)) p = p.MirrorX();
        // The second chance is drawn only for motifs that allow recolouring, so changing that flag
        // on a motif shifts every later random draw of the same attempt.
        if (allowRecolour && m.Recolour && rng.Chance(0.5)) p = p.Map(Tone.HueRotate(rng.Pick(Hues.Skip(1).ToArray())));
        return p;
    }

    /// <summary>
    /// True when fewer than gap free cells lie between the boxes both ways. With a box at X 0, 5
    /// wide, and gap 1, x = 5 still collides and x = 6 is free.
    /// </summary>
    static bool Overlaps(List<(int X, int Y, int W, int H)> boxes, int x, int y, int w, int h, int gap)
        => boxes.Any(b => x < b.X + b.W + gap && b.X < x + w + gap && y < b.Y + b.H + gap && b.Y < y + h + gap);

    /// <summary>Finds a free spot for an actor of the given size in a scene; null when none fits.</summary>
    static (int X, int Y)? Spot(Rng rng, List<(int X, int Y, int W, int H)> boxes, int W, int H,
        int w, int h, int yMin, int yMax, int tries = 60)
    {
        // Band can give a range whose end lies before its start when the actor is tall; that
        // counts as no room.
        if (w > W || yMax < yMin) return null;
        for (int i = 0; i < tries; i++)
        {
            int x = rng.Range(0, W - w + 1), y = rng.Range(yMin, yMax + 1);
            if (!Overlaps(boxes, x, y, w, h, 1)) return (x, y);
        }
        // Tries are random, so null means no spot was found, not that none exists.
        return null;
    }

    /// <summary>Vertical range for the top row of an actor in a scene.</summary>
    static (int Lo, int Hi) Band(string kind, Motif m, int actorH, int H, int ground)
    {
        // The named motifs go to the sky whatever their own Place says.
        bool sky = m.Place == Place.Sky || m.Name is "moon" or "star" or "ghost" or "cloud" or "snowflake" or "sun" or "rainbow";
        switch (kind)
        {
            case "space": return (1, H - actorH - 1);
            case "sea":
                // These straddle the ground row: their bottom row lands one or two rows below it.
                // Other sea actors start two rows below it.
                if (m.Name is "boat" or "duck" or "lighthouse") return (ground - actorH + 2, ground - actorH + 3);
                if (sky) return (1, ground - actorH - 1);
                return (ground + 2, H - actorH - 1);
            default:
                if (sky) return (1, Math.Max(1, ground - actorH - 2));
                // The actor stands with its bottom row on the ground row or up to half the
                // remaining depth lower. With H 20, ground 14 and height 6, lo is 9 and hi is
                // min(13, 11) = 11, so the feet fall on rows 14 to 16.
                int lo = ground - actorH + 1, hi = Math.Min(H - actorH - 1, ground - actorH + Math.Max(1, (H - ground) / 2));
                return (lo, Math.Max(lo, hi));
        }
    }

    /// <summary>
    /// The main motif is placed first and its box recorded, so companions can only take the space
    /// around it.
    /// </summary>
    static Pic Scene(Rng rng, Planner pl, string kind, int W, int H, Motif main, int scale, int companions, List<string> log)
    {
        var p = new Pic(W, H);
        int ground = Scenes.Paint(p, kind, rng);
        var boxes = new List<(int X, int Y, int W, int H)>();
        var mp = Variant(main, rng, true);
        if (scale > 1) mp = mp.Scale(scale);
        var (lo, hi) = Band(kind, main, mp.H, H, ground);
        // Centred, then shifted by up to an eighth of the width: W 20 and a motif 8 wide give 6,
        // moved to between 4 and 8. The clamp pins a motif wider than the picture to the left
        // edge.
        int mx = (W - mp.W) / 2 + rng.Range(-W / 8, W / 8 + 1);
        mx = Math.Clamp(mx, 0, Math.Max(0, W - mp.W));
        int my = Math.Clamp(rng.Range(lo, hi + 1), 0, Math.Max(0, H - mp.H));
        p.Blit(mp, mx, my); boxes.Add((mx, my, mp.W, mp.H));
        log.Add($"{main.Name}{(scale > 1 ? "x" + scale : "")}");
        var homes = Motifs.All.Where(m => m != main && Scenes.HomesOf(m).Contains(kind)).ToList();
        for (int i = 0; i < companions; i++)
        {
            var c = rng.Pick(homes.Count > 0 ? homes : Motifs.All.ToList());
            var cp = Variant(c, rng, true);
            // Doubling needs a wide scene, and the doubled companion may take at most half of each
            // side.
            if (W >= 34 && cp.W * 2 <= W / 2 && cp.H * 2 <= H / 2 && rng.Chance(0.45)) cp = cp.Scale(2);
            var (clo, chi) = Band(kind, c, cp.H, H, ground);
            var at = Spot(rng, boxes, W, H, cp.W, cp.H, Math.Max(0, clo), Math.Min(H - cp.H, chi));
            // A companion without room is dropped and not replaced, so the companions parameter is
            // an upper limit.
            if (at == null) continue;
            p.Blit(cp, at.Value.X, at.Value.Y); boxes.Add((at.Value.X, at.Value.Y, cp.W, cp.H));
            // Counts as a use but not as a main motif, so it does not set off the penalty for
            // recent ones.
            pl.Uses[c.Name]++;
            log.Add(c.Name);
        }
        return p;
    }

    static Pic Backdrop(Rng rng, Pic inner, int pad, bool frame, List<string> log)
    {
        int f = frame ? 1 : 0;
        // The picture grows around the motif: an 8 x 8 motif with pad 2 and a frame becomes 8 + 2
        // * 3 = 14 a side.
        var p = new Pic(inner.W + 2 * (pad + f), inner.H + 2 * (pad + f));
        var (a, b) = Scenes.BackdropFor(inner, rng);
        int style = rng.Range(0, 6);
        Scenes.Pattern(p, rng, a, b, style);
        if (frame) { var fr = rng.Pick(Scenes.Frames); Scenes.Frame(p, 1, fr.Outer, fr.Inner, fr.Wood); }
        p.Blit(inner, pad + f, pad + f);
        log.Add($"backdrop{style}{(frame ? "+frame" : "")}");
        return p;
    }

    /// <summary>
    /// Unlike Backdrop, the outer size is fixed here and the motif is centred in it, so the caller
    /// must choose a scale that fits.
    /// </summary>
    static Pic Portrait(Rng rng, Motif m, int scale, int W, int H, List<string> log)
    {
        var inner = Variant(m, rng, true);
        if (scale > 1) inner = inner.Scale(scale);
        // Outlining after scaling keeps the line from being enlarged with the motif.
        inner = inner.Outlined(Tone.Bins(1, 1, 2));
        var p = new Pic(W, H);
        var (a, b) = Scenes.BackdropFor(inner, rng);
        int style = rng.Range(0, 5);
        Scenes.Pattern(p, rng, a, b, style);
        var fr = rng.Pick(Scenes.Frames);
        int t = W >= 24 ? 2 : 1;
        Scenes.Frame(p, t, fr.Outer, fr.Inner, fr.Wood);
        int ix = (W - inner.W) / 2, iy = (H - inner.H) / 2;
        if (W >= 18)
        {
            // a soft shadow under the motif, and little ornaments in the corners
            for (int y = 0; y < inner.H; y++) for (int x = 0; x < inner.W; x++)
                if (inner.Opaque(x, y))
                {
                    // The shadow is the motif's shape moved one cell right and down. It is laid
                    // before the motif, which then covers all but the rim, and the bounds keep it
                    // off the right and bottom frame.
                    int sx = ix + x + 1, sy = iy + y + 1;
                    if (sx < W - t && sy < H - t) p[sx, sy] = Tone.Darker(p[sx, sy], 2);
                }
            var orn = rng.Pick(new[] { Motifs.Get("heart3"), Motifs.Get("flower4") });
            var op = Pic.From(orn).Map(Tone.HueRotate(rng.Pick(Hues)));
            p.Blit(op, t + 1, t + 1); p.Blit(op.MirrorX(), W - t - 1 - op.W, t + 1);
            p.Blit(op, t + 1, H - t - 1 - op.H); p.Blit(op.MirrorX(), W - t - 1 - op.W, H - t - 1 - op.H);
        }
        // Drawn last so that the motif stays whole where it meets the shadow or an ornament.
        p.Blit(inner, ix, iy);
        log.Add($"portrait {m.Name}x{scale} pattern{style}");
        return p;
    }

    static Pic Quilt(Rng rng, Planner pl, int cols, int rows, int cell, List<string> log)
    {
        // The size follows from the patches and their one-cell seams, not from the level's target:
        // 3 columns of 9 give 3 * 10 + 1 = 31.
        int W = cols * (cell + 1) + 1, H = rows * (cell + 1) + 1;
        var p = new Pic(W, H);
        var fr = rng.Pick(Scenes.Frames);
        // The whole picture gets the seam colour first; the patches then leave it showing as grid
        // lines and border.
        p.Fill(0, 0, W, H, fr.Outer);
        var pal = Scenes.Pastels.ToList(); rng.Shuffle(pal);
        var names = new List<string>();
        for (int r = 0; r < rows; r++) for (int c = 0; c < cols; c++)
        {
            int x0 = 1 + c * (cell + 1), y0 = 1 + r * (cell + 1);
            var (a, b) = pal[(r * cols + c) % pal.Count];
            for (int y = 0; y < cell; y++) for (int x = 0; x < cell; x++) p[x0 + x, y0 + y] = ((x + y) & 1) == 0 && (x % 3 == 0) ? b : a;
            // Each patch motif is recorded as a main motif at the current level, so the heavy
            // recency penalty also works against repeats within one quilt.
            var m = pl.PickMotif(rng, q => q.W <= cell && q.H <= cell && q.W >= cell - 4);
            var mp = Variant(m, rng, true);
            p.Blit(mp, x0 + (cell - mp.W) / 2, y0 + (cell - mp.H) / 2);
            names.Add(m.Name);
        }
        log.Add($"quilt {cols}x{rows}: " + string.Join(",", names));
        return p;
    }

    /// <summary>
    /// Walks from left to right, trying up to three times as many motifs as wanted. Returns null
    /// with fewer than two placed, and BuildOne then makes a quilt instead.
    /// </summary>
    static Pic? Parade(Rng rng, Planner pl, string kind, int W, int H, int count, List<string> log)
    {
        var p = new Pic(W, H);
        int ground = Scenes.Paint(p, kind, rng);
        var pool = Motifs.All.Where(m => Scenes.HomesOf(m).Contains(kind) && m.H <= H - 4).ToList();
        var boxes = new List<(int X, int Y, int W, int H)>();
        int x = 1;
        var names = new List<string>();
        for (int i = 0; i < count * 3 && names.Count < count; i++)
        {
            var m = rng.Pick(pool);
            var mp = Variant(m, rng, true);
            if (W >= 32 && mp.H * 2 <= H - 6 && rng.Chance(0.6)) mp = mp.Scale(2);
            // Early on, a motif too wide for the remaining space is passed over for another draw;
            // after more than count tries the row is taken as full.
            if (x + mp.W > W - 1) { if (i > count) break; continue; }
            var (lo, hi) = Band(kind, m, mp.H, H, ground);
            int y = Math.Clamp(rng.Range(lo, hi + 1), 0, Math.Max(0, H - mp.H));
            if (Overlaps(boxes, x, y, mp.W, mp.H, 0)) continue;
            p.Blit(mp, x, y); boxes.Add((x, y, mp.W, mp.H));
            x += mp.W + 1 + rng.Range(0, 2);
            pl.Uses[m.Name]++; names.Add(m.Name);
        }
        if (names.Count < 2) return null;
        log.Add($"parade {kind}: " + string.Join(",", names));
        return p;
    }

    /// <summary>Turns 1..3 marker spots into the spare-nut marker colour.</summary>
    internal static int PlaceMarkers(Pic p, Rng rng, int want)
    {
        // Only fully opaque cells flagged in Spot qualify. There may be fewer than wanted, even
        // none, so the real number is returned for the recipe text.
        var spots = Enumerable.Range(0, p.Px.Length).Where(i => p.Spot[i] && p.Px[i].A == 255).ToList();
        rng.Shuffle(spots);
        int n = Math.Min(want, spots.Count);
        for (int i = 0; i < n; i++) p.Px[spots[i]] = Rgba.MarkerColour;
        return n;
    }

    static (int W, int H) TargetSize(int level, Rng rng)
    {
        // In each band an integer ramp sets the side and a random offset varies it. Here it runs
        // from 7 at level 7 to 14 at level 39.
        if (level < 40)
        {
            int t = 7 + (level - 7) * 7 / 32;
            return (Math.Min(14, t + rng.Range(-1, 2)), Math.Min(15, t + rng.Range(-1, 2)));
        }
        // From 12 at level 40 to 22 at level 99. About 45 % stay within 14 x 15; the others are at
        // least 15 wide, which leads BuildOne to the medium recipes.
        if (level < 100)
        {
            int t = 12 + (level - 40) * 10 / 59 + rng.Range(-2, 3);
            if (rng.Chance(0.45)) return (Math.Min(14, t), Math.Min(15, t + rng.Range(-1, 2)));
            return (Math.Max(15, t + rng.Range(-1, 3)), Math.Max(12, t + rng.Range(-2, 2)));
        }
        // From 16 at level 100 to 30 at level 199.
        if (level < 200)
        {
            int t = 16 + (level - 100) * 14 / 99 + rng.Range(-3, 4);
            return (t + rng.Range(-1, 3), t + rng.Range(-2, 2));
        }
        // From 29 at level 200 to 40 at level 274, capped at 40 a side.
        int u = 29 + (level - 200) * 11 / 74 + rng.Range(-2, 2);
        return (Math.Min(40, u + rng.Range(-1, 2)), Math.Min(40, u + rng.Range(-1, 2)));
    }

    /// <summary>
    /// One roll selects the recipe, so the thresholds below are cumulative. The target size is a
    /// wish: plain motifs, backdrops, parades and quilts may come out at another size, and the
    /// callers check the result.
    /// </summary>
    static Pic BuildOne(Rng rng, Planner pl, int level, (int W, int H) t, List<string> log, bool challenge)
    {
        int W = t.W, H = t.H, s = Math.Max(W, H);
        double roll = rng.Next();
        // Reads as: not a challenge, and either at most 9 a side or at most 14 with a low roll.
        // Sides of 10 to 14 thus give 35 % plain motifs, 35 % backdrops and 30 % scenes.
        if (!challenge && s <= 9 || !challenge && s <= 14 && roll < 0.35)
        {
            var m = pl.PickMotif(rng, q => q.W <= W + 1 && q.H <= H + 1 && q.W <= 14 && q.H <= 15 && q.W * q.H > 20, W * H * 0.8);
            log.Add($"plain {m.Name}");
            return Variant(m, rng, true);
        }
        if (!challenge && s <= 14)
        {
            if (roll < 0.7)
            {
                int pad = rng.Range(1, 3); bool frame = rng.Chance(0.5);
                // Cells lost to padding and frame on both sides together. Pad 2 with a frame takes
                // 6, so a target width of 12 admits motifs up to 14 - 6 = 8 wide.
                int room = 2 * (pad + (frame ? 1 : 0));
                var m = pl.PickMotif(rng, q => q.W + room <= Math.Min(14, W + 2) && q.H + room <= Math.Min(15, H + 2) && q.W * q.H > 25,
                    (W - room) * (H - room) * 0.8);
                log.Add(m.Name);
                return Backdrop(rng, Variant(m, rng, true), pad, frame, log);
            }
            var mm = pl.PickMotif(rng, q => q.W <= W - 2 && q.H <= H - 3 && q.Place != Place.Any);
            var kind = rng.Pick(Scenes.HomesOf(mm));
            log.Add("scene " + kind);
            return Scene(rng, pl, kind, Math.Min(14, Math.Max(W, mm.W + 2)), Math.Min(15, Math.Max(H, mm.H + 4)), mm, 1, 1, log);
        }
        // medium and large pictures
        bool big = s >= 23;
        // Big pictures split 35/25/20/20 % into scenes, portraits, parades and quilts, medium ones
        // 45/20/20/15 %. A parade that fails adds to the quilts.
        if (roll < (big ? 0.35 : 0.45))
        {
            // the main actor fills about half the width: its scale depends on its own size
            int SceneScale(Motif q) => Math.Clamp((int)Math.Round(W * 0.5 / q.W), 1, s >= 20 ? 3 : 1);
            // The filter must use the same scale as the drawing below. For W 30 and a motif 8
            // wide, 15 / 8 rounds to 2, so it draws 16 wide, within the allowed 9 to 21.
            var mm = pl.PickMotif(rng, q => q.W * SceneScale(q) <= W * 0.7 && q.H * SceneScale(q) <= H * 0.7 && q.Place != Place.Any
                && q.W * SceneScale(q) >= W * 0.3);
            int scale = SceneScale(mm);
            var kind = rng.Pick(Scenes.HomesOf(mm));
            log.Add("scene " + kind);
            int comp = Math.Max(1, W * H / 110) + rng.Range(0, 2);
            return Scene(rng, pl, kind, W, H, mm, scale, comp, log);
        }
        if (roll < (big ? 0.6 : 0.65))
        {
            // The largest whole scale up to 3 that leaves 6 cells each way; 0 means the motif does
            // not fit. At 24 x 24 a 9 x 9 motif gets 18 / 9 = 2 and fills 75 %, above the 55 %
            // asked for.
            int PortraitScale(Motif q) => Math.Min(3, Math.Min((W - 6) / q.W, (H - 6) / q.H));
            var mm = pl.PickMotif(rng, q => PortraitScale(q) >= 1
                && Math.Max(q.W * PortraitScale(q) / (double)W, q.H * PortraitScale(q) / (double)H) >= 0.55);
            int scale = PortraitScale(mm);
            return Portrait(rng, mm, scale, W, H, log);
        }
        if (roll < (big ? 0.8 : 0.85))
        {
            // Meadow and table are listed twice to double their odds.
            var kinds = new[] { "meadow", "sea", "night", "snow", "desert", "table", "meadow", "table" };
            var kind = rng.Pick(kinds);
            // Regular parades are kept low, at most 20 rows for s = 24. Challenges keep the full
            // height because their loop turns away pictures under 24 a side.
            var pp = Parade(rng, pl, kind, Math.Max(W, 18), challenge ? H : Math.Max(12, Math.Min(H, 16 + (s - 16) / 2)), 2 + s / 10, log);
            if (pp != null) return pp;
            log.Clear();
        }
        {
            int cell = s >= 34 ? 11 : s >= 26 ? rng.Pick(new[] { 9, 10, 11 }) : 9;
            // Whole patches only, at least two each way, so the quilt can miss the target: W 30
            // with cell 9 gives 2 columns and a width of 21.
            int cols = Math.Max(2, (W - 1) / (cell + 1)), rows = Math.Max(2, (H - 1) / (cell + 1));
            return Quilt(rng, pl, cols, rows, cell, log);
        }
    }

    /// <summary>
    /// Changes p in place and returns it in the record. The acceptance checks need this finished
    /// state, since markers affect both the duplicate key and StartUnsolved.
    /// </summary>
    internal static LevelPic Finish(string folder, int n, Pic p, Rng rng, int markers, List<string> log)
    {
        p.Sanitize();
        if (markers > 0)
        {
            int got = PlaceMarkers(p, rng, markers);
            if (got > 0) log.Add($"markers {got}");
        }
        Distinct.Apply(p);
        return new LevelPic(folder, n, p, string.Join("; ", log));
    }

    /// <summary>The hand-placed first levels: tiny, few colours.</summary>
    static readonly string[] FirstLevels = { "heart3", "mushroom4", "flower4", "house5", "heart", "candy", "apple" };

    public static List<LevelPic> Regular()
    {
        var pl = new Planner();
        var result = new List<LevelPic>();
        var slots = new List<(int Number, int Markers)>();
        for (int level = 0; level < RegularCount; level++)
        {
            pl.Now = level;
            for (int attempt = 0; ; attempt++)
            {
                // The seed depends only on level and attempt, so a run can be repeated; the factor
                // 101 keeps neighbouring levels from sharing seeds during their first 101
                // attempts.
                var rng = new Rng("regular", level * 101 + attempt);
                var log = new List<string>();
                Pic p;
                int markers = 0;
                if (level < FirstLevels.Length)
                {
                    var m = Motifs.Get(FirstLevels[level]);
                    pl.Uses[m.Name]++;
                    p = Pic.From(m);
                    if (level == 5) p = p.Map(Tone.HueRotate(200));
                    log.Add($"first {m.Name}");
                    if (level == 6) markers = 1;
                }
                else
                {
                    var t = TargetSize(level, rng);
                    p = BuildOne(rng, pl, level, t, log, false);
                    // A 14 x 15 target has a longer side of 15 and so takes the medium recipes,
                    // whose parades are at least 18 wide and quilts at least 19. This check has no
                    // attempt limit, unlike those below.
                    if (level < 40 && (p.W > 14 || p.H > 15)) continue;
                    markers = rng.Chance(0.5) ? rng.Range(1, 4) : 0;
                }
                var lp = Finish("Regular", level, p, rng, markers, log);
                // the early game stays free of advertisement breaks (they need 65 unsolved nuts at the start)
                if (level < 30 && StartUnsolved(lp.Pic, level) > 65 && attempt < 40) continue;
                // After 40 attempts the picture is taken as it is, so this is a strong preference
                // and not a guarantee. The duplicate check below gives way after 20.
                if (level >= FirstLevels.Length && level < 16 && !Friendly(lp.Pic) && attempt < 40) continue;
                if (!pl.Seen.Add(pl.Key(lp.Pic)) && attempt < 20) continue;
                result.Add(lp);
                if (LargeCast.IsLarge(lp.Pic)) slots.Add((level, markers));
                break;
            }
        }
        // Runs after the loop because Fill spreads the subjects over all the large slots. The
        // replacements do not pass the checks above.
        LargeCast.Fill(result, "Regular", slots, LargeCast.ForRegular());
        return result;
    }

    /// <summary>An early puzzle needs a second colour worth sorting, not one speck on a single-colour board.</summary>
    public static bool Friendly(Pic p)
    {
        var sizes = p.Px.Where(c => c.A == 255 && !c.IsMarker).GroupBy(c => c).Select(g => g.Count())
            .OrderByDescending(n => n).ToList();
        if (sizes.Count < 2) return false;
        // Boards under 4 cells on a side only need two colours. Elsewhere the second largest
        // colour needs 3 cells, so 23 and 2 fail.
        return p.W < 4 || p.H < 4 || sizes[1] >= 3;
    }

    /// <summary>
    /// The loop of Regular with a range of sides in place of the level curve, and without the
    /// checks for early levels.
    /// </summary>
    static List<LevelPic> Challenge(string folder, string seed, int count, int minS, int maxS, IReadOnlyList<Pixel.Large.LargeSubject> cast)
    {
        var pl = new Planner();
        var result = new List<LevelPic>();
        var slots = new List<(int Number, int Markers)>();
        for (int n = 0; n < count; n++)
        {
            pl.Now = n * 3;
            for (int attempt = 0; ; attempt++)
            {
                var rng = new Rng(seed, n * 131 + attempt);
                var log = new List<string>();
                int s = rng.Range(minS, maxS + 1);
                var t = (Math.Min(maxS, s + rng.Range(-2, 3)), s);
                var p = BuildOne(rng, pl, 300, t, log, true);
                // Retries sizes outside 24 to 48 for 40 attempts, then accepts. A picture still
                // too small is not entered in slots and so keeps its recipe.
                if (p.W < 24 || p.H < 24 || p.W > 48 || p.H > 48) { if (attempt < 40) continue; }
                int markers = rng.Chance(0.4) ? rng.Range(1, 4) : 0;
                var lp = Finish(folder, n, p, rng, markers, log);
                if (!pl.Seen.Add(pl.Key(lp.Pic)) && attempt < 20) continue;
                result.Add(lp);
                if (LargeCast.IsLarge(lp.Pic)) slots.Add((n, markers));
                break;
            }
        }
        LargeCast.Fill(result, folder, slots, cast);
        return result;
    }

    /// <summary>
    /// The upper side matches LargeCast.ExtremeMaxSide, so these pictures and the subjects that
    /// replace them keep to the same limit.
    /// </summary>
    public static List<LevelPic> Extreme() => Challenge("Extreme Levels", "extreme", ExtremeCount, 24, 38, LargeCast.ForExtreme());
    public static List<LevelPic> Nightmare() => Challenge("Nightmare", "nightmare", NightmareCount, 30, 48, LargeCast.ForNightmare());

    /// <summary>
    /// Unsolved nuts when a regular level starts: exact for the colour-group deal, the expected
    /// count for the random deal of levels above 6 with spare nuts.
    /// </summary>
    public static double StartUnsolved(Pic p, int level)
    {
        var groups = new Dictionary<Rgba, int>(); bool marker = false;
        foreach (var c in p.Px)
        {
            if (c.A != 255) continue;
            if (c.IsMarker) { marker = true; continue; }
            groups[c] = groups.GetValueOrDefault(c) + 1;
        }
        var sizes = groups.Values.OrderByDescending(n => n).ToList();
        if (sizes.Count == 0) return 0;
        // In a random deal a colour of s nuts expects s * s / n of them on their own colour. Two
        // colours of 10 give 20 - 200 / 20 = 10 unsolved.
        if (level > 6 && marker) { double n = sizes.Sum(); return n - sizes.Sum(s => (double)s * s) / n; }
        // Each colour but the largest leaves half its nuts unsolved, rounded up; the largest adds
        // as many as the biggest of those halves, but keeps one solved. Sizes 10, 6 and 3 give 3 +
        // 2 + min(3, 9) = 8.
        int others = sizes.Skip(1).Sum(s => (s + 1) / 2);
        int m = sizes.Skip(1).Select(s => (s + 1) / 2).DefaultIfEmpty(0).Max();
        return others + Math.Min(m, sizes[0] - 1);
    }

    /// <summary>A rough difficulty: nuts times the log of the colours.</summary>
    public static double Difficulty(Pic p)
    {
        int n = p.OpaqueCount;
        int c = p.Colours.Count();
        // The 1 keeps a single-colour picture above zero. LargeCast ranks its subjects by this
        // value too, so a change here also recasts the large levels.
        return n * Math.Log(1 + c);
    }

    /// <summary>The picture numbers ordered from easy to hard.</summary>
    public static int[] Order(List<LevelPic> pics)
        => pics.OrderBy(l => Difficulty(l.Pic)).ThenBy(l => l.Number).Select(l => l.Number).ToArray();
}
