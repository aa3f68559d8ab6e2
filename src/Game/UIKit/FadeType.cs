/*
 * Chooses whether FadeInOut fades its graphics in, out, or in and then out.
 */
namespace BubbleForest.UIKit;

public enum FadeType
{
    FadeIn,
    FadeOut,
    FadeInThenOut,
}
