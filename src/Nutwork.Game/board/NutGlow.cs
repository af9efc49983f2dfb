using System.Collections;
using System.Numerics;

namespace Nutwork.Game.Board;

/// <summary>
/// The pulsing red marker the find button puts on an empty nut. It follows its nut from outside the nut's
/// hierarchy, so a nut never holds anything but its body and its screw.
/// </summary>
public sealed class NutGlow : Component
{
    public SpriteRenderer Renderer { get; private set; }
    /// <summary>The nut the glow stands on, or null while hidden.</summary>
    public Nut Target { get; private set; }

    public static NutGlow Create(Sprite sprite)
    {
        var node = new Node("NutGlow");
        var glow = node.AddComponent(new NutGlow());
        glow.Renderer = node.AddComponent(new SpriteRenderer { Sprite = sprite, SortingLayerName = "Nut", Color = Color.Red });
        node.SetActive(false);
        return glow;
    }

    protected override void Start() => StartRoutine(Follow());

    public void Show(Nut nut, int sortingOrder)
    {
        Target = nut;
        Renderer.SortingOrder = sortingOrder;
        Node.Position = nut.Position;
        Node.SetActive(true);
        Renderer.Color = new Color(1, 0, 0, 1);
        // A second find restarts the pulse instead of stacking another endless fade.
        Renderer.TweenFade(0.5f, 0.5f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutCubic).Replace();
    }

    public void Hide()
    {
        if (IsDestroyed) return;
        World.Tweens.KillTarget(Renderer, false);
        Target = null;
        Node.SetActive(false);
    }

    // After the frame's tweens, so a board sliding to its nut carries the glow along in the same frame.
    IEnumerator Follow()
    {
        while (true)
        {
            yield return WaitEndOfFrame.Instance;
            if (Target != null && !Target.IsDestroyed && Node.ActiveSelf) Node.Position = Target.Position;
        }
    }
}
