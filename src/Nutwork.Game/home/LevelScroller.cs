using System.Globalization;
using System.Numerics;

/// <summary>
/// The home screen's path of regular levels: a fixed set of cells relabelled at every visit to show the
/// levels around the player's next one, played below it, locked above it. Once per new level the
/// marker walks up to the next cell along a filling line and ends in a burst.
/// </summary>
public sealed class LevelScroller : Component
{
    public ScrollRect scrollRect;
    public RectTransform PS;
    public RectTransform levelParticle;
    public Image currBGImg;
    public Image playedBGImg;
    public Image fillLineImg;
    public Sprite played, curr, locked;
    public Sprite hard;
    public Sprite lineOn, lineOff;
    /// <summary>The current cell's line: lit from the level below, unlit towards the next.</summary>
    public Sprite lineReached;
    public int currLevel;
    public GridLayout gridLayout;
    public RectTransform content;

    /// <summary>The highest next-level number whose advance animation has been started.</summary>
    public static int lastAnimationLevel
    {
        get => Prefs.GetInt("lastAnimationLevel", 1);
        set => Prefs.SetInt("lastAnimationLevel", value);
    }

    protected override void Awake()
    {
        currLevel = GlobalValues.LevelAfter(GlobalValues.Level); // saturates at the last number
        setScrollerValues();
    }

    // Overlays keep their local place when they move to a cell: the layout places them for any cell.
    public void setScrollerValues()
    {
        content = scrollRect.Content;
        gridLayout = content.Node.GetComponent<GridLayout>();
        int a = lastAnimationLevel < currLevel ? currLevel - 1 : currLevel;
        int b;
        if (currLevel >= 5) b = currLevel - 4;
        else
        {
            b = 1;
            gridLayout.Padding.Bottom = 400;
        }
        var cells = content.Node;
        for (int k = 1; k < cells.ChildCount; k++)
        {
            int n = b + k;
            var cell = cells.GetChild(k);
            var line = cell.GetComponent<Image>();
            var icon = cell.GetChild(0);
            var iconImg = icon.GetComponent<Image>();
            var label = icon.GetChild(0).GetComponent<Text>();
            // Cell n stands for the level the player reaches after n - 1 wins, so the advanced marker
            // rests on the number the Play button shows (Level + 1).
            if (label != null) label.Value = (n - 1).ToString("D2", CultureInfo.InvariantCulture);
            if (n <= a)
            {
                iconImg.Sprite = played;
                line.Sprite = lineOn;
            }
            else if (n == a + 1)
            {
                iconImg.Sprite = curr;
                // The way here is walked (lower half lit); the way on is not yet.
                line.Sprite = lineReached ?? lineOff;
                PS.Node.SetParent(icon, false);
                PS.AnchoredPosition = Vector2.Zero;
                levelParticle.Node.SetActive(false);
                levelParticle.Node.SetParent(cell, false);
                playedBGImg.Node.SetParent(icon, false);
                fillLineImg.Node.SetParent(cell, false);
                MoveToIndex(k);
            }
            else
            {
                if (n == a + 2) currBGImg.Node.SetParent(icon, false);
                iconImg.Sprite = locked;
                line.Sprite = lineOff;
            }
        }
    }

    /// <summary>How far above the path's bottom edge level 01 stands while the path starts there.</summary>
    public const float FirstLevelRise = 150f;

    float Offset(int index)
    {
        float step = gridLayout.CellSize.Y + gridLayout.Spacing.Y;
        // While the path starts at level 01, it stays put with 01 just above its bottom edge: below 01 there is
        // nothing to show, and the marker walks up the first levels instead.
        if (gridLayout.Padding.Bottom > 0) return gridLayout.Padding.Bottom + step * 1.5f - FirstLevelRise;
        return (index - 2.1f) * step;
    }

    public void MoveToIndex(int index)
    {
        if (index < 0 || index >= content.Node.ChildCount) return;
        content.AnchoredPosition = new Vector2(content.AnchoredPosition.X, -Offset(index));
        scrollRect.Enabled = true;
    }

    public void animateScroller()
    {
        Log.Debug(string.Format(CultureInfo.InvariantCulture, "animate scroller called curr LVL = {0} and last lvl = {1}", currLevel, lastAnimationLevel));
        if (lastAnimationLevel >= currLevel) return;
        lastAnimationLevel = currLevel;

        fillLineImg.Node.SetAsFirstSibling();
        fillLineImg.FillAmount = 0;
        fillLineImg.Node.SetActive(true);

        playedBGImg.Node.SetAsFirstSibling();
        playedBGImg.Node.SetActive(true);
        playedBGImg.Sprite = curr;
        var currentIcon = playedBGImg.Node.Parent?.GetComponent<Image>();
        if (currentIcon != null) currentIcon.Sprite = played;

        currBGImg.Node.SetAsFirstSibling();
        var nextCell = currBGImg.Node.Parent?.Parent;
        float t = Offset(nextCell?.SiblingIndex ?? 0);

        Fade(playedBGImg, 0f, 1.5f);
        PS.Node.TweenScale(0.5f, 1.5f).OnComplete(() =>
        {
            World.Tweens.To(() => content.AnchoredPosition, v => content.AnchoredPosition = v,
                new Vector2(content.AnchoredPosition.X, -t), 1f).SetTarget(content.Node);
            World.Tweens.To(() => fillLineImg.FillAmount, v => fillLineImg.FillAmount = v, 1f, 1.1f)
                .SetTarget(fillLineImg).OnComplete(ArriveAtNext);
        });
    }

    void ArriveAtNext()
    {
        PS.Node.SetParent(currBGImg.Node.Parent, false);
        PS.AnchoredPosition = Vector2.Zero;
        PS.Node.TweenScale(1f, 1.5f);
        currBGImg.Node.SetActive(true);
        float own = currBGImg.Color.a;
        currBGImg.Color = currBGImg.Color.WithAlpha(0);
        Fade(currBGImg, own, 1.5f).OnComplete(() =>
        {
            levelParticle.Node.SetActive(true);
            levelParticle.Node.GetComponent<UiBurst>()?.Play();
        });
    }

    static Tween Fade(Image img, float alpha, float duration) =>
        img.World.Tweens.To(() => img.Color.a, v => img.Color = img.Color.WithAlpha(v), alpha, duration).SetTarget(img);
}
