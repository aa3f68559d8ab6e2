/*
 * Picks one of four sign sprites from two choices, add or minus and switch or plain, and keeps the
 * first in ShowAdd.
 */
namespace BubbleForest.Board;

// The add or minus sign of a move-changing ball.
public sealed class MarkAddMinus : Marker
{
    public string addSprite = "marker_add";
    public string MinuSprite = "marker_minus";
    public string SwitchAddSprite = "marker_switchAdd";
    public string SwitchMinuSprite = "marker_switchMinus";
    public bool ShowAdd;

    public void Show(bool showAdd, bool isSwitch)
    {
        ShowAdd = showAdd;
        ShowImage(isSwitch ? (showAdd ? SwitchAddSprite : SwitchMinuSprite) : (showAdd ? addSprite : MinuSprite));
        Enabled = true;
    }

    /// <summary>
    /// Unlike Show, this leaves Enabled as it was and only swaps the picture.
    /// </summary>
    public void ShowSwitch(bool showAdd)
    {
        ShowAdd = showAdd;
        ShowImage(showAdd ? SwitchAddSprite : SwitchMinuSprite);
    }
}
