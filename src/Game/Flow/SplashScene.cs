/*
 * Registers the splash under its scene name and, when that scene is built, creates its pictures
 * and the SplashController that drives them. The controller sits on the canvas and receives the
 * bar, the sparkle mask, the marker and the status line as references. From then on its
 * SetProgress and ShowStatus change the screen, and this class keeps no state.
 */
namespace BubbleForest.Flow;

using System.Numerics;
using BubbleForest.Common;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.UI;
using BubbleForest.Screens;

// Builds the splash: the forest, the game's name and the loading bar with its marker.
public static class SplashScene
{
    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    /// <summary>
    /// The width equals SplashController.MarkerTravel, so the marker runs from one end of the bar
    /// to the other (-288 to 288). Change both together.
    /// </summary>
    private static readonly Vector2 BarSize = new(576f, 44f);

    public static void Register() => SceneManager.RegisterScene(SceneNames.Splash, Build);

    public static void Build()
    {
        var (_, canvasObject) = ScreenSetup.CameraAndCanvas();
        var background = Image(canvasObject, "BGImage", "bg_forest", Vector2.Zero, Vector2.Zero);
        background.RectTransform.Stretch();
        Image(canvasObject, "Title", "splash_title", new Vector2(0f, 420f), new Vector2(900f, 420f)).PreserveAspect = true;
        var bar = new GameObject("LoadingGroup", canvasObject.Transform);
        bar.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0f), new Vector2(0f, 330f), BarSize);
        Image(bar, "Track", "ui_scorebar_track", Vector2.Zero, BarSize);
        // The parts are assigned only after AddComponent returns, so the controller's Awake must
        // not rely on them.
        var splash = canvasObject.AddComponent<SplashController>();
        splash.LoadingBar = Filled(bar, "loadingBar", "ui_scorebar_fill");
        splash.ParticleMask = Filled(bar, "particleMask", "splash_sparkle");
        splash.Marker = Image(bar, "cur", "splash_acorn", Vector2.Zero, new Vector2(96f, 96f)).RectTransform;
        splash.Status = StatusLine(canvasObject);
        // Comes last because SetProgress skips parts that are still null. It sets fill, mask and
        // marker together: a progress of 0.25 would put the marker at (0.25 - 0.5) * 576 = -144.
        splash.SetProgress(FakeProgress.SplashStart);
    }

    // Under the bar: what the level update is doing, or why it stopped.
    private static UIText StatusLine(GameObject canvas)
    {
        var node = new GameObject("Status", canvas.Transform);
        node.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0f), new Vector2(0f, 200f), new Vector2(640f, 180f));
        var text = node.AddComponent<UIText>();
        text.FontSize = 36f;
        text.Color = Color.White;
        text.Outline = true;
        text.OutlineColor = Color.FromHex("#1f3a12");
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>
    /// SetProgress writes FillAmount, which cuts the picture only in Filled mode; horizontally, it
    /// grows along the bar.
    /// </summary>
    private static UIImage Filled(GameObject parent, string name, string sprite)
    {
        var image = Image(parent, name, sprite, Vector2.Zero, BarSize);
        image.Type = UIImageType.Filled;
        image.FillMethod = UIFillMethod.Horizontal;
        return image;
    }

    /// <summary>
    /// Centres a picture in its parent. It takes no taps, being decoration only.
    /// </summary>
    private static UIImage Image(GameObject parent, string name, string sprite, Vector2 position, Vector2 size)
    {
        var node = new GameObject(name, parent.Transform);
        node.AddComponent<RectTransform>().Place(Centre, position, size);
        var image = node.AddComponent<UIImage>();
        image.SpriteName = sprite;
        image.RaycastTarget = false;
        return image;
    }
}
