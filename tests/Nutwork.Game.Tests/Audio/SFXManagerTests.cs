/*
 * Drives SFXManager through a headless host and checks what its settings do to music, cues and
 * vibration. Create builds a manager in the test's world, and the tests then read play counts and
 * flags off its sources. Settings are static, so a test that needs the manager to start with one
 * sets it before Create. xUnit makes a new test object for each test, so each begins with its own
 * FreshGameState and disposes it afterwards.
 */
namespace Nutwork.Game.Tests;

public class SFXManagerTests : IDisposable
{
    readonly FreshGameState state = new();
    HeadlessHost host;

    SFXManager Create()
    {
        // One host serves the whole test, so a second Create puts its manager in the same world as
        // the first.
        host ??= new HeadlessHost();
        return new Node("SFXManager").AddComponent(new SFXManager());
    }

    public void Dispose()
    {
        state.Dispose();
    }

    [Fact]
    public void A_fresh_install_plays_music_and_cues_and_vibrates()
    {
        var sfx = Create();
        Assert.True(SFXManager.Sound && SFXManager.Music && SFXManager.Vibration && SFXManager.Notification);
        // Create alone has started the music; the host has not been stepped.
        Assert.Equal(1, sfx._bg.PlayCount);
        Assert.False(sfx._bg.Mute);
        Assert.True(sfx._bg.Loop);
        sfx.Play(SoundType.Click);
        Assert.Equal(1, sfx._click.PlayCount);
        sfx.Vibrate();
        Assert.Equal(1, sfx.VibrationCount);
        foreach (SoundType t in Enum.GetValues<SoundType>())
            if (t != SoundType.BG) Assert.False(sfx.SourceOf(t).Loop);
    }

    [Fact]
    public void Sound_off_silences_every_cue_but_not_the_music()
    {
        SFXManager.Sound = false;
        var sfx = Create();
        // BG is among these types, so the loop also asks for the music to play and to stop, and
        // neither request gets through.
        foreach (SoundType t in Enum.GetValues<SoundType>()) { sfx.Play(t); sfx.Stop(t); }
        Assert.Equal(1, sfx._bg.PlayCount);          // started by the music setting only
        Assert.True(sfx._bg.IsPlaying);              // Stop(BG) did nothing while muted
        Assert.Equal(0, sfx._Star.PlayCount);
    }

    [Fact]
    public void Music_off_then_on_stops_and_restarts_from_the_beginning()
    {
        var sfx = Create();
        // The argument means muted: true turns the music off.
        sfx.SetMusic(true);
        Assert.True(sfx._bg.Mute);
        Assert.False(sfx._bg.IsPlaying);
        sfx.SetMusic(false);
        Assert.False(sfx._bg.Mute);
        Assert.True(sfx._bg.IsPlaying);
        // One start from Create and one from SetMusic(false).
        Assert.Equal(2, sfx._bg.PlayCount);
    }

    [Fact]
    public void A_second_manager_removes_itself_and_the_music_is_not_restarted()
    {
        var first = Create();
        host.Step();
        var second = Create();
        // Already gone when Create returns, with no step in between.
        Assert.True(second.IsDestroyed);
        Assert.Same(first, SFXManager.instance);
        Assert.Equal(1, first._bg.PlayCount);
        Assert.Single(host.World.Roots, r => r.Name == "SFXManager");
    }

    [Fact]
    public void Playing_a_cue_twice_restarts_it_and_out_of_range_cues_do_nothing()
    {
        var sfx = Create();
        sfx.Play(SoundType.SingleCoin);
        sfx.Play(SoundType.SingleCoin);
        Assert.Equal(2, sfx._singleCoin.PlayCount);
        // No assertion follows: an exception from either value would fail the test.
        sfx.Play((SoundType)12);
        sfx.Stop((SoundType)(-1));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    public void Vibration_reads_on_only_for_a_stored_one(int stored, bool on)
    {
        Prefs.SetInt("Vibration", stored);
        var sfx = Create();
        sfx.Vibrate();
        Assert.Equal(on ? 1 : 0, sfx.VibrationCount);
        Assert.Equal(on, SFXManager.Vibration);
    }
}
