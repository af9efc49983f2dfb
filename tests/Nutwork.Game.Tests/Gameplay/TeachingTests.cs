using System.Numerics;

namespace Nutwork.Game.Tests;

/// <summary>The first levels' teaching: perk introductions, the free spare of level 6, and the first-move tutorial.</summary>
public class TeachingTests
{
    static BoardFixture Level(int level, params string[] picture)
    {
        var f = new BoardFixture();
        f.Start(level, BoardFixture.Picture(picture.Length > 0 ? picture : new[] { "RRGG", "GGRR" }));
        f.FinishIntro();
        return f;
    }

    static bool Shown(BoardFixture f, string name) => f.Host.World.FindByName(name)?.ActiveInHierarchy == true;

    [Theory]
    [InlineData(1, false, false, false)]
    [InlineData(2, true, false, false)]
    [InlineData(5, true, true, false)]
    [InlineData(7, true, true, true)]
    [InlineData(8, true, true, true)]
    public void Perk_buttons_appear_as_the_perks_are_introduced(int level, bool hint, bool swap, bool autoSolve)
    {
        using var f = Level(level);
        Assert.Equal((hint, swap, autoSolve), (Shown(f, "HintButton"), Shown(f, "SwapButton"), Shown(f, "AutoSolveButton")));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 3)]
    public void Level_index_two_introduces_the_hint_and_lends_one_when_the_stock_is_empty(int stock, int after)
    {
        using var f = new BoardFixture();
        GlobalValues.HintCount = stock; // before the scene: the presenter reads it as the level starts
        f.Start(2, BoardFixture.Picture("RRGG", "GGRR"));
        f.FinishIntro();
        Assert.Equal(after, GlobalValues.HintCount);
        Assert.True(Shown(f, "Dialogue"));
        Assert.Equal("Hint to sort 1 Nut", f.Host.World.FindByName("Instruction").GetComponent<Text>().Value);
        Assert.True(Shown(f, "PerkHand"));
        // The introduced button stays pressable above the dimmer; pressing it closes the presentation.
        f.Host.TapUi(f.Host.World.FindByName("HintButton"));
        Assert.False(Shown(f, "PerkUnlock"));
        Assert.False(Shown(f, "PerkHand"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void A_players_own_picture_is_played_without_the_lessons_of_the_level_it_stands_in_for(int level)
    {
        using var own = new OwnPictureState();
        {
            GlobalValues.Level = level;
            var file = Path.Combine(own.Folder, "mine.png");
            File.WriteAllBytes(file, PngBytes.Write(12, 12, PngBytes.Kind.Rgb, 8, (x, y) => x < 6 ? new[] { 220, 30, 30 } : new[] { 30, 30, 220 }));
            var picture = MyPictures.Import(file, 16, out var error);
            Assert.Null(error);
            var host = new HeadlessHost(seed: 3);
            GameBoot.Configure(host.World);
            MyPictures.Start(picture, host.World);
            host.Step();
            for (int i = 0; i < 20 && !MyGameManager.instance.IsLoaded; i++) host.Step();
            host.Advance(1f);
            Assert.False(host.World.FindByName("Tutorial").ActiveInHierarchy);
            Assert.False(host.World.FindByName("Dialogue").ActiveInHierarchy);
        }
    }

    [Fact]
    public void No_perk_is_introduced_over_a_board_with_nothing_to_solve()
    {
        using var f = Level(2, "RR", "RR");
        Assert.True(f.GM.gameOver);
        Assert.False(Shown(f, "Dialogue"));
        Assert.False(Shown(f, "PerkUnlock"));
    }

    [Fact]
    public void Level_six_unlocks_its_first_spare_and_the_back_key_gives_it_exactly_one_screw()
    {
        using var f = Level(6, "RRGM", "GGRR");
        var gm = f.GM;
        var spare = gm.multiNuts[0];
        string bodyLayer = gm.allNuts.First(n => n != spare).nut.SortingLayerName;
        Assert.Equal(NutTag.Multi, spare.Tag);
        Assert.Equal("UI", spare.nut.SortingLayerName);
        int unsolved = gm.unSolvedNuts.Count;
        // Escape ends the presentation as a tap on the spare would: one screw.
        f.Host.Back();
        f.Host.Advance(1.5f);
        Assert.True(spare.HasScrew);
        Assert.Null(gm.prevSelectedNut);
        Assert.Equal(unsolved - 1, gm.unSolvedNuts.Count);
        // Back under the screws, where every nut's body is drawn: the screw it received shows.
        Assert.Equal(bodyLayer, spare.nut.SortingLayerName);
    }

    [Theory]
    [InlineData(2)]   // the hint's introduction
    [InlineData(6)]   // the free spare's presentation
    public void The_countdown_stands_still_while_an_introduction_is_open(int level)
    {
        using var f = Level(level, level == 6 ? new[] { "RRGM", "GGRR" } : new[] { "RRGG", "GGRR" });
        var timer = f.GM.timerController;
        Assert.True(timer.IsRunning);
        float open = timer.timeLeft;
        Assert.True(open >= timer.totalTime - 1, "at most the moment before the introduction opened is counted");
        f.Host.Advance(20f);
        Assert.Equal(open, timer.timeLeft);

        if (level == 2) f.Host.TapUi(f.Host.World.FindByName("HintButton"));
        else f.Host.World.FindComponent<PerkUnlock>().hideMultiNut();
        f.Host.Advance(3.05f);
        Assert.InRange(timer.timeLeft, open - 4, open - 2);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void The_tutorial_teaches_the_first_two_levels_and_hides_the_coins_meanwhile(int level, bool teaches)
    {
        using var f = Level(level);
        Assert.Equal(teaches, Shown(f, "Tutorial"));
        Assert.Equal(!teaches, Shown(f, "CoinCounter"));
    }

    [Fact]
    public void The_tutorial_hand_leads_from_the_source_nut_to_the_empty_nut_and_back_on_a_wrong_lift()
    {
        using var f = Level(0, "RRGG", "GGRR");
        f.Arrange("RRG_", "GGRG");
        var gm = f.GM;
        var source = f.NutAt(3, 0);   // holds the G screw the empty G nut wants
        var empty = f.NutAt(3, 1);
        var hand = f.Host.World.FindByName("Hand").GetComponent<RectTransform>();
        var tutorial = f.Host.World.FindComponent<Toturial>();
        f.Tap(f.NutAt(0, 0));          // a release: the tutorial looks at the board again
        f.Host.Advance(0.5f);
        Assert.Same(source, tutorial.tempNut);
        // Where the fingertip points: the hand hangs below and right of it (the screen counts y downwards).
        Vector2 Tip() => hand.ScreenCenter - new Vector2(tutorial.fingerOffset.X, -tutorial.fingerOffset.Y);
        float Dist(Nut n) => Vector2.Distance(Tip(), f.Host.WorldToScreen(n.Position));
        f.Tap(f.NutAt(0, 0));          // lower it again
        f.Tap(source);
        f.Host.Advance(0.5f);
        Assert.True(Dist(empty) < Dist(source), "the hand moved to the empty nut");
        f.Tap(source);                 // lowered: back to the source
        f.Host.Advance(0.5f);
        Assert.True(Dist(source) < Dist(empty), "the hand is back on the source nut");
        f.Tap(source);
        f.Tap(empty);                  // the level is won; the next release hides the lesson
        f.Tap(f.NutAt(0, 0));
        Assert.False(Shown(f, "Tutorial"));
    }
}
