namespace BubbleForest.Engine.Rendering;

using System.Numerics;
using BubbleForest.Engine.Randomness;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;

/// <summary>
/// Bursts and streams of small sprites (or soft discs) flying out from the object: explosion puffs,
/// shards, smoke, sparkles. Particles live in world space and draw from the cosmetic random stream.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    private readonly List<Particle> particles = new();
    private float emitClock;
    private float emitCarry;
    private bool emitting;

    /// <summary>The particle picture; null uses a soft white disc.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Particles emitted at once by <see cref="Play"/>.</summary>
    public int Burst { get; set; } = 12;

    /// <summary>Particles per second while emitting; 0 for a burst only.</summary>
    public float Rate { get; set; }

    /// <summary>How long a stream lasts after <see cref="Play"/>; 0 streams until <see cref="Stop"/>.</summary>
    public float Duration { get; set; }

    public float MinLifetime { get; set; } = 0.4f;

    public float MaxLifetime { get; set; } = 0.8f;

    public float MinSpeed { get; set; } = 1f;

    public float MaxSpeed { get; set; } = 3f;

    /// <summary>Mean direction of flight in degrees (0 = right, 90 = up).</summary>
    public float Direction { get; set; } = 90f;

    /// <summary>Full angle of the cone particles fly out in; 360 for every direction.</summary>
    public float Spread { get; set; } = 360f;

    /// <summary>Downward acceleration in world units per second squared.</summary>
    public float Gravity { get; set; }

    /// <summary>Start diameter in world units.</summary>
    public float MinSize { get; set; } = 0.2f;

    public float MaxSize { get; set; } = 0.4f;

    /// <summary>Size at the end of life as a fraction of the start size.</summary>
    public float EndSizeFactor { get; set; } = 1f;

    /// <summary>Maximum spin in degrees per second, either way.</summary>
    public float MaxSpin { get; set; }

    /// <summary>Start points are spread over a disc of this radius.</summary>
    public float StartRadius { get; set; }

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    /// <summary>Fade alpha to zero over each particle's life.</summary>
    public bool Fade { get; set; } = true;

    public bool PlayOnStart { get; set; } = true;

    /// <summary>Destroy the object once it has emitted everything and the last particle died.</summary>
    public bool DestroyWhenDone { get; set; }

    public int ParticleCount => particles.Count;

    public bool IsAlive => emitting || particles.Count > 0;

    /// <summary>Emits the burst and starts the stream, if any.</summary>
    public void Play()
    {
        Emit(Burst);
        emitting = Rate > 0f;
        emitClock = 0f;
        emitCarry = 0f;
    }

    public void Stop() => emitting = false;

    /// <summary>Emits <paramref name="count"/> particles now.</summary>
    public void Emit(int count)
    {
        var random = Rng.Cosmetic;
        var origin = Transform.Position;
        for (int i = 0; i < count; i++)
        {
            float angle = (Direction + random.Range(-Spread / 2f, Spread / 2f)) * MathF.PI / 180f;
            float speed = random.Range(MinSpeed, MaxSpeed);
            var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            float offset = random.Range(0f, StartRadius);
            particles.Add(new Particle
            {
                Position = new Vector2(origin.X, origin.Y) + direction * offset,
                Velocity = direction * speed,
                Lifetime = random.Range(MinLifetime, MaxLifetime),
                Size = random.Range(MinSize, MaxSize),
                Rotation = random.Range(0f, 360f),
                Spin = random.Range(-MaxSpin, MaxSpin),
            });
        }
    }

    protected internal override void Start()
    {
        if (PlayOnStart)
        {
            Play();
        }
    }

    protected internal override void Update()
    {
        float dt = Time.DeltaTime;
        StreamParticles(dt);
        for (int i = particles.Count - 1; i >= 0; i--)
        {
            var p = particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                particles.RemoveAt(i);
                continue;
            }
            p.Velocity.Y -= Gravity * dt;
            p.Position += p.Velocity * dt;
            p.Rotation += p.Spin * dt;
            particles[i] = p;
        }
        if (DestroyWhenDone && !IsAlive)
        {
            Destroy(GameObject);
        }
    }

    private void StreamParticles(float dt)
    {
        if (!emitting)
        {
            return;
        }
        emitClock += dt;
        if (Duration > 0f && emitClock >= Duration)
        {
            emitting = false;
            return;
        }
        emitCarry += Rate * dt;
        int whole = (int)emitCarry;
        emitCarry -= whole;
        Emit(whole);
    }

    protected internal override void Draw(IDrawSurface surface, in ScreenProjection projection)
    {
        if (particles.Count == 0)
        {
            return;
        }
        var picture = Sprite ?? BuiltinSprites.SoftCircle;
        foreach (var p in particles)
        {
            float t = p.Progress;
            var color = Color.Lerp(StartColor, EndColor, t);
            if (Fade)
            {
                color = color.WithAlpha(color.A * (1f - t));
            }
            float size = p.Size * (1f + (EndSizeFactor - 1f) * t);
            DrawParticle(surface, projection, picture, p, size, color);
        }
    }

    private static void DrawParticle(IDrawSurface surface, in ScreenProjection projection, Sprite picture, in Particle p, float size, Color color)
    {
        var center = projection.ToScreen(new Vector3(p.Position, 0f));
        float half = size * projection.PixelsPerUnit / 2f;
        float radians = -p.Rotation * MathF.PI / 180f;
        var right = new Vector2(MathF.Cos(radians), MathF.Sin(radians)) * half;
        var down = new Vector2(-right.Y, right.X);
        surface.DrawSpriteQuad(picture, center - right + down, center + right + down, center + right - down, center - right - down, color);
    }
}
