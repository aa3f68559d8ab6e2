namespace BubbleForest.Progress.Dialogs;

using System.Numerics;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Tweening;
using BubbleForest.Engine.UI;

// Pops a dialog in whenever it is shown (the panel grows from 0.8 with a little overshoot while the
// backdrop dims) and out when its close button asks, then hands it to the close command.
public sealed class DialogPopup : Component
{
    public const float StartScale = 0.8f;
    public const float InSeconds = 0.3f;
    public const float OutSeconds = 0.18f;

    public RectTransform? panel;
    public CanvasGroup? panelGroup;
    public UIImage? backdrop;
    public float backdropAlpha = DialogStyle.BackdropAlpha;

    public bool IsClosing { get; private set; }

    public void Close()
    {
        if (IsClosing || !GameObject.ActiveInHierarchy)
        {
            return;
        }
        IsClosing = true;
        ProgressHooks.Sound.Play(Clips.PopupOut);
        if (panelGroup is not null)
        {
            panelGroup.Interactable = false;
        }
        Animate(StartScale, 0f, 0f, OutSeconds, Ease.InBack).OnComplete(Closed);
    }

    protected override void OnEnable()
    {
        IsClosing = false;
        ProgressHooks.Sound.Play(Clips.PopupIn);
        Show(StartScale, 0f, 0f);
        if (panelGroup is not null)
        {
            panelGroup.Interactable = true;
        }
        Animate(1f, 1f, backdropAlpha, InSeconds, Ease.OutBack);
    }

    // A dialog hidden mid-animation comes back whole next time.
    protected override void OnDisable()
    {
        Kill();
        Show(1f, 1f, backdropAlpha);
    }

    private void Closed()
    {
        IsClosing = false;
        ProgressHooks.Commands.Close(GameObject);
    }

    private void Show(float scale, float alpha, float dim)
    {
        if (panel is not null)
        {
            panel.Transform.LocalScale = new Vector3(scale, scale, 1f);
        }
        if (panelGroup is not null)
        {
            panelGroup.Alpha = alpha;
        }
        if (backdrop is not null)
        {
            backdrop.Alpha = dim;
        }
    }

    // Real time: the shop pauses the level it opens over.
    private Sequence Animate(float scale, float alpha, float dim, float seconds, Ease ease)
    {
        Kill();
        var sequence = Tweens.Sequence().SetTarget(this).SetUpdate(true);
        if (panel is not null)
        {
            sequence.Insert(0f, panel.Transform.DoScale(scale, seconds).SetEase(ease));
        }
        if (panelGroup is { } group)
        {
            sequence.Insert(0f, Tweens.To(() => group.Alpha, a => group.Alpha = a, alpha, seconds * 0.6f));
        }
        if (backdrop is { } dimmer)
        {
            sequence.Insert(0f, Tweens.To(() => dimmer.Alpha, a => dimmer.Alpha = a, dim, seconds));
        }
        return sequence;
    }

    private void Kill() => Tweens.Kill(this);
}
