namespace BubbleForest.Dialogs;

using System.Numerics;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.UI;
using BubbleForest.Progress.Dialogs;
using static BubbleForest.Progress.Dialogs.DialogParts;

// The level's own ways into its menus: the menu button in the top bar, and the lives counter, which opens the
// lives shop. Both sit under every panel of the level.
public static class LevelMenuButtons
{
    public const string MenuButton = "MenuBtn";
    public const string LifeIcon = "Life_Icon";

    public static void Build(GameObject canvas)
    {
        var menu = Button(canvas, MenuButton, "icon_menu", Vector2.Zero, new Vector2(96f, 96f));
        menu.GetComponent<RectTransform>()!.Place(new Vector2(1f, 1f), new Vector2(-330f, -150f), new Vector2(80f, 80f));
        menu.OnClick.AddListener(() => MenuCommands.ShowMenu(PanelNames.GameMenu));
        UnderPanels(canvas, menu.GameObject);
        if (canvas.Transform.Find(LifeIcon)?.GameObject is { } life && life.GetComponent<UIImage>() is { } picture)
        {
            picture.RaycastTarget = true;
            life.AddComponent<UIButton>().OnClick.AddListener(LiveShop.BuyLifeShop);
        }
    }

    // Just over the top bar, before every panel built so far.
    private static void UnderPanels(GameObject canvas, GameObject widget)
    {
        var bar = canvas.Transform.Find("TopBar");
        widget.Transform.SetSiblingIndex(bar is null ? 0 : bar.GetSiblingIndex() + 1);
    }
}
