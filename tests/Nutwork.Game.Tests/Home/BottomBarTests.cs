using System.Numerics;

namespace Nutwork.Game.Tests;

/// <summary>
/// The bottom bar raises the button whose panel is open and returns to the home button afterwards, whatever
/// the order in which panels open and close, and whichever way they close.
/// </summary>
public class BottomBarTests
{
    // What the bar looks like once its motion has settled: per button its sprite, size, place and icon.
    static string Look(Bottom_Home bar) => string.Join(" | ", bar.Bottom_btn.Select(b =>
    {
        // The sprite enters the string by object identity, so a swap for a different sprite object
        // shows. Positions are rounded to whole units and the icon scale to two digits, which
        // keeps tiny float leftovers from failing the comparison.
        var rt = b.Node.GetComponent<RectTransform>();
        var icon = b.Node.GetChild(0);
        var iconRt = icon.GetComponent<RectTransform>();
        return $"{b.Node.Name} {System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(b.Node.GetComponent<Image>().Sprite)} {rt.SizeDelta} x={rt.AnchoredPosition.X:0} " +
               $"icon y={iconRt.AnchoredPosition.Y:0} s={icon.LocalScale.X:0.00}";
    }));

    static readonly Dictionary<string, Action<HomeFixture>> Steps = new()
    {
        ["shop"] = f => f.Tap("ShopButton"),
        ["challenges"] = f => f.Tap("ChallengesButton"),
        ["wheel"] = f => f.Tap("WheelButton"),
        ["rewards"] = f => f.Tap("RewardsButton"),
        ["home"] = f => f.Tap("HomeButton"),
        ["close"] = f =>
        {
            // The close button of whichever panel is showing.
            var open = new[] { "ShopPanel", "ChallengesPanel", "SpinWheelPanel", "RewardsPanel" }.Select(f.Find).First(p => p.ActiveInHierarchy);
            // (a panel that opens with a transition keeps its card one box further in)
            var box = open.GetChild(0);
            f.Tap(box.Find("CloseButton") ?? box.GetChild(0).Find("CloseButton"));
        },
        ["back"] = f => f.Host.Back(),
        // The spin wheel shown by something other than its bar button, as at a home arrival with a free spin.
        ["wheel from outside"] = f => f.Find("SpinWheelPanel").SetActive(true),
        ["close twice"] = f =>
        {
            var panel = f.Find("ChallengesPanel");
            f.Home.closePanel(panel);
            f.Home.closePanel(panel);
        },
    };

    /// <summary>
    /// Steps run from left to right. In the last row the wheel is shown over the challenges panel;
    /// back hides the wheel, and close must then still find the challenges panel open. In the row
    /// with shop twice, the second tap must not close the panel, or close would find none.
    /// </summary>
    [Theory]
    [InlineData("challenges", "close")]
    [InlineData("shop", "close")]
    [InlineData("wheel", "close")]
    [InlineData("rewards", "close")]
    [InlineData("wheel", "back")]
    [InlineData("challenges", "home")]
    [InlineData("shop", "shop", "close")]
    [InlineData("challenges", "shop", "close")]
    [InlineData("shop", "challenges", "close")]
    [InlineData("challenges", "wheel", "rewards", "close")]
    [InlineData("wheel from outside", "close")]
    [InlineData("wheel from outside", "back")]
    [InlineData("challenges", "close twice")]
    [InlineData("challenges", "wheel from outside", "back", "close")]
    public void Every_order_of_opening_and_closing_leaves_the_bar_as_it_was(params string[] steps)
    {
        using var f = new HomeFixture().Open();
        var bar = f.Get<Bottom_Home>();
        f.Host.Advance(1f);
        string before = Look(bar);
        Assert.Equal(Bottom_Home.HomeButton, bar.Raised);

        foreach (var step in steps)
        {
            Steps[step](f);
            // Gives the motion of one step time to end before the next one begins.
            f.Host.Advance(1.2f);
        }

        Assert.Equal(Bottom_Home.HomeButton, bar.Raised);
        Assert.Equal(before, Look(bar));
    }

    /// <summary>
    /// The index is the button's place in Bottom_btn. Index 2 has no row because it is the home
    /// button, which is already raised at rest.
    /// </summary>
    [Theory]
    [InlineData("ShopButton", 0)]
    [InlineData("ChallengesButton", 1)]
    [InlineData("WheelButton", 3)]
    [InlineData("RewardsButton", 4)]
    public void Opening_a_panel_raises_its_button_and_lowers_home(string button, int index)
    {
        using var f = new HomeFixture().Open();
        var bar = f.Get<Bottom_Home>();
        f.Host.Advance(1f);
        // Read while home is raised, so these are the raised sprite and the raised icon height.
        // The opened button must take over that same sprite, and the home icon must sink by
        // IconLift from that height.
        var homeSprite = bar.Bottom_btn[2].Node.GetComponent<Image>().Sprite;
        var homeIconY = bar.Bottom_btn[2].Node.GetChild(0).GetComponent<RectTransform>().AnchoredPosition.Y;
        f.Tap(button);
        f.Host.Advance(1f);
        var raised = bar.Bottom_btn[index];
        Assert.Equal(index, bar.Raised);
        Assert.Same(homeSprite, raised.Node.GetComponent<Image>().Sprite);
        Assert.Equal(Bottom_Home.RaisedSize, raised.Node.GetComponent<RectTransform>().SizeDelta);
        Assert.Equal(Bottom_Home.LoweredSize, bar.Bottom_btn[2].Node.GetComponent<RectTransform>().SizeDelta);
        Assert.Equal(homeIconY - Bottom_Home.IconLift, bar.Bottom_btn[2].Node.GetChild(0).GetComponent<RectTransform>().AnchoredPosition.Y, 2);
        Assert.Equal(Bottom_Home.RaisedIconScale, raised.Node.GetChild(0).LocalScale.X, 3);
        // The five buttons still fill the bar edge to edge.
        float width = bar.Bottom_btn.Sum(b => b.Node.GetComponent<RectTransform>().SizeDelta.X);
        // One raised and four lowered widths share this total, so the two sizes cannot be changed
        // independently: a raised button 40 wider needs each lowered one 10 narrower.
        Assert.Equal(1080f, width);
    }

    [Fact]
    public void An_open_from_something_that_is_not_a_bar_button_changes_nothing()
    {
        using var f = new HomeFixture().Open();
        var bar = f.Get<Bottom_Home>();
        f.Host.Advance(1f);
        string before = Look(bar);
        // OpenPanel has no argument and depends on the event system's selection. The first call
        // sees a button outside the bar, the second sees no selection at all.
        f.Host.World.EventSystem.Selected = f.Find("PlayButton").GetComponent<Button>();
        bar.OpenPanel();
        f.Host.World.EventSystem.Selected = null;
        bar.OpenPanel();
        f.Host.Advance(1f);
        Assert.Equal(before, Look(bar));
    }
}
