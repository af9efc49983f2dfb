using System.Numerics;

namespace Nutwork.Engine.Graphics;

/// <summary>
/// A small particle emitter in world space. Particles start at the node, fly out in a cone around the
/// node's up direction, fall with gravity and fade and shrink over their life. With a pull target they
/// are drawn to it instead, and each one that arrives dies there and raises <see cref="OnParticleArrived"/>.
/// Sizes, speeds and gravity follow the node's scale.
/// </summary>
public sealed class ParticleEmitter : Component
{
    internal override void Join(World w) => w.emitters.Add(this);

    struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Life, Scale;
    }

    /// <summary>Null draws a plain white square.</summary>
    public Sprite? Sprite;
    public Color StartColor = Color.White;
    /// <summary>Multiplies the start colour, from the first to the second over each particle's life.</summary>
    public Color ColorOverLifeStart = Color.White, ColorOverLifeEnd = new(1, 1, 1, 0);
    /// <summary>Width in world units at birth and at death.</summary>
    public float SizeStart = 0.2f, SizeEnd = 0.05f;
    public float Lifetime = 0.6f;
    public float SpeedMin = 2f, SpeedMax = 4f;
    /// <summary>Width in degrees of the cone around the node's up direction (360 = every way).</summary>
    public float SpreadAngle = 360f;
    /// <summary>Particles start anywhere within this distance of the node.</summary>
    public float Radius;
    /// <summary>Downward acceleration, world units per second squared.</summary>
    public float Gravity;
    /// <summary>Particles per second while playing.</summary>
    public float EmissionRate;
    /// <summary>Particles emitted at once by <see cref="Play"/>.</summary>
    public int BurstCount = 12;
    public bool UseRealTime;
    public int MaxParticles = 1000;
    public int SortingOrder;
    /// <summary>Particles fly to this node and die there; null lets them live out their lifetime.</summary>
    public Node? PullTarget;
    /// <summary>How hard the target pulls: how fast a particle turns to it and speeds up.</summary>
    public float PullStrength = 8f;
    /// <summary>Raised once for each particle that reaches the pull target.</summary>
    public event Action? OnParticleArrived;

    // A pulled particle that has not arrived after this long is given up on (the target ran away).
    const float PullTimeout = 10f;

    Particle[] particles = Array.Empty<Particle>();
    int count;
    float emitDebt;
    int layer;
    string layerName = "Default";

    public string SortingLayerName
    {
        get => layerName;
        set { layerName = value; layer = Math.Max(0, Array.IndexOf(SpriteRenderer.Layers, value)); }
    }

    internal int LayerIndex => layer;
    public bool IsPlaying { get; private set; }
    public int ParticleCount => count;

    /// <summary>Starts emitting: a burst of <see cref="BurstCount"/> now, then the emission rate until stopped.</summary>
    public void Play() => Burst(BurstCount);

    /// <summary>Starts emitting with a burst of n instead of the usual burst count.</summary>
    public void Burst(int n)
    {
        IsPlaying = true;
        emitDebt = 0f;
        Emit(n);
    }

    /// <summary>Stops emitting; particles in flight live on.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Removes every particle now.</summary>
    public void Clear() => count = 0;

    /// <summary>Emits n particles now, whether playing or not.</summary>
    public void Emit(int n)
    {
        if (IsDestroyed || n <= 0) return;
        int room = Math.Max(0, MaxParticles) - count;
        if (n > room) n = room;
        if (n <= 0) return;
        if (particles.Length < count + n)
            Array.Resize(ref particles, Math.Min(Math.Max(MaxParticles, 1), Math.Max(count + n, particles.Length * 2)));

        var m = Node.WorldMatrix;
        var origin = new Vector2(m.M41, m.M42);
        var up = new Vector2(m.M21, m.M22);
        var s3 = Node.LossyScale;
        float scale = MathF.Max(MathF.Abs(s3.X), MathF.Abs(s3.Y));
        float baseAngle = up.LengthSquared() > 0f ? MathF.Atan2(up.Y, up.X) : MathF.PI / 2f;
        float halfSpread = Math.Clamp(SpreadAngle, 0f, 360f) * (MathF.PI / 360f);
        var rnd = World.Random;
        for (int i = 0; i < n; i++)
        {
            ref var p = ref particles[count++];
            float a = baseAngle + rnd.Range(-halfSpread, halfSpread);
            float speed = rnd.Range(SpeedMin, SpeedMax) * scale;
            var offset = Vector2.Zero;
            if (Radius > 0f)
            {
                float r = Radius * scale * MathF.Sqrt(rnd.Range(0f, 1f)), b = rnd.Range(0f, 2f * MathF.PI);
                offset = new Vector2(MathF.Cos(b), MathF.Sin(b)) * r;
            }
            p.Position = origin + offset;
            p.Velocity = new Vector2(MathF.Cos(a), MathF.Sin(a)) * speed;
            p.Age = 0f;
            p.Life = Lifetime > 0f ? Lifetime : 0.001f;
            p.Scale = scale;
        }
    }

    internal void Simulate(float dt)
    {
        if (UseRealTime) dt = Time.UnscaledDeltaTime;
        if (!(dt > 0f)) return;
        if (IsPlaying && EmissionRate > 0f)
        {
            emitDebt += EmissionRate * dt;
            int n = (int)emitDebt;
            emitDebt -= n;
            Emit(n);
        }
        if (count == 0) return;

        bool pulled = PullTarget != null && !PullTarget.IsDestroyed && PullStrength > 0f;
        var target = Vector2.Zero;
        if (pulled && PullTarget != null) { var tp = PullTarget.Position; target = new Vector2(tp.X, tp.Y); }
        float turn = pulled ? 1f - MathF.Exp(-PullStrength * dt) : 0f;
        int arrived = 0;

        for (int i = 0; i < count;)
        {
            ref var p = ref particles[i];
            p.Age += dt;
            p.Velocity.Y -= Gravity * p.Scale * dt;
            if (pulled)
            {
                var to = target - p.Position;
                float dist = to.Length();
                // Turning towards the target while speeding up, so a particle cannot circle it for ever.
                float speed = MathF.Max(p.Velocity.Length(), PullStrength * p.Age * p.Scale);
                if (dist > 0f) p.Velocity = Vector2.Lerp(p.Velocity, to / dist * speed, turn);
                if (dist <= p.Velocity.Length() * dt + 0.01f)
                {
                    arrived++;
                    particles[i] = particles[--count];
                    continue;
                }
                if (p.Age >= PullTimeout) { particles[i] = particles[--count]; continue; }
            }
            else if (p.Age >= p.Life)
            {
                particles[i] = particles[--count];
                continue;
            }
            p.Position += p.Velocity * dt;
            i++;
        }

        // Raised after the pass, so a handler may emit or clear safely.
        for (int i = 0; i < arrived && OnParticleArrived != null; i++)
        {
            try { OnParticleArrived(); }
            catch (Exception e) { World.ReportException(e, "particle arrival"); }
        }
    }

    /// <summary>Centre, width and height in world units and colour of particle i, for drawing.</summary>
    internal void GetQuad(int i, out Vector2 centre, out Vector2 size, out Color tint)
    {
        ref var p = ref particles[i];
        float u = Math.Clamp(p.Age / p.Life, 0f, 1f);
        float w = (SizeStart + (SizeEnd - SizeStart) * u) * p.Scale;
        float h = w;
        var s = Sprite;
        if (s != null && s.Rect.Width > 0f) h = w * s.Rect.Height / s.Rect.Width;
        centre = p.Position;
        size = new Vector2(w, h);
        tint = StartColor * Color.Lerp(ColorOverLifeStart, ColorOverLifeEnd, u);
    }
}
