/*
 * Panels.Find matches these values against object names under the canvas, so each must equal its
 * object's name exactly, spelling included; on a mismatch Find gives null and Show or Hide
 * silently does nothing.
 */
namespace BubbleForest.Progress.Dialogs;

// The panels' scene names, which scripts and the back key look for.
public static class PanelNames
{
    public const string LevelStart = "MenuPlay";
    public const string Continue = "MenuPreGameOver";
    public const string GameOver = "MenuGameOver";
    public const string Complete = "MenuComplete";
    public const string BoostShop = "BoostShop";
    /// <summary>
    /// BuyDoneBuilder names its root with a literal of the same text, so the two have to change
    /// together.
    /// </summary>
    public const string BuyDone = "BuyDone";
    public const string LiveShop = "LiveShop";
    public const string Rate = "RateDialog";
    public const string Back = "BackDialog";
    public const string LoseLife = "LoseLifeDialog";
    public const string Tutorial = "Tutorial";
    public const string HomeMenu = "HomeMenuDialog";
    public const string MapMenu = "MapMenuDialog";
    public const string GameMenu = "GameMenuDialog";
    public const string Quit = "QuitDialog";
    public const string RightVideo = "RightVideo";
    public const string DailyBonus = "DailyReawrd";
    public const string LuckyBonus = "LuckyBonus";
    public const string UpdatePrompt = "UpdateDialog";
}
