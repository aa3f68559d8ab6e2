namespace BubbleForest.Board;

using System.Numerics;
using BubbleForest.Engine.Pooling;
using BubbleForest.Engine.Rendering;

// The bubble burst of a pop, kept once its particles are gone and burst again at the next pop: an effect object
// made and destroyed for every ball was garbage for every ball that goes.
public sealed class KeptBurst : IReusable
{
    private ParticleEmitter? emitter;

    /// <summary>Free once its last burst's particles are gone; a burst whose object went is never free again.</summary>
    public bool Free => emitter is null || (!emitter.IsDestroyed && !emitter.IsAlive);

    /// <summary>Bursts at <paramref name="position"/>, drawn at the board's scale; nothing when the scene has no burst.</summary>
    public void Play(LevelRun run, Vector3 position)
    {
        if (Ready(run, position) is not { } burst)
        {
            return;
        }
        burst.Transform.Position = position;
        burst.Transform.LocalScale = new Vector3(run.Scale);
        burst.Play();
    }

    /// <summary>Its emitter, made (idle, at <paramref name="position"/>) if it has none; null when the scene has no burst.</summary>
    public ParticleEmitter? Ready(LevelRun run, Vector3 position)
    {
        if (emitter is null && EffectTemplates.SpawnAt(run, EffectTemplates.BubbleExplode, position)?.GetComponent<ParticleEmitter>() is { } made)
        {
            (emitter, made.DestroyWhenDone, made.PlayOnStart) = (made, false, false);
        }
        return emitter;
    }
}
