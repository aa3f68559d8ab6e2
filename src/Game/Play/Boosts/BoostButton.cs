namespace BubbleForest.Play.Boosts;

using System.Numerics;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.UI;
using BubbleForest.Progress;

// One button of the boost bar: its picture, the count of the boost and the badge that carries it.
public sealed class BoostButton : Component
{
    public const string LockBadge = "ui_boost_badge_lock";
    public const string PlusBadge = "ui_boost_badge";
    public const string OpenPicture = "ui_boost_button";

    private static readonly Color LockedIcon = new(0.55f, 0.55f, 0.55f, 0.85f);

    public BoostType Type;
    public UIButton? Button;
    public UIImage? Picture;
    public UIImage? Icon;
    public GameObject? Count;
    public UIImage? Badge;
    public bool IsLocked;

    public void Place(Vector2 stub) => GetComponent<RectTransform>()!.AnchoredPosition = stub;

    // A locked button shows a lock on its badge, no count, and takes no press.
    public void SetLock(bool locked)
    {
        IsLocked = locked;
        Picture?.SpriteName = OpenPicture;
        Button?.Interactable = !locked;
        Icon?.Color = locked ? LockedIcon : Color.White;
        Count?.SetActive(!locked);
        Badge?.SpriteName = locked ? LockBadge : PlusBadge;
    }
}
