namespace BubbleForest.Headless;

using BubbleForest.Engine.Scene;
using BubbleForest.Engine.UI;
using BubbleForest.Progress.Dialogs;
using BubbleForest.Scripting;
using System.Numerics;

// The buttons a player could press now: shown, interactive and not covered at their centre, in drawing order.
public static class ScreenButtons
{
    public sealed record Entry(UIButton Button, string Name, string? Label, string? Panel, Vector2 Centre);

    public static List<Entry> Visible()
    {
        var found = new List<Entry>();
        foreach (var button in GameObject.FindObjectsOfType<UIButton>())
        {
            if (!button.GameObject.ActiveInHierarchy || !button.IsInteractive || ScriptBoosts.CentreOf(button.GameObject) is not { } centre)
            {
                continue;
            }
            if (UIHitTest.Raycast(centre)?.GetComponentInParent<UIButton>() == button)
            {
                found.Add(new Entry(button, button.Name, Label(button), PanelOf(button.GameObject), centre));
            }
        }
        return found;
    }

    // By object name or by the text it shows, ignoring case; the topmost when several match.
    public static Entry? Find(string nameOrLabel) =>
        Visible().LastOrDefault(b => string.Equals(b.Name, nameOrLabel, StringComparison.OrdinalIgnoreCase)
            || string.Equals(b.Label, nameOrLabel, StringComparison.OrdinalIgnoreCase));

    // The names of the panels shown on the screen's canvas.
    public static List<string> ShownPanels()
    {
        var canvas = GameObject.FindIncludingInactive(Panels.CanvasName);
        var shown = new List<string>();
        foreach (var child in canvas?.Transform.Children ?? [])
        {
            if (child.GameObject.ActiveInHierarchy && MenuPanel.Of(child.GameObject) is not null)
            {
                shown.Add(child.GameObject.Name);
            }
        }
        return shown;
    }

    public static bool IsShown(string name) =>
        Panels.IsShown(name) || GameObject.Find(name) is { ActiveInHierarchy: true };

    private static string? Label(UIButton button) =>
        button.GameObject.GetComponentsInChildren<UIText>().Select(t => t.Text).FirstOrDefault(t => !string.IsNullOrWhiteSpace(t));

    // The panel or dialog the button belongs to; none for a button of the screen itself.
    public static string? PanelOf(GameObject element)
    {
        for (var t = element.Transform.Parent; t is not null; t = t.Parent)
        {
            if (MenuPanel.Of(t.GameObject) is not null)
            {
                return t.GameObject.Name;
            }
        }
        return null;
    }
}
