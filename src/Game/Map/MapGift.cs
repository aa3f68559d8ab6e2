/*
 * Builds a box beside its level's pin and derives its look from two stored facts: the gift flag
 * and the lock of the following level. Create runs Refresh once and Tap runs it again after
 * writing the flag, so progress changed elsewhere shows only after another Refresh. Look then
 * gates both Tap and the wobble in Update, while LevelMap asks Contains before it calls Tap.
 */
namespace BubbleForest.Map;

using System.Numerics;
using BubbleForest.Engine.Randomness;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;
using BubbleForest.Progress;
using BubbleForest.Turntable;

/// <summary>
/// The gift box beside every tenth level ("gift" + that level): locked until the next level opens, then
/// wrapped and wobbling for attention, opened once its stored flag is set.
/// </summary>
public sealed class MapGift : Component
{
    public const string NamePrefix = "gift";
    public const float HalfSize = 0.5f;
    public const float OpenedScale = 0.8f;

    private const float WobblePeriod = 2.4f;
    private const float WobbleLength = 0.6f;
    private const float WobbleDegrees = 9f;

    private SpriteRenderer? picture;
    private float wobblePhase;

    public int Level { get; private set; }

    public MapGiftLook Look { get; private set; }

    public static MapGift Create(Transform parent, int level)
    {
        var go = new GameObject(NamePrefix + level.ToString(System.Globalization.CultureInfo.InvariantCulture), parent);
        go.Transform.Position = MapLayout.GiftPosition(level);
        var gift = go.AddComponent<MapGift>();
        gift.Level = level;
        gift.picture = MapPicture.Add(go, "Box", MapSprites.GiftLocked, MapOrder.Gift, Vector3.Zero);
        gift.Refresh();
        return gift;
    }

    public static MapGiftLook LookFor(int level)
    {
        // Tested before the lock, so a set flag wins whatever state the next level is in.
        if (ProgressKeys.Gift(level).Read() != 0)
        {
            return MapGiftLook.Opened;
        }
        return MapProgress.IsLevelLocked(level + 1) ? MapGiftLook.Locked : MapGiftLook.Ready;
    }

    public void Refresh()
    {
        Look = LookFor(Level);
        picture!.SpriteName = Look switch
        {
            MapGiftLook.Opened => MapSprites.GiftOpened,
            MapGiftLook.Ready => MapSprites.GiftReady,
            _ => MapSprites.GiftLocked,
        };
        // A random offset keeps ready boxes from wobbling in step.
        wobblePhase = Rng.Cosmetic.Value;
        picture.Transform.LocalRotation = 0f;
    }

    public bool Contains(Vector3 world)
    {
        var at = Transform.Position;
        return MathF.Abs(world.X - at.X) <= HalfSize && MathF.Abs(world.Y - at.Y) <= HalfSize;
    }

    // A ready box opens the coin wheel, once: it is stored as opened the moment the wheel is up.
    public void Tap()
    {
        // Look is checked first, so a locked box never asks for the wheel; if the wheel does not
        // open, nothing is stored and the box can be tapped again.
        if (Look != MapGiftLook.Ready || !LuckyTurntable.Open(PrizeSet.Coin))
        {
            return;
        }
        picture!.Transform.LocalRotation = 0f;
        picture.Transform.LocalScale = new Vector3(OpenedScale, OpenedScale, 1f);
        ProgressHooks.Sound.Play(Clips.Coin);
        // Must precede Refresh, which reads this flag back to turn Look to Opened.
        ProgressKeys.Gift(Level).Write(1);
        ProgressStore.Flush();
        Refresh();
    }

    protected override void Update()
    {
        if (Look != MapGiftLook.Ready)
        {
            return;
        }
        float t = (Time.GameTime + wobblePhase) % WobblePeriod;
        // Two full swings fade out over 0.6 s, then rest until 2.4 s: t = 0.075 gives sin(π/2) * 9
        // * 0.875, about 7.9 degrees.
        float angle = t < WobbleLength ? MathF.Sin(t / WobbleLength * 4f * MathF.PI) * WobbleDegrees * (1f - t / WobbleLength) : 0f;
        picture!.Transform.LocalRotation = angle;
    }
}
