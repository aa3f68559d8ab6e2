namespace BubbleForest.Dialogs;

using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Scene;
using BubbleForest.Flow;
using BubbleForest.Progress;
using BubbleForest.Progress.Dialogs;

// What the buttons of the screens and their menus do: leaving for another screen (with the life rules
// of a level), quitting, and showing the menus, settings and help.
public static class MenuCommands
{
    private static bool InLevel => SceneManager.GetActiveScene().Name == SceneNames.Game;

    // The big play button of home: the map opens at the character, not at a level left earlier.
    public static void PlayMain()
    {
        Tap();
        if (SceneFlow.Current.TransTo(SceneNames.Map))
        {
            MapProgress.Current.Forget();
        }
    }

    // Leaving a level this way keeps the life its start cost.
    public static void ReturnToMap(GameObject? panel)
    {
        Close(panel);
        if (SceneFlow.Current.TransTo(SceneNames.Map))
        {
            MapProgress.Current.Forget();
        }
    }

    public static void ReturnToMenu(GameObject? panel)
    {
        Close(panel);
        SceneFlow.Current.TransTo(SceneNames.Menu);
    }

    // Out of a level with the life its start cost given back; elsewhere back home.
    public static void Quit()
    {
        if (!InLevel)
        {
            Panels.Hide(PanelNames.LevelStart);
            SceneFlow.Current.TransTo(SceneNames.Menu);
            return;
        }
        // A second tap while the first one's transition runs gives nothing back twice.
        if (SceneFlow.Current.TransTo(SceneNames.Map))
        {
            InitScript.AddLife(1);
            MapProgress.Current.Forget();
        }
    }

    // Ends the game as closing the window does: the economy saves on the way out.
    public static void ExitGame(GameObject? panel)
    {
        Close(panel);
        Runtime.Current.RequestQuit();
    }

    // The back key's way off each screen, once its questions are answered: home quits, the map goes home, a level
    // goes back to the map (the life its start cost stays spent).
    public static void BackToPrevScene(GameObject? panel)
    {
        switch (SceneManager.GetActiveScene().Name)
        {
            case SceneNames.Menu:
                ExitGame(panel);
                break;
            case SceneNames.Map:
                ReturnToMenu(panel);
                break;
            case SceneNames.Game:
                ReturnToMap(panel);
                break;
        }
    }

    public static void PopupBackDialog()
    {
        Tap();
        Panels.Show(PanelNames.Back);
    }

    // The leave confirmation hands over to the warning that the life is lost.
    public static void LoseLife()
    {
        Tap();
        Panels.Hide(PanelNames.Back);
        Panels.Show(PanelNames.LoseLife);
    }

    public static void Info()
    {
        Tap();
        Panels.Show(PanelNames.Tutorial);
    }

    public static void ShowMenu(string name)
    {
        Tap();
        Panels.Show(name);
    }

    public static void ShowSettings(GameObject panel)
    {
        Tap();
        panel.SetActive(!panel.ActiveSelf);
    }

    public static void Close(GameObject? panel) => MenuPanel.Of(panel)?.Close();

    public static void Tap() => ProgressHooks.Sound.Play(Clips.Tap);
}
