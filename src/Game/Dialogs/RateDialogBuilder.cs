/*
 * Assembles the rating request once per canvas, with its question left blank. RatingRequests later
 * finds the dialog by its panel name, and RateDialog.Ask fills in the title and shows it. The
 * buttons call back into that RateDialog, which picks the follow-up from the request being shown.
 */
namespace BubbleForest.Dialogs;

using System.Numerics;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Progress.Dialogs;
using static BubbleForest.Progress.Dialogs.DialogParts;

// Builds "RateDialog": five stars, the question ("Image/RateDialogTitle") and the answers.
public static class RateDialogBuilder
{
    private static readonly Vector2 PanelSize = new(880f, 900f);

    public static RateDialog Build(GameObject canvas)
    {
        var frame = MenuDialogParts.Frame(canvas, PanelNames.Rate, "Rate Us", PanelSize);
        var dialog = frame.Root.AddComponent<RateDialog>();
        Stars(frame.Panel);
        var holder = Node(frame.Panel, "Image", new Vector2(0f, 10f), new Vector2(740f, 200f));
        dialog.Title = MenuDialogParts.Message(holder, "", 0f).GameObject;
        dialog.Title.Name = "RateDialogTitle";

        MenuDialogParts.Pill(frame.Panel, "RateBtn", "green", "Rate", new Vector2(-190f, -190f), dialog.Rate);
        MenuDialogParts.Pill(frame.Panel, "NoThanksBtn", "orange", "No, thanks", new Vector2(190f, -190f), dialog.NoThanks);
        // Kept on the dialog because Ask hides this button when the request comes before the
        // continue offer.
        dialog.MailButton = MenuDialogParts.Pill(frame.Panel, "MailBtn", "blue", "Mail Us", new Vector2(0f, -330f), dialog.MailUs).GameObject;
        // Closing must count as a refusal: NoThanks closes the panel and also moves on to the next
        // level or the continue offer, which a plain close would skip.
        frame.Close.OnClick.RemoveAllListeners();
        frame.Close.OnClick.AddListener(dialog.NoThanks);
        return dialog;
    }

    private static void Stars(GameObject panel)
    {
        var star = SpriteRegistry.Get("icon_star");
        for (int i = 0; i < 5; i++)
        {
            // Steps of 130 centred on the third star give x from -260 to 260; the lifts 0, 13, 26,
            // 13, 0 arch the row.
            float x = (i - 2) * 130f;
            float lift = 26f - Math.Abs(i - 2) * 13f;
            Image(panel, "Star" + (i + 1), star, new Vector2(x, 210f + lift), new Vector2(120f, 120f));
        }
    }
}
