namespace BubbleForest.Engine.UI;

using System.Numerics;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;

/// <summary>
/// The rectangle of a UI element inside its parent's rectangle, in canvas units. The anchors are
/// fractions of the parent rectangle; <see cref="AnchoredPosition"/> places the pivot relative to the
/// anchors' reference point, and the size is the anchors' span plus <see cref="SizeDelta"/>.
/// The element's <see cref="Transform.LocalPosition"/> follows (so tweens on it move the element), and
/// a move made through the transform is taken over into the anchored position.
/// </summary>
public sealed class RectTransform : Component
{
    private static readonly Vector2 Half = new(0.5f, 0.5f);

    private Vector2 anchored;
    private Vector2 lastWritten;
    private Vector2 lastOffset;
    private bool synced;

    public Vector2 AnchorMin { get; set; } = Half;

    public Vector2 AnchorMax { get; set; } = Half;

    /// <summary>The point (fractions of the own rectangle) that the position, rotation and scale refer to.</summary>
    public Vector2 Pivot { get; set; } = Half;

    public Vector2 SizeDelta { get; set; } = new(100f, 100f);

    public Vector2 AnchoredPosition
    {
        get
        {
            Sync();
            return anchored;
        }
        set
        {
            Sync();
            anchored = value;
            Write();
        }
    }

    public RectTransform? ParentRect => Transform.Parent?.GameObject.GetComponent<RectTransform>();

    /// <summary>Width and height in canvas units.</summary>
    public Vector2 Size
    {
        get
        {
            var parent = ParentRect;
            return parent is null ? SizeDelta : parent.Size * (AnchorMax - AnchorMin) + SizeDelta;
        }
    }

    /// <summary>The rectangle in the element's own space (its pivot at the origin).</summary>
    public UIRect Rect
    {
        get
        {
            var size = Size;
            return new UIRect(-Pivot * size, size);
        }
    }

    /// <summary>Places the element at fixed anchors with the given size, pivot and position in one go.</summary>
    public void Place(Vector2 anchor, Vector2 anchoredPosition, Vector2 size, Vector2? pivot = null)
    {
        AnchorMin = anchor;
        AnchorMax = anchor;
        Pivot = pivot ?? Half;
        SizeDelta = size;
        AnchoredPosition = anchoredPosition;
    }

    /// <summary>Fills the parent rectangle, inset by <paramref name="inset"/> canvas units on every side.</summary>
    public void Stretch(float inset = 0f)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = Half;
        SizeDelta = new Vector2(-2f * inset);
        AnchoredPosition = Vector2.Zero;
    }

    /// <summary>World positions of the corners: bottom left, bottom right, top right, top left.</summary>
    public Vector3[] GetWorldCorners()
    {
        var rect = Rect;
        return
        [
            Transform.TransformPoint(new Vector3(rect.Min, 0f)),
            Transform.TransformPoint(new Vector3(rect.Max.X, rect.Min.Y, 0f)),
            Transform.TransformPoint(new Vector3(rect.Max, 0f)),
            Transform.TransformPoint(new Vector3(rect.Min.X, rect.Max.Y, 0f)),
        ];
    }

    /// <summary>Where a point of the element's own space lands on screen.</summary>
    public Vector2 LocalToScreen(Vector2 local, in ScreenProjection projection) =>
        projection.ToScreen(Transform.TransformPoint(new Vector3(local, 0f)));

    /// <summary>A screen point in the element's own space.</summary>
    public Vector2 ScreenToLocal(Vector2 screen, in ScreenProjection projection)
    {
        var local = Transform.InverseTransformPoint(projection.ToWorld(screen, Transform.Position.Z));
        return new Vector2(local.X, local.Y);
    }

    /// <summary>Brings the transform's local position in line with the anchors (after a parent resized).</summary>
    internal void Sync()
    {
        var local = new Vector2(Transform.LocalPosition.X, Transform.LocalPosition.Y);
        if (ParentRect is null)
        {
            anchored = local;
            return;
        }
        if (!synced || local != lastWritten)
        {
            // Whoever moved the transform meant the anchored position under the anchors seen last.
            anchored = synced ? local - lastOffset : local;
            synced = true;
        }
        Write();
    }

    private void Write()
    {
        var parent = ParentRect;
        var offset = Vector2.Zero;
        if (parent is not null)
        {
            var reference = AnchorMin + (AnchorMax - AnchorMin) * Pivot;
            offset = parent.Rect.PointAt(reference);
        }
        var target = anchored + offset;
        Transform.LocalPosition = new Vector3(target, Transform.LocalPosition.Z);
        lastWritten = target;
        lastOffset = offset;
    }
}
