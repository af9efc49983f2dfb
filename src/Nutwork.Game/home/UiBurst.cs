#nullable enable
using System.Numerics;

namespace Nutwork.Game.Home;

/// <summary>A burst of little pictures flying out of an interface rectangle and fading: the level path's celebration.</summary>
public sealed class UiBurst : Component
{
    public Sprite? sprite;
    public int count = 12;
    public float distance = 170f;
    public float size = 46f;
    public float duration = 0.8f;
    public Color color = Color.White;

    /// <summary>How many bursts have played; the path's tests read it.</summary>
    public int Played { get; private set; }

    public void Play()
    {
        Played++;
        var rnd = World.Random.Fork();
        for (int i = 0; i < count; i++)
        {
            float angle = (i + (float)rnd.NextDouble() * 0.6f) / count * MathF.Tau;
            var bit = UiKit.Rect(Node, "Spark", UiKit.Center, Vector2.Zero, new Vector2(size, size));
            var img = bit.Node.AddComponent(new Image { Sprite = sprite, Color = color, RaycastTarget = false });
            var to = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * distance * (0.7f + 0.3f * (float)rnd.NextDouble());
            var node = bit.Node;
            World.Tweens.To(() => bit.AnchoredPosition, v => bit.AnchoredPosition = v, to, duration).SetTarget(node).SetEase(Ease.OutCubic);
            World.Tweens.To(() => img.Color.a, v => img.Color = img.Color.WithAlpha(v), 0f, duration).SetTarget(img)
                .SetEase(Ease.InQuad).OnComplete(node.Destroy);
        }
    }
}
