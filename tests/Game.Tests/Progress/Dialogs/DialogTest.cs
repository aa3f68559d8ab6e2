namespace BubbleForest.Tests.Progress.Dialogs;

using System.Numerics;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.UI;
using BubbleForest.Progress.Dialogs;
using BubbleForest.Tests.Progress;

// A canvas of the reference size over the whole headless screen, and a pointer that presses built
// buttons where they are drawn, so a click reaches them only as a player's would.
public abstract class DialogTest : ProgressTest
{
    protected DialogTest() => Canvas = CreateCanvas();

    protected GameObject Canvas { get; }

    // Long enough for the pop-in to settle, so the buttons are where they end up.
    protected void Settle() => Host.RunSeconds(DialogPopup.InSeconds + 0.1f);

    protected void Press(GameObject button) => Press(button.GetComponent<UIButton>()!);

    protected void Press(UIButton button)
    {
        var at = ScreenPoint(button.GetComponent<RectTransform>()!);
        Host.Runtime.Input.SetPointer(at, true);
        Host.Step();
        Host.Runtime.Input.SetPointer(at, false);
        Host.Step();
    }

    protected GameObject Child(GameObject root, string path) => root.Transform.Find(path)?.GameObject
        ?? throw new Xunit.Sdk.XunitException($"{root.Name} has no {path}");

    protected static bool IsUnder(GameObject widget, GameObject root)
    {
        for (var t = widget.Transform.Parent; t is not null; t = t.Parent)
        {
            if (t.GameObject == root)
            {
                return true;
            }
        }
        return false;
    }

    private Vector2 ScreenPoint(RectTransform rect)
    {
        // A hit test brings every rectangle in line with its anchors, the way drawing does.
        var canvas = rect.GetComponentInParent<Canvas>() ?? Canvas.GetComponent<Canvas>()!;
        canvas.Raycast(Vector2.Zero);
        return rect.LocalToScreen(rect.Rect.Center, canvas.Projection);
    }

    private static GameObject CreateCanvas()
    {
        // Drawing lays a canvas out; the headless host never draws, and the screen keeps its size.
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>().UpdateLayout();
        return canvas;
    }
}
