using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;
using Color = Nutwork.Engine.Graphics.Color;

namespace Nutwork.Engine.Raylib;

public sealed class HostOptions
{
    public string Title = "Nutwork";
    public int WindowWidth = 540, WindowHeight = 960;
    /// <summary>Whether the size above is kept as it is, shrunk to the screen, or replaced by one fitted to it.</summary>
    public WindowSizing Sizing = WindowSizing.Exact;
    /// <summary>The window's top-left corner on the desktop; null lets the system place it. Ignored when off every monitor.</summary>
    public int? WindowX, WindowY;
    /// <summary>Start fullscreen (F11 switches).</summary>
    public bool Fullscreen;
    public int TargetFps = 60;
    /// <summary>False keeps the game silent without asking for a device.</summary>
    public bool Audio = true;
    /// <summary>A .ttf or .otf file; null looks for DejaVu Sans Bold.</summary>
    public string? FontPath;
    /// <summary>Raylib's own log lines at this level and above reach the console.</summary>
    public TraceLogLevel RaylibLogLevel = TraceLogLevel.Warning;
}

/// <summary>Thrown by <see cref="RaylibHost.Open"/> when no window can be opened on this machine.</summary>
public sealed class DisplayUnavailableException(string message) : Exception(message);

/// <summary>
/// The desktop window: reads the mouse and keys, steps the world once a frame and draws its draw list
/// into a 9:16 picture letterboxed in a resizable window. Everything runs on the thread that opened it.
/// </summary>
public sealed class RaylibHost : IDisposable
{
    public readonly World World;
    public readonly HostOptions Options;
    public readonly DrawList DrawList = new();
    /// <summary>Fills the draw list each frame; tools may wrap it to draw extra commands.</summary>
    public Action<World, DrawList> Collect = WorldRenderer.Collect;
    /// <summary>Polled each frame; true closes the window as if the player had.</summary>
    public Func<bool>? QuitWhen;

    /// <summary>Before the input is read and the world steps: scripts inject input here.</summary>
    public event Action<RaylibHost>? BeforeStep;
    /// <summary>After everything is drawn, before the frame is shown: the place for <see cref="SaveScreenshot"/>.</summary>
    public event Action<RaylibHost>? FrameDrawn;
    public event Action<bool>? FocusChanged;
    /// <summary>The window was minimised (true) or restored from it (false).</summary>
    public event Action<bool>? MinimizedChanged;
    /// <summary>Once, before the window and the audio device close.</summary>
    public event Action? Closing;

    public bool IsOpen { get; private set; }
    public long Frame { get; private set; }
    public Letterbox Picture { get; private set; }
    public bool IsAudioLive => audio is RaylibAudio;
    /// <summary>The TrueType font the text is drawn with; null while drawn with Raylib's own.</summary>
    public string? FontPath => text?.HasTrueType == true ? text.FontPath : null;

    // Made as the window opens; frames run only after that.
    GpuTextures? textures;
    TextRenderer? text;
    IAudioBackend? audio;
    GpuTextures Textures => textures ?? throw new InvalidOperationException("the window is not open");
    TextRenderer Text => text ?? throw new InvalidOperationException("the window is not open");
    bool quit, focused = true, minimized, inFrameDrawn, closed;
    Vector2? injectedPointer;
    bool injectedDown;
    readonly List<string> injectedDrops = new(), injectedKeys = new();
    float? injectedWheel;
    readonly Stack<Rectangle> clips = new();
    readonly List<string> pendingShots = new();

    public RaylibHost(World world, HostOptions? options = null)
    {
        World = world ?? throw new ArgumentNullException(nameof(world));
        Options = options ?? new HostOptions();
    }

    bool windowOpen;
    Task<TextRenderer>? fontTask;
    Task<IAudioBackend>? audioTask;

    // A window opened hidden by OpenEarly, waiting for the host that adopts it.
    static bool earlyWindow;
    static string? earlyTitle;
    static (int Width, int Height) earlySize;

    /// <summary>
    /// Opens the window hidden, at the size fitted to the screen, before the program knows what it will show, so that the slowest
    /// step of start-up overlaps reading the command line and the game's files on other threads. The next host to
    /// open adopts it and gives it its size and place. Main thread only, and nothing here logs: the data folder may
    /// not be known yet. False when no window can open; the host's own opening then says why.
    /// <paramref name="displayChecked"/> hears the display check's answer as soon as it is known, before the window opens.
    /// </summary>
    public static bool OpenEarly(Action<bool>? displayChecked = null, string title = "Nutwork", TraceLogLevel logLevel = TraceLogLevel.Warning)
    {
        bool usable = earlyWindow || DisplayCheck.FindProblem() == null;
        displayChecked?.Invoke(usable);
        if (earlyWindow || !usable) return usable;
        RL.SetTraceLogLevel(logLevel);
        RL.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow);
        // At the size a window fitted to the screen has, which is also what a player who never resized it kept:
        // most openings then need no resizing. The monitor itself is known only once the window library is up.
        earlySize = WorkArea.Desktop() is ScreenArea desktop ? WindowFit.Fitted(desktop) : (540, 960);
        StartupTimes.Mark("window opening");
        RL.InitWindow(earlySize.Width, earlySize.Height, earlyTitle = title);
        StartupTimes.Mark("window open");
        DisplayCheck.ReleaseProbe();
        earlyWindow = RL.IsWindowReady();
        return earlyWindow;
    }

    /// <summary>
    /// Shows one line in the window <see cref="OpenEarly"/> opened, made small, until it is closed, clicked or a key
    /// is pressed (or after <paramref name="frames"/> frames, or a minute). Nothing when no window opened: the caller
    /// has said it on the console too.
    /// </summary>
    public static void ShowEarly(string text, int? frames = null)
    {
        if (!earlyWindow) return;
        const int size = 20, margin = 24;
        int width = Math.Max(240, RL.MeasureText(text, size) + 2 * margin), height = size + 2 * margin;
        RL.SetWindowSize(width, height);
        RL.SetTargetFPS(30);
        RL.ClearWindowState(ConfigFlags.HiddenWindow);
        int limit = frames ?? 30 * 60;
        for (int frame = 0; frame < limit && !RL.WindowShouldClose(); frame++)
        {
            RL.BeginDrawing();
            RL.ClearBackground(new RlColor(40, 44, 52, 255));
            RL.DrawText(text, margin, margin, size, RlColor.RayWhite);
            RL.EndDrawing();
            if (frame > 0 && (RL.GetKeyPressed() != 0 || RL.IsMouseButtonPressed(MouseButton.Left))) break;
        }
    }

    /// <summary>Closes a window <see cref="OpenEarly"/> opened when no host will show it (the run only printed something).</summary>
    public static void CloseEarly()
    {
        if (!earlyWindow) return;
        earlyWindow = false;
        RL.CloseWindow();
    }

    /// <summary>Starts reading the font and opening the audio device on workers; any thread, before <see cref="OpenWindow"/>.</summary>
    [MemberNotNull(nameof(fontTask))]
    public void StartDevices()
    {
        fontTask ??= Task.Run(() => new TextRenderer(Options.FontPath) { LogLevel = Options.RaylibLogLevel });
        if (Options.Audio) audioTask ??= Task.Run(RaylibAudio.Create);
    }

    /// <summary>
    /// Opens the window (or adopts the one <see cref="OpenEarly"/> opened), the audio device and the font without
    /// touching the world, so the world can be made ready on another thread meanwhile. Throws
    /// <see cref="DisplayUnavailableException"/> when no window can open.
    /// </summary>
    public void OpenWindow()
    {
        if (windowOpen) return;
        bool adopted = earlyWindow;
        if (!adopted)
        {
            var problem = DisplayCheck.FindProblem();
            if (problem != null) throw new DisplayUnavailableException(problem);
            RL.SetTraceLogLevel(Options.RaylibLogLevel);
        }
        // Opening a window is the slowest step of start-up: the font is read and the audio device opened beside it.
        StartDevices();
        var (width, height) = OpeningSize;
        if (adopted)
        {
            earlyWindow = false;
            RL.SetTraceLogLevel(Options.RaylibLogLevel);
            if (Options.Title != earlyTitle) RL.SetWindowTitle(Options.Title);
        }
        else
        {
            // Hidden until it has its size and place: the screen is known only once the window library is up.
            RL.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow);
            StartupTimes.Mark("window opening");
            RL.InitWindow(width, height, Options.Title);
            StartupTimes.Mark("window open");
            DisplayCheck.ReleaseProbe();
        }
        text = fontTask.GetAwaiter().GetResult();
        TakeAudio();
        if (!RL.IsWindowReady())
        {
            (audio as IDisposable)?.Dispose();
            throw new DisplayUnavailableException("Nutwork cannot open its window: the window library could not create it (see the lines above).");
        }
        windowOpen = true;
        RL.SetWindowMinSize(90, 160);
        RL.SetExitKey(KeyboardKey.Null); // Escape is the game's back key
        RL.SetTargetFPS(Options.TargetFps);
        // Sized and placed while hidden, so it appears where it belongs.
        FitToScreen(adopted ? earlySize : (width, height));
        RL.ClearWindowState(ConfigFlags.HiddenWindow);
        RememberWindowed();
        if (Options.Fullscreen) ToggleFullscreen();
        textures = new GpuTextures();
    }

    /// <summary>
    /// Takes the world's first step (the first scene's build and starts) on the calling thread before the window is
    /// open, so that start-up's worker does it while the window opens. The world gets its audio device first (its
    /// music starts on the real one; this waits for the device <see cref="StartDevices"/> opens) and the screen size
    /// the window opens at. A step measures no text (drawing does, with the font's sizes on the GPU), so none is
    /// measured wrong here. Only while nothing else touches the world.
    /// </summary>
    public void StepAhead()
    {
        if (IsOpen) return;
        StartDevices();
        World.Audio = TakeAudio();
        var (width, height) = OpeningSize;
        var box = Letterbox.Fit(width, height);
        World.SetScreenSize(box.Width, box.Height);
        World.MakeCurrent();
        World.Step(0f);
    }

    (int Width, int Height) OpeningSize => (Math.Max(90, Options.WindowWidth), Math.Max(160, Options.WindowHeight));

    // The device StartDevices opened, once it is open (silence when audio is off or no device opened).
    IAudioBackend TakeAudio() => audio ??= audioTask?.GetAwaiter().GetResult() ?? new SilentAudio();

    /// <summary>Opens the window if <see cref="OpenWindow"/> has not, and gives the world its screen, text measure and audio.</summary>
    public void Open()
    {
        if (IsOpen) return;
        OpenWindow();
        IsOpen = true;
        World.MeasureText = Text.Measure;
        World.Audio = TakeAudio();
        Picture = Letterbox.Fit(RL.GetScreenWidth(), RL.GetScreenHeight());
        World.SetScreenSize(Picture.Width, Picture.Height);
        ShowBackground();
    }

    // The window shows at once in the picture's own background rather than in whatever the screen held; the first
    // picture follows in the next frame, drawing it being the first frame's real work (its textures go to the GPU,
    // whose first draw readies its shaders). Clears only: no draw call.
    void ShowBackground()
    {
        var background = TextRenderer.ToRl(World.MainCamera?.Background ?? Color.Black);
        RL.SetTargetFPS(0); // a frame this quick must not wait out the frame rate's pace
        RL.BeginDrawing();
        RL.ClearBackground(RlColor.Black);
        RL.BeginScissorMode(Picture.X, Picture.Y, Picture.Width, Picture.Height);
        RL.ClearBackground(background);
        RL.EndScissorMode();
        RL.EndDrawing();
        RL.SetTargetFPS(Options.TargetFps);
        StartupTimes.Mark("window shown");
    }

    /// <summary>Runs frames until the window closes or something asks to quit.</summary>
    public void Run()
    {
        Open();
        while (RunFrame()) { }
    }

    /// <summary>One frame: input, step, draw. False once the host should stop.</summary>
    public bool RunFrame()
    {
        if (!IsOpen || closed) return false;
        if (quit || RL.WindowShouldClose() || (QuitWhen?.Invoke() ?? false)) return false;

        var box = Letterbox.Fit(RL.GetScreenWidth(), RL.GetScreenHeight());
        if (box.Width != Picture.Width || box.Height != Picture.Height) Text.Clear();
        Picture = box;
        World.SetScreenSize(box.Width, box.Height);

        if (!IsFullscreen) RememberWindowed();
        bool nowFocused = RL.IsWindowFocused();
        // Minimising comes before the focus it takes away, so a listener hears why the window went.
        bool nowMinimized = RL.IsWindowMinimized();
        if (nowMinimized != minimized) { minimized = nowMinimized; MinimizedChanged?.Invoke(minimized); }
        if (nowFocused != focused) { focused = nowFocused; FocusChanged?.Invoke(focused); }

        BeforeStep?.Invoke(this);
        ReadInput(box);

        World.MakeCurrent();
        World.Step(RL.GetFrameTime());
        if (Frame == 0) StartupTimes.Mark("first step done");
        Collect(World, DrawList);

        RL.BeginDrawing();
        RL.ClearBackground(RlColor.Black);
        Draw(box);
        if (Frame == 0) StartupTimes.Mark("first picture drawn, not yet shown");
        inFrameDrawn = true;
        try
        {
            foreach (var path in pendingShots) SaveScreenshot(path);
            pendingShots.Clear();
            foreach (var path in World.Service<ScreenCapture>().TakePending()) SaveScreenshot(path);
            FrameDrawn?.Invoke(this);
        }
        finally { inFrameDrawn = false; }
        RL.EndDrawing();
        Textures.Sweep();
        // The icon's pictures are read once the first picture is up: start-up does not wait for them.
        if (Frame == 0) SetIcon();
        Frame++;
        return !quit;
    }

    void ReadInput(Letterbox box)
    {
        var input = World.Input;
        // An injected pointer replaces the mouse for the frame; both go through the same mapping.
        var (window, down) = injectedPointer.HasValue
            ? (injectedPointer.Value, injectedDown)
            : (RL.GetMousePosition(), (bool)RL.IsMouseButtonDown(MouseButton.Left));
        injectedPointer = null;
        foreach (var path in injectedDrops) input.DropFile(path);
        injectedDrops.Clear();
        foreach (var key in injectedKeys)
        {
            if (key == nameof(KeyboardKey.Escape)) input.PressBack();
            if (key == nameof(KeyboardKey.F11)) ToggleFullscreen();
            input.PressKey(key);
        }
        injectedKeys.Clear();
        if (RL.IsFileDropped()) ReadDroppedFiles(input);
        input.SetPointer(box.WindowToPicture(window), down);
        float wheel = injectedWheel ?? RL.GetMouseWheelMove();
        injectedWheel = null;
        if (wheel != 0) input.SetScroll(wheel);
        for (int key = RL.GetKeyPressed(); key != 0; key = RL.GetKeyPressed())
        {
            if (key == (int)KeyboardKey.F11) ToggleFullscreen();
            if (key == (int)KeyboardKey.Escape) input.PressBack();
            input.PressKey(((KeyboardKey)key).ToString());
        }
        // Held Shift counts in every frame it is down, so Shift+Tab reads as one chord.
        if (RL.IsKeyDown(KeyboardKey.LeftShift)) input.PressKey(nameof(KeyboardKey.LeftShift));
        if (RL.IsKeyDown(KeyboardKey.RightShift)) input.PressKey(nameof(KeyboardKey.RightShift));
    }

    static unsafe void ReadDroppedFiles(InputState input)
    {
        var list = RL.LoadDroppedFiles();
        try
        {
            for (int i = 0; i < list.Count; i++)
            {
                var path = System.Runtime.InteropServices.Marshal.PtrToStringUTF8((IntPtr)list.Paths[i]);
                if (!string.IsNullOrEmpty(path)) input.DropFile(path);
            }
        }
        finally { RL.UnloadDroppedFiles(list); }
    }

    /// <summary>Replaces the mouse for this frame with a pointer at a window pixel (scripts); call from <see cref="BeforeStep"/>.</summary>
    public void InjectPointer(Vector2 windowPosition, bool down)
    {
        injectedPointer = windowPosition;
        injectedDown = down;
    }

    // ---- window placement ----
    WindowPlacement windowed;

    /// <summary>Borderless over the whole monitor: the desktop's fullscreen, which keeps the monitor's own resolution.</summary>
    public bool IsFullscreen => windowOpen && RL.IsWindowState(ConfigFlags.BorderlessWindowMode);

    /// <summary>The size and place to open at next time: the windowed ones, and whether it was fullscreen.</summary>
    public WindowPlacement Placement => windowed with { Fullscreen = IsFullscreen };

    public void ToggleFullscreen()
    {
        if (!windowOpen) return;
        if (!IsFullscreen) RememberWindowed();
        RL.ToggleBorderlessWindowed();
    }

    void RememberWindowed()
    {
        var p = RL.GetWindowPosition();
        windowed = new WindowPlacement(RL.GetScreenWidth(), RL.GetScreenHeight(), (int)p.X, (int)p.Y, false);
    }

    // A remembered corner on a monitor since unplugged would put the window out of sight.
    static int? MonitorAt(int x, int y)
    {
        for (int m = 0; m < RL.GetMonitorCount(); m++)
        {
            var at = RL.GetMonitorPosition(m);
            if (x >= at.X && y >= at.Y && x < at.X + RL.GetMonitorWidth(m) - 40 && y < at.Y + RL.GetMonitorHeight(m) - 40) return m;
        }
        return null;
    }

    /// <summary>Gives the hidden window its size and place on the monitor it belongs to.</summary>
    void FitToScreen((int Width, int Height) current)
    {
        int? keptMonitor = Options.WindowX is int wx && Options.WindowY is int wy ? MonitorAt(wx, wy) : null;
        int monitor = keptMonitor ?? RL.GetCurrentMonitor();
        var at = RL.GetMonitorPosition(monitor);
        var free = WorkArea.Of(new ScreenArea((int)at.X, (int)at.Y, RL.GetMonitorWidth(monitor), RL.GetMonitorHeight(monitor)));
        var (width, height) = WindowFit.Size(Options.Sizing, Options.WindowWidth, Options.WindowHeight, free);
        if ((width, height) != current) RL.SetWindowSize(width, height);
        // A corner kept on a monitor still there stays (moved in if the window would reach off it); otherwise the
        // system's centred place stands, or is centred again when the size changed.
        if (keptMonitor != null)
        {
            var (x, y) = WindowFit.Place(Options.WindowX, Options.WindowY, width, height, free);
            RL.SetWindowPosition(x, y);
        }
        else if ((width, height) != current)
        {
            var (x, y) = WindowFit.Place(null, null, width, height, free);
            RL.SetWindowPosition(x, y);
        }
        Log.Debug($"Window {width} x {height} on monitor {monitor}, whose free area is {free.Width} x {free.Height} at {free.X}, {free.Y}");
    }

    static readonly int[] IconSizes = { 16, 24, 32, 48, 64, 128, 256 };

    // The window's icon for the task bar and the window list, from the game's own icon pictures.
    unsafe void SetIcon()
    {
        var images = new List<Raylib_cs.Image>();
        foreach (int size in IconSizes)
        {
            var path = Path.Combine(World.Resources.Root, "Icon", size + ".png");
            if (!File.Exists(path)) continue;
            var image = RL.LoadImage(path);
            if (image.Data == null) continue;
            RL.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8); // the only format the window takes
            images.Add(image);
        }
        if (images.Count == 0) { Log.Warning("No icon pictures under " + Path.Combine(World.Resources.Root, "Icon") + "; the window has none"); return; }
        var all = images.ToArray();
        fixed (Raylib_cs.Image* first = all) RL.SetWindowIcons(first, all.Length);
        foreach (var image in all) RL.UnloadImage(image);
    }

    /// <summary>As if the file had been dropped onto the window this frame (scripts); call from <see cref="BeforeStep"/>.</summary>
    public void InjectDrop(string path) => injectedDrops.Add(Path.GetFullPath(path));

    /// <summary>As if the mouse wheel had turned this many notches this frame (scripts); positive is away from the player.</summary>
    public void InjectWheel(float notches) => injectedWheel = notches;

    /// <summary>As if the key (a Raylib key name: "Up", "Space", "H") had been pressed this frame (scripts).</summary>
    public void InjectKey(string name) => injectedKeys.Add(name);

    /// <summary>True when <paramref name="name"/> is a key the window can report.</summary>
    public static bool IsKeyName(string name) => Enum.TryParse<KeyboardKey>(name, ignoreCase: false, out var k) && k != KeyboardKey.Null;

    /// <summary>Closes the window after this frame.</summary>
    public void RequestQuit() => quit = true;

    // ---- drawing ----
    void Draw(Letterbox box)
    {
        var offset = new Vector2(box.X, box.Y);
        RL.DrawRectangle(box.X, box.Y, box.Width, box.Height, TextRenderer.ToRl(DrawList.Background));
        // Mirrored sprites turn their corners around; none may be culled.
        Rlgl.DisableBackfaceCulling();
        clips.Clear();
        var cmds = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(DrawList.Commands);
        for (int i = 0; i < cmds.Length; i++)
        {
            ref readonly var c = ref cmds[i];
            switch (c.Kind)
            {
                case DrawKind.Quad: DrawQuad(in c, offset); break;
                case DrawKind.Text: EndQuads(); Text.Draw(in c, offset); break;
                case DrawKind.ClipBegin: EndQuads(); PushClip(c.Rect, offset); break;
                case DrawKind.ClipEnd: EndQuads(); PopClip(); break;
            }
        }
        EndQuads();
        if (clips.Count > 0) { clips.Clear(); Rlgl.DrawRenderBatchActive(); RL.EndScissorMode(); }
        Rlgl.SetTexture(0);
        DrawBars(box);
    }

    // Consecutive quads of one texture share one Begin/End; the batch splits itself when full.
    uint openTexture;
    bool quadsOpen;

    void DrawQuad(in DrawCommand c, Vector2 o)
    {
        if (c.Tint.a <= 0f) return;
        uint id = Textures.Id(c.Texture, c.Texture is { IsFullScreenArt: true } art && DrawnAtHalfOrLess(in c, art));
        if (!quadsOpen || id != openTexture)
        {
            EndQuads();
            Rlgl.SetTexture(id);
            Rlgl.Begin((int)DrawMode.Quads);
            openTexture = id;
            quadsOpen = true;
        }
        Rlgl.CheckRenderBatchLimit(4);
        var t = c.Tint.ToColor32();
        Rlgl.Color4ub(t.r, t.g, t.b, t.a);
        // Raylib's own order: top-left, bottom-left, bottom-right, top-right.
        Rlgl.TexCoord2f(c.Uv3.X, c.Uv3.Y); Rlgl.Vertex2f(c.P3.X + o.X, c.P3.Y + o.Y);
        Rlgl.TexCoord2f(c.Uv0.X, c.Uv0.Y); Rlgl.Vertex2f(c.P0.X + o.X, c.P0.Y + o.Y);
        Rlgl.TexCoord2f(c.Uv1.X, c.Uv1.Y); Rlgl.Vertex2f(c.P1.X + o.X, c.P1.Y + o.Y);
        Rlgl.TexCoord2f(c.Uv2.X, c.Uv2.Y); Rlgl.Vertex2f(c.P2.X + o.X, c.P2.Y + o.Y);
    }

    // Both edges of the quad on screen against the texels it shows (P0 bottom-left, P1 bottom-right, P3 top-left).
    static bool DrawnAtHalfOrLess(in DrawCommand c, Nutwork.Engine.Graphics.Texture t)
    {
        float shownW = MathF.Abs(c.Uv1.X - c.Uv0.X) * t.Width, shownH = MathF.Abs(c.Uv3.Y - c.Uv0.Y) * t.Height;
        return Vector2.Distance(c.P0, c.P1) <= shownW * 0.5f && Vector2.Distance(c.P0, c.P3) <= shownH * 0.5f;
    }

    void EndQuads()
    {
        if (!quadsOpen) return;
        Rlgl.End();
        quadsOpen = false;
    }

    // Nested clips show only what lies inside all of them.
    void PushClip(RectF r, Vector2 o)
    {
        var rect = new Rectangle(r.X + o.X, r.Y + o.Y, r.Width, r.Height);
        if (clips.Count > 0) rect = Intersect(rect, clips.Peek());
        clips.Push(rect);
        ApplyClip(rect);
    }

    void PopClip()
    {
        if (clips.Count == 0) return;
        clips.Pop();
        Rlgl.DrawRenderBatchActive();
        if (clips.Count > 0) ApplyClip(clips.Peek());
        else RL.EndScissorMode();
    }

    static void ApplyClip(Rectangle r)
    {
        Rlgl.DrawRenderBatchActive();
        int x0 = (int)MathF.Floor(r.X), y0 = (int)MathF.Floor(r.Y);
        int x1 = (int)MathF.Ceiling(r.X + r.Width), y1 = (int)MathF.Ceiling(r.Y + r.Height);
        RL.BeginScissorMode(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    static Rectangle Intersect(Rectangle a, Rectangle b)
    {
        float x0 = MathF.Max(a.X, b.X), y0 = MathF.Max(a.Y, b.Y);
        float x1 = MathF.Min(a.X + a.Width, b.X + b.Width), y1 = MathF.Min(a.Y + a.Height, b.Y + b.Height);
        return new Rectangle(x0, y0, MathF.Max(0, x1 - x0), MathF.Max(0, y1 - y0));
    }

    // Last, so sprites that reach past the picture's edge do not show in the bars.
    static void DrawBars(Letterbox box)
    {
        var black = RlColor.Black;
        if (box.X > 0)
        {
            RL.DrawRectangle(0, 0, box.X, box.WindowHeight, black);
            RL.DrawRectangle(box.X + box.Width, 0, box.WindowWidth - box.X - box.Width, box.WindowHeight, black);
        }
        if (box.Y > 0)
        {
            RL.DrawRectangle(0, 0, box.WindowWidth, box.Y, black);
            RL.DrawRectangle(0, box.Y + box.Height, box.WindowWidth, box.WindowHeight - box.Y - box.Height, black);
        }
    }

    // ---- screenshots ----
    /// <summary>
    /// Writes the game picture as PNG. Inside <see cref="FrameDrawn"/> it captures this frame;
    /// elsewhere it waits for the end of the next frame and returns true.
    /// </summary>
    public bool SaveScreenshot(string path)
    {
        if (!IsOpen) return false;
        path = Path.GetFullPath(path);
        if (!inFrameDrawn) { pendingShots.Add(path); return true; }
        try
        {
            var dir = Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            Rlgl.DrawRenderBatchActive(); // what is still in the batch is not on screen yet
            var image = RL.LoadImageFromScreen();
            try
            {
                var box = Picture;
                // The framebuffer can be larger than the window on scaled screens.
                float sx = (float)image.Width / box.WindowWidth, sy = (float)image.Height / box.WindowHeight;
                if (image.Width != box.Width || image.Height != box.Height)
                    RL.ImageCrop(ref image, new Rectangle(box.X * sx, box.Y * sy, box.Width * sx, box.Height * sy));
                // Written beside and renamed, so a reader waiting for the file never sees half of it.
                var shot = image;
                bool ok = ScreenCapture.WriteWhole(path, temp => RL.ExportImage(shot, temp));
                if (!ok) Log.Error("Could not write screenshot " + path);
                return ok;
            }
            finally { RL.UnloadImage(image); }
        }
        catch (Exception e) { Log.Error($"Could not write screenshot {path}: {e.Message}"); return false; }
    }

    // ---- closing ----
    public void Dispose()
    {
        if (closed) return;
        closed = true;
        try { Closing?.Invoke(); }
        catch (Exception e) { Log.Error("While closing: " + e.Message); }
        if (!windowOpen) return;
        if (World.Audio == audio) World.Audio = new SilentAudio();
        (audio as IDisposable)?.Dispose();
        text?.Dispose();
        textures?.Dispose();
        World.MeasureText = (s, size) => new Vector2(s.Length * size * 0.55f, size);
        RL.CloseWindow();
        IsOpen = windowOpen = false;
    }
}
