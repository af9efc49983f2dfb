#nullable enable
using System.Globalization;
using System.Numerics;

/// <summary>One cell of the challenge browser: thumbnail, heading, lock or price, and the progress bar once open.</summary>
public sealed class CellChallengePanel : Component
{
    public Image? cellBG;
    public Image? lvlImage;
    public Text? headingTxt;
    public Button? cellBtn;
    // "Hearder" is "header" (the name keeps its spelling).
    public Text? outlineHearder;
    public Text? shadowHeader;
    public Node? lockIcon;
    public Text? unlockedAtLvlTxt;
    public Text? priceTxt;
    public Node? fillBar;
    public Image? fillBarImg;
    public Text? fillBarTxt;

    public static readonly Vector2 OpenThumbnailSize = new(150, 110);

    /// <summary>Shows the cell open: thumbnail at full size, no padlock, the progress bar with this share solved.</summary>
    public void ShowOpen(Sprite? unlockedSprite, Color outline, float solved)
    {
        var thumb = lvlImage?.Node.GetComponent<RectTransform>();
        if (thumb != null) thumb.SizeDelta = OpenThumbnailSize;
        if (lvlImage != null) lvlImage.Color = Color.White;
        lockIcon?.SetActive(false);
        unlockedAtLvlTxt?.Node.SetActive(false);
        priceTxt?.Node.SetActive(false);
        if (cellBG != null && unlockedSprite != null) cellBG.Sprite = unlockedSprite;
        // The heading's outline and shadow effects live on the heading text itself.
        if (outlineHearder != null) outlineHearder.OutlineColor = outline;
        if (shadowHeader != null) shadowHeader.ShadowColor = outline;
        fillBar?.SetActive(true);
        ShowProgress(solved);
    }

    /// <summary>The share solved: 0.375 reads "37.50 %"; a won level (100) reads "Replay" over a full bar.</summary>
    public void ShowProgress(float solved)
    {
        if (fillBarImg != null) fillBarImg.FillAmount = solved;
        if (fillBarTxt != null) fillBarTxt.Value = ProgressText(solved);
    }

    public static string ProgressText(float solved) =>
        solved >= 100f ? "Replay" : (solved * 100f).ToString("0.00", CultureInfo.InvariantCulture) + " %";

    public void ShowRequirement(int level)
    {
        unlockedAtLvlTxt?.Node.SetActive(true);
        if (unlockedAtLvlTxt != null) unlockedAtLvlTxt.Value = "Complete\nLevel " + level.ToString("D2", CultureInfo.InvariantCulture);
        priceTxt?.Node.SetActive(false);
    }

    public void ShowPrice(int coins)
    {
        unlockedAtLvlTxt?.Node.SetActive(false);
        priceTxt?.Node.SetActive(true);
        if (priceTxt != null) priceTxt.Value = coins.ToString(CultureInfo.InvariantCulture);
    }
}
