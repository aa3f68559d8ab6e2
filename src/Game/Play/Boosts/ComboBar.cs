/*
 * Follows the run's combo count from level 16 on and turns it into a sliding, filling bar, praise
 * text and a reward ball. The ComboCounted event calls SetCombo, which stores the count, lets Move
 * choose the slide, pulse or reward, then sets the fill. ShowReward hands the reward over through
 * Run.ComboReward and the catapult ball; HideReward clears it once the bar has slid out.
 */
namespace BubbleForest.Play.Boosts;

using System.Collections;
using BubbleForest.Board;
using BubbleForest.Common;
using BubbleForest.Engine.Randomness;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;
using BubbleForest.Engine.Tweening;
using BubbleForest.Engine.UI;
using BubbleForest.Progress;

// The combo bar: from the fourth matching shot in a row it slides in and fills, and the sixth earns a reward ball.
public sealed class ComboBar : LevelComponent
{
    public const int FirstLevel = 16;
    public const int RewardCombo = 5;
    public const float SlideSeconds = 0.25f;
    public const float RewardDelay = 0.1f;
    public const float SpinDegreesPerSecond = 360f;

    public UIImage? Fill;
    public LoadingProgress? FillMotion;
    public UIImage? RewardBall;
    public ComboText? Text;
    public IWidgetAnimation? Pulse;
    public const float InX = 0f;
    public const float OutX = -170f;

    // The combo as the bar last showed it.
    public int Count { get; private set; }

    public bool IsIn { get; private set; }

    // The reward by how far into the game the level is, for a draw u in [0, 1].
    public static BallColor RewardFor(int level, float u) => level switch
    {
        <= 60 => u < 0.5f ? BallColor.up : BallColor.color,
        <= 90 => u < 0.4f ? BallColor.up : u < 0.8f ? BallColor.color : BallColor.bomb,
        _ => u < 0.375f ? BallColor.up : u < 0.625f ? BallColor.color : u < 0.875f ? BallColor.bomb : BallColor.line,
    };

    public static float FillFor(int count) => count switch
    {
        3 => 0.2f,
        4 => 0.38f,
        >= 5 => 0.6f,
        _ => 0f,
    };

    protected override void OnRunAssigned(LevelRun assigned) => assigned.ComboCounted += SetCombo;

    public void SetCombo(int count)
    {
        if (Run.Parameters.LevelNumber < FirstLevel)
        {
            return;
        }
        // Count still holds the previous value here, so the sound marks a running combo being lost
        // and stays quiet on repeated zeros.
        if (count == 0 && Count > 0)
        {
            Run.Sounds.Play("newboostdown");
        }
        Count = count;
        if (Count > 2)
        {
            // A count of 3 gives index 0, the first praise; it is read before Move can zero Count.
            Text?.Show(Count - 3);
            Run.Sounds.Play("newboostup");
        }
        Move();
        // Must follow Move: a count of 6 is zeroed there, so the fill gets 0 instead of 0.6.
        FillMotion?.SetProgress(FillFor(Count));
    }

    private void Move()
    {
        // A count of 2 matches no case and leaves the bar where it is.
        switch (Count)
        {
            case < 2:
                SlideOut();
                break;
            case 3:
                Slide(InX, Ease.OutBack);
                IsIn = true;
                break;
            case 4:
                Pulse?.Play();
                break;
            case RewardCombo:
                StartCoroutine(ShowReward());
                break;
            case > RewardCombo:
                Count = 0;
                SlideOut();
                break;
        }
    }

    private void SlideOut()
    {
        IsIn = false;
        // IsIn is already false while the reward stays up for the 0.25 seconds of the slide.
        Slide(OutX, Ease.InBack).OnComplete(HideReward);
    }

    private Tweener Slide(float x, Ease ease)
    {
        // Both directions share this target, so a new slide replaces one still running instead of
        // pulling against it.
        Tweens.Kill(this);
        return Transform.DoLocalMoveX(x, SlideSeconds).SetEase(ease).SetTarget(this);
    }

    // The reward is drawn on the game's own stream: the same seed and shots give the same reward.
    private IEnumerator ShowReward()
    {
        yield return Waits.Seconds(RewardDelay);
        // For a draw of 0.85, level 60 gives color and level 75 gives bomb.
        var code = RewardFor(Run.Parameters.LevelNumber, Rng.Value);
        Run.ComboReward = code;
        ShowRewardBall(code);
        Run.Sounds.Play("newboostreward");
        Run.Controller().CatapultBall?.TurnInto(code);
        Run.Combo = 0;
    }

    private void ShowRewardBall(BallColor code)
    {
        if (RewardBall is null)
        {
            return;
        }
        RewardBall.SpriteName = BallImages.NameOf(code);
        RewardBall.GameObject.SetActive(true);
        var turn = RewardBall.Transform;
        Tweens.Kill(turn);
        // A killed spin can leave the ball at an angle, so it starts upright again.
        turn.LocalRotation = 0f;
        if (code == BallColor.color)
        {
            // 360 / 360 makes one second a turn, looped without end until a Kill on this
            // transform; Slide's Kill has another target and leaves it turning.
            turn.DoLocalRotate(-360f, 360f / SpinDegreesPerSecond).SetEase(Ease.Linear).SetLoops(-1).SetTarget(turn);
        }
    }

    private void HideReward()
    {
        Pulse?.Stop();
        Run.ComboReward = null;
        if (RewardBall is not null)
        {
            Tweens.Kill(RewardBall.Transform);
            RewardBall.GameObject.SetActive(false);
        }
    }
}
