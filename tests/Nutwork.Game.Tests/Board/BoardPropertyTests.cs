/*
 * Plays long runs of random taps on a dealt board and checks after each one that the screws are
 * the same and that tags, lists and screws agree. The seed drives both the deal and the taps, so a
 * failing case can be repeated.
 */
namespace Nutwork.Game.Tests;

public class BoardPropertyTests
{
    [Theory]
    [InlineData(7, 11)]
    [InlineData(9, 23)]
    [InlineData(12, 5)]
    public void Random_taps_keep_every_screw_on_one_nut_and_tags_matching_lists(int level, int seed)
    {
        using var f = new BoardFixture();
        var picture = BoardFixture.Picture(
            "RRGGBBY",
            "RMGGBYY",
            "KKWWMBB",
            "RRRGGGW");
        f.Start(level, picture, seed);
        f.FinishIntro();
        var gm = f.GM;
        gm.multiNuts[0].Tag = "Multi"; // one spare is open, one stays locked
        gm.multiNuts[0].nut.Sprite = gm.multiImg;
        var screws = AllScrews(gm);
        var rng = new Random(seed);
        for (int step = 0; step < 400 && !gm.gameOver; step++)
        {
            // The nut is clicked through the manager, not through the screen, so locked, empty and
            // solved nuts all get their turn.
            gm.handleNutClick(gm.allNuts[rng.Next(gm.allNuts.Count)]);
            // About one tap in four is followed by 1 to 19 frames, so other taps come with no time
            // between them.
            if (rng.Next(4) == 0) f.Host.Step(rng.Next(1, 20));
            var now = AllScrews(gm);
            Assert.Equal(screws, now); // no screw appeared, vanished or changed colour
            foreach (var n in gm.allNuts)
            {
                string tag = n.Tag;
                // Comparing the two booleans checks both directions: a tagged nut must be listed,
                // and a listed nut must be tagged.
                Assert.Equal(tag == "unsolve", gm.unSolvedNuts.Contains(n));
                Assert.Equal(tag == "empty", gm.emptyNuts.Contains(n));
                if (tag == "solve") Assert.Equal(n.Name, n.ScrewName);
                if (tag == "unsolve") Assert.NotEqual(n.Name, n.ScrewName);
                if (tag == "empty") Assert.False(n.HasScrew);
            }
            // Contains cannot see a nut listed twice, so duplicates are counted separately.
            Assert.Equal(gm.unSolvedNuts.Count, gm.unSolvedNuts.Distinct().Count());
        }
    }

    // The colours of every screw on the board, counted.
    static List<string> AllScrews(MyGameManager gm) =>
        gm.allNuts.Where(n => n.HasScrew).Select(n => n.ScrewName).Order().ToList();
}
