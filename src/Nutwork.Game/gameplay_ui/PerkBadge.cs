#nullable enable
using System.Globalization;

namespace Nutwork.Game.GameplayUI;

/// <summary>The badge on a perk button: the stock while there is one, else the mark that an advertisement pays.</summary>
public sealed class PerkBadge : Component
{
    public Image? background;
    public Text? count;
    /// <summary>The tint of the round count background; the advertisement mark keeps its own colours.</summary>
    public Color countTint = Color.White;

    public void Show(int stock, Sprite countBackground, Sprite adBackground)
    {
        bool inStock = stock > 0;
        if (count != null)
        {
            count.Value = inStock ? stock.ToString(CultureInfo.InvariantCulture) : "";
            count.Node.SetActive(inStock);
        }
        if (background == null) return;
        background.Sprite = inStock ? countBackground : adBackground;
        background.Color = inStock ? countTint : Color.White;
    }
}
