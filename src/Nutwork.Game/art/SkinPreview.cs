#nullable enable
using System.Numerics;

namespace Nutwork.Game.Art;

/// <summary>A nut of a skin drawn in the interface: its body with a screw head on it, in a sample colour.</summary>
public static class SkinPreview
{
    static readonly Color Body = new(0.96f, 0.62f, 0.22f), Screw = new(0.30f, 0.62f, 0.95f);

    public static void Add(Node parent, NutComponents skin, Vector2 position, float size)
    {
        // The skin's art is read off a throwaway nut made from its template.
        var probe = skin.nutPrefab.Instantiate(null);
        var nut = UiKit.Part<NutTemplate>(probe);
        // The head's drawn size against the body's, from the sprites' world sizes.
        float head = (nut.screwBase?.Sprite?.WorldSize.X ?? 0f) / MathF.Max(0.001f, nut.nut?.Sprite?.WorldSize.X ?? 0f);
        var parts = new (Sprite? sprite, Color color, float scale)[]
        {
            (nut.nut?.Sprite, Body, 1f),
            (nut.nutShine?.Sprite, nut.nutShine?.Color ?? Color.White, 1f),
            (nut.screwBase?.Sprite, Screw, head),
            (nut.baseShine?.Sprite, nut.baseShine?.Color ?? Color.White, head),
            (nut.plusImg?.Sprite, Screw, head),
        };
        probe.Destroy();
        var holder = UiKit.Rect(parent, "Preview", UiKit.Center, position, new Vector2(size, size));
        foreach (var (sprite, color, scale) in parts)
        {
            if (sprite == null) continue;
            var rt = UiKit.Rect(holder.Node, sprite.Name ?? "Part", UiKit.Center, Vector2.Zero, new Vector2(size * scale, size * scale));
            rt.Node.AddComponent(new Image { Sprite = sprite, Color = color, RaycastTarget = false, PreserveAspect = true });
        }
    }
}
