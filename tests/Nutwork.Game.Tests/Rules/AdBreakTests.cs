/// <summary>
/// Checks when an advertisement break falls due during a level and what the player then sees and
/// earns. The milestone is a number of unsolved nuts kept in gm.targetAdCount, with -1 for none.
/// The first test sets the counts directly and calls setAdTarget; the others take a board from
/// BigBoard, choose with AdsReady whether an advertisement is available, and play real moves
/// through SolveUntil and SolveOne until the milestone is reached.
/// </summary>
public class AdBreakTests
{
    /// <summary>
    /// Each milestone lies 60 below the last: 200 gives 140, 80 and 20, and then too few remain. 65
    /// leaves exactly 5, which is still allowed, while 64 would leave 4 and gets none.
    /// </summary>
    [Theory]
    [InlineData(200, new[] { 140, 80, 20, -1 })]
    [InlineData(65, new[] { 5, -1 })]
    [InlineData(64, new[] { -1 })]
    public void Milestones_come_every_sixty_solved_nuts_while_five_remain(int start, int[] targets)
    {
        using var f = new BoardFixture();
        // Two hundred nuts, so every milestone can be reached.
        f.Start(3, BoardFixture.Picture(Enumerable.Repeat("RRRRRRRRRRRRRRRRRRRR", 5).Concat(Enumerable.Repeat("GGGGGGGGGGGGGGGGGGGG", 5)).ToArray()));
        var gm = f.GM;
        gm.unsolvedCountAtStart = start;
        gm.targetAdCount = -1;
        int unsolved = start;
        var seen = new List<int>();
        var gift = gm.progressBar.giftIcon;
        float width = gm.progessImage.Node.GetComponent<RectTransform>().Width;
        foreach (var _ in targets)
        {
            f.Unsolve(Math.Max(unsolved, 0));
            gm.setAdTarget();
            seen.Add(gm.targetAdCount);
            Assert.Equal(gm.targetAdCount != -1, gift.Node.ActiveSelf);
            // The gift stands at the solved share of the bar: from 200 with a target of 140 that
            // is 60 / 200, or 0.3 of the width.
            if (gm.targetAdCount != -1)
                Assert.Equal((float)(start - gm.targetAdCount) / start * width, gift.AnchoredPosition.X, 2);
            unsolved = gm.targetAdCount; // the player reaches the milestone
        }
        Assert.Equal(targets, seen);
    }

    // Ten columns: the top four rows are R nuts, the bottom four G nuts, with the screws the other way round and
    // one empty nut of each colour: 78 unsolved, so the first break is due at 18.
    static RulesBoard BigBoard()
    {
        var picture = Enumerable.Repeat("RRRRRRRRRR", 4).Concat(Enumerable.Repeat("GGGGGGGGGG", 4)).ToArray();
        var screws = Enumerable.Repeat("GGGGGGGGGG", 4).Concat(Enumerable.Repeat("RRRRRRRRRR", 4)).ToArray();
        screws[0] = "_" + screws[0][1..];
        screws[7] = screws[7][..9] + "_";
        var b = new RulesBoard(3, picture, screws);
        b.GM.setAdTarget();
        return b;
    }

    /// <summary>One solving move: a screw from an unsolved nut into the empty nut of its colour.</summary>
    static void SolveOne(RulesBoard b)
    {
        // The move fills one empty nut and frees the source, so there is again a nut to fill on
        // the next call. First throws if no unsolved nut holds a fitting screw, so call this only
        // while such a move exists.
        var gm = b.GM;
        var empty = gm.emptyNuts.First(e => gm.unSolvedNuts.Any(u => u.ScrewName == e.Name));
        var source = gm.unSolvedNuts.First(u => u.ScrewName == empty.Name);
        b.Move(source, empty);
    }

    /// <summary>
    /// Each move solves one nut, so the loop stops exactly at the number asked for, and does
    /// nothing if the count is already there or lower.
    /// </summary>
    static void SolveUntil(RulesBoard b, int unsolved)
    {
        while (b.GM.unSolvedNuts.Count > unsolved) SolveOne(b);
    }

    [Fact]
    public void Reaching_the_gift_dims_the_screen_and_pays_five_coins_once_even_after_quick_moves()
    {
        using var b = BigBoard();
        var gm = b.GM;
        Assert.Equal(78, gm.unsolvedCountAtStart);
        Assert.Equal(18, gm.targetAdCount);
        b.AdsReady(false);
        GlobalValues.Coins = 0;
        SolveUntil(b, 19);
        Assert.False(b.UI.AdPanelImage.Node.ActiveSelf);

        SolveOne(b); // 18: the milestone
        Assert.True(b.UI.AdPanelImage.Node.ActiveSelf);
        b.F.Host.Advance(0.6f);
        Assert.Equal(GamePlayUI.AdBreakDim, b.UI.AdPanelImage.Color.a, 2);
        SolveOne(b); // 17 and 16 come before the milestone moves on (2 s after the break began)
        b.F.Host.Advance(1f);
        SolveOne(b);
        b.F.Host.Advance(5f);
        Assert.Equal(GamePlayUI.AdBreakCoins, GlobalValues.Coins);
        // A count below the target can start a break too, so the moves to 17 and 16 could each
        // have begun another one.
        Assert.Equal(1, gm.AdBreaksStarted);
        Assert.False(b.UI.AdPanelImage.Node.ActiveSelf);
        Assert.Equal(-1, gm.targetAdCount); // 18 - 60 leaves fewer than 5
        Assert.False(gm.progressBar.giftIcon.Node.ActiveSelf);
    }

    [Fact]
    public void A_ready_interstitial_follows_the_notice()
    {
        using var b = BigBoard();
        b.AdsReady(true);
        SolveUntil(b, 18);
        // At 3.8 s only the notice is up; by 5 s the advertisement itself is showing.
        b.F.Host.Advance(3.8f);
        Assert.True(b.UI.AdBreakPanel.ActiveSelf);
        Assert.False(AdMediation.IsShowing);
        // The counter is already under 6, the range in which no further break may start.
        Assert.True(MyAdHandler.timeSinceLastAd < 6);
        b.F.Host.Advance(1.2f);
        Assert.True(AdMediation.IsShowing);
        Assert.Equal(AdKind.Interstitial, AdCard.Current.Kind);
        AdCard.Current.Close();
        b.F.Host.Advance(1f);
        Assert.False(b.UI.AdPanelImage.Node.ActiveSelf);
        Assert.False(b.UI.AdBreakPanel.ActiveSelf);
    }

    [Fact]
    public void No_break_within_six_seconds_of_an_advertisement_but_the_next_solving_move_after_plays_it()
    {
        using var b = BigBoard();
        b.AdsReady(false);
        SolveUntil(b, 19);
        // 5 is the last value that blocks a break and 6 the first that allows one. The refused
        // milestone is not lost: the target stays at 18, so the move to 17 starts the break.
        MyAdHandler.timeSinceLastAd = 5;
        SolveOne(b);
        Assert.False(b.UI.AdPanelImage.Node.ActiveSelf);
        MyAdHandler.timeSinceLastAd = 6;
        SolveOne(b);
        Assert.True(b.UI.AdPanelImage.Node.ActiveSelf);
    }
}
