namespace BubbleForest.Home;

using BubbleForest.Common;
using BubbleForest.Dialogs;
using BubbleForest.Engine.Scene;

// The promoted game's dialog: download opens its store page and hides the dialog; close hides it.
public sealed class PromotionDialog : Component
{
    public string StorePage = PromotionSettings.StorePage;

    public void Download()
    {
        MenuCommands.Tap();
        UrlOpener.Current.Open(StorePage);
        GameObject.SetActive(false);
    }
}
