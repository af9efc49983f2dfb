using System.Numerics;
using Nutwork.Engine;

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

        emitter.Burst(20);
        host.Step(3);
        var quads = host.Draw().Commands.Count(c => c.Source == "coins");
        Assert.Equal(20, quads);                  // pulled particles outlive their lifetime until they arrive
        host.Advance(5f);

        Assert.Equal(20, arrived);
        Assert.Equal(0, emitter.ParticleCount);
        Assert.DoesNotContain(host.Draw().Commands, c => c.Source == "coins");
    }
}
