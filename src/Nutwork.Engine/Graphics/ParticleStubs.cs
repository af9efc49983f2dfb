namespace Nutwork.Engine;

// Placeholder surface of the particle emitter; replaced by the real one.
public sealed class ParticleEmitter : Component
{
    internal void Simulate(float dt) { }
}
