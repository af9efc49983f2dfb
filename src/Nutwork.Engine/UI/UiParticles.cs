using System.Numerics;

namespace Nutwork.Engine.UI;

/// <summary>
/// Particles that live in an interface rectangle and draw with the interface, so they can fly over
/// buttons and panels (world particles draw beneath every canvas). A burst spreads out first; with a
/// pull target every particle then flies to that rectangle's centre, dies there and raises
/// <see cref="OnParticleArrived"/>. Positions and sizes are in the rectangle's own units (reference pixels).
/// </summary>
public sealed class UiParticles : Graphic, IUpdatable
{
    struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Spin, Flight;
        // Where the flight to the target began, and the bend of its curve.
        public Vector2 From, Bend;
        public bool Flying;
    }

    /// <summary>Null draws a plain square of the graphic's colour.</summary>
    public Sprite? Sprite;
    public float SizeStart = 56f, SizeEnd = 40f;
    /// <summary>Life of a particle without a pull target; a pulled particle lives until it arrives.</summary>
    public float Lifetime = 1f;
    public float SpeedMin = 250f, SpeedMax = 900f;
    /// <summary>Particles start anywhere within this distance of the emission point.</summary>
    public float Radius;
    /// <summary>How fast the first outward speed dies away, per second.</summary>
    public float Damping = 3f;
    /// <summary>Flies to the centre of this rectangle; null lets particles live out their lifetime.</summary>
    public RectTransform? PullTarget;
    /// <summary>Seconds of spreading before the pull starts, so a burst reads as a burst.</summary>
    public float PullDelay = 0.3f;
    /// <summary>Shortest and longest flight to the target, in seconds; each particle picks its own.</summary>
    public float FlightMin = 0.45f, FlightMax = 0.8f;
    /// <summary>Runs at time scale 0 too: rewards often land while the game is paused.</summary>
    public bool UseRealTime = true;
    public int MaxParticles = 2000;
    public event Action? OnParticleArrived;

    Particle[] particles = Array.Empty<Particle>();
    int count;

    public int ParticleCount => count;

    public UiParticles() => RaycastTarget = false;

    /// <summary>Emits n particles at the centre of the rectangle.</summary>
    public void Burst(int n)
    {
        var r = RectTransform.LocalRect;
        BurstAtLocal(new Vector2(r.X + r.Width * 0.5f, r.Y + r.Height * 0.5f), n);
    }

    /// <summary>Emits n particles at a screen point (pixels, y down).</summary>
    public void BurstAtScreen(Vector2 screen, int n)
    {
        if (RectTransform.ScreenToLocal(screen, out var local)) BurstAtLocal(local, n);
        else Burst(n);
    }

    void BurstAtLocal(Vector2 origin, int n)
    {
        if (IsDestroyed || n <= 0) return;
        n = Math.Min(n, Math.Max(0, MaxParticles) - count);
        if (n <= 0) return;
        if (particles.Length < count + n) Array.Resize(ref particles, Math.Max(count + n, particles.Length * 2));
        var rnd = World.Random;
        for (int i = 0; i < n; i++)
        {
            ref var p = ref particles[count++];
            float a = rnd.Range(0f, MathF.PI * 2f);
            var offset = Vector2.Zero;
            if (Radius > 0f)
            {
                float r = Radius * MathF.Sqrt(rnd.Range(0f, 1f)), b = rnd.Range(0f, MathF.PI * 2f);
                offset = new Vector2(MathF.Cos(b), MathF.Sin(b)) * r;
            }
            p.Position = origin + offset;
            p.Velocity = new Vector2(MathF.Cos(a), MathF.Sin(a)) * rnd.Range(SpeedMin, SpeedMax);
            p.Age = 0f;
            p.Spin = rnd.Range(-1f, 1f);
            p.Flight = rnd.Range(FlightMin, MathF.Max(FlightMin, FlightMax));
            p.Flying = false;
        }
    }

    public void Clear() => count = 0;

    void IUpdatable.Update()
    {
        float dt = UseRealTime ? Time.UnscaledDeltaTime : Time.DeltaTime;
        if (count == 0 || !(dt > 0f)) return;

        var pull = PullTarget;
        var target = Vector2.Zero;
        bool pulled = pull != null && !pull.IsDestroyed && pull.Node.ActiveInHierarchy && RectTransform.ScreenToLocal(pull.ScreenCenter, out target);
        float damp = MathF.Exp(-Damping * dt);
        int arrived = 0;

        for (int i = 0; i < count;)
        {
            ref var p = ref particles[i];
            p.Age += dt;
            if (pulled && p.Age > PullDelay)
            {
                // Each flight is a curve that bends out along the burst and speeds up into the target,
                // so every particle arrives in its own flight time, wherever the target is now.
                if (!p.Flying)
                {
                    p.Flying = true;
                    p.From = p.Position;
                    p.Bend = p.Position + p.Velocity * 0.35f;
                }
                float u = (p.Age - PullDelay) / MathF.Max(0.01f, p.Flight);
                if (u >= 1f)
                {
                    arrived++;
                    particles[i] = particles[--count];
                    continue;
                }
                float e = u * u, a = 1f - e;
                p.Position = a * a * p.From + 2f * a * e * p.Bend + e * e * target;
                i++;
                continue;
            }
            if (!pulled && p.Age >= Lifetime)
            {
                particles[i] = particles[--count];
                continue;
            }
            p.Velocity *= damp;
            p.Position += p.Velocity * dt;
            i++;
        }

        // Raised after the pass, so a handler may burst or clear safely.
        for (int i = 0; i < arrived && OnParticleArrived != null; i++)
        {
            try { OnParticleArrived(); }
            catch (Exception e) { World.ReportException(e, "interface particle arrival"); }
        }
    }

    internal override void Emit(DrawList list, Color color, int sortOrder)
    {
        var s = Sprite;
        var tex = s?.Texture;
        float u0 = 0, u1 = 1, vb = 1, vt = 0;
        float aspect = 1f;
        if (s != null && tex != null)
        {
            u0 = s.Rect.X / tex.Width; u1 = s.Rect.XMax / tex.Width;
            vt = 1f - s.Rect.YMax / tex.Height; vb = 1f - s.Rect.Y / tex.Height;
            if (s.Rect.Width > 0) aspect = s.Rect.Height / s.Rect.Width;
        }
        bool pulled = PullTarget != null;
        for (int i = 0; i < count; i++)
        {
            var p = particles[i];
            float u = pulled ? Math.Clamp(p.Age / (PullDelay + 0.5f), 0f, 1f) : Math.Clamp(p.Age / Lifetime, 0f, 1f);
            float w = (SizeStart + (SizeEnd - SizeStart) * u) * 0.5f, h = w * aspect;
            var c = color;
            if (!pulled) c.a *= 1f - u;
            // A slight turn per particle keeps a burst of the same sprite from looking stamped.
            float turn = p.Spin * 0.35f, cos = MathF.Cos(turn), sin = MathF.Sin(turn);
            var at = p.Position;
            Vector2 Corner(float x, float y) => at + new Vector2(x * cos - y * sin, x * sin + y * cos);
            AddQuad(list, tex, Corner(-w, -h), Corner(w, -h), Corner(w, h), Corner(-w, h),
                new(u0, vb), new(u1, vb), new(u1, vt), new(u0, vt), c, sortOrder);
        }
    }
}
