namespace BubbleForest.Play;

using System.Globalization;
using System.Numerics;
using BubbleForest.Engine.Scene;

// The level's score popups, kept once their second is over and given the next score, and their labels, one
// string per value: after the first few landings a popup makes nothing but its text's timer.
public sealed class ScorePopupPool
{
    private readonly List<(string Template, GameObject Popup)> made = new();
    private readonly Dictionary<int, string> labels = new();

    public string Label(int value)
    {
        if (!labels.TryGetValue(value, out var label))
        {
            labels[value] = label = value.ToString(CultureInfo.InvariantCulture);
        }
        return label;
    }

    /// <summary>
    /// A popup of the template, drawn over the others: one that is done, or a new one. A kept one gets its text
    /// back where it rose from, and a new text component, which starts and moves from the frame a new popup's would.
    /// </summary>
    public GameObject Take(string template, Transform? parent)
    {
        foreach (var (kept, popup) in made)
        {
            if (kept == template && !popup.IsDestroyed && popup.GetComponentInChildren<FloatingText>() is { IsDone: true } done)
            {
                var label = done.GameObject;
                label.Transform.LocalPosition = Vector3.Zero;
                EngineObject.DestroyImmediate(done);
                label.AddComponent<FloatingText>();
                popup.Transform.SetAsLastSibling();
                return popup;
            }
        }
        var fresh = Resources.Spawn(template, parent);
        made.Add((template, fresh));
        return fresh;
    }
}
