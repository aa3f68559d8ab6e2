namespace BubbleForest.Dialogs;

using System.Numerics;
using BubbleForest.Engine.Scene;
using BubbleForest.Progress.Dialogs;

// The screens' menus: the sound, music and fullscreen switches on top, the screen's own buttons under them.
public static class ScreenMenuBuilder
{
    private static readonly Vector2 PanelSize = new(880f, 820f);
    private const float SwitchesY = 150f;
    private const float ButtonsY = -170f;
    private const float Spacing = 260f;

    public static GameObject ForHome(GameObject canvas)
    {
        var (root, panel) = Menu(canvas, PanelNames.HomeMenu);
        MenuDialogParts.Round(panel, "HelpBtn", "icon_info", "Help", Button(-1), () =>
        {
            MenuCommands.Close(root);
            MenuCommands.Info();
        });
        RateAndMail(root, panel);
        return root;
    }

    public static GameObject ForMap(GameObject canvas)
    {
        var (root, panel) = Menu(canvas, PanelNames.MapMenu);
        MenuDialogParts.Round(panel, "HomeBtn", "icon_home", "Home", Button(-1), () =>
        {
            MenuCommands.Tap();
            MenuCommands.ReturnToMenu(root);
        });
        RateAndMail(root, panel);
        return root;
    }

    // The menu's leave takes the back key's way (the question, then the warning that the life is lost), so leaving
    // at one moment has one price whichever way the player takes.
    public static GameObject ForGame(GameObject canvas)
    {
        var (root, panel) = Menu(canvas, PanelNames.GameMenu);
        MenuDialogParts.Round(panel, "LeaveBtn", "icon_leave", "Leave Level", Button(0), () =>
        {
            MenuCommands.Close(root);
            MenuCommands.PopupBackDialog();
        });
        return root;
    }

    private static (GameObject Root, GameObject Panel) Menu(GameObject canvas, string name)
    {
        var frame = MenuDialogParts.Frame(canvas, name, "Menu", PanelSize);
        MenuDialogParts.Switches(frame.Panel, new Vector2(-Spacing, SwitchesY), new Vector2(0f, SwitchesY), new Vector2(Spacing, SwitchesY), captions: true);
        return (frame.Root, frame.Panel);
    }

    private static void RateAndMail(GameObject root, GameObject panel)
    {
        MenuDialogParts.Round(panel, "RateBtn", "icon_rate", "Rate Us", Button(0), () => RateDialog.DirectRtUs(root));
        MenuDialogParts.Round(panel, "MailBtn", "icon_mail", "Contact", Button(1), () => RateDialog.DirectMailUs(root));
    }

    private static Vector2 Button(int column) => new(column * Spacing, ButtonsY);
}
