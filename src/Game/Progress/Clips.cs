/*
 * Holds clip names, such as Tap, which the shop passes to ProgressHooks.Sound.Play.
 */
namespace BubbleForest.Progress;

// Sound clips the economy plays.
public static class Clips
{
    public const string Tap = "newtap";
    public const string PopupIn = "newpopupin";
    public const string PopupOut = "newpopupout";
    public const string Coin = "newcoin";
}
