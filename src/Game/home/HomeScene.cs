/*
 * Builds the scene registered as SceneNames.Menu, the one the splash loads when its bar is full.
 * Register only stores Build under that name, so it has to run before the scene is requested.
 * Build goes from camera to canvas to dialogs, because each step is handed the object made before
 * it.
 */
namespace BubbleForest.Home;

using System.Numerics;
using BubbleForest.Dialogs;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.UI;
using BubbleForest.Flow;
using BubbleForest.Progress.Dialogs;
using BubbleForest.Screens;

// The home screen (to be finished): a camera, the canvas and the home dialogs.
public static class HomeScene
{
    public static void Register() => SceneManager.RegisterScene(SceneNames.Menu, Build);

    public static void Build()
    {
        var cameraObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        var camera = cameraObject.AddComponent<Camera>();
        camera.BackgroundColor = Color.FromHex("#1d3b2a");
        cameraObject.AddComponent<CameraSize>();
        var canvasObject = new GameObject(Panels.CanvasName);
        canvasObject.AddComponent<Canvas>().WorldCamera = camera;
        canvasObject.AddComponent<CanvasAdjustForPad>();
        ScreenDialogs.ForHome(canvasObject);
    }
}
