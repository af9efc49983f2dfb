/*
 * Opens the home scene at a chosen level and checks the cells that ChallengesHandler builds for
 * the two challenge families. Show turns an Extreme cell into one text, with progress taking
 * precedence over price and price over the required level, so tests can compare what a player
 * would read. Clicks go to extremeCellClicked or through real taps, and their effect is read from
 * the coins, the stored cell status and the pending scene load. Anything the cells display must be
 * saved before the fixture is opened.
 */
namespace Nutwork.Game.Tests;

/// <summary>The challenge browser: which Extreme cells are open, priced or locked, buying, and starting a challenge.</summary>
public class ChallengeBrowserTests
{
    // An Extreme cell as the player reads it.
    static string Show(CellChallengePanel c) =>
        c.fillBar.ActiveSelf ? c.fillBarTxt.Value
        : c.priceTxt.Node.ActiveSelf ? "price " + c.priceTxt.Value
        : c.unlockedAtLvlTxt.Value.Replace("\n", " ");

    /// <summary>
    /// The second cell asks for level 4 and then 15 coins, the third for level 8 and then 30. At
    /// level 4 the second therefore shows its price while the third still names its level.
    /// </summary>
    [Theory]
    [InlineData(0, "0.00 %", "Complete Level 04", "Complete Level 08", "Complete Level 12")]
    [InlineData(4, "0.00 %", "price 15", "Complete Level 08", "Complete Level 12")]
    [InlineData(8, "0.00 %", "price 15", "price 30", "Complete Level 12")]
    public void Extreme_cells_open_by_level_then_by_price(int level, params string[] firstFour)
    {
        using var f = new HomeFixture().Open(level);
        var b = f.Get<ChallengesHandler>();
        Assert.Equal(GlobalValues.totalExtremeLevels, b.ExtremeCells.Count);
        Assert.Equal(firstFour, b.ExtremeCells.Take(4).Select(Show));
        Assert.Equal(new[] { "01", "02", "03" }, b.ExtremeCells.Take(3).Select(c => c.headingTxt.Value));
        Assert.False(b.ExtremeCells[0].lockIcon.ActiveSelf);
        // Reaching the level is not enough: a priced cell keeps its lock until it is bought.
        Assert.True(b.ExtremeCells[1].lockIcon.ActiveSelf);
        // Every Nightmare cell is open, whatever the level.
        Assert.Equal(GlobalValues.totalNightmareLevels, b.NightmareCells.Count);
        Assert.All(b.NightmareCells, c => Assert.Equal("0.00 %", Show(c)));
    }

    [Fact]
    public void The_scrolling_lists_lie_wholly_below_the_tabs_and_above_the_close_button()
    {
        using var f = new HomeFixture().Open();
        f.Find("ChallengesPanel").SetActive(true);
        RectF Box(string name) => f.Find(name).GetComponent<RectTransform>().GetScreenRect();
        foreach (var list in new[] { "ExtremeSection", "NightmareSection" })
        {
            var view = Box(list);
            foreach (var tab in new[] { "ExtremeTab", "NightmareTab" })
                Assert.True(Box(tab).YMax <= view.Y, $"{tab} reaches into {list}");   // screen y runs downwards
            // The list must also end inside the panel, whose lower edge is Y plus Height.
            Assert.True(view.YMax <= Box("ChallengesPanel").Y + Box("ChallengesPanel").Height);
            var close = f.Find("ChallengesPanel").GetChild(0).GetChild(0).Find("CloseButton").GetComponent<RectTransform>().GetScreenRect();   // the card sits in the transition box
            Assert.True(view.YMax <= close.Y, $"{list} reaches into the close button");
        }
    }

    [Theory]
    [InlineData(0.375f, "37.50 %")]
    [InlineData(0f, "0.00 %")]
    [InlineData(100f, "Replay")]
    public void Saved_progress_shows_as_a_share_or_replay(float solved, string text)
    {
        // Progress is a fraction, so 0.375 reads 37.50 %, but 100 is the mark of a completed
        // picture and reads "Replay".
        Assert.Equal(text, CellChallengePanel.ProgressText(solved));
        using var f = new HomeFixture();
        // The record is keyed by picture number, not by position, and has to exist before the
        // cells are built. A temporary World gives the order early enough to find the picture in
        // sixth place.
        int picture = ChallengesHandler.LoadOrder(new World().Resources, ChallengesHandler.NightmareOrderKey)[5];
        GlobalValues.setChallengeLevelDetails(LevelType.Nightmare, picture, solved, "x");
        f.Open(0);
        // Confirms that the opened browser uses the same order, so cell 5 is the one with the
        // record.
        Assert.Equal(picture, ChallengesHandler.LevelOrderNightMare[5]);
        var cell = f.Get<ChallengesHandler>().NightmareCells[5];
        Assert.Equal(text, cell.fillBarTxt.Value);
        // The completed mark of 100 is capped to a full bar of 1.
        Assert.Equal(Math.Min(1f, solved), cell.fillBarImg.FillAmount);
    }

    [Fact]
    public void Buying_an_extreme_cell_opens_it_and_a_second_tap_starts_it()
    {
        using var f = new HomeFixture().Open(level: 4);
        var b = f.Get<ChallengesHandler>();
        var cell = b.ExtremeCells[1];
        b.extremeCellClicked(1);
        // A fresh game has 50 coins and this cell costs 15.
        Assert.Equal(35, GlobalValues.Coins);
        // The purchase is stored by position in the list, 1 here.
        Assert.Equal(1, Prefs.GetInt("extremeCell1Status", 0));
        Assert.Equal("0.00 %", Show(cell));
        Assert.False(cell.lockIcon.ActiveSelf);
        Assert.Same(b.unlockedCellSprite, cell.cellBG.Sprite);
        // The first tap only buys; it must not start the level as well.
        Assert.False(f.Host.World.Scenes.LoadPending);

        b.extremeCellClicked(1);
        Assert.True(f.Host.World.Scenes.LoadPending);
        Assert.Equal(LevelType.Extreme, GlobalValues.levelType);
        // The challenge is passed on as the cell's position, not its picture number.
        Assert.Equal(1, GlobalValues.currChallengeLevel);
        // Starting a bought cell costs nothing more.
        Assert.Equal(35, GlobalValues.Coins);
    }

    /// <summary>
    /// Each row fails one condition alone: 50 coins would cover the price of 30 but the level is
    /// too low, then level 4 is reached but 10 coins are short of 15.
    /// </summary>
    [Theory]
    [InlineData(0, 50, 2)]  // the level asks for 8
    [InlineData(4, 10, 1)]  // 15 coins needed
    public void A_cell_that_cannot_be_had_changes_nothing(int level, int coins, int position)
    {
        using var f = new HomeFixture();
        // Set before opening, so the browser starts with this balance.
        GlobalValues.Coins = coins;
        f.Open(level);
        var b = f.Get<ChallengesHandler>();
        string before = Show(b.ExtremeCells[position]);
        b.extremeCellClicked(position);
        Assert.Equal(coins, GlobalValues.Coins);
        Assert.Equal(0, Prefs.GetInt("extremeCell" + position + "Status", 0));
        Assert.Equal(before, Show(b.ExtremeCells[position]));
        Assert.False(f.Host.World.Scenes.LoadPending);
    }

    [Fact]
    public void A_tapped_nightmare_cell_starts_its_level_at_any_level()
    {
        using var f = new HomeFixture().Open(level: 0);
        f.Tap("ChallengesButton");
        // Gives the panel time to finish opening before the tab is tapped.
        f.Host.Advance(1f);
        f.Tap("NightmareTab");
        var b = f.Get<ChallengesHandler>();
        Assert.True(b.nightmareSection.ActiveSelf);
        Assert.False(b.extremeSection.ActiveSelf);
        f.Tap(b.NightmareCells[0].Node);
        // The tap only requests the scene; it becomes active during the next step.
        f.Host.Step();
        Assert.Equal(GameBoot.GameplayScene, f.Host.World.Scenes.ActiveIndex);
        Assert.Equal(LevelType.Nightmare, GlobalValues.levelType);
        Assert.Equal(0, GlobalValues.currChallengeLevel);
    }
}
