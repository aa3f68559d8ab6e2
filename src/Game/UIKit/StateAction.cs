/*
 * Selects the KitEvents sound event AnimationStateSounds raises; None and CameraScript raise
 * nothing.
 */
namespace BubbleForest.UIKit;

public enum StateAction
{
    None,
    CameraScript,
    PlaySingleShotSound,
    PlayLoopSound,
    StopLoopSound,
}
