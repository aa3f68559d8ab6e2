namespace BubbleForest.Dialogs;

using BubbleForest.Engine.Scene;
using BubbleForest.Progress;

/// <summary>
/// "RateDialog": the question, and rate, mail or no thanks. After a won level the answer goes on to the next
/// level's start dialog; before the continue offer it goes on to that offer.
/// </summary>
public sealed class RateDialog : Component
{
    public GameObject? Title;
    public GameObject? MailButton;

    // The shown request is the plain one; otherwise rating pays the promised coins.
    public bool Normal = true;

    // Asked before the continue offer of a lost level.
    public bool ForCoins;

    public void Ask(string title, bool normal, bool forCoins)
    {
        Widgets.SetText(Title, title);
        (Normal, ForCoins) = (normal, forCoins);
        MailButton?.SetActive(!forCoins);
        GameObject.SetActive(true);
    }

    // The rate button, by the request shown.
    public void Rate()
    {
        MenuCommands.Tap();
        if (ForCoins)
        {
            CoinRtUs();
        }
        else
        {
            RtUs();
        }
    }

    // The no-thanks button and the close button.
    public void NoThanks()
    {
        MenuCommands.Tap();
        if (ForCoins)
        {
            CoinRtNoThanks();
        }
        else
        {
            RtNoThanks();
        }
    }

    public void RtUs()
    {
        GameObject.SetActive(false);
        StoreRating.Rate(Normal);
        OpenNextLevel();
    }

    public void MailUs()
    {
        MenuCommands.Tap();
        GameObject.SetActive(false);
        StoreRating.Mail();
        OpenNextLevel();
    }

    public void RtNoThanks()
    {
        MenuCommands.Close(GameObject);
        OpenNextLevel();
    }

    public void CoinRtUs()
    {
        GameObject.SetActive(false);
        StoreRating.Rate(normal: false);
        RatingRequests.Current.ContinueOffer?.Invoke();
    }

    public void CoinRtNoThanks()
    {
        MenuCommands.Close(GameObject);
        RatingRequests.Current.ContinueOffer?.Invoke();
    }

    // The menus' rate and mail buttons, outside any request.
    public static void DirectRtUs(GameObject menu)
    {
        MenuCommands.Tap();
        StoreRating.Rate(normal: true);
        MenuCommands.Close(menu);
    }

    public static void DirectMailUs(GameObject menu)
    {
        MenuCommands.Tap();
        StoreRating.Mail();
        MenuCommands.Close(menu);
    }

    private static void OpenNextLevel() =>
        PlayerEconomy.Current.Holder?.PopupLevelPlayDialog(GameDataManager.Instance.GetOpenLevel() + 1);
}
