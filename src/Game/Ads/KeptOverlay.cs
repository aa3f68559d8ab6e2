namespace BubbleForest.Ads;

using BubbleForest.Engine.Scene;
using BubbleForest.Engine.UI;

// A canvas of its own over the whole window, kept across scenes, drawn in the given order over the game's.
public static class KeptOverlay
{
    public static GameObject Create(string name, int sortingOrder)
    {
        var root = new GameObject(name);
        EngineObject.DontDestroyOnLoad(root);
        var canvas = root.AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        canvas.MatchWidthOrHeight = 1f;
        return root;
    }
}
