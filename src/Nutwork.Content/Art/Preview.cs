/*
 * Builds two PNG sheets for looking over generated art by eye. Both encode their sources to PNG,
 * decode them back to straight-alpha bytes and blend those over an opaque background kept in a
 * plain array. Skin picks atlas cells by number, so it depends on the cell order set in
 * Skins.Atlas. UiSheet packs pictures of differing sizes into rows and learns its height only once
 * they are placed.
 */
namespace Nutwork.Content.Art;

/// <summary>
/// Review pictures of a skin (not shipped): the atlas over a checkerboard, and a small board of tinted nuts
/// composed the way the game layers them (body, shine, screw head, head shine, turning part).
/// </summary>
public static class Preview
{
    static readonly uint[] Tints = { 0xE63946, 0xF4A261, 0xFFD93D, 0x52B788, 0x4895EF, 0x9D4EDD, 0xFFFFFF, 0x8D6E63 };

    public static byte[] Skin(int k)
    {
        var atlasPx = PngIO.Decode(Skins.Atlas(k).ToPng());
        int aw = atlasPx.W;
        const int cols = 4, nut = 132;
        // With 132 px cells the atlas is 396 px wide, so the sheet comes to 396 + 4 * 132 + 20 =
        // 944 px by 396 px.
        int W = aw + cols * nut + 20, H = Math.Max(aw, 3 * nut);
        var img = new float[W * H * 3];
        for (int y = 0; y < H; y++) for (int x = 0; x < W; x++)
        {
            float v = x < aw ? ((((x / 12) + (y / 12)) & 1) == 0 ? 0.55f : 0.65f) : 0.16f;
            int i = (y * W + x) * 3; img[i] = v; img[i + 1] = v; img[i + 2] = v * 1.1f;
        }
        void Draw(int cell, int ox, int oy, uint tint, bool tinted)
        {
            // An untinted layer multiplies by 1 and ignores the tint argument, which is why those
            // calls can pass 0.
            float tr = tinted ? ((tint >> 16) & 255) / 255f : 1, tg = tinted ? ((tint >> 8) & 255) / 255f : 1, tb = tinted ? (tint & 255) / 255f : 1;
            int cx = (cell % 3) * Skins.Cell, cy = (cell / 3) * Skins.Cell;
            for (int y = 0; y < Skins.Cell; y++) for (int x = 0; x < Skins.Cell; x++)
            {
                int s = ((cy + y) * aw + cx + x) * 4;
                float a = atlasPx.Rgba[s + 3] / 255f;
                if (a <= 0) continue;
                int tx = ox + x, ty = oy + y;
                if (tx < 0 || ty < 0 || tx >= W || ty >= H) continue;
                int d = (ty * W + tx) * 3;
                // The background is opaque, so blending needs no alpha of its own; the last loop
                // writes 255 for it.
                img[d] = img[d] * (1 - a) + atlasPx.Rgba[s] / 255f * tr * a;
                img[d + 1] = img[d + 1] * (1 - a) + atlasPx.Rgba[s + 1] / 255f * tg * a;
                img[d + 2] = img[d + 2] * (1 - a) + atlasPx.Rgba[s + 2] / 255f * tb * a;
            }
        }
        for (int c = 0; c < 9; c++) Draw(c, (c % 3) * Skins.Cell, (c / 3) * Skins.Cell, 0, false);
        // Slots 0 to 7 are full nuts, one per tint; 8 adds the shaft, 9 is an empty nut with the
        // glow, 10 and 11 are the two spares.
        for (int n = 0; n < 12; n++)
        {
            int ox = aw + 20 + (n % cols) * nut, oy = (n / cols) * nut;
            if (n == 10) { Draw(6, ox, oy, 0, false); continue; }
            if (n == 11) { Draw(7, ox, oy, 0, false); continue; }
            uint t = Tints[n % Tints.Length];
            if (n == 9) { Draw(0, ox, oy, t, true); Draw(1, ox, oy, 0, false); Draw(8, ox, oy, 0, false); continue; }
            Draw(0, ox, oy, t, true); Draw(1, ox, oy, 0, false);
            uint st = n == 3 ? Tints[(n + 2) % Tints.Length] : t; // one nut holds a screw of another colour
            // Drawn before cells 2 to 4, so the head covers the lower part of the shaft, which
            // stands 40 px higher.
            if (n == 8) { Draw(5, ox, oy - 40, st, true); }
            Draw(2, ox, oy, st, true); Draw(3, ox, oy, 0, false); Draw(4, ox, oy, st, true);
        }
        var bytes = new byte[W * H * 4];
        for (int i = 0; i < W * H; i++)
        {
            for (int c = 0; c < 3; c++) bytes[i * 4 + c] = (byte)Math.Clamp(img[i * 3 + c] * 255, 0, 255);
            bytes[i * 4 + 3] = 255;
        }
        return PngIO.Encode(W, H, bytes);
    }

    /// <summary>UI art laid out on a dark and a light strip.</summary>
    public static byte[] UiSheet()
    {
        var items = Ui.All.Where(u => u.Name != "Cover" && u.Name != "Wheel").Select(u => (u.Name, Png: PngIO.Decode(u.Make().ToPng()))).ToList();
        int W = 1400, x = 10, y = 10, rowH = 0;
        var place = new List<(int X, int Y, (int W, int H, byte[] Rgba) P)>();
        foreach (var (_, p) in items)
        {
            // A picture 400 px wide at x = 1000 would end at 1400, past 1390, so it opens a new
            // row 16 px below the tallest picture of the last one.
            if (x + p.W > W - 10) { x = 10; y += rowH + 16; rowH = 0; }
            place.Add((x, y, p)); x += p.W + 16; rowH = Math.Max(rowH, p.H);
        }
        int H = y + rowH + 10;
        var img = new byte[W * H * 4];
        for (int yy = 0; yy < H; yy++) for (int xx = 0; xx < W; xx++)
        {
            // The split is by column at x = 700, and each picture is drawn once, over whichever
            // half it landed on.
            int i = (yy * W + xx) * 4; byte v = (byte)(xx < W / 2 ? 70 : 200);
            img[i] = v; img[i + 1] = v; img[i + 2] = (byte)(v + 20); img[i + 3] = 255;
        }
        foreach (var (px, py, p) in place)
            for (int yy = 0; yy < p.H; yy++) for (int xx = 0; xx < p.W; xx++)
            {
                int s = (yy * p.W + xx) * 4, d = ((py + yy) * W + px + xx) * 4;
                float a = p.Rgba[s + 3] / 255f;
                for (int c = 0; c < 3; c++) img[d + c] = (byte)(img[d + c] * (1 - a) + p.Rgba[s + c] * a);
            }
        return PngIO.Encode(W, H, img);
    }
}
