/*
 * Checks how many particles a ParticleEmitter keeps alive and how they look as they age. The
 * Emitter helper builds a host, a camera and an emitter with a fixed half-second lifetime, then
 * lets the test adjust it before the first step. Tests advance the host and read ParticleCount, or
 * render to a RecordingSurface and compare two moments.
 */
namespace BubbleForest.Engine.Tests.Rendering;

using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;

public class ParticleEmitterTests
{
    private static (HeadlessHost Host, ParticleEmitter Emitter) Emitter(Action<ParticleEmitter> setUp)
    {
        var host = new HeadlessHost();
        CameraTests.MakeCamera();
        var emitter = new GameObject("Puff").AddComponent<ParticleEmitter>();
        emitter.MinLifetime = 0.5f;
        emitter.MaxLifetime = 0.5f;
        setUp(emitter);
        return (host, emitter);
    }

    [Fact]
    public void A_burst_lives_its_lifetime_and_then_the_object_goes_if_asked()
    {
        var (host, emitter) = Emitter(e =>
        {
            e.Burst = 7;
            e.DestroyWhenDone = true;
        });

        host.Step();
        Assert.Equal(7, emitter.ParticleCount);
        host.RunSeconds(0.6f);

        // The emitter reference can still be read after its object has been destroyed.
        Assert.Equal(0, emitter.ParticleCount);
        Assert.True(emitter.GameObject.IsDestroyed);
    }

    [Fact]
    public void A_stream_emits_at_its_rate_for_its_duration()
    {
        var (host, emitter) = Emitter(e =>
        {
            e.Burst = 0;
            e.Rate = 60f;
            e.Duration = 0.25f;
            // Ten seconds outlasts the two that are run, so no particle dies and the count equals
            // the number emitted.
            e.MinLifetime = e.MaxLifetime = 10f;
        });

        host.RunSeconds(1f);
        int emitted = emitter.ParticleCount;
        host.RunSeconds(1f);

        // 60 a second for 0.25 seconds is 15; the range allows for how the duration falls on the
        // host's steps.
        Assert.InRange(emitted, 13, 16);
        Assert.Equal(emitted, emitter.ParticleCount);
    }

    [Fact]
    public void Particles_fade_and_shrink_as_they_age_and_fall_with_gravity()
    {
        var (host, emitter) = Emitter(e =>
        {
            e.Burst = 1;
            // Without a starting speed, gravity alone moves the particle.
            e.MinSpeed = e.MaxSpeed = 0f;
            e.MinSize = e.MaxSize = 1f;
            e.EndSizeFactor = 0f;
            e.Gravity = 10f;
        });
        host.Step();
        var young = new RecordingSurface();
        RenderQueue.Render(young);

        host.RunSeconds(0.25f);
        var old = new RecordingSurface();
        RenderQueue.Render(old);

        // The camera's background fill has no sprite, so this filter leaves just the particle.
        var first = young.Draws.Single(d => d.Sprite is not null);
        var later = old.Draws.Single(d => d.Sprite is not null);
        Assert.True(later.Tint.A < first.Tint.A);
        // Area goes with the square of size, so the particle passes once its size is below about
        // 0.71 of what it was.
        Assert.True(later.Area < first.Area / 2f);
        // Screen y grows downwards, so falling means a larger y.
        Assert.True(later.Bounds.Center.Y > first.Bounds.Center.Y + 10f);
    }
}
