#nullable enable

namespace Nutwork.Game.GameplayUI;

/// <summary>The small picture of the level at the top right: done cells in colour, the rest in grey.</summary>
public sealed class OverviewPicture : Component
{
    /// <summary>Draws the board's overview texture.</summary>
    public RawImage? image;
    /// <summary>The framed box the picture sits in; hidden on the first two levels.</summary>
    public Node? holder;
    // The camera handler sizes the picture to the level's proportions.
    public void Show(Texture texture)
    {
        if (image != null) image.Texture = texture;
    }

    public void SetVisible(bool visible) => holder?.SetActive(visible);
}
