/*
 * Checks how a draw list becomes pixels and how a screenshot request becomes a PNG file. The first
 * test needs no host: it builds a list by hand, renders it to a small picture and reads single
 * pixels. The second goes through a headless host, where the request waits until the frame is
 * stepped.
 */
using System.Numerics;

namespace Nutwork.Engine.Tests;

/// <summary>Screenshots asked for by game code and painted by the headless host from its draw list.</summary>
public class ScreenCaptureTests : WorldTest
{
    /// <summary>
    /// Takes min as the top-left and max as the bottom-right corner, because y grows downwards
    /// here; v does too, so the bottom corners have v = 1.
    /// </summary>
    static DrawCommand Quad(Vector2 min, Vector2 max, Color tint, Texture texture = null) => new()
    {
        Kind = DrawKind.Quad, Texture = texture, Tint = tint,
        // Bottom-left, bottom-right, top-right, top-left; rows run downwards.
        P0 = new(min.X, max.Y), P1 = new(max.X, max.Y), P2 = new(max.X, min.Y), P3 = new(min.X, min.Y),
        Uv0 = new(0, 1), Uv1 = new(1, 1), Uv2 = new(1, 0), Uv3 = new(0, 0),
    };

    [Fact]
    public void Quads_are_painted_with_their_texture_tint_blend_and_clip()
    {
        var list = new DrawList { Background = Color.Black };
        // Left half red, right half blue, as stored in a file.
        var tex = Texture.FromTopDownRgba(2, 1, new byte[] { 255, 0, 0, 255, 0, 0, 255, 255 });
        list.Commands.Add(Quad(new(0, 0), new(8, 4), Color.White, tex));
        // Half-transparent white over the black background gives 0.5 * 255 = 127.5, read below as
        // 128.
        list.Commands.Add(Quad(new(0, 4), new(8, 8), new Color(1, 1, 1, 0.5f)));
        list.Commands.Add(new DrawCommand { Kind = DrawKind.ClipBegin, Rect = new RectF(0, 0, 2, 8) });
        // The quad spans the full width, but the clip ends at x = 2: (1, 7) turns red while (5, 7)
        // keeps the grey beneath.
        list.Commands.Add(Quad(new(0, 6), new(8, 8), Color.Red));
        list.Commands.Add(new DrawCommand { Kind = DrawKind.ClipEnd });

        var p = DrawListPicture.Render(list, 8, 8);
        // Picture rows count from the bottom.
        Color32 At(int x, int yDown) => p.GetPixel32(x, 7 - yDown);
        Assert.Equal(new Color32(255, 0, 0, 255), At(1, 1));
        Assert.Equal(new Color32(0, 0, 255, 255), At(6, 1));
        Assert.Equal(new Color32(128, 128, 128, 255), At(5, 5));
        Assert.Equal(new Color32(255, 0, 0, 255), At(1, 7));
        Assert.Equal(new Color32(128, 128, 128, 255), At(5, 7));
    }

    [Fact]
    public void A_request_made_during_a_frame_is_written_whole_when_the_frame_ends()
    {
        var host = NewHost(width: 60, height: 100);
        string folder = Path.Combine(Path.GetTempPath(), "nutwork-capture-" + Guid.NewGuid().ToString("N"));
        string path = Path.Combine(folder, "shot.png");
        try
        {
            ScreenCapture.CaptureScreenshot(path);
            Assert.False(File.Exists(path));
            host.Step();
            var picture = Texture.LoadPng(path);
            Assert.Equal((60, 100), (picture.Width, picture.Height));
            // The test never makes the folder, so the capture has to, and it may leave nothing
            // there but the finished picture.
            Assert.Equal(new[] { path }, Directory.GetFiles(folder));
            host.Step();
            Assert.False(host.World.Service<ScreenCapture>().HasPending);
        }
        finally { Directory.Delete(folder, true); }
    }
}
