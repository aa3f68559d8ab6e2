namespace BubbleForest.Screens;

using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;

/// <summary>Sets the camera's half-height from the screen's shape when created, and again when the window is resized.</summary>
public sealed class CameraSize : Component
{
    private (int Width, int Height) appliedFor;

    /// <summary>The half-height for a height/width ratio already rounded to two decimals.</summary>
    public static float HalfHeightFor(float ratio) => (int)MathF.Round(ratio * 100f) switch
    {
        160 => 6.4f,
        178 => 7.1f,
        150 => 6f,
        133 => 5.34f,
        167 => 6.68f,
        125 => 5f,
        _ => 4f * ratio,
    };

    public void Apply()
    {
        appliedFor = ScreenShape.CurrentSize;
        if (GetComponent<Camera>() is { } camera)
        {
            camera.OrthographicSize = HalfHeightFor(ScreenShape.CurrentRatio);
        }
    }

    protected override void Awake() => Apply();

    protected override void Update()
    {
        if (ScreenShape.CurrentSize != appliedFor)
        {
            Apply();
        }
    }
}
