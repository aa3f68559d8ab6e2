namespace BubbleForest.Remote;

using BubbleForest.Common;
using BubbleForest.Progress;

/// <summary>
/// Stands before a level opens: when the configuration offers a newer version, the update prompt shows first. A
/// forced offer ("udtype" 3) keeps coming back until the player updates; an optional one lets the level open.
/// </summary>
public static class UpdateGate
{
    public const int Forced = 3;

    public static void Run(Action cancel)
    {
        int kind = ProgressKeys.UpdatePromptType.Read();
        if (kind == 0)
        {
            Debugger.Log("[CC][udtype]not need to update");
            cancel();
            return;
        }
        string package = ProgressKeys.UpdatePackage.Read();
        if (package.Length == 0)
        {
            Debugger.Log("[CC][n]not need to update");
            cancel();
            return;
        }
        if (UpdatePromptDialog.OnScreen() is not { } dialog)
        {
            // A screen without the prompt cannot ask; the level opens as if there were no offer.
            cancel();
            return;
        }
        dialog.Ask(UpdatePromptTexts.ForDevice(), kind == Forced, package, cancel);
    }

    public static void OpenStorePage(string package) => UrlOpener.Current.Open(RemoteConfigSettings.StorePageFor(package));
}
