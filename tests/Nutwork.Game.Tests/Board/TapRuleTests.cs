/*
 * Checks what a tap on a nut does to the board, by laying out known screws and then reading the
 * manager's selection, lists, tags and texture. A move takes two calls to handleNutClick: the
 * first lifts a screw and records its nut in prevSelectedNut, the second decides by the nut tapped
 * whether the screw lands, is refused, goes back or gives way to another. Tags and lists are
 * settled within the call, while the screw's own travel needs the host's clock advanced before it
 * reads as resting. Most tests call the handler directly; one goes through pointer press and
 * release to cover the conditions for a press to count as a tap.
 */
using System.Numerics;

namespace Nutwork.Game.Tests;

public class TapRuleTests
{
    // Picture: top row R R R, bottom row G G G (G is colour 0, R colour 1). The third column stays unsolved,
    // so a single move never completes the level.
    static BoardFixture Board(params string[] screws)
    {
        // Arrange comes after FinishIntro and replaces the screws on the finished board. The
        // lambda appends the third column: "GR", "_G" becomes "GRG" over "_GR". That leaves (0,0)
        // empty, (1,0) and (1,1) solved, and (0,1), (2,1) and (2,0) unsolved, which is the count
        // of 3 the tests start from. Row 1 is the top one.
        var f = new BoardFixture();
        f.Start(0, BoardFixture.Picture("RRR", "GGG"));
        f.FinishIntro();
        f.Arrange(screws.Select((r, i) => r + (i == 0 ? "G" : "R")).ToArray());
        return f;
    }

    /// <summary>
    /// The lifted R screw meets an empty G nut. Refusal shows as one more vibration, a cleared
    /// selection and unchanged tags, so the next tap starts afresh.
    /// </summary>
    [Fact]
    public void A_screw_tapped_into_an_empty_nut_of_another_colour_is_refused()
    {
        using var f = Board("GR", "_G");
        var gm = f.GM;
        var solvedR = f.NutAt(1, 1);
        var emptyG = f.NutAt(0, 0);
        int vibrations = SFXManager.instance.VibrationCount;
        gm.handleNutClick(solvedR);
        Assert.Same(solvedR, gm.prevSelectedNut);
        gm.handleNutClick(emptyG);
        Assert.Equal(vibrations + 1, SFXManager.instance.VibrationCount);
        Assert.Null(gm.prevSelectedNut);
        Assert.Equal("empty", emptyG.Tag);
        Assert.Equal("solve", solvedR.Tag);
        Assert.True(solvedR.HasScrew);
        // Still the three nuts of the layout: the solved screw kept its nut, so the refusal cost
        // no progress.
        Assert.Equal(3, gm.unSolvedNuts.Count);
        f.Host.Advance(1f);
        Assert.True(solvedR.IsScrewResting); // screwed back in
    }

    /// <summary>
    /// The G screw on the R nut at (0,1) goes to the empty G nut at (0,0). One unsolved nut is
    /// settled, so the count falls from 3 to 2, and the two nuts trade places in emptyNuts.
    /// </summary>
    [Fact]
    public void Moving_an_unsolved_screw_home_solves_the_target_and_empties_the_source()
    {
        using var f = Board("GR", "_G");
        var gm = f.GM;
        var source = f.NutAt(0, 1);
        var target = f.NutAt(0, 0);
        gm.handleNutClick(source);
        // Taken while the screw is lifted, because the nut gives its node up once the screw rests;
        // the reference is needed later to see that same node land and then go inactive.
        var screw = source.ScrewNode;
        gm.handleNutClick(target);
        Assert.Equal("solve", target.Tag);
        Assert.Equal("empty", source.Tag);
        Assert.Same(screw, target.ScrewNode);
        Assert.Equal(2, gm.unSolvedNuts.Count);
        Assert.Contains(source, gm.emptyNuts);
        Assert.DoesNotContain(target, gm.emptyNuts);
        // Texture pixels share the nuts' coordinates: (0,0) now shows the target's full colour and
        // (0,1) the grey of the emptied source.
        Assert.Equal(target.nut.Color, gm.solvedTexture.GetPixel(0, 0), new ColorNear());
        var grey = MyGameManager.getGrayScaleColor(source.nut.Color, out _);
        Assert.Equal(grey, gm.solvedTexture.GetPixel(0, 1), new ColorNear());
        f.Host.Advance(1f);
        // Slid home and screwed in: drawn with its new nut, its node back in the pool.
        Assert.True(target.IsScrewResting);
        Assert.False(screw.ActiveSelf);
    }

    /// <summary>
    /// Both nuts are G, so one solved nut empties as another becomes solved. The three unsolved
    /// nuts are not involved, and the count must stay at 3.
    /// </summary>
    [Fact]
    public void Moving_a_solved_screw_leaves_the_unsolved_count_unchanged()
    {
        using var f = Board("GR", "_G");
        var gm = f.GM;
        gm.handleNutClick(f.NutAt(1, 0));
        gm.handleNutClick(f.NutAt(0, 0));
        Assert.Equal("empty", f.NutAt(1, 0).Tag);
        Assert.Equal("solve", f.NutAt(0, 0).Tag);
        Assert.Equal(3, gm.unSolvedNuts.Count);
    }

    /// <summary>
    /// The second tap on the same nut cancels the lift. The tap on the empty nut then has no screw
    /// to place, so it must neither select that nut nor change its tag.
    /// </summary>
    [Fact]
    public void Tapping_the_lifted_nut_lowers_it_and_an_empty_tap_with_nothing_lifted_does_nothing()
    {
        using var f = Board("GR", "_G");
        var gm = f.GM;
        var n = f.NutAt(1, 1);
        gm.handleNutClick(n);
        gm.handleNutClick(n);
        Assert.Null(gm.prevSelectedNut);
        gm.handleNutClick(f.NutAt(0, 0));
        Assert.Null(gm.prevSelectedNut);
        Assert.Equal("empty", f.NutAt(0, 0).Tag);
    }

    [Fact]
    public void Tapping_another_screw_switches_the_lifted_one()
    {
        using var f = Board("GR", "_G");
        var gm = f.GM;
        gm.handleNutClick(f.NutAt(1, 1));
        gm.handleNutClick(f.NutAt(0, 1));
        Assert.Same(f.NutAt(0, 1), gm.prevSelectedNut);
    }

    /// <summary>
    /// The spare is the M cell at the top right, still tagged "MultiAd". Tapping it records it in
    /// multiNutToUnlock instead of moving anything, and the selection survives, so the player can
    /// still place the screw afterwards.
    /// </summary>
    [Fact]
    public void A_locked_spare_tapped_with_a_screw_lifted_leaves_the_screw_lifted()
    {
        using var f = new BoardFixture();
        f.Start(0, BoardFixture.Picture("RM", "GG"));
        f.FinishIntro();
        f.Arrange("G_", "_R");
        var gm = f.GM;
        var spare = gm.multiNuts[0];
        gm.handleNutClick(f.NutAt(0, 1));
        gm.handleNutClick(spare);
        Assert.Same(f.NutAt(0, 1), gm.prevSelectedNut);
        Assert.Same(spare, gm.multiNutToUnlock);
        Assert.Equal("MultiAd", spare.Tag);
    }

    /// <summary>
    /// The G screw on the R nut is the only unsolved one, as the bottom row is already G on G.
    /// Moving it to the usable spare empties unSolvedNuts, which ends the level although the screw
    /// went to no G nut of the picture.
    /// </summary>
    [Fact]
    public void Moving_the_last_unsolved_screw_into_a_spare_completes_the_level()
    {
        using var f = new BoardFixture();
        f.Start(1, BoardFixture.Picture("RM", "GG"));
        f.FinishIntro();
        f.Arrange("G+", "GG");
        var gm = f.GM;
        var spare = gm.multiNuts[0];
        Assert.Equal("Multi", spare.Tag);
        gm.handleNutClick(f.NutAt(0, 1));
        gm.handleNutClick(spare);
        Assert.Equal("Multi", spare.Tag);
        // The source gave its screw up; the completion, which starts within the same tap on a board that does not
        // pan, at once gives it a screw of its own colour, so it reads solved and no nut is left empty.
        Assert.Equal("solve", f.NutAt(0, 1).Tag);
        Assert.Empty(gm.emptyNuts);
        Assert.Empty(gm.unSolvedNuts);
        Assert.True(gm.gameOver);
        // The win panel opens about 2 s in; the fade to the next level takes the scene away later.
        f.Host.Advance(2.5f);
        Assert.Equal(1, gm.WinPanelRequests);
        // The completion settles the board: the empty R nut got a screw of its own colour.
        Assert.True(f.NutAt(0, 1).HasScrew);
        Assert.Equal(f.NutAt(0, 1).Name, f.NutAt(0, 1).ScrewName);
    }

    /// <summary>
    /// A press and release on a still board lifts or lowers. The two refused cases each change one
    /// condition between press and release: a selected control in the event system, then a board
    /// that has moved.
    /// </summary>
    [Fact]
    public void A_real_tap_lifts_but_a_tap_while_a_control_is_selected_or_after_a_drag_does_not()
    {
        using var f = Board("GR", "_G");
        var gm = f.GM;
        var n = f.NutAt(1, 1);
        f.Tap(n);
        Assert.Same(n, gm.prevSelectedNut);
        f.Tap(n);
        Assert.Null(gm.prevSelectedNut);

        n.OnPointerPress();
        f.Host.World.EventSystem.Selected = new object();
        n.OnPointerRelease();
        Assert.Null(gm.prevSelectedNut);
        f.Host.World.EventSystem.Selected = null;

        n.OnPointerPress();
        // A shift of only 0.01 between press and release is enough for the release to count as the
        // end of a drag.
        gm.levelParent.LocalPosition += new Vector3(0.01f, 0, 0);
        n.OnPointerRelease();
        Assert.Null(gm.prevSelectedNut);
    }

    /// <summary>
    /// The layout is "GRG" over "RGR": four unsolved nuts and no empty one, so no move could be
    /// made. focusEmptyNut takes the screw out of the first unsolved nut to open a place.
    /// </summary>
    [Fact]
    public void Focus_with_no_empty_nut_frees_the_first_unsolved_nut()
    {
        using var f = Board("GR", "RG");
        var gm = f.GM;
        Assert.Empty(gm.emptyNuts);
        var first = gm.unSolvedNuts[0];
        int start = gm.unsolvedCountAtStart;
        gm.focusEmptyNut();
        Assert.Equal("empty", first.Tag);
        Assert.False(first.HasScrew);
        Assert.Contains(first, gm.emptyNuts);
        // The starting count drops together with the unsolved count. Otherwise the freed nut would
        // count as solved and the progress would rise without a move.
        Assert.Equal(start - 1, gm.unsolvedCountAtStart);
        gm.updateLevelProgress();
        Assert.Equal(0f, gm.solveAmount); // 1 unsolved of a start of 1
    }

    /// <summary>
    /// Skins stop at 0 and 5 and the level stops at 1 on the way down. Stepping from level 1 to 2
    /// also records level 1 as passed.
    /// </summary>
    [Fact]
    public void Level_and_skin_buttons_step_within_their_bounds()
    {
        using var f = Board("GR", "_G");
        var gm = f.GM;
        GlobalValues.currNutSkin = 0;
        gm.prevSkin();
        Assert.Equal(0, GlobalValues.currNutSkin);
        GlobalValues.currNutSkin = 5;
        gm.nextSkin();
        Assert.Equal(5, GlobalValues.currNutSkin);
        GlobalValues.Level = 1;
        gm.prevLevel();
        Assert.Equal(1, GlobalValues.Level);
        gm.nextLevel();
        Assert.Equal(2, GlobalValues.Level);
        Assert.Equal(1, GlobalValues.lastPassedLEvel);
    }

    /// <summary>
    /// Compares colours channel by channel with a tolerance of 0.01, so rounding in the texture
    /// does not fail a match.
    /// </summary>
    sealed class ColorNear : IEqualityComparer<Color>
    {
        public bool Equals(Color a, Color b) => MathF.Abs(a.r - b.r) < 0.01f && MathF.Abs(a.g - b.g) < 0.01f && MathF.Abs(a.b - b.b) < 0.01f && MathF.Abs(a.a - b.a) < 0.01f;
        /// <summary>
        /// Equal colours must have equal hashes, and two near colours could hash differently if
        /// their channels were used; a constant keeps the rule.
        /// </summary>
        public int GetHashCode(Color c) => 0;
    }
}
