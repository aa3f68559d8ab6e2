namespace BubbleForest.Board;

using BubbleForest.Play;

// The colour and obstacle changes a ball goes through between shots.
public sealed partial class ColorBallScript
{
    public const float CloudFadeSeconds = 1f;

    // A random colour still on the board, blue when none is left.
    public void ChangeRandomColor()
    {
        Mainscript.GetColorsInGame();
        SetColor(BallCodeTable.RandomColor(Mainscript.colorsDict));
        GameObject.GetComponents<BallAnimator>().ForEach(a => a.Enabled = false);
    }

    public void RemoveCloudBlocker()
    {
        if (_effectTransform?.GetComponent<MarkCloud>() is { } cloud)
        {
            cloud.destroyCloud(CloudFadeSeconds);
            cloud.Enabled = false;
        }
    }
}
