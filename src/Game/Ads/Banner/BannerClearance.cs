namespace BubbleForest.Ads.Banner;

using System.Numerics;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.UI;

/// <summary>
/// Keeps a page's bottom element clear of the banner: its centre never sits lower than its height times the
/// offset ratio above the banner's top edge. Where the design already leaves that room it stays put; when it
/// rises, what it carries (a tray that opens above it) rises with it.
/// </summary>
public sealed class BannerClearance : Component
{
    public float OffsetRatio = BannerAds.OffsetRatio;
    public RectTransform[] Carried = [];

    private Vector2 designed;
    private Vector2[] carriedDesigned = [];
    private bool recorded;

    public float Raised { get; private set; }

    protected override void LateUpdate()
    {
        var rect = GetComponent<RectTransform>();
        var parent = rect?.ParentRect;
        var canvas = GetComponentInParent<Canvas>();
        if (rect is null || parent is null || canvas is null)
        {
            return;
        }
        Record(rect);
        float banner = AdManager.Current?.BannerCanvasHeight(canvas.Size.Y) ?? 0f;
        float bottom = InParent(parent, canvas, 0f);
        float lowest = bottom + BannerAds.ClearanceFor(rect.Size.Y, OffsetRatio, InParent(parent, canvas, banner) - bottom);
        float anchorToLocal = Transform.LocalPosition.Y - rect.AnchoredPosition.Y;
        Raised = Math.Max(0f, lowest - (designed.Y + anchorToLocal));
        rect.AnchoredPosition = designed + new Vector2(0f, Raised);
        for (int i = 0; i < Carried.Length; i++)
        {
            Carried[i].AnchoredPosition = carriedDesigned[i] + new Vector2(0f, Raised);
        }
    }

    private void Record(RectTransform rect)
    {
        if (recorded)
        {
            return;
        }
        recorded = true;
        designed = rect.AnchoredPosition;
        carriedDesigned = Carried.Select(c => c.AnchoredPosition).ToArray();
    }

    // A height above the canvas's bottom edge, in the parent's own units.
    private static float InParent(RectTransform parent, Canvas canvas, float aboveBottom)
    {
        var root = canvas.RectTransform;
        var world = root.Transform.TransformPoint(new Vector3(0f, root.Rect.Min.Y + aboveBottom, 0f));
        return parent.Transform.InverseTransformPoint(world).Y;
    }
}
