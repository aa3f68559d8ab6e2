namespace BubbleForest.Home;

using System.Numerics;
using BubbleForest.Dialogs;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Tweening;
using BubbleForest.Engine.UI;

// The promoted game's button. The desktop has no store to install that game from, so it always shows; it gives
// a little shake every few seconds, and a click shows its dialog.
public sealed class PromotionButton : Component
{
    public const float Punch = 0.2f;
    public const float PunchSeconds = 1f;
    public const int Vibrato = 10;
    public const float Elasticity = 1f;
    public const float DelaySeconds = 4f;

    public GameObject? Dialog;

    public bool IsShaking => Tweens.IsTweening(this);

    protected override void Start()
    {
        GetComponent<UIButton>()?.OnClick.AddListener(ShowDialog);
        AddComponent<AmbientMotion>();
        Tweens.Sequence()
            .AppendInterval(DelaySeconds)
            .Append(Transform.DoPunchScale(new Vector3(Punch, Punch, Punch), PunchSeconds, Vibrato, Elasticity))
            .SetLoops(-1)
            .SetTarget(this);
    }

    protected override void OnDestroy() => Tweens.Kill(this);

    private void ShowDialog()
    {
        MenuCommands.Tap();
        Dialog?.SetActive(true);
    }
}
