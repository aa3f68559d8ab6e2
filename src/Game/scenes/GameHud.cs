/*
 * Builds the level's interface as named objects under one canvas and hands the three stars to the
 * Mainscript. The labels and the score bar start visible, while the stars, the tutorial and the
 * end panels start switched off and wait for play to turn them on.
 */
namespace BubbleForest.Scenes;

using System.Numerics;
using BubbleForest.Engine.Scene;
using BubbleForest.Play;
using BubbleForest.Progress;

// The interface of the level: labels, score bar with its stars, goal icon, banner and the end panels.
public static class GameHud
{
    public static void Build(Mainscript main)
    {
        var canvas = new GameObject("Canvas");
        foreach (var label in (string[])["Moves", "Score", "Target"])
        {
            // The three labels get the same Counter component and differ only in the object's
            // name.
            new GameObject(label, canvas.Transform).AddComponent<Counter>();
        }
        var bar = new GameObject("ProgressBar", canvas.Transform);
        bar.Transform.Position = new Vector3(0, 9.2f, 0);
        var progress = bar.AddComponent<ProgressBarScript>();
        progress.curobj = new GameObject("Head", bar.Transform);
        // Kept in rising order, so index 0 is the first star.
        main.starsObject = [Star(bar, "Star1"), Star(bar, "Star2"), Star(bar, "Star3")];
        new GameObject("Target_Icon", canvas.Transform).Transform.Position = new Vector3(-4.5f, 9.2f, 0);
        // Stands at the scene root, not under the canvas.
        new GameObject("CanvasScore");
        Hidden(canvas, "PreTutorial").AddComponent<PreTutorial>();
        foreach (var panel in (string[])["OutOfMoves", "YouWin", "TenMovesLeft", "MenuPreGameOver"])
        {
            Hidden(canvas, panel);
        }
    }

    private static GameObject Star(GameObject bar, string name)
    {
        var star = new GameObject(name, bar.Transform);
        star.SetActive(false);
        return star;
    }

    /// <summary>
    /// Switches the object off before returning it, so a component the caller adds, such as
    /// PreTutorial, joins an object that is already inactive.
    /// </summary>
    private static GameObject Hidden(GameObject canvas, string name)
    {
        var go = new GameObject(name, canvas.Transform);
        go.SetActive(false);
        return go;
    }
}
