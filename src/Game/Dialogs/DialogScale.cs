namespace BubbleForest.Dialogs;

using System.Numerics;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.UI;
using BubbleForest.Screens;

/// <summary>
/// Shrinks a dialog a little when made, so the screen shows round it: more on a tablet's squarer screen. A
/// window whose height is less than 1.5 times its width counts as a tablet. On a dialog's fitting it caps the
/// fit, so a dialog that needs to shrink more still does.
/// </summary>
public sealed class DialogScale : Component
{
    public const float TabletRatio = 0.85f;
    public const float PhoneRatio = 0.95f;
    public const float TabletShape = 1.5f;

    public static float For(float heightOverWidth) => heightOverWidth < TabletShape ? TabletRatio : PhoneRatio;

    protected override void Awake()
    {
        float scale = For(ScreenShape.CurrentRatio);
        if (GetComponent<UIScaleToFit>() is { } fit)
        {
            fit.MaxScale = scale;
        }
        else
        {
            Transform.LocalScale = new Vector3(scale, scale, 1f);
        }
    }
}
