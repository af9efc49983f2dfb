using System.Numerics;

namespace Nutwork.Engine;

/// <summary>Fills the draw list from the scene: visible sprites sorted by layer, order and creation, then the interface.</summary>
public static class WorldRenderer
{
    struct Item
    {
        public SpriteRenderer R;
        public Vector2 BL, BR, TR, TL;
    }

    sealed class ItemComparer : IComparer<Item>
    {
        public int Compare(Item a, Item b)
        {
            int c = a.R.LayerIndex.CompareTo(b.R.LayerIndex);
            if (c != 0) return c;
            c = a.R.SortingOrder.CompareTo(b.R.SortingOrder);
            return c != 0 ? c : a.R.Serial.CompareTo(b.R.Serial);
        }
    }

    static readonly ItemComparer comparer = new();
    [ThreadStatic] static Item[] items;

    public static void Collect(World world, DrawList list)
    {
        list.Clear();
        var cam = world.MainCamera;
        list.Background = cam?.Background ?? Color.Black;
        if (cam != null) CollectSprites(world, cam, list);
        list.WorldCount = list.Commands.Count;
        UiDraw.Collect(world, list);
    }

    static void CollectSprites(World world, Camera cam, DrawList list)
    {
        var view = cam.ViewRect;
        var renderers = world.spriteRenderers;
        if (items == null || items.Length < renderers.Count) items = new Item[Math.Max(1024, renderers.Count * 2)];
        int n = 0;
        foreach (var r in renderers)
        {
            if (r.IsDestroyed || r.Sprite == null || r.Color.a <= 0f || !r.IsActiveAndEnabled) continue;
            r.WorldCorners(out var bl, out var br, out var tr, out var tl);
            float minX = MathF.Min(MathF.Min(bl.X, br.X), MathF.Min(tr.X, tl.X));
            float maxX = MathF.Max(MathF.Max(bl.X, br.X), MathF.Max(tr.X, tl.X));
            float minY = MathF.Min(MathF.Min(bl.Y, br.Y), MathF.Min(tr.Y, tl.Y));
            float maxY = MathF.Max(MathF.Max(bl.Y, br.Y), MathF.Max(tr.Y, tl.Y));
            if (maxX < view.X || minX > view.XMax || maxY < view.Y || minY > view.YMax) continue;
            if (maxX - minX <= 0f || maxY - minY <= 0f) continue; // squashed flat: nothing to see
            items[n++] = new Item { R = r, BL = bl, BR = br, TR = tr, TL = tl };
        }
        Array.Sort(items, 0, n, comparer);
        // The camera's mapping, worked out once for all sprites.
        var centre = new Vector2(view.X + view.Width * 0.5f, view.Y + view.Height * 0.5f);
        float ppu = world.ScreenHeight / view.Height, halfW = world.ScreenWidth * 0.5f, halfH = world.ScreenHeight * 0.5f;
        Vector2 Screen(Vector2 p) => new((p.X - centre.X) * ppu + halfW, halfH - (p.Y - centre.Y) * ppu);
        for (int i = 0; i < n; i++)
        {
            ref var it = ref items[i];
            var s = it.R.Sprite;
            var t = s.Texture;
            // Texel rectangles count from the bottom; hosts count texture rows from the top.
            float u0 = s.Rect.X / t.Width, u1 = s.Rect.XMax / t.Width;
            float vTop = 1f - s.Rect.YMax / t.Height, vBottom = 1f - s.Rect.Y / t.Height;
            list.Commands.Add(new DrawCommand
            {
                Kind = DrawKind.Quad,
                Texture = t,
                P0 = Screen(it.BL),
                P1 = Screen(it.BR),
                P2 = Screen(it.TR),
                P3 = Screen(it.TL),
                Uv0 = new Vector2(u0, vBottom), Uv1 = new Vector2(u1, vBottom),
                Uv2 = new Vector2(u1, vTop), Uv3 = new Vector2(u0, vTop),
                Tint = it.R.Color,
                Source = it.R.Node.Name,
                SortingLayer = it.R.LayerIndex,
                SortingOrder = it.R.SortingOrder,
            });
            it.R = null;
        }
    }
}
