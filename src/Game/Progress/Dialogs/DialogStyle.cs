namespace BubbleForest.Progress.Dialogs;

using BubbleForest.Engine.Rendering;

// Colours and letter sizes shared by the dialogs and the counter bar, on the 1080 x 1920 canvas.
internal static class DialogStyle
{
    public const float TitleSize = 64f;
    public const float BodySize = 40f;
    public const float LabelSize = 50f;
    public const float PriceSize = 54f;
    public const float CounterSize = 48f;
    public const float BackdropAlpha = 0.6f;

    public static readonly Color Ink = Color.FromHex("#5a3418");
    public static readonly Color TitleOutline = Color.FromHex("#1f5a1c");
    public static readonly Color PriceOutline = Color.FromHex("#6a3a10");
    public static readonly Color CounterOutline = Color.FromHex("#2a160a");
    public static readonly Color Backdrop = new(0.04f, 0.08f, 0.03f, BackdropAlpha);

    // Label outlines follow the button's colour, a shade darker.
    public static Color OutlineFor(string buttonColor) => buttonColor switch
    {
        "green" => Color.FromHex("#2a6a1a"),
        "blue" => Color.FromHex("#17508a"),
        "red" => Color.FromHex("#8a1f18"),
        _ => Color.FromHex("#9a4a05"),
    };
}
