namespace Nutwork.Game.Tests;

/// <summary>The level path around the player's level, before and after its one advance per new level.</summary>
public class LevelPathTests
{
    static LevelScroller Path(HomeFixture f) => f.Get<LevelScroller>();

    // Each cell from child 1 as "number:state", the state read off its icon sprite.
    static string Cells(LevelScroller p)
    {
        var cells = new List<string>();
        var content = p.scrollRect.Content.Node;
        for (int k = 1; k < content.ChildCount; k++)
        {
            var icon = content.GetChild(k).Find("Icon");
            var sprite = icon.GetComponent<Image>().Sprite;
            string state = sprite == p.played ? "played" : sprite == p.curr ? "current" : sprite == p.locked ? "locked" : "?";
            var number = icon.Children.Select(c => c.GetComponent<Text>()).First(t => t != null && t.Node.Name == "Number");
            cells.Add(number.Value + ":" + state);
        }
        return string.Join(" ", cells.Take(6));
    }

    static string IconNumber(Node icon) => icon.Children.Select(c => c.GetComponent<Text>()).First(t => t != null).Value;

    [Fact]
    public void At_level_ten_the_path_advances_once_and_stays_advanced()
    {
        using var f = new HomeFixture().Open(level: 10);
        var p = Path(f);
        // The first home screen after start-up has no cover: the advance starts at once, after the layout.
        Assert.Equal(11, LevelScroller.lastAnimationLevel);
        // Under its fading current-look overlay, 10 (the level just won) already looks played.
        Assert.Equal("07:played 08:played 09:played 10:played 11:locked 12:locked", Cells(p));
        Assert.Equal("11", IconNumber(p.currBGImg.Node.Parent));
        f.Host.Advance(5f);
        // The marker has walked on to the highlighted cell and the burst has played.
        Assert.Same(p.currBGImg.Node.Parent, p.PS.Node.Parent);
        Assert.True(p.currBGImg.Node.ActiveSelf);
        Assert.Equal(1f, p.fillLineImg.FillAmount);
        Assert.Equal(1, p.levelParticle.Node.GetComponent<UiBurst>().Played);

        p.animateScroller();
        f.Host.Advance(5f);
        Assert.Equal(1, p.levelParticle.Node.GetComponent<UiBurst>().Played);

        // A later visit at the same level draws the advanced path and plays nothing.
        f.Host.World.Scenes.LoadScene(GameBoot.HomeScene);
        f.Host.Step(2);
        f.Host.Advance(3f);
        var again = Path(f);
        Assert.Equal("07:played 08:played 09:played 10:played 11:current 12:locked", Cells(again));
        Assert.Equal("11", IconNumber(again.PS.Node.Parent));
        Assert.Equal(0, again.levelParticle.Node.GetComponent<UiBurst>().Played);
    }

    [Fact]
    public void Before_the_advance_the_next_level_is_current_and_the_one_after_highlighted()
    {
        using var f = new HomeFixture();
        LevelScroller.lastAnimationLevel = 1;
        // Coming back from a level: the cover holds the advance back for two seconds.
        f.Open(level: 10, afterStartUp: false);
        var p = Path(f);
        Assert.Equal("07:played 08:played 09:played 10:current 11:locked 12:locked", Cells(p));
        // The marker starts on the level just won and walks to the one Play starts.
        Assert.Equal("10", IconNumber(p.PS.Node.Parent));
        Assert.Equal("11", IconNumber(p.currBGImg.Node.Parent));
        Assert.False(p.currBGImg.Node.ActiveSelf);
        Assert.Equal(1, LevelScroller.lastAnimationLevel);
        f.Host.Advance(2.2f);
        Assert.Equal(11, LevelScroller.lastAnimationLevel);
    }

    [Theory]
    [InlineData(0, "01:current 02:locked 03:locked")]
    [InlineData(3, "01:played 02:played 03:played 04:current 05:locked")]
    public void Below_level_four_the_path_starts_at_level_one_over_a_raised_bottom(int level, string expected)
    {
        using var f = new HomeFixture();
        LevelScroller.lastAnimationLevel = level + 1; // already advanced
        f.Open(level: level);
        var p = Path(f);
        Assert.StartsWith(expected, Cells(p));
        Assert.Equal(400, p.gridLayout.Padding.Bottom);
        // Level 01 stands just above the path's bottom edge, with no empty stretch of path under it, and the
        // current level is in view.
        var view = p.scrollRect.Node.GetComponent<RectTransform>().GetScreenRect();
        var first = p.content.Node.GetChild(1).GetChild(0).GetComponent<RectTransform>().GetScreenRect();
        var current = p.PS.Node.Parent.GetComponent<RectTransform>().GetScreenRect();
        float scale = f.Host.World.ScreenHeight / 1920f;
        Assert.InRange(view.YMax - first.YMax, 0f, 120f * scale);
        Assert.True(current.Y >= view.Y && current.YMax <= view.YMax);
    }
}
