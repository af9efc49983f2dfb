using Nutwork.Tools;

namespace Nutwork.Tools.Tests;

// The monkey takes over the process-wide game state while it plays.
[CollectionDefinition("monkey", DisableParallelization = true)]
public sealed class MonkeyCollection;

[Collection("monkey")]
public class MonkeyTests
{
    [Fact]
    public void A_short_run_over_the_real_pictures_plays_many_levels_and_finds_nothing()
    {
        var result = new Monkey(seed: 11).Run(3000);
        Assert.Equal(3000, result.Actions);
        Assert.True(result.Levels > 5, result.Levels + " level visits");
        Assert.Empty(result.Violations);
        Assert.Empty(result.Errors);
    }

    [Fact]
    public void A_run_leaves_the_callers_game_current_and_not_its_own_throwaway_one()
    {
        var mine = GameSession.Begin();
        new Monkey(seed: 3).Run(200);
        Assert.Null(World.Current);
        Assert.Same(mine, GameSession.Current);
    }

    [Fact]
    public void A_broken_board_is_reported_with_the_seed_and_step_that_replay_it()
    {
        var monkey = new Monkey(seed: 5);
        long broken = -1;
        // A screw shown in another colour than its cell holds, at one step of the play.
        monkey.BeforeCheck = (gm, step) =>
        {
            if (broken >= 0 || step < 400) return;
            var n = gm.allNuts.FirstOrDefault(x => x.Tag == NutTag.Solve || x.Tag == NutTag.Unsolve);
            if (n == null) return;
            gm.Drawer.SetScrew(n.Index, (gm.Board.ScrewOf(n.Index) + 1) % gm.colorList.Count);
            broken = step;
        };
        var result = monkey.Run(1000);
        Assert.True(broken >= 400);
        var first = Assert.Single(result.Violations.Take(1));
        Assert.StartsWith($"seed 5 step {broken} ", first);
        Assert.Contains("tagged", first);
        // Nothing before the damage: the real play is sound.
        Assert.All(result.Violations, v => Assert.StartsWith($"seed 5 step {broken} ", v));
    }
}
