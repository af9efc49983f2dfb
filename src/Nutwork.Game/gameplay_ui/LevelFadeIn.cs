#nullable enable

namespace Nutwork.Game.GameplayUI;

/// <summary>After a level that ended in the white fade, the next board appears out of the same white.</summary>
public sealed class LevelFadeIn : Component
{
    public Image? fade;
    public float seconds = 0.6f;

    protected override void Start()
    {
        if (!GlobalValues.fadeInNextLevel || fade == null) return;
        GlobalValues.fadeInNextLevel = false;
        float alpha = fade.Color.a;
        // Only a veil: the board under it already takes taps.
        fade.RaycastTarget = false;
        fade.Node.SetActive(true);
        World.Tweens.To(() => fade.Color.a, v => fade.Color = fade.Color.WithAlpha(v), 0f, seconds)
            .SetTarget(fade)
            .OnComplete(() =>
            {
                fade.Node.SetActive(false);
                fade.Color = fade.Color.WithAlpha(alpha);
                fade.RaycastTarget = true;
            });
    }
}
