namespace Nutwork.Game.Tests;

public class ProgressTests
{
    sealed class Stars : IDisposable
    {
        public readonly BoardFixture F = new();
        public Stars()
        {
            // A hundred nuts, so the share solved goes in hundredths.
            F.Start(0, BoardFixture.Picture(Enumerable.Repeat("RRRRRRRRRR", 5).Concat(Enumerable.Repeat("GGGGGGGGGG", 5)).ToArray()));
            Assert.NotNull(F.GM.fillStar);
        }

        /// <summary>Sets the share solved by the number of unsolved nuts against a start of 100.</summary>
        public void Progress(int unsolved)
        {
            var gm = F.GM;
            gm.unsolvedCountAtStart = 100;
            F.Unsolve(unsolved);
            gm.updateLevelProgress();
            F.Host.Advance(0.6f);
        }

        public bool[] Filled => F.GM.stars.Select(s => s.Sprite == F.GM.fillStar).ToArray();
        public int StarSounds => SFXManager.instance._Star.PlayCount;
        public void Dispose() => F.Dispose();
    }

    [Theory]
    [InlineData(60, 54, new[] { true, false, false }, 1)]   // 0.40 -> 0.46
    [InlineData(31, 29, new[] { true, true, false }, 1)]    // 0.69 -> 0.71
    [InlineData(31, 30, new[] { true, false, false }, 0)]   // 0.70 exactly fills no second star
    [InlineData(60, 25, new[] { true, true, false }, 1)]    // a jump past both: one sound, both stars
    public void Stars_fill_at_their_thresholds(int before, int after, bool[] filled, int sounds)
    {
        using var s = new Stars();
        s.Progress(before);
        // The first step may already fill a star: 31 unsolved is 0.69, past the first threshold.
        // Its sound is subtracted so that only the second step is counted.
        int soundsBefore = s.StarSounds;
        s.Progress(after);
        Assert.Equal(filled, s.Filled);
        Assert.Equal(sounds, s.StarSounds - soundsBefore);
        // The bar has caught up with the share by now because Progress advances the clock by 0.6
        // s.
        Assert.Equal(s.F.GM.solveAmount, s.F.GM.progessImage.FillAmount, 3);
    }

    [Fact]
    public void The_last_nut_fills_all_three_stars()
    {
        using var s = new Stars();
        // None left of 100 is a share of 1. Three stars fill in one step, yet the sound plays
        // once.
        s.Progress(0);
        Assert.Equal(new[] { true, true, true }, s.Filled);
        Assert.Equal(1, s.StarSounds);
    }
}
