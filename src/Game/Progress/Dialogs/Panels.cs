namespace BubbleForest.Progress.Dialogs;

using BubbleForest.Engine.Scene;

// Panels are children of the scene's "Canvas", found by name even while hidden.
public static class Panels
{
    public const string CanvasName = "Canvas";

    public static GameObject? Find(string name) =>
        GameObject.FindIncludingInactive(CanvasName)?.Transform.Find(name)?.GameObject;

    public static bool IsShown(string name) => Find(name)?.ActiveInHierarchy ?? false;

    public static void Show(string name) => Find(name)?.SetActive(true);

    public static void Hide(string name) => Find(name)?.SetActive(false);

    public static bool AnyShown(IEnumerable<string> names) => names.Any(IsShown);
}
