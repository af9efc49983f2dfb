using Raylib_cs;
using RlImage = Raylib_cs.Image;
using RL = Raylib_cs.Raylib;
using EngineTexture = Nutwork.Engine.Graphics.Texture;

namespace Nutwork.Engine.Raylib;

/// <summary>
/// Uploads engine textures when the game applies them, and frees the GPU copies of textures
/// the game has dropped. Window thread only.
/// </summary>
internal sealed class GpuTextures : IDisposable
{
    sealed class Handle
    {
        public Texture2D Gpu;
        public FilterMode Filter;
        public bool Mipmapped;
        public bool Half; // the GPU holds the picture at half its size
    }

    // Smooth pictures are drawn much smaller than they are stored (nut art, icons): mipmaps keep them
    // crisp and cheap to sample. Small or pixel-exact pictures do without, and so does full-screen art: it is
    // drawn near its own size, and mipmapping the 1080 x 1920 cover took a tenth of a second of the first frame.
    static bool WantsMipmaps(EngineTexture t) => t.Filter == FilterMode.Bilinear && t.Width >= 64 && t.Height >= 64 && !t.IsFullScreenArt;

    readonly List<(WeakReference<EngineTexture> owner, Handle handle)> uploaded = new();
    int sweepCountdown;
    byte[] scratch = Array.Empty<byte>();
    const int ScratchLimit = 1 << 20;

    /// <summary>The largest side this GPU takes; a bigger upload "works" but samples as black.</summary>
    public int MaxSide { get; } = GpuLimits.MaxTextureSize();

    public GpuTextures() => Log.Debug("GPU takes textures up to " + MaxSide + " px a side");

    /// <summary>
    /// The GL id to draw this texture with; uploads it first when its pixels changed. Full-screen art that
    /// <paramref name="halfWillDo"/> (drawn at half its size or less) goes up at half its size: a quarter of the
    /// bytes on the way to the first frame, and better drawn than every other texel of the whole. Drawn larger
    /// later, the whole picture replaces it.
    /// </summary>
    public unsafe uint Id(EngineTexture? t, bool halfWillDo = false)
    {
        if (t == null) return Rlgl.GetTextureIdDefault();
        // Refused once: drawn plain until its pixels change, with no new message every frame.
        if (t.HostHandle == Refused && t.HostVersion == t.Version) return Rlgl.GetTextureIdDefault();
        var h = t.HostHandle as Handle;
        bool changed = h == null || t.HostVersion != t.Version;
        if (h == null || changed || (h.Half && !halfWillDo))
        {
            bool half = changed && halfWillDo && t.IsFullScreenArt;
            int w = half ? t.HalfWidth : t.Width, ht = half ? t.HalfHeight : t.Height;
            // One buffer for the small pictures that change often (the overview): they cost no garbage. A large
            // picture, uploaded once, gets a buffer of its own rather than keeping a large one alive.
            int bytes = w * ht * 4;
            var rgba = half ? t.TakeHalfCopy() : t.TakeUploadCopy();
            if (half) t.TakeUploadCopy(); else t.TakeHalfCopy(); // the other copy is not needed now
            if (rgba == null)
            {
                rgba = bytes > ScratchLimit ? new byte[bytes] : scratch.Length >= bytes ? scratch : scratch = new byte[bytes];
                if (half) t.CopyTopDownHalfRgba(rgba); else t.CopyTopDownRgba(rgba);
            }
            fixed (byte* p = rgba)
            {
                if (h != null && h.Gpu.Width == w && h.Gpu.Height == ht)
                {
                    RL.UpdateTexture(h.Gpu, p);
                    if (h.Mipmapped) RL.GenTextureMipmaps(ref h.Gpu);
                }
                else if (t.Width > MaxSide || t.Height > MaxSide)
                {
                    Log.Error($"Texture {t.Name} is {t.Width}x{t.Height}, larger than this GPU's limit of {MaxSide}; drawing it plain");
                    return Refuse(t);
                }
                else
                {
                    var image = new RlImage { Data = p, Width = w, Height = ht, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
                    var gpu = RL.LoadTextureFromImage(image);
                    if (gpu.Id == 0)
                    {
                        Log.Error($"Could not upload texture {t.Name} ({w}x{ht}); drawing it plain");
                        return Refuse(t);
                    }
                    // Padding in atlases is the game's job; clamping keeps the far edge from bleeding in.
                    RL.SetTextureWrap(gpu, TextureWrap.Clamp);
                    if (h != null) RL.UnloadTexture(h.Gpu);
                    else
                    {
                        h = new Handle();
                        uploaded.Add((new WeakReference<EngineTexture>(t), h));
                    }
                    h.Mipmapped = WantsMipmaps(t);
                    if (h.Mipmapped) RL.GenTextureMipmaps(ref gpu);
                    h.Gpu = gpu;
                    h.Filter = (FilterMode)(-1);
                    t.HostHandle = h;
                }
            }
            h.Half = half;
            t.HostVersion = t.Version;
        }
        if (h.Filter != t.Filter)
        {
            RL.SetTextureFilter(h.Gpu, t.Filter == FilterMode.Point ? TextureFilter.Point : h.Mipmapped ? TextureFilter.Trilinear : TextureFilter.Bilinear);
            h.Filter = t.Filter;
        }
        return h.Gpu.Id;
    }

    static readonly object Refused = new();

    static uint Refuse(EngineTexture t)
    {
        t.HostHandle = Refused;
        t.HostVersion = t.Version;
        return Rlgl.GetTextureIdDefault();
    }

    /// <summary>Called once a frame; every few seconds frees what the game no longer holds.</summary>
    public void Sweep()
    {
        if (++sweepCountdown < 300) return;
        sweepCountdown = 0;
        for (int i = uploaded.Count - 1; i >= 0; i--)
        {
            if (uploaded[i].owner.TryGetTarget(out _)) continue;
            RL.UnloadTexture(uploaded[i].handle.Gpu);
            uploaded.RemoveAt(i);
        }
    }

    public int Count => uploaded.Count;

    public void Dispose()
    {
        foreach (var (owner, handle) in uploaded)
        {
            RL.UnloadTexture(handle.Gpu);
            if (owner.TryGetTarget(out var t)) { t.HostHandle = null; t.HostVersion = -1; }
        }
        uploaded.Clear();
    }
}

/// <summary>Asks the GL driver for its limits; needs the window's context to be current.</summary>
internal static class GpuLimits
{
    const int MaxTextureSizeName = 0x0D33; // GL_MAX_TEXTURE_SIZE
    // Every desktop GPU of the last fifteen years takes this much.
    const int Assumed = 4096;

    [System.Runtime.InteropServices.DllImport("libGL.so.1", EntryPoint = "glGetIntegerv")]
    static extern void GetIntegerLinux(int name, out int value);

    [System.Runtime.InteropServices.DllImport("opengl32.dll", EntryPoint = "glGetIntegerv")]
    static extern void GetIntegerWindows(int name, out int value);

    [System.Runtime.InteropServices.DllImport("/System/Library/Frameworks/OpenGL.framework/OpenGL", EntryPoint = "glGetIntegerv")]
    static extern void GetIntegerMac(int name, out int value);

    public static int MaxTextureSize()
    {
        int value = 0;
        try
        {
            if (OperatingSystem.IsWindows()) GetIntegerWindows(MaxTextureSizeName, out value);
            else if (OperatingSystem.IsMacOS()) GetIntegerMac(MaxTextureSizeName, out value);
            else GetIntegerLinux(MaxTextureSizeName, out value);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Warning("Cannot ask the GPU for its texture limit (" + e.Message + "); assuming " + Assumed);
        }
        return value > 0 ? value : Assumed;
    }
}
