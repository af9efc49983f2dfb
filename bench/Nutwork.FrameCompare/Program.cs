using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Nutwork.Engine.Raylib;
using Raylib_cs;
using RL = Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;

// The game's frame beside a plain Raylib-cs loop that draws the very same quads and texts: a frame of the real
// gameplay scene is recorded, the plain loop replays it, and the two take turns in one window so both meet the
// same machine. Prints the median frame of each and their ratio.
//
//   xvfb-run -a dotnet run -c Release --project bench/Nutwork.FrameCompare -- [--level N | --board SIZE] [--blocks B] [--frames F] [--tap-every T]
// With --tap-every the game's frames play a tap every T frames: a lift, then a move of that screw where one helps.
// "--cold-start" only opens a plain Raylib window, draws one frame and says how long that took from the process's
// start: the yardstick for the game's own "First frame" line (--frame-stats). "--cold-start draw" also draws one
// rectangle in that frame: a first draw readies the GPU's shaders, which a cleared frame never asks for, and a
// first picture does.
if (args.Length > 0 && args[0] == "--cold-start")
{
    // Timestamps only until the frame is shown: looking up the process's start costs milliseconds of its own.
    long entered = Stopwatch.GetTimestamp();
    RL.SetTraceLogLevel(TraceLogLevel.Warning);
    RL.InitWindow(540, 960, "plain");
    long opened = Stopwatch.GetTimestamp();
    RL.BeginDrawing();
    RL.ClearBackground(RlColor.DarkBlue);
    if (args.Length > 1 && args[1] == "draw") RL.DrawRectangle(100, 100, 340, 760, RlColor.Orange);
    RL.EndDrawing();
    long shown = Stopwatch.GetTimestamp();
    var utc = DateTime.UtcNow;
    double untilNow = (utc - Process.GetCurrentProcess().StartTime.ToUniversalTime()).TotalMilliseconds;
    double Since(long at) => untilNow - Stopwatch.GetElapsedTime(at, shown).TotalMilliseconds;
    double unix = (utc - DateTime.UnixEpoch).TotalMilliseconds - Stopwatch.GetElapsedTime(shown).TotalMilliseconds;
    Console.WriteLine($"First frame {Since(shown):F0} ms after the process started, at {unix:F1} Unix ms (program entered at {Since(entered):F0} ms, window open at {Since(opened):F0} ms)");
    RL.CloseWindow();
    return 0;
}

int level = 42, board = 0, blocks = 10, framesPerBlock = 60, tapEvery = 0;
for (int i = 0; i + 1 < args.Length; i += 2)
{
    int v = int.Parse(args[i + 1], CultureInfo.InvariantCulture);
    switch (args[i])
    {
        case "--level": level = v; break;
        case "--board": board = v; break;
        case "--blocks": blocks = v; break;
        case "--frames": framesPerBlock = v; break;
        case "--tap-every": tapEvery = v; break;
        default: Console.Error.WriteLine("unknown option " + args[i]); return 1;
    }
}

var data = Path.Combine(Path.GetTempPath(), "nutwork-frame-compare-" + Environment.ProcessId);
AppInfo.OverrideDataPath(data);
Prefs.Store = new PreferenceStore(data);
GlobalValues.ResetTransient();
string assets = Resources.FindAssets();
if (board > 0) (assets, level) = Overlay.WithSquareLevel(assets, data, board);
GlobalValues.Level = level;

var world = new World(seed: 5, assetsRoot: assets);
GameBoot.Configure(world);
world.Scenes.LoadScene(GameBoot.GameplayScene);
using var host = new RaylibHost(world, new HostOptions { TargetFps = 0, Audio = false });
host.Open();
// Past the intro: the board stands dealt and still.
while (world.Time.Time < 12f && host.RunFrame()) { }

var recorded = host.DrawList.Commands.ToArray();
var background = host.DrawList.Background;
var box = host.Picture;
using var plain = new PlainReplay(recorded, background, box);
Console.WriteLine($"{(board > 0 ? $"dealt {board} x {board} board" : $"level index {level}")}{(tapEvery > 0 ? $", a tap every {tapEvery} frames" : ", idle")}: {recorded.Count(c => c.Kind == DrawKind.Quad)} quads, {recorded.Count(c => c.Kind == DrawKind.Text)} texts a frame");

// Where the game's frame goes: input and step, the draw list, then drawing and the swap.
var phase = new Stopwatch();
double stepMs = 0, collectMs = 0;
host.BeforeStep += _ => phase.Restart();
host.Collect = (w, l) =>
{
    stepMs += phase.Elapsed.TotalMilliseconds;
    phase.Restart();
    WorldRenderer.Collect(w, l);
    collectMs += phase.Elapsed.TotalMilliseconds;
};
// The player's taps, through the board's own entry: lift a screw that can go home, then send it there.
int gameFrames = 0, pendingInto = -1, fallback = 0;
void Tap()
{
    var gm = MyGameManager.instance;
    if (gm == null || gm.gameOver || gm.allNuts.Count == 0) return;
    if (pendingInto >= 0) { gm.handleNutClick(gm.allNuts[pendingInto]); pendingInto = -1; return; }
    var (from, into) = gm.Board.HelpfulMove();
    if (from >= 0) { gm.handleNutClick(gm.allNuts[from]); pendingInto = into; return; }
    gm.handleNutClick(gm.allNuts[fallback++ % gm.allNuts.Count]);
}
var game = new List<double>();
var raw = new List<double>();
var clock = new Stopwatch();
for (int b = 0; b < blocks; b++)
{
    for (int f = 0; f < framesPerBlock; f++)
    {
        clock.Restart();
        if (tapEvery > 0 && gameFrames++ % tapEvery == 0) Tap();
        host.RunFrame();
        game.Add(clock.Elapsed.TotalMilliseconds);
    }
    for (int f = 0; f < framesPerBlock; f++) { clock.Restart(); plain.Frame(); raw.Add(clock.Elapsed.TotalMilliseconds); }
}
double Median(List<double> l) { var s = l.OrderBy(x => x).ToArray(); return s[s.Length / 2]; }
double P95(List<double> l) { var s = l.OrderBy(x => x).ToArray(); return s[(int)(s.Length * 0.95)]; }
// Ratio per block pair as well: the machine's load changes slowly, each pair meets the same.
var ratios = Enumerable.Range(0, blocks).Select(b => Median(game.GetRange(b * framesPerBlock, framesPerBlock)) / Median(raw.GetRange(b * framesPerBlock, framesPerBlock))).OrderBy(r => r).ToArray();
Console.WriteLine($"game frame: median {Median(game):F2} ms, p95 {P95(game):F2} ms");
Console.WriteLine($"  of which step {stepMs / game.Count:F2} ms, draw list {collectMs / game.Count:F2} ms, the rest drawing and the swap");
Console.WriteLine($"plain Raylib frame: median {Median(raw):F2} ms, p95 {P95(raw):F2} ms");
Console.WriteLine($"game / plain: {Median(game) / Median(raw):F3} (block pairs: {ratios[0]:F3} to {ratios[^1]:F3}, median {ratios[ratios.Length / 2]:F3})");
try { Directory.Delete(data, true); } catch (IOException) { }
return 0;

/// <summary>The recorded frame drawn with nothing but Raylib-cs calls, the textures and fonts loaded up front.</summary>
sealed class PlainReplay : IDisposable
{
    readonly DrawCommand[] commands;
    readonly RlColor background;
    readonly Letterbox box;
    readonly Dictionary<Nutwork.Engine.Graphics.Texture, Texture2D> textures = new();
    readonly Dictionary<int, Font> fonts = new();
    readonly string[][] lines;

    public PlainReplay(DrawCommand[] commands, Nutwork.Engine.Graphics.Color background, Letterbox box)
    {
        this.commands = commands;
        this.box = box;
        this.background = Rl(background);
        lines = new string[commands.Length][];
        const string fontPath = "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf";
        for (int i = 0; i < commands.Length; i++)
        {
            var c = commands[i];
            if (c.Kind == DrawKind.Quad && c.Texture != null && !textures.ContainsKey(c.Texture)) textures[c.Texture] = Upload(c.Texture);
            if (c.Kind != DrawKind.Text) continue;
            lines[i] = c.Text.Split('\n');
            int px = Math.Clamp((int)MathF.Round(c.FontSize), 1, 200);
            if (!fonts.ContainsKey(px))
            {
                var f = File.Exists(fontPath) ? RL.LoadFontEx(fontPath, px, null, 0) : RL.GetFontDefault();
                RL.SetTextureFilter(f.Texture, TextureFilter.Bilinear);
                fonts[px] = f;
            }
        }
    }

    static unsafe Texture2D Upload(Nutwork.Engine.Graphics.Texture t)
    {
        var rgba = t.ToTopDownRgba();
        fixed (byte* p = rgba)
        {
            var image = new Raylib_cs.Image { Data = p, Width = t.Width, Height = t.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            var gpu = RL.LoadTextureFromImage(image);
            RL.SetTextureWrap(gpu, TextureWrap.Clamp);
            bool mip = t.Filter == FilterMode.Bilinear && t.Width >= 64 && t.Height >= 64;
            if (mip) RL.GenTextureMipmaps(ref gpu);
            RL.SetTextureFilter(gpu, t.Filter == FilterMode.Point ? TextureFilter.Point : mip ? TextureFilter.Trilinear : TextureFilter.Bilinear);
            return gpu;
        }
    }

    static RlColor Rl(Nutwork.Engine.Graphics.Color c) { var b = c.ToColor32(); return new RlColor(b.r, b.g, b.b, b.a); }

    public void Frame()
    {
        var o = new Vector2(box.X, box.Y);
        RL.BeginDrawing();
        RL.ClearBackground(RlColor.Black);
        RL.DrawRectangle(box.X, box.Y, box.Width, box.Height, background);
        Rlgl.DisableBackfaceCulling();
        uint open = uint.MaxValue;
        for (int i = 0; i < commands.Length; i++)
        {
            ref readonly var c = ref commands[i];
            if (c.Kind == DrawKind.Quad)
            {
                uint id = c.Texture != null && textures.TryGetValue(c.Texture, out var t) ? t.Id : Rlgl.GetTextureIdDefault();
                if (id != open)
                {
                    if (open != uint.MaxValue) Rlgl.End();
                    Rlgl.SetTexture(id);
                    Rlgl.Begin((int)DrawMode.Quads);
                    open = id;
                }
                Rlgl.CheckRenderBatchLimit(4);
                var col = c.Tint.ToColor32();
                Rlgl.Color4ub(col.r, col.g, col.b, col.a);
                Rlgl.TexCoord2f(c.Uv3.X, c.Uv3.Y); Rlgl.Vertex2f(c.P3.X + o.X, c.P3.Y + o.Y);
                Rlgl.TexCoord2f(c.Uv0.X, c.Uv0.Y); Rlgl.Vertex2f(c.P0.X + o.X, c.P0.Y + o.Y);
                Rlgl.TexCoord2f(c.Uv1.X, c.Uv1.Y); Rlgl.Vertex2f(c.P1.X + o.X, c.P1.Y + o.Y);
                Rlgl.TexCoord2f(c.Uv2.X, c.Uv2.Y); Rlgl.Vertex2f(c.P2.X + o.X, c.P2.Y + o.Y);
                continue;
            }
            if (open != uint.MaxValue) { Rlgl.End(); open = uint.MaxValue; }
            if (c.Kind == DrawKind.Text) Text(in c, lines[i], o);
            else if (c.Kind == DrawKind.ClipBegin)
            {
                Rlgl.DrawRenderBatchActive();
                RL.BeginScissorMode((int)(c.Rect.X + o.X), (int)(c.Rect.Y + o.Y), (int)c.Rect.Width, (int)c.Rect.Height);
            }
            else { Rlgl.DrawRenderBatchActive(); RL.EndScissorMode(); }
        }
        if (open != uint.MaxValue) Rlgl.End();
        Rlgl.SetTexture(0);
        RL.EndDrawing();
    }

    void Text(in DrawCommand c, string[] textLines, Vector2 o)
    {
        var font = fonts[Math.Clamp((int)MathF.Round(c.FontSize), 1, 200)];
        float y = c.Rect.Y + o.Y;
        foreach (var line in textLines)
        {
            var p = new Vector2(MathF.Round(c.Rect.X + o.X), MathF.Round(y));
            if (c.ShadowColor.a > 0f) RL.DrawTextEx(font, line, p + c.ShadowOffset, c.FontSize, 0, Rl(c.ShadowColor));
            if (c.OutlineColor.a > 0f && c.OutlineWidth > 0f)
                for (int dy = -1; dy <= 1; dy++)
                    for (int dx = -1; dx <= 1; dx++)
                        if (dx != 0 || dy != 0) RL.DrawTextEx(font, line, p + new Vector2(dx, dy) * c.OutlineWidth, c.FontSize, 0, Rl(c.OutlineColor));
            RL.DrawTextEx(font, line, p, c.FontSize, 0, Rl(c.Tint));
            y += c.FontSize * 1.15f;
        }
    }

    public void Dispose()
    {
        foreach (var t in textures.Values) RL.UnloadTexture(t);
        foreach (var f in fonts.Values) RL.UnloadFont(f);
    }
}

/// <summary>An assets folder that is the shipped one but for one regular level, replaced by a square picture.</summary>
static class Overlay
{
    public static (string root, int level) WithSquareLevel(string assets, string scratch, int size)
    {
        const int level = 20;
        var root = Path.Combine(scratch, "assets");
        Directory.CreateDirectory(root);
        foreach (var entry in Directory.EnumerateFileSystemEntries(assets))
            if (Path.GetFileName(entry) != "Levels") Link(entry, Path.Combine(root, Path.GetFileName(entry)));
        var levels = Path.Combine(root, "Levels");
        Directory.CreateDirectory(levels);
        foreach (var entry in Directory.EnumerateFileSystemEntries(Path.Combine(assets, "Levels")))
            if (Path.GetFileName(entry) != "Regular") Link(entry, Path.Combine(levels, Path.GetFileName(entry)));
        var regular = Path.Combine(levels, "Regular");
        Directory.CreateDirectory(regular);
        foreach (var file in Directory.EnumerateFiles(Path.Combine(assets, "Levels", "Regular")))
            if (Path.GetFileName(file) != level + ".png") Link(file, Path.Combine(regular, Path.GetFileName(file)));
        var picture = new Nutwork.Engine.Graphics.Texture(size, size);
        var rng = new Random(3);
        // Colours of the game's own palette steps, in bands, so the deal mixes a dozen colours.
        var palette = Enumerable.Range(0, 12).Select(i => new Color32((byte)(25.5f * (i % 10) + 0.5f), (byte)(255 - 25.5f * (i % 6)), (byte)(51 * (i % 5)), 255)).ToArray();
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
                picture.SetPixel32(x, y, palette[(x / 5 + y / 7 + rng.Next(2)) % palette.Length]);
        File.WriteAllBytes(Path.Combine(regular, level + ".png"), picture.EncodeToPng());
        return (root, level);
    }

    static void Link(string target, string link)
    {
        if (Directory.Exists(target)) Directory.CreateSymbolicLink(link, target);
        else File.CreateSymbolicLink(link, target);
    }
}
