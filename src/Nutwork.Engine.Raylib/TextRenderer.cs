using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;
using Color = Nutwork.Engine.Graphics.Color;

namespace Nutwork.Engine.Raylib;

/// <summary>
/// Draws and measures text with one TrueType font, loaded at each pixel size it is drawn in
/// (a font scaled up from another size looks soft). Falls back to Raylib's own font.
/// </summary>
internal sealed class TextRenderer : IDisposable
{
    public const string PreferredFont = "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf";
    // Its capital I has bars and its small l a tail: made-up names read right in it.
    public const string DistinctLettersFont = "/usr/share/fonts/truetype/dejavu/DejaVuSansMono-Bold.ttf";
    // Past this the atlas gets huge; larger text is drawn from this size, scaled.
    const int MaxLoadSize = 200;
    const int MaxCachedSizes = 24;
    // The largest fonts with many scripts stay below this.
    const long MaxFontBytes = 64 << 20;

    // The font check takes TrueType outlines only.
    const string TrueType = ".ttf";

    readonly byte[]? fontData;
    readonly byte[]? lettersData;
    readonly Dictionary<int, Font> bySize = new();
    readonly List<int> order = new();
    readonly int[] codepoints = BuildCodepoints();
    bool warnedFallback;

    public string? FontPath { get; }
    [MemberNotNullWhen(true, nameof(fontData))]
    public bool HasTrueType => fontData != null;

    /// <summary>The host's Raylib log level, put back after a font is packed.</summary>
    public TraceLogLevel LogLevel = TraceLogLevel.Warning;

    public TextRenderer(string? fontPath = null)
    {
        FontPath = fontPath ?? FindFont();
        if (FontPath != null)
        {
            try
            {
                var bytes = OutsideFile.ReadAllBytes(FontPath, MaxFontBytes);
                var problem = FontFile.Problem(bytes, codepoints, MaxLoadSize);
                if (problem != null) Log.Warning($"Font {FontPath} is unusable ({problem}); using Raylib's built-in font");
                else
                {
                    fontData = bytes;
                    Log.Debug("Font " + FontPath);
                }
            }
            catch (Exception e) { Log.Warning($"Cannot read font {FontPath}: {e.Message}; using Raylib's built-in font"); fontData = null; }
        }
        else Log.Warning($"No TrueType font found{(OperatingSystem.IsLinux() ? " (install fonts-dejavu-core)" : "")}; using Raylib's built-in font");
        lettersData = fontData == null ? null : ReadLetters();
    }

    // Optional: without it those texts take the regular face.
    byte[]? ReadLetters()
    {
        try
        {
            if (!File.Exists(DistinctLettersFont)) return null;
            var bytes = File.ReadAllBytes(DistinctLettersFont);
            return FontFile.Problem(bytes, codepoints, MaxLoadSize) == null ? bytes : null;
        }
        catch (Exception) { return null; }
    }

    static string? FindFont()
    {
        if (OperatingSystem.IsWindows())
            return FirstIn(WindowsFonts, Environment.GetFolderPath(Environment.SpecialFolder.Fonts),
                // fonts a player installed for themselves only
                Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Microsoft", "Windows", "Fonts"));
        if (OperatingSystem.IsMacOS())
            return FirstIn(MacFonts, Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "Library", "Fonts"),
                "/Library/Fonts", "/System/Library/Fonts/Supplemental");
        if (File.Exists(PreferredFont)) return PreferredFont;
        try
        {
            var psi = new ProcessStartInfo("fc-match", "--format=%{file} \"DejaVu Sans:bold\"")
            {
                RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false,
            };
            using var p = Process.Start(psi);
            if (p == null) return null;
            string file = p.StandardOutput.ReadToEnd().Trim();
            if (!p.WaitForExit(3000)) { try { p.Kill(); } catch (Exception) { } return null; }
            string ext = Path.GetExtension(file).ToLowerInvariant();
            if (File.Exists(file) && (ext == ".ttf" || ext == ".otf")) return file;
        }
        catch (Exception) { } // no fontconfig: fine, the built-in font stays
        return null;
    }

    // Bold sans-serif faces with TrueType outlines, in the order the game looks best in: its own DejaVu where a
    // player installed it, then what each system ships (Wine's own fonts folder holds Tahoma).
    internal static readonly string[] WindowsFonts = { "DejaVuSans-Bold.ttf", "segoeuib.ttf", "arialbd.ttf", "verdanab.ttf", "tahomabd.ttf" };
    internal static readonly string[] MacFonts = { "DejaVuSans-Bold.ttf", "Arial Bold.ttf", "Verdana Bold.ttf", "Tahoma Bold.ttf" };

    /// <summary>The first of <paramref name="names"/> found in any of <paramref name="folders"/>, the names' order first.</summary>
    internal static string? FirstIn(string[] names, params string[] folders)
    {
        foreach (var name in names)
            foreach (var folder in folders)
            {
                if (string.IsNullOrEmpty(folder)) continue;
                var path = Path.Combine(folder, name);
                if (File.Exists(path)) return path;
            }
        return null;
    }

    static int[] BuildCodepoints()
    {
        var list = new List<int>();
        for (int c = 32; c < 127; c++) list.Add(c);
        for (int c = 160; c < 256; c++) list.Add(c);
        list.AddRange(new[] { 0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2190, 0x2191, 0x2192, 0x2193, 0x2605, 0x2713, 0x2715 });
        return list.ToArray();
    }

    /// <summary>The window was resized: text sizes change, so drop the old ones.</summary>
    public void Clear()
    {
        foreach (var f in bySize.Values) if (f.Texture.Id != RL.GetFontDefault().Texture.Id) RL.UnloadFont(f);
        bySize.Clear();
        order.Clear();
        // Widths were measured with the fonts just let go.
        foreach (var l in laid) l.Text = null;
    }

    public void Dispose() => Clear();

    Font FontFor(float size, out float spacing, TextFace face = TextFace.Regular)
    {
        int px = Math.Clamp((int)MathF.Round(size), 1, MaxLoadSize);
        if (fontData == null) { spacing = size / 10f; return RL.GetFontDefault(); }
        spacing = 0;
        var letters = face == TextFace.DistinctLetters ? lettersData : null;
        // One cache for both faces: the other face's sizes sit above every regular size.
        int key = letters != null ? px + MaxLoadSize + 1 : px;
        if (bySize.TryGetValue(key, out var font)) return font;
        // Raylib warns once per wide Latin-1 glyph at every size it packs; those lines say nothing useful.
        RL.SetTraceLogLevel(TraceLogLevel.Error);
        font = RL.LoadFontFromMemory(TrueType, letters ?? fontData, px, codepoints, codepoints.Length);
        RL.SetTraceLogLevel(LogLevel);
        if (!RL.IsFontValid(font))
        {
            if (!warnedFallback) Log.Warning($"Font {FontPath} did not load at {px} px; using Raylib's built-in font");
            warnedFallback = true;
            spacing = size / 10f;
            return RL.GetFontDefault();
        }
        RL.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        bySize[key] = font;
        order.Add(key);
        if (order.Count > MaxCachedSizes)
        {
            int oldest = order[0];
            order.RemoveAt(0);
            RL.UnloadFont(bySize[oldest]);
            bySize.Remove(oldest);
        }
        return font;
    }

    // One line is as tall as its size (as the headless measure says); further lines step by this.
    static float LineStep(float size) => size * 1.15f;
    static float BlockHeight(int lines, float size) => lines <= 0 ? 0 : size + (lines - 1) * LineStep(size);

    // Texts are drawn every frame: lines are ranges of the text, encoded into one reused buffer, so drawing and
    // measuring allocate nothing (a split or a substring a frame would).
    readonly List<(int Start, int Length)> lineRanges = new();
    byte[] utf8 = new byte[256];

    unsafe float MeasureRange(Font font, string text, int start, int length, float size, float spacing)
    {
        fixed (byte* p = Encode(text, start, length)) return RL.MeasureTextEx(font, (sbyte*)p, size, spacing).X;
    }

    // The range as UTF-8 with a closing zero, in the shared buffer.
    byte[] Encode(string text, int start, int length)
    {
        var chars = text.AsSpan(start, length);
        int need = System.Text.Encoding.UTF8.GetMaxByteCount(length) + 1;
        if (utf8.Length < need) utf8 = new byte[Math.Max(need, utf8.Length * 2)];
        int n = System.Text.Encoding.UTF8.GetBytes(chars, utf8);
        utf8[n] = 0;
        return utf8;
    }

    /// <summary>Width of the widest line and height of all lines, in pixels.</summary>
    public Vector2 Measure(string text, float size)
    {
        if (string.IsNullOrEmpty(text) || size <= 0) return new Vector2(0, Math.Max(0, size));
        var font = FontFor(size, out float spacing);
        float w = 0;
        int count = 0;
        for (int start = 0; ; )
        {
            int end = text.IndexOf('\n', start);
            int len = (end < 0 ? text.Length : end) - start;
            w = MathF.Max(w, MeasureRange(font, text, start, len, size, spacing));
            count++;
            if (end < 0) break;
            start = end + 1;
        }
        return new Vector2(w, BlockHeight(count, size));
    }

    /// <summary>A text command: lines wrapped to the rect, aligned inside it, shadow, outline, then the text.</summary>
    public void Draw(in DrawCommand c, Vector2 offset)
    {
        if (string.IsNullOrEmpty(c.Text) || c.FontSize < 1f || c.Tint.a <= 0f) return;
        float size = c.FontSize;
        var font = FontFor(size, out float spacing, c.Face);
        var text = c.Text;
        var layout = LayoutOf(font, text, size, spacing, c.Rect.Width, c.Face);

        float step = LineStep(size);
        float total = BlockHeight(layout.Lines, size);
        var r = c.Rect;
        int col = (int)c.Align % 3, row = (int)c.Align / 3;
        float y = row switch { 0 => r.Y, 1 => r.Y + (r.Height - total) * 0.5f, _ => r.Y + r.Height - total };

        var main = ToRl(c.Tint);
        bool shadow = c.ShadowColor.a > 0f && c.ShadowOffset != Vector2.Zero;
        bool outline = c.OutlineColor.a > 0f && c.OutlineWidth > 0f;
        // The interface has already faded these with the text.
        var shadowColor = ToRl(c.ShadowColor);
        var outlineColor = ToRl(c.OutlineColor);
        float ow = c.OutlineWidth;

        for (int i = 0; i < layout.Lines; i++)
        {
            var (start, len) = layout.Ranges[i];
            DrawLine(font, Encode(text, start, len), layout.Widths[i], size, spacing, col, r, y, offset, in c, shadow, outline, ow, main, shadowColor, outlineColor);
            y += step;
        }
    }

    // A text's lines and their widths, kept while it is drawn frame after frame: wrapping and measuring it anew each
    // frame costs more than drawing it. A fixed number of slots, reused oldest first, so nothing is made once warm.
    sealed class Laid
    {
        public string? Text;
        public float Size, Width;
        public TextFace Face;
        public int Lines;
        public (int Start, int Length)[] Ranges = new (int, int)[MaxKeptLines];
        public float[] Widths = new float[MaxKeptLines];
        public long Used;
    }

    const int KeptLayouts = 64, MaxKeptLines = 16;
    readonly Laid[] laid = Enumerable.Range(0, KeptLayouts).Select(_ => new Laid()).ToArray();
    readonly Laid unkept = new() { Ranges = new (int, int)[256], Widths = new float[256] };
    long layoutClock;

    Laid LayoutOf(Font font, string text, float size, float spacing, float width, TextFace face)
    {
        layoutClock++;
        Laid? oldest = null;
        foreach (var l in laid)
        {
            if (l.Size == size && l.Width == width && l.Face == face && string.Equals(l.Text, text, StringComparison.Ordinal))
            {
                l.Used = layoutClock;
                return l;
            }
            if (oldest == null || l.Used < oldest.Used) oldest = l;
        }
        Layout(font, text, size, spacing, width);
        // A text of very many lines is laid out every time it is drawn, in a slot of its own.
        var slot = lineRanges.Count <= MaxKeptLines ? oldest! : unkept;
        if (slot == unkept && unkept.Ranges.Length < lineRanges.Count)
        {
            unkept.Ranges = new (int, int)[lineRanges.Count];
            unkept.Widths = new float[lineRanges.Count];
        }
        slot.Text = slot == unkept ? null : text;
        slot.Size = size;
        slot.Width = width;
        slot.Face = face;
        slot.Used = layoutClock;
        slot.Lines = lineRanges.Count;
        for (int i = 0; i < lineRanges.Count; i++)
        {
            var (start, len) = lineRanges[i];
            slot.Ranges[i] = (start, len);
            slot.Widths[i] = MeasureRange(font, text, start, len, size, spacing);
        }
        return slot;
    }

    // One line, encoded once for its shadow, its outline and itself.
    static unsafe void DrawLine(Font font, byte[] line, float w, float size, float spacing, int col, RectF r, float y, Vector2 offset,
        in DrawCommand c, bool shadow, bool outline, float ow, RlColor main, RlColor shadowColor, RlColor outlineColor)
    {
        fixed (byte* b = line)
        {
            var s = (sbyte*)b;
            float x = col switch { 0 => r.X, 1 => r.X + (r.Width - w) * 0.5f, _ => r.X + r.Width - w };
            var p = new Vector2(MathF.Round(x + offset.X), MathF.Round(y + offset.Y));
            if (shadow) RL.DrawTextEx(font, s, p + c.ShadowOffset, size, spacing, shadowColor);
            if (outline)
            {
                for (int dy = -1; dy <= 1; dy++)
                    for (int dx = -1; dx <= 1; dx++)
                        if (dx != 0 || dy != 0)
                            RL.DrawTextEx(font, s, p + new Vector2(dx * ow, dy * ow), size, spacing, outlineColor);
            }
            RL.DrawTextEx(font, s, p, size, spacing, main);
        }
    }

    // Explicit line breaks first, then words that would cross the rect's right edge move down.
    void Layout(Font font, string text, float size, float spacing, float width)
    {
        var measure = new FontMeasure { Renderer = this, Font = font, Size = size, Spacing = spacing };
        TextWrap.Lines(text, width, ref measure, lineRanges);
    }

    struct FontMeasure : ITextMeasure
    {
        public TextRenderer Renderer;
        public Font Font;
        public float Size, Spacing;
        public readonly float Width(string text, int start, int length) => Renderer.MeasureRange(Font, text, start, length, Size, Spacing);
    }

    internal static RlColor ToRl(Color c)
    {
        var b = c.ToColor32();
        return new RlColor(b.r, b.g, b.b, b.a);
    }
}
