/*
 * Keeps a ball's colour code, its ball component and its object tag in step: SetColor writes all
 * three, and TagFor works the tag out from the code and the two-colour flag.
 */
namespace BubbleForest.Board;

using BubbleForest.Engine.Scene;

// Shows a ball's code: its image, animators, obstacle marker and tag.
public sealed class ColorBallScript : Component
{
    public BallColor mainColor;

    public ball? _ballComponent;

    public void SetColor(BallColor code)
    {
        mainColor = code;
        _ballComponent ??= GetComponent<ball>();
        if (_ballComponent is not null)
        {
            _ballComponent.ball_color = code;
        }
        Tag = TagFor(code, _ballComponent?.twoColorBall ?? false);
    }

    public static BallColor ShownCode(BallColor code) =>
        BallColorExtrendUtil.IsCloseBall(code) || BallColorExtrendUtil.IsOpenBall(code) ? BallColorExtrendUtil.GetBaseColor(code) : code;

    public static string TagFor(BallColor code, bool twoColor)
    {
        // Tested before the flag, so an animal ball is tagged with its base colour even when
        // twoColor is true.
        if (BallColorExtrendUtil.IsAnimalColorBall(code))
        {
            return BallColorExtrendUtil.GetBaseColor(code).ToString();
        }
        return twoColor ? "twoColor" : ShownCode(code).ToString();
    }
}
