namespace BubbleForest.Engine.UI;

using System.Numerics;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;

/// <summary>
/// Clicks when the pointer is pressed and released over it. While held it shrinks a little and darkens
/// its graphic; a button that is not interactable greys out and ignores the pointer.
/// </summary>
public sealed class UIButton : Component
{
    public const float PressedScale = 0.92f;

    private static readonly Color PressedTint = new(0.78f, 0.78f, 0.78f);
    private static readonly Color DisabledTint = new(0.78f, 0.78f, 0.78f, 0.5f);

    private bool pressed;
    private bool showingPressed;
    private Vector3 scaleBeforePress;

    public UIEvent OnClick { get; } = new();

    public bool Interactable { get; set; } = true;

    /// <summary>Shrinks a little while held; off where something else shows the press.</summary>
    public bool ShrinkOnPress { get; set; } = true;

    /// <summary>Held down now and the pointer still over it.</summary>
    public bool IsPressed => showingPressed;

    /// <summary>Interactable, and no canvas group above it says otherwise.</summary>
    public bool IsInteractive => CanClick();

    /// <summary>Calls the click handlers as if the button was clicked.</summary>
    public void Click() => OnClick.Invoke();

    protected internal override void Update()
    {
        bool canClick = CanClick();
        var target = GetComponent<UIGraphic>();
        if (!canClick)
        {
            pressed = false;
            ShowPressed(false);
            SetTint(target, Interactable ? Color.White : DisabledTint);
            return;
        }
        var pointer = Input.Input.MousePosition;
        bool held = Input.Input.GetMouseButton(0);
        bool released = Input.Input.GetMouseButtonUp(0);
        // Both edges in one frame: held now means the release ended an earlier press before the new one.
        if (released && held)
        {
            EndPress(pointer);
        }
        if (Input.Input.GetMouseButtonDown(0))
        {
            pressed = IsUnder(pointer);
        }
        if (released && !held)
        {
            EndPress(pointer);
        }
        ShowPressed(pressed && IsUnder(pointer));
        SetTint(target, showingPressed ? PressedTint : Color.White);
    }

    protected internal override void OnDisable()
    {
        pressed = false;
        ShowPressed(false);
        SetTint(GetComponent<UIGraphic>(), Color.White);
    }

    private bool CanClick()
    {
        if (!Interactable)
        {
            return false;
        }
        for (var t = Transform; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<CanvasGroup>() is { IsActiveAndEnabled: true, Interactable: false })
            {
                return false;
            }
        }
        return true;
    }

    // Looks released before the handlers run, so what they do to the button is not undone afterwards.
    private void EndPress(Vector2 pointer)
    {
        bool clicked = pressed && IsUnder(pointer);
        pressed = false;
        ShowPressed(false);
        if (clicked)
        {
            Click();
        }
    }

    private bool IsUnder(Vector2 pointer) => UIHitTest.Raycast(pointer)?.GetComponentInParent<UIButton>() == this;

    private void ShowPressed(bool show)
    {
        if (show == showingPressed)
        {
            return;
        }
        showingPressed = show;
        if (!ShrinkOnPress)
        {
            return;
        }
        if (show)
        {
            scaleBeforePress = Transform.LocalScale;
            Transform.LocalScale = scaleBeforePress * new Vector3(PressedScale, PressedScale, 1f);
        }
        else
        {
            Transform.LocalScale = scaleBeforePress;
        }
    }

    private static void SetTint(UIGraphic? target, Color tint)
    {
        if (target is not null)
        {
            target.StateTint = tint;
        }
    }
}
