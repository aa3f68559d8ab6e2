namespace BubbleForest.UIKit;

using System.Numerics;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Tweening;
using BubbleForest.Engine.UI;

/// <summary>
/// Press feedback for a button: it grows to <see cref="Scale"/> over a tenth of a second while held, and back to
/// its size when let go, in place of the button's own small shrink.
/// </summary>
public sealed class PressScale : Component
{
    public const float Seconds = 0.1f;

    public float Scale = 1.1f;

    private UIButton? button;
    private bool wasPressed;
    private Tweener? tween;

    public float Current => Transform.LocalScale.X;

    protected override void Awake()
    {
        button = GetComponent<UIButton>();
        button?.ShrinkOnPress = false;
    }

    protected override void Update()
    {
        bool pressed = button?.IsPressed == true;
        if (pressed != wasPressed)
        {
            wasPressed = pressed;
            ScaleTo(pressed ? Scale : 1f);
        }
    }

    protected override void OnDisable()
    {
        wasPressed = false;
        tween?.Kill();
        Transform.LocalScale = Vector3.One;
    }

    private void ScaleTo(float target)
    {
        tween?.Kill();
        tween = Tweens.To(() => Current, s => Transform.LocalScale = new Vector3(s, s, 1f), target, Seconds).SetEase(Ease.InOutExpo);
    }
}
