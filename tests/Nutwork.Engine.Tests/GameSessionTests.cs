/*
 * Checks that preferences, per-game objects, the current world and the data folder all follow the
 * current GameSession. Begin starts a game and makes it current on the calling thread, a World
 * joins the game current when it is made, and Step or MakeCurrent brings a game back. The tests
 * switch between games on one thread, run two side by side, and carry one over to another thread.
 */
namespace Nutwork.Engine.Tests;

public class GameSessionTests
{
    /// <summary>
    /// Stands for any object a game keeps: Get hands out one per session, starting at zero in a new
    /// one.
    /// </summary>
    sealed class Counter { public int Value; }

    [Fact]
    public void A_world_joins_the_game_begun_before_it_and_a_new_game_forgets_both()
    {
        var first = GameSession.Begin();
        Prefs.SetInt("coin", 7);
        first.Get<Counter>().Value = 3;
        var world = new World(1);
        Assert.Same(first, world.Session);
        Assert.Equal(7, Prefs.GetInt("coin"));

        var second = GameSession.Begin();
        // The second game has no world yet, and the first game's world must not show through.
        Assert.Null(World.Current);
        Assert.NotSame(first, second);
        Assert.Equal(0, Prefs.GetInt("coin"));
        Assert.Equal(0, GameSession.Current.Get<Counter>().Value);

        // Stepping the first world makes its game current again.
        world.Step(0.01f);
        Assert.Equal(7, Prefs.GetInt("coin"));
        Assert.Equal(3, GameSession.Current.Get<Counter>().Value);
    }

    [Fact]
    public async Task Games_on_two_threads_keep_their_own_store_values_and_data_folder()
    {
        using var dir = new TempFolder();
        // Holds each thread until both have begun their game, so the two loops overlap rather than
        // run one after the other.
        var start = new Barrier(2);
        (int coin, int count, string data) Play(int n)
        {
            var session = GameSession.Begin();
            session.DataPath = Path.Combine(dir.Path, "game" + n);
            var world = new World(n);
            start.SignalAndWait();
            for (int i = 0; i < 1000; i++)
            {
                // Values differ by game: the last write is 1999 in game 1 and 2999 in game 2, so a
                // shared store would show.
                Prefs.SetInt("coin", n * 1000 + i);
                GameSession.Current.Get<Counter>().Value++;
                world.Step(0.001f);
            }
            return (Prefs.GetInt("coin"), GameSession.Current.Get<Counter>().Value, AppInfo.DataPath);
        }
        // LongRunning asks for a thread apart from the pool, as each task blocks at the barrier
        // until the other arrives.
        var a = Task.Factory.StartNew(() => Play(1), TaskCreationOptions.LongRunning);
        var b = Task.Factory.StartNew(() => Play(2), TaskCreationOptions.LongRunning);
        var results = await Task.WhenAll(a, b).WaitAsync(TimeSpan.FromMinutes(1));
        Assert.Equal((1999, 1000, Path.Combine(dir.Path, "game1")), results[0]);
        Assert.Equal((2999, 1000, Path.Combine(dir.Path, "game2")), results[1]);
        // The test only names this folder and never creates it, so the game's own work must have.
        Assert.True(Directory.Exists(Path.Combine(dir.Path, "game2")));
    }

    [Fact]
    public async Task Work_for_a_game_off_its_thread_sees_that_game()
    {
        var session = GameSession.Begin();
        Prefs.SetString("picture", "mine");
        // The pool thread has its own current game, so the work has to name its session before it
        // touches Prefs.
        string seen = await Task.Run(() =>
        {
            session.MakeCurrent();
            return Prefs.GetString("picture");
        });
        Assert.Equal("mine", seen);

        // After the wait this may be another thread: say which game it works for.
        GameSession.Begin();
        Assert.Equal("", Prefs.GetString("picture"));
        session.MakeCurrent();
        Assert.Equal("mine", Prefs.GetString("picture"));
    }
}
