namespace BubbleForest.Map;

using System.Collections;
using System.Numerics;
using BubbleForest.Dialogs;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;
using BubbleForest.Progress;

/// <summary>
/// The level map's rules: which levels are open, what selecting one does (remember a never-won level,
/// open its start dialog, walk the squirrel there), and where the squirrel goes when the map opens
/// (on to the next level after a first win, with its start dialog a moment later).
/// </summary>
public sealed class LevelMap : Component
{
    public const float OpeningPause = 0.1f;
    public const float DialogDelay = 1f;

    private readonly Dictionary<int, MapPin> pins = new();
    private readonly List<MapGift> gifts = new();

    public MapScroller? Scroller;
    public MapCharacter? Character;
    public Camera? Camera;

    // The economy holder opens the start dialog of the selected level.
    public event Action<int>? LevelSelected;

    public bool IsBusy => Character?.IsWalking ?? false;

    public static LevelMap? InScene() => GameObject.FindObjectOfType<LevelMap>();

    public static Vector3 PinPosition(int level) => MapLayout.PinPosition(level);

    // The highest level a player can play: every level after it is locked.
    public static int HighestUnlocked()
    {
        int highest = 1;
        for (int level = 2; level <= MapLayout.LevelCount; level++)
        {
            if (!MapProgress.IsLevelLocked(level))
            {
                highest = level;
            }
        }
        return highest;
    }

    public MapPin? Pin(int level) => pins.GetValueOrDefault(level);

    public IReadOnlyList<MapGift> Gifts => gifts;

    internal void Add(MapPin pin) => pins[pin.Level] = pin;

    internal void Add(MapGift gift) => gifts.Add(gift);

    // Scrolls so the pin is in the middle of the view (as far as the ends allow) and tells where it is on screen.
    public Vector2 ShowLevel(int level)
    {
        Scroller!.JumpTo(MapLayout.PinY(level));
        return ScreenPointOf(level);
    }

    // Scrolls to the gift box beside the level and tells where it is on screen; null when there is none.
    public Vector2? ShowGift(int level)
    {
        if (gifts.Find(g => g.Level == level) is not { } gift)
        {
            return null;
        }
        Scroller!.JumpTo(gift.Transform.Position.Y);
        var screen = Camera!.WorldToScreenPoint(gift.Transform.Position);
        return new Vector2(screen.X, screen.Y);
    }

    public Vector2 ScreenPointOf(int level)
    {
        var screen = Camera!.WorldToScreenPoint(PinPosition(level));
        return new Vector2(screen.X, screen.Y);
    }

    // A tap on the map (not on a drag's end): the squirrel, a gift box or a pin, in that order.
    public bool TapAt(Vector3 world)
    {
        if (Character is not null && Character.Contains(world))
        {
            SelectLevel(Character.Level);
            return true;
        }
        foreach (var gift in gifts)
        {
            if (gift.IsActiveAndEnabled && gift.Contains(world))
            {
                gift.Tap();
                return true;
            }
        }
        int near = MapLayout.LevelNear(world.Y);
        for (int level = near - 1; level <= near + 1; level++)
        {
            if (Pin(level) is { } pin && pin.Contains(world))
            {
                TapPin(pin);
                return true;
            }
        }
        return false;
    }

    // A never-won level is remembered so that winning it walks the squirrel on; then the start dialog and the walk.
    public void SelectLevel(int level)
    {
        if (MapProgress.IsLevelLocked(level))
        {
            return;
        }
        MapProgress.Current.CharacterLevel = ProgressKeys.Stars(level).Read() <= 0 ? level : MapProgress.None;
        LevelSelected?.Invoke(level);
        if (!IsBusy && Character is not null && Character.Level != level)
        {
            Character.WalkTo(level, () => Scroller?.StopFollowing(Character.Transform));
            Scroller?.Follow(Character.Transform);
        }
    }

    protected override void Start() => Open();

    private void TapPin(MapPin pin)
    {
        if (pin.Locked)
        {
            pin.Refuse();
            return;
        }
        ProgressHooks.Sound.Play(Clips.Tap);
        SelectLevel(pin.Level);
    }

    // Just back from a first win of the level before the highest open one: walk on to it. Otherwise stand there.
    private void Open()
    {
        int highest = HighestUnlocked();
        int remembered = MapProgress.Current.CharacterLevel;
        bool walkOn = remembered != MapProgress.None && remembered + 1 == highest;
        Character!.PlaceOn(walkOn ? remembered : highest);
        Scroller!.JumpTo(Character.Transform.Position.Y);
        if (walkOn)
        {
            StartCoroutine(WalkOn(highest));
        }
    }

    private IEnumerator WalkOn(int level)
    {
        yield return Waits.Seconds(OpeningPause);
        bool arrived = false;
        Character!.WalkTo(level, () => arrived = true);
        Scroller!.Follow(Character.Transform);
        while (!arrived)
        {
            yield return null;
        }
        Scroller.StopFollowing(Character.Transform);
        yield return Waits.Seconds(DialogDelay);
        if (RatingRequests.TryPlain())
        {
            MapProgress.Current.CharacterLevel = level;
        }
        else
        {
            SelectLevel(level);
        }
    }
}
