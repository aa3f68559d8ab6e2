namespace BubbleForest.Scripting;

using BubbleForest.Engine.Scene;
using BubbleForest.Engine.UI;

// The panel a script's `close` taps shut: the topmost one shown with a close button.
public static class ScriptPanels
{
    public const string CloseButton = "Close";

    public static UIButton? OpenCloseButton() =>
        GameObject.FindIncludingInactive("Canvas")?.Transform.Children
            .Select(child => child.GameObject)
            .Where(panel => panel.ActiveInHierarchy)
            .Select(panel => panel.GetComponentsInChildren<UIButton>().FirstOrDefault(b => b.Name == CloseButton && b.GameObject.ActiveInHierarchy))
            .LastOrDefault(button => button is not null);
}
