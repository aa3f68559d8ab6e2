namespace BubbleForest.Board;

// The add or minus sign of a move-changing ball.
public sealed class MarkAddMinus : Marker
{
    public string addSprite = "mark_add";
    public string MinuSprite = "mark_minus";
    public string SwitchAddSprite = "mark_switch_add";
    public string SwitchMinuSprite = "mark_switch_minus";
    public bool ShowAdd;

    public void Show(bool showAdd, bool isSwitch)
    {
        ShowAdd = showAdd;
        ShowImage(isSwitch ? (showAdd ? SwitchAddSprite : SwitchMinuSprite) : (showAdd ? addSprite : MinuSprite));
        Enabled = true;
    }

    public void ShowSwitch(bool showAdd)
    {
        ShowAdd = showAdd;
        ShowImage(showAdd ? SwitchAddSprite : SwitchMinuSprite);
    }
}
