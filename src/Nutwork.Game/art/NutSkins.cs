#nullable enable
using System.Numerics;

namespace Nutwork.Game.Art;

/// <summary>
/// The six nut skins. Each skin's art is one atlas (assets/Skins/SkinN.png, 3 x 3 cells of 132 px with the
/// 128 px drawing centred); the templates are built from it here.
/// </summary>
public static class NutSkins
{
    public const int Count = 6;

    /// <summary>
    /// How strongly the gloss lies over a tinted screw head and a tinted nut. At full strength its white washes
    /// two neighbouring tones of a picture (a navy and a blue, two pale pinks) into one at the size a cell has
    /// in the window; at these strengths the gloss still shows and every shipped level's colours stay apart.
    /// </summary>
    public const float ShineStrength = 0.4f, BodyShineStrength = 0.45f;
    static readonly Color Shine = Color.White.WithAlpha(ShineStrength), BodyShine = Color.White.WithAlpha(BodyShineStrength);
    const int Cell = 132, Inner = 128, Pad = 2;

    enum AtlasCell { Body, BodyShine, ScrewBase, BaseShine, Plus, Cylinder, SpareLocked, SpareUnlocked, Glow }

    // Per skin: spacing, screw heights, whether the whole head turns, head size as a share of the spacing.
    static readonly (float x, float y, float up, float down, bool rotateBase, float head)[] Looks =
    {
        (7.115f, 7.2f, 5f, 0.77f, false, 0.58f),
        (7.0f, 7.0f, 5f, 0.6f, true, 0.56f),
        (7.2f, 7.2f, 5.2f, 0.7f, false, 0.56f),
        (7.3f, 7.3f, 5f, 0.8f, true, 0.55f),
        (7.0f, 7.3f, 4.8f, 0.6f, false, 0.56f),
        (7.1f, 7.1f, 5f, 0.7f, true, 0.58f),
    };

    public static List<NutComponents> Build(Resources resources)
    {
        var list = new List<NutComponents>(Count);
        for (int i = 0; i < Count; i++) list.Add(BuildSkin(i, LoadAtlas(resources, i)));
        return list;
    }

    static Texture LoadAtlas(Resources resources, int skin)
    {
        var path = "Skins/Skin" + skin;
        var t = resources.Exists(path) ? resources.LoadTexture(path) : null;
        if (t != null && t.Width >= Cell * 3 && t.Height >= Cell * 3) return t;
        Log.Error($"Nut skin picture {path} is missing or too small; drawing a plain skin instead");
        return FallbackAtlas();
    }

    static Sprite CellSprite(Texture atlas, AtlasCell cell, float worldSize, Vector2 pivot)
    {
        int i = (int)cell, col = i % 3, rowFromTop = i / 3;
        var rect = new RectF(col * Cell + Pad, (2 - rowFromTop) * Cell + Pad, Inner, Inner);
        return new Sprite(atlas, rect, pivot, Inner / worldSize) { Name = cell.ToString() };
    }

    // One glyph atlas per skin atlas, kept while the skin's picture is.
    static readonly System.Runtime.CompilerServices.ConditionalWeakTable<Texture, Tuple<Texture, Sprite[]>> withGlyphs = new();

    static NutComponents BuildSkin(int index, Texture atlas)
    {
        var look = Looks[index];
        Sprite[]? glyphs = null;
        if (ColourGlyphs.Enabled)
        {
            var both = withGlyphs.GetValue(atlas, a => { var r = ColourGlyphs.Append(a); return Tuple.Create(r.atlas, r.glyphs); });
            (atlas, glyphs) = (both.Item1, both.Item2);
        }
        var center = new Vector2(0.5f, 0.5f);
        var body = CellSprite(atlas, AtlasCell.Body, look.x * 0.97f, center);
        var shine = CellSprite(atlas, AtlasCell.BodyShine, look.x * 0.97f, center);
        float headSize = look.x * look.head;
        var head = CellSprite(atlas, AtlasCell.ScrewBase, headSize, center);
        var headShine = CellSprite(atlas, AtlasCell.BaseShine, headSize, center);
        var plus = CellSprite(atlas, AtlasCell.Plus, headSize, center);
        var shaft = CellSprite(atlas, AtlasCell.Cylinder, 7f, new Vector2(0.5f, 0f));
        var skin = new NutComponents
        {
            name = "Skin" + index,
            xOffSet = look.x,
            yOffSet = look.y,
            screwUpOffSet = look.up,
            screwDownOffSet = look.down,
            multiNut = CellSprite(atlas, AtlasCell.SpareUnlocked, look.x * 0.97f, center),
            multiNutLocked = CellSprite(atlas, AtlasCell.SpareLocked, look.x * 0.97f, center),
            multiNutAd = CellSprite(atlas, AtlasCell.SpareLocked, look.x * 0.97f, center),
            glowSprite = CellSprite(atlas, AtlasCell.Glow, look.x * 1.3f, center),
        };
        skin.screwPrefab = new Prefab("Screw", parent => MakeScrew(parent, head, headShine, plus, shaft, look.down, glyphs, headSize));
        skin.glyphOffset = new Vector2(look.x * 0.25f, -look.y * 0.25f);
        skin.glyphScale = look.x * 0.38f;
        skin.nutPrefab = new Prefab("Nut", parent =>
        {
            // The skin's nut as one object: its looks, and its screw as the second child. The board reads it once
            // and draws every cell from what it read; previews show it as it is.
            var n = new Node("Nut", parent, childCapacity: 2, componentCapacity: 1);
            new Node("Shine", n, childCapacity: 0, componentCapacity: 0);
            var s = MakeScrew(n, head, headShine, plus, shaft, look.down, glyphs, headSize);
            var headNode = s.GetChild(0);
            n.AddComponent(new NutTemplate
            {
                nut = new NutLook { Sprite = body, SortingLayerName = "Default" },
                nutShine = new NutLook { Sprite = shine, SortingLayerName = "Default", Color = BodyShine },
                glyph = glyphs != null ? new NutLook { SortingLayerName = "Default" } : null,
                glyphs = glyphs,
                screwBase = headNode.GetComponent<SpriteRenderer>(),
                baseShine = headNode.GetChild(0).GetComponent<SpriteRenderer>(),
                plusImg = headNode.GetChild(1).GetComponent<SpriteRenderer>(),
                cylinder = s.GetChild(1).GetComponent<SpriteRenderer>(),
                rotateBase = look.rotateBase,
                upOffSet = look.up,
                downOffSet = look.down,
            });
            return n;
        });
        return skin;
    }

    static Node MakeScrew(Node? parent, Sprite head, Sprite headShine, Sprite plus, Sprite shaft, float down, Sprite[]? glyphs, float headSize)
    {
        var s = new Node("Screw", parent, childCapacity: 2, componentCapacity: 0);
        var headNode = new Node("Head", s, childCapacity: glyphs != null ? 3 : 2, componentCapacity: 1) { LocalPosition = new Vector3(0, down, 0) };
        headNode.AddComponent(new SpriteRenderer { Sprite = head, SortingLayerName = "Nut", SortingOrder = 1 });
        new Node("HeadShine", headNode).AddComponent(new SpriteRenderer { Sprite = headShine, SortingLayerName = "Nut", SortingOrder = 2, Color = Shine });
        var turn = new Node("Turn", headNode).AddComponent(new SpriteRenderer { Sprite = plus, SortingLayerName = "Nut", SortingOrder = 3 });
        if (glyphs != null)
        {
            // The head's third child: the screw's parts keep their places.
            var mark = new Node("Glyph", headNode) { LocalScale = new Vector3(headSize * 0.72f, headSize * 0.72f, 1) };
            s.AddComponent(new ScrewGlyph { mark = mark.AddComponent(new SpriteRenderer { SortingLayerName = "Nut", SortingOrder = 4 }), turn = turn, glyphs = glyphs });
        }
        var shaftNode = new Node("Shaft", s) { LocalScale = new Vector3(1, 0, 1) };
        shaftNode.AddComponent(new SpriteRenderer { Sprite = shaft, SortingLayerName = "Nut", SortingOrder = 0 });
        return s;
    }

    /// <summary>A plain, clearly drawn skin for when the atlas cannot be read.</summary>
    static Texture FallbackAtlas()
    {
        var t = new Texture(Cell * 3, Cell * 3) { Name = "FallbackSkin" };
        void Disc(int cell, float r0, float r1, Color32 c)
        {
            int col = cell % 3, row = 2 - cell / 3;
            float cx = col * Cell + Cell / 2f, cy = row * Cell + Cell / 2f;
            for (int y = row * Cell + Pad; y < row * Cell + Pad + Inner; y++)
                for (int x = col * Cell + Pad; x < col * Cell + Pad + Inner; x++)
                {
                    float d = MathF.Sqrt((x + 0.5f - cx) * (x + 0.5f - cx) + (y + 0.5f - cy) * (y + 0.5f - cy));
                    if (d >= r0 && d <= r1) t.SetPixel32(x, y, c);
                }
        }
        var white = new Color32(235, 235, 235, 255);
        Disc((int)AtlasCell.Body, 22, 60, white);
        Disc((int)AtlasCell.ScrewBase, 0, 60, white);
        Disc((int)AtlasCell.Plus, 0, 14, new Color32(200, 200, 200, 255));
        Disc((int)AtlasCell.SpareLocked, 22, 60, new Color32(120, 120, 130, 255));
        Disc((int)AtlasCell.SpareUnlocked, 22, 60, new Color32(250, 210, 90, 255));
        Disc((int)AtlasCell.Glow, 52, 62, new Color32(255, 255, 255, 200));
        int sc = (int)AtlasCell.Cylinder, scol = sc % 3, srow = 2 - sc / 3;
        for (int y = srow * Cell + Pad; y < srow * Cell + Pad + Inner; y++)
            for (int x = scol * Cell + 46; x < scol * Cell + 86; x++) t.SetPixel32(x, y, (y / 8) % 2 == 0 ? white : new Color32(190, 190, 190, 255));
        t.Apply();
        return t;
    }
}
