/*
 * Registers check scenes that put each dialog in a chosen state. Register makes one scene for the
 * whole variant list and one for each single variant, and both kinds go through Build. Build sets
 * up the camera, the canvas and the dialogs, then hands the list to a ShowcaseCycle. A variant's
 * action sets the hooks its state depends on and then opens its dialog; several look the dialog up
 * in the scene, so they can run only once Build has made it.
 */
namespace BubbleForest.Scenes;

using System.Numerics;
using BubbleForest.Ads;
using BubbleForest.Board;
using BubbleForest.Dialogs;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.UI;
using BubbleForest.Progress;
using BubbleForest.Progress.Dialogs;
using BubbleForest.Screens;

/// <summary>
/// A check scene for the dialogs over the forest: the counter bar on top and one dialog (the shop, the
/// acknowledgement, the level's start, complete, continue and game-over dialogs).
/// "dialogs" cycles through every variant; "dialog-NAME" holds one, so a screenshot can show each.
/// </summary>
public static class DialogShowcase
{
    public const string Name = "dialogs";
    public const string Prefix = "dialog-";

    // Tries for the variants that a coin toss decides (a video instead of the single buy, the video spin).
    private const int Tosses = 64;

    /// <summary>
    /// Each name also becomes a scene name: "continue" is held by the scene "dialog-continue". The
    /// actions are only stored here and run later.
    /// </summary>
    internal static IReadOnlyList<ShowcaseVariant> Variants { get; } =
    [
        new("shop-buy", (_, shop) => shop.SetBoost(BoostType.BombBallBoost)),
        new("shop-video", (hooks, shop) =>
        {
            // The hook is set before SetBoost, because that call already settles which of the
            // shop's items are shown.
            hooks.VideoReady = true;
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
        new("start-record", (_, _) => ShowStart(12, 2, 18450)),
        new("start-video", (hooks, _) =>
        {
            hooks.VideoReady = true;
            ShowStart(13, 0, 0);
        }),
        new("complete", (_, _) => LevelCompleteDialog.Find()?.Present(ShowcaseLevel.LevelNumber, 3, 23750, newRecord: true)),
        new("continue", (_, _) => GamePreOverDialog.Find()?.Show()),
        new("gameover", (_, _) => ShowGameOver(UserProfiler.Current.SkipLevelFailedCount - 1)),
        new("gameover-skip", (_, _) => ShowGameOver(UserProfiler.Current.SkipLevelFailedCount)),
    ];

    // The level the in-level dialogs speak of; it is never played here.
    private static LevelParameters ShowcaseLevel => new() { LevelNumber = 12, Star2Score = 3000 };

    public static void Register()
    {
        SceneManager.RegisterScene(Name, () => Build(Variants));
        foreach (var variant in Variants)
        {
            // The loop variable is new on each pass, so every registered scene keeps its own
            // variant, wrapped as a list of one.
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

        var holder = new GameObject("InitScript").AddComponent<InitScript>();
        var canvasObject = new GameObject("Canvas");
        canvasObject.AddComponent<Canvas>().WorldCamera = camera;
        canvasObject.AddComponent<CanvasAdjustForPad>();

        var background = new GameObject("Background", canvasObject.Transform).AddComponent<UIImage>();
        background.RectTransform.Stretch();
        background.SpriteName = "bg_forest";
        background.RaycastTarget = false;

        holder.CoinsText = CounterBarBuilder.Build(canvasObject).Coins;
        // The map's and the level's dialogs share one canvas, so a single scene can show any
        // variant.
        LevelDialogs.BuildForMap(canvasObject);
        // Each read of ShowcaseLevel makes a new object; this run shares only its numbers with the
        // "complete" variant.
        LevelDialogs.BuildForGame(canvasObject, new LevelRun(ShowcaseLevel));
        var cycle = canvasObject.AddComponent<ShowcaseCycle>();
        cycle.Shop = BoostShopBuilder.Build(canvasObject, onMap: true);
        cycle.Done = BuyDoneBuilder.Build(canvasObject);
        cycle.Variants = variants;
    }

    // The start dialog as it looks for a level with these stars and this best score.
    private static void ShowStart(int level, int stars, int best)
    {
        // Fill comes after the activation, so its values replace any that the dialog sets while
        // being enabled.
        var dialog = Panels.Find(PanelNames.LevelStart)!;
        dialog.SetActive(true);
        dialog.GetComponent<LevelStartDialog>()!.Fill(level, stars, best);
    }

    /// <summary>
    /// The variants pass one less than the profile's SkipLevelFailedCount and the count itself, so
    /// ShowButtons is tried on both sides of that limit.
    /// </summary>
    private static void ShowGameOver(int failedCount)
    {
        var dialog = GameOverDialog.Find()!;
        dialog.GameObject.SetActive(true);
        dialog.ShowButtons(failedCount);
    }

    /// <summary>
    /// Calls show once, then again while wanted is false, up to 64 calls in all. If none succeeds,
    /// the last result stays on screen without an error.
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
