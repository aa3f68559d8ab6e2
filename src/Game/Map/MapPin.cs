namespace BubbleForest.Map;

using System.Numerics;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Tweening;
using BubbleForest.Progress;

/// <summary>
/// A level's pin on the path ("Level" + its number): a wooden disc with the number, the stars earned over it
/// once won, a glow while it waits to be played, and a grey stone look while locked.
/// </summary>
public sealed class MapPin : Component
{
    public const string NamePrefix = "Level";
    public const float Radius = 0.55f;

    private const float DigitAdvance = 0.25f;
    private const float StarRise = 0.5f;
    private static readonly Color LockedDigits = new(0.72f, 0.74f, 0.78f);

    private SpriteRenderer? face;
    private SpriteRenderer? glow;
    private readonly List<SpriteRenderer> digits = new();
    private readonly List<SpriteRenderer> stars = new();

    public int Level { get; private set; }

    public int Stars { get; private set; }

    public bool Locked { get; private set; }

    public static string ObjectName(int level) => NamePrefix + level.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static MapPin Create(Transform parent, int level)
    {
        var go = new GameObject(ObjectName(level), parent);
        go.Transform.Position = MapLayout.PinPosition(level);
        var pin = go.AddComponent<MapPin>();
        pin.Level = level;
        pin.glow = MapPicture.Add(go, "Glow", MapSprites.PinGlow, MapOrder.PinGlow, Vector3.Zero);
        pin.face = MapPicture.Add(go, "Face", MapSprites.PinOpen, MapOrder.Pin, Vector3.Zero);
        pin.AddDigits(go);
        pin.AddStars(go);
        pin.Refresh();
        return pin;
    }

    public bool Contains(Vector3 world) => Vector2.Distance(new Vector2(world.X, world.Y), new Vector2(Transform.Position.X, Transform.Position.Y)) <= Radius;

    // Reads the stars and the lock from the store.
    public void Refresh()
    {
        Stars = ProgressKeys.Stars(Level).Read();
        Locked = MapProgress.IsLevelLocked(Level);
        face!.SpriteName = Locked ? MapSprites.PinLocked : Stars > 0 ? MapSprites.PinDone : MapSprites.PinOpen;
        glow!.GameObject.SetActive(!Locked && Stars <= 0);
        foreach (var digit in digits)
        {
            digit.Color = Locked ? LockedDigits : Color.White;
        }
        for (int k = 0; k < stars.Count; k++)
        {
            stars[k].GameObject.SetActive(Stars > 0);
            stars[k].SpriteName = k < Stars ? MapSprites.StarOn : MapSprites.StarOff;
        }
    }

    // A locked pin shakes its head.
    public void Refuse() => Transform.DoPunchPosition(new Vector3(0.12f, 0f, 0f), 0.35f, 8);

    private void AddDigits(GameObject go)
    {
        var text = Level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        float left = -(text.Length - 1) * DigitAdvance / 2f;
        for (int i = 0; i < text.Length; i++)
        {
            digits.Add(MapPicture.Add(go, "Digit" + i, MapSprites.Digit(text[i] - '0'), MapOrder.PinDigits, new Vector3(left + i * DigitAdvance, 0.02f, 0f)));
        }
    }

    // Three stars in a little arch over the disc; the middle one sits highest.
    private void AddStars(GameObject go)
    {
        for (int k = 0; k < 3; k++)
        {
            float x = (k - 1) * 0.36f;
            float y = StarRise + (k == 1 ? 0.12f : 0f);
            var star = MapPicture.Add(go, "Star" + (k + 1), MapSprites.StarOff, MapOrder.PinStars, new Vector3(x, y, 0f));
            star.Transform.LocalRotation = (k - 1) * -14f;
            stars.Add(star);
        }
    }
}
