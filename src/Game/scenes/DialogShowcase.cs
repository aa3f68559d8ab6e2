/*
 * Registers one scene that runs through the dialog variants and one scene for each variant alone.
 * Both kinds go through Build, which sets up the camera, canvas, counter bar and both dialogs,
 * then gives them to a ShowcaseCycle with the variants to show. The cycle installs fresh hooks and
 * calls the variant's action, which sets the answers it needs on those hooks and then opens its
 * dialog.
 */
namespace BubbleForest.Scenes;

using System.Numerics;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.UI;
using BubbleForest.Progress;
using BubbleForest.Progress.Dialogs;
using BubbleForest.Screens;

/// <summary>
/// A check scene for the economy's dialogs over the forest: the counter bar on top and one dialog.
/// "dialogs" cycles through every variant; "dialog-NAME" holds one, so a screenshot can show each.
/// </summary>
public static class DialogShowcase
{
    public const string Name = "dialogs";
    public const string Prefix = "dialog-";

    // Tries for the variants that a coin toss decides (a video instead of the single buy, the video spin).
    private const int Tosses = 64;

    /// <summary>
    /// The order here is the order of the cycle, and each name becomes part of a scene name, so
    /// names must differ. An action sets its hook answers before it opens the dialog, since the
    /// dialog picks its layout while opening.
    /// </summary>
    internal static IReadOnlyList<ShowcaseVariant> Variants { get; } =
    [
        new("shop-buy", (_, shop) => shop.SetBoost(BoostType.BombBallBoost)),
        new("shop-video", (hooks, shop) =>
        {
            hooks.VideoReady = true;
            // A ready video only makes this layout possible, so the shop is opened again until its
            // video item is the active one.
            Toss(() => shop.SetBoost(BoostType.ColorBallBoost), () => shop.LeftItemVideo!.ActiveSelf);
        }),
        new("shop-lives-free", (hooks, shop) =>
        {
            hooks.FreeSpin = true;
            shop.SetBoost(BoostType.FullLifes);
        }),
        new("shop-lives-pay", (hooks, shop) =>
        {
            hooks.WillingToPay = true;
            shop.SetBoost(BoostType.FullLifes);
        }),
        new("shop-lives-video", (hooks, shop) =>
        {
            hooks.VideoReady = true;
            Toss(() => shop.SetBoost(BoostType.FullLifes), () => shop.RewardVideoBtn!.ActiveSelf);
        }),
        new("buydone", (hooks, _) =>
        {
            hooks.VideoReady = true;
            BuyDone.ShowWith(BoostType.BombBallBoost, 0, 3, 1);
        }),
        new("buydone-plain", (_, _) => BuyDone.Show(BoostType.FullLifes, 0, 1)),
        new("buydone-reward", (hooks, _) =>
        {
            hooks.VideoReady = true;
            BuyDone.ShowWith(BoostType.Coin, 1, 25, 2);
        }),
    ];

    public static void Register()
    {
        SceneManager.RegisterScene(Name, () => Build(Variants));
        foreach (var variant in Variants)
        {
            // Each pass of the loop has its own variant, so the delayed Build gets the one it was
            // registered with. A list of one makes the cycle hold still.
            SceneManager.RegisterScene(Prefix + variant.Name, () => Build([variant]));
        }
    }

    private static void Build(IReadOnlyList<ShowcaseVariant> variants)
    {
        var cameraObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        var camera = cameraObject.AddComponent<Camera>();
        camera.BackgroundColor = Color.FromHex("#1d3b2a");
        cameraObject.AddComponent<CameraSize>();

        // Made before the bar and the dialogs, and kept because it needs the bar's coin text
        // below.
        var holder = new GameObject("InitScript").AddComponent<InitScript>();
        var canvasObject = new GameObject("Canvas");
        canvasObject.AddComponent<Canvas>().WorldCamera = camera;
        canvasObject.AddComponent<CanvasAdjustForPad>();

        // Created ahead of the bar and the dialogs, which belong in front of it.
        var background = new GameObject("Background", canvasObject.Transform).AddComponent<UIImage>();
        background.RectTransform.Stretch();
        background.SpriteName = "bg_forest";
        // The picture fills the canvas, so it must not take the clicks meant for the dialogs.
        background.RaycastTarget = false;

        holder.CoinsText = CounterBarBuilder.Build(canvasObject).Coins;
        // The cycle's Start shows the first variant and gives up if a dialog is missing, so both
        // dialogs and the list have to be in place before it runs. With a single variant there is
        // no later try.
        var cycle = canvasObject.AddComponent<ShowcaseCycle>();
        cycle.Shop = BoostShopBuilder.Build(canvasObject, onMap: true);
        cycle.Done = BuyDoneBuilder.Build(canvasObject);
        cycle.Variants = variants;
    }

    /// <summary>
    /// Shows once, then again until the wanted layout comes up, at most 64 times in all. The limit
    /// keeps a layout that cannot appear from hanging the scene; the last one shown then stays.
    /// </summary>
    private static void Toss(Action show, Func<bool> wanted)
    {
        show();
        for (int i = 1; i < Tosses && !wanted(); i++)
        {
            show();
        }
    }
}
