namespace BubbleForest.Screens;

using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.UI;

/// <summary>
/// On screens wider than the play column (height/width below 1.5, a landscape window) shows the column
/// centred with bars at the sides. Applied when created and again after a resize; back on a tall screen
/// the canvas and camera get their own settings back.
/// </summary>
public sealed class CanvasAdjustForPad : Component
{
    public const float PadHalfHeight = 7.08f;
    public const float ColumnRatio = 1.77f;
    public const float PadReferenceWidth = 800f;

    private (int Width, int Height) appliedFor;
    private bool padded;
    private CanvasScaleMode savedMode;
    private float savedScaleFactor;
    private float savedHalfHeight;
    private ViewportRect savedViewport;

    /// <summary>Shown in pillar-boxed mode to fill the side bars, if set.</summary>
    public GameObject? BackgroundCamera;

    /// <summary>
    /// Keeps the camera's size and the canvas's scaling and only narrows the view to the column: for a scene
    /// whose world and interface are laid out for the portrait view (the level).
    /// </summary>
    public bool KeepsLayout;

    public bool IsPadded => padded;

    /// <summary>The column's width as a fraction of the screen for a ratio below 1.5.</summary>
    public static float ColumnWidth(float ratio) => ratio / ColumnRatio;

    /// <summary>Width over height of what the camera shows on a screen: the column's on a wide screen.</summary>
    public static float ViewAspect(int width, int height)
    {
        float ratio = ScreenShape.Ratio(width, height);
        if (height <= 0 || ratio <= 0)
        {
            return 1f;
        }
        return ratio < 1.5f ? ColumnWidth(ratio) * width / height : (float)width / height;
    }

    public void Apply()
    {
        appliedFor = ScreenShape.CurrentSize;
        var canvas = GetComponent<Canvas>();
        var camera = canvas?.WorldCamera;
        if (canvas is null || camera is null)
        {
            return;
        }
        float ratio = ScreenShape.CurrentRatio;
        if (ratio < 1.5f)
        {
            Pad(canvas, camera, ratio);
        }
        else if (padded)
        {
            Unpad(canvas, camera);
        }
    }

    protected override void Start() => Apply();

    // After the camera's own size rule, which runs in Update.
    protected override void LateUpdate()
    {
        if (ScreenShape.CurrentSize != appliedFor)
        {
            Apply();
        }
    }

    private void Pad(Canvas canvas, Camera camera, float ratio)
    {
        if (!padded)
        {
            savedMode = canvas.ScaleMode;
            savedScaleFactor = canvas.ScaleFactor;
            savedHalfHeight = camera.OrthographicSize;
            savedViewport = camera.Rect;
            padded = true;
        }
        float w = ColumnWidth(ratio);
        camera.Rect = new ViewportRect((1f - w) / 2f, 0f, w, 1f);
        if (!KeepsLayout)
        {
            camera.OrthographicSize = PadHalfHeight;
            canvas.ScaleMode = CanvasScaleMode.ConstantPixelSize;
            canvas.ScaleFactor = w * Screen.Width / PadReferenceWidth;
        }
        BackgroundCamera?.SetActive(true);
    }

    private void Unpad(Canvas canvas, Camera camera)
    {
        padded = false;
        camera.Rect = savedViewport;
        BackgroundCamera?.SetActive(false);
        if (KeepsLayout)
        {
            return;
        }
        canvas.ScaleMode = savedMode;
        canvas.ScaleFactor = savedScaleFactor;
        if (camera.GetComponent<CameraSize>() is { } sizeRule)
        {
            sizeRule.Apply();
        }
        else
        {
            camera.OrthographicSize = savedHalfHeight;
        }
    }
}
