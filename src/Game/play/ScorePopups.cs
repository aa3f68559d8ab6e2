/*
 * Adds points to the static level score and spawns a short-lived text from a registered template.
 * Register must run before Show for a popup to appear.
 */
namespace BubbleForest.Play;

using System.Globalization;
using System.Numerics;
using BubbleForest.Engine.Scene;

// Adds points to the level score and shows them as a floating text for a second.
public static class ScorePopups
{
    public const string Plain = "Prefabs/PopupScore";
    public const string Bonus = "Prefabs/PopupBonusScore";
    /// <summary>
    /// FloatingText also divides by this for its fade: alpha is 1.6 minus the elapsed share, so it
    /// stays full until 0.6 s and is still 0.6 when the popup is destroyed.
    /// </summary>
    public const float Seconds = 1f;

    public static void Register()
    {
        Resources.RegisterTemplate(Plain, () => Create("PopupScore"));
        Resources.RegisterTemplate(Bonus, () => Create("PopupBonusScore"));
    }

    public static void Show(string template, int value, Vector3 position)
    {
        // Counted before the template check, so the points stand even when no popup can be shown.
        Mainscript.score += value;
        if (!Resources.HasTemplate(template))
        {
            return;
        }
        var popup = Resources.Spawn(template, GameObject.Find("CanvasScore")?.Transform);
        popup.Transform.Position = position;
        popup.Transform.Rotation = 0;
        popup.Transform.LocalScale = Vector3.One;
        popup.GetComponentInChildren<FloatingText>()?.text = value.ToString(CultureInfo.InvariantCulture);
        EngineObject.Destroy(popup, Seconds);
    }

    private static GameObject Create(string name)
    {
        var popup = new GameObject(name);
        new GameObject("Text", popup.Transform).AddComponent<FloatingText>();
        return popup;
    }
}
