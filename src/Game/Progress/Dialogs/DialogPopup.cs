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

    public RectTransform? Panel;
    public CanvasGroup? PanelGroup;
    public UIImage? Backdrop;
    public float BackdropAlpha = DialogStyle.BackdropAlpha;

    public bool IsClosing { get; private set; }

    public void Close()
    {
        if (IsClosing || !GameObject.ActiveInHierarchy)
        {
            return;
        }
        IsClosing = true;
        // The tap that closes a dialog fires no ball in the level under it.
        ProgressHooks.Level.ClaimClosingTap();
        ProgressHooks.Sound.Play(Clips.PopupOut);
        if (PanelGroup is not null)
        {
            PanelGroup.Interactable = false;
        }
        Animate(StartScale, 0f, 0f, OutSeconds, Ease.InBack).OnComplete(Closed);
    }

    protected override void OnEnable()
    {
        IsClosing = false;
        ProgressHooks.Sound.Play(Clips.PopupIn);
        Show(StartScale, 0f, 0f);
        if (PanelGroup is not null)
        {
            PanelGroup.Interactable = true;
        }
        Animate(1f, 1f, BackdropAlpha, InSeconds, Ease.OutBack).OnComplete(() => MenuPanel.Of(GameObject)?.OpeningFinished());
    }

    // A dialog hidden mid-animation comes back whole next time.
    protected override void OnDisable()
    {
        Kill();
        Show(1f, 1f, BackdropAlpha);
    }

    private void Closed()
    {
        IsClosing = false;
        ProgressHooks.Commands.Close(GameObject);
    }

    private void Show(float scale, float alpha, float dim)
    {
        if (Panel is not null)
        {
            Panel.Transform.LocalScale = new Vector3(scale, scale, 1f);
        }
        if (PanelGroup is not null)
        {
            PanelGroup.Alpha = alpha;
        }
        if (Backdrop is not null)
        {
            Backdrop.Alpha = dim;
        }
    }

    // Real time: the shop pauses the level it opens over.
    private Sequence Animate(float scale, float alpha, float dim, float seconds, Ease ease)
    {
        Kill();
        var sequence = Tweens.Sequence().SetTarget(this).SetUpdate(true);
        if (Panel is not null)
        {
            sequence.Insert(0f, Panel.Transform.DoScale(scale, seconds).SetEase(ease));
        }
        if (PanelGroup is { } group)
        {
            sequence.Insert(0f, Tweens.To(() => group.Alpha, a => group.Alpha = a, alpha, seconds * 0.6f));
        }
        if (Backdrop is { } dimmer)
        {
            sequence.Insert(0f, Tweens.To(() => dimmer.Alpha, a => dimmer.Alpha = a, dim, seconds));
        }
        return sequence;
    }

    private void Kill() => Tweens.Kill(this);
}
