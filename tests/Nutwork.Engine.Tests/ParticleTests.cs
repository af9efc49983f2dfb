/*
 * Checks the two particle components: ParticleEmitter in the world and UiParticles on a canvas.
 * Each test sends out a burst, steps the host a little to count draw commands by node name, then
 * advances past the end of the flight or fade. By then no particles may remain, and a pulled burst
 * must have raised one arrival per particle.
 */
using System.Numerics;

namespace Nutwork.Engine.Tests;

public class ParticleTests : WorldTest
{
    [Fact]
    public void Pulled_particles_are_drawn_in_flight_and_each_raises_one_arrival_at_the_target()
    {
        var host = NewHost(seed: 3);
        var cam = new Node("cam").AddComponent(new Camera { OrthographicSize = 10f });
        cam.Node.Tag = "MainCamera";
        var target = new Node("counter") { LocalPosition = new Vector3(6, 4, 0) };
        var emitter = new Node("coins").AddComponent(new ParticleEmitter
        {
            PullTarget = target, PullStrength = 6f, Lifetime = 0.2f, SizeStart = 0.3f, SizeEnd = 0.3f,
            ColorOverLifeEnd = Color.White, SortingLayerName = "UI",
        });
        int arrived = 0;
        emitter.OnParticleArrived += () => arrived++;

        // The burst comes after the handler is attached, so no arrival can go uncounted.
        emitter.Burst(20);
        host.Step(3);
        var quads = host.Draw().Commands.Count(c => c.Source == "coins");
        Assert.Equal(20, quads);                  // pulled particles outlive their lifetime until they arrive
        // Five seconds is far beyond the 0.2 second lifetime and leaves the pull time to bring all
        // the coins in.
        host.Advance(5f);

        // Exactly 20: a particle that raised its arrival on more than one step would push the
        // count higher.
        Assert.Equal(20, arrived);
        Assert.Equal(0, emitter.ParticleCount);
        Assert.DoesNotContain(host.Draw().Commands, c => c.Source == "coins");
    }

    [Fact]
    public void Interface_particles_fly_to_their_target_over_the_canvas_at_time_scale_zero()
    {
        var ui = Ui();
        var counter = ui.Image("counter", null, new Vector2(100, 60), new Vector2(400, 800));
        var layer = ui.Rect("coins", null, Vector2.Zero);
        layer.Stretch();
        var coins = layer.Node.AddComponent(new UiParticles { PullTarget = counter.RectTransform });
        var arrivals = 0;
        coins.OnParticleArrived += () => arrivals++;
        // Scaled time stands still from here on, so the flight below can finish only if it runs on
        // unscaled time.
        ui.World.Time.TimeScale = 0f; // a reward often lands while the game is stopped

        coins.Burst(30);
        ui.Host.Step(2);
        var draw = ui.Host.Draw();
        // Commands are listed in drawing order, so a later index lies on top.
        int first = draw.Commands.FindIndex(c => c.Source == "coins");
        Assert.True(first > draw.Commands.FindIndex(c => c.Source == "counter"), "drawn over the canvas drawn before it");
        Assert.Equal(30, draw.Commands.Count(c => c.Source == "coins"));
        // The wait is built from the component's own delay and longest flight plus a margin, so
        // changing those settings doesn't break the test.
        ui.Host.Advance(coins.PullDelay + coins.FlightMax + 0.1f);

        Assert.Equal(30, arrivals);
        Assert.Equal(0, coins.ParticleCount);
    }

    [Fact]
    public void Interface_particles_without_a_target_fade_out_within_their_lifetime()
    {
        var ui = Ui();
        var layer = ui.Rect("sparks", null, new Vector2(400, 400));
        var sparks = layer.Node.AddComponent(new UiParticles { Lifetime = 0.5f });
        sparks.Burst(12);
        // Half of the 0.5 second lifetime. An even fade would stand near 0.5 here, and the range
        // below leaves room for variation and step rounding.
        ui.Host.Advance(0.25f);
        var alphas = ui.Host.Draw().Commands.Where(c => c.Source == "sparks").Select(c => c.Tint.a).ToList();
        Assert.Equal(12, alphas.Count);
        Assert.All(alphas, a => Assert.InRange(a, 0.3f, 0.7f));
        // Total time is now 0.55 seconds, just past the lifetime, so none may be left.
        ui.Host.Advance(0.3f);
        Assert.Equal(0, sparks.ParticleCount);
    }
}
