namespace BubbleForest.Play.Decorations;

using System.Collections;
using BubbleForest.Board;
using BubbleForest.Engine.Randomness;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;

// Sends a butterfly across the level now and then, from either side.
public sealed class ButterflyMaker : Component
{
    public const float FirstAfter = 4f;
    public const float MinGap = 10f;
    public const float ExtraGap = 10f;
    public const float WingBeatsPerSecond = 12f;
    public const int SortingOrder = 30;

    public bool ArcadeMode = true;

    // Every butterfly made, kept to be sent again once it has crossed.
    private readonly List<Butterfly> made = new();

    // The first butterfly is made as the level starts, hidden, so that sending one later makes nothing.
    protected override void Start()
    {
        var spare = MakeButterfly(1);
        spare.Hide();
        made.Add(spare);
        StartCoroutine(Send());
    }

    /// <summary>Sends a butterfly: one that has left if there is one, else a new one.</summary>
    public Butterfly CreateButterfly(int revertButterfly)
    {
        foreach (var kept in made)
        {
            if (!kept.IsFlying && !kept.IsDestroyed)
            {
                kept.SendAgain(revertButterfly, ArcadeMode);
                return kept;
            }
        }
        var butterfly = MakeButterfly(revertButterfly);
        made.Add(butterfly);
        return butterfly;
    }

    private Butterfly MakeButterfly(int revertButterfly)
    {
        var go = new GameObject("Butterfly", Transform);
        go.Transform.Position = Transform.Position;
        var picture = go.AddComponent<SpriteRenderer>();
        picture.SortingLayerName = GameLayers.BallSorting;
        picture.SortingOrder = SortingOrder;
        picture.Ambient = true;
        var wings = go.AddComponent<FrameAnimation>();
        wings.Frames.AddRange(CreatureFrames.Named(CreatureFrames.Butterfly, CreatureFrames.ButterflyCount));
        wings.FramesPerSecond = WingBeatsPerSecond;
        var butterfly = go.AddComponent<Butterfly>();
        butterfly.RevertButterfly = revertButterfly;
        butterfly.ArcadeMode = ArcadeMode;
        return butterfly;
    }

    private IEnumerator Send()
    {
        yield return Waits.Seconds(FirstAfter);
        while (true)
        {
            CreateButterfly(Rng.Cosmetic.Value < 0.5f ? 1 : 0);
            yield return Waits.Seconds(MinGap + ExtraGap * Rng.Cosmetic.Value);
        }
    }
}
