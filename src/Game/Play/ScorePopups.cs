/*
 * Adds points to the run's score and floats the number on screen. Register has to run first,
 * because Show spawns its popups from the templates registered there; without them the points
 * still count but nothing appears. Show takes a popup from the controller's pool, which may hand
 * back a used one, places it, and starts the FloatingText that Create put on its label.
 */
namespace BubbleForest.Play;

using BubbleForest.Board;
using System.Numerics;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.UI;

// Adds points to the level score and shows them as a floating text for a second.
public static class ScorePopups
{
    public const string Plain = "Prefabs/PopupScore";
    public const string Bonus = "Prefabs/PopupBonusScore";
    public const float Seconds = 1f;

    public static void Register()
    {
        Resources.RegisterTemplate(Plain, () => Create("PopupScore", 44f, Color.White));
        Resources.RegisterTemplate(Bonus, () => Create("PopupBonusScore", 64f, Color.FromHex("#ffd23f")));
    }

    public static void Show(LevelRun run, string template, int value, Vector3 position)
    {
        // The score changes before the template check, so a missing template costs the picture and
        // not the points.
        run.Score += value;
        if (!Resources.HasTemplate(template))
        {
            return;
        }
        var pool = run.Controller().Popups;
        var popup = pool.Take(template, GameObject.Find("CanvasScore")?.Transform);
        // A reused popup still has the place, turn and scale of its last showing, so they are set
        // on every call.
        popup.Transform.Position = position;
        popup.Transform.Rotation = 0;
        popup.Transform.LocalScale = Vector3.One;
        popup.GetComponentInChildren<FloatingText>()?.ShowFor(pool.Label(value), Seconds);
    }

    private static GameObject Create(string name, float fontSize, Color color)
    {
        var popup = new GameObject(name);
        var label = new GameObject("Text", popup.Transform);
        label.AddComponent<RectTransform>().SizeDelta = new Vector2(300, 90);
        var text = label.AddComponent<UIText>();
        text.FontSize = fontSize;
        text.Color = color;
        text.Outline = true;
        text.OutlineColor = Color.FromHex("#3b2a1a");
        text.RaycastTarget = false;
        label.AddComponent<FloatingText>();
        return popup;
    }
}
