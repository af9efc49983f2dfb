/*
 * Plays up to 3000 seeded random taps on a small board and, after each one, asks the board for its
 * own list of problems and checks that the screw count and the solve amount still hold.
 */
using Nutwork.Model;

namespace Nutwork.Model.Tests;

public class PlayTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Random_taps_keep_the_board_sound_and_every_screw_in_play(int seed)
    {
        var rng = new Random(seed);
        var d = TextBoard.Picture("RRGBM", "GBYRR", "MYBGG", "YRGBY");
        var b = d.Board;
        if (seed % 2 == 0) b.DealAtRandom(rng); else b.DealByColour(rng);
        int screws = b.ScrewCount();
        for (int i = 0; i < 3000 && !b.IsComplete; i++)
        {
            int cell = rng.Next(b.Count);
            // About three offers in four are declined, so play goes on with spares locked as well
            // as open.
            if (b.Tap(cell).Outcome == TapOutcome.OfferUnlock && rng.Next(4) == 0) b.Unlock(cell);
            // Only the find button's rescue takes a screw out of play.
            if (rng.Next(200) == 0 && b.DropFirstUnsolved() >= 0) screws--;
            var problems = b.Problems();
            Assert.True(problems.Count == 0, $"after tap {i}: " + string.Join("; ", problems));
            Assert.Equal(screws, b.ScrewCount());
            Assert.InRange(b.SolveAmount, 0f, 1f);
        }
    }
}
