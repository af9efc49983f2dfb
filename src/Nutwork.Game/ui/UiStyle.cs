#nullable enable
using System.Numerics;

namespace Nutwork.Game.Ui;

/// <summary>
/// The game's one look: its colours, text sizes and text looks. Screens take their colours from here, so a
/// change of palette is made once.
/// </summary>
public static class UiStyle
{
    // ---- palette ----
    /// <summary>The backdrop behind the board and the covers: deep indigo above, plum below.</summary>
    public static readonly Color BackTop = new(0.20f, 0.24f, 0.46f), BackBottom = new(0.36f, 0.25f, 0.50f);
    /// <summary>The bars across the top and bottom of the gameplay screen: opaque, so no board shows through.</summary>
    public static readonly Color Strip = new(0.12f, 0.13f, 0.28f, 1f);
    /// <summary>The frame of the overview picture.</summary>
    public static readonly Color OverviewBox = new(0.78f, 0.80f, 0.90f, 1f);
    /// <summary>The checks behind the overview picture: mid greys, so white and black cells both show.</summary>
    public static readonly Color OverviewCheckLight = new(0.58f, 0.58f, 0.62f, 1f), OverviewCheckDark = new(0.46f, 0.46f, 0.50f, 1f);
    /// <summary>The white of the fade between levels.</summary>
    public static readonly Color Flash = new(1f, 1f, 1f, 1f);
    /// <summary>Plain text on the dark screens, and its quieter form for hints.</summary>
    public static readonly Color Text = Color.White, TextQuiet = new(1f, 1f, 1f, 0.85f);
    /// <summary>Text on light panels.</summary>
    public static readonly Color TextDark = new(0.22f, 0.16f, 0.36f, 1f);
    /// <summary>Gold for coins and prizes; red for warnings such as the last seconds of the timer.</summary>
    public static readonly Color Gold = new(1f, 0.80f, 0.20f, 1f), Warning = new(0.95f, 0.25f, 0.25f, 1f);
    /// <summary>The soft box behind a prize on a light panel.</summary>
    public static readonly Color PrizeBox = new(0.90f, 0.84f, 0.98f, 1f);
    /// <summary>The glow behind a spare nut being shown off, and the tutorial's soft spotlight.</summary>
    public static readonly Color Highlight = new(1f, 0.92f, 0.45f, 0.55f), Spotlight = new(1f, 1f, 1f, 0.10f);
    /// <summary>The ad break's dimmer before it fades in (black, see-through).</summary>
    public static readonly Color AdBreakDimmer = new(0f, 0f, 0f, 0f);
    /// <summary>The toast's box.</summary>
    public static readonly Color ToastBack = new(0.08f, 0.08f, 0.14f, 0.92f);
    /// <summary>The stand-in advertisements: the banner strip and its word, the card, its heading, picture and picture text.</summary>
    public static readonly Color BannerBack = new(0.93f, 0.93f, 0.90f, 1f), BannerText = new(0.45f, 0.45f, 0.45f, 1f);
    public static readonly Color AdBack = new(0.05f, 0.05f, 0.08f, 0.97f), AdHeading = new(1f, 1f, 1f, 0.7f);
    public static readonly Color AdPicture = new(0.98f, 0.78f, 0.25f, 1f), AdPictureText = new(0.25f, 0.15f, 0.05f, 1f);
    /// <summary>Cells of lists on light panels, and the shade behind a scrolling list.</summary>
    public static readonly Color LightCell = new(0.85f, 0.86f, 0.95f, 1f), ListShade = new(0f, 0f, 0f, 0.12f);
    /// <summary>How dark a panel's dimmer makes the screen behind it.</summary>
    public const float PanelDim = 0.75f;
    /// <summary>An invisible area that still takes presses (a scroll view's grip, a tap outside a panel).</summary>
    public static readonly Color TouchArea = new(0f, 0f, 0f, 0f);
    /// <summary>The sunken backdrop of a list inside a light panel.</summary>
    public static readonly Color Well = new(0f, 0f, 0f, 0.12f);
    /// <summary>A light tile on a light panel, such as a skin's preview.</summary>
    public static readonly Color Tile = new(0.85f, 0.86f, 0.95f, 1f);
    /// <summary>The greyed picture of something still locked.</summary>
    public static readonly Color LockedPicture = new(0.45f, 0.45f, 0.50f, 1f);

    // ---- text ----
    public const float TitleSize = 72f, HeadingSize = 64f, BodySize = 44f, SmallSize = 40f;

    /// <summary>How a text is drawn: its outline and shadow.</summary>
    public readonly record struct TextLook(bool Outline, Color OutlineColor, float OutlineWidth, bool Shadow, Color ShadowColor, Vector2 ShadowOffset);

    /// <summary>Labels on the dark screens: a soft shadow, and an outline where they sit over the board.</summary>
    public static readonly TextLook Plain = new(false, new Color(0.15f, 0.12f, 0.25f, 0.9f), 3f, true, new Color(0, 0, 0, 0.35f), new Vector2(0, -4));
    public static readonly TextLook Outlined = Plain with { Outline = true };

    public static void Apply(Text text, TextLook look)
    {
        text.Outline = look.Outline;
        text.OutlineColor = look.OutlineColor;
        text.OutlineWidth = look.OutlineWidth;
        text.Shadow = look.Shadow;
        text.ShadowColor = look.ShadowColor;
        text.ShadowOffset = look.ShadowOffset;
    }
}
