namespace BubbleForest.Play;

using BubbleForest.Engine.Scene;

// Small lookups of the level scene's named objects; a missing object makes the call do nothing.
public static class SceneObjects
{
    // A child of "Canvas" (or of another root), found even while hidden.
    public static GameObject? Child(string root, string child) =>
        GameObject.FindIncludingInactive(root)?.Transform.Find(child)?.GameObject;

    public static void SetChildActive(string root, string child, bool active) => Child(root, child)?.SetActive(active);

    public static bool IsShown(string root, string child) => Child(root, child)?.ActiveInHierarchy ?? false;
}
