#nullable enable
using System.Numerics;
using Nutwork.Content.Art;
using ArtCanvas = Nutwork.Content.Art.Canvas;

namespace Nutwork.Game.Art;

/// <summary>The keyboard cursor over a nut: a bright rounded frame with a dark edge, plain on any colour.</summary>
public static class CursorArt
{
    const int Size = 64;
    static Texture? texture;

    public static Sprite Sprite(float worldSize)
    {
        texture ??= Draw();
        return new Sprite(texture, new RectF(0, 0, Size, Size), new Vector2(0.5f, 0.5f), Size / worldSize) { Name = "KeyboardCursor" };
    }

    static Texture Draw()
    {
        var c = new ArtCanvas(Size, Size);
        Sdf box = S.Box(Size / 2f, Size / 2f, 26, 26, 9);
        c.Fill(S.Shell(box, 4.5f), new Col(0.05f, 0.05f, 0.12f, 0.9f));
        c.Fill(S.Shell(box, 2.5f), Col.Hex(0xFFD23C));
        var t = Texture.FromTopDownRgba(Size, Size, c.ToRgba());
        t.Name = "KeyboardCursor";
        return t;
    }
}
